namespace PennyRow.Engine.Core;

/// <summary>The run's random numbers. A seeded run repeats exactly.</summary>
public static class Dice
{
    public static Random Source => Runtime.Current.Platform.Random;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var order = items.ToArray();
        Source.Shuffle(order);
        return [.. order];
    }

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Source.NextSingle());
    }
}
