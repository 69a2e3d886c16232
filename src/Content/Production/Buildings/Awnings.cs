/*
 * Builds a shop awning by repeating narrow strips or flags side by side, coloured from the
 * building's livery. The canvas styles go through Canvas, which slopes a strip from the wall down
 * to its front edge and hangs a hem there, while Stripe picks the colour by index. Hoods, Bunting
 * and Neon place solid shapes instead.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>What shades the shop window; each hangs from y = 0 on a wall at z = 0. None reaches over the doorway.</summary>
internal static class Awnings
{
    private const float Width = 3;
    private const float Reach = 0.42f;
    private const float Drop = 0.38f;

    public static Model Scalloped(Livery livery) =>
        Across(7, Width / 7, i => Canvas(Width / 7, Stripe(livery, i), Scallop(Width / 7, Stripe(livery, i))));

    public static Model Zigzag(Livery livery) => Across(9, Width / 9, i => Canvas(Width / 9, Stripe(livery, i),
        Patch(Stripe(livery, i), (-Width / 18, 0), (0, -0.3f), (Width / 18, 0))));

    /// <summary>
    /// The cream line is a second, very narrow canvas with an empty hem, moved 0.01 up and forward
    /// so that it doesn't share a plane with the cloth below.
    /// </summary>
    public static Model Pinstriped(Livery livery) => Across(6, Width / 6, Join(
        Canvas(Width / 6, livery.Trim.Lighter(0.22f), Scallop(Width / 6, livery.Trim)),
        Canvas(0.05f, Cream, Join()).At(0, 0.01f, -0.01f)));

    public static Model Hoods(Livery livery) =>
        Across(2, 1.45f, Dome(0.7f, livery.Trim, 12).Striped(White).Scaled(1, 0.8f, 0.7f)).At(0, -0.6f, 0);

    public static Model Bunting(Livery livery) => Join(
        Slab(Width, 0.14f, 0.14f, livery.Trim).At(0, -0.25f, 0),
        Across(7, 0.42f, i => Patch(i % 2 == 0 ? livery.Trim : Yellow, (-0.2f, 0), (0, -0.5f), (0.2f, 0))).Turned(x: 20)
            .At(0, -0.3f, -0.14f));

    /// <summary>No canvas, but a lit signboard.</summary>
    public static Model Neon(Livery livery) => Join(
        Slab(Width, 0.55f, 0.2f, livery.Trim, 0.08f),
        Across(5, 0.52f, i => Star(i % 2 == 0 ? 0.22f : 0.14f, Lamplight, 4)).Glowing().At(0, 0, -0.22f)).At(0, -0.42f, 0);

    /// <summary>
    /// Even strips take the trim, so an odd count, such as the 7 in Scalloped, has trim at both
    /// ends.
    /// </summary>
    private static Color Stripe(Livery livery, int i) => i % 2 == 0 ? livery.Trim : White;

    private static Model Scallop(float width, Color color) => Patch(color, Arch(width, 0.26f, 4)).Turned(z: 180);

    /// <summary>
    /// The hem's own origin lands on the middle of the front edge, so a hem must be drawn downwards
    /// from y = 0.
    /// </summary>
    private static Model Canvas(float width, Color color, Model hem) => Join(
        new Model([new Face([new(-width / 2, -Drop, -Reach), new(-width / 2, 0, 0), new(width / 2, 0, 0),
            new(width / 2, -Drop, -Reach)], color)]),
        hem.At(0, -Drop, -Reach));
}
