namespace QuorvelNS;

public enum AttributionEnvironment
{
    Production,
    Sandbox,
}

public enum AttributionLogLevel
{
    Info,
    Verbose,
}

public sealed record AttributionSetup(string? AppKey, AttributionEnvironment Environment,
    AttributionLogLevel LogLevel, string ObjectName);

/// <summary>The service that knows where an install came from. The host hands one in.</summary>
public interface IAttributionSdk
{
    /// <summary>
    /// Calls <paramref name="changed"/> for every change of attribution, on the game's thread (see <see cref="Runtime.Post"/>).
    /// </summary>
    void Start(AttributionSetup setup, Action<AttributionInfo> changed);
}
