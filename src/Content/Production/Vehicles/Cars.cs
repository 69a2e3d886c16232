/*
 * Builds six vehicles, each returned as a model with the point where its load lies. The nose is
 * towards +Z and the load towards the back. That point is 0.02 to 0.03 above the floor of the
 * tray, or 0.01 above the top of the saucer, which has no tray, so whoever moves the one must move
 * the other.
 */
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Vehicles.VehicleParts;

namespace PennyRow.Content.Production.Vehicles;

/// <summary>The collector's skins. They drive up and down the screen, so their character is on the roof and the nose.</summary>
internal static class Cars
{
    private const float Width = 1.66f;
    private const float Length = 3.3f;

    /// <summary>
    /// The hull is 1 high, so cab and stripes start from there. The cab reaches back to z -0.15 and
    /// the tray from -0.13 to -1.59, just inside the tail at -1.65.
    /// </summary>
    public static (Model, Vector3) Pickup() => (Join(
        Hull(Width, 1, Length, Palette.Red),
        Cabin(1.5f, 0.62f, 1.2f, Palette.Red, roof: Palette.Cream).At(0, 1, 0.45f),
        Tile(0.16f, 0.46f, Palette.Cream).At(0.16f, 1 + Lift, 1.28f).Paired(),
        Box(0.2f, 0.16f, 0.1f, Chrome).At(0.86f, 1.05f, 0.85f).Paired(),
        Tray(1.56f, 1.46f, Palette.Red, 0.28f).At(0, 0.99f, -0.86f)), new(0, 1.02f, -0.88f));

    public static (Model, Vector3) Taxi()
    {
        // Two squares set corner to corner fill half of a 0.3 cell, so repeating them every 0.3
        // carries the pattern on without a break.
        var chequers = Join(Patch(0.15f, 0.15f, Palette.Ink), Patch(0.15f, 0.15f, Palette.Ink).At(0.15f, 0.15f, 0));
        return (Join(
            Hull(Width, 1, Length, Palette.Yellow),
            Cabin(1.5f, 0.6f, 1.5f, Palette.Yellow).At(0, 1, 0.3f),
            Taper(0.8f, 0.26f, 0.34f, 0.66f, 0.2f, Color.White).Panelled(Palette.Orange, 0.55f).At(0, 1.7f, 0.15f),
            chequers.Repeated(9, new(0.3f, 0, 0)).At(-1.28f, 0, 0).OnFlanks(Width, 0.63f, 0),
            chequers.Repeated(4, new(0.3f, 0, 0)).FaceUp().At(0.52f, 1 + Lift, 1.2f),
            Tray(1.4f, 1.16f, Palette.Yellow).At(0, 1, -1.02f)), new(0, 1.02f, -1.02f));
    }

    public static (Model, Vector3) IceCreamVan()
    {
        var (pink, mint) = (Color.Rgb(0xFF92C2), Color.Rgb(0x2ECFBC));
        var cornet = Join(
            Lathe(Color.Rgb(0xF2B35E), 8, (0.08f, 0), (0.33f, 0.6f)),
            Ball(0.42f, pink).At(0, 0.78f, 0),
            Ball(0.13f, Palette.Red, 5).At(0, 1.25f, 0));
        // The tiles are 0.3 deep and 0.3 apart, so the stripes meet without gaps, with mint at
        // both ends.
        var awning = Join(Enumerable.Range(0, 5).Select(i =>
            Tile(0.36f, 0.3f, i % 2 == 0 ? mint : Color.White).At(0, 0, 0.3f * i)));
        return (Join(
            Hull(Width, 1, Length, pink),
            Cabin(1.56f, 0.8f, 2.8f, Palette.Cream, 0.45f).At(0, 1, -0.15f),
            awning.Turned(z: -25).At(0.8f, 1.76f, -1.2f).Paired(),
            cornet.Turned(x: 14).At(0, 1.86f, 0.45f),
            Tray(1.3f, 1.26f, mint, 0.14f).At(0, 1.9f, -0.84f)), new(0, 1.92f, -0.84f));
    }

    public static (Model, Vector3) Tractor()
    {
        // The ten cleats are ringed around the upright axis, then the ring is laid on its side to
        // run along X like the axle, and only then moved to the rear wheel at z -0.3. Moved
        // earlier, it would swing around the tractor's origin instead.
        var treads = Box(0.16f, 0.46f, 0.18f, Rubber)
            .At(0, -0.45f, 0.68f).Around(10).Turned(z: -90).At(0.98f, 0.74f, -0.3f).Paired();
        // The bonnet starts at 0.45 and is 0.75 high, so its top is at 1.2, where the cab and the
        // dark slats rest. A change to its height has to be carried over to them.
        return (Join(
            Axle(2, -0.3f, 0.7f, Palette.Orange, 0.46f),
            treads,
            Axle(1.6f, 1.2f, 0.4f, Palette.Orange),
            Box(0.96f, 0.75f, 2.4f, Palette.Blue, 0.16f).At(0, 0.45f, 0.5f),
            Cabin(1.16f, 0.8f, 1.05f, Palette.Blue, 0.1f, Palette.Cream).At(0, 1.2f, 0),
            Tile(0.5f, 0.07f, Palette.Ink).Repeated(3, new(0, 0, 0.16f)).At(0, 1.2f + Lift, 1.1f),
            Layered(Patch(0.6f, 0.4f, Rubber), Spot(0.11f, Palette.Yellow).At(0.18f, 0.06f, 0).Paired()).At(0, 0.8f, 1.7f + Lift),
            Cylinder(0.08f, 0.8f, Chrome, 6).At(0.3f, 1.15f, 0.85f),
            Box(1.06f, 0.3f, 1.1f, Rubber).At(0, 0.55f, -1.2f),
            Tray(1.24f, 1.1f, Color.Rgb(0xD0904E), 0.3f).At(0, 0.85f, -1.3f)), new(0, 0.88f, -1.3f));
    }

    /// <summary>
    /// The body rises from 0.28 to 0.78, and its nose slopes from z 1.7 back to 0.5. A rise of 0.5
    /// over 1.2 is 22.6 degrees and 1.3 long, which gives the yellow stripe its turn, its length
    /// and its middle at height 0.53, z 1.1.
    /// </summary>
    public static (Model, Vector3) Racer() => (Join(
        Taper(1.16f, 0.5f, 3.4f, 0.96f, 2.1f, Palette.Purple, -0.55f).At(0, 0.28f, 0),
        Box(1.6f, 0.34f, 1.1f, Palette.Purple.Darker(0.12f), 0.12f).At(0, 0.28f, 0.05f),
        Tile(0.3f, 1.3f, Palette.Yellow).Turned(x: 22.6f).At(0, 0.53f + 2 * Lift, 1.1f),
        Box(1.7f, 0.08f, 0.34f, Palette.Yellow).At(0, 0.24f, 1.62f),
        Axle(1.86f, 1.02f, 0.36f, Palette.Yellow),
        Axle(2, -1, 0.48f, Palette.Yellow, 0.46f),
        Disc(0.42f, Rubber, 8).At(0, 0.78f + Lift, 0.08f),
        Ball(0.35f, Color.White)
            .PaintedWhere(Palette.Blue, at => at is { Z: > 0.1f, Y: > -0.05f and < 0.2f }).At(0, 1.04f, 0.08f),
        Box(0.08f, 0.45f, 0.26f, Rubber).At(0.4f, 0.7f, -1.62f).Paired(),
        Box(1.7f, 0.08f, 0.36f, Palette.Yellow).Turned(x: 10).At(0, 1.15f, -1.7f),
        Tray(1.1f, 1.1f, Palette.Purple, 0.14f).At(0, 0.78f, -0.92f)), new(0, 0.8f, -0.92f));

    public static (Model, Vector3) Ufo()
    {
        var green = Color.Rgb(0x7BE35A);
        var eyes = Ball(0.085f, Palette.Ink, 5).At(0.15f, 0.17f, 0.29f).Paired();
        var feelers = Join(
            Rod(new(0.14f, 0.3f, 0), new(0.26f, 0.56f, 0), 0.03f, green, 4),
            Ball(0.08f, green, 5).At(0.26f, 0.56f, 0));
        // One red and one yellow lamp 36 degrees apart, repeated five times in steps of 72, make a
        // ring of ten in alternating colours.
        var lamps = Join(Ball(0.13f, Palette.Red, 5).At(0, 0, 1.2f), Ball(0.13f, Palette.Yellow, 5).At(0, 0, 1.2f).Turned(y: 36));
        // The painted band lies on the slope between the rim at 1.1 and the top ring at 1.32,
        // where the lamps sit too.
        var saucer = Lathe(Chrome, 14, (0.6f, 0.7f), (1.4f, 0.95f), (1.4f, 1.1f), (1, 1.32f))
            .PaintedWhere(Palette.Faint.Lighter(0.15f), at => at.Y is > 1.1f and < 1.3f);
        // The stretch takes in saucer and lamps together, which keeps the lamps on the slope and
        // makes the saucer about 2.46 wide and 3.25 long. Pilot and dome stay outside it and keep
        // their shape, set forward at z 0.56 to leave the back free for the load.
        return (Join(
            Join(saucer, lamps.Around(5).At(0, 1.22f, 0).Glowing()).Scaled(0.88f, 1, 1.16f),
            Join(Ball(0.38f, green), eyes, feelers.Paired()).At(0, 1.62f, 0.56f),
            Disc(0.62f, Palette.Blue, 10).At(0, 1.34f, 0.56f),
            Cone(0.95f, 0.7f, Palette.Yellow.Fade(0.45f), 0.5f).At(0, 0.1f, 0).Glowing().WithoutUnderside(),
            Dome(0.64f, Glass.Fade(0.28f)).Scaled(1, 1.55f, 1).At(0, 1.32f, 0.56f).Glowing()), new(0, 1.33f, -0.6f));
    }
}
