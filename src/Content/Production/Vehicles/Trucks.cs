/*
 * Builds the six transporter models from boxes, wheels and flat decals, each returned with the
 * point where its coin pile stands. The box truck, mail van and armoured truck are variations of
 * Van, which joins hull, cab, hold, emblem and roof tray; the other three put their own bodies
 * together from shared parts. A box is placed by its underside, so each layer starts at the height
 * where the one below ends. A tray's floor lies 0.02 above its base, so whoever moves a tray must
 * move the returned point with it.
 */
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Vehicles.VehicleParts;

namespace PennyRow.Content.Production.Vehicles;

/// <summary>The transporter's skins. They drive across the screen, so their character is on the flanks.</summary>
internal static class Trucks
{
    private const float Width = 2;
    private const float Length = 4.1f;
    private const float Waist = 1.05f;
    private const float Roof = 2.3f;
    /// <summary>
    /// A hold 2.6 long around this point spans z -2.05 to 0.55, so its back is flush with the
    /// hull's tail at -Length / 2.
    /// </summary>
    private const float HoldMiddle = -0.75f;

    /// <summary>
    /// Matches the floor of Van's tray, which sits at Roof. Vehicles with a lower tray keep the
    /// middle and replace only Y.
    /// </summary>
    private static readonly Vector3 OnRoof = new(0, Roof + 0.02f, HoldMiddle);

    public static (Model, Vector3) BoxTruck()
    {
        var coin = Layered(Spot(0.5f, Palette.Orange, 12), Spot(0.4f, Palette.Yellow, 12), Starburst(0.28f, Palette.Cream));
        return (Van(Color.White, Color.Rgb(0x3CC673), coin), OnRoof);
    }

    public static (Model, Vector3) MailVan()
    {
        // The flap's upper corners repeat the sheet's own, half of 1.3 and 0.86 from the middle,
        // so both must change together.
        var letter = Layered(
            Patch(1.3f, 0.86f, Color.White),
            Cutout(Chrome.Darker(0.15f), (-0.65f, 0.43f), (0.65f, 0.43f), (0, -0.12f)),
            Spot(0.15f, Palette.Red, 8).At(0, -0.08f, 0));
        return (Join(Van(Palette.Blue, Palette.Blue, letter), Stripe(Color.White)), OnRoof);
    }

    /// <summary>
    /// The body spans z -2.05 to 1.25, which leaves a bonnet of 0.8 in front and no room for Cab.
    /// The end windows are set around the body's own middle first and only then shifted by -0.4
    /// with it; the other order would turn them about the vehicle's middle and misplace the rear
    /// one.
    /// </summary>
    public static (Model, Vector3) SchoolBus() => (Join(
        Hull(Width, Waist, Length, Palette.Orange),
        Box(Width, 1.2f, 3.3f, Palette.Orange, 0.16f).At(0, Waist - 0.15f, -0.4f),
        Patch(0.56f, 0.56f, Glass, 0.06f).Repeated(4, new(0.72f, 0, 0)).At(-1.08f, 0, 0).OnFlanks(Width, 1.58f, -0.4f),
        Patch(1.5f, 0.62f, Glass).At(0, 1.56f, 1.65f + Lift).Around(2).At(0, 0, -0.4f),
        Patch(2.95f, 0.08f, Palette.Ink).Repeated(2, new(0, 0.17f, 0)).OnFlanks(Width, 0.98f, -0.4f),
        Beacon(Palette.Red).At(0.55f, 2.1f, 0.85f).Paired(),
        Tray(1.6f, 2, Palette.Cream, 0.14f).At(0, 2.1f, HoldMiddle)), OnRoof with { Y = 2.12f });

    public static (Model, Vector3) FireEngine()
    {
        var red = Color.Rgb(0xF5463F);
        // Seven rungs have six gaps of 0.38, 2.28 in all, so starting at -1.14 centres them on the
        // rails.
        var ladder = Join(
            Box(0.08f, 0.1f, 2.7f, Color.White).At(0.24f, 0, 0).Paired(),
            Box(0.44f, 0.06f, 0.08f, Color.White).Repeated(7, new(0, 0, 0.38f)).At(0, 0.02f, -1.14f));
        var gear = Join(
            Layered(Spot(0.32f, Palette.Yellow, 10), Spot(0.14f, Palette.Ink)).At(-0.6f, 0, 0),
            Patch(0.95f, 0.5f, Chrome).At(0.45f, 0, 0));
        return (Join(
            Hull(Width, Waist, Length, red),
            Cab(red),
            Stripe(Color.White),
            Box(Width, 0.9f, 2.5f, red, 0.1f).At(0, 0.9f, HoldMiddle),
            gear.OnFlanks(Width, 1.34f, HoldMiddle),
            ladder.Turned(x: -9, z: 25).At(0.82f, 2.12f, -0.55f).Paired(),
            Beacon(Palette.Blue).At(0.42f, 1.95f, 1).Paired(),
            Tray(1.3f, 1.9f, Chrome, 0.12f).At(0, 1.8f, HoldMiddle)), OnRoof with { Y = 1.82f });
    }

    public static (Model, Vector3) Armored()
    {
        var steel = Color.Rgb(0x8E9CC4);
        var badge = Layered(
            Cutout(Palette.Yellow, (0, 0.54f), (0.48f, 0.4f), (0.42f, -0.16f), (0, -0.54f), (-0.42f, -0.16f), (-0.48f, 0.4f)),
            Join(Spot(0.14f, Palette.Ink).At(0, 0.12f, 0), Patch(0.11f, 0.34f, Palette.Ink).At(0, -0.08f, 0)));
        // The columns stand 0.95 from the badge's middle, clear of its half width of 0.48 and
        // within the hold's half length of 1.3.
        var rivets = Spot(0.06f, Color.White).Repeated(3, new(0, 0.36f, 0)).At(0.95f, -0.36f, 0).Paired();
        return (Join(
            Van(steel, steel, Join(badge, rivets)),
            Stripe(Palette.Yellow),
            Beacon(Palette.Orange).At(0, 1.95f, 1),
            Box(1.7f, 0.55f, 0.2f, Rubber, 0.06f).At(0, 0.3f, 2.2f)), OnRoof);
    }

    public static (Model, Vector3) Locomotive()
    {
        var gold = Color.Rgb(0xFFCB33);
        var steam = Join(Ball(0.24f, Color.White, 6), Ball(0.32f, Color.White, 6).At(0, 0.26f, -0.42f));
        // The large wheels stand at z -0.35, the small ones at -1.55, 0.65 and 1.4. The rod, 1.85
        // long around 0.52, reaches from about -0.4 to 1.45 and so links the large pair to the two
        // before it, just outside their faces. Above the frame's top at 0.8 the cab rises to 2.25
        // and the tender to 1.3. The coins ride on the tender, hence its z of -1.58 in the cargo
        // point.
        return (Join(
            Box(1.6f, 0.35f, 4, Rubber).At(0, 0.45f, -0.1f),
            Axle(2, -0.35f, 0.6f, gold, tyre: Palette.Red),
            Join(Enumerable.Range(0, 3).Select(i =>
                Axle(1.9f, i == 0 ? -1.55f : 0.75f * i - 0.1f, 0.34f, gold, tyre: Palette.Red))),
            Box(0.06f, 0.1f, 1.85f, Chrome).At(1.06f, 0.34f, 0.52f).Paired(),
            Barrel(0.66f, 1.7f, gold).At(0, 1.35f, 0.1f),
            Barrel(0.69f, 0.12f, Palette.Red).Repeated(2, new(0, 0, 0.7f)).At(0, 1.35f, 0.5f),
            Barrel(0.24f, 0.16f, Palette.Cream).At(0, 1.45f, 1.8f).Glowing(),
            Lathe(Palette.Red, 8, (0.2f, 0), (0.22f, 0.3f), (0.4f, 0.7f)).At(0, 1.9f, 1.42f),
            Disc(0.28f, Rubber, 8).At(0, 2.6f + Lift, 1.42f),
            steam.At(0, 2.95f, 1.25f),
            Box(1.6f, 0.6f, 1.1f, gold).At(0, 0.8f, -0.35f),
            Box(1.6f, 0.85f, 1.1f, gold).Panelled(Glass, 0.66f).At(0, 1.4f, -0.35f),
            Box(1.8f, 0.18f, 1.3f, Palette.Red, 0.1f).At(0, 2.25f, -0.32f),
            Taper(1.7f, 0.6f, 0.6f, 1.2f, 0.1f, Palette.Red, -0.25f).At(0, 0.2f, 2.1f),
            Box(1.7f, 0.5f, 1.25f, gold).Panelled(Palette.Red, 0.6f).At(0, 0.8f, -1.58f),
            Tray(1.7f, 1.25f, gold).At(0, 1.3f, -1.58f)), new(0, 1.32f, -1.58f));
    }

    private static Model Cab(Color paint) => Cabin(1.86f, 0.8f, 1.35f, paint).At(0, Waist, 1.17f);

    /// <summary>
    /// Reaches from 0.745 to 0.895 in height, just under the holds that start at 0.9; the added
    /// Lift keeps it off the hull's paint.
    /// </summary>
    private static Model Stripe(Color color) => Patch(Length - 0.3f, 0.15f, color).OnFlanks(Width + Lift, 0.82f, 0);

    /// <summary>A cab before a tall hold, with an emblem on either side and a tray on the roof.</summary>
    private static Model Van(Color cab, Color hold, Model emblem) => Join(
        Hull(Width, Waist, Length, cab),
        Cab(cab),
        Box(Width + 0.06f, Roof - 0.9f, 2.6f, hold, 0.1f).At(0, 0.9f, HoldMiddle),
        emblem.OnFlanks(Width + 0.06f, 1.58f, HoldMiddle),
        Tray(1.6f, 2.1f, hold.Lighter(), 0.14f).At(0, Roof, HoldMiddle));
}
