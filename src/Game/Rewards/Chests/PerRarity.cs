using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Chests;

/// <summary>A number of cards, or of skins, for each rarity.</summary>
public record struct PerRarity(int Common, int Rare, int Epic, int Legendary)
{
    /// <summary>From the commonest up.</summary>
    public static IReadOnlyList<SkinRarity> Rarities { get; } = Enum.GetValues<SkinRarity>();

    public readonly int Total => Common + Rare + Epic + Legendary;

    public int this[SkinRarity rarity]
    {
        readonly get => rarity switch
        {
            SkinRarity.Common => Common,
            SkinRarity.Rare => Rare,
            SkinRarity.Epic => Epic,
            _ => Legendary,
        };
        set => this = rarity switch
        {
            SkinRarity.Common => this with { Common = value },
            SkinRarity.Rare => this with { Rare = value },
            SkinRarity.Epic => this with { Epic = value },
            _ => this with { Legendary = value },
        };
    }

    /// <summary>How many cards the skins of one tier, or of all, can still use, and how many skins those are.</summary>
    public static (PerRarity Cards, PerRarity Skins) Usable(SkinType? type = null)
    {
        PerRarity cards = default, skins = default;
        foreach (var (rarity, upgradeable) in SkinMgr.Instance.GetRarityTotalUpgradeable(type))
            (cards[rarity], skins[rarity]) = (upgradeable.Sum(skin => skin.CanUpgrades), upgradeable.Count);
        return (cards, skins);
    }

    /// <summary>What stands in for a rarity that has run out: the lower ones, nearest first, and only then the higher ones.</summary>
    public static IEnumerable<SkinRarity> SortedRarityFillOrder(SkinRarity rarity) =>
        Rarities.Where(other => other < rarity).Reverse().Concat(Rarities.Where(other => other > rarity));
}
