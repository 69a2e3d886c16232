/*
 * Holds one row of the offline chest table, keyed by IdleTime, with the number of chests and the
 * added chance that go with that time.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The chests that a time away is worth.</summary>
public sealed class RefOfflineChest : RefTable<RefOfflineChest>
{
    public int IdleTime { get; private set; }
    public int ChestNumber { get; private set; }
    public int ChanceAdd { get; private set; }

    public override string GetFirstKeyName() => nameof(IdleTime);

    protected override void ReadColumns()
    {
        IdleTime = GetInt(nameof(IdleTime));
        ChestNumber = GetInt(nameof(ChestNumber));
        ChanceAdd = GetInt(nameof(ChanceAdd));
    }
}
