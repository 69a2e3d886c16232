/*
 * Builds the static models for plots and streets that are closed. Site joins ground, fence, two
 * cones and the Works for its stage, with the side towards -z left open; RoadBlock sets barriers,
 * posts and cones across a road. Nothing here keeps state, so the same k gives the same model.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>Ground that is not open for business yet.</summary>
public static partial class SiteModels
{
    private static readonly Color Earth = Color.Rgb(0xB9895A);

    /// <summary>The building site of an unbought store. The works grow with <paramref name="k"/>, from 0 to 5.</summary>
    public static Model Site(int k) => Join(
        Box(5, 0.14f, 4, Earth, 0.1f),
        Fence(k switch { < 2 => Orange, < 4 => Blue, _ => Teal }),
        TrafficCone().At(2.1f, 0.1f, -1.65f).Paired(),
        Works(k).At(0, 0.14f, 0)).FrontOnly();

    public static Model RoadBlock() => Join(
        Across(2, 2.5f, Barrier(2.3f)),
        Join(Cylinder(0.34f, 0.95f, Salmon, 8), Cylinder(0.35f, 0.22f, White, 8).At(0, 0.45f, 0)).At(2.85f, 0, 0).Paired(),
        Across(3, 1.6f, TrafficCone()).At(0, 0.08f, -0.75f)).FrontOnly();

    /// <summary>
    /// Stages 0 to 4 have an arm each; anything else, negative numbers included, gets the last one.
    /// </summary>
    private static Model Works(int k) => k switch
    {
        0 => Join(Footing().At(-0.6f, 0, 0.3f), Heap().At(1.55f, 0, 0.9f), Planks().At(0.2f, 0, -1.3f), Bricks()
            .At(-0.9f, 0.2f, 0.3f)),
        1 => Join(Footing().At(0.6f, 0, 0.3f), Walls(3).At(0.6f, 0, 0.3f), Mixer().At(-1.6f, 0, 0), Bricks().At(0.2f, 0, -1.3f)),
        2 => Join(Heap().At(-1.5f, 0, 0.2f), Digger().At(0.9f, 0, 0.2f), Planks().At(0, 0, -1.35f)),
        3 => Join(Footing().At(-0.6f, 0, 0.3f), Frame(1, Wood).At(-0.6f, 0, 0.3f), Mixer().At(1.6f, 0, 0.6f), Planks()
            .At(0, 0, -1.35f)),
        4 => Join(Footing().At(0.6f, 0, 0.3f), Walls(4).At(0.6f, 0, 0.3f), Crane().At(-1.7f, 0, 0.2f), Bricks().At(0, 0, -1.3f)),
        _ => Join(Footing().At(0.6f, 0, 0.3f), Frame(2, Red).At(0.6f, 0, 0.3f), Crane().At(-1.7f, 0, -0.6f), Planks()
            .At(0.3f, 0, -1.35f)),
    };

    /// <summary>
    /// Boards 0.56 wide at a step of 0.6 leave gaps of 0.04. The side rails, 3 long about z = 0.4,
    /// run from -1.1 to the boards at 1.9.
    /// </summary>
    private static Model Fence(Color color) => Join(
        Across(8, 0.6f, i => Box(0.56f, 1 + i % 2 * 0.12f, 0.1f, i % 2 == 0 ? color : color.Lighter())).At(0, 0, 1.9f),
        Join(Box(0.16f, 0.85f, 0.16f, color).Repeated(3, new(0, 0, 1.2f)).At(0, 0, -1.1f), Box(0.1f, 0.16f, 3, White)
            .At(0, 0.55f, 0.4f))
            .At(2.38f, 0, 0).Paired());

    /// <summary>
    /// Seven stripes of a seventh fill the width, and the odd count makes both ends red.
    /// </summary>
    private static Model Barrier(float width) => Join(
        Taper(0.18f, 1.2f, 0.7f, 0.18f, 0.14f, Slate).At(width / 2 - 0.25f, 0, 0.1f).Paired(),
        Across(7, width / 7, i => Slab(width / 7, 0.55f, 0.12f, i % 2 == 0 ? Red : White)).Turned(x: 20).At(0, 0.85f, -0.08f),
        Ball(0.18f, Yellow, 6).Glowing().At(width / 2 - 0.25f, 1.38f, 0.1f).Paired());

    /// <summary>
    /// The band must stay wider than the cone inside it, which has narrowed to about 0.143 at
    /// height 0.3, where the band starts at 0.16.
    /// </summary>
    private static Model TrafficCone() => Join(
        Box(0.5f, 0.07f, 0.5f, Salmon.Darker()), Cone(0.22f, 0.7f, Salmon, 0.04f, 6), Cone(0.16f, 0.18f, White, 0.115f, 6)
            .At(0, 0.3f, 0));
}
