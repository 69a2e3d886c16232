/*
 * Holds one chest of the target chest table, keyed by TargetChestId: the skin type it is for, its
 * rarity, its cost in super cash and its contents. The contents are two sets of four counts, one
 * count for each rarity from common to legendary.
 */
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A chest with cards for one tier only.</summary>
public sealed class RefTargetChest : RefTable<RefTargetChest>
{
    public int TargetChestId { get; private set; }
    public SkinType SkinType { get; private set; }
    public int ChestRarity { get; private set; }
    public int CommonParts { get; private set; }
    public int RareParts { get; private set; }
    public int EpicParts { get; private set; }
    public int LegendaryParts { get; private set; }
    public int SuperCashCost { get; private set; }
    /// <summary>
    /// The second set repeats the four rarities of the first under a Unique prefix.
    /// </summary>
    public int UniqueCommonParts { get; private set; }
    public int UniqueRareParts { get; private set; }
    public int UniqueEpicParts { get; private set; }
    public int UniqueLegendaryParts { get; private set; }

    public override string GetFirstKeyName() => nameof(TargetChestId);

    /// <summary>
    /// A new column needs both a property and a line here; a property without its line stays at 0.
    /// </summary>
    protected override void ReadColumns()
    {
        TargetChestId = GetInt(nameof(TargetChestId));
        SkinType = GetEnum<SkinType>(nameof(SkinType));
        ChestRarity = GetInt(nameof(ChestRarity));
        CommonParts = GetInt(nameof(CommonParts));
        RareParts = GetInt(nameof(RareParts));
        EpicParts = GetInt(nameof(EpicParts));
        LegendaryParts = GetInt(nameof(LegendaryParts));
        SuperCashCost = GetInt(nameof(SuperCashCost));
        UniqueCommonParts = GetInt(nameof(UniqueCommonParts));
        UniqueRareParts = GetInt(nameof(UniqueRareParts));
        UniqueEpicParts = GetInt(nameof(UniqueEpicParts));
        UniqueLegendaryParts = GetInt(nameof(UniqueLegendaryParts));
    }
}
