/*
 * Gives the park street its colours and models through the members of Setting. Trees, bushes and
 * other standing things are built without a shadow and finished with Put where they are arranged.
 * The flower bed and the picnic are different: they call Put on some of their own parts, so the
 * scenes move them with At and must not turn them or put them down again. Anything flat goes
 * through Laid or Mark so that its layers do not share a height.
 */
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Scenery.Props;

namespace PennyRow.Content.Production.Scenery.Settings;

/// <summary>Mown lawns, maples, ponds and flower beds.</summary>
internal sealed class Park : Setting
{
    private static readonly Color Leaf = Color.Rgb(0x45B858);
    private static readonly Color Maple = Color.Rgb(0xFF9038);
    private static readonly Color Stone = Color.Rgb(0xEDE9E2);
    private static readonly Color Gravel = Color.Rgb(0xF6E2B0);

    public override (Color, Color) Soil => (Color.Rgb(0x97DE69), Color.Rgb(0x8DD762));
    public override (Color, Color) Road => (Color.Rgb(0x6C7698), Color.White);
    public override (Color, Color, Color) Paving => (Color.Rgb(0xF8EBD2), Color.Rgb(0xF0DFC0), Color.White);
    public override bool Mown => true;

    public override Model Lamp() => Lantern(Color.Rgb(0x35607A), Color.Rgb(0x35607A)).Put();

    /// <summary>
    /// Put turns a bush about the origin after it has been moved 2.9 out, which swings it to a
    /// corner, about 2.05 along each axis, and only then adds its shadow. Colours alternate, so
    /// opposite corners match.
    /// </summary>
    public override Model Landmark() => Join(
        Laid(Disc(2.55f, Gravel, 16)),
        Fountain().Put(scale: 1.1f),
        Join(Enumerable.Range(0, 4).Select(i =>
            Bush(i % 2 == 0 ? Pink : Palette.Yellow).Scaled(0.8f).At(0, 0, 2.9f).Put(turn: 45 + 90 * i))));

    /// <summary>
    /// Gravel is wrapped in Laid even as a single sheet, for the 0.02 that lifts it off the ground.
    /// Bench, parasol, slide and fountain are placed to stand within their own patch.
    /// </summary>
    public override Model[] Scenes() =>
    [
        Join(DuckPond().At(0.5f, 0, 0.1f), Tree(Maple).Put(-2, -0.7f, scale: 0.85f)),
        Join(
            FlowerBed(Palette.Red, Palette.Yellow).At(-1, 0, 0.6f),
            Tree(Leaf).Put(1.9f, -0.6f),
            Bush(Color.White).Put(0.6f, -1.1f)),
        Join(Picnic().At(-0.2f, 0, 0.5f), Tree(Pink).Put(1.9f, -0.6f, scale: 0.9f), Bush(Palette.Red).Put(-2, 0.6f)),
        Join(
            Laid(Tile(3.4f, 1.7f, Gravel, 0.4f)).At(0.7f, 0, 0.5f),
            Bench(Wood).Put(0, 0.6f), Parasol(Palette.Red).Put(1.7f, 0.1f, scale: 0.85f), Tree(Leaf).Put(-1.9f, -0.6f)),
        Join(
            Laid(Tile(3.8f, 2.6f, Gravel, 0.5f)).At(-0.6f, 0, 0.3f),
            Slide().Put(-0.9f, 0.4f),
            Tree(Maple).Put(2, -0.6f, scale: 0.9f)),
        Join(FlowerBed(Palette.Purple, Color.White).At(1, 0, 0.6f), Tree(Palette.Red).Put(-1.8f, -0.6f, scale: 0.9f)),
        Join(Laid(Disc(1.6f, Gravel)), Fountain().Put(scale: 0.7f), Bush(Pink).Put(-2.2f, 0.7f), Bush(Pink).Put(2.2f, 0.7f)),
    ];

    public override Model[] Verge() =>
        [Tree(Leaf).Put(), Bush(Pink).Put(), Tree(Maple).Put(), Tree(Leaf.Lighter(0.12f)).Put(), Bush(Color.White).Put()];

    /// <summary>
    /// The second daisy of the pair is far enough from the first not to overlap it, so a plain Join
    /// is enough.
    /// </summary>
    public override Model[] Litter() =>
    [
        Daisy(Color.White), Daisy(Pink), Join(Daisy(Color.White), Daisy(Palette.Yellow).Scaled(0.75f).At(0.42f, 0, 0.25f)),
        Cutout(Leaf.Lighter(0.15f), (-0.12f, 0), (-0.25f, 0.28f), (-0.07f, 0.14f), (0, 0.38f), (0.07f, 0.14f), (0.25f, 0.28f),
            (0.12f, 0)).FaceUp(),
    ];

    /// <summary>
    /// The trunk ends at 1.2, well inside a crown that starts at 0.83. The two smaller balls, a
    /// lighter one on the left and a darker one on the right, break up the round outline.
    /// </summary>
    private static Model Tree(Color leaves) => Join(
        Cone(0.24f, 1.2f, Bark, 0.15f, 5),
        Ball(0.92f, leaves, 7).At(0, 1.75f, 0),
        Ball(0.58f, leaves.Lighter(0.16f), 6).At(-0.5f, 1.6f, -0.5f),
        Ball(0.52f, leaves.Darker(0.06f), 6).At(0.62f, 1.4f, -0.3f));

    /// <summary>
    /// A blossom is laid on the top, 0.64 up, and then swung down by 38 degrees about the origin.
    /// That keeps it at the leaves' surface and facing outwards before it is copied round.
    /// </summary>
    private static Model Bush(Color blossom) => Join(
        Dome(0.6f, Leaf, 7).Scaled(1, 1.15f, 1),
        Disc(0.11f, blossom, 5).At(0, 0.64f, 0).Turned(x: 38).Around(5));

    private static Model Daisy(Color petals) => Mark(Disc(0.17f, petals, 5), Disc(0.07f, Palette.Orange, 4));

    /// <summary>
    /// Remainder and whole division by 5 turn the index into a column and a row: 7 gives column 2
    /// and row 1, at x = 0 and z = 0.16. As a row holds an odd number, the colours of the two rows
    /// are staggered. Only the stone box takes a shadow.
    /// </summary>
    private static Model FlowerBed(Color one, Color other) => Join(
        Box(3, 0.22f, 1.5f, Stone, 0.08f).Put(),
        Tile(2.66f, 1.16f, Leaf.Darker(0.15f)).At(0, 0.23f, 0),
        Join(Enumerable.Range(0, 10).Select(i =>
            Daisy(i % 2 == 0 ? one : other).Scaled(1.45f).At(i % 5 * 0.52f - 1.04f, 0.45f, i / 5 * 0.54f - 0.38f))));

    /// <summary>
    /// The basin's profile ends at a height of 0.3, and the narrow test from 0.29 to 0.31 picks out
    /// just that floor to paint as water. Moving the floor means moving the test. The six jets
    /// start inside the rim of the upper bowl and end at 0.3, in the basin.
    /// </summary>
    private static Model Fountain() => Join(
        Lathe(Stone, 12, (1.75f, 0), (1.75f, 0.45f), (1.48f, 0.45f), (1.48f, 0.3f))
            .PaintedWhere(Water, at => at is { Y: > 0.29f and < 0.31f }),
        Disc(1.05f, Water.Lighter(0.4f), 12).At(0, 0.32f, 0),
        Lathe(Stone, 10, (0.3f, 0.3f), (0.22f, 0.9f), (0.8f, 1.2f)),
        Disc(0.64f, Water, 10).At(0, 1.22f, 0),
        Join(
            Lathe(Water.Lighter(0.7f), 6, (0.08f, 1.2f), (0.12f, 1.75f), (0.32f, 1.9f), (0.1f, 2.1f)),
            Rod(new(0, 1.2f, 0.76f), new(0, 0.3f, 1.08f), 0.06f, Water.Lighter(0.7f), 3).Around(6)).Glowing());

    private static Model DuckPond()
    {
        // Ducks are placed at 0.04, the height of the pond's top sheet, after any scaling so that
        // the small one floats level too. The lily's layers start from Laid's 0.02, and the extra
        // 0.03 brings them to 0.05 and 0.06, clear of the water.
        var duck = Join(
            Dome(0.27f, Palette.Yellow, 6).Scaled(1.3f, 1, 1),
            Ball(0.16f, Palette.Yellow, 6).At(-0.22f, 0.36f, 0),
            Cone(0.08f, 0.18f, Maple, sides: 4).Turned(z: 90).At(-0.34f, 0.35f, 0));
        var lily = Laid(Disc(0.26f, Leaf, 7), Disc(0.11f, Pink, 5)).At(0, 0.03f, 0);
        return Join(
            Pond(4.4f, 3.2f, Gravel, Water),
            duck.At(-0.2f, 0.04f, 0.45f), duck.Scaled(0.6f).At(0.5f, 0.04f, 0.6f),
            lily.At(1.1f, 0, -0.1f), lily.At(0.3f, 0, -0.6f));
    }

    /// <summary>
    /// Half-transparent bands cross the stripes one layer higher, which makes a checked cloth. The
    /// cloth is turned on its own, because the basket beside it already carries its shadow.
    /// </summary>
    private static Model Picnic() => Join(
        Laid(
            Stripes(2, 1.6f, Palette.Red.Lighter(0.35f), Color.White),
            Tile(2, 0.32f, Palette.Red.Fade(0.55f)).Repeated(3, new(0, 0, 0.64f)).At(0, 0, -0.64f)).Turned(y: 12),
        Join(Box(0.6f, 0.34f, 0.42f, Wood, 0.05f), Box(0.07f, 0.44f, 0.44f, Bark)).Put(0.35f, 0.2f, -20),
        Join(Cylinder(0.26f, 0.1f, Color.White, 8), Cylinder(0.17f, 0.22f, Palette.Orange, 6)).At(-0.45f, 0.03f, -0.2f));

    /// <summary>
    /// A post 0.5 out is turned to a corner and copied round before the four are moved together.
    /// They stay within the platform, and the roof rests on their tops at 1.5. The chute starts at
    /// 0.85, the top of the platform, and at its edge.
    /// </summary>
    private static Model Slide() => Join(
        Post(1.5f, Palette.Blue).At(0, 0, 0.5f).Turned(y: 45).Around(4).At(-0.6f, 0, 0),
        Box(0.85f, 0.1f, 0.85f, Wood).At(-0.6f, 0.75f, 0),
        Taper(1, 0.45f, 1, 0.05f, 0.05f, Palette.Red).At(-0.6f, 1.5f, 0),
        Extrude(0.6f, Palette.Yellow, (-0.2f, 0.85f), (1.2f, 0.2f), (1.65f, 0.16f), (1.65f, 0.02f), (1.1f, 0.02f),
            (-0.2f, 0.65f)));
}
