/*
 * Assembles the two civic buildings from boxes, glazing, roof parts and props. Each is stacked
 * from the ground up: a front is laid out as if its wall stood at z = 0 or set directly at the
 * wall's depth, and the roof is a group of its own lifted to the wall's top. FrontOnly comes last,
 * over the finished whole.
 */
using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>The two buildings at the foot of the street, each 5.6 wide and 4.4 deep with its front to the player.</summary>
public static class CivicModels
{
    /// <summary>
    /// The box is 4.2 deep, so the front group moves to z = -2.1, and 3.4 high, so the roof group
    /// rises to 3.4. Change a size and its offset together. The door sits at -0.07 to clear the
    /// 0.06 deep navy base.
    /// </summary>
    public static Model Office()
    {
        var window = Glazing.Framed(0.95f, 0.9f, White, 1, 1, Navy);
        return Join(
            Box(5.4f, 3.4f, 4.2f, Sky).Lidless(),
            Join(
                Layers(Pane(5.4f, 3.4f, Sky)).Glowing().At(0, 1.7f, 0.01f),
                Slab(5.5f, 0.4f, 0.06f, Navy).At(0, 0.2f, 0),
                Slab(5.5f, 0.16f, 0.08f, Blue).At(0, 1.95f, 0),
                Across(4, 1.28f, window).At(0, 2.62f, 0),
                window.At(1.92f, 1.1f, 0).Paired(),
                Layers(Pane(1.8f, 1.7f, Navy), Across(2, 0.78f, Pane(0.68f, 1.45f, Glass).Glowing())).At(0, 0.85f, -0.07f),
                Slab(2.2f, 0.16f, 0.3f, Orange).At(0, 1.85f, 0),
                Box(2.2f, 0.12f, 0.5f, Stone).At(0, 0, -0.25f),
                Props.Potted(Orange).At(1.35f, 0, -0.3f).Paired()).At(0, 0, -2.1f),
            Join(
                Roofs.Deck(Blue, Steel.Lighter()).Scaled(1.055f, 1, 1.04f).ShadedAt(new(0, 0, -0.3f), 3, 2.8f),
                ClockTower().At(0, 0.1f, -0.5f),
                Roofs.Cooler().At(1.9f, 0.1f, 0.3f).Repeated(2, new(0, 0, 0.95f)),
                SolarPanel().Turned(x: -20).At(-1.85f, 0.3f, -0.9f).Repeated(3, new(0, 0, 1))).At(0, 3.4f, 0)).FrontOnly();
    }

    /// <summary>
    /// The hall's front is at 0.45 - 3.2 / 2 = -1.15, where the arches are placed. Pillars start at
    /// 0.4 and are 2.7 high, meeting the roof group at 3.1. The coin is raised by its radius before
    /// it is turned, so it leans about its lower edge.
    /// </summary>
    public static Model Bank() => Join(
        Box(5.6f, 0.2f, 4.4f, Stone),
        Box(5.3f, 0.2f, 3.95f, White).At(0, 0.2f, 0.1f),
        Box(5, 3, 3.2f, Dough).At(0, 0.2f, 0.45f),
        Layers(Patch(Gold, Glazing.Archway(1.4f, 1.9f)), Patch(Navy, Glazing.Archway(1.1f, 1.65f))).At(0, 1.3f, -1.15f),
        Layers(Patch(Glass, Glazing.Archway(0.55f, 1.2f)).Glowing()).At(1.65f, 1.4f, -1.15f).Paired(),
        Tile(1.2f, 0.75f, Cherry).At(0, 0.41f, -1.5f),
        Across(2, 1.2f, Pillar()).At(1.65f, 0.4f, -1.45f).Paired(),
        Join(
            Box(5.4f, 0.3f, 3.7f, White),
            Roofs.Gabled(new Livery(Cream, Gold, Teal)).Model.Scaled(1.06f, 0.9f, 0.88f).At(0, 0.3f, 0)
                .ShadedAt(new(0, 0, -0.7f), 2.6f, 1.5f),
            Props.Coin(1.15f).At(0, 1.15f, 0).Turned(x: 28).At(0, 1.45f, -1)).At(0, 3.1f, 0.3f)).FrontOnly();

    /// <summary>
    /// The front slopes back 0.7 over a height of 1.9, about 20 degrees, hence the clock's turn and
    /// its depth of -0.78 at height 0.9.
    /// </summary>
    private static Model ClockTower() => Join(
        Taper(2.2f, 1.9f, 2.2f, 2, 1.2f, Blue, topZ: 0.2f),
        Join(Puck(0.86f, 0.1f, Gold, 14), RoofPieces.ClockFace(0.72f).Glowing().At(0, 0, -0.1f)).Turned(x: 20)
            .At(0, 0.9f, -0.78f),
        Taper(2.25f, 0.8f, 1.4f, 0.2f, 0.2f, Orange).At(0, 1.9f, 0.2f),
        Props.Pennant(Red).Scaled(0.8f).At(0, 2.6f, 0.2f));

    private static Model SolarPanel() =>
        Join(Box(0.95f, 0.08f, 0.7f, White), Across(3, 0.29f, Tile(0.25f, 0.58f, Navy.Mix(Blue, 0.4f))).At(0, 0.09f, 0));

    private static Model Pillar() =>
        Join(Cylinder(0.23f, 2.7f, White, 8), Box(0.56f, 0.18f, 0.56f, Gold).Repeated(2, new(0, 2.45f, 0)));
}
