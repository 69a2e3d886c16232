using System.Text.Json;

namespace PennyRow.Playtest.Verbs;

/// <summary>
/// Browses the busiest street for hours, scrolling up and down it, and compares the scene and the heap with how they
/// were once the pools had filled in the first minutes. Alone in its process, the heap is the game's own.
/// </summary>
public static class SoakVerb
{
    private const int FillMinutes = 10;

    public static void Run(PlayerOptions options, int minutes, TextWriter output)
    {
        using var player = new Player(options with { Save = Saves.BusiestStreet, DataFolder = null })
        {
            FrameSeconds = 1 / 10f,
            WaitsForWeb = false,
        };
        Browse(player, FillMinutes);
        var (nodes, heap) = Measure(player);

        Browse(player, minutes);
        var (nodesAfter, heapAfter) = Measure(player);
        player.Quit();
        var figures = new { minutes, nodes, nodesAfter, heapBytes = heap, heapAfterBytes = heapAfter };
        output.WriteLine(JsonSerializer.Serialize(figures));
    }

    private static void Browse(Player player, int minutes)
    {
        for (int minute = 0; minute < minutes; minute++)
        {
            player.ScrollTo(minute % 2 == 0 ? "Store_30/Store" : "Store_1/Store");
            player.Wait(60);
        }
    }

    private static (int Nodes, long Heap) Measure(Player player)
    {
        player.ScrollTo("Store_1/Store");
        player.Wait(30);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (player.Game.Runtime.Root.Descendants().Count(), GC.GetTotalMemory(forceFullCollection: true));
    }
}
