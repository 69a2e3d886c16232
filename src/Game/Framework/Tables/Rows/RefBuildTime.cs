/*
 * Turns one line of the table "buildtime" into typed values, cached by FromIndex, and joins two of
 * its columns into a price.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The road block in front of a store.</summary>
public sealed class RefBuildTime : RefTable<RefBuildTime>
{
    public int FromIndex { get; private set; }
    public int LockTime { get; private set; }
    public float CostNum { get; private set; }
    public int CostUntis { get; private set; }
    public int NumberOfRvPerHour { get; private set; }
    public int SecondsReducedPerRv { get; private set; }
    public int ToTier { get; private set; }

    /// <summary>
    /// Built anew at each read from the two cells, so it means something only after ReadColumns has
    /// run.
    /// </summary>
    public BigNumber Cost => BigNumber.Of(CostNum, CostUntis);

    public override string GetFirstKeyName() => nameof(FromIndex);

    protected override void ReadColumns()
    {
        FromIndex = GetInt(nameof(FromIndex));
        LockTime = GetInt(nameof(LockTime));
        CostNum = GetFloat(nameof(CostNum));
        // This spelling is the one looked up in the table's header, so it can change only together
        // with the column.
        CostUntis = GetInt(nameof(CostUntis));
        NumberOfRvPerHour = GetInt(nameof(NumberOfRvPerHour));
        SecondsReducedPerRv = GetInt(nameof(SecondsReducedPerRv));
        ToTier = GetInt(nameof(ToTier));
    }
}
