/*
 * Answers the game's questions about its device with constants, values from the run options, and
 * GUIDs that Id makes on first use and keeps in the save. The static methods stand apart: they
 * read the first of the system's preferred locales through SDL and need no instance.
 */
using System.Runtime.InteropServices;
using PennyRow.Desktop.Hosting;
using SDL;

namespace PennyRow.Desktop.Devices;

/// <summary>A desktop in a phone's place. Its ids are random and kept in the save; nothing is read from the hardware.</summary>
internal sealed class DesktopDevice(RunOptions options, IKeyValueStore save) : IDevice
{
    public string ApplicationId => "com.pennyrow.game";
    public string DataFolder => options.DataFolder;
    public SystemLanguage Language => options.Language;
    public string Country => options.Country ?? "US";
    public Reachability Network => Reachability.LocalNetwork;
    public string Model => "Desktop";
    public string Name => "Desktop";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string DeviceId => Id("Device_Id", "N");
    public string InstallId => Id("Device_InstallId", "N")[..16];
    public string AdvertisingId => Id("Device_AdvertisingId", "D");
    public bool ScreenMaySleep { get; set; } = true;

    /// <summary>
    /// The order of the arms matters: zh without a country stays plain Chinese, and zh with CN
    /// passes the Traditional arm and falls to Simplified.
    /// </summary>
    public static SystemLanguage PreferredLanguage() => PreferredLocale() switch
    {
        ("en", _) => SystemLanguage.English,
        ("zh", null) => SystemLanguage.Chinese,
        ("zh", "TW" or "HK" or "MO" or "Hant") => SystemLanguage.ChineseTraditional,
        ("zh", _) => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Other,
    };

    /// <summary>
    /// TW passes; a script such as Hant is no country and gives null.
    /// </summary>
    public static string? PreferredCountry() => PreferredLocale().Country is { Length: 2 } country ? country : null;

    public void Vibrate(Haptic pattern)
    {
        // There is no motor.
    }

    public bool ShowRate() => false;

    private static unsafe (string? Language, string? Country) PreferredLocale()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        // An empty list counts as English without a country. The strings live in SDL's block, so
        // they are copied before it is freed.
        var locale = count > 0 ? (Text(locales[0]->language), Text(locales[0]->country)) : ("en", null);
        SDL3.SDL_free(locales);
        return locale;

        static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }

    private string Id(string key, string format)
    {
        // A missing or malformed value fails to parse and is replaced by a new GUID. It is stored
        // in one form whatever the format asked for.
        if (!Guid.TryParse(save.GetString(key, ""), out var id))
            save.SetString(key, (id = Guid.NewGuid()).ToString());
        return id.ToString(format);
    }
}
