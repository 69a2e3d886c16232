/*
 * Builds small models out of the kit's basic shapes, standing about the origin with their feet at
 * y = 0, for the settings to arrange. A caller finishes a standing prop with Put, which turns and
 * scales it before adding the shadow and moves it last, because a shadow turned along with its
 * prop would fall the wrong way. Flat things go through Laid, which starts at 0.02 and rises by
 * 0.01 a layer, or Mark, which starts at 0 and rises by 0.003. Negative z is the side towards the
 * player.
 */
using static PennyRow.Content.Kit.Decals;

namespace PennyRow.Content.Production.Scenery;

/// <summary>Things that turn up in more than one setting. They have no shadow yet, so that they can be turned.</summary>
internal static class Props
{
    public static readonly Color Wood = Color.Rgb(0xD0904E);
    public static readonly Color Bark = Color.Rgb(0x96603A);
    public static readonly Color Water = Color.Rgb(0x4CC6F5);
    public static readonly Color Pink = Color.Rgb(0xFF8FC0);
    public static readonly Color Lamplight = Color.Rgb(0xFFEE9C);

    /// <summary>Stands a thing on the ground, on its shadow.</summary>
    public static Model Put(this Model prop, float x = 0, float z = 0, float turn = 0, float scale = 1) =>
        prop.Turned(y: turn).Scaled(scale).Shadowed().At(x, 0, z);

    /// <summary>Lays flat things on the ground, the last on top.</summary>
    public static Model Laid(params Model[] layers) => Join(layers.Select((layer, i) => layer.At(0, 0.02f + 0.01f * i, 0)));

    /// <summary>Stacks the layers of a piece of litter, thinly enough to stay under any paving.</summary>
    public static Model Mark(params Model[] layers) => Join(layers.Select((layer, i) => layer.At(0, 0.003f * i, 0)));

    /// <summary>
    /// The disc is 1 across before it is scaled, so width and depth are full extents, not radii.
    /// </summary>
    public static Model Oval(float width, float depth, Color color, int sides = 14) =>
        Disc(0.5f, color, sides).Scaled(width, 1, depth);

    /// <summary>
    /// The sheets lie at 0.02, 0.03 and 0.04, so whatever floats here has to clear 0.04. The water
    /// is shifted after it is shrunk, which leaves the paler rim 0.3 wide on the left and 0.2 on
    /// the right. Width must exceed 1 and depth 0.95, or the inner oval has no size left.
    /// </summary>
    public static Model Pond(float width, float depth, Color bank, Color water) => Laid(
        Oval(width, depth, bank),
        Oval(width - 0.5f, depth - 0.5f, water.Lighter(0.35f)),
        Oval(width - 1, depth - 0.95f, water).At(0.05f, 0, -0.05f));

    /// <summary>
    /// The stripes run along z and are centred on x = 0: with width 2 and count 5 each is 0.4 wide,
    /// and their middles go from -0.8 to 0.8. An odd count gives both outer stripes the first
    /// colour.
    /// </summary>
    public static Model Stripes(float width, float depth, Color one, Color other, int count = 5) =>
        Join(Enumerable.Range(0, count)
        .Select(i => Tile(width / count, depth, i % 2 == 0 ? one : other).At(width * ((i + 0.5f) / count - 0.5f), 0, 0)));

    public static Model Post(float height, Color color, float radius = 0.07f) => Cylinder(radius, height, color, 4);

    /// <summary>
    /// The parts are stacked by hand: the glass stands at 1.7, the post's height, and the cap at
    /// 1.7 + 0.46 = 2.16. Changing one height means moving what is above it.
    /// </summary>
    public static Model Lantern(Color iron, Color cap) => Join(
        Cone(0.19f, 0.4f, iron, 0.07f, 6),
        Post(1.7f, iron, 0.08f),
        Taper(0.26f, 0.46f, 0.26f, 0.44f, 0.44f, Lamplight).At(0, 1.7f, 0).Glowing(),
        Taper(0.46f, 0.2f, 0.46f, 0.08f, 0.08f, cap).At(0, 2.16f, 0));

    /// <summary>Facing the player.</summary>
    public static Model Bench(Color slats) => Join(
        Box(0.12f, 0.4f, 0.5f, Palette.Ink).At(0.58f, 0, 0).Paired(),
        Box(1.5f, 0.08f, 0.23f, slats).Repeated(2, new(0, 0, 0.28f)).At(0, 0.4f, -0.16f),
        Box(1.5f, 0.36f, 0.08f, slats).Turned(x: 14).At(0, 0.58f, 0.28f));

    /// <summary>Along x.</summary>
    public static Model Fence(int posts, Color color) => Join(
        Box(0.15f, 0.75f, 0.15f, color).Repeated(posts, new(0.6f, 0, 0)).At(-0.3f * (posts - 1), 0, 0),
        Box(0.6f * posts - 0.3f, 0.11f, 0.07f, color.Darker(0.08f)).Repeated(2, new(0, 0.28f, 0)).At(0, 0.22f, 0));

    /// <summary>
    /// As tall as its radius and widest just below the middle. The uneven scaling keeps it from
    /// looking turned on a lathe.
    /// </summary>
    public static Model Rock(float radius, Color color) =>
        Lathe(color, 5, (radius * 0.9f, 0), (radius, radius * 0.45f), (radius * 0.5f, radius)).Scaled(1.15f, 1, 0.9f);

    public static Model Rocks(Color color) =>
        Join(Rock(0.62f, color), Rock(0.36f, color.Lighter(0.15f)).Turned(y: 40).At(0.6f, 0, -0.45f));

    /// <summary>
    /// The pole ends at 1.6, inside the cone that starts at 1.4, so its tip is hidden.
    /// </summary>
    public static Model Parasol(Color color) =>
        Join(Post(1.6f, Color.White, 0.06f), Cone(1, 0.45f, Color.White, sides: 10).Striped(color).At(0, 1.4f, 0));

    /// <summary>
    /// The cloth is 0.6 high and hangs from the very top of the pole, whatever the height.
    /// </summary>
    public static Model Flag(Color color, float height = 1.8f) => Join(
        Post(height, Color.White, 0.05f),
        Extrude(0.04f, color, (0, 0), (0, 0.6f), (0.8f, 0.3f)).At(0, height - 0.6f, 0));

    /// <summary>A hut with its gable and its door towards the player.</summary>
    public static Model Hut(float width, float height, float depth, Color walls, Color roof)
    {
        var (half, ridge) = (width / 2, height + width * 0.36f);
        // One half of the roof, with Paired adding the other. The gable falls 0.72 for each unit
        // outwards at any width, and the underside drops 0.14 over the 0.2 of overhang, nearly the
        // same slope, so the roof stays on the walls.
        var slope = Extrude(depth + 0.16f, roof, (0, ridge), (0, ridge + 0.18f), (half + 0.2f, height + 0.04f),
            (half + 0.2f, height - 0.14f));
        // The door's centre is at half its own height, which puts its foot on the ground. It is
        // placed on the far wall, Lift clear of it, and then swung round to the front.
        return Join(
            Extrude(depth, walls, (-half, 0), (-half, height), (0, ridge), (half, height), (half, 0)),
            slope.Paired(),
            Patch(0.5f, height * 0.8f, walls.Darker(0.55f)).At(0, height * 0.4f, depth / 2 + Lift).Turned(y: 180));
    }

    /// <summary>
    /// The lean is how far the crown stands off along x, and a negative one leans to the left. The
    /// trunk covers 0.7 of it in the lower half, so it bends upright towards the top.
    /// </summary>
    public static Model Palm(float lean = 0.4f)
    {
        var leaf = Color.Rgb(0x3DBF62);
        // Half a frond, folded along the rib at x = 0 and completed by Paired. Both faces list
        // their corners in the same turning sense, so that both have the same side up.
        Vector3 root = new(0, 0, 0), rib = new(0, 0.3f, 0.65f), tip = new(0, -0.3f, 1.35f), edge = new(0.32f, 0.08f, 0.65f);
        var frond = new Model([new Face([root, rib, edge], leaf), new Face([rib, tip, edge], leaf.Lighter(0.14f))]).Paired();
        Vector3 bend = new(lean * 0.7f, 1.1f, 0), top = new(lean, 2.2f, 0);
        return Join(
            Rod(default, bend, 0.17f, Wood, 5),
            Rod(bend, top, 0.14f, Wood, 5),
            Join(frond.Around(7), Ball(0.17f, Bark, 5).At(0.1f, 0.08f, -0.08f)).At(top));
    }

    /// <summary>
    /// One stone is set 0.48 out and then copied round the centre, so At has to come before Around.
    /// The yellow flame is moved towards the player so as not to be buried in the larger one.
    /// </summary>
    public static Model Campfire() => Join(
        Rock(0.15f, Palette.Faint.Lighter()).At(0, 0, 0.48f).Around(7),
        Join(Cone(0.32f, 0.6f, Color.Rgb(0xFF7A33), sides: 5), Cone(0.18f, 0.5f, Palette.Yellow, sides: 4).At(0, 0.08f, -0.16f))
            .Glowing());

    public static Model Crate(Color color) => Box(0.7f, 0.7f, 0.7f, color).Panelled(color.Darker(0.2f), 0.7f);
}
