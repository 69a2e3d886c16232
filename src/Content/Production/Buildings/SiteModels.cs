using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>Ground that is not open for business yet.</summary>
public static class SiteModels
{
    private static readonly Color Earth = Color.Rgb(0xC99C68);

    /// <summary>The building site of an unbought store. The works grow with <paramref name="k"/>, from 0 to 5.</summary>
    public static Model Site(int k) => Join(
        Box(5, 0.14f, 4, Earth, 0.1f),
        Fence(k switch { < 2 => Wood.Lighter(), < 4 => Blue, _ => Teal }),
        TrafficCone().At(2.1f, 0.1f, -1.65f).Paired(),
        Works(k).At(0, 0.14f, 0)).FrontOnly();

    public static Model RoadBlock() => Join(
        Across(2, 2.5f, Barrier(2.3f)),
        Join(Cylinder(0.34f, 0.95f, Salmon, 8), Cylinder(0.35f, 0.22f, White, 8).At(0, 0.45f, 0)).At(2.85f, 0, 0).Paired(),
        Across(3, 1.6f, TrafficCone()).At(0, 0.08f, -0.75f)).FrontOnly();

    private static Model Works(int k) => k switch
    {
        0 => Join(Footing().At(-0.6f, 0, 0.3f), Heap().At(1.55f, 0, 0.9f), Planks().At(0.2f, 0, -1.3f), Bricks().At(-0.9f, 0.2f, 0.3f)),
        1 => Join(Footing().At(0.6f, 0, 0.3f), Walls(3).At(0.6f, 0, 0.3f), Mixer().At(-1.6f, 0, 0), Bricks().At(0.2f, 0, -1.3f)),
        2 => Join(Heap().At(-1.5f, 0, 0.2f), Digger().At(0.9f, 0, 0.2f), Planks().At(0, 0, -1.35f)),
        3 => Join(Footing().At(-0.6f, 0, 0.3f), Frame(1, Wood).At(-0.6f, 0, 0.3f), Mixer().At(1.6f, 0, 0.6f), Planks().At(0, 0, -1.35f)),
        4 => Join(Footing().At(0.6f, 0, 0.3f), Walls(4).At(0.6f, 0, 0.3f), Crane().At(-1.7f, 0, 0.2f), Bricks().At(0, 0, -1.3f)),
        _ => Join(Footing().At(0.6f, 0, 0.3f), Frame(2, Red).At(0.6f, 0, 0.3f), Crane().At(-1.7f, 0, -0.6f), Planks().At(0.3f, 0, -1.35f)),
    };

    private static Model Fence(Color color) => Join(
        Across(8, 0.6f, i => Box(0.56f, 1 + i % 2 * 0.12f, 0.1f, i % 2 == 0 ? color : color.Lighter())).At(0, 0, 1.9f),
        Join(Box(0.16f, 0.85f, 0.16f, color).Repeated(3, new(0, 0, 1.2f)).At(0, 0, -1.1f), Box(0.1f, 0.16f, 3, White).At(0, 0.55f, 0.4f))
            .At(2.38f, 0, 0).Paired());

    private static Model Barrier(float width) => Join(
        Taper(0.18f, 1.2f, 0.7f, 0.18f, 0.14f, Slate).At(width / 2 - 0.25f, 0, 0.1f).Paired(),
        Across(7, width / 7, i => Slab(width / 7, 0.55f, 0.12f, i % 2 == 0 ? Red : White)).Turned(x: 20).At(0, 0.85f, -0.08f),
        Ball(0.18f, Yellow, 6).Glowing().At(width / 2 - 0.25f, 1.38f, 0.1f).Paired());

    private static Model TrafficCone() => Join(
        Box(0.5f, 0.07f, 0.5f, Salmon.Darker()), Cone(0.22f, 0.7f, Salmon, 0.04f, 6), Cone(0.16f, 0.18f, White, 0.115f, 6).At(0, 0.3f, 0));

    private static Model Footing() => Join(Box(3, 0.2f, 2.3f, Steel), Tile(2.6f, 1.9f, Silver).At(0, 0.21f, 0));

    private static Model Heap() => Join(Cone(0.8f, 0.85f, Dough, 0.1f, 7), Wire(0.05f, Cocoa, (0.1f, 0.5f), (0.5f, 1.4f), (0.3f, 1.5f)));

    private static Model Planks() =>
        Join(Box(2, 0.14f, 0.24f, Dough).Repeated(2, new(0.12f, 0, 0.3f)), Box(2, 0.14f, 0.24f, Crust).Turned(y: 8).At(0, 0.14f, 0.15f));

    private static Model Bricks() => Join(Enumerable.Range(0, 3).Select(row => Course(3 - row, row).At(0, 0.25f * row, 0)));

    private static Model Course(int bricks, int row) =>
        Across(bricks, 0.55f, i => Box(0.51f, 0.23f, 0.32f, (i + row) % 2 == 0 ? Brick : Brick.Lighter(0.2f)));

    private static Model Walls(int rows) => Join(Enumerable.Range(0, rows).Select(row => Join(
        Course(5 - row, row).At(0.27f * row, 0, 0.9f), Course(Math.Max(0, 3 - row), row).Turned(y: 90).At(1.25f, 0, 0.27f * row - 0.1f))
        .Scaled(1, 1.5f, 1).At(0, 0.2f + 0.37f * row, 0)));

    private static Model Frame(int floors, Color color) => Join(
        Box(0.2f, 1.2f, 0.2f, color).At(1.3f, 0, -0.95f).Repeated(2, new(0, 0, 1.9f)).Paired(),
        Box(2.9f, 0.18f, 0.22f, color.Lighter(0.15f)).At(0, 1.2f, -0.95f).Repeated(2, new(0, 0, 1.9f)),
        Across(3, 1.3f, Box(0.2f, 0.16f, 1.7f, color)).At(0, 1.2f, 0)).Repeated(floors, new(0, 1.2f, 0)).At(0, 0.2f, 0);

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
