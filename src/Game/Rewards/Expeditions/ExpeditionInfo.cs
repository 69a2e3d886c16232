namespace PennyRow.Game.Rewards.Expeditions;

/// <summary>One of the three expeditions on offer.</summary>
public sealed class ExpeditionInfo
{
    public const string EXPEDITION_RARITY_KEY = "ExpeditionRarity_";
    public const string EXPEDITION_TIME_KEY = "ExpeditionTime_";
    private const int SecondsPerRarity = 6 * 3600;
    private const int SpreadMinutes = 30;

    private readonly Saved<int> m_rarity;
    private readonly Saved<long> m_time;

    public ExpeditionInfo(int index)
    {
        this.index = index;
        m_rarity = Saved.Int(EXPEDITION_RARITY_KEY + index);
        m_time = Saved.Long(EXPEDITION_TIME_KEY + index);
        SetData(Rarity);
    }

    /// <summary>The longest that any journey of the table takes; null until the table is loaded.</summary>
    public static long? LongestTime => RefExpedition.cacheMap.Count == 0 ? null
        : RefExpedition.cacheMap.Keys.Max() * (long)SecondsPerRarity + 60 * SpreadMinutes;

    public int index { get; }

    /// <summary>0 while the slot is empty.</summary>
    public int Rarity { get => m_rarity.Value; private set => m_rarity.Value = value; }

    /// <summary>How many seconds the journey takes.</summary>
    public long Time { get => m_time.Value; private set => m_time.Value = value; }

    public RefExpedition? refExpedition { get; private set; }
    public List<ExpeditionReward> rewardList { get; private set; } = [];

    /// <summary>Its saved rarity is no longer in the table.</summary>
    public bool IsObsolete => Rarity != 0 && refExpedition == null;

    /// <summary>Draws whatever the save does not hold yet.</summary>
    public void SetData(int rarity)
    {
        if (rarity == 0)
            return;

        Rarity = rarity;
        refExpedition = RefExpedition.GetRef(rarity);
        if (refExpedition == null)
            return;

        if (Time == 0)
            Time = rarity * SecondsPerRarity + 60 * ToolMgr.RangeWithMax(-SpreadMinutes, SpreadMinutes);
        int count = refExpedition.GenericRewards + refExpedition.HiddenRewards;
        rewardList = [.. Enumerable.Range(1, count).Select(position => new ExpeditionReward(index, position, rarity))];
    }

    public void Select() => ExpeditionMgr.Instance.SetTime(index);

    public void GetReward()
    {
        rewardList.ForEach(reward => reward.GetReward());
        Reset();
    }

    public void Reset()
    {
        rewardList.ForEach(reward => reward.Reset());
        (Rarity, Time, refExpedition, rewardList) = (0, 0, null, []);
    }
}
