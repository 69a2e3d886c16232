/*
 * Turns one line of the table "area" into typed values, cached by AreaID, when the loader calls
 * LoadByLine.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A street. Its difficulty multiplies every price in it.</summary>
public sealed class RefArea : RefTable<RefArea>
{
    public int AreaID { get; private set; }
    public string AreaName { get; private set; } = "";
    public int WorldID { get; private set; }
    public float Difficulty { get; private set; }
    public float TimeDiff { get; private set; }

    public override string GetFirstKeyName() => nameof(AreaID);

    /// <summary>
    /// The property names are also the column names looked up in the header, so renaming a property
    /// means renaming its column too.
    /// </summary>
    protected override void ReadColumns()
    {
        AreaID = GetInt(nameof(AreaID));
        AreaName = GetString(nameof(AreaName));
        WorldID = GetInt(nameof(WorldID));
        Difficulty = GetFloat(nameof(Difficulty));
        TimeDiff = GetFloat(nameof(TimeDiff));
    }
}
