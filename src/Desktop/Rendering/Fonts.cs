using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace PennyRow.Desktop.Rendering;

/// <summary>The system's roundest bold font, and for each character that it lacks a font that has it.</summary>
internal static class Fonts
{
    /// <summary>How far the baseline lies below the middle of a line, as a share of the font size.</summary>
    private const float BaselineDrop = 0.35f;

    private static readonly string[] Preferred = ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans"];
    private static readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];

    private static readonly SKTypeface Main = Preferred
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => face != null && Preferred.Contains(face.FamilyName)) ?? SKTypeface.Default;

    public static float Width(string text)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += glyphs.GetOrAdd(rune, Find).Advance;
        return width;
    }

    /// <summary>One line, starting at the origin and centred on y = 0. Null for an empty text.</summary>
    public static SKTextBlob? Shape(string text, float size)
    {
        using var builder = new SKTextBlobBuilder();
        Glyph[] line = [.. text.EnumerateRunes().Select(rune => glyphs.GetOrAdd(rune, Find))];
        float x = 0;
        for (int first = 0, count; first < line.Length; first += count)
        {
            var face = line[first].Face;
            count = line.Skip(first).TakeWhile(glyph => glyph.Face == face).Count();
            using var font = Font(face, size);
            var run = builder.AllocateHorizontalRun(font, count, size * BaselineDrop);
            for (int i = 0; i < count; i++)
            {
                (run.Glyphs[i], run.Positions[i]) = (line[first + i].Id, x);
                x += line[first + i].Advance * size;
            }
        }

        return builder.Build();
    }

    private static SKFont Font(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = true,
    };

    private static Glyph Find(Rune rune)
    {
        const float size = 100;
        using var main = Font(Main, size);
        var face = main.ContainsGlyph(rune.Value) ? Main : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], rune.Value) ?? Main;
        using var font = Font(face, size);
        return new Glyph(face, font.GetGlyph(rune.Value), font.MeasureText(rune.ToString()) / size);
    }

    private readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}
