using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>Fills an ordinary chest: first the cards of each rarity, then how many skins share them, then which skins.</summary>
public static class NormalChestMgr
{
    public static List<SkinGain> GetReward(ChestType type)
    {
        var usable = PerRarity.Usable();
        var cards = GetSkinsPerRarity(type, usable.Cards);
        return GetAwardedSkins(cards, GetUniqueSkinsPerRarity(type, cards, usable.Skins));
    }

    /// <summary>The guaranteed cards, and a roll for each of the rest.</summary>
    public static PerRarity GetSkinsPerRarity(ChestType type, PerRarity usableCards)
    {
        var chest = ChestMgr.Instance.GetInfo((int)type)!;
        if (chest.PartCount >= usableCards.Total)
            return usableCards;

        var rows = RefChestRarityConditions.cacheMap.Values.Where(row => row.ChestID == chest.ChestRarity).ToList();
        PerRarity cards = default;
        foreach (var row in rows.Where(row => row.MinAmount > 0))
            cards[RarityOf(row)] = Math.Min(cards[RarityOf(row)] + row.MinAmount, usableCards[RarityOf(row)]);

        List<SkinRarity> excluded = [];
        while (cards.Total < chest.PartCount && GetRandomRarity(rows, excluded) is { } rarity)
        {
            if (cards[rarity] < usableCards[rarity])
                cards[rarity]++;
            else
                excluded.Add(rarity);
        }

        return cards;
    }

    /// <summary>Each rarity gets skins by its share of the cards. The scarcest go first, so that a lone rare card is not lost.</summary>
    public static PerRarity GetUniqueSkinsPerRarity(ChestType type, PerRarity cards, PerRarity usableSkins)
    {
        var chest = ChestMgr.Instance.GetInfo((int)type)!;
        PerRarity skins = default;
        foreach (var rarity in PerRarity.Rarities.OrderBy(rarity => cards[rarity]))
        {
            int share = (int)MathF.Ceiling((float)cards[rarity] / chest.PartCount * chest.DifferentPartAmount);
            skins[rarity] = Math.Min(Math.Min(share, usableSkins[rarity]), chest.DifferentPartAmount - skins.Total);
        }

        return skins;
    }

    public static SkinRarity? GetValidRarity(SkinRarity selected, IReadOnlyCollection<SkinRarity> excluded) =>
        PerRarity.SortedRarityFillOrder(selected).Prepend(selected).Except(excluded).Cast<SkinRarity?>().FirstOrDefault();

    /// <summary>Picks the skins and spreads the cards over them, at least one each. The list is in random order.</summary>
    public static List<SkinGain> GetAwardedSkins(PerRarity cards, PerRarity different, SkinType? type = null)
    {
        List<List<SkinGain>> byRarity = [];
        foreach (var rarity in PerRarity.Rarities.Where(rarity => cards[rarity] > 0))
        {
            List<SkinGain> gains = [.. GetAwardedSkinOfRarity(rarity, different[rarity], type).Select(skin => new SkinGain(skin, 1))];
            if (gains.Count == 0)
                continue;

            Spread(cards[rarity] - gains.Count, gains);
            byRarity.Add(gains);
        }

        // The cards of a rarity that got no skin go to the commonest that did.
        var all = byRarity.SelectMany(gains => gains).ToList();
        if (byRarity.Count > 0)
            Spread(cards.Total - all.Sum(gain => gain.Amount), byRarity[0]);
        return Dice.Shuffled(all);
    }

    private static IEnumerable<SkinInfo> GetAwardedSkinOfRarity(SkinRarity rarity, int count, SkinType? type) =>
        Dice.Shuffled(SkinMgr.Instance.GetAllUpgradeableSkinOfRarity(rarity, type)).Take(count);

    private static void Spread(int cards, List<SkinGain> gains)
    {
        for (int i = 0; i < cards; i++)
            Dice.Pick(gains).Amount++;
    }

    private static SkinRarity? GetRandomRarity(List<RefChestRarityConditions> rows, List<SkinRarity> excluded)
    {
        var allowed = rows.FindAll(row => !excluded.Contains(RarityOf(row)));
        if (allowed.Count == 0)
            return null;

        int roll = ToolMgr.RangeWithMax(allowed.Min(row => row.MinRoll), allowed.Max(row => row.MaxRoll));
        if (rows.Find(row => row.IsInRange(roll)) is { } band)
            return GetValidRarity(RarityOf(band), excluded);

        Log.Error($"randomValue : {roll} No loot was found in range for random value.");
        return null;
    }

    private static SkinRarity RarityOf(RefChestRarityConditions row) => (SkinRarity)row.RarityID;
}
