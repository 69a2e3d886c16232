/*
 * Dresses the clerks, managers and VIP who each have one fixed look. Every public method builds a
 * new Figure through Clerk or Suited, which join the face with the given headgear and derive the
 * trousers from the outfit's main colour. Headgear is measured from the chin at y = 0, but chest
 * and back pieces from the middle of the trunk.
 */
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Figures.Complexions;
using static PennyRow.Content.Production.Figures.Heads;

namespace PennyRow.Content.Production.Figures;

/// <summary>The people with a portrait of their own.</summary>
internal static class Characters
{
    /// <summary>
    /// The cap's top is at 0.88 and its front at z = 0.395; the badge is tilted by 45 degrees to
    /// lie on the slanted edge between them.
    /// </summary>
    public static Figure CappedClerk() => Clerk(Fair, Brown, Color.White, Palette.Red,
        Cap(Palette.Red), Spot(0.08f, Palette.Yellow).Turned(x: -45).At(0, 0.81f, 0.325f));

    public static Figure BunchesClerk()
    {
        var hair = Color.Rgb(0x54344A);
        return Clerk(Deep, hair, Color.White, Color.Rgb(0x2ECFBC),
            Crown(hair).PaintedWhere(Color.Rgb(0xFF86BC), at => at is { Y: > 0.72f, Z: > 0.15f }),
            Ball(0.26f, hair, 6).At(0.4f, 0.88f, -0.08f).Paired(),
            Ball(0.08f, Palette.Yellow, 4).At(0.47f, 0.2f, 0.16f).Paired());
    }

    public static Figure SpikyClerk()
    {
        var hair = Color.Rgb(0x444C7C);
        return Clerk(Peach, hair, Palette.Yellow, Palette.Blue,
            ShortHair(hair), Spectacles(),
            Cone(0.16f, 0.24f, hair, sides: 4).Repeated(3, new(0.22f, 0, 0)).At(-0.22f, 0.8f, 0.08f));
    }

    public static Figure FlowerClerk() => Clerk(Fair, Ginger, Color.White, Palette.Purple,
        LongHair(Ginger, 0.8f),
        Layered(Starburst(0.19f, Color.White, waist: 0.65f), Spot(0.06f, Palette.Yellow))
            .Turned(x: -30).At(-0.27f, 0.74f, 0.44f));

    /// <summary>
    /// Hair 0.5 long ends at y = 0.16, above the chin, while the flower clerk's 0.8 reaches down to
    /// -0.14.
    /// </summary>
    public static Figure Dispatcher() => Suited(Tan, Brown, Color.Rgb(0x4169D8), BowTie(Palette.Orange),
        LongHair(Brown, 0.5f),
        Ball(0.2f, Brown, 6).At(0, 0.96f, 0),
        Box(0.14f, 0.3f, 0.26f, Palette.Silver).At(-0.5f, 0.22f, 0.16f),
        Rod(new(-0.5f, 0.26f, 0.26f), new(-0.2f, 0.14f, 0.46f), 0.035f, Palette.Ink, 4));

    /// <summary>
    /// The pate is a Crown in the colour of the skin, so change both together; the grey shows at
    /// the back and sides.
    /// </summary>
    public static Figure Banker() => Suited(Fair, Grey, Color.Rgb(0x2FA56B), Patch(0.1f, 0.34f, Palette.Red).At(0, 0.06f, 0),
        Crown(Fair, 0.22f), Ball(0.2f, Grey, 5).Scaled(0.7f, 1, 1.4f).At(0.43f, 0.52f, -0.04f).Paired(), Spectacles(),
        Moustache(Color.White));

    public static Figure Vip()
    {
        // The rim widens to a radius of 0.42, and a hexagon's side equals its radius, so six
        // points 0.42 wide close the ring. Change the number of sides and of points together.
        var crown = Join(
            Cone(0.34f, 0.2f, Palette.Yellow, 0.42f, 6).PaintedWhere(Palette.Orange, at => at.Y > 0.19f),
            Extrude(0.05f, Palette.Yellow, (-0.21f, 0), (0, 0.26f), (0.21f, 0)).Turned(x: 18).At(0, 0.2f, 0.34f).Around(6),
            Spot(0.08f, Palette.Red).At(0, 0.16f, 0.39f));
        // The gold crown starts at 0.78 and the hair ends at 0.80, so no gap shows between them.
        return Suited(Tan, Raven, Color.Rgb(0xF4435A), BowTie(Palette.Yellow), Crown(Raven, 0.22f), Sunglasses(),
            crown.At(0, 0.78f, 0)) with
        {
            Back = Taper(1, 0.86f, 0.3f, 0.66f, 0.1f, Palette.Purple, 0.14f).At(0, -0.54f, -0.17f),
            Shoes = Color.White,
        };
    }

    private static Figure Clerk(Color skin, Color hair, Color shirt, Color apron, params Model[] headgear) =>
        new(Join([Face(skin, hair), .. headgear]), shirt, skin)
        {
            Trousers = apron.Darker(),
            Front = Cutout(apron, (-0.18f, 0.24f), (0.18f, 0.24f), (0.32f, -0.36f), (-0.32f, -0.36f)),
        };

    /// <summary>
    /// The tie comes last in Layered, so it lies over the white shirt front.
    /// </summary>
    private static Figure Suited(Color skin, Color hair, Color jacket, Model tie, params Model[] headgear) =>
        new(Join([Face(skin, hair), .. headgear]), jacket, skin)
        {
            Trousers = jacket.Darker(0.45f),
            Front = Layered(Cutout(Color.White, (-0.2f, 0.32f), (0.2f, 0.32f), (0, -0.24f)), tie),
        };

    private static Model BowTie(Color color) => Cutout(color, (0, 0.14f), (0.15f, 0.23f), (0.15f, 0.05f)).Paired();
}
