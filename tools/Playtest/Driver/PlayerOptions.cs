using PennyRow.Desktop.Hosting;

namespace PennyRow.Playtest.Driver;

public sealed record PlayerOptions
{
    /// <summary>Null for a new folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Writes a prepared save before the first start.</summary>
    public Action<IKeyValueStore>? Save { get; init; }

    /// <summary>Null for the shipped assets.</summary>
    public string? AssetFolder { get; init; }

    /// <summary>Null for silence.</summary>
    public IAudio? Audio { get; init; }

    public SettingsFile Settings { get; init; } = new();
    public WindowSize Size { get; init; } = WindowSize.Default;
    public SystemLanguage Language { get; init; }
    public int Seed { get; init; } = 1;
    /// <summary>The start, by the UTC clock.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 1, 12, 0, 0);

    /// <summary>The device's time zone at the start.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public bool Debug { get; init; }

    /// <summary>Whether the sandbox makes cash offers, as it does for a real player. They pop up over whatever is open.</summary>
    public bool CashOffers { get; init; }

    /// <summary>Pieces of the errors that the game may log without failing a step; every other error fails it.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Draw every frame in a real window.</summary>
    public bool Show { get; init; }
}

/// <summary>A step that could not be done, or something that went wrong in the game meanwhile.</summary>
public sealed class PlaytestException(string message) : Exception(message);
