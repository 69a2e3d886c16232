/*
 * Turns one line of the table "chest" into typed values, cached by ChestID.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A normal chest.</summary>
public sealed class RefChest : RefTable<RefChest>
{
    public int ChestID { get; private set; }
    public int PartsInChest { get; private set; }
    public int DifferentPartsAmount { get; private set; }
    public int ShownLegendaryChance { get; private set; }
    public int SuperCashCost { get; private set; }

    /// <summary>
    /// Asked of a new row before its columns are read, so the answer must not depend on the row's
    /// values.
    /// </summary>
    public override string GetFirstKeyName() => nameof(ChestID);

    protected override void ReadColumns()
    {
        // The loader parses the cache key from this cell separately; text that is no number gives
        // 0 in both places.
        ChestID = GetInt(nameof(ChestID));
        PartsInChest = GetInt(nameof(PartsInChest));
        DifferentPartsAmount = GetInt(nameof(DifferentPartsAmount));
        ShownLegendaryChance = GetInt(nameof(ShownLegendaryChance));
        SuperCashCost = GetInt(nameof(SuperCashCost));
    }
}
