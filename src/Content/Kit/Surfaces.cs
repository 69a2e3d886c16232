using System.Collections.Concurrent;

namespace PennyRow.Content.Kit;

/// <summary>The stretchable grounds of the interface, drawn in any colour.</summary>
public static class Surfaces
{
    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float Lip = 12;

    private const float Line = 5;

    private static readonly ConcurrentDictionary<string, Sprite> drawn = [];

    /// <summary>A rounded box with no outline. A radius of half its height, or more, makes a pill.</summary>
    public static Sprite Flat(Color fill, float radius = 24) => Patch(radius + 2, side => Box(0, 0, side, side, radius, fill));

    /// <summary>A rounded box with an ink outline.</summary>
    public static Sprite Card(Color fill, float radius = 28) =>
        Patch(radius + 2, side => Box(0, 0, side, side, radius, Palette.Ink) + Inner(0, side, side, radius, fill));

    /// <summary>A hollow pressed into the ground, where something could go: shaded along its top.</summary>
    public static Sprite Slot(Color ground, float radius = 28) => Patch(radius + 2, side =>
        Box(0, 0, side, side, radius, ground.Darker(0.12f)) + Box(0, 7, side, side - 7, radius, ground.Darker(0.05f)));

    /// <summary>The filled part of a bar, with a shine along its top.</summary>
    public static Sprite Bar(Color fill) => Patch(20, side => Box(0, 0, side, side, 20, fill) + Box(10, 6, side - 20, 10, 5, fill.Lighter(0.4f)));

    public static Sprite Button(Color face, bool pressed = false)
    {
        const float radius = 32;
        float top = pressed ? Engine.Controls.Button.PressedDepth : 0;
        return Patch(radius + Lip, side =>
            Box(0, top, side, side - top, radius, Palette.Ink)
            + Inner(top, side, side - top, radius, face.Darker(0.26f))
            + Inner(top, side, side - Lip, radius, face)
            + Box(14, top + 11, side - 28, 24, 12, face.Lighter(pressed ? 0.14f : 0.3f)));
    }

    /// <summary>The coloured top of a dialog.</summary>
    public static Sprite Header(Color fill, float radius) => Patch(radius + 2, side =>
        Box(0, 0, side, 2 * side, radius, Palette.Ink)
        + Inner(0, side, 2 * side, radius, fill)
        + Box(Line, side - 10, side - 2 * Line, 10, 0, fill.Darker(0.26f)));

    /// <summary>The ground's colour fading out downwards, or upwards: laid over the edge of a list that goes on.</summary>
    public static Sprite Fade(Color ground, bool down)
    {
        var (from, to) = down ? (1, 0) : (0, 1);
        string svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 64"><linearGradient id="f" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="{ground}" stop-opacity="{from * ground.A}"/><stop offset="1" stop-color="{ground}" stop-opacity="{to * ground.A}"/>
            </linearGradient><rect width="8" height="64" fill="url(#f)"/></svg>
            """;
        // A border, however thin, makes it stretch to its rectangle rather than keep its shape.
        return drawn.GetOrAdd(svg, _ => new Sprite("surface", svg, new Vector2(8, 64), border: 1));
    }

    private static string Inner(float top, float width, float height, float radius, Color fill) =>
        Box(Line, top + Line, width - 2 * Line, height - 2 * Line, radius - Line, fill);

    private static string Box(float x, float y, float width, float height, float radius, Color fill) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" fill-opacity="{fill.A}"/>""";

    private static Sprite Patch(float border, Func<float, string> shapes)
    {
        float side = 2 * border + 8;
        string svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">{shapes(side)}</svg>""";
        return drawn.GetOrAdd(svg, _ => new Sprite("surface", svg, new Vector2(side), border));
    }
}
