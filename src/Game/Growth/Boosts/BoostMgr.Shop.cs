namespace PennyRow.Game.Growth.Boosts;

// What the shop deals: the two mystery draws and the day's limited offers.
public sealed partial class BoostMgr
{
    public const string MysteryBox = "popup/icn/Mystery Boost";
    public const string SuperMysteryBox = "popup/icn/Super Mystery Boost";

    public const string LAST_REFRESH_BOOST_TIME = "LastRefreshBoostTime";
    private const int limitCount = 3;

    private readonly SavedDay m_lastRefreshBoostTime = new(LAST_REFRESH_BOOST_TIME);

    public List<ShopLimitTimeBoost> limitBoostList { get; } =
        [.. Enumerable.Range(0, limitCount).Select(slot => new ShopLimitTimeBoost(slot))];

    public ShopLimitTimeBoost? GetLimitBoost(int boostIndex) => limitBoostList.Find(offer => offer.BoostIndex == boostIndex);

    /// <summary>The stamp at which the offers change.</summary>
    public long GetRefreshTime() => m_lastRefreshBoostTime.EndStamp;

    /// <summary>Draws new offers, once a day.</summary>
    public void RefreshLimitBoostTime()
    {
        if (m_lastRefreshBoostTime.TurnOver())
            RandomLimitBoost();
    }

    /// <summary>Draws a boost, adds it and shows it. The shop has taken the price.</summary>
    public void GetRandomBoost(ShopBoostType type)
    {
        int boostID = Dice.Pick(DrawBucket(type)).BoostID;
        if (GetInfo(boostID) is { } boost)
            boost.AddFromBox(RandomWindowType.Boost, type == ShopBoostType.Boost ? MysteryBox : SuperMysteryBox);
        else
            Log.Error($"BoostID:{boostID} is Null");
    }

    private static IEnumerable<RefShopBoost> Rows(ShopBoostType type) =>
        RefShopBoost.cacheMap.Values.Where(row => row.ShopBoostType == type);

    /// <summary>
    /// Rows with the same chance share it. The rarest bucket takes the highest rolls, and the commonest what is left.
    /// </summary>
    private static List<RefShopBoost> DrawBucket(ShopBoostType type)
    {
        var buckets = Rows(type).GroupBy(row => row.Param).OrderBy(bucket => bucket.Key).ToList();
        float roll = ToolMgr.RangeWithMax(0, 100) / 100f;
        float remainder = 1;
        return [.. buckets.Find(bucket => roll > (remainder -= bucket.Key)) ?? buckets[^1]];
    }

    private void RandomLimitBoost()
    {
        foreach (var slot in limitBoostList)
        {
            // No slot keeps yesterday's boost, and no two show the same.
            var fresh = Rows(ShopBoostType.Limit).Where(row => GetLimitBoost(row.BoostID) == null).ToList();
            if (fresh.Count > 0 && Dice.Pick(fresh) is var offer)
                (slot.BoostIndex, slot.Cost) = (offer.BoostID, (int)offer.Param);
            slot.SellOut = false;
        }
    }
}
