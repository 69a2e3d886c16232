/*
 * Tests the random-play checker and the money checks it relies on. The first test runs the monkey
 * command as a process and reads its JSON figures. The others set up a wrong payment or amount by
 * hand, to show that MoneyWatch and WrongAmounts report it and that honest offline pay passes.
 */
using System.Diagnostics;
using System.Text.Json;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Currencies;
using PennyRow.Playtest.Verbs;

namespace PennyRow.Tests.Playtest;

public sealed class MonkeyTests
{
    // A process of its own, as the command is run, since a hang ends the whole process.
    [Fact]
    public void A_round_of_random_play_from_each_save_finds_nothing_wrong()
    {
        // Three rounds' worth of steps, with a fixed seed so that a failure can be played again.
        string[] arguments = [typeof(MonkeyVerb).Assembly.Location, "monkey", "--steps", $"{3 * MonkeyVerb.RoundSteps}", "--seed", "7"];
        using var monkey = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that fills the pipe would otherwise block, and
        // the wait with it.
        string output = monkey.StandardOutput.ReadToEnd();
        monkey.WaitForExit();

        var figures = JsonElement.Parse(output.TrimEnd().Split('\n')[^1]);
        Assert.True(monkey.ExitCode == 0, output);
        Assert.Equal((3 * MonkeyVerb.RoundSteps, 0), (figures.GetProperty("steps").GetInt32(), figures.GetProperty("failures").GetInt32()));
    }

    [Fact]
    public void A_payment_for_more_time_than_the_clock_moved_on_is_seen_and_an_honest_one_is_not()
    {
        using var player = new Player(save => save.PastTutorial().Street(1001, [1]).Managed(1001));
        var watch = new MoneyWatch();
        watch.StartRound(player);
        var offline = OfflineMgr.Instance.GetAreaOffline(1001)!;
        watch.BeforeStep();
        // Tells the watch that time away is coming, so the pay for these 600 seconds is expected.
        watch.Leaving();
        player.Away(600);
        player.CollectOffline();
        Assert.Empty(watch.AfterStep());

        watch.BeforeStep();
        watch.Leaving();
        // The same 600 seconds, but after a crash; the pay collected afterwards must pass as well.
        Assert.Empty(watch.Crash(600));
        player.CollectOffline();
        Assert.Empty(watch.AfterStep());

        watch.BeforeStep();
        // No time has been spent away in this step, yet the reward is set to 5000 times the base
        // offline income, which the watch reports as 5000 seconds.
        offline.OffLineReward.SetNumber(OfflineMgr.Instance.GetBaseOfflineIncom(1001, skipMgr: false) * 5000);
        offline.GetOfflineReward(1);
        Assert.StartsWith("area 1001 was paid 5000 s", Assert.Single(watch.AfterStep()));
    }

    /// <summary>A save is brought into range as it is read, so the amount goes wrong in play.</summary>
    [Fact]
    public void An_amount_below_zero_in_the_save_is_seen()
    {
        using var player = new Player();
        CurrencyMgr.Instance.GetCoinInfo(2000)!.curCoin.Number = -5;

        // The one wrong amount is reported twice, under its save key and as the area's coins.
        Assert.Equal(["NUMBER_KEYCoinKey_2000=-5", "coins of 2000=-5e0"], player.WrongAmounts());
    }
}
