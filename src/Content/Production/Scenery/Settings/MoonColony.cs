/*
 * Gives the moon street its colours and models through the members of Setting. Private builders
 * make the machines, crystals and craters about the origin, and the public members arrange them.
 * Standing pieces get their shadow from Put, while craters, pockmarks and the landing pad are only
 * moved or layered and have none. Several builders paint by position, and they do so before
 * scaling or moving, so those limits are in the builder's own measures.
 */
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Scenery.Props;

namespace PennyRow.Content.Production.Scenery.Settings;

/// <summary>Craters, crystals, domes and the machines that keep them running.</summary>
internal sealed class MoonColony : Setting
{
    /// <summary>
    /// Also the light shade of the soil. Craters and pockmarks take their rims and floors from it,
    /// so they change along with the ground.
    /// </summary>
    private static readonly Color Regolith = Color.Rgb(0x9D99D2);
    private static readonly Color Neon = Color.Rgb(0x5CF5EA);
    private static readonly Color Amethyst = Color.Rgb(0xFF86E0);

    public override (Color, Color) Soil => (Regolith, Color.Rgb(0x918CC8));
    public override (Color, Color) Road => (Color.Rgb(0x3A3F70), Neon);
    public override (Color, Color, Color) Paving => (Color.Rgb(0xCDD5EE), Color.Rgb(0xBCC5E4), Neon);

    /// <summary>
    /// The globe reaches from 1.6 to 2.1 and so swallows the tip of the 1.7 high stem.
    /// </summary>
    public override Model Lamp() => Join(
        Cone(0.22f, 1.7f, Color.White, 0.06f, 5),
        Ball(0.25f, Neon, 6).At(0, 1.85f, 0).Glowing()).Put();

    public override Model Landmark()
    {
        // The hull starts at 0.35 and the fins reach down to 0, so the rocket stands on its fins.
        // Turning them by 30 degrees keeps any of them from pointing straight at the player. The
        // porthole tilts by 14 degrees because the hull there narrows by 0.2 over a rise of 0.8,
        // and it is fixed to the far side before being swung to the front.
        var rocket = Join(
            Lathe(Color.White, 10, (0.45f, 0.35f), (0.72f, 1.1f), (0.72f, 1.9f), (0.52f, 2.7f), (0, 3.7f))
                .PaintedWhere(Palette.Red, at => at.Y > 2.7f),
            Extrude(0.14f, Palette.Red, (0.5f, 0.5f), (0.65f, 1.5f), (1.3f, 0.7f), (1.3f, 0)).Turned(y: 30).Around(4),
            Layered(Spot(0.34f, Palette.Ink, 10), Spot(0.25f, Neon, 10).Glowing())
                .Turned(x: -14).At(0, 2.1f, 0.7f).Turned(y: 180));
        // A cone 0.001 high is as good as flat, yet has a side for each stripe. The silver disc
        // covers all but its outer 0.35, which leaves a striped edge. The rocket has its shadow by
        // the time the whole is moved, which is allowed, as moving does not turn it.
        return Join(
            Laid(Cone(2.4f, 0.001f, Palette.Yellow, 0, 20).Striped(Palette.Ink), Disc(2.05f, Palette.Silver, 20),
                Disc(1.3f, Palette.Faint, 20)),
            rocket.Put()).At(0, 0, -0.3f);
    }

    /// <summary>
    /// The three solar panels are repeated before Put, so they are shadowed as one piece and stand
    /// at x = -1.7, 0 and 1.7. The alien shares its crater's position and stands in the middle of
    /// it.
    /// </summary>
    public override Model[] Scenes() =>
    [
        Join(Greenhouse().Put(0.9f, 0), Crystals(Amethyst).Put(-1.7f, 0.4f)),
        Join(Rover().Put(-1, 0.4f, 15), Crater(1.05f).At(1.6f, 0, 0.5f)),
        Join(SolarPanel().Repeated(3, new(1.7f, 0, 0)).Put(-1.7f, 0.5f)),
        Join(Crater(1.45f).At(-0.9f, 0, 0.3f), Alien().At(-0.9f, 0, 0.3f), Crystals(Neon).Put(1.8f, 0.2f)),
        Join(Habitat().Put(-0.6f, 0.2f), Flag(Palette.Red).Put(1.9f, 0.2f)),
        Join(Dish().Put(1.4f, -0.1f), Crate(Palette.Orange).Put(-0.8f, 0.7f, 20), Crate(Color.White).Put(-1.8f, 0.4f, -10)),
        Join(Crystals(Neon).Put(-1.8f, 0.3f), Crater(0.9f).At(0, 0, 0.6f), Crystals(Amethyst).Put(1.8f, 0, 70, 1.2f)),
    ];

    public override Model[] Verge() =>
    [
        Crystals(Amethyst).Put(), Rocks(Regolith.Lighter(0.2f)).Put(), Crater(0.95f), Crystals(Neon).Put(turn: 50),
        Rock(0.9f, Regolith.Darker(0.1f)).Put(),
    ];

    public override Model[] Litter() =>
        [Pockmark(0.9f), Pockmark(0.5f), Pockmark(0.35f), Starburst(0.2f, Neon, 4, 0.3f).FaceUp()];

    /// <summary>
    /// Built 1 across, so the width is a diameter. The height is left unscaled to keep the gap
    /// between the two discs, and the inner one is off centre to make the rim uneven.
    /// </summary>
    private static Model Pockmark(float width) => Mark(
        Disc(0.5f, Regolith.Lighter(0.22f), 8), Disc(0.4f, Regolith.Darker(0.22f), 8).At(-0.03f, 0, 0.04f)).Scaled(width, 1,
        width);

    /// <summary>
    /// The floor is told apart by its middle lying on the axis, within 0.1, where no part of the
    /// wall comes. The test runs at unit size, before the scaling, so it holds for any radius.
    /// </summary>
    private static Model Crater(float radius) =>
        Lathe(Regolith.Lighter(0.22f), 10, (1, 0), (0.8f, 0.26f), (0.7f, 0.26f), (0.52f, 0.03f))
        .PaintedWhere(Regolith.Darker(0.25f), at => new Vector2(at.X, at.Z).Length() < 0.1f).Scaled(radius);

    /// <summary>
    /// Each small shard is tilted first and pushed out afterwards, the way it leans, so that the
    /// three spread from the foot of the tall one.
    /// </summary>
    private static Model Crystals(Color color)
    {
        var shard = Lathe(color, 5, (0.2f, 0), (0.3f, 1.1f), (0, 1.6f)).PaintedWhere(color.Lighter(0.55f), at => at.Y > 1.1f);
        return Join(shard, shard.Scaled(0.68f).Turned(x: 32).At(0, 0, 0.18f).Turned(y: 10).Around(3));
    }

    /// <summary>
    /// The crowns reach about 1.17 from the centre of the dome, inside its radius of 1.38. Larger
    /// or wider set trees would poke through the glass.
    /// </summary>
    private static Model Greenhouse() => Join(
        Cylinder(1.5f, 0.3f, Color.White, 12),
        Disc(1.3f, Palette.Green, 12).At(0, 0.31f, 0),
        Join(Post(0.4f, Bark, 0.09f), Ball(0.36f, Palette.Gain, 6).At(0, 0.6f, 0)).At(0, 0.3f, 0.55f).Around(3),
        Dome(1.38f, Neon.Lighter(0.6f).Fade(0.35f), 12).At(0, 0.3f, 0));

    /// <summary>
    /// The cap is painted before the dome is lifted, so the limit of 1 is measured from the dome's
    /// own base and ends up at 1.6. The orange band is slightly larger than the box it goes round,
    /// so that it shows on all its faces.
    /// </summary>
    private static Model Habitat() => Join(
        Cylinder(1.15f, 0.6f, Palette.Silver).Panelled(Neon, 0.5f),
        Dome(1.15f, Color.White).PaintedWhere(Palette.Orange, at => at.Y > 1).At(0, 0.6f, 0),
        Box(1.1f, 0.8f, 0.9f, Color.White, 0.16f).At(1.3f, 0, 0),
        Box(0.16f, 0.86f, 0.98f, Palette.Orange).At(1.5f, 0, 0));

    /// <summary>
    /// The six cells are centred on the board and joined to it before the tilt, so that they lean
    /// with it towards the player.
    /// </summary>
    private static Model SolarPanel() => Join(
        Post(0.6f, Color.White, 0.1f),
        Join(
            Box(1.5f, 0.06f, 1.4f, Color.White),
            Tile(0.4f, 0.58f, Color.Rgb(0x3558D8))
                .Repeated(3, new(0.46f, 0, 0)).Repeated(2, new(0, 0, 0.64f)).At(-0.46f, 0.07f, -0.32f))
            .Turned(x: -25).At(0, 0.6f, 0));

    /// <summary>
    /// The profile goes out to the rim and comes back in at a smaller radius, which makes the bowl
    /// hollow. The mast and its red tip are joined to it first and share its tilt.
    /// </summary>
    private static Model Dish() => Join(
        Cone(0.55f, 1.1f, Palette.Silver, 0.16f, 6),
        Join(
            Lathe(Color.White, 10, (0.2f, 0), (1.05f, 0.45f), (0.92f, 0.45f), (0.3f, 0.16f)),
            Post(0.9f, Palette.Faint, 0.05f),
            Ball(0.14f, Palette.Red, 5).At(0, 0.95f, 0)).Turned(x: -35, y: 50).At(0, 1, 0));

    /// <summary>
    /// Each cylinder is an axle's length, 1.4 against a body 0.95 deep, so its ends stick out as
    /// wheels on both sides.
    /// </summary>
    private static Model Rover() => Join(
        Cylinder(0.3f, 1.4f, Palette.Ink, 8).Turned(x: 90).Repeated(3, new(0.68f, 0, 0)).At(-0.68f, 0.3f, -0.7f),
        Box(1.9f, 0.45f, 0.95f, Color.White, 0.1f).At(0, 0.4f, 0),
        Box(0.6f, 0.2f, 0.7f, Palette.Orange).At(-0.5f, 0.85f, 0),
        Dome(0.42f, Neon, 8).At(0.4f, 0.85f, 0));

    private static Model Alien()
    {
        var green = Color.Rgb(0x7BE35A);
        var stalk = Join(
            Rod(new(0.14f, 0.5f, 0), new(0.3f, 1, 0), 0.05f, green, 3),
            Ball(0.17f, Color.White, 6).At(0.3f, 1.05f, 0));
        // The pupil sits 0.1 in front of the eyeball's centre, far enough to break its surface on
        // the player's side. Paired then copies stalk, eye and pupil together.
        return Join(
            Dome(0.48f, green, 8).Scaled(1, 1.5f, 1),
            Join(stalk, Ball(0.08f, Palette.Ink, 5).At(0.3f, 1.14f, -0.1f)).Paired());
    }
}
