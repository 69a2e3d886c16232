namespace PennyRow.Game.Rewards.Expeditions;

/// <summary>Three journeys of many hours on offer, of which one at a time runs on the wall clock.</summary>
public sealed class ExpeditionMgr : Singleton<ExpeditionMgr>
{
    /// <summary>The seconds that a video takes off.</summary>
    public const int accelerateTime = 1800;

    public const string EXPEDITION_INDEX_KEY = "ExpeditionIndex";
    public const string START_EXPEDITION_TIME_KEY = "StartExpedtionTime";
    public const string EXPEDITION_LAST_REFRESH_TIME_KEY = "ExpeditionLastRefreshTime";
    public const string CAN_RANDOM_KEY = "ExpeditonCanRandom";
    public const int maxCount = 3;
    private const int Day = 24 * 3600;

    private readonly Saved<int> m_expeditionIndex = Saved.Int(EXPEDITION_INDEX_KEY);
    private readonly Saved<long> m_startTime = Saved.Long(START_EXPEDITION_TIME_KEY);
    private readonly Saved<long> m_lastTime = Saved.Long(EXPEDITION_LAST_REFRESH_TIME_KEY);
    private readonly Saved<bool> m_canRandom = Saved.Bool(CAN_RANDOM_KEY, true);

    public List<ExpeditionInfo> infoList { get; private set; } = [];

    /// <summary>The slot that is under way; 0 for none.</summary>
    public int ExpeditionIndex { get => m_expeditionIndex.Value; private set => m_expeditionIndex.Value = value; }

    public long StartTime { get => m_startTime.Value; private set => m_startTime.Value = value; }

    /// <summary>The midnight that began the day on which the free re-roll last came back.</summary>
    public long LastTime { get => m_lastTime.Value; private set => m_lastTime.Value = value; }

    public bool CanRandom { get => m_canRandom.Value; private set => m_canRandom.Value = value; }
    public ExpeditionInfo? Running => GetInfo(ExpeditionIndex);
    public long totalTime => Running?.Time ?? 0;

    /// <summary>The seconds until the free re-roll comes back.</summary>
    public long CoolDown => Math.Clamp(LastTime + Day - TimeMgr.GetTimeStamp(), 0, Day);

    public void Init()
    {
        infoList = [.. Enumerable.Range(1, maxCount).Select(index => new ExpeditionInfo(index))];
        if (infoList.FindAll(info => info.IsObsolete) is { Count: > 0 } obsolete)
        {
            obsolete.ForEach(info => info.Reset());
            RandomExpedition();
            CanRandom = true;
        }

        RefreshDay();
        RandomRare();
    }

    public ExpeditionInfo? GetInfo(int index) => infoList.Find(info => info.index == index);

    /// <summary>The seconds that the running expedition has left.</summary>
    public long CountTime() => Math.Max(0, totalTime + StartTime - TimeMgr.GetTimeStamp());

    public bool IsComplete() => Running != null && CountTime() == 0;

    /// <summary>Gives the free re-roll back once a day.</summary>
    public void RefreshDay()
    {
        // A day still to come, left by a clock that has since been set back, is taken for today.
        LastTime = Math.Min(LastTime, TimeMgr.GetDateTimeStamp());
        if (TimeMgr.GetTimeStamp() - LastTime > Day)
            (LastTime, CanRandom) = (TimeMgr.GetDateTimeStamp(), true);
    }

    /// <summary>Sends a slot's expedition on its way.</summary>
    public void SetTime(int index)
    {
        (ExpeditionIndex, StartTime) = (index, TimeMgr.GetTimeStamp());
        Send.SendMsg(SendType.StartExpedition);
    }

    public void ADAccelerate() => StartTime -= accelerateTime;

    public void CompleteExpedition()
    {
        Running?.GetReward();
        (ExpeditionIndex, StartTime) = (0, 0);
        RandomRare();
        Send.SendMsg(SendType.CompleteExpedition);
    }

    /// <summary>The free re-roll. It does not call back an expedition that has left.</summary>
    public void RandomExpedition()
    {
        if (!CanRandom)
            return;

        CanRandom = false;
        foreach (var info in infoList.Where(info => info != Running))
            info.Reset();
        RandomRare();
    }

    /// <summary>Fills the empty slots.</summary>
    private void RandomRare()
    {
        var rows = RefExpedition.cacheMap.Values.ToList();
        var percents = rows.ConvertAll(row => (int)MathF.Round(row.Probability * 100));
        foreach (var info in infoList)
        {
            if (info.Rarity == 0 && ToolMgr.Probability(percents) is >= 0 and var drawn)
                info.SetData(rows[drawn].Rarity);
        }
    }
}
