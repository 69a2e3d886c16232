namespace PennyRow.Game.Growth.Offline;

/// <summary>
/// The stretches of time during which a timer ran, as stamps, so that an area that was left counts the boosted seconds
/// of its own absence and no others. They are kept for as long as an absence is counted.
/// </summary>
public sealed class RunHistory
{
    /// <summary>Far more stretches than fit into the longest absence that is counted, save by the busiest player.</summary>
    private const int MaxRuns = 200;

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

        runs.RemoveAll(run => run.End < now - AreaOffline.maxOfflineTime);
        if (runs.Count > MaxRuns)
            runs.RemoveRange(0, runs.Count - MaxRuns);
        LocalSave.SetRecord(key, runs);
    }

    /// <summary>The stretches, cut to those parts of them that lie between two stamps.</summary>
    public IEnumerable<Run> Within(long from, long to) => runs
        .Select(run => new Run(Math.Max(run.Start, from), Math.Min(run.End, to)))
        .Where(run => run.Start < run.End);

    public readonly record struct Run(long Start, long End);
}
