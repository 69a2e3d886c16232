namespace PennyRow.Balance.Curves;

internal sealed record Area(int Id, string Name, double Difficulty, double Factor, double Price, double FirstPrestigePrice)
{
    public int WorldId => Id / 1000 * 1000;
}

internal sealed record Prestige(double Factor, double Price, int SuperCash);

internal sealed record RoadBlock(int BeforeStore, TimeSpan Wait, TimeSpan VideoSkips);

/// <summary>The price of a post's first manager, and how many times dearer each further one is.</summary>
internal sealed record Wage(double First, double Step)
{
    public double After(int hires) => First * Math.Pow(Step, hires);
}

/// <param name="Cards">The cards that unlock it; later levels take more.</param>
/// <param name="Factor">Its production factor at level 1.</param>
/// <param name="FactorStep">What each further level adds to that.</param>
/// <param name="SecondStep">What each level adds to its second effect; 0 for a skin without one.</param>
internal sealed record Skin(int Cards, double Factor, double FactorStep, double SecondStep);
