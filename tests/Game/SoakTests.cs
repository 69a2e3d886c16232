using System.Diagnostics;
using System.Text.Json;
using PennyRow.Playtest.Verbs;

namespace PennyRow.Tests.Game;

public sealed class SoakTests
{
    /// <summary>
    /// Two hours on the busiest street, scrolling up and down it: the pools fill in the first minutes, and then every
    /// customer, coin and label that goes is one that comes back, so the scene and the heap stay where they were. The
    /// game plays in a process of its own, so that the heap is not that of the tests running beside it.
    /// </summary>
    [Fact]
    public async Task Two_hours_on_the_busiest_street_leave_the_scene_and_the_heap_as_they_were()
    {
        string[] arguments = [typeof(SoakVerb).Assembly.Location, "soak", "--minutes", "120"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";
        using var soak = Process.Start(start)!;
        var errors = soak.StandardError.ReadToEndAsync();
        string output = await soak.StandardOutput.ReadToEndAsync();
        await soak.WaitForExitAsync();

        Assert.True(soak.ExitCode == 0, await errors);
        var figures = JsonElement.Parse(output.TrimEnd().Split('\n')[^1]);
        int nodes = figures.GetProperty("nodes").GetInt32();
        long heap = figures.GetProperty("heapBytes").GetInt64();
        Assert.InRange(figures.GetProperty("nodesAfter").GetInt32(), nodes * 0.95, nodes * 1.05);
        Assert.InRange(figures.GetProperty("heapAfterBytes").GetInt64(), 1, heap * 1.05);
    }
}
