namespace PennyRow.Tests.Game;

public sealed class SoakTests
{
    /// <summary>
    /// Two hours on the busiest street, scrolling up and down it: the pools fill in the first minutes, and then every
    /// customer, coin and label that goes is one that comes back, so the scene and the heap stay where they were.
    /// </summary>
    [Fact]
    public void Two_hours_on_the_busiest_street_leave_the_scene_and_the_heap_as_they_were()
    {
        using var player = new Player(Saves.BusiestStreet) { FrameSeconds = 1 / 10f, WaitsForWeb = false };
        Browse(minutes: 10);
        var (nodes, heap) = Measure();

        Browse(minutes: 120);
        var (nodesAfter, heapAfter) = Measure();

        Assert.InRange(nodesAfter, nodes * 0.95, nodes * 1.05);
        Assert.InRange(heapAfter, 0, heap * 1.05);

        void Browse(int minutes)
        {
            for (int minute = 0; minute < minutes; minute++)
            {
                player.ScrollTo(minute % 2 == 0 ? "Store_30/Store" : "Store_1/Store");
                player.Wait(60);
            }
        }

        (int Nodes, long Heap) Measure()
        {
            player.ScrollTo("Store_1/Store");
            player.Wait(30);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return (player.Game.Runtime.Root.Descendants().Count(), GC.GetTotalMemory(forceFullCollection: true));
        }
    }
}
