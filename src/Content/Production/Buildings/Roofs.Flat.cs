/*
 * Builds the flat-topped roofs, coloured by a store's livery, each returned with the perch for its
 * roof piece. ShopDesign keeps the public roof builders as delegates; ShopModels.Building calls
 * one, shades the model under the perch and lifts roof and piece together onto the walls. Deck is
 * the base of the designs other than the tiered Marquee, and its floor at y = 0.1 is the level on
 * which plinths, coolers and plants are set. A perch is written by hand, so it must be changed
 * along with whatever stands beneath it.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

internal static partial class Roofs
{
    /// <summary>
    /// The perch height of 0.3 is the top of the plinth: floor at 0.1 plus 0.2.
    /// </summary>
    public static Roof Diner(Livery livery) => new(Join(
        Deck(livery.Trim, livery.Roof),
        Plinth(),
        Cooler().At(1.85f, 0.1f, 1.35f),
        Cylinder(0.16f, 0.5f, Steel, 6).Repeated(2, new(0.1f, 0, -0.5f)).At(-2.05f, 0.1f, 1.5f)), new(0, 0.3f, -0.5f));

    /// <summary>A flat roof behind a stepped false front.</summary>
    public static Roof Stepped(Livery livery) => new(Join(
        Deck(livery.Wall, livery.Roof),
        Across(5, 1.04f, i => Step(0.95f - 0.27f * Math.Abs(i - 2), livery)).At(0, 0, -1.94f),
        Porthole(0.3f, livery.Trim).At(0, 0.5f, -2.13f),
        Plinth().Scaled(0.8f, 1.5f, 0.8f),
        Cooler().At(-1.85f, 0.1f, 1.35f)), new(0, 0.55f, -0.4f));

    /// <summary>
    /// One bush becomes four: Repeated adds the one at the back, then Paired mirrors both to the
    /// other side.
    /// </summary>
    public static Roof Garden(Livery livery) => new(Join(
        Deck(White, livery.Roof),
        Plinth(),
        Props.Bush(0.42f).At(1.95f, 0.1f, -1.45f).Repeated(2, new(0, 0, 2.9f)).Paired(),
        Across(5, 0.55f, i => Props.Bloom(i).At(0, 0.25f, -1.65f))), new(0, 0.3f, -0.3f));

    /// <summary>A glazed upper floor, set back from the street.</summary>
    public static Roof Penthouse(Livery livery) => new(Join(
        Deck(livery.Trim, Stone),
        Box(4.2f, 1, 2.9f, livery.Wall).At(0, 0.1f, 0.35f),
        Across(4, 0.98f, Layers(Pane(0.84f, 0.62f, Glass), Glint(0.45f)).Glowing()).At(0, 0.6f, -1.1f),
        Deck(livery.Trim, livery.Roof).Scaled(0.83f, 0.7f, 0.72f).At(0, 1.1f, 0.38f),
        Props.Bush(0.28f).At(2.05f, 0.1f, -1.55f).Paired()), new(0, 1.25f, -0.4f));

    /// <summary>Tiers edged with light bulbs.</summary>
    public static Roof Marquee(Livery livery) => new(Join(
        Tier(Width, Depth, 11, livery.Trim, livery.Roof),
        Tier(4.1f, 3, 8, livery.Wall, livery.Roof.Lighter(0.14f)).At(0, 0.5f, 0.2f),
        Join(Box(0.4f, 1.2f, 0.4f, livery.Trim), Star(0.42f, Lamplight).Glowing().Turned(x: 25).At(0, 1.5f, 0))
            .At(2.35f, 0, -1.85f).Paired()),
        new(0, 1.05f, -0.65f));

    /// <summary>
    /// The drum, gold rim and shallow cone stack without gaps at 0.1, 0.7 and 0.82. The cone ends
    /// at 1.07, so a piece perched at 1 sinks in slightly rather than floating.
    /// </summary>
    public static Roof Palace(Livery livery) => new(Join(
        Deck(White, livery.Roof),
        Cylinder(1.6f, 0.6f, livery.Wall, 16).Striped(livery.Trim).At(0, 0.1f, 0.1f),
        Cylinder(1.72f, 0.12f, Gold, 16).At(0, 0.7f, 0.1f),
        Cone(1.55f, 0.25f, livery.Roof, 1, 16).At(0, 0.82f, 0.1f),
        Join(Box(0.7f, 0.7f, 0.7f, livery.Wall), Lathe(Gold, 6, (0.3f, 0.7f), (0.45f, 0.95f), (0.15f, 1.3f), (0, 1.7f)))
            .At(2.27f, 0, -1.75f).Repeated(2, new(0, 0, 3.5f)).Paired()), new(0, 1, -0.35f));

    /// <summary>
    /// Around works about the origin, so the ring of balls is made first and then moved forward
    /// under the perch. The six boxes form a bar 3 long; upright and centred on y = 1.6 it runs
    /// from the floor at 0.1 to 3.1.
    /// </summary>
    public static Roof LaunchPad(Livery livery) => new(Join(
        Deck(livery.Trim, livery.Roof),
        Cone(1.8f, 0.45f, Yellow, 1.55f, 16).Striped(Ink).At(0, 0.1f, 0),
        Disc(1.55f, Steel, 16).At(0, 0.57f, 0),
        Ball(0.42f, White, 6).At(0, 0.7f, 0.7f).Around(5).At(0, 0, -0.3f),
        Across(6, 0.5f, i => Box(0.5f, 0.42f, 0.42f, i % 2 == 0 ? Red : White)).Turned(z: 90).At(-1.8f, 1.6f, 1.4f),
        Join(Cylinder(0.08f, 0.7f, Steel, 4), Dish().Turned(x: -30, z: -25).At(0, 0.7f, 0)).At(2, 0.1f, 1.4f)),
        new(0, 0.85f, -0.4f));

    /// <summary>A flat roof inside a low wall.</summary>
    public static Model Deck(Color parapet, Color floor) => Join(
        Tile(Width - 0.2f, Depth - 0.2f, floor).At(0, 0.1f, 0),
        Tile(Width - 0.2f, 0.2f, floor.Darker(0.16f)).At(0, 0.11f, 0.36f - Depth / 2),
        Tile(0.16f, Depth - 0.2f, floor.Darker(0.16f)).At(0.34f - Width / 2, 0.11f, 0),
        Box(Width, 0.34f, 0.26f, parapet).At(0, 0, 0.13f - Depth / 2).Repeated(2, new(0, 0, Depth - 0.26f)),
        Box(0.26f, 0.34f, Depth - 0.52f, parapet).At(Width / 2 - 0.13f, 0, 0).Paired());

    /// <summary>
    /// The disc and the grille clear the box by 0.01, as faces in the same plane would flicker.
    /// </summary>
    public static Model Cooler() => Join(
        Box(0.8f, 0.45f, 0.7f, Silver), Disc(0.27f, Slate, 8).At(0, 0.46f, 0), Pane(0.55f, 0.14f, Steel).At(0, 0.22f, -0.36f));

    /// <summary>
    /// Opens upwards with its foot at the origin, so LaunchPad can tilt it there before raising it
    /// to the mast's top.
    /// </summary>
    private static Model Dish() => Join(
        Cone(0.1f, 0.25f, White, 0.55f, 8), Disc(0.42f, Steel, 8).At(0, 0.26f, 0), Cone(0.1f, 0.7f, Red, sides: 4));

    /// <summary>
    /// Includes the lift onto Deck's floor, so scaling it scales that lift too: at 1.5 its top
    /// moves from 0.3 to 0.45.
    /// </summary>
    private static Model Plinth() => Cylinder(1.5f, 0.2f, Cream, 12).At(0, 0.1f, -0.1f);

    /// <summary>
    /// The width equals the spacing in Stepped, so neighbours abut. Caps overhang by 0.06 a side,
    /// but heights of 0.41, 0.68 and 0.95 keep adjoining caps apart.
    /// </summary>
    private static Model Step(float height, Livery livery) =>
        Join(Box(1.04f, height, 0.38f, livery.Wall), Box(1.16f, 0.14f, 0.46f, livery.Trim).At(0, height, 0));

    /// <summary>
    /// Bulbs line the front edge only, 0.45 apart, and their number must suit the width: 11 span
    /// 4.5 of 5.3, and 8 span 3.15 of 4.1.
    /// </summary>
    private static Model Tier(float width, float depth, int bulbs, Color side, Color top) => Join(
        Box(width, 0.5f, depth, side),
        Tile(width - 0.3f, depth - 0.3f, top).At(0, 0.51f, 0),
        Across(bulbs, 0.45f, Dot(0.12f, Lamplight, 6).Glowing()).At(0, 0.25f, -depth / 2 - 0.02f));
}
