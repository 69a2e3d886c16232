namespace PennyRow.Balance.Curves;

/// <summary>The levels that double a tier's income: a regular series, and a few early ones before it.</summary>
internal sealed record Milestones(int First, int Every, int[] Early)
{
    private const double Jump = 2;

    public int ReachedAt(int level) => Early.Count(early => early <= level) + (level < First ? 0 : (level - First) / Every + 1);

    public bool Contains(int level) => ReachedAt(level) > ReachedAt(level - 1);

    public double Multiple(int level) => Math.Pow(Jump, ReachedAt(level));

    /// <summary>The regular series as a smooth line through the middle of its steps.</summary>
    public double Trend(int level) => Math.Pow(Jump, (double)(level - First) / Every + 0.5);
}
