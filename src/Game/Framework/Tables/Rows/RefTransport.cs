/*
 * Holds the station's cost, workers, capacity and speeds for one level, keyed by Level.
 * ReadColumns fills the row, then enters its level in the milestone list that all rows share.
 * Amounts that can grow large are kept as a number and its units and joined by the BigNumber
 * properties.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The station at one level.</summary>
public sealed class RefTransport : RefTable<RefTransport>
{
    private static readonly RunLocal<List<int>> milestones = new(() => []);

    /// <summary>The milestone levels.</summary>
    public static List<int> bigUpdateList => milestones.Value;

    public int Level { get; private set; }
    public float CostNum { get; private set; }
    public int CostUnits { get; private set; }
    public int NumberOfWorkers { get; private set; }
    public float CapacityNum { get; private set; }
    public int CapacityUnits { get; private set; }
    public int WorkerWalkingSpeed { get; private set; }
    public float LoadingSpeedNum { get; private set; }
    public int LoadingSpeedUnits { get; private set; }
    public int BigUpdate { get; private set; }

    /// <summary>
    /// Worked out from the two columns at each access, so a caller that needs it often can keep the
    /// result.
    /// </summary>
    public BigNumber Cost => BigNumber.Of(CostNum, CostUnits);
    public BigNumber Capacity => BigNumber.Of(CapacityNum, CapacityUnits);
    public BigNumber LoadingSpeed => BigNumber.Of(LoadingSpeedNum, LoadingSpeedUnits);

    public override string GetFirstKeyName() => nameof(Level);

    protected override void ReadColumns()
    {
        Level = GetInt(nameof(Level));
        CostNum = GetFloat(nameof(CostNum));
        CostUnits = GetInt(nameof(CostUnits));
        NumberOfWorkers = GetInt(nameof(NumberOfWorkers));
        CapacityNum = GetFloat(nameof(CapacityNum));
        CapacityUnits = GetInt(nameof(CapacityUnits));
        WorkerWalkingSpeed = GetInt(nameof(WorkerWalkingSpeed));
        LoadingSpeedNum = GetFloat(nameof(LoadingSpeedNum));
        LoadingSpeedUnits = GetInt(nameof(LoadingSpeedUnits));
        BigUpdate = GetInt(nameof(BigUpdate));

        // Only a BigUpdate of exactly 1 marks a milestone. The list keeps the order of reading and
        // does not filter repeats.
        if (BigUpdate == 1)
            bigUpdateList.Add(Level);
    }
}
