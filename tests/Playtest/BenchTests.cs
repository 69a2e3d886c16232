using System.Diagnostics;
using System.Text.Json;
using PennyRow.Playtest.Verbs;

namespace PennyRow.Tests.Playtest;

public sealed class BenchTests
{
    // A process of its own, since a window belongs to the main thread.
    [Fact]
    public void A_short_bench_without_a_display_ends_in_its_figures()
    {
        string[] arguments = [typeof(BenchVerb).Assembly.Location, "bench", "--seconds", "1", "--only", "sign"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";
        using var bench = Process.Start(start)!;
        string output = bench.StandardOutput.ReadToEnd();
        bench.WaitForExit();

        Assert.Equal(0, bench.ExitCode);
        var figures = JsonElement.Parse(output.TrimEnd().Split('\n')[^1]);
        string[] keys = ["emptyMs", "streetMs", "worstWindowMs", "streetP99Ms", "logicMs", "peakRssMb"];
        Assert.All(keys, key => Assert.True(figures.GetProperty(key).GetDouble() > 0));
        // The sign-in calendar and the prize popup over it cost about the same, so either may come out worst.
        Assert.Matches("^(SignWindow|TipWindow-sign)", figures.GetProperty("worstWindow").GetString());
    }
}
