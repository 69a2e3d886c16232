namespace PennyRow.Engine.Devices;

/// <summary>Everything that a run needs from the world outside it.</summary>
public sealed record Platform
{
    public static Platform Current => Runtime.Current.Platform;

    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ILog Log { get; init; }
    public required IKeyValueStore Store { get; init; }
    public required IAssets Assets { get; init; }
    public required IArtMetrics Metrics { get; init; }
    public required IWeb Web { get; init; }
    public required IAudio Audio { get; init; }
    public required IDevice Device { get; init; }

    /// <summary>What the game, not the engine, asks its host for: settings, an ad network and the like.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public T Service<T>() =>
        Services.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The host gave no {typeof(T).Name}.");
}
