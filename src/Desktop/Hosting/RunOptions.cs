namespace PennyRow.Desktop.Hosting;

/// <summary>What differs between a player's run and the playtest's.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public SettingsFile Settings { get; init; } = new();
    public WindowSize Size { get; init; } = WindowSize.Default;
    public SystemLanguage Language { get; init; }

    /// <summary>Null when the system names none.</summary>
    public string? Country { get; init; }

    public bool Debug { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public IAudio Audio { get; init; } = new Devices.Silence();

    /// <summary>Writes to the save before the game reads it.</summary>
    public Action<IKeyValueStore>? PrepareSave { get; init; }

    /// <summary>Gets every log line as well.</summary>
    public Action<LogLevel, string>? Logged { get; init; }

    public Action<string>? AssetMissed { get; init; }
}
