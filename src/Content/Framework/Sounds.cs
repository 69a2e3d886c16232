/*
 * Computes the game's sounds as arrays of samples. Register files one recipe per sound, and the
 * samples are worked out when it is first needed. Notes adds up plucks that start at given times;
 * Chest mixes two such arrays, since one decay serves all the notes of a call.
 */
using PennyRow.Content.Rewards.Chests;

namespace PennyRow.Content.Framework;

/// <summary>The game's sounds, built from soft plucked notes.</summary>
internal static class Sounds
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Sound("click", () => Notes(0.09f, decay: 55, (0, 740), (0.012f, 1110)));
        catalogue.Sound("up", () => Notes(0.65f, decay: 11, (0, 523.25f), (0.07f, 659.25f), (0.14f, 783.99f), (0.21f, 1046.5f)));
        catalogue.Sound("card", () => Notes(0.2f, decay: 26, (0, 880), (0.04f, 1318.5f)));
        catalogue.Sound("chest", Chest);
    }

    /// <summary>Knocks that come quicker and higher, and a chord as the lid flies up.</summary>
    private static float[] Chest()
    {
        const float burst = ChestOpening.Seconds * ChestOpening.Burst;
        // The square root narrows the gaps: knocks fall at 0, 0.33, 0.47 and so on up to 0.88 of
        // the burst, so the last comes before the chord.
        var knocks = Enumerable.Range(0, 8).Select(i => (burst * MathF.Sqrt(i / 9f), 196f + 22 * i));
        float[] rattle = Notes(burst + 1, decay: 45, [.. knocks]);
        float[] chord = Notes(burst + 1, decay: 6,
            (burst, 523.25f), (burst + 0.04f, 783.99f), (burst + 0.08f, 1046.5f), (burst + 0.12f, 1318.5f));
        // Zip stops at the shorter array, so both must be given the same length in seconds.
        return [.. rattle.Zip(chord, (a, b) => a + b)];
    }

    private static float[] Notes(float seconds, float decay, params (float Start, float Hertz)[] notes)
    {
        float[] samples = new float[(int)(seconds * Sound.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Sound.SampleRate;
            foreach (var (start, hertz) in notes)
                samples[i] += time > start ? Pluck(time - start, hertz, decay) : 0;
            // Fades the last 0.02 seconds to silence, so that a note still ringing is not cut off
            // with a click.
            samples[i] *= Maths.Between(seconds, seconds - 0.02f, time);
        }

        return samples;
    }

    /// <summary>
    /// A pluck stays below 0.16 * 1.25 = 0.2, so four at once stay below 0.8. Nothing clamps the
    /// sum, so mind this when adding notes.
    /// </summary>
    private static float Pluck(float time, float hertz, float decay)
    {
        float phase = MathF.Tau * hertz * time;
        return 0.16f * Maths.Between(0, 0.004f, time) * MathF.Exp(-decay * time) * (MathF.Sin(phase) + 0.25f * MathF.Sin(2 * phase));
    }
}
