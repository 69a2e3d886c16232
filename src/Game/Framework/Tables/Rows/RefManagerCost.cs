/*
 * Holds the hiring prices for one count of hires, keyed by BuyCount, with a separate price for
 * stores, the collector car and the station. Lookups go through GetRef, which caps the count at
 * the table's highest key.
 */
namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>The price of the next hire after so many hires.</summary>
public sealed class RefManagerCost : RefTable<RefManagerCost>
{
    public int BuyCount { get; private set; }
    public float StoreNum { get; private set; }
    public int StoreUnits { get; private set; }
    public float LessorNum { get; private set; }
    public int LessorUnits { get; private set; }
    public float TransportNum { get; private set; }
    public int TransportUnits { get; private set; }

    /// <summary>
    /// Each price joins its number and units columns when asked for.
    /// </summary>
    public BigNumber Store => BigNumber.Of(StoreNum, StoreUnits);
    public BigNumber Lessor => BigNumber.Of(LessorNum, LessorUnits);
    public BigNumber Transport => BigNumber.Of(TransportNum, TransportUnits);

    /// <summary>Counts beyond the table pay its last price.</summary>
    public static new RefManagerCost? GetRef(int count) => RefTable<RefManagerCost>.GetRef(Math.Min(count, cacheMap.Keys.DefaultIfEmpty().Max()));

    /// <summary>
    /// GetRef compares counts with this key: with rows 0 to 10, a count of 14 becomes 10. Only the
    /// top is capped, so a count that falls in a gap between rows is looked up as it is.
    /// </summary>
    public override string GetFirstKeyName() => nameof(BuyCount);

    protected override void ReadColumns()
    {
        BuyCount = GetInt(nameof(BuyCount));
        StoreNum = GetFloat(nameof(StoreNum));
        StoreUnits = GetInt(nameof(StoreUnits));
        LessorNum = GetFloat(nameof(LessorNum));
        LessorUnits = GetInt(nameof(LessorUnits));
        TransportNum = GetFloat(nameof(TransportNum));
        TransportUnits = GetInt(nameof(TransportUnits));
    }
}
