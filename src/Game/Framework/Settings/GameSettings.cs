namespace PennyRow.Game.Framework.Settings;

/// <summary>Which redeem view the cash-out entry opens.</summary>
public enum CenterCanvasType
{
    AmountTarget,
    MulitTarget,
}

/// <summary>What the host decides for a run. Hosts are base addresses without a trailing slash.</summary>
public sealed class GameSettings
{
    public static GameSettings Current => Platform.Current.Service<GameSettings>();

    public required string RemoteSettingsUrl { get; init; }
    public required string LogHost { get; init; }
    public required string CashHost { get; init; }

    /// <summary>Signs cash-out requests. It must never reach a log.</summary>
    public required string CashSecret { get; init; }

    /// <summary>The cash-out server is the sandbox's, which pays nobody.</summary>
    public required bool CashIsDemo { get; init; }

    public required CenterCanvasType CashOutView { get; init; }

    /// <summary>Switches on the developers' keys.</summary>
    public required bool Debug { get; init; }

    /// <summary>Whether one of the developers' keys went down in this frame.</summary>
    public static bool DebugKey(Key key) => Runtime.Current.Input.WentDown(key) && Current.Debug;
}
