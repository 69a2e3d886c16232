using System.Diagnostics;
using System.Text.Json;
using PennyRow.Game.Production.Currencies;
using PennyRow.Playtest.Verbs;

namespace PennyRow.Tests.Playtest;

public sealed class MonkeyTests
{
    // A process of its own, as the command is run, since a hang ends the whole process.
    [Fact]
    public void A_round_of_random_play_from_each_save_finds_nothing_wrong()
    {
        string[] arguments = [typeof(MonkeyVerb).Assembly.Location, "monkey", "--steps", $"{3 * MonkeyVerb.RoundSteps}", "--seed", "7"];
        using var monkey = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string output = monkey.StandardOutput.ReadToEnd();
        monkey.WaitForExit();

        var figures = JsonElement.Parse(output.TrimEnd().Split('\n')[^1]);
        Assert.True(monkey.ExitCode == 0, output);
        Assert.Equal((3 * MonkeyVerb.RoundSteps, 0), (figures.GetProperty("steps").GetInt32(), figures.GetProperty("failures").GetInt32()));
    }

    /// <summary>A save is brought into range as it is read, so the amount goes wrong in play.</summary>
    [Fact]
    public void An_amount_below_zero_in_the_save_is_seen()
    {
        using var player = new Player();
        CurrencyMgr.Instance.GetCoinInfo(2000)!.curCoin.Number = -5;

        Assert.Equal(["NUMBER_KEYCoinKey_2000=-5", "coins of 2000=-5e0"], player.WrongAmounts());
    }
}
