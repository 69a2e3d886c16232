namespace PennyRow.Game.Growth.Boosts;

/// <summary>The wall-clock timer that all the items of one boost type feed.</summary>
public sealed class BoostTime
{
    private const string TOTAL_TIME_KEY = "BoostTotalTime_";
    private const string LAST_TIME_KEY = "BoostLastTime_";

    private readonly Ticker ticker = new();
    private readonly Saved<long> m_totalTime;
    private readonly Saved<long> m_lastTime;

    public BoostTime(BoostType type)
    {
        var row = RefBoost.cacheMap.Values.FirstOrDefault(boost => boost.BoostType == type);
        (this.type, iconStr, multiple) = (type, row?.IconStr ?? "", row?.Multiple ?? 1);
        m_totalTime = Saved.Long(TOTAL_TIME_KEY + type);
        m_lastTime = Saved.Long(LAST_TIME_KEY + type);
        inUse = OffestTime > 0;
    }

    public BoostType type { get; }
    public string iconStr { get; }
    public float multiple { get; }
    public bool inUse { get; private set; }

    /// <summary>When it ends.</summary>
    public long TotalTime { get => m_totalTime.Value; private set => m_totalTime.Value = value; }

    /// <summary>From when offline earnings count it.</summary>
    public long LastTime { get => m_lastTime.Value; set => m_lastTime.Value = value; }

    /// <summary>The seconds left; 0 or less once it has ended.</summary>
    public long OffestTime => TotalTime - TimeMgr.GetTimeStamp();

    public void Update()
    {
        if (inUse && (ticker.Tick() || OffestTime <= 0))
            CountTime();
    }

    public void AddTime(long seconds)
    {
        if (OffestTime <= 0)
            TotalTime = LastTime = TimeMgr.GetTimeStamp();
        TotalTime += seconds;
        CountTime();
    }

    private void CountTime()
    {
        inUse = OffestTime > 0;
        BoostMgr.Instance.GetTotalMul();
        Send.SendMsg(SendType.BoostTime, type, OffestTime, multiple);
    }
}
