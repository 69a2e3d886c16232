/*
 * Supplies the colours and models of a snowy street setting. The overrides hand out ready
 * arrangements, made up from the private builders at the end of the class, shared props and plain
 * shapes. A builder works around its own origin, with snowman and penguin facing -Z, and the
 * caller then sets the result down with Put, giving x, z, turn and scale. Paint that depends on a
 * height or depth is therefore applied first, in the model's own coordinates.
 */
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Scenery.Props;

namespace PennyRow.Content.Production.Scenery.Settings;

/// <summary>Firs, cabins, snowmen and frozen ponds.</summary>
internal sealed class Snowfield : Setting
{
    private static readonly Color Fir = Color.Rgb(0x27987A);
    private static readonly Color Ice = Color.Rgb(0x8FDCFA);
    private static readonly Color Trodden = Color.Rgb(0xC3D6F2);

    public override (Color, Color) Soil => (Color.Rgb(0xF1F7FF), Color.Rgb(0xDFEBFC));
    public override (Color, Color) Road => (Color.Rgb(0x7486B4), Color.Rgb(0xE6F1FF));
    public override (Color, Color, Color) Paving => (Color.Rgb(0xC4D3EE), Color.Rgb(0xB7C8E8), Color.White);

    public override Model Lamp() => Lantern(Palette.Red, Color.White).Put();

    public override Model Landmark()
    {
        // Follows the tree's narrowing tiers: for i = 0, 1, 2 the rings hang at heights 0.65, 1.27
        // and 1.89, at radii 0.92, 0.70 and 0.48, with 6, 5 and 4 baubles. These are the tree's
        // own units, so baubles and star must be joined to it before the scale of 1.4.
        var baubles = Join(new[] { Palette.Red, Palette.Yellow, Palette.Blue }.Select((color, i) =>
            Ball(0.13f, color, 5).At(0, 0.65f + 0.62f * i, 0.92f - 0.22f * i).Turned(y: 30 * i).Around(6 - i)));
        var star = Starburst(0.36f, Palette.Yellow).Turned(x: -35, y: 180).At(0, 2.85f, 0);
        return Join(
            Laid(Disc(2.5f, Trodden, 16)),
            Join(Tree(Fir.Lighter(0.15f)), Join(baubles, star).Glowing()).Put(0, -0.6f, scale: 1.4f),
            Present(Palette.Red).Put(-1.7f, -0.9f, 20), Present(Palette.Purple).Put(1.7f, -1.1f, -15),
            Present(Palette.Blue).Put(-1.7f, 0.3f, 50, 0.8f));
    }

    public override Model[] Scenes() =>
    [
        Join(
            Pond(4.2f, 3.2f, Color.White, Ice).At(0.6f, 0, 0.1f),
            Penguin().Put(0.1f, 0.3f, 15),
            Penguin().Put(1.2f, 0.2f, -20, 0.75f),
            Tree().Put(-2, -0.6f)),
        Join(Snowman(Palette.Red).Put(-0.9f, 0.1f), Fence(3, Wood).Put(0.8f, 1.3f), Tree().Put(2, -0.6f)),
        Join(Cabin().Put(-0.7f, -0.1f), Tree().Put(1.8f, -0.5f)),
        Join(Sledge().Put(0.6f, 0.6f, -15), Tree().Put(-1.8f, -0.5f), Tree().Put(2.2f, -0.6f, scale: 0.75f)),
        Join(Igloo().Put(1, 0.3f), Campfire().At(-1.3f, 0, 0.5f), Penguin().Put(-2.3f, 0.8f, -40, 0.8f)),
        Join(
            Snowman(Palette.Blue).Put(0.6f, 0.1f),
            Snowman(Palette.Green).Put(1.9f, 0.5f, scale: 0.65f),
            Tree().Put(-1.6f, -0.5f)),
        Join(Bench(Palette.Red).Put(0, 0.8f), Tree().Put(-1.9f, -0.5f), Tree().Put(1.9f, -0.5f, scale: 0.85f)),
    ];

    public override Model[] Verge() =>
    [
        Tree().Put(scale: 1.1f), Tree().Put(scale: 0.8f),
        Rocks(Palette.Faint.Lighter()).PaintedWhere(Color.White, at => at.Y > 0.35f).Put(),
        Tree().Put(turn: 20),
    ];

    /// <summary>
    /// In the second mark, a pair of prints 0.25 apart in z is repeated 0.5 further on, which gives
    /// an even trail at z 0, 0.25, 0.5 and 0.75, stepping from side to side.
    /// </summary>
    public override Model[] Litter() =>
    [
        Starburst(0.26f, Trodden, 6, 0.35f).FaceUp(),
        Join(Oval(0.13f, 0.22f, Trodden, 5), Oval(0.13f, 0.22f, Trodden, 5).At(0.2f, 0, 0.25f))
            .Repeated(2, new(0, 0, 0.5f)).Turned(y: 50),
        Mark(Oval(1, 0.6f, Trodden, 8), Oval(0.95f, 0.55f, Color.White, 8).At(-0.05f, 0, 0.08f)),
    ];

    private static Model Tree() => Tree(Color.White);

    /// <summary>
    /// Tiers scaled 1, 0.78 and 0.56 start at heights 0.4, 1.18 and 1.96, so each lower tip is
    /// hidden in the tier above. The snow line of 0.42 is the middle ring of the profile: change
    /// both together, and paint before scaling.
    /// </summary>
    private static Model Tree(Color snow) => Join(
        Post(0.5f, Bark, 0.2f),
        Join(Enumerable.Range(0, 3).Select(i => Lathe(Fir, 7, (1, 0), (0.66f, 0.42f), (0, 1.2f))
            .PaintedWhere(snow, at => at.Y > 0.42f).Scaled(1 - 0.22f * i).Turned(y: 25 * i).At(0, 0.4f + 0.78f * i, 0))));

    /// <summary>
    /// The head is built around its own centre and tilted before it is lifted to 1.48, so it turns
    /// in place. The nose's -105 and the tilt of 22 add up to -83, which leaves it pointing 7
    /// degrees above level.
    /// </summary>
    private static Model Snowman(Color knit) => Join(
        Ball(0.62f, Color.White).At(0, 0.5f, 0),
        Cylinder(0.44f, 0.18f, knit, 8).At(0, 1, 0),
        Join(
            Ball(0.43f, Color.White),
            Ball(0.06f, Palette.Ink, 4).At(0.15f, 0.12f, -0.37f).Paired(),
            Cone(0.09f, 0.4f, Color.Rgb(0xFF8430), sides: 4).Turned(x: -105).At(0, 0, -0.36f),
            Lathe(knit, 7, (0.33f, 0.28f), (0.26f, 0.5f), (0, 0.78f))).Turned(x: 22).At(0, 1.48f, 0),
        Rod(new(0.5f, 0.8f, 0), new(1, 1.25f, 0), 0.05f, Bark, 3).Paired());

    private static Model Penguin() => Join(
        Lathe(Palette.Ink.Lighter(0.1f), 7, (0.28f, 0), (0.36f, 0.35f), (0.27f, 0.8f), (0.2f, 1), (0, 1.1f))
            .PaintedWhere(Color.White, at => at is { Z: < -0.15f, Y: < 0.8f }),
        Cone(0.09f, 0.24f, Palette.Orange, sides: 4).Turned(x: -90).At(0, 0.84f, -0.2f),
        Join(
            Box(0.16f, 0.1f, 0.26f, Palette.Orange).At(0.14f, 0, -0.3f),
            Rod(new(0.26f, 0.7f, 0), new(0.52f, 0.35f, 0), 0.08f, Palette.Ink, 3)).Paired());

    private static Model Cabin() => Join(
        Hut(2.2f, 1.2f, 1.7f, Color.Rgb(0xD8584A), Color.White),
        Patch(0.38f, 0.42f, Lamplight).At(0.66f, 0.66f, 0.85f + Lift).Paired().Turned(y: 180).Glowing(),
        Box(0.36f, 0.9f, 0.36f, Bark).At(0.6f, 1.4f, 0.2f));

    /// <summary>
    /// Cutting x and z times 9 down to integers paints the dome in patches about 0.11 wide. The
    /// entrance is moved out to 1.15 before it is turned, so that it swings round the dome to the
    /// -Z side.
    /// </summary>
    private static Model Igloo() => Join(
        Dome(1.2f, Color.White, 12).PaintedWhere(Ice.Lighter(0.5f), at => Scatter.Noise((int)(at.X * 9), (int)(at.Z * 9)) < 0.4f),
        Join(Extrude(0.8f, Color.White, (-0.5f, 0), (-0.45f, 0.5f), (0, 0.8f), (0.45f, 0.5f), (0.5f, 0)),
            Patch(0.56f, 0.56f, Palette.Ink, 0.1f).At(0, 0.28f, 0.4f + Lift)).At(0, 0, 1.15f).Turned(y: 200));

    private static Model Present(Color paper) =>
        Join(Box(0.7f, 0.55f, 0.7f, paper), Box(0.16f, 0.57f, 0.72f, Palette.Yellow).Around(4));

    /// <summary>
    /// The runners lie at z -0.45 and 0.45, with the 0.76 wide body between them. The present
    /// stands at 0.4, the height of the flat seat in the body's profile.
    /// </summary>
    private static Model Sledge() => Join(
        Box(1.9f, 0.1f, 0.08f, Palette.Yellow).Repeated(2, new(0, 0, 0.9f)).At(0, 0.05f, -0.45f),
        Extrude(0.76f, Palette.Red, (-0.7f, 0.15f), (-0.95f, 0.75f), (-0.55f, 0.4f), (0.6f, 0.4f), (0.85f, 0.9f), (0.8f, 0.15f)),
        Present(Palette.Green).Scaled(0.8f).At(0.15f, 0.4f, 0));
}
