namespace PennyRow.Content.Kit;

/// <summary>Disorder that is the same in every run.</summary>
internal static class Scatter
{
    /// <summary>A number in 0..1 for each pair of whole numbers.</summary>
    public static float Noise(int a, int b)
    {
        uint bits = unchecked((uint)(a * 374761393 + b * 668265263 + 1013));
        bits = unchecked((bits ^ bits >> 13) * 1274126177);
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>Points about the origin, within ±0.5, that never bunch up.</summary>
    public static Vector2 Spread(int index) => new(index * 0.7548777f % 1 - 0.5f, index * 0.5698403f % 1 - 0.5f);
}
