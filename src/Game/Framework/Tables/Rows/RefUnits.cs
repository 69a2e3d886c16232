namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The suffix of a power of a thousand; row 0 is that of thousands.</summary>
public sealed class RefUnits : RefTable<RefUnits>
{
    public int UnitsID { get; private set; }
    public string Part { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(UnitsID);

    protected override void ReadColumns()
    {
        UnitsID = GetInt(nameof(UnitsID));
        Part = GetString(nameof(Part));
    }
}
