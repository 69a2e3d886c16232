/*
 * Builds oversized goods that advertise a store from its roof, each a fixed composition of solids
 * and flat details with no inputs. ShopDesign stores these methods as delegates, and
 * ShopModels.Building calls the chosen one, enlarges it, leans it back and moves it to the roof's
 * perch. The pieces therefore stand roughly on y = 0 around x = 0 with their fronts towards -z.
 * Flat details sit a hair in front of the solid behind them, so a change of thickness must move
 * them too.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

internal static partial class RoofPieces
{
    /// <summary>
    /// The spine is 0.74 thick against 0.7 for pages and covers together, so it stands proud of the
    /// front cover. The lettering starts at z = -0.7, that cover's face.
    /// </summary>
    public static Model Book() => Join(
        Slab(2.1f, 2.6f, 0.1f, Cherry).Repeated(2, new(0, 0, -0.6f)),
        Slab(1.95f, 2.45f, 0.6f, Cream),
        Slab(0.32f, 2.62f, 0.74f, Cherry.Darker()).At(-1, 0, 0),
        Layers(Pane(1.2f, 0.7f, Yellow, 0.12f), Pane(0.8f, 0.14f, Cocoa)).At(0.1f, 0.5f, -0.7f),
        Pane(1, 0.12f, Yellow).Repeated(2, new(0, -0.32f, 0)).At(0.1f, -0.3f, -0.72f),
        Slab(0.3f, 0.6f, 0.1f, Blue).At(0.5f, 1.35f, -0.3f)).Turned(z: -10).At(0, 1.35f, 0.35f);

    /// <summary>
    /// The last Join holds one side only, and Paired mirrors it across x = 0. The red patch starts
    /// at x = 0, so the two halves meet in a point there.
    /// </summary>
    public static Model Teddy() => Join(
        Ball(0.85f, Wood).At(0, 0.8f, 0),
        Ball(0.8f, Wood).Scaled(1.1f, 0.95f, 0.95f).At(0, 2.05f, -0.1f),
        Layers(Dot(0.5f, Dough)).At(0, 0.85f, -0.8f),
        Join(Ball(0.34f, Dough, 6), Dot(0.13f, Ink, 6).Turned(x: 30).At(0, 0.19f, -0.28f)).At(0, 2.02f, -0.75f),
        Join(
            Join(Puck(0.33f, 0.25f, Wood, 8), Dot(0.18f, Dough, 6).At(0, 0, -0.27f)).At(0.72f, 2.72f, 0),
            Join(Puck(0.38f, 0.8f, Wood, 8), Dot(0.24f, Dough, 6).At(0, 0, -0.82f)).At(0.7f, 0.4f, -0.3f),
            Rod(new(0.55f, 1.2f, -0.1f), new(1.35f, 1.4f, -0.35f), 0.28f, Wood),
            Dot(0.11f, Ink, 6).Turned(x: 30).At(0.34f, 2.42f, -0.74f),
            Patch(Red, (0, 1.4f), (0.45f, 1.6f), (0.45f, 1.15f)).At(0, 0, -0.86f)).Paired());

    /// <summary>
    /// The shaft rises from y = 0, so it is lowered by half its length before the turn to lie
    /// centred on x = 0. The final tilt must follow Paired, or the mirrored halves would form a V.
    /// </summary>
    public static Model Bone() => Join(
        Cylinder(0.4f, 2.4f, Cream, 8).At(0, -1.2f, 0).Turned(z: 90),
        Ball(0.56f, Cream).At(1.3f, -0.4f, 0).Repeated(2, new(0, 0.8f, 0)).Paired()).Turned(z: 20).At(0, 1.3f, 0);

    /// <summary>
    /// Depths step forward: body 0.42, its details at 0.44, neck 0.5, strings at 0.52. The cream
    /// panes are wider than the head and show 0.15 on either side.
    /// </summary>
    public static Model Guitar() => Join(
        Puck(0.98f, 0.42f, Orange).At(0, -0.75f, 0),
        Puck(0.72f, 0.42f, Orange).At(0, 0.3f, 0),
        Slab(0.32f, 1.8f, 0.5f, Cocoa).At(0, 1.25f, 0),
        Slab(0.52f, 0.62f, 0.54f, Wood, 0.1f).At(0, 2.35f, 0),
        Pane(0.82f, 0.11f, Cream).Repeated(2, new(0, 0.26f, 0)).At(0, 2.22f, -0.3f),
        Join(Dot(0.33f, Cocoa.Darker(), 10).At(0, -0.05f, 0), Pane(0.7f, 0.2f, Cocoa).At(0, -0.95f, 0)).At(0, 0, -0.44f),
        Across(2, 0.14f, Pane(0.04f, 3.1f, Cream)).At(0, 0.6f, -0.52f)).Turned(z: -42).At(-0.3f, 1.4f, 0.2f);

    /// <summary>
    /// Three full-length panes turned about the hub by thirds of a circle read as six spokes. Only
    /// the wheels are mirrored; the first red wire is one path that passes (-0.1, 0.8) twice.
    /// </summary>
    public static Model Bicycle() => Join(
        Join(Hoop(0.68f, 0.12f, Ink), Dot(0.62f, Sky, 10), Layers(Dial(3, 0, _ => Pane(0.05f, 1.2f, Steel)))).At(1.15f, 0.8f, 0)
            .Paired(),
        Join(
            Wire(0.11f, Red, (-0.1f, 0.8f), (-1.15f, 0.8f), (-0.55f, 1.75f), (0.75f, 1.75f), (-0.1f, 0.8f), (-0.65f, 2.05f)),
            Wire(0.11f, Red, (1.15f, 0.8f), (0.65f, 2.1f)),
            Wire(0.1f, Slate, (0.65f, 2.1f), (0.6f, 2.4f), (0.15f, 2.45f)),
            Box(0.7f, 0.18f, 0.35f, Cocoa).At(-0.68f, 2.05f, 0),
            Taper(0.5f, 0.45f, 0.4f, 0.7f, 0.5f, Crust).At(1.2f, 1.75f, 0),
            Puck(0.22f, 0.16f, Yellow, 8).At(-0.1f, 0.8f, 0)).At(0, 0, -0.16f));

    public static Model Football()
    {
        // Raised to the ball's surface before any turn, so that later turns swing it around the
        // ball's centre.
        var patch = Cone(0.5f, 0.17f, Ink.Lighter(0.1f), 0.42f, 5).At(0, 1.14f, 0);
        // One patch at the pole and five tilted 63 degrees from it follow the spacing of a real
        // ball's pentagons. The turn by -62 brings that patched half round to the player; the far
        // half stays plain.
        return Join(Ball(1.3f, White, 12), Join(patch, patch.Turned(x: 63).Around(5)).Turned(x: -62)).At(0, 1.25f, 0);
    }

    /// <summary>
    /// Body and lens reach from z = 0 towards the player, so the closing shift of 0.45 centres the
    /// 0.9 deep body on the perch.
    /// </summary>
    public static Model Camera() => Join(
        Slab(3, 1.9f, 0.9f, Teal, 0.18f),
        Slab(3.04f, 0.4f, 0.93f, Silver).At(0, 0.62f, 0),
        Taper(1.2f, 0.4f, 0.7f, 0.8f, 0.55f, Silver).At(0, 0.95f, -0.45f),
        Cylinder(0.2f, 0.22f, Red, 6).At(-1.05f, 0.95f, -0.45f),
        Pane(0.42f, 0.24f, Yellow).At(1.1f, 0.62f, -0.95f),
        Puck(0.78f, 1.3f, White).At(0, -0.05f, 0),
        Layers(Dot(0.62f, Ink, 12), Dot(0.45f, Blue, 12), Dot(0.14f, White, 6).At(-0.17f, 0.17f, 0)).At(0, -0.05f, -1.3f))
            .At(0, 1, 0.45f);

    /// <summary>
    /// The outline begins and ends on x = 0 to close up with its mirror image. Dial already turns
    /// the second white bar by -180 degrees, so the extra 90 leaves it at -90, across the first.
    /// Confetti must hold at least four colours.
    /// </summary>
    public static Model Gamepad() => Join(
        Extrude(0.6f, Purple, (0, 0.65f), (0.6f, 0.65f), (1.05f, 0), (1.5f, 0), (1.78f, 0.4f), (1.6f, 1.6f), (1.15f, 2.05f),
            (0, 2.05f)).Paired(),
        Dial(2, 0, i => Slab(0.85f, 0.28f, 0.42f, White).Turned(z: 90 * i)).At(-0.9f, 1.3f, 0),
        Dial(4, 0.36f, i => Puck(0.18f, 0.42f, Confetti[i], 6)).At(0.9f, 1.3f, 0),
        Pane(0.45f, 0.12f, Lilac).At(0, 1.7f, -0.32f),
        Wire(0.08f, Slate, (0, 2), (0.1f, 2.45f), (0.6f, 2.55f), (0.75f, 2.85f)));

    /// <summary>
    /// Colours fill two columns from the top: i = 3 lands at x = 0.32, y = 0.12. The screen has
    /// room for three rows, so a seventh colour would fall on the grey bar. Joining the squares
    /// keeps them in one layer.
    /// </summary>
    public static Model Phone() => Join(
        Slab(1.8f, 3.1f, 0.35f, Ink.Lighter(0.12f), 0.16f),
        Layers(
            Pane(1.42f, 2.35f, Glass, 0.08f).At(0, 0.12f, 0),
            Join(Confetti.Select((color, i) => Pane(0.48f, 0.48f, color, 0.1f)
                .At(i % 2 * 0.64f - 0.32f, 0.82f - i / 2 * 0.7f, 0))),
            Pane(0.5f, 0.1f, Steel).At(0, -1.24f, 0)).Glowing().At(0, 0, -0.35f)).Turned(z: 10).At(0, 1.55f, 0.15f);

    /// <summary>
    /// Lathe points are radius and height. The nose starts 0.02 wider than the body's top to cover
    /// the seam, and ends at radius 0 to close the tip.
    /// </summary>
    public static Model Rocket() => Join(
        Lathe(White, 10, (0.5f, 0.7f), (0.8f, 1.4f), (0.82f, 2.1f), (0.62f, 2.8f)),
        Lathe(Red, 10, (0.64f, 2.8f), (0.38f, 3.3f), (0, 3.7f)),
        Cone(0.58f, 0.25f, Slate, 0.45f).At(0, 0.5f, 0),
        Cone(0.1f, 0.6f, Orange, 0.48f, 8).Striped(Lamplight).Glowing().At(0, -0.05f, 0),
        Extrude(0.18f, Red, (0.55f, 0.8f), (1.35f, 0.15f), (1.35f, 1), (0.75f, 1.75f)).Turned(y: 90).Around(4),
        Join(Puck(0.42f, 0.25f, Slate, 10), Dot(0.3f, Blue, 10).Glowing().At(0, 0, -0.27f)).At(0, 2.2f, -0.62f)).Turned(z: -10);
}
