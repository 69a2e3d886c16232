/*
 * Builds the roof models of food, drink and flowers from turned profiles, drums, balls and flat
 * cut-outs. Parts are stacked by absolute height, so a thicker layer means moving those above it.
 * Small details are set just outside the surface they decorate and tilted to match it. Confetti,
 * Swirl and Sprinkles serve the sweets.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>The big model on each store's roof. All stand on y = 0, face the player and are about three units across.</summary>
internal static partial class RoofPieces
{
    /// <summary>
    /// Order matters: the readers start at index 1. IceCream takes Yellow, Blue and Green, and
    /// Sprinkles adds White.
    /// </summary>
    private static readonly Color[] Confetti = [Red, Yellow, Blue, Green, White, Purple];

    /// <summary>
    /// Each layer starts at or just below the top of the last, such as the cheese at 0.8 on a patty
    /// that ends at 0.88. The top bun is 1.35 × 0.75, about 1.01 high; the seeds' heights, 2.23 and
    /// 2.41, lie just above its curve at their distances from the axis.
    /// </summary>
    public static Model Burger() => Join(
        Lathe(Crust, 12, (1.1f, 0), (1.35f, 0.2f), (1.35f, 0.5f)),
        Cylinder(1.45f, 0.38f, Cocoa, 12).At(0, 0.5f, 0),
        Cone(1.7f, 0.25f, Yellow, 1.3f, sides: 4).Turned(y: 45).At(0, 0.8f, 0),
        Cylinder(1.35f, 0.2f, Red, 12).At(0, 1.02f, 0),
        Cone(1.55f, 0.22f, Green, 1.3f, sides: 14).Striped(Leaf).At(0, 1.2f, 0),
        Dome(1.35f, Crust, 12).Scaled(1, 0.75f, 1).At(0, 1.42f, 0),
        Tile(0.12f, 0.24f, Cream).Turned(x: 32).At(0, 2.23f, 0.85f).Around(7),
        Tile(0.24f, 0.12f, Cream).Turned(x: 12).At(0, 2.41f, 0.35f).Around(3));

    public static Model CoffeeCup() => Join(
        Lathe(White, 12, (0.9f, 0), (1.55f, 0.25f), (1.4f, 0.27f)),
        Lathe(Blue, 12, (0.6f, 0.25f), (1.02f, 0.75f), (1.15f, 1.7f)),
        Cylinder(1.18f, 0.12f, White, 12).At(0, 1.7f, 0),
        Disc(0.98f, Cocoa, 12).At(0, 1.84f, 0),
        Hoop(0.42f, 0.14f, Blue, 8).At(1.35f, 1.15f, 0),
        Heart(0.33f, White).At(0, 1.12f, -1.14f),
        Across(2, 0.6f, Wire(0.09f, White, (0, 1.85f), (0.14f, 2.2f), (-0.08f, 2.55f), (0.08f, 2.9f))).Glowing())
        .At(0, 0.35f, 0);

    public static Model IceCream() => Join(
        Cone(0.2f, 1.6f, Crust, 0.9f).Striped(Crust.Lighter()),
        Torus(0.85f, 0.3f, Pink, 10).At(0, 1.7f, 0),
        Dome(0.95f, Pink).At(0, 1.85f, 0),
        Across(3, 0.42f, i => Pane(0.26f, 0.1f, Confetti[1 + i]).Turned(z: 30 + 55 * i)).Turned(x: 40).At(0, 2.42f, -0.76f),
        Ball(0.3f, Cherry, 6).At(0, 2.98f, 0)).Turned(z: -10);

    /// <summary>
    /// The profile starts and ends at radius 0, which closes both ends, and is turned to lie along
    /// x. The cuts are moved forward before their turn by 40 degrees, so they swing round the loaf
    /// onto its upper front.
    /// </summary>
    public static Model Loaf() => Join(
        Lathe(Crust, 8, (0, -1.9f), (0.55f, -1.65f), (0.85f, -1), (0.85f, 1), (0.55f, 1.65f), (0, 1.9f)).Turned(z: 90),
        Across(4, 0.62f, Slab(0.22f, 0.8f, 0.14f, Dough, 0.07f).Turned(z: -22).At(0, 0, -0.7f)).Turned(x: 40))
        .Turned(z: 14).At(0, 1.05f, 0);

    public static Model Tulip()
    {
        // One petal serves three times: tilted and mirrored for the sides, and striped in front.
        var petal = Lathe(Rose, 6, (0, 0), (0.5f, 0.25f), (0.58f, 0.75f), (0.35f, 1.25f), (0, 1.6f));
        return Join(
            Cone(0.5f, 0.55f, Brick, 0.7f, 8),
            Disc(0.58f, Cocoa, 8).At(0, 0.57f, 0),
            Cylinder(0.12f, 1.7f, Leaf, 6),
            Extrude(0.14f, Green, (0.05f, 0.6f), (0.9f, 0.85f), (1.4f, 1.85f), (0.5f, 1.4f)).Paired(),
            petal.Turned(z: -14).At(0.25f, 1.6f, 0).Paired(),
            petal.Striped(Pink).At(0, 1.55f, -0.3f));
    }

    /// <summary>
    /// The crust rod starts 0.05 beyond the middle, so it and its mirror image overlap at the top.
    /// </summary>
    public static Model Pizza() => Join(
        Extrude(0.3f, Yellow, (0, 0), (1.3f, 2.5f), (0, 2.75f), (-1.3f, 2.5f)),
        Rod(new(-0.05f, 2.8f, 0), new(1.42f, 2.52f, 0), 0.3f, Crust).Paired(),
        Join(new (float X, float Y)[] { (-0.5f, 2.05f), (0.45f, 1.9f), (-0.03f, 1.05f) }
            .Select(at => Puck(0.3f, 0.22f, Cherry, 8).At(at.X, at.Y, 0))),
        Dial(3, 0.45f, _ => Pane(0.26f, 0.14f, Leaf)).Turned(z: -8).At(0, 1.8f, -0.17f)).Turned(z: -14);

    /// <summary>
    /// The icing ring is thinner than the dough but 0.2 nearer the player, so it covers the front
    /// and leaves dough showing round it.
    /// </summary>
    public static Model Doughnut() => Join(
        Hoop(0.95f, 0.55f, Crust, 12),
        Hoop(0.95f, 0.48f, Pink, 12).At(0, 0, -0.2f),
        Sprinkles(11, 0.97f).At(0, 0, -0.64f)).At(0, 1.4f, 0);

    /// <summary>
    /// The profile comes back down from 2.3 to 2 at the axis, which makes the hollow where the
    /// stalk starts.
    /// </summary>
    public static Model Apple() => Join(
        Lathe(Cherry.Mix(Red, 0.5f), 12, (0.55f, 0), (1.1f, 0.5f), (1.38f, 1.3f), (1.25f, 1.95f), (0.75f, 2.3f), (0, 2)),
        Wire(0.11f, Cocoa, (0, 2), (-0.15f, 2.85f)),
        Extrude(0.1f, Green, (0, 2.45f), (0.7f, 2.45f), (1.1f, 3.05f), (0.35f, 3)),
        Pane(0.18f, 0.45f, White, 0.06f).Turned(x: 12, y: 30).At(-0.68f, 1.6f, -1.14f));

    public static Model SushiRoll() => Join(
        Cylinder(1.3f, 1.3f, Pine, 12),
        Cone(1.15f, 0.12f, White, 1.05f, 12).At(0, 1.3f, 0),
        Box(0.62f, 0.18f, 0.9f, Salmon, 0.1f).At(-0.22f, 1.4f, 0),
        Box(0.42f, 0.16f, 0.75f, Green, 0.1f).At(0.33f, 1.4f, 0),
        Rod(new(-1.7f, 1.45f, 0.6f), new(1.9f, 1.6f, 1.2f), 0.09f, Dough, 4).Repeated(2, new(0, 0.05f, 0.3f))).Turned(x: -18)
            .At(0, 0.25f, 0.3f);

    /// <summary>
    /// With a radius of 0, Dial puts the eight swirls on one centre and just turns them, 45 degrees
    /// apart.
    /// </summary>
    public static Model Lollipop() => Join(
        Cylinder(0.13f, 1.2f, White, 6),
        Join(Puck(1.25f, 0.3f, Rose, 16), Dial(8, 0, i => Swirl(i % 2 == 0 ? White : Teal)).At(0, 0, -0.32f)).At(0, 2.05f, 0.1f),
        Extrude(0.2f, Yellow, (0, 0.65f), (0.6f, 0.35f), (0.6f, 0.95f)).Paired().At(0, 0, -0.2f)).Turned(z: -8);

    /// <summary>
    /// The badge's turn of 11 degrees matches the tub's flare, 0.35 over 1.8. At height 0.9 the
    /// tub's radius is 0.975, so -0.99 lies just in front.
    /// </summary>
    public static Model Popcorn() => Join(
        Cone(0.8f, 1.8f, Red, 1.15f, 14).Striped(White),
        Ball(0.45f, Lamplight, 5).At(0, 1.95f, 0.75f).Around(7),
        Ball(0.48f, Cream, 5).At(0, 2.35f, 0.35f).Around(3),
        Layers(Dot(0.42f, Yellow, 10), Star(0.32f, Red)).Turned(x: -11)
            .At(0, 0.9f, -0.99f));

    /// <summary>
    /// An arm goes out along one edge and back along the other, from 0 to 56 degrees and from 80 to
    /// 28. It is at most 28 degrees wide, so at 45 degrees apart the disc shows between arms.
    /// </summary>
    private static Model Swirl(Color color) => Patch(color,
        (0, 0), OnCircle(0.45f, 0), OnCircle(0.85f, 28), OnCircle(1.2f, 56), OnCircle(1.2f, 80), OnCircle(0.85f, 54),
            OnCircle(0.45f, 28));

    /// <summary>
    /// Turning by 50 degrees per index and shifting by -0.08 or 0.08 in turn breaks up the ring's
    /// regularity without random numbers, so each build gives the same model.
    /// </summary>
    private static Model Sprinkles(int count, float radius) =>
        Dial(count, radius, i => Pane(0.3f, 0.11f, Confetti[1 + i % 4]).Turned(z: 50 * i).At(0, i % 2 * 0.16f - 0.08f, 0));
}
