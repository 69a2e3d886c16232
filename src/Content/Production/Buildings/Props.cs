/*
 * Builds the small props for a shop's front and the parts they share. The shop props take a livery
 * and return a model, even where the livery isn't read, so they have one common shape of call.
 * Bush, Bloom, Potted, Pennant and Coin take a size, index or colour instead, and the civic
 * buildings use some of them too.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>Small things that stand about a building. They are shallow, to keep clear of the queue.</summary>
internal static class Props
{
    /// <summary>
    /// Bloom wraps its index by the length, but Balloons has the 5 written out, so a change of
    /// length must be made there as well. Its steps of 3 pick entries 0, 3 and 1: Rose, Purple and
    /// Yellow.
    /// </summary>
    private static readonly Color[] Petals = [Rose, Yellow, White, Purple, Salmon];

    public static Model Flowers(Livery livery) => Join(
        Box(2.3f, 0.35f, 0.42f, Wood), Box(2.2f, 0.12f, 0.34f, Leaf).At(0, 0.35f, 0),
            Across(5, 0.44f, i => Bloom(i).At(0, 0.55f, 0)));

    public static Model Bench(Livery livery) => Join(
        Box(0.14f, 0.35f, 0.36f, Slate).At(0.7f, 0, 0).Paired(),
        Box(1.8f, 0.1f, 0.45f, Wood).At(0, 0.35f, 0),
        Box(1.8f, 0.22f, 0.08f, Wood.Lighter(0.15f)).At(0, 0.55f, 0.2f));

    public static Model Stools(Livery livery) =>
        Across(3, 0.85f, Join(Cylinder(0.07f, 0.45f, Steel, 4), Cylinder(0.26f, 0.14f, livery.Trim, 8).At(0, 0.45f, 0)));

    public static Model Crates(Livery livery) => Across(3, 0.85f, i => Join(
        Box(0.76f, 0.42f, 0.5f, Wood),
        Across(2, 0.34f, Dome(0.21f, i == 0 ? Red : i == 1 ? Orange : Green, 5)).At(0, 0.42f, 0)));

    /// <summary>
    /// The board is lifted by about half its height before it is turned, so it leans back about its
    /// foot and not its middle.
    /// </summary>
    public static Model Chalkboard(Livery livery) => Join(
        Join(Slab(0.7f, 0.95f, 0.08f, Wood), Layers(Pane(0.54f, 0.75f, Ink), Pane(0.36f, 0.07f, White)
            .Repeated(3, new(0, -0.2f, 0)).At(0, 0.2f, 0))
            .At(0, 0, -0.08f)).At(0, 0.48f, 0).Turned(x: 18).At(0.7f, 0, -0.18f),
        Potted(livery.Trim).At(-0.9f, 0, 0));

    public static Model Topiary(Livery livery) => Across(2, 2.2f, Potted(livery.Trim));

    public static Model Balloons(Livery livery) => Join(
        Join(Cylinder(0.03f, 1, White, 3), Dial(3, 0.27f, i => Ball(0.26f, Petals[i * 3 % 5], 6)).At(0, 1.2f, 0))
            .At(-1.3f, 0, -0.1f),
        Across(2, 0.6f, i => Box(0.45f, 0.45f - 0.1f * i, 0.42f, i == 0 ? livery.Trim : Yellow)).At(0.6f, 0, 0));

    /// <summary>
    /// Across works sideways, so each drum is laid on its side, the row is built, and the row is
    /// then stood up. The pitch equals the drum's length, which leaves no gaps. The colours run
    /// red, white, blue, white, red, white.
    /// </summary>
    public static Model BarberPole(Livery livery) => Join(
        Join(Across(6, 0.24f, i => Cylinder(0.2f, 0.24f, i % 2 == 1 ? White : i == 2 ? Blue : Red, 6).Turned(z: -90))
            .Turned(z: 90).At(0, 0.75f, 0),
            Ball(0.24f, Gold, 6).At(0, 1.7f, 0)).At(-1.35f, 0, -0.1f),
        Bench(livery).At(0.15f, 0, 0));

    public static Model Lanterns(Livery livery) =>
        Across(3, 1.15f, Join(Ball(0.25f, Red, 6).Glowing(), Cylinder(0.12f, 0.1f, Gold, 4).At(0, 0.22f, 0)))
            .At(0, 1.75f, -0.25f);

    /// <summary>
    /// The rope runs from the middle post to the outer one at 1.1 and is then mirrored; its end
    /// must follow the pitch of the posts.
    /// </summary>
    public static Model VelvetRope(Livery livery) => Join(
        Across(3, 1.1f, Lathe(Gold, 4, (0.18f, 0), (0.06f, 0.15f), (0.06f, 0.65f), (0.15f, 0.75f), (0, 0.9f))),
        Wire(0.06f, Cherry, (0, 0.65f), (0.55f, 0.42f), (1.1f, 0.65f)).Paired()).At(0, 0, -0.1f);

    /// <summary>
    /// Raised by less than its radius, the ball sinks a little below y = 0, so in Potted it sits
    /// inside the pot's rim.
    /// </summary>
    public static Model Bush(float radius) => Ball(radius, Leaf, 6).At(0, radius * 0.7f, 0);

    public static Model Bloom(int i) => Layers(Dot(0.19f, Petals[i % Petals.Length], 5), Dot(0.07f, Orange, 4)).Turned(x: 55);

    public static Model Potted(Color pot) => Join(Taper(0.32f, 0.35f, 0.32f, 0.44f, 0.44f, pot), Bush(0.32f).At(0, 0.38f, 0));

    public static Model Pennant(Color color) =>
        Join(Cylinder(0.05f, 1.2f, White, 4), Patch(color, (0, 0.7f), (0, 1.2f), (-0.6f, 0.95f)));

    /// <summary>The penny, facing the player.</summary>
    public static Model Coin(float radius) => Join(
        Puck(1, 0.3f, Gold, 14),
        Layers(Dot(0.78f, Orange.Mix(Crust, 0.4f), 14), Star(0.56f, Lamplight)).Glowing().At(0, 0, -0.3f)).Scaled(radius);
}
