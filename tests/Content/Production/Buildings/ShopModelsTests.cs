/*
 * Measures the geometry of every store model against what the tilted view can hide. Cover turns
 * height into hidden depth, at about 0.70 per unit, and both visibility tests depend on it. An
 * offending store's number appears in the failure.
 */
using PennyRow.Content.Kit;
using PennyRow.Content.Production.Buildings;
using PennyRow.Content.Production.Streets;

namespace PennyRow.Tests.Content.Production.Buildings;

public sealed class ShopModelsTests
{
    /// <summary>How far behind itself a thing one unit high hides the ground, in the middle of the screen.</summary>
    private static readonly float Cover = 1 / MathF.Tan(float.DegreesToRadians(55));

    private static readonly (int ID, Model Model)[] Stores =
        [.. Enumerable.Range(1, StreetPlan.StoreCount).Select(id => (id, ShopModels.Building(id)))];

    [Fact]
    public void Every_store_is_light_enough_to_draw() =>
        Assert.Empty(from store in Stores where store.Model.ToMesh().Solid.Length / 3 > 900 select store.ID);

    /// <summary>
    /// A corner at Z 1 and height 2 hides the ground as far as about 2.4.
    /// </summary>
    [Fact]
    public void No_roof_piece_hides_the_queue_of_the_store_behind() => Assert.Empty(
        from store in Stores
        let hidden = store.Model.Faces.SelectMany(face => face.Corners).Max(corner => corner.Z + corner.Y * Cover)
        where hidden > 2 * StreetPlan.StoreSpacing - StreetPlan.PlotFront
        select (store.ID, hidden));

    [Fact]
    public void Nothing_overhangs_a_door_far_enough_to_hide_it()
    {
        var hinge = ShopModels.Hinge;
        var size = ShopModels.Door(1).Faces.SelectMany(face => face.Corners).Aggregate(Vector3.Max);
        // A face counts if it overlaps the door's width and has a corner above the door that
        // appears below its top. A corner 0.35 in front of the hinge appears 0.5 lower, so it must
        // be at least 0.5 above the top.
        Assert.Empty(
            from store in Stores
            from face in store.Model.Faces
            where face.Corners.Max(corner => corner.X) > hinge.X && face.Corners.Min(corner => corner.X) < hinge.X + size.X
            where face.Corners.Any(corner => corner.Y > size.Y && corner.Y - (hinge.Z - corner.Z) / Cover < size.Y)
            select store.ID);
    }
}
