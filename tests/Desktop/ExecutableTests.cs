using System.Diagnostics;
using PennyRow.Desktop.Saving;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Tests.Desktop;

public sealed class ExecutableTests
{
    [Theory]
    [InlineData("--nonsense", null, "--nonsense")]
    [InlineData("--size big", null, "not a window size")]
    [InlineData("--settings /no/such/file", null, "cannot be read")]
    [InlineData("", "{ \"cashSecret\": hush }", "not a valid settings file")]
    [InlineData("", "{ \"logHost\": \"http://example.com\" }", "HTTPS")]
    [InlineData("", "{ \"cashHost\": \"https://example.com\" }", "needs a cashSecret")]
    [InlineData("--data-dir /proc/pennyrow", null, "cannot be written")]
    [InlineData("--data-dir DIR", null, "no display")]
    public void What_cannot_start_says_why_in_one_line(string arguments, string? settings, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("pennyrow-");
        string file = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(file, settings);
        var (exitCode, errors) = RealGame.Refusal(null, settings != null ? ["--settings", file] : arguments.Replace("DIR", folder.FullName).Split(' '));
        folder.Delete(recursive: true);

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.DoesNotContain("hush", errors);
    }

    [Fact]
    public void Real_clicks_bring_the_first_coins_to_the_bank_and_a_level_up_and_a_kill_loses_none_of_it()
    {
        var steps = RehearseFirstSteps();
        using var game = new RealGame();
        game.Start();
        Assert.True(game.HasClass("PennyRow"));
        foreach (var (step, points) in steps.Index())
            game.WaitUntil(() => game.Saved("TutorialIndex") is long index && index > step, $"step {step}", () => Click(points));

        game.Minimise();
        game.WaitUntil(() => game.Saved("QUIT_GAME_RECORD") != null, "the stamp of leaving");
        game.Restore();
        game.WaitUntil(() => game.Saved("AreaLastTime_1001") is "0", "the return");

        object? coins = game.Saved("NUMBER_KEYCoinKey_1000");
        Assert.NotEqual("0", coins);
        game.Stop("KILL");
        game.Start();
        Assert.Equal(0, game.Stop("TERM"));
        Assert.Equal((2L, coins), (game.Saved("AreaStore_1001_1"), game.Saved("NUMBER_KEYCoinKey_1000")));
        Assert.DoesNotContain("Exception", game.Log);

        void Click(Vector2[] points)
        {
            foreach (var point in points)
            {
                game.Click(point);
                Thread.Sleep(500);
            }
        }
    }

    [Fact]
    public void A_second_copy_is_refused_and_a_damaged_save_gives_way_to_its_backup()
    {
        using var game = new RealGame();
        game.Start();
        string log = game.Log;
        var (exitCode, errors) = game.StartSecondCopy();
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);
        Assert.StartsWith(log, game.Log);
        Assert.Equal(0, game.Stop("TERM"));

        object? stamp = game.Saved("QUIT_GAME_RECORD");
        Assert.NotNull(stamp);
        game.Start();
        Assert.Equal(0, game.Stop("TERM"));

        File.WriteAllText(Path.Combine(game.Folder, SaveFile.Name), "This is no database.");
        game.Start();
        Assert.Equal(stamp, game.Saved("QUIT_GAME_RECORD"));
        Assert.Single(Directory.GetFiles(game.Folder, "save.damaged-*.db"));
        Assert.DoesNotContain("Exception", game.Log);
    }

    /// <summary>
    /// Kills the game at random moments of play, and loads and checks each save that it leaves behind.
    /// PENNYROW_KILLS=100 ./test --filter Kills_in_mid_play is the long run.
    /// </summary>
    [Fact]
    public void Kills_in_mid_play_leave_saves_that_load_whole()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("PENNYROW_KILLS"), out int given) ? given : 3;
        var dice = new Random(kills);
        using var game = new RealGame();
        using (var prepared = new Player(new PlayerOptions { DataFolder = game.Folder, Save = Saves.MidGame, Now = DateTime.UtcNow }))
            prepared.Quit();

        for (int kill = 1; kill <= kills; kill++)
        {
            game.Start();
            var playFor = TimeSpan.FromSeconds(dice.NextDouble() * 6);
            for (var playing = Stopwatch.StartNew(); playing.Elapsed < playFor;)
                game.Click(new Vector2(dice.NextSingle() * Screen.DefaultWidth, dice.NextSingle() * Screen.Height));
            game.Stop("KILL");
            Assert.DoesNotContain("Exception", game.Log);

            Assert.True(game.SaveIsWhole());
            using var player = new Player(new PlayerOptions { DataFolder = game.Folder, Now = DateTime.UtcNow });
            player.Wait(1);
            Assert.Empty(player.WrongAmounts());
            Assert.DoesNotContain(player.LogLines, line => line.Contains("damaged", StringComparison.Ordinal));
            player.Quit();
        }
    }

    /// <summary>Where to click for each of the tutorial's first five steps, found by playing them without a window.</summary>
    private static List<Vector2[]> RehearseFirstSteps()
    {
        using var player = new Player();
        var site = TapAndTell("TutorialCtrl/Canvas/Finger");
        List<Vector2[]> steps = [[site, TapAndTell("buttons/btnUnlock")]];
        while (steps.Count < 4)
        {
            player.WaitUntil(() => TutorialMgr.Instance.TutorialIndex == steps.Count);
            steps.Add([TapAndTell("TutorialCtrl/Canvas/Finger")]);
        }

        player.WaitUntil(() => TutorialMgr.Instance.IsAt(TutorialType.StoreLvUp));
        steps.Add([TapAndTell("TutorialCtrl/Canvas/Finger"), TapAndTell("imgBG/btnUpgrade")]);
        return steps;

        Vector2 TapAndTell(string path)
        {
            player.WaitUntil(() => player.Sees(path));
            var point = Player.PlaceOf(player.Find(path));
            player.TapAt(point);
            player.Wait(Player.Settle);
            return point;
        }
    }
}
