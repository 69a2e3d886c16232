/*
 * Builds the furniture of a building site: a foundation, walls and a frame that grow with a count,
 * and materials and machines of fixed shape. Walls and Frame start at y = 0.2, the top of the
 * Footing slab, so these heights must change together. Bricks and Walls both lay their rows with
 * Course.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

public static partial class SiteModels
{
    private static Model Footing() => Join(Box(3, 0.2f, 2.3f, Steel), Tile(2.6f, 1.9f, Silver).At(0, 0.21f, 0));

    private static Model Heap() =>
        Join(Cone(0.8f, 0.85f, Dough, 0.1f, 7), Wire(0.05f, Cocoa, (0.1f, 0.5f), (0.5f, 1.4f), (0.3f, 1.5f)));

    /// <summary>
    /// The third plank rests on the other two, whose thickness of 0.14 is its height.
    /// </summary>
    private static Model Planks() =>
        Join(Box(2, 0.14f, 0.24f, Dough).Repeated(2, new(0.12f, 0, 0.3f)), Box(2, 0.14f, 0.24f, Crust).Turned(y: 8)
            .At(0, 0.14f, 0.15f));

    private static Model Bricks() => Join(Enumerable.Range(0, 3).Select(row => Course(3 - row, row).At(0, 0.25f * row, 0)));

    /// <summary>
    /// Adding the row to the index swaps the two shades from one course to the next.
    /// </summary>
    private static Model Course(int bricks, int row) =>
        Across(bricks, 0.55f, i => Box(0.51f, 0.23f, 0.32f, (i + row) % 2 == 0 ? Brick : Brick.Lighter(0.2f)));

    /// <summary>
    /// Each row has one brick fewer and shifts by about half a brick, so one end stays flush while
    /// the other steps back. Row 3 and above have no side bricks; Math.Max stops Enumerable.Range
    /// from throwing on a negative count. The front count has no such guard, so rows must not
    /// exceed 6.
    /// </summary>
    private static Model Walls(int rows) => Join(Enumerable.Range(0, rows).Select(row => Join(
        Course(5 - row, row).At(0.27f * row, 0, 0.9f), Course(Math.Max(0, 3 - row), row).Turned(y: 90)
            .At(1.25f, 0, 0.27f * row - 0.1f))
        .Scaled(1, 1.5f, 1).At(0, 0.2f + 0.37f * row, 0)));

    /// <summary>
    /// A storey is 1.2 high, the length of its posts, so each repeat stands on the beams below.
    /// </summary>
    private static Model Frame(int floors, Color color) => Join(
        Box(0.2f, 1.2f, 0.2f, color).At(1.3f, 0, -0.95f).Repeated(2, new(0, 0, 1.9f)).Paired(),
        Box(2.9f, 0.18f, 0.22f, color.Lighter(0.15f)).At(0, 1.2f, -0.95f).Repeated(2, new(0, 0, 1.9f)),
        Across(3, 1.3f, Box(0.2f, 0.16f, 1.7f, color)).At(0, 1.2f, 0)).Repeated(floors, new(0, 1.2f, 0)).At(0, 0.2f, 0);

    /// <summary>
    /// The drum's profile straddles the origin, so it tilts about its middle before being lifted
    /// onto the base.
    /// </summary>
    private static Model Mixer() => Join(
        Taper(0.9f, 0.6f, 0.7f, 0.3f, 0.3f, Slate),
        Join(Lathe(Orange, 8, (0.3f, -0.45f), (0.55f, -0.2f), (0.55f, 0.15f), (0.32f, 0.6f)), Disc(0.25f, Ink, 8).At(0, 0.61f, 0))
            .Turned(x: -25, z: -30).At(0, 1, 0));

    private static Model Digger() => Join(
        Box(1.9f, 0.42f, 0.42f, Ink.Lighter(0.15f), 0.12f).At(0, 0, -0.5f).Repeated(2, new(0, 0, 1)),
        Box(1.7f, 0.55f, 1.2f, Yellow, 0.1f).At(0.05f, 0.42f, 0),
        Box(0.95f, 0.8f, 1, Yellow).At(-0.1f, 0.95f, 0),
        Pane(0.7f, 0.55f, Glass).Glowing().At(-0.1f, 1.35f, -0.52f),
        Wire(0.18f, Orange, (-0.6f, 0.8f), (-1.4f, 2.2f), (-2.2f, 1.6f)),
        Extrude(0.7f, Slate, (-2, 1.7f), (-2.5f, 1.7f), (-2.6f, 1.2f), (-2, 0.95f)));

    /// <summary>
    /// The wire zigzags between the masts: x alternates between -0.25 and 0.25 while y climbs from
    /// 0.3 to 3.6. The beam is turned before it is moved, so it spins in place under the cable.
    /// </summary>
    private static Model Crane() => Join(
        Box(0.9f, 0.3f, 0.9f, Steel),
        Box(0.1f, 4, 0.3f, Yellow).At(0.25f, 0, 0).Paired(),
        Wire(0.05f, Orange, [.. Enumerable.Range(0, 7).Select(i => (i % 2 * 0.5f - 0.25f, 0.3f + 0.55f * i))]),
        Box(4.4f, 0.24f, 0.3f, Yellow).At(1.4f, 4, 0),
        Box(0.55f, 0.55f, 0.5f, Slate).At(-0.65f, 3.7f, 0),
        Join(Box(0.7f, 0.6f, 0.6f, Orange), Pane(0.5f, 0.34f, Glass).Glowing().At(0, 0.3f, -0.32f)).At(0.15f, 3.4f, -0.1f),
        Box(0.05f, 0.9f, 0.05f, Ink).At(2.9f, 3.1f, 0),
        Box(1.4f, 0.2f, 0.25f, Red).Turned(y: 20).At(2.9f, 2.95f, 0));
}
