/*
 * Keeps a double-income timer for each area and a saved count of watched videos. Init makes the
 * timers from AreaMgr's areas, so those must be loaded first; before it, GetRvTime gives null.
 * RvTimeWindow and CollectPlane report a boost video through AddExtraCount and add the time on the
 * timers themselves.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Growth.RvTimers;

/// <summary>Every area's double-income timer, and the super cash that every sixth of their videos pays.</summary>
public sealed class AdRewardMgr : Singleton<AdRewardMgr>
{
    public const int GetExtraRewardCount = 6;
    public const int ExtraReward = 30;

    public const string CUR_WATCH_COUNT_KEY = "CurWatchCount";

    private readonly Saved<int> m_curWatchCount = Saved.Int(CUR_WATCH_COUNT_KEY);
    private Dictionary<int, RvTime> rvTimeDic = [];

    public int CurWatchCount { get => m_curWatchCount.Value; private set => m_curWatchCount.Value = value; }

    public void Init() => rvTimeDic = AreaMgr.Instance.PerArea(area => new RvTime(area));

    public void Update()
    {
        foreach (var timer in rvTimeDic.Values)
            timer.Update();
    }

    public RvTime? GetRvTime(int areaID) => rvTimeDic.GetValueOrDefault(areaID);

    public void AddExtraCount()
    {
        // The sixth video makes 6 < 6 false: the count starts over from 0 and 30 super cash is
        // paid.
        if (++CurWatchCount < GetExtraRewardCount)
            return;

        CurWatchCount = 0;
        CurrencyMgr.Instance.AwardSuperCash(ExtraReward, showTip: true);
    }
}
