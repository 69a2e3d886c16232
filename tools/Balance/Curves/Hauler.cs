namespace PennyRow.Balance.Curves;

/// <summary>What the car or the station moves and costs. Its growth is fitted to end just ahead of a finished street.</summary>
/// <param name="FirstIncome">Coins moved a second at level 1.</param>
/// <param name="Payback">The seconds in which a level earns its price back, as a multiple of the pace.</param>
internal sealed record Hauler(double FirstIncome, double Payback, Milestones Milestones)
{
    public const int Levels = 2400;

    private const double Kick = 0.1;
    private const double FinalLead = 1.25;

    public double IncomeAt(int level) => FirstIncome * Growth.At(level) * Milestones.Multiple(level);

    /// <summary>Prices follow the trend and not the steps, which makes every milestone a bargain.</summary>
    public double PriceOf(int level) =>
        level == 1 ? 0 : (Trend(level) - Trend(level - 1)) * Payback * Knobs.Pace.At(Knobs.Street.StoresAt(Trend(level)));

    private Growth Growth
    {
        get
        {
            var withoutRate = FirstIncome * new Growth(Kick, Rate: 1).At(Levels) * Milestones.Multiple(Levels);
            return new(Kick, Math.Pow(Knobs.Street.TopIncome * FinalLead / withoutRate, 1.0 / (Levels - 1)));
        }
    }

    private double Trend(int level) => FirstIncome * Growth.At(level) * Milestones.Trend(level);
}
