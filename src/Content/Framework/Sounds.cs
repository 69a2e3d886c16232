namespace PennyRow.Content.Framework;

/// <summary>The game's sounds, built from soft plucked notes.</summary>
internal static class Sounds
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Sound("click", () => Notes(0.09f, decay: 55, (0, 740), (0.012f, 1110)));
        catalogue.Sound("up", () => Notes(0.65f, decay: 11, (0, 523.25f), (0.07f, 659.25f), (0.14f, 783.99f), (0.21f, 1046.5f)));
    }

    private static float[] Notes(float seconds, float decay, params (float Start, float Hertz)[] notes)
    {
        float[] samples = new float[(int)(seconds * Sound.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Sound.SampleRate;
            foreach (var (start, hertz) in notes)
                samples[i] += time > start ? Pluck(time - start, hertz, decay) : 0;
            samples[i] *= Maths.Between(seconds, seconds - 0.02f, time);
        }

        return samples;
    }

    private static float Pluck(float time, float hertz, float decay)
    {
        float phase = MathF.Tau * hertz * time;
        return 0.16f * Maths.Between(0, 0.004f, time) * MathF.Exp(-decay * time) * (MathF.Sin(phase) + 0.25f * MathF.Sin(2 * phase));
    }
}
