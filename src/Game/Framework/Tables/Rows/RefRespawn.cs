/*
 * Holds an area's price, factor and super cash for one prestige count. The table's own key is
 * Index, but ReadColumns also files each row under its count and area, and the GetRef with two
 * arguments finds it there.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>An area at one prestige count. The price of count 0 unlocks the area.</summary>
public sealed class RefRespawn : RefTable<RefRespawn>
{
    private static readonly RunLocal<Dictionary<int, Dictionary<int, RefRespawn>>> index = new(() => []);

    /// <summary>By prestige count, then by area.</summary>
    public static Dictionary<int, Dictionary<int, RefRespawn>> dic => index.Value;

    public int Index { get; private set; }
    public int RespawnCount { get; private set; }
    public int AreaID { get; private set; }
    public float CostNum { get; private set; }
    public int CostUnits { get; private set; }
    public float Factor { get; private set; }
    public int SuperCashGained { get; private set; }

    public BigNumber Cost => BigNumber.Of(CostNum, CostUnits);

    /// <summary>
    /// Null when either the count or the area has no row; the first ?. stops the search if the
    /// count is missing.
    /// </summary>
    public static RefRespawn? GetRef(int count, int areaID) => dic.GetValueOrDefault(count)?.GetValueOrDefault(areaID);

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        RespawnCount = GetInt(nameof(RespawnCount));
        AreaID = GetInt(nameof(AreaID));
        CostNum = GetFloat(nameof(CostNum));
        CostUnits = GetInt(nameof(CostUnits));
        Factor = GetFloat(nameof(Factor));
        SuperCashGained = GetInt(nameof(SuperCashGained));

        // Needs RespawnCount and AreaID already read. Add throws on a second row with the same
        // count and area, so each pair may occur once.
        dic.GetOrAdd(RespawnCount).Add(AreaID, this);
    }
}
