/*
 * Builds the roof models for stores that sell goods other than food. Symmetrical shapes are
 * modelled as one half and mirrored across x = 0 by Paired, and whole models get their tilt and
 * lift at the end. The order of these steps matters, since a turn acts about the origin. ClockFace
 * is shared by Watch and the office's clock tower.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

internal static partial class RoofPieces
{
    /// <summary>
    /// One blade with its handle is tilted first and mirrored after, so the two cross at the
    /// origin, under the yellow pivot. Mirroring before the tilt would turn both the same way.
    /// </summary>
    public static Model Scissors() => Join(
        Join(
            Extrude(0.16f, White, (-0.2f, -0.35f), (0.16f, -0.35f), (0.32f, 0.7f), (-0.12f, 1.9f)),
            Wire(0.15f, Red, (0, -0.25f), (0, -0.7f)),
            Hoop(0.42f, 0.16f, Red, 8).At(0, -1.1f, 0)).Turned(z: -30).Paired(),
        Puck(0.18f, 0.2f, Yellow, 6)).At(0, 1.5f, 0);

    /// <summary>
    /// The toe cap overlaps the upper by 0.05 and is slightly deeper, so the seam is covered. The
    /// laces step 0.23 along and 0.27 down, which follows the upper's slope of about 50 degrees.
    /// </summary>
    public static Model Shoe() => Join(
        Box(3.4f, 0.4f, 1.25f, White, 0.14f),
        Extrude(1.05f, Blue, (-1.55f, 0.35f), (-1.55f, 1.9f), (-0.85f, 1.7f), (-0.25f, 2.05f), (0.55f, 1.1f), (1.1f, 0.95f),
            (1.1f, 0.35f)),
        Extrude(1.1f, White, (1.05f, 0.35f), (1.05f, 1), (1.45f, 0.85f), (1.62f, 0.35f)),
        Box(0.14f, 0.1f, 1.15f, White).Turned(z: -50).Repeated(3, new(0.23f, -0.27f, 0)).At(-0.08f, 1.83f, 0),
        Tile(0.6f, 0.75f, Navy, 0.15f).Turned(z: -16).At(-1.18f, 1.82f, 0),
        Star(0.42f, Orange).At(-0.75f, 1, -0.55f)).Turned(z: 8).At(0, 0.25f, 0);

    /// <summary>
    /// The crown's profile ends at radius 1.1 and not on the axis, so the disc at 2.12 fills its
    /// open top. The band's 0.96 keeps it outside the crown.
    /// </summary>
    public static Model TopHat() => Join(
        Cylinder(1.55f, 0.18f, Plum, 14),
        Lathe(Plum, 12, (0.9f, 0.18f), (0.92f, 1.1f), (1.1f, 2.1f)),
        Disc(0.95f, Plum.Lighter(0.2f), 12).At(0, 2.12f, 0),
        Cylinder(0.96f, 0.5f, Red, 12).At(0, 0.2f, 0),
        Layers(Pane(0.52f, 0.52f, Gold), Pane(0.24f, 0.24f, Cherry)).At(0, 0.48f, -0.95f)).Turned(z: -10).At(0, 0.35f, 0);

    /// <summary>
    /// Both halves are built upwards from y = 0; turning the white one by 180 degrees makes them
    /// meet there.
    /// </summary>
    public static Model Capsule()
    {
        return Join(Half(Red), Half(White).Turned(z: 180), Pane(0.16f, 0.7f, White, 0.06f).At(-0.2f, 0.6f, -0.76f))
            .Turned(z: -55).At(0, 1.3f, 0);

        static Model Half(Color color) => Join(Cylinder(0.78f, 0.95f, color, 12), Dome(0.78f, color, 12).At(0, 0.95f, 0));
    }

    public static Model Glasses() => Join(
        Join(Hoop(0.72f, 0.16f, Purple, 12), Layers(Dot(0.66f, Glass, 12), Glint(0.85f)).Glowing()).At(0.98f, 0.9f, 0),
        Wire(0.13f, Purple, (0, 1.2f), (0.35f, 1.1f)),
        Rod(new(1.7f, 1.1f, 0), new(1.5f, 1.3f, 1.5f), 0.11f, Plum, 4),
        Rod(new(1.5f, 1.3f, 1.5f), new(1.2f, 0.95f, 1.8f), 0.11f, Plum, 4)).Paired();

    /// <summary>
    /// The half outline starts and ends on x = 0, so its mirror image closes the shirt without a
    /// gap.
    /// </summary>
    public static Model TShirt() => Join(
        Extrude(0.45f, Orange, (0, 0), (0.95f, 0), (0.92f, 1.55f), (1.35f, 1.3f), (1.75f, 2), (0.95f, 2.6f), (0.45f, 2.65f),
            (0, 2.3f)).Paired(),
        Wire(0.11f, White, (0, 2.25f), (0.3f, 2.35f), (0.5f, 2.65f)).Paired().At(0, 0, -0.2f),
        Wire(0.09f, White, (1.33f, 1.32f), (1.72f, 2)).Paired().At(0, 0, -0.2f),
        Star(0.58f, White).At(0, 1.2f, -0.25f));

    public static Model Perfume() => Join(
        Slab(2.2f, 1.9f, 1, Pink, 0.45f).At(0, 0.95f, 0.5f),
        Heart(0.42f, White).At(0, 0.95f, -0.52f),
        Lathe(Gold, 8, (0.45f, 1.85f), (0.45f, 2.15f), (0.28f, 2.2f), (0.28f, 2.7f)),
        Wire(0.09f, Gold, (0, 2.5f), (0.9f, 2.5f)),
        Ball(0.42f, Purple).Scaled(1.25f, 1, 1).At(1.25f, 2.5f, 0),
        Dial(3, 0.3f, i => Dot(0.1f + 0.03f * i, White, 6)).Glowing().At(-0.95f, 2.6f, 0));

    public static Model Watch() => Join(
        Slab(1.1f, 3.3f, 0.22f, Cocoa.Mix(Wood, 0.5f), 0.1f),
        Puck(1.15f, 0.5f, Gold, 14),
        Slab(0.3f, 0.36f, 0.4f, Gold).At(1.22f, 0, 0),
        ClockFace(0.92f).At(0, 0, -0.5f)).Turned(z: -14).At(0, 1.55f, 0.2f);

    /// <summary>
    /// The two glass cones share the radius 1.55, the height 1.9 and 8 sides, so their edges meet.
    /// Change these together.
    /// </summary>
    public static Model Diamond() => Join(
        Cone(0.7f, 0.3f, Gold, 0.45f, 8),
        Cone(0.05f, 1.7f, Blue, 1.55f, 8).Striped(Glass).At(0, 0.2f, 0),
        Cone(1.55f, 0.7f, Glass, 0.9f, 8).Striped(Sky).At(0, 1.9f, 0),
        Star(0.42f, White, 4).Glowing().At(-1.05f, 2.3f, -1.1f),
        Star(0.36f, Lamplight, 4).Glowing().At(1.45f, 1, -0.5f)).Turned(x: 12);

    /// <summary>
    /// Drawn at radius 1 and scaled in x and y but not in z, which keeps the spacing of the layers.
    /// Each hand is raised by half its length before its turn, so that it swings about the centre.
    /// </summary>
    public static Model ClockFace(float radius) => Layers(
        Dot(1, White, 14),
        Dial(8, 0.8f, _ => Pane(0.09f, 0.18f, Slate)),
        Join(Pane(0.13f, 0.5f, Ink).At(0, 0.25f, 0).Turned(z: 55), Pane(0.1f, 0.68f, Ink).At(0, 0.34f, 0).Turned(z: -50)),
        Dot(0.12f, Red, 6)).Scaled(radius, radius, 1);
}
