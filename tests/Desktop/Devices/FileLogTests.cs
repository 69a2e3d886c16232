/*
 * Takes one test player through a crash and an ordinary restart, and checks that each leaves the
 * last run's lines in game.previous.log and that lines two runs old are in neither file.
 */
namespace PennyRow.Tests.Desktop.Devices;

public sealed class FileLogTests
{
    [Fact]
    public void The_log_of_the_run_before_a_crash_is_kept_beside_this_runs()
    {
        using var player = new Player();
        string log = Path.Combine(player.DataFolder, "game.log"), previous = Path.Combine(player.DataFolder, "game.previous.log");
        Log.Warning("The first run.");
        player.Restart(crash: true);
        Log.Warning("The second run.");

        Assert.Contains("The first run.", File.ReadAllText(previous));
        Assert.DoesNotContain("The first run.", File.ReadAllText(log));

        player.Restart();
        Assert.Contains("The second run.", File.ReadAllText(previous));
        Assert.DoesNotContain("The first run.", File.ReadAllText(previous) + File.ReadAllText(log));
    }
}
