/*
 * Builds shop windows as flat layers, later ones over earlier ones, with some solid parts.
 * Picture, Paned, Shuttered and Twin are settings of Framed, which the office front uses too.
 * Arched draws its openings with Archway, which the bank shares, so a change to either helper also
 * reaches the civic buildings.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>Shop windows, centred on the origin of a wall at z = 0.</summary>
internal static class Glazing
{
    public static Model Picture(Livery livery) => Framed(2.6f, 1.5f, White, 1, 1, livery.Trim);

    public static Model Paned(Livery livery) => Framed(2.6f, 1.5f, White, 4, 2, livery.Trim);

    public static Model Shuttered(Livery livery) =>
        Join(Framed(1.7f, 1.4f, White, 2, 2, White), Slab(0.42f, 1.4f, 0.08f, livery.Trim).At(1.1f, 0, 0).Paired());

    /// <summary>
    /// Two 1.15 windows at a pitch of 1.45 span 2.6, the width of Picture and Paned.
    /// </summary>
    public static Model Twin(Livery livery) => Across(2, 1.45f, Framed(1.15f, 1.5f, White, 1, 2, livery.Trim));

    public static Model Portholes(Livery livery) =>
        Across(2, 1.4f, Layers(Dot(0.66f, livery.Trim, 12), Dot(0.52f, Glass, 12), Glint(0.6f))).Glowing();

    public static Model Arched(Livery livery) => Across(3, 0.95f, Layers(
        Patch(livery.Trim, Archway(0.86f, 1.6f)), Patch(Lamplight, Archway(0.64f, 1.38f)).Glowing(),
            Pane(0.7f, 0.08f, livery.Trim)));

    /// <summary>
    /// Full drums stacked from -0.85 to 0.85, then flattened to 0.24 of their depth: a radius of
    /// 1.4 stands out about 0.34.
    /// </summary>
    public static Model Bay(Livery livery) => Join(
        Cylinder(1.4f, 0.3f, livery.Trim, 8).At(0, -0.85f, 0),
        Cylinder(1.3f, 1.2f, Glass.Mix(Blue, 0.45f), 8).Striped(Glass).Glowing().At(0, -0.55f, 0),
        Cone(1.4f, 0.2f, White, 1.1f, 8).At(0, 0.65f, 0)).Scaled(1, 1, 0.24f);

    /// <summary>
    /// Bars number one less than the columns or rows, so 1 gives none; 4 columns over 2.6 put bars
    /// at -0.65, 0 and 0.65. Row bars are laid out sideways and then turned by 90 degrees, which is
    /// why their length is the width.
    /// </summary>
    public static Model Framed(float width, float height, Color frame, int columns, int rows, Color sill) => Join(
        Layers(
            Pane(width, height, frame),
            Pane(width - 0.22f, height - 0.22f, Glass.Mix(Blue, 0.35f)),
            Glint(Math.Min(width, height) * 0.55f).At(-width / 6, -height / 8, 0),
            Across(columns - 1, width / columns, Pane(0.08f, height, frame)),
            Across(rows - 1, height / rows, Pane(0.1f, width, frame)).Turned(z: 90)).Glowing(),
        Slab(width + 0.16f, 0.1f, 0.1f, sill).At(0, -height / 2, 0));

    /// <summary>The outline of a round-topped opening, centred on the origin.</summary>
    public static (float X, float Y)[] Archway(float width, float height) => [(-width / 2, -height / 2),
        .. Arch(width, width / 2, 4).Select(point => (point.X, point.Y + (height - width) / 2)), (width / 2, -height / 2)];
}
