/*
 * Checks the street's moving figures and its fixed scenery. The customer test samples meshes over
 * time, and the scenery test compares vertices with the roads and plots that StreetPlan lays out.
 */
using PennyRow.Content.Production.Scenery;
using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Tests.Content.Production;

public sealed class StreetArtTests
{
    [Fact]
    public void Customers_differ_and_move_their_legs_only_while_they_walk()
    {
        using var player = new Player();
        var template = LocalAssetMgr.Load_Template("Customer/townsfolk")!;
        Node walker = template.Instantiate(), waiter = template.Instantiate();
        walker.Position = waiter.Position = Store(1);
        // Sixteen fresh builds must show at least four different meshes.
        Assert.True(Enumerable.Range(0, 16).Select(_ => Pose(template.Build())).Distinct().Count() > 3);

        walker.Get<Animator>("people").SetBool("Walk", true);
        HashSet<Mesh?> walking = [], waiting = [];
        // Ten samples cover one second. Only the walker has its Walk flag set, so the waiter must
        // keep a single mesh throughout.
        for (int i = 0; i < 10; i++)
        {
            player.Wait(0.1);
            walking.Add(Pose(walker));
            waiting.Add(Pose(waiter));
        }

        Assert.True(walking.Count > 3);
        Assert.Single(waiting);

        static Mesh? Pose(Node figure) => figure.Get<MeshView>("people/man").Mesh;
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(1002)]
    [InlineData(2001)]
    [InlineData(2002)]
    [InlineData(2003)]
    public void Scenery_stands_clear_of_roads_and_plots(int streetID)
    {
        const float Overhang = 0.3f;
        using var player = new Player();
        // Only vertices between 0.15 and 1.8 high can be in the way, so flat ground pieces and
        // high parts may cross a road or plot.
        var inTheWay =
            from view in SceneryModels.For(streetID).Build().GetAll<MeshView>()
            from vertex in view.Mesh!.Vertices
            let at = vertex.Position
            where at.Y is > 0.15f and < 1.8f && (OnRoad(at) || Enumerable.Range(1, StoreCount).Any(id => OnPlot(at, id)))
            select at;
        Assert.Empty(inTheWay);

        // Between CrossRoadNear and CrossRoadFar the road takes the full width; farther on, only
        // the middle strip, narrowed by Overhang on both sides.
        static bool OnRoad(Vector3 at) =>
            at.Z > CrossRoadNear && (at.Z < CrossRoadFar || Math.Abs(at.X) < PavementEdge - Overhang);

        // Multiplying by Side lets one range serve both sides: with a Side of -1, X -2 is tested
        // as 2.
        static bool OnPlot(Vector3 at, int id) => at.X * Side(id) is > 0 and < PlotEdge - Overhang
            && at.Z - StoreZ(id) is > Overhang - PlotFront and < PlotBack - Overhang;
    }
}
