namespace PennyRow.Game.Framework.Tools;

public static partial class ToolMgr
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Dice.Range(min, max);

    public static int RangeWithMax(int min, int max) => Range(min, max + 1);

    /// <summary>An index drawn by weight, or -1 when there is no weight to draw from. Weights may add up past an int.</summary>
    public static int Probability(IReadOnlyList<int> weights)
    {
        long total = weights.Sum(weight => (long)Math.Max(weight, 0));
        long draw = total > 0 ? Dice.Source.NextInt64(total) : 0;
        for (int i = 0; i < weights.Count; i++)
        {
            draw -= Math.Max(weights[i], 0);
            if (draw < 0)
                return i;
        }

        return -1;
    }

    /// <summary>A copy with its second digit moved by up to three, so that a reward does not look computed.</summary>
    public static BigNumber RandomOffset(BigNumber value)
    {
        var copy = new BigNumber(value);
        if (copy.Number >= 1)
            copy.Number += Range(-3, 4) * MathF.Pow(10, (int)Math.Log10(copy.Number)) * 0.1f;
        return copy;
    }

    public static Vector3 BezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) => Maths.Bezier(t, p0, p1, p2, p3);

    /// <summary>White for a code that cannot be read.</summary>
    public static Color HtmlToColor(string str) => Color.TryParse(str, out var color) ? color : Color.White;

    public static void SetSprite(Image image, string spriteName, string atlasName = "UI", bool setNative = false)
    {
        image.Sprite = ObjectPool.Instance.GetSprite(atlasName, spriteName);
        if (image.Sprite == null)
            Log.Error($"setsprite is null{atlasName}/{spriteName}");
        if (setNative)
            image.SetNativeSize();
    }

    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull
        where TValue : new() => map.TryGetValue(key, out var value) ? value : map[key] = new TValue();
}
