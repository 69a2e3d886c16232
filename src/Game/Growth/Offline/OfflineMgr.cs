using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Game.Growth.Offline;

/// <summary>Areas earn a share of their income while the player is elsewhere: in another area, or out of the game.</summary>
public sealed class OfflineMgr : Singleton<OfflineMgr>
{
    /// <summary>The share of its income that an area earns while nobody plays it.</summary>
    public const double idleFactor = 0.1;

    public const string LAST_TIME_KEY = "LastTime";

    private readonly Saved<long> m_lastTime = Saved.Long(LAST_TIME_KEY);
    private Dictionary<int, AreaOffline> offlineDic = [];

    /// <summary>
    /// The current area is running. Leaving it twice, as by closing a minimised game, must not restart its clock.
    /// </summary>
    private bool playing;

    public void Init()
    {
        if (m_lastTime.Value == 0)
            m_lastTime.Value = TimeMgr.GetTimeStamp();
        offlineDic = AreaMgr.Instance.PerArea(area => new AreaOffline(area));

        // What an older save proves of when it was last played, which it kept no record of: its areas left, its timers begun.
        var runs = BoostMgr.Instance.timeList.Select(timer => timer.Runs)
            .Concat(AreaMgr.Instance.AreaDic.Keys.Select(AdRewardMgr.Instance.GetRvTime).OfType<RvTime>().Select(video => video.Runs));
        foreach (long stamp in offlineDic.Values.Select(offline => offline.LastTime).Concat(runs.Select(run => run.LastStart)))
            TimeMgr.Instance.SeenAlive(stamp);
        GetAreaOffline(AreaMgr.Instance.CurAreadID)?.ResumeAfterCrash(TimeMgr.Instance.LastRunEnd);
        Send.RegisterMsg(SendType.AreaChange, _ => OpenAreaOffline(AreaMgr.Instance.CurAreadID, isChangeArea: true));
    }

    public AreaOffline? GetAreaOffline(int areaID) => offlineDic.GetValueOrDefault(areaID);

    /// <summary>Coins per second while the area is played. The chain runs at its slowest tier.</summary>
    /// <param name="skipMgr">Also count the tiers that have no manager.</param>
    public BigNumber GetChainIncome(int areaID, bool skipMgr) => BigNumber.Min(
        StoreMgr.Instance.GetTotalGain(areaID, skipMgr),
        LessorMgr.Instance.GetTotalGain(areaID, skipMgr),
        TransportMgr.Instance.GetTotalTransport(areaID, skipMgr));

    /// <summary>Coins per second while nobody plays the area.</summary>
    public BigNumber GetBaseOfflineIncom(int areaID, bool skipMgr) => GetChainIncome(areaID, skipMgr) * idleFactor;

    /// <summary>The player comes to the current area, or leaves it.</summary>
    public void OnFocus(bool force)
    {
        if (force)
            OpenAreaOffline(AreaMgr.Instance.CurAreadID, isChangeArea: false);
        else if (playing)
            OnQuitGame(AreaMgr.Instance.CurAreadID);
    }

    private void OnQuitGame(int areaID)
    {
        playing = false;
        GetAreaOffline(areaID)?.OnQuitGame();
        m_lastTime.Value = TimeMgr.GetTimeStamp();
    }

    private void OpenAreaOffline(int areaID, bool isChangeArea)
    {
        playing = true;
        if (GetAreaOffline(areaID)?.OnReturn(isChangeArea) != true)
            return;

        MainWindow.ReturnToStreet();
        WindowMgr.Instance.OpenWindow<OfflineWindow>();
    }
}
