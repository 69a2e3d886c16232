/*
 * Holds the collector car's figures for one level, keyed by Level. ReadColumns fills the row and
 * also enters its level in a list of milestones shared by the whole class. Large amounts take two
 * columns, a number and its units, which the BigNumber properties join.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The collector car at one level.</summary>
public sealed class RefLessor : RefTable<RefLessor>
{
    private static readonly RunLocal<List<int>> milestones = new(() => []);

    /// <summary>The milestone levels.</summary>
    public static List<int> bigUpdateList => milestones.Value;

    public int Level { get; private set; }
    public float CapacityNum { get; private set; }
    public int CapacityUnits { get; private set; }
    public float CostNum { get; private set; }
    public int CostUnits { get; private set; }
    public float LoadingSpeedNum { get; private set; }
    public int LoadingSpeedUnits { get; private set; }
    public float Speed { get; private set; }
    public int BigUpdate { get; private set; }

    /// <summary>
    /// Joined anew at each access from the two columns, so it holds no state of its own.
    /// </summary>
    public BigNumber Capacity => BigNumber.Of(CapacityNum, CapacityUnits);
    public BigNumber Cost => BigNumber.Of(CostNum, CostUnits);
    public BigNumber LoadingSpeed => BigNumber.Of(LoadingSpeedNum, LoadingSpeedUnits);

    public override string GetFirstKeyName() => nameof(Level);

    protected override void ReadColumns()
    {
        Level = GetInt(nameof(Level));
        CapacityNum = GetFloat(nameof(CapacityNum));
        CapacityUnits = GetInt(nameof(CapacityUnits));
        CostNum = GetFloat(nameof(CostNum));
        CostUnits = GetInt(nameof(CostUnits));
        LoadingSpeedNum = GetFloat(nameof(LoadingSpeedNum));
        LoadingSpeedUnits = GetInt(nameof(LoadingSpeedUnits));
        Speed = GetFloat(nameof(Speed));
        BigUpdate = GetInt(nameof(BigUpdate));

        // Comes after Level and BigUpdate are read, as it uses both. Levels stand in the order in
        // which rows are read, not sorted here.
        if (BigUpdate == 1)
            bigUpdateList.Add(Level);
    }
}
