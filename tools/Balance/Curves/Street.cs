namespace PennyRow.Balance.Curves;

/// <summary>What the stores earn and cost, before an area's difficulty and factor. Incomes are coins a second.</summary>
/// <param name="FirstIncome">Store 1 at level 1.</param>
/// <param name="IncomeStep">How many times more each store earns than the one before it.</param>
internal sealed record Street(
    int Stores,
    int Levels,
    double FirstIncome,
    double IncomeStep,
    Growth Income,
    Growth Price,
    Milestones Milestones)
{
    public double TopIncome => Enumerable.Range(1, Stores).Sum(store => IncomeOf(store, Levels));

    public double IncomeOf(int store, int level) =>
        FirstIncome * Math.Pow(IncomeStep, store - 1) * Income.At(level) * Milestones.Multiple(level);

    /// <summary>The very first level is free, because a prestige can leave a player without a coin or a store.</summary>
    public double PriceOf(int store, int level) =>
        (store, level) is (1, 1) ? 0 : IncomeOf(store, 1) * Knobs.Pace.At(store) * Price.At(level);

    /// <summary>About how many stores are open when the street earns this much; fractional between two stores.</summary>
    public double StoresAt(double income) => Math.Log(income / FirstIncome, IncomeStep) + 0.5;
}
