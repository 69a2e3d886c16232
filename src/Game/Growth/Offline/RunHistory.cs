namespace PennyRow.Game.Growth.Offline;

/// <summary>
/// The stretches of time during which a timer ran, as stamps, so that an area that was left counts the boosted seconds
/// of its own absence and no others. They are kept for as long as an absence is counted.
/// </summary>
public sealed class RunHistory
{
    private readonly string key;
    private readonly List<Run> runs;

    /// <param name="running">The run that the save knew of from before it kept the stretches: (start, end), or none.</param>
    public RunHistory(string key, (long Start, long End)? running)
    {
        this.key = key;
        runs = LocalSave.GetRecord<List<Run>>(key) ?? (running is var (start, end) && start < end ? [new Run(start, end)] : []);
    }

    /// <summary>The timer now runs until <paramref name="end"/>: on from its present stretch, or from now.</summary>
    public void RunUntil(long now, long end)
    {
        if (runs.Count > 0 && runs[^1].End >= now)
            runs[^1] = runs[^1] with { End = end };
        else
            runs.Add(new Run(now, end));

        // Every stretch that the longest absence counted could reach is kept: the player's own boosts and videos bound them.
        runs.RemoveAll(run => run.End < now - AreaOffline.maxOfflineTime);
        LocalSave.SetRecord(key, runs);
    }

    /// <summary>When the latest stretch began, with the game running; 0 if none is kept.</summary>
    public long LastStart => runs.Count > 0 ? runs[^1].Start : 0;

    /// <summary>The stretches, cut to those parts of them that lie between two stamps.</summary>
    public IEnumerable<Run> Within(long from, long to) => runs
        .Select(run => new Run(Math.Max(run.Start, from), Math.Min(run.End, to)))
        .Where(run => run.Start < run.End);

    public readonly record struct Run(long Start, long End);
}
