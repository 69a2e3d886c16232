/*
 * Pairs each roof model with its perch and builds the pitched and curved roofs from a store's
 * livery. ShopModels.Building reaches a builder through ShopDesign, then raises model and piece by
 * the wall height, so heights here count from the top of the walls. Most slopes are stacks of
 * tapered rows, begun on Eaves and closed by a separate cap. Width and Depth set the footprint
 * that the designs share.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>A roof for walls 5 by 4, standing on y = 0, and the spot on it where the roof piece stands.</summary>
internal readonly record struct Roof(Model Model, Vector3 Perch);

/// <summary>Pitched roofs. Their eaves are short: whatever juts out hides half as much again of the shop front.</summary>
internal static partial class Roofs
{
    /// <summary>
    /// Overhangs the 5 wide walls by 0.15 on each side.
    /// </summary>
    private const float Width = 5.3f;
    /// <summary>
    /// Overhangs the 4 deep walls by 0.12 at front and back.
    /// </summary>
    private const float Depth = 4.24f;

    /// <summary>
    /// The white box is slightly larger than the 4 by 2.8 opening that Courses leaves at y = 0.9,
    /// and so hides it.
    /// </summary>
    public static Roof Mansard(Livery livery) => new(Join(
        Eaves(White),
        Courses(3, 0.9f, 4, 2.8f, livery.Roof),
        Box(4.15f, 0.12f, 2.95f, White).At(0, 0.9f, 0),
        Tile(3.8f, 2.6f, livery.Roof.Lighter(0.25f)).At(0, 1.03f, 0),
        Across(2, 3, Dormer(livery)).At(0, 0.15f, -1.65f)), new(0, 1.1f, -0.6f));

    /// <summary>
    /// With the top as wide as the foot, the ends stay upright and only front and back slope. The
    /// perch is on the front slope: at z = -1 the tiles reach about 0.69, just under its 0.75.
    /// </summary>
    public static Roof Cottage(Livery livery) => new(Join(
        Eaves(livery.Trim),
        Courses(5, 1.2f, Width, 0.2f, livery.Roof),
        Box(Width + 0.1f, 0.14f, 0.34f, livery.Roof.Lighter()).At(0, 1.16f, 0),
        Chimney().At(2, 0.5f, 0.7f)), new(-0.15f, 0.75f, -1));

    public static Roof Hipped(Livery livery) => new(Join(
        Eaves(White),
        Courses(4, 1.1f, 2.4f, 1.7f, livery.Roof),
        Box(2.5f, 0.1f, 1.8f, livery.Roof.Lighter(0.4f)).At(0, 1.1f, 0),
        Chimney().At(-1.9f, 0.2f, 1.2f)), new(0, 1.3f, -0.45f));

    /// <summary>
    /// The ridge runs from front to back, so the gable faces the street.
    /// </summary>
    public static Roof Gabled(Livery livery)
    {
        // Tied to the turn of -24.7 degrees below, whose tangent is 1.15 / 2.5; change one and the
        // other must follow.
        const float rise = 1.15f;
        // Boards 0.76 wide at steps of 0.72 overlap, and the 5 degree tilt lifts their edges like
        // shingles.
        var slope = Across(4, 0.72f, i => Box(0.76f, 0.12f, Depth - 0.1f, Shade(livery.Roof, i)).Turned(z: 5));
        var board = Box(2.95f, 0.22f, 0.16f, White).At(0, 0, -Depth / 2 + 0.05f);
        // The slope is laid out level from the ridge, turned about the origin, then raised to the
        // ridge; any other order would shift it off the gable. Paired makes the far side.
        return new(Join(
            Extrude(4, livery.Wall, (-2.5f, 0), (0, rise), (2.5f, 0)),
            Join(slope, board).At(1.42f, 0, 0).Turned(z: -24.7f).At(0, rise, 0).Paired(),
            Box(0.3f, 0.16f, Depth, livery.Roof.Lighter()).At(0, rise + 0.08f, 0),
            Porthole(0.32f, livery.Trim).At(0, 0.42f, -2)), new(0, rise + 0.1f, -0.9f));
    }

    /// <summary>
    /// Across only spaces along x, so each arch is first turned to run that way, and the finished
    /// row is turned back to run from front to back.
    /// </summary>
    public static Roof Barrel(Livery livery) => new(Join(
        Across(7, 0.6f, i => Extrude(0.6f, Shade(livery.Roof, i), Arch(5.2f, 1.05f, 8)).Turned(y: 90)).Turned(y: 90),
        Layers(
            Patch(livery.Trim, Arch(5.3f, 1.12f, 8)),
            Patch(Glass, Arch(4.2f, 0.7f, 8)).At(0, 0.16f, 0).Glowing(),
            Across(3, 1, Pane(0.1f, 0.75f, livery.Trim)).At(0, 0.5f, 0)).At(0, 0, -2.1f)), new(0, 1.05f, -0.9f));

    public static Roof Pagoda(Livery livery)
    {
        // Used twice, so its top at 0.7 also sets where the middle box starts.
        var tier = Join(
            Eaves(livery.Trim),
            Taper(Width, 0.25f, Depth, 4.3f, 3.3f, livery.Roof).At(0, 0.1f, 0),
            Taper(4.3f, 0.35f, 3.3f, 3.7f, 2.7f, Shade(livery.Roof, 1)).At(0, 0.35f, 0),
            Cone(0.2f, 0.6f, Gold, sides: 4).Turned(z: -45).At(2.5f, 0.05f, -2).Repeated(2, new(0, 0, 4)).Paired());
        // The smaller tier is scaled before it is lifted, so the lift to 1.1, the box's top, stays
        // unscaled.
        return new(Join(tier, Box(3.4f, 0.4f, 2.5f, livery.Wall).At(0, 0.7f, 0), tier.Scaled(0.72f, 0.6f, 0.66f).At(0, 1.1f, 0)),
            new(0, 1.45f, -0.3f));
    }

    /// <summary>
    /// The round tent has radius 2.6, too deep for the store; scaling z by 0.8 brings it to 2.08,
    /// within half of Depth.
    /// </summary>
    public static Roof BigTop(Livery livery) => new(Join(
        Eaves(livery.Trim),
        Lathe(livery.Roof, 16, (2.6f, 0), (2.6f, 0.35f), (1.4f, 0.7f), (0.4f, 1.2f)).Striped(White).Scaled(1, 1, 0.8f),
        Props.Pennant(Yellow).At(2.3f, 0, -1.8f).Repeated(2, new(0, 0, 3.6f)).Paired()), new(0, 0.85f, -0.45f));

    /// <summary>
    /// Stands 0.03 beyond the lowest tiles on each side.
    /// </summary>
    private static Model Eaves(Color color) => Box(Width + 0.06f, 0.14f, Depth + 0.06f, color);

    /// <summary>Rows of tiles from the eaves up, open at the top.</summary>
    private static Model Courses(int count, float rise, float topWidth, float topDepth, Color color)
    {
        // The sun is too high to tell one slope from the next, so the hips are laid in darker tiles.
        return new Model(
            from i in Enumerable.Range(0, count)
            let course = Taper(WidthAt(i), rise / count, DepthAt(i), WidthAt(i + 1), DepthAt(i + 1), Shade(color, i))
            from face in course.Lidless().At(0, rise * i / count + 0.02f, 0).Faces
            select Math.Abs(face.Normal().X) > 0.1f ? face with { Color = face.Color.Darker(0.14f) } : face);

        // The upper edge of row i is the lower edge of row i + 1, so rows meet exactly. For
        // Hipped, course 2 of 4 gives 3.85.
        float WidthAt(float course) => float.Lerp(Width, topWidth, course / count);
        // The clamp keeps a negative topDepth from turning the top rows inside out; they close to
        // a ridge instead.
        float DepthAt(float course) => Math.Max(0, float.Lerp(Depth, topDepth, course / count));
    }

    private static Color Shade(Color color, int row) => row % 2 == 0 ? color : color.Lighter(0.14f);

    /// <summary>
    /// Extrude centres its 0.7 on z = 0, so the window layers begin at the front face, -0.35. The
    /// back is left to sink into the slope.
    /// </summary>
    private static Model Dormer(Livery livery) => Join(
        Extrude(0.7f, White, (-0.38f, 0), (-0.38f, 0.55f), (0, 0.82f), (0.38f, 0.55f), (0.38f, 0)),
        Layers(Pane(0.52f, 0.48f, livery.Trim), Pane(0.38f, 0.36f, Glass).Glowing()).At(0, 0.32f, -0.35f));

    private static Model Porthole(float radius, Color frame) =>
        Layers(Dot(radius, frame, 10), Dot(radius * 0.7f, Glass, 10).Glowing());

    /// <summary>
    /// Callers set its foot below the tiles, so no gap shows on a slope.
    /// </summary>
    private static Model Chimney() => Join(
        Box(0.55f, 1.2f, 0.55f, Brick), Box(0.7f, 0.16f, 0.7f, Stone).At(0, 1.2f, 0), Tile(0.38f, 0.38f, Ink).At(0, 1.37f, 0));
}
