/*
 * Keeps the sound and vibration switches in the save and passes them on: sound as a volume pushed
 * to SoundMgr, vibration as a check before each haptic.
 */
namespace PennyRow.Game.Framework.Settings;

public enum VibrateType
{
    None,
    Little,
    Medium,
    Heavy,
    GetCoin,
}

/// <summary>The player's two switches.</summary>
public sealed class SettingsMgr : Singleton<SettingsMgr>
{
    public const string MUSIC_KEY = "OpenMusic";
    public const string VIBRATE_KEY = "OpenVibrate";

    private readonly Saved<bool> m_music = Saved.Bool(MUSIC_KEY, true);
    private readonly Saved<bool> m_vibrate = Saved.Bool(VIBRATE_KEY, true);

    public bool OpenMusic
    {
        get => m_music.Value;
        set
        {
            m_music.Value = value;
            // Must follow the write, since ApplyVolume reads the switch back.
            ApplyVolume();
        }
    }

    public bool OpenVibrate { get => m_vibrate.Value; set => m_vibrate.Value = value; }

    /// <summary>
    /// Loading a saved switch does not run the setter, so a saved "off" reaches SoundMgr only
    /// through this call.
    /// </summary>
    public void Init() => ApplyVolume();

    public void Vibrate(VibrateType type)
    {
        if (!OpenVibrate)
            return;

        // None has no case of its own and gives the default haptic.
        Platform.Current.Device.Vibrate(type switch
        {
            VibrateType.Little => Haptic.Light,
            VibrateType.Medium => Haptic.Medium,
            VibrateType.Heavy => Haptic.Heavy,
            VibrateType.GetCoin => Haptic.Failure,
            _ => Haptic.Default,
        });
    }

    private void ApplyVolume() => SoundMgr.Instance.SetSoundVo(1, close: !OpenMusic);
}
