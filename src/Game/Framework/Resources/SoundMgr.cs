namespace PennyRow.Game.Framework.Resources;

public sealed class SoundMgr : SceneSingleton<SoundMgr>
{
    /// <summary>The same sound is not played twice within this many seconds.</summary>
    private const float playCD = 0.1f;

    private readonly Dictionary<string, double> playRecord = [];
    private float volume = 1;

    /// <summary>Plays the sound of a button.</summary>
    public static Action Click { get; } = () => Instance.PlaySound("click");

    public void PlaySound(string name)
    {
        if (playRecord.TryGetValue(name, out double last) && Frame.Time - last < playCD)
            return;

        playRecord[name] = Frame.Time;
        if (LocalAssetMgr.Load_Music(name) is { } clip && volume > 0)
            Platform.Current.Audio.Play(clip, volume);
    }

    public void SetSoundVo(float newVolume, bool close) => volume = close ? 0 : newVolume;
}
