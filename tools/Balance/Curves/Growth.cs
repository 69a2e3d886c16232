namespace PennyRow.Balance.Curves;

/// <summary>A multiple that is 1 at level 1.</summary>
/// <param name="Kick">Added with every level: it makes the first levels count and fades later.</param>
/// <param name="Rate">Compounded with every level: it decides the long run.</param>
internal readonly record struct Growth(double Kick, double Rate)
{
    public double At(int level) => (1 + Kick * (level - 1)) * Math.Pow(Rate, level - 1);
}
