using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace PennyRow.Desktop.Rendering;

/// <summary>Draws the widgets from cached pictures and text blobs. Skia's y runs down, the game's up.</summary>
internal sealed class SkiaPainter(GRContext context) : IPainter, IDisposable
{
    /// <summary>
    /// How many bytes of pictures are kept: the street, the HUD and a few windows. Every window brings its own pictures,
    /// and a long session opens them all, so once they pass this the pictures drawn longest ago go, to be drawn again
    /// should their window open once more. What comes and goes every few seconds, as the coin effects, was drawn lately
    /// and stays.
    /// </summary>
    private const long KeptBytes = 16 << 20;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter Drained = SKColorFilter.CreateColorMatrix(
        [0.28f, 0.36f, 0.08f, 0, 0.14f, 0.2f, 0.44f, 0.08f, 0, 0.15f, 0.2f, 0.36f, 0.16f, 0, 0.19f, 0, 0, 0, 1, 0]);

    private readonly Dictionary<(Sprite, int Width, int Height), (SKImage Image, int Drawn)> images = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint fill = new();
    private readonly SKPaint picture = new();
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas canvas = null!;
    private Matrix3x2 screenToPixels;
    private Matrix3x2 transform;
    private float pixelScale;
    private int frame;
    private long bytes;

    public void Begin(SKCanvas target, SKRectI viewport)
    {
        float scale = (float)viewport.Height / Screen.Height;
        if (scale != pixelScale)
            DropImages(0);
        else if (bytes > KeptBytes)
            DropImages(KeptBytes * 3 / 4);
        frame++;

        (canvas, pixelScale) = (target, scale);
        screenToPixels = Matrix3x2.CreateScale((float)viewport.Width / Screen.Width, -scale) * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);
        canvas.RestoreToCount(1);
        PushClip(new Box2(Vector2.Zero, Screen.Size));
    }

    public void SetTransform(in Matrix3x2 toScreen) => Use(transform = FlipY * toScreen * screenToPixels);

    public void PushClip(Box2 screenArea)
    {
        var area = screenArea.Transform(screenToPixels);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
    }

    public void PopClip() => canvas.Restore();

    public void FillRect(Box2 area, Color color)
    {
        fill.Color = ToSkia(color);
        canvas.DrawRect(ToSkia(area, 1), fill);
    }

    public void DrawSprite(Sprite sprite, Box2 area, Color tint)
    {
        picture.Color = ToSkia(Color.White.Fade(tint.A));
        picture.ColorFilter = Filter(tint with { A = 1 });

        // A picture is made for the size at which it rests, not again for every step of a pulse.
        float density = pixelScale * (transform.X.Length() > pixelScale * 1.35f ? 2 : 1);
        if (sprite.Border == 0)
        {
            canvas.DrawImage(ImageOf(sprite, area.Size * density), ToSkia(area, 1), Smooth, picture);
            return;
        }

        // On a low rectangle the corners shrink, so that they stay round.
        var image = ImageOf(sprite, sprite.Size * density * Math.Min(1, area.Size.Y / (2 * sprite.Border)));
        float scale = image.Height / sprite.Size.Y / Math.Min(1, area.Size.Y / (2 * sprite.Border));
        int border = Math.Min((int)(sprite.Border * image.Height / sprite.Size.Y), (Math.Min(image.Width, image.Height) - 1) / 2);
        Use(Matrix3x2.CreateScale(1 / scale) * transform);
        canvas.DrawImageNinePatch(image, new SKRectI(border, border, image.Width - border, image.Height - border), ToSkia(area, scale), SKFilterMode.Linear, picture);
    }

    public void DrawText(TextBlock text, Color color, Color outline, float outlineWidth)
    {
        var blobs = (SKTextBlob?[])(text.Shaped ??= text.Runs.Select(run => Fonts.Shape(run.Text, text.FontSize)).ToArray());
        if (outlineWidth > 0)
        {
            (stroke.Color, stroke.StrokeWidth) = (ToSkia(outline), 2 * outlineWidth);
            for (int i = 0; i < blobs.Length; i++)
                DrawRun(blobs[i], text.Runs[i].Origin, stroke);
        }

        for (int i = 0; i < blobs.Length; i++)
        {
            fill.Color = ToSkia(text.Runs[i].Color?.Fade(color.A) ?? color);
            DrawRun(blobs[i], text.Runs[i].Origin, fill);
        }
    }

    public void Dispose() => DropImages(0);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKRect ToSkia(Box2 area, float scale) => new(area.Min.X * scale, -area.Max.Y * scale, area.Max.X * scale, -area.Min.Y * scale);

    private void Use(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private void DrawRun(SKTextBlob? blob, Vector2 origin, SKPaint paint)
    {
        if (blob != null)
            canvas.DrawText(blob, origin.X, -origin.Y, paint);
    }

    private SKColorFilter? Filter(Color tint)
    {
        if (tint == Color.White || tint == Color.Gray)
            return tint == Color.White ? null : Drained;

        var key = ToSkia(tint);
        return tints.TryGetValue(key, out var filter) ? filter : tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }

    private SKImage ImageOf(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = (Math.Max(3, (int)MathF.Round(pixels.X)), Math.Max(3, (int)MathF.Round(pixels.Y)));
        ref var cached = ref CollectionsMarshal.GetValueRefOrNullRef(images, (sprite, width, height));
        if (!Unsafe.IsNullRef(ref cached))
        {
            cached.Drawn = frame;
            return cached.Image;
        }

        using var bitmap = Artwork.Rasterise(sprite, width, height);
        using var inMemory = SKImage.FromBitmap(bitmap);
        var image = inMemory.ToTextureImage(context);
        images[(sprite, width, height)] = (image, frame);
        bytes += Bytes(image);
        return image;
    }

    private static long Bytes(SKImage image) => 4L * image.Width * image.Height;

    /// <summary>
    /// Drops the pictures drawn longest ago until those left take at most so many bytes, and hands their memory back.
    /// </summary>
    private void DropImages(long keep)
    {
        foreach (var (key, (image, drawn)) in images.OrderBy(entry => entry.Value.Drawn))
        {
            // What the last frame showed stays, or a screen that needs more than the budget would be drawn anew each frame.
            if (bytes <= keep || (drawn == frame && keep > 0))
                break;
            bytes -= Bytes(image);
            image.Dispose();
            images.Remove(key);
        }

        context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }
}
