using System.Globalization;

namespace PennyRow.Balance.Tables;

/// <summary>Coins as the tables hold them: two cells, a mantissa below 1000 and a power of 1000.</summary>
internal readonly record struct Amount(double Coins)
{
    public const int LastUnit = 90;

    public override string ToString()
    {
        // Round in decimal first, so that 999.9996 becomes 1 of the next unit.
        var parts = Coins.ToString("E4", CultureInfo.InvariantCulture).Split('E');
        var exponent = int.Parse(parts[1], CultureInfo.InvariantCulture);
        var unit = Math.Max(exponent, 0) / 3;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(unit, LastUnit);

        var mantissa = double.Parse($"{parts[0]}E{exponent - 3 * unit}", CultureInfo.InvariantCulture);
        return string.Create(CultureInfo.InvariantCulture, $"{mantissa}\t{unit}");
    }
}
