/*
 * Holds one world of the table, keyed by WorldID, with its name and the key of its coins, each
 * read from the column of the same name.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A world, whose areas share one coin balance.</summary>
public sealed class RefWorld : RefTable<RefWorld>
{
    public int WorldID { get; private set; }
    public string WorldName { get; private set; } = "";
    public string CoinKey { get; private set; } = "";

    public override string GetFirstKeyName() => nameof(WorldID);

    protected override void ReadColumns()
    {
        WorldID = GetInt(nameof(WorldID));
        WorldName = GetString(nameof(WorldName));
        CoinKey = GetString(nameof(CoinKey));
    }
}
