using PennyRow.Game.Growth.Offline;

namespace PennyRow.Game.Growth.Boosts;

/// <summary>The wall-clock timer that all the items of one boost type feed.</summary>
public sealed class BoostTime
{
    public const string TOTAL_TIME_KEY = "BoostTotalTime_";
    public const string LAST_TIME_KEY = "BoostLastTime_";
    public const string RUNS_KEY = "BoostRuns_";

    /// <summary>How far ahead a boost may be stocked up: a whole backpack used at once stops here.</summary>
    public const long LongestRun = 30 * 24 * 3600;

    private readonly Ticker ticker = new();
    private readonly Saved<long> m_totalTime;

    public BoostTime(BoostType type)
    {
        var row = RefBoost.cacheMap.Values.FirstOrDefault(boost => boost.BoostType == type);
        (this.type, iconStr, multiple) = (type, row?.IconStr ?? "", row?.Multiple ?? 1);
        m_totalTime = Saved.Long(TOTAL_TIME_KEY + type);

        // An older save knew only that the boost ran on from when the player last left.
        long lastTime = LocalSave.GetLong(LAST_TIME_KEY + type, 0);
        Runs = new RunHistory(RUNS_KEY + type, lastTime != 0 ? (lastTime, TotalTime) : null);
        inUse = OffestTime > 0;
    }

    public BoostType type { get; }
    public string iconStr { get; }
    public float multiple { get; }
    public bool inUse { get; private set; }

    /// <summary>When it ends.</summary>
    public long TotalTime { get => m_totalTime.Value; private set => m_totalTime.Value = value; }

    /// <summary>When it ran, for the offline earnings of each area.</summary>
    public RunHistory Runs { get; }

    /// <summary>The seconds left; 0 or less once it has ended.</summary>
    public long OffestTime => TotalTime - TimeMgr.GetTimeStamp();

    public void Update()
    {
        if (inUse && (ticker.Tick() || OffestTime <= 0))
            CountTime();
    }

    public void AddTime(long seconds)
    {
        long now = TimeMgr.GetTimeStamp();
        if (OffestTime <= 0)
            TotalTime = now;
        TotalTime = Math.Min(TotalTime + seconds, now + LongestRun);
        Runs.RunUntil(now, TotalTime);
        CountTime();
    }

    private void CountTime()
    {
        inUse = OffestTime > 0;
        BoostMgr.Instance.GetTotalMul();
        Send.SendMsg(SendType.BoostTime, type, OffestTime, multiple);
    }
}
