/*
 * Turns one line of the table "chestrarityconditions" into typed values and tests a roll against
 * the row's band. The key is Index, so several rows can share a chest and a rarity.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The least number of cards of a rarity in a chest, for one band of the roll.</summary>
public sealed class RefChestRarityConditions : RefTable<RefChestRarityConditions>
{
    public int Index { get; private set; }
    public int ChestID { get; private set; }
    public int RarityID { get; private set; }
    public int MinAmount { get; private set; }
    public int MinRoll { get; private set; }
    public int MaxRoll { get; private set; }

    /// <summary>
    /// Both ends belong to the band: from 1 to 20, a roll of 20 is in and 21 is out. A MinRoll
    /// above MaxRoll matches nothing.
    /// </summary>
    public bool IsInRange(int value) => MinRoll <= value && value <= MaxRoll;

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ChestID = GetInt(nameof(ChestID));
        RarityID = GetInt(nameof(RarityID));
        MinAmount = GetInt(nameof(MinAmount));
        MinRoll = GetInt(nameof(MinRoll));
        MaxRoll = GetInt(nameof(MaxRoll));
    }
}
