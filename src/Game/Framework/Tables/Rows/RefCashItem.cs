/*
 * Turns one line of the table "cashitem" into typed values, cached by Index; several items may
 * therefore share a name or a reward time.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>An item that pays so many seconds of income at once.</summary>
public sealed class RefCashItem : RefTable<RefCashItem>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";
    public int RewardTime { get; private set; }
    public string Desc { get; private set; } = "";
    public int ShortTime { get; private set; }
    public int Cost { get; private set; }
    public string IconStr { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        // Only whole numbers are read: a cell with "1.5" is noted in UnreadCells and counts as 0,
        // and the row is still kept.
        RewardTime = GetInt(nameof(RewardTime));
        Desc = GetString(nameof(Desc));
        ShortTime = GetInt(nameof(ShortTime));
        Cost = GetInt(nameof(Cost));
        IconStr = GetString(nameof(IconStr));
    }
}
