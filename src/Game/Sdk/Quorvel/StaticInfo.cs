namespace QuorvelNS;

/// <summary>Who is playing, as the services know it. Read once, when the SDK starts.</summary>
public sealed class StaticInfo(string? gameName)
{
    public string? gameName { get; } = gameName;
    public string pn { get; } = Device.ApplicationId;
    public string deviceid { get; } = Device.DeviceId;

    /// <summary>The services know the game under this platform alone, whatever it runs on.</summary>
    public string platform => "android";

    public string idfa { get; } = Device.AdvertisingId;
    public string uid => "";
    public string sessionId { get; } = $"{Device.DeviceId}_{QuorvelBase.GetTimestamp()}_{Dice.Range(0, 100)}";
    public string idfv => "";
    public string android_id { get; } = Device.InstallId;
    public string model { get; } = Device.Model;
    public string deviceName { get; } = Device.Name;
    public string systemVersion { get; } = Device.OperatingSystem;

    public string network { get; } = Device.Network switch
    {
        Reachability.LocalNetwork => "wifi",
        Reachability.CarrierData => "4g",
        _ => "none",
    };

    private static IDevice Device => Platform.Current.Device;
}
