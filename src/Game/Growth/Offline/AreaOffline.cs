using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.Offline;

/// <summary>
/// What an area has earned since it was left. The sum is reckoned afresh from the stamp each time that it is asked for,
/// on top of whatever was offered at an earlier return and never collected.
/// </summary>
public sealed class AreaOffline(AreaInfo area)
{
    public const string LAST_TIME_KEY = "AreaLastTime_";
    public const string OFFLINE_REWARD = "OfflineReward_";
    public const string OFFLINE_TIME_KEY = "AreaOfflineTime_";
    public const string OFFERED_REWARD_KEY = "OfferedReward_";
    public const string OFFERED_TIME_KEY = "AreaOfferedTime_";
    public const string GAME_TIMES_KEY = "GameTimes";

    /// <summary>A shorter absence from the game is not worth a window.</summary>
    private const long offlineLimit = 120;

    public const long maxOfflineTime = 30 * 24 * 3600;

    private readonly Saved<long> m_lastTime = Saved.Long(LAST_TIME_KEY + area.areaID);
    private readonly Saved<long> m_offLineTime = Saved.Long(OFFLINE_TIME_KEY + area.areaID);
    private readonly Saved<long> offeredTime = Saved.Long(OFFERED_TIME_KEY + area.areaID);
    private readonly BigNumber offeredReward = new(OFFERED_REWARD_KEY + area.areaID, 0);

    public int areaID => area.areaID;

    /// <summary>When the area was left; 0 while it is played, so that no second is paid both live and offline.</summary>
    public long LastTime { get => m_lastTime.Value; private set => m_lastTime.Value = value; }

    /// <summary>The seconds that <see cref="OffLineReward"/> is for.</summary>
    public long OffLineTime { get => m_offLineTime.Value; private set => m_offLineTime.Value = value; }

    public BigNumber OffLineReward { get; } = new(OFFLINE_REWARD + area.areaID, 0);

    /// <summary>Brings the time and the reward up to date.</summary>
    public void GetOffTime()
    {
        if (LocalSave.GetInt(GAME_TIMES_KEY, 0) == 0)
        {
            LocalSave.SetInt(GAME_TIMES_KEY, 1);
            return;
        }

        long now = TimeMgr.GetTimeStamp();
        long from = LastTime == 0 ? now : Math.Clamp(LastTime, now - maxOfflineTime, now);
        var income = OfflineMgr.Instance.GetBaseOfflineIncom(areaID, skipMgr: false);

        // Stamps never go back, so only a crash that lost the stamps' last commit can leave the reckoning ahead of them.
        bool crashLostStamps = offeredTime.Value + now - from < OffLineTime;
        if (!income.IsPositive || crashLostStamps)
            return;

        OffLineTime = offeredTime.Value + now - from;
        OffLineReward.SetNumber(offeredReward + CountBoostIncome(income, from, now));
    }

    /// <summary>
    /// What the area earned between two stamps. Each boost counts for the seconds of them during which it ran, and the
    /// area's own video time doubles boosted seconds only.
    /// </summary>
    public BigNumber CountBoostIncome(BigNumber income, long from, long to)
    {
        var boosts = BoostMgr.Instance.timeList.ConvertAll(timer => (timer.multiple, Runs: timer.Runs.Within(from, to).ToList()));
        var video = AdRewardMgr.Instance.GetRvTime(areaID)?.Runs.Within(from, to).ToList() ?? [];
        var cuts = boosts.SelectMany(boost => boost.Runs).Concat(video).SelectMany(run => (long[])[run.Start, run.End])
            .Append(from).Append(to).Distinct().Order().ToList();
        double worth = 0;
        for (int i = 1; i < cuts.Count; i++)
        {
            long start = cuts[i - 1];
            float boost = boosts.Where(timer => RunsAt(timer.Runs, start)).Sum(timer => timer.multiple);
            double multiple = boost == 0 ? 1 : RunsAt(video, start) ? 2 * boost : boost;
            worth += multiple * (cuts[i] - start);
        }

        return income * worth;
    }

    /// <summary>Pays the reward. The area counts nothing more until it is stamped again.</summary>
    public void GetOfflineReward(int mul)
    {
        var reward = OffLineReward * mul;
        OffLineTime = offeredTime.Value = LastTime = 0;
        OffLineReward.ResetBigNum(0);
        offeredReward.ResetBigNum(0);
        area.Earn(reward);
        Send.SendMsg(SendType.OfflinePaid, areaID, reward, mul);
    }

    /// <summary>Starts the clock. Of what was reckoned before, only what the player was offered stays.</summary>
    public void OnQuitGame()
    {
        (LastTime, OffLineTime) = (TimeMgr.GetTimeStamp(), offeredTime.Value);
        OffLineReward.SetNumber(offeredReward);
    }

    /// <summary>Stops the clock. True if there is a reward to offer, which is then kept until it is collected.</summary>
    internal bool OnReturn(bool isChangeArea)
    {
        GetOffTime();
        bool offer = CanShow(isChangeArea);
        LastTime = 0;
        if (offer)
        {
            offeredTime.Value = OffLineTime;
            offeredReward.SetNumber(OffLineReward);
        }

        return offer;
    }

    /// <summary>After a crash the area that was being played counts from when the game was last alive.</summary>
    internal void ResumeAfterCrash(long lastAlive)
    {
        if (LastTime == 0 && lastAlive > 0)
            LastTime = lastAlive;
    }

    private static bool RunsAt(List<RunHistory.Run> runs, long stamp) => runs.Exists(run => run.Start <= stamp && stamp < run.End);

    private long CountOffTime() => LastTime == 0 ? 0 : Math.Clamp(TimeMgr.GetTimeStamp() - LastTime, 0, maxOfflineTime);

    private bool CanShow(bool isChangeArea) =>
        OffLineReward.IsPositive && (isChangeArea || offeredReward.IsPositive || CountOffTime() >= offlineLimit);
}
