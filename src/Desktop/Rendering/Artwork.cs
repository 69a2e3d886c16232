using SkiaSharp;
using Svg.Skia;

namespace PennyRow.Desktop.Rendering;

/// <summary>Turns sprites into pixels and measures texts. It needs no window.</summary>
public sealed class Artwork : IArtMetrics
{
    private const int MaskSize = 64;

    private readonly Dictionary<Sprite, byte[]> masks = [];

    public float TextWidth(string text) => Fonts.Width(text);

    public float Opacity(Sprite sprite, Vector2 point)
    {
        if (!masks.TryGetValue(sprite, out byte[]? mask))
        {
            using var bitmap = Rasterise(sprite, MaskSize, MaskSize);
            mask = masks[sprite] = [.. bitmap.Pixels.Select(pixel => pixel.Alpha)];
        }

        return mask[Cell(1 - point.Y) * MaskSize + Cell(point.X)] / 255f;

        static int Cell(float share) => Math.Clamp((int)(share * MaskSize), 0, MaskSize - 1);
    }

    internal static SKBitmap Rasterise(Sprite sprite, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new InvalidDataException($"The sprite '{sprite.Name}' cannot be drawn.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(picture);
        bitmap.SetImmutable();
        return bitmap;
    }
}
