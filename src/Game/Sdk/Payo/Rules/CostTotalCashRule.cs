using System.Globalization;

namespace PayoNS;

internal interface CashRuleManager
{
    /// <summary>The cents of the next offer.</summary>
    int GetNextValue();
}

/// <summary>Draws an offer from the band that the balance has reached.</summary>
internal sealed class CostTotalCashRule : CashRuleManager
{
    private readonly CostTotalParam[] param;

    private CostTotalCashRule(CostTotalParam[] bands) => param = bands;

    /// <summary>Null when none of the bands can be read.</summary>
    public static CostTotalCashRule? From(IEnumerable<string> bands) =>
        bands.Select(ReadBand).OfType<CostTotalParam>().ToArray() is [_, ..] usable ? new(usable) : null;

    public int GetNextValue()
    {
        var (minAmount, randMin, randMax) = PickParam(PayoAchievementManager.GetCash());
        PayoBase.Log($"pick CostTotalCashRule params {randMin} {randMax} {minAmount}");
        int value = Dice.Range(randMin, randMax);
        PayoBase.Log($"random gold {randMin} {randMax} {value}");
        return value;
    }

    private static CostTotalParam? ReadBand(string text)
    {
        if (text.Split(',').Select(Cents).ToArray() is [{ } minAmount, >= 0 and { } randMin, >= 0 and { } randMax, ..])
            return new CostTotalParam(minAmount, randMin, randMax);

        Log.Warning($"payo:skip the cash band '{text}', which cannot be read");
        return null;
    }

    // In single precision and truncated, so that "0.53" is 52 cents: the server's bands are tuned to that.
    private static int? Cents(string dollars) =>
        float.TryParse(dollars, CultureInfo.InvariantCulture, out float amount) && Math.Abs(amount * 100) < int.MaxValue
            ? (int)(amount * 100)
            : null;

    private CostTotalParam PickParam(int balance) => param[param.Skip(1).TakeWhile(next => balance >= next.minAmount).Count()];

    private sealed record CostTotalParam(int minAmount, int randMin, int randMax);
}
