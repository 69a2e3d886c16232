namespace PennyRow.Engine.Devices;

/// <summary>A short mono clip.</summary>
public sealed record Sound(string Name, float[] Samples)
{
    public const int SampleRate = 44100;
}

public interface IAudio
{
    /// <summary>Plays a clip once, over whatever is already playing.</summary>
    void Play(Sound sound, float volume);
}
