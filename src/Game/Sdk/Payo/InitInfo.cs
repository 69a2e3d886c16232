namespace PayoNS;

/// <summary>Who is playing, as the cash-out server is told.</summary>
/// <param name="channel">The network that the install came from.</param>
public readonly record struct InitInfo(string? gameId, string? gameVersion, string? deviceId, string? channel);
