namespace PennyRow.Engine.Devices;

public enum SystemLanguage
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}

public enum Reachability
{
    None,
    LocalNetwork,
    CarrierData,
}

public enum Haptic
{
    Default,
    Light,
    Medium,
    Heavy,
    Failure,
}

/// <summary>Facts about the machine, and the few things that it can be asked to do.</summary>
public interface IDevice
{
    string ApplicationId { get; }
    string DataFolder { get; }
    SystemLanguage Language { get; }

    /// <summary>The two letters of the player's region.</summary>
    string Country { get; }

    Reachability Network { get; }
    string Model { get; }
    string Name { get; }
    string OperatingSystem { get; }
    string DeviceId { get; }
    string InstallId { get; }
    string AdvertisingId { get; }

    /// <summary>False while the game wants the display kept awake.</summary>
    bool ScreenMaySleep { get; set; }

    void Vibrate(Haptic pattern);

    /// <summary>Shows the store's rating prompt. False where there is no store.</summary>
    bool ShowRate();
}
