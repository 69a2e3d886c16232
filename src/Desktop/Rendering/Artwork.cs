using SkiaSharp;
using Svg.Skia;

namespace PennyRow.Desktop.Rendering;

/// <summary>Turns sprites into pixels and measures texts. It needs no window.</summary>
public sealed class Artwork : IArtMetrics
{
    private const int MaskSize = 64;

    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <defs><linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient></defs>
          <g transform="translate(1 1)">
            <rect width="6" height="6" rx="1" fill="url(#g)" stroke="#123" stroke-width="0.5"/>
            <circle cx="3" cy="3" r="2" fill="#f80" opacity="0.8"/>
            <path d="M0 0 L4 2 Q6 6 2 5 Z" fill="#08f"/>
          </g>
        </svg>
        """;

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

    /// <summary>
    /// Draws a small picture with the shapes, fills and strokes that the sprites use, and measures a text, so that the
    /// code for both is ready by the time the first window asks. The game runs this on a spare core while it wakes,
    /// and waits for it before it draws anything itself.
    /// </summary>
    public static void WarmUp()
    {
        using var bitmap = Rasterise(new Sprite("warm-up", WarmUpSvg, new Vector2(8, 8)), 8, 8);
        Fonts.Width("Penny Row 0123456789");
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
