/*
 * Holds one store's cost, gain, capacity and customer figures at one level. Index is the table's
 * key; ReadColumns also files each row by store and level, which GetRef searches, and gathers the
 * milestone levels of each store. Both collections are shared by the class and grow as rows are
 * read.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>One store at one level; the same in every area.</summary>
public sealed class RefStore : RefTable<RefStore>
{
    private static readonly RunLocal<Dictionary<int, Dictionary<int, RefStore>>> index = new(() => []);
    private static readonly RunLocal<Dictionary<int, List<int>>> milestones = new(() => []);

    /// <summary>By store, then by level.</summary>
    public static Dictionary<int, Dictionary<int, RefStore>> dic => index.Value;

    /// <summary>The milestone levels of each store.</summary>
    public static Dictionary<int, List<int>> bigUpdateDic => milestones.Value;

    public int Index { get; private set; }
    public int StoreID { get; private set; }
    public int Level { get; private set; }
    public float CostNum { get; private set; }
    public int CostUnits { get; private set; }
    public int NumOfCustomer { get; private set; }
    public float GainNum { get; private set; }
    public int GainUnits { get; private set; }
    public float CapacityNum { get; private set; }
    public int CapacityUnits { get; private set; }
    public int CustomerSpeed { get; private set; }
    public int BigUpdate { get; private set; }

    /// <summary>
    /// The amounts are joined from their number and units columns at each access.
    /// </summary>
    public BigNumber Cost => BigNumber.Of(CostNum, CostUnits);
    public BigNumber Gain => BigNumber.Of(GainNum, GainUnits);
    public BigNumber Capacity => BigNumber.Of(CapacityNum, CapacityUnits);

    /// <summary>
    /// Null past the last level of a store, which makes it a test for whether a next level exists.
    /// </summary>
    public static RefStore? GetRef(int storeID, int level) => dic.GetValueOrDefault(storeID)?.GetValueOrDefault(level);

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        StoreID = GetInt(nameof(StoreID));
        Level = GetInt(nameof(Level));
        CostNum = GetFloat(nameof(CostNum));
        CostUnits = GetInt(nameof(CostUnits));
        NumOfCustomer = GetInt(nameof(NumOfCustomer));
        GainNum = GetFloat(nameof(GainNum));
        GainUnits = GetInt(nameof(GainUnits));
        CapacityNum = GetFloat(nameof(CapacityNum));
        CapacityUnits = GetInt(nameof(CapacityUnits));
        CustomerSpeed = GetInt(nameof(CustomerSpeed));
        BigUpdate = GetInt(nameof(BigUpdate));

        // StoreID and Level must be read by now, as they are the keys. Add throws if a store has
        // the same level twice.
        dic.GetOrAdd(StoreID).Add(Level, this);
        // Done before the test so that a store without milestones still gets an empty list, and
        // bigUpdateDic has an entry for each store in dic.
        var levels = bigUpdateDic.GetOrAdd(StoreID);
        if (BigUpdate == 1)
            levels.Add(Level);
    }
}
