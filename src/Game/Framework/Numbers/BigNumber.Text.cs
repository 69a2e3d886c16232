/*
 * Formats a copy of the mantissa and unit, leaving the amount itself unchanged, and appends the
 * unit's name.
 */
using System.Globalization;

namespace PennyRow.Game.Framework.Numbers;

public sealed partial class BigNumber
{
    /// <summary>The money text shown everywhere: 5.0, 48.6K, 215M.</summary>
    public string To3LengthString()
    {
        var value = Balanced(m_number, m_units);
        // 48600 at unit 0 balances to 48.6 at unit 1 and keeps its decimal.
        return Text(value, value.Number < 100 ? "#,0.0" : "#,0");
    }

    /// <summary>Whole units, for small signs: 12.3, 13K.</summary>
    public string ToRoundString()
    {
        var value = Balanced(m_number, m_units);
        return Text(value, value.Units == 0 ? "0.0" : "0");
    }

    public override string ToString() => Text(FixNumber((m_number, m_units)), "#,0");

    private static string Text((double Number, int Units) value, string format) =>
        value.Number.ToString(format, CultureInfo.InvariantCulture) + GetUnit(value.Units);

    /// <summary>
    /// Unit 1 reads entry 0; unit 0 and units at or above the table's count get no suffix.
    /// </summary>
    private static string GetUnit(int units) => units < 1 || units >= RefUnits.cacheMap.Count ? "" : RefUnits.GetRef(units - 1)?.Part ?? "";
}
