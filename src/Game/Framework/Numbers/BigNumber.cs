using System.Globalization;

namespace PennyRow.Game.Framework.Numbers;

/// <summary>
/// An amount: <see cref="Number"/> × 1000^<see cref="Units"/>. It is a shared, changeable object; the operators make new ones.
/// One that is made with a key writes itself to the save whenever it changes.
/// </summary>
public sealed partial class BigNumber : IComparable<BigNumber>
{
    public const string NUMBER_KEY = "NUMBER_KEY";
    public const string UNITS_KEY = "UNITS_KEY";
    private const double UnitBase = 1000;

    /// <summary>The mantissa of the most that can be shown: 999 of the top unit, where any more would round up to a unit without a name.</summary>
    public const double LargestMantissa = 999;

    /// <summary>An amount more than this many units smaller is lost in a double's rounding anyway.</summary>
    private const int NegligibleUnits = 5;

    private readonly (string Number, string Units)? keys;
    private double m_number;
    private int m_units;

    public BigNumber(double initial = 0) => ResetBigNum(initial);

    /// <summary>A copy that is not tied to the save.</summary>
    public BigNumber(BigNumber other) => (m_number, m_units) = (other.m_number, other.m_units);

    /// <summary>The amount saved under a key, or <paramref name="initial"/> if there is none yet.</summary>
    public BigNumber(string key, double initial)
    {
        keys = (NUMBER_KEY + key, UNITS_KEY + key);
        if (LocalSave.GetParsed<double>(keys.Value.Number) is not double saved)
        {
            m_number = initial;
            return;
        }

        var balanced = Balanced(saved, LocalSave.GetInt(keys.Value.Units, 0));
        (m_number, m_units) = SaveRanges.FitAmount(keys.Value.Number, balanced);
        if ((m_number, m_units) != balanced)
            Store(m_number, m_units);
    }

    public double Number { get => m_number; set => Store(value, m_units); }
    public int Units { get => m_units; set => Store(m_number, value); }

    public bool IsPositive => m_number > 0;

    public static BigNumber Of(double number, int units) => new BigNumber().SetNumber(number, units);

    /// <summary>A copy of the smallest.</summary>
    public static BigNumber Min(params ReadOnlySpan<BigNumber> amounts)
    {
        var least = amounts[0];
        foreach (var amount in amounts)
            least = amount < least ? amount : least;
        return new BigNumber(least);
    }

    public BigNumber ResetBigNum(double n) => SetNumber(n, 0);

    public BigNumber SetNumber(double n, int units = 0) => Store(Balanced(n, units));

    public BigNumber SetNumber(BigNumber other) => Store(other.m_number, other.m_units);

    public BigNumber Add(BigNumber other)
    {
        int units = Math.Max(m_units, other.m_units);
        return SetNumber(Shift(m_number, m_units - units) + Shift(other.m_number, other.m_units - units), units);
    }

    public BigNumber Add(double x) => SetNumber(m_number + Shift(x, -m_units), m_units);

    /// <summary>Never goes below zero. Whether an amount may be spent is the caller's to ask.</summary>
    public BigNumber Minus(BigNumber other)
    {
        var (own, taken) = (Normal(), other.Normal());
        int gap = own.Units - taken.Units;
        double left = gap < 0 ? 0 : gap > NegligibleUnits ? own.Number : own.Number - Shift(taken.Number, -gap);
        return left > 0 ? Store(FixNumber((left, own.Units))) : Store(0, 0);
    }

    public BigNumber Times(double t)
    {
        var (number, units) = t < 1 ? FixNumber((m_number * t, m_units)) : (m_number * t, m_units);
        return SetNumber(number, units);
    }

    /// <summary>Infinite beyond about unit 102.</summary>
    public double ToDouble()
    {
        double value = m_number;
        for (int i = 0; i < m_units && value != 0 && double.IsFinite(value); i++)
            value *= UnitBase;
        return value;
    }

    /// <summary>This amount as a share of another, for a bar: 0..1, and 0 of nothing.</summary>
    public float ShareOf(BigNumber whole) => Maths.Clamp01((this / whole).ToDouble());

    /// <summary>By true value, however either is written.</summary>
    public int CompareTo(BigNumber? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var (a, b) = (Normal(), other.Normal());
        return a.Units == b.Units ? a.Number.CompareTo(b.Number) : a.Units.CompareTo(b.Units);
    }

    /// <summary>Greater or equal.</summary>
    public bool IsBiggerThan(BigNumber other) => CompareTo(other) >= 0;

    public bool IsBiggerAndNotEquals(BigNumber other) => CompareTo(other) > 0;

    public bool ExactEquals(BigNumber other) => CompareTo(other) == 0;

    public static BigNumber operator +(BigNumber a, BigNumber b) => new BigNumber(a).Add(b);

    public static BigNumber operator +(BigNumber a, double x) => new BigNumber(a).Add(x);

    public static BigNumber operator -(BigNumber a, BigNumber b) => new BigNumber(a).Minus(b);

    public static BigNumber operator *(BigNumber a, double t) => new BigNumber(a).Times(t);

    /// <summary>Zero when the divisor is zero.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b) => Quotient(a.Normal(), b.Normal());

    public static BigNumber operator /(BigNumber a, float f) => Quotient(a.Normal(), (f, 0));

    public static bool operator >=(BigNumber a, BigNumber b) => a.IsBiggerThan(b);

    public static bool operator <=(BigNumber a, BigNumber b) => b.IsBiggerThan(a);

    public static bool operator >(BigNumber a, BigNumber b) => a.IsBiggerAndNotEquals(b);

    public static bool operator <(BigNumber a, BigNumber b) => b.IsBiggerAndNotEquals(a);

    private static BigNumber Quotient((double Number, int Units) a, (double Number, int Units) b)
    {
        if (b.Number == 0)
            return new BigNumber();

        int units = a.Units - b.Units;
        double number = a.Number / b.Number;
        return new BigNumber().Store(units < 0 ? Normal(Shift(number, units), 0) : Normal(number, units));
    }

    private static double Shift(double number, int units) => units == 0 ? number : number / Math.Pow(UnitBase, -units);

    private static double Finite(double number) => double.IsNaN(number) ? 0 : Math.Clamp(number, double.MinValue, double.MaxValue);

    /// <summary>Moves up until the mantissa is below 1000; never down.</summary>
    private static (double Number, int Units) Balanced(double number, int units)
    {
        for (number = Finite(number); number >= UnitBase; units++)
            number /= UnitBase;
        return (number, units);
    }

    /// <summary>One step down for a mantissa below 1.</summary>
    private static (double Number, int Units) FixNumber((double Number, int Units) value) =>
        value is ( < 1, >= 1) ? (value.Number * UnitBase, value.Units - 1) : value;

    /// <summary>The one way of writing a value: only unit 0 has a mantissa below 1.</summary>
    private static (double Number, int Units) Normal(double number, int units)
    {
        var value = number > 0 ? Balanced(number, units) : (Finite(number), 0);
        while (value is ( < 1, >= 1))
            value = FixNumber(value);
        return value;
    }

    private (double Number, int Units) Normal() => Normal(m_number, m_units);

    private BigNumber Store((double Number, int Units) value) => Store(value.Number, value.Units);

    private BigNumber Store(double number, int units)
    {
        (m_number, m_units) = (Finite(number), units);
        if (keys is { } saved)
        {
            LocalSave.SetString(saved.Number, m_number.ToString("G15", CultureInfo.InvariantCulture));
            LocalSave.SetInt(saved.Units, m_units);
        }

        return this;
    }
}
