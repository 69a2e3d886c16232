/*
 * Gives the seaside street its colours and models through the members of Setting, and is the one
 * among these settings that adds water of its own. Shore and Under both draw the sea through
 * Waters, each passing it a function that makes one sheet for a given inset. Scenes and Under
 * depend on each other: scenes are counted from zero, the even ones are boats and other things
 * afloat, and Under lays water beneath just those. Standing pieces get their shadow from Put, and
 * nothing is turned after that.
 */
using PennyRow.Content.Production.Streets;
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Scenery.Props;

namespace PennyRow.Content.Production.Scenery.Settings;

/// <summary>A boardwalk along a sandbank, with the sea reaching in between the plots.</summary>
internal sealed class Seaside : Setting
{
    private static readonly Color Sea = Color.Rgb(0x2DBDEB);
    private static readonly Color Shallows = Color.Rgb(0x7FE3EE);
    private static readonly Color WetSand = Color.Rgb(0xF2CD85);
    private static readonly Color Mint = Color.Rgb(0x2ECFBC);

    public override (Color, Color) Soil => (Color.Rgb(0xFFEDB8), Color.Rgb(0xFCE3A4));
    public override (Color, Color) Road => (Color.Rgb(0x7C8DB0), Color.White);
    public override (Color, Color, Color) Paving => (Color.Rgb(0xE6B277), Color.Rgb(0xD9A166), Color.White);
    public override float SlabLength => 0.5f;

    public override Model Lamp() => Lantern(Palette.Blue.Darker(0.3f), Palette.Red).Put();

    public override Model Landmark()
    {
        // Dividing the height by 0.6 numbers the bands from 0, and the odd ones are red. The
        // profile steps by 0.6 as well, so each ring of faces falls within one band; a different
        // step would break the stripes.
        var tower = Lathe(Color.White, 10, (0.9f, 0), (0.8f, 0.6f), (0.72f, 1.2f), (0.64f, 1.8f), (0.56f, 2.4f))
            .PaintedWhere(Palette.Red, at => (int)(at.Y / 0.6f) % 2 == 1);
        var lighthouse = Join(
            tower,
            Cylinder(0.72f, 0.1f, Palette.Ink).At(0, 2.4f, 0),
            Cylinder(0.42f, 0.6f, Lamplight, 8).At(0, 2.5f, 0).Glowing(),
            Cone(0.5f, 0.4f, Palette.Red, sides: 8).At(0, 3.1f, 0));
        // The rock is flattened to 0.375 high and the tower starts at 0.3, sunk a little into it.
        // The two are joined before Put, so they are shadowed as one.
        return Join(
            Pond(5.7f, 5.4f, WetSand, Sea),
            Join(Rock(1.25f, Palette.Silver.Darker(0.15f)).Scaled(1.1f, 0.3f, 1.2f), lighthouse.At(0, 0.3f, 0)).Put(0.5f, -0.7f),
            LifeRing().At(-1.5f, 0.1f, 0.6f));
    }

    // The even scenes are afloat.
    public override Model[] Scenes() =>
    [
        Join(Sailboat(Palette.Red).Put(-0.6f, -0.1f, -12), Buoy().Put(1.9f, 0.4f)),
        Join(Sunbed(Palette.Blue).At(-1.5f, 0, 0.4f), Sunbed(Palette.Red).At(0.3f, 0, 0.4f), Palm(-0.4f).Put(2.1f, -0.7f)),
        Join(Jetty().Put(-1.2f, 0.2f), Dinghy(Palette.Yellow).Put(0.8f, 0.2f, 20)),
        Join(BeachHut(Palette.Red).Put(-1.8f, 0.1f), BeachHut(Mint).Put(0, 0.1f), BeachHut(Palette.Orange).Put(1.8f, 0.1f)),
        Join(Sailboat(Palette.Purple).Put(0.7f, -0.1f, 190), LifeRing().At(-1.7f, 0.1f, 0.4f)),
        Join(Sandcastle().Put(0.2f, 0.4f), BeachBall().Put(1.9f, 0.8f), Palm().Put(-2.1f, -0.7f)),
        Join(Whale().Put(0, 0.2f), Buoy().Put(-2, 0.3f)),
    ];

    /// <summary>
    /// An islet comes with its palm already put down, so it is listed without a Put of its own.
    /// </summary>
    public override Model[] Verge() =>
        [Islet(Palm(-0.4f)), Rocks(Palette.Silver.Darker(0.15f)).Put(), Islet(Palm(0.2f).Scaled(0.9f)), Buoy().Put()];

    public override Model[] Litter() =>
    [
        Starburst(0.27f, Color.Rgb(0xFF8A66)).FaceUp(),
        Cutout(Color.White, (-0.07f, 0), (-0.2f, 0.2f), (-0.1f, 0.32f), (0.1f, 0.32f), (0.2f, 0.2f), (0.07f, 0))
            .FaceUp().Turned(y: 25),
        Ripple(WetSand), Ripple(WetSand).Scaled(0.7f),
    ];

    /// <summary>
    /// A tile is centred, hence the half length that makes it start at z = 0. The inset moves each
    /// sheet away from the land instead of shrinking it, so surf shows for 0.14 and shallows for
    /// the next 0.36 along the near edge only.
    /// </summary>
    public override Model Shore(float length) =>
        Waters((inset, color) => Tile(4, length, color).At(StreetPlan.PlotEdge + 2 + inset, 0, length / 2));

    /// <summary>
    /// Odd scenes stand on sand and get an empty model. For the others the inset shrinks the sheet
    /// from all sides, from 8.4 by 3.9 down to 7.4 by 2.9, about x = 8.2. The ripples lie at 0.05,
    /// just over the top sheet at 0.04. Swapping an even scene with an odd one would leave a boat
    /// on dry land.
    /// </summary>
    public override Model Under(int scene) => scene % 2 == 1 ? Join() : Join(
        Waters((inset, color) => Tile(8.4f - 2 * inset, 3.9f - 2 * inset, color, 1.1f - inset * 0.6f).At(8.2f, 0, 0)),
        Ripple(Shallows).Repeated(3, new(2.1f, 0, -0.1f)).At(5.9f, 0.05f, 1));

    /// <summary>Surf, shallows and open water, each a little further in from the sand.</summary>
    private static Model Waters(Func<float, Color, Model> sheet) =>
        Laid(sheet(0, Color.White), sheet(0.14f, Shallows), sheet(0.5f, Sea));

    /// <summary>
    /// The palm alone gets a shadow, as the sand is flat. The sand lies at 0.05, above the 0.04
    /// that the sea's top sheet reaches.
    /// </summary>
    private static Model Islet(Model palm) => Join(Disc(0.75f, WetSand, 8).At(0, 0.05f, 0), palm.Put());

    private static Model Ripple(Color color) =>
        Cutout(color, (-0.5f, 0), (-0.2f, 0.17f), (0.2f, 0.06f), (0.5f, 0.15f), (0.2f, -0.04f), (-0.2f, 0.07f)).FaceUp();

    private static Model Dinghy(Color paint)
    {
        // The outline is drawn upright and 1 thick, then laid down and raised by half, so it fills
        // y from 0 to 1. A vertical scale is therefore the height of the result.
        var plan = Extrude(1, paint, (-1, -0.42f), (-1, 0.42f), (0.4f, 0.5f), (1.25f, 0), (0.4f, -0.5f))
            .Turned(x: 90).At(0, 0.5f, 0);
        // The wooden inside is the same solid, repainted whole and made smaller but 0.02 higher
        // than the hull. It shows as a floor with the hull's colour left as a rim, and the seats
        // rise 0.04 above it.
        return Join(
            plan.Scaled(1, 0.38f, 1),
            plan.PaintedWhere(Wood, _ => true).Scaled(0.84f, 0.4f, 0.74f),
            Box(0.2f, 0.44f, 0.8f, Color.White).Repeated(2, new(0.8f, 0, 0)).At(-0.55f, 0, 0));
    }

    /// <summary>
    /// The mast stands at x = 0.25, and the sails start 0.08 to either side of it. The hull alone
    /// is scaled.
    /// </summary>
    private static Model Sailboat(Color paint) => Join(
        Dinghy(Color.White).Scaled(1.15f),
        Post(2.6f, Bark, 0.06f).At(0.25f, 0, 0),
        Extrude(0.04f, paint, (0.17f, 0.7f), (0.17f, 2.6f), (-1.15f, 0.7f)),
        Extrude(0.04f, Palette.Yellow, (0.33f, 0.7f), (0.33f, 2.2f), (1.25f, 0.7f)));

    private static Model BeachHut(Color color) => Hut(1.2f, 1.2f, 1.2f, Color.White, color);

    /// <summary>
    /// The ball is tilted while its centre is at the origin and then raised by its radius to rest
    /// on the ground.
    /// </summary>
    private static Model BeachBall() => Ball(0.34f, Color.White).Striped(Palette.Blue).Turned(z: 30).At(0, 0.34f, 0);

    /// <summary>
    /// The planks are laid out along x and turned to run along z. The piles reach 0.55, above the
    /// deck at 0.3, and overlap its edges.
    /// </summary>
    private static Model Jetty() => Join(
        Stripes(2.6f, 1, Wood, Wood.Lighter(0.15f), 7).Turned(y: 90).At(0, 0.3f, 0),
        Cylinder(0.11f, 0.55f, Bark, 5).Repeated(3, new(0, 0, 1.1f)).At(0.52f, 0, -1.1f).Paired());

    /// <summary>
    /// The white band fills one step of the profile, from 0.2 to 0.5, so the limits and the profile
    /// have to change together.
    /// </summary>
    private static Model Buoy() => Lathe(Palette.Red, 7, (0.36f, 0), (0.34f, 0.2f), (0.2f, 0.5f), (0.08f, 0.85f))
        .PaintedWhere(Color.White, at => at.Y is > 0.2f and < 0.5f);

    private static Model LifeRing() => Torus(0.36f, 0.14f, Color.White, 8).Striped(Palette.Red);

    /// <summary>
    /// The parasol already has its shadow here, so the scenes move a sunbed with At and leave it
    /// unturned.
    /// </summary>
    private static Model Sunbed(Color color) => Join(
        Laid(Stripes(1.7f, 0.85f, color, Color.White).Turned(y: 90)).At(0.6f, 0, -0.1f),
        Parasol(color).Put(-0.2f, -0.3f, scale: 0.85f));

    private static Model Sandcastle()
    {
        var turret = Join(
            Cylinder(0.27f, 0.65f, WetSand, 6),
            Cone(0.32f, 0.35f, WetSand.Darker(0.08f), sides: 6).At(0, 0.65f, 0));
        // The turrets stand on the corners of the box, 0.6 from the middle. The central one is the
        // same turret at 1.4 times the size, 1.4 high, and the flagpole starts at 1.1, inside its
        // roof.
        return Join(Box(1.2f, 0.45f, 1.2f, WetSand), turret.At(0.6f, 0, 0.6f).Around(4), turret.Scaled(1.4f),
            Flag(Palette.Red).Scaled(0.5f).At(0, 1.1f, 0));
    }

    private static Model Whale()
    {
        var blue = Color.Rgb(0x4F74D8);
        // There is a single eye, on the side towards the player, so turning the whale round would
        // hide it. The spout starts at 0.8, about where the back is at x = -0.3.
        return Join(
            Dome(0.75f, blue).Scaled(1.45f, 1.1f, 1),
            Ball(0.1f, Palette.Ink, 5).At(-0.5f, 0.36f, -0.54f),
            Extrude(0.2f, blue, (1.2f, 0), (1.45f, 0.5f), (1.1f, 1), (1.6f, 0.8f), (2.1f, 1), (1.75f, 0.5f), (1.7f, 0)),
            Lathe(Color.White, 6, (0.05f, 0.8f), (0.09f, 1.25f), (0.34f, 1.4f), (0.12f, 1.58f)).At(-0.3f, 0, 0).Glowing());
    }
}
