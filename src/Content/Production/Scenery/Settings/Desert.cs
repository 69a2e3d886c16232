/*
 * Gives the desert street its colours and models through the members of Setting. The private
 * builders make shapes about the origin without shadows, and Lamp, Landmark, Scenes and Verge set
 * them down with Put, while flat pieces such as the pond and the rails are only moved with At.
 * Once a piece has been through Put it may be moved but not turned, so any turn belongs in the
 * builder or in Put's own arguments.
 */
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Scenery.Props;

namespace PennyRow.Content.Production.Scenery.Settings;

/// <summary>Red rock, cacti and what the prospectors left behind.</summary>
internal sealed class Desert : Setting
{
    private static readonly Color Cactus = Color.Rgb(0x4DB56A);
    private static readonly Color Sandstone = Color.Rgb(0xE0714A);
    private static readonly Color Dust = Color.Rgb(0xDE9A58);

    /// <summary>
    /// These overrides drop the tuple names, so order alone carries the meaning: light then dark
    /// soil, surface then marking, and light paving, dark paving, kerb.
    /// </summary>
    public override (Color, Color) Soil => (Color.Rgb(0xFAC682), Color.Rgb(0xF3B670));
    public override (Color, Color) Road => (Color.Rgb(0x8A6E72), Palette.Yellow);
    public override (Color, Color, Color) Paving => (Color.Rgb(0xFFE5BC), Color.Rgb(0xF7D6A4), Color.Rgb(0xD9774E));

    /// <summary>
    /// Put without arguments leaves the lamp where it is and is called for the shadow.
    /// </summary>
    public override Model Lamp() => Lantern(Bark, Sandstone).Put();

    public override Model Landmark() => Join(
        Mesa(1.5f, 2.3f).Put(0.8f, -0.5f), Mesa(0.85f, 1.3f).Put(-1.2f, 0.6f, 30), Saguaro().Put(-1.9f, -1.2f, scale: 0.85f));

    /// <summary>
    /// The order matters, since scenes are picked by their index from zero and 1, 3 and 5 also line
    /// the cross road. The count has to stay odd.
    /// </summary>
    public override Model[] Scenes() =>
    [
        Join(
            Pond(4, 3.1f, Color.Rgb(0xA5D468), Color.Rgb(0x2FCBDA)).At(0.6f, 0, 0.1f),
            Palm().Put(-1.8f, -0.6f),
            BarrelCactus().Put(2.4f, 1.1f)),
        Join(Wagon().Put(-0.7f, 0.2f, 10), Saguaro().Put(2, -0.3f)),
        Join(Tent().Put(1.2f, 0), Campfire().At(-0.8f, 0, 0.5f), BarrelCactus().Put(-2.1f, 0.9f)),
        Join(Saguaro().Put(-1.6f, -0.3f), BarrelCactus().Put(-0.2f, 0.9f), Rocks(Sandstone).Put(1.5f, 0.7f, scale: 1.2f)),
        Join(Rails(), MineCart().Put(0.4f, 0.5f), Crate(Wood).Put(-1.8f, -0.8f, 20), Saguaro().Put(2.1f, -0.9f, scale: 0.7f)),
        Join(Mesa(1.15f, 1.5f).Put(1.2f, -0.1f), Saguaro().Put(-1.5f, -0.2f, scale: 0.9f)),
        Join(WaterTower().Put(-1.4f, -0.6f), Fence(4, Wood).Put(1.2f, 1.3f), Crate(Palette.Yellow).Put(0.8f, 0.2f, 15)),
    ];

    public override Model[] Verge() =>
        [Mesa(1.1f, 2).Put(), Saguaro().Put(), Rocks(Sandstone).Put(), Mesa(1, 1.3f).Put(turn: 20), BarrelCactus().Put()];

    /// <summary>
    /// Cutouts and starbursts are drawn upright, so FaceUp lays them down before any turn about y.
    /// The two ovals do not overlap and can share a height, but the flower's centre covers its
    /// petals and needs Mark to lift it.
    /// </summary>
    public override Model[] Litter() =>
    [
        Cutout(Dust, (-0.6f, 0), (-0.2f, 0.2f), (0.1f, 0.04f), (0.6f, 0.26f), (0.12f, -0.1f), (-0.2f, 0.08f))
            .FaceUp().Turned(y: 20),
        Join(Oval(0.3f, 0.22f, Dust, 5), Oval(0.18f, 0.14f, Sandstone, 5).At(0.3f, 0, 0.15f)),
        Mark(Starburst(0.28f, Cactus, 7, 0.4f).FaceUp(), Disc(0.07f, Pink, 4)),
    ];

    private static Model Saguaro()
    {
        // The rod's outer end is buried in the upright stem, which hides the joint. The same arm
        // serves both sides, at 0.8 and at 1.15, so that the cactus is uneven.
        var arm = Join(Rod(default, new(0.62f, 0.08f, 0), 0.17f, Cactus, 5), Stem(0.19f, 0.9f).At(0.62f, -0.06f, 0));
        return Join(
            Stem(0.3f, 2.3f),
            arm.At(0, 0.8f, 0),
            arm.Turned(y: 180).At(0, 1.15f, 0),
            Disc(0.13f, Pink, 5).At(0, 2.32f, 0));

        // The sides are straight up to 0.6 of a radius below the top, then close in to half the
        // radius. For the trunk that is a shoulder at 2.12 under a top at 2.3. The height must be
        // more than 0.6 of the radius.
        static Model Stem(float radius, float height) =>
            Lathe(Cactus, 6, (radius, 0), (radius, height - radius * 0.6f), (radius / 2, height)).Striped(Cactus.Lighter(0.15f));
    }

    private static Model BarrelCactus() => Join(
        Lathe(Cactus, 8, (0.34f, 0), (0.46f, 0.35f), (0.2f, 0.68f)).Striped(Cactus.Lighter(0.2f)),
        Mark(Starburst(0.22f, Pink, 5, 0.6f).FaceUp(), Disc(0.07f, Palette.Yellow, 4)).At(0, 0.7f, 0));

    /// <summary>
    /// The profile is 1 high and is scaled last, so the paint limits are fractions of the height
    /// and match the profile's own steps. Mesa(1.5, 2.3) has its pale band from 1.15 to about 1.56,
    /// and its foot reaches 1.1 times the radius, 1.65.
    /// </summary>
    private static Model Mesa(float radius, float height) =>
        Lathe(Sandstone, 7, (1.1f, 0), (0.88f, 0.3f), (0.85f, 0.5f), (0.78f, 0.68f), (0.76f, 0.92f), (0.62f, 1))
            .PaintedWhere(Color.Rgb(0xFFC08A), at => at.Y is > 0.5f and < 0.68f)
            .PaintedWhere(Sandstone.Lighter(0.18f), at => at.Y > 0.92f)
            .Scaled(radius, height, radius);

    private static Model Wagon()
    {
        // The wheel is built lying flat, its layers 0.01 apart, and stood up later with its face
        // outwards. Its centre then sits at 0.45, its own radius, so that it touches the ground.
        var wheel = Join(
            Cylinder(0.45f, 0.1f, Bark),
            Disc(0.33f, Palette.Cream, 10).At(0, 0.11f, 0),
            Starburst(0.36f, Bark, 6, 0.25f).FaceUp().At(0, 0.12f, 0));
        var canvas = Lathe(Palette.Cream, 10, (0.7f, -1), (0.62f, -0.5f), (0.68f, 0), (0.62f, 0.5f), (0.7f, 1));
        // Paired gives the second wheel on the near side, and Around(2) carries both to the far
        // side.
        return Join(
            Box(2.1f, 0.5f, 1.3f, Wood).At(0, 0.45f, 0),
            canvas.Turned(z: 90).At(0, 1.2f, 0),
            wheel.Turned(x: -90).At(0.65f, 0.45f, -0.68f).Paired().Around(2),
            Rod(new(1, 0.55f, 0), new(1.8f, 0.1f, 0), 0.06f, Bark, 4));
    }

    /// <summary>
    /// The front is made on the far end, then turned to the player. The last 18 degrees turn the
    /// whole tent, which is possible because it has no shadow yet.
    /// </summary>
    private static Model Tent() => Join(
        Extrude(1.8f, Color.Rgb(0x2FBFC0), (-1.1f, 0), (0, 1.5f), (1.1f, 0)),
        Layered(Cutout(Palette.Cream, (-1.1f, 0), (0, 1.5f), (1.1f, 0)), Cutout(Palette.Ink, (-0.45f, 0), (0, 1.15f), (0.45f, 0)))
            .At(0, 0, 0.9f + Lift).Turned(y: 180)).Turned(y: 18);

    /// <summary>
    /// Eight sleepers 0.62 apart run from -2.17 to 2.17. The rails lie at z = 0.12 and 0.88, so a
    /// cart belongs at z = 0.5.
    /// </summary>
    private static Model Rails() => Laid(
        Tile(0.24f, 1.2f, Bark).Repeated(8, new(0.62f, 0, 0)).At(-2.17f, 0, 0.5f),
        Tile(5, 0.1f, Palette.Silver).Repeated(2, new(0, 0, 0.76f)).At(0, 0, 0.12f));

    /// <summary>
    /// Each cylinder spans the cart from side to side, so its two ends show as a pair of wheels.
    /// The yellow rocks sit at 0.85, level with the rim.
    /// </summary>
    private static Model MineCart() => Join(
        Taper(1.1f, 0.65f, 0.75f, 1.45f, 1, Palette.Faint).At(0, 0.2f, 0),
        Cylinder(0.2f, 0.94f, Palette.Ink, 8).Turned(x: 90).At(0.36f, 0.22f, -0.47f).Paired(),
        Rock(0.32f, Palette.Yellow).At(0.3f, 0.85f, 0).Turned(y: 15).Around(2));

    /// <summary>
    /// One corner leg is copied round the axis. The legs lean inwards to end 0.59 from the middle,
    /// under a tank of radius 0.78.
    /// </summary>
    private static Model WaterTower() => Join(
        Rod(new(0.6f, 0, 0.6f), new(0.42f, 1.2f, 0.42f), 0.08f, Bark, 4).Around(4),
        Cylinder(0.78f, 1, Wood).Striped(Wood.Lighter(0.15f)).At(0, 1.2f, 0),
        Cone(0.88f, 0.45f, Palette.Red).At(0, 2.2f, 0));
}
