using static PennyRow.Content.Kit.Palette;
using static PennyRow.Content.Production.Buildings.Paints;
using static PennyRow.Content.Production.Buildings.Shapes;

namespace PennyRow.Content.Production.Buildings;

/// <summary>The stores, as they stand on the left of the street; mirror them for the right.</summary>
public static class ShopModels
{
    private const float WallHeight = 3;
    private const float Front = -2;
    private const float WindowX = -0.92f;
    private const float DoorX = 1.3f;
    private const float DoorWidth = 1.1f;
    private const float DoorHeight = 1.9f;

    /// <summary>Roof pieces lean back by so many degrees, to show the camera their fronts rather than their tops.</summary>
    private const float Lean = 24;
    private const float PieceScale = 1.12f;

    /// <summary>Where <see cref="Door"/> hangs on <see cref="Building"/>.</summary>
    public static Vector3 Hinge => new(DoorX - DoorWidth / 2, 0, Front - 0.13f);

    public static Model Building(int storeID)
    {
        var design = ShopDesign.Of(storeID);
        var roof = design.Roof(design.Livery);
        return Join(
            Join(
                design.Piece().Scaled(PieceScale).Turned(x: Lean).At(roof.Perch),
                roof.Model.ShadedAt(roof.Perch + Vector3.UnitZ * 0.5f, 3, 1.9f)).At(0, WallHeight, 0),
            ShopFront(design, Rank(storeID)).At(0, 0, Front),
            Box(5, WallHeight, 4, design.Livery.Wall).Lidless()).FrontOnly();
    }

    /// <summary>Hinged at the origin and reaching along +x; finished on both sides, since it swings.</summary>
    public static Model Door(int storeID)
    {
        int rank = Rank(storeID);
        var trim = ShopDesign.Of(storeID).Livery.Trim;
        var light = rank switch
        {
            0 => Pane(0.66f, 0.7f, Glass).At(0, 0.35f, 0),
            1 => Patch(Glass, Glazing.Archway(0.7f, 1)).At(0, 0.22f, 0),
            _ => Pane(0.78f, 1.5f, Glass, 0.12f),
        };
        var face = Layers(light.Glowing(), Dot(0.09f, Gold, 6).At(0.4f, -0.15f, 0)).At(0, DoorHeight / 2, -0.04f);
        return Join(Box(DoorWidth, DoorHeight, 0.08f, trim), face, face.Scaled(1, 1, -1)).At(DoorWidth / 2, 0, 0);
    }

    public static Model CoinBox() => Join(
        Tile(1.1f, 1.1f, Cocoa).At(0, 0.12f, 0),
        Join(
            Box(1.1f, 0.52f, 0.1f, Wood),
            Pane(1, 0.06f, Cocoa).At(0, 0.26f, -0.06f),
            Box(0.2f, 0.6f, 0.2f, Gold).At(0.52f, 0, 0.02f)).At(0, 0, -0.54f).Around(4));

    /// <summary>The street grows grander by tens: 0 is homely, 1 smart, 2 gilded.</summary>
    private static int Rank(int storeID) => (storeID - 1) / 10;

    private static Model ShopFront(ShopDesign design, int rank) => Join(
        design.Prop(design.Livery).At(WindowX, 0, -0.36f),
        design.Awning(design.Livery).At(WindowX, 2.78f, -0.05f),
        design.Window(design.Livery).At(WindowX, 1.3f, -0.04f),
        Doorway(design.Livery, rank).At(DoorX, 0, -0.02f),
        Corners(design.Livery, rank),
        // The sun only grazes this wall, and would turn its pastels grey.
        Layers(Pane(5, WallHeight, design.Livery.Wall).At(0, WallHeight / 2, 0), design.Cladding(design.Livery)).Glowing());

    private static Model Doorway(Livery livery, int rank)
    {
        var frame = rank == 2 ? Gold : White;
        return Join(
            Layers(Pane(DoorWidth + 0.3f, DoorHeight + 0.3f, frame), Pane(DoorWidth, DoorHeight, Ink))
                .Glowing().At(0, DoorHeight / 2, -0.02f),
            Layers(Patch(frame, Arch(1.4f, 0.62f)), Patch(rank == 0 ? livery.Trim : Lamplight, Arch(1, 0.42f)).At(0, 0.06f, 0))
                .Glowing().At(0, DoorHeight + 0.1f, -0.04f),
            Box(1.4f, 0.11f, 0.4f, rank == 2 ? Gold : Steel).At(0, 0, -0.2f),
            rank == 2 ? Tile(1.05f, 0.9f, Cherry).At(0, 0.12f, -0.45f) : Tile(1, 0.22f, Silver).At(0, 0.12f, -0.2f));
    }

    private static Model Corners(Livery livery, int rank) => (rank switch
    {
        0 => Box(0.2f, WallHeight, 0.16f, livery.Wall.Darker(0.12f)),
        1 => Join(Box(0.28f, WallHeight, 0.24f, White), Box(0.38f, 0.4f, 0.34f, livery.Trim)),
        _ => Join(Cylinder(0.2f, WallHeight, White, 6), Box(0.46f, 0.3f, 0.46f, Gold).Repeated(2, new(0, 2.4f, 0))),
    }).At(2.42f, 0, 0).Paired();
}
