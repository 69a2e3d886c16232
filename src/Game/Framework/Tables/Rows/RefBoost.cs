/*
 * Turns one line of the table "boost" into typed values, cached by Index.
 */
using PennyRow.Game.Growth.Boosts;

namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A boost item.</summary>
public sealed class RefBoost : RefTable<RefBoost>
{
    public int Index { get; private set; }
    public BoostType BoostType { get; private set; }
    public float Multiple { get; private set; }
    public int Time { get; private set; }
    public string IconStr { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        // Case does not matter, and a number is accepted even if no member has it. Other text is
        // logged and gives the enum's zero value.
        BoostType = GetEnum<BoostType>(nameof(BoostType));
        Multiple = GetFloat(nameof(Multiple));
        Time = GetInt(nameof(Time));
        IconStr = GetString(nameof(IconStr));
    }
}
