/*
 * Checks the game's large-number type, which holds a mantissa and a count of thousands: 1.5 with 1
 * unit is 1,500. The tables cover arithmetic and comparison across units, and the other tests
 * cover overflow, display text and amounts saved under a key. Only the last two need a running
 * player.
 */
namespace PennyRow.Tests.Game.Framework;

public sealed class BigNumberTests
{
    /// <summary>
    /// Each row gives the left amount, the operator, the right amount and the expected mantissa and
    /// units. For example, 999.9 + 0.2 = 1000.1, which carries to 1.0001 with 1 unit, and 5 - 1,000
    /// stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(999.9, 0, '+', 0.2, 0, 1.0001, 1)]
    [InlineData(1.5, 1, '-', 1.4, 1, 100, 0)]
    [InlineData(5, 0, '-', 1, 1, 0, 0)]
    [InlineData(7, 3, '-', 7, 3, 0, 0)]
    [InlineData(2, 7, '-', 3, 1, 2, 7)]
    [InlineData(999, 0, '-', 0.0001, 1, 998.9, 0)]
    [InlineData(5, 0, '-', 0, 4, 5, 0)]
    [InlineData(0.0001, 1, '-', 999, 0, 0, 0)]
    [InlineData(3, 2, '*', 0, 0, 0, 1)]
    [InlineData(600, 0, '*', 2, 0, 1.2, 1)]
    [InlineData(600, 0, '*', double.NaN, 0, 0, 0)]
    [InlineData(5, 2, '/', 0, 3, 0, 0)]
    [InlineData(1, 200, '/', 4, 198, 250, 1)]
    [InlineData(1, 200, '/', 4, 201, 0.00025, 0)]
    public void Arithmetic(double a, int aUnits, char operation, double b, int bUnits, double number, int units)
    {
        var (left, right) = (BigNumber.Of(a, aUnits), BigNumber.Of(b, bUnits));
        // Multiplication takes `b` as a plain double, so `bUnits` has no effect in the '*' rows.
        var result = operation switch { '+' => left + right, '-' => left - right, '*' => left * b, _ => left / right };

        Assert.Equal(number, result.Number, 9);
        Assert.Equal(units, result.Units);
        // The operators must leave their operands as they were, unlike `Add`, which changes the
        // amount it is called on.
        Assert.Equal((a, aUnits), (left.Number, left.Units));
    }

    /// <summary>
    /// Mantissas alone would mislead: 0.5 with 2 units and 500 with 1 unit are both 500,000, and
    /// zero is zero whatever its units.
    /// </summary>
    [Theory]
    [InlineData(0.0001, 1, 999, 0, -1)]
    [InlineData(0, 5, 1, 0, -1)]
    [InlineData(0, 5, 0, 0, 0)]
    [InlineData(0.5, 2, 500, 1, 0)]
    [InlineData(2, 150, 1, 150, 1)]
    [InlineData(1, 151, 999, 150, 1)]
    public void Comparison_goes_by_true_value(double a, int aUnits, double b, int bUnits, int sign)
    {
        var (left, right) = (BigNumber.Of(a, aUnits), BigNumber.Of(b, bUnits));

        Assert.Equal((sign < 0, sign >= 0, sign > 0, sign == 0), (left < right, left >= right, left > right, left.ExactEquals(right)));
    }

    [Fact]
    public void An_overflow_neither_hangs_nor_is_kept()
    {
        BigNumber[] results =
        [
            new BigNumber(double.PositiveInfinity) * double.MaxValue,
            new BigNumber(1) / new BigNumber(double.Epsilon),
            BigNumber.Of(double.MaxValue, 0) + BigNumber.Of(double.MaxValue, 0),
            BigNumber.Of(1e-300, int.MaxValue) - BigNumber.Of(1, 0),
        ];

        // Infinity and NaN both fall outside this range, so neither can pass as a result.
        Assert.All(results, result => Assert.InRange(result.Number, 1, 1000));
        Assert.Equal(0, new BigNumber(double.NaN).Number);
    }

    [Fact]
    public void Texts()
    {
        using var player = new Player();

        // One decimal is shown below 100 and none from there up to a thousand. The suffix follows
        // the value before rounding, so 999.5 reads "1,000" but 1000.1 reads "1.0K". Units past
        // the table get no suffix.
        Assert.Equal(
            ["5.0", "100.0", "100", "1,000", "1.0K", "48.6M", "3.0"],
            new[] { (5, 0), (99.95, 0), (100, 0), (999.5, 0), (1000.1, 0), (48.6, 2), (3, RefUnits.cacheMap.Count) }
                .Select(amount => BigNumber.Of(amount.Item1, amount.Item2).To3LengthString()));
        Assert.Equal(("12.3", "13M"), (new BigNumber(12.34).ToRoundString(), BigNumber.Of(12.6, 2).ToRoundString()));
    }

    [Fact]
    public void A_keyed_amount_comes_back_after_a_restart_and_a_garbled_one_gives_its_default()
    {
        using var player = new Player(save =>
        {
            // "Infinity" parses as a double, yet it must be refused together with its units,
            // leaving the default of 10.
            save.SetString("NUMBER_KEYGarbled", "Infinity");
            save.SetInt("UNITS_KEYGarbled", 9);
        });
        // 10 + 2,500 = 2,510, saved as 2.51 with 1 unit.
        new BigNumber("Kept", 10).Add(BigNumber.Of(2.5, 1));
        player.Restart();

        Assert.Equal(("2.51", 1), (LocalSave.GetString("NUMBER_KEYKept", ""), LocalSave.GetInt("UNITS_KEYKept", 0)));
        Assert.Equal(2510, new BigNumber("Kept", 10).ToDouble(), 6);
        Assert.Equal(10, new BigNumber("Garbled", 10).ToDouble());
        Assert.Contains(player.LogLines, line => line.Contains("NUMBER_KEYGarbled"));
    }
}
