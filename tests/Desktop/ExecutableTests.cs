/*
 * Runs the built executable as a process of its own and judges it from outside: by exit code,
 * error output, log, window and save file. RealGame supplies the display and the data folder.
 * Where a save has to be prepared or examined, a Player opens the same folder, and does so only
 * while the game is stopped. Saved reads a copy, so it can be asked during play as well. Stop
 * sends a signal: TERM is expected to end with exit code 0, while KILL leaves the game no chance
 * to save on its way out.
 */
using System.Diagnostics;
using PennyRow.Desktop.Saving;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Tests.Support;

namespace PennyRow.Tests.Desktop;

public sealed class ExecutableTests
{
    /// <summary>
    /// A row gives either arguments or the text of a settings file; with settings, the arguments
    /// are ignored. DIR becomes the temporary folder, and the arguments are split at each space, so
    /// none of them can contain one.
    /// </summary>
    [Theory]
    [InlineData("--nonsense", null, "--nonsense")]
    [InlineData("--size big", null, "not a window size")]
    [InlineData("--settings /no/such/file", null, "cannot be read")]
    [InlineData("--settings /dev/zero", null, "not a regular file")]
    [InlineData("--settings DIR/fifo", null, "not a regular file")]
    [InlineData("--settings DIR/huge", null, "larger than")]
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
        // 200 << 20 is 209,715,200 bytes. SetLength sets the size without the test writing any
        // content.
        using (var huge = File.Create(Path.Combine(folder.FullName, "huge")))
            huge.SetLength(200 << 20);
        // Nothing writes to this pipe, so a plain open for reading would block; the game has to
        // see what kind of file it is first.
        Process.Start("mkfifo", Path.Combine(folder.FullName, "fifo")).WaitForExit();
        // The null display leaves DISPLAY empty. That is what stops the last row, whose arguments
        // are in order.
        var (exitCode, errors) = RealGame.Refusal(null, settings != null ? ["--settings", file] : arguments.Replace("DIR", folder.FullName).Split(' '));
        folder.Delete(recursive: true);

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        // The broken settings file holds this word as a value, and the error message must not
        // repeat it.
        Assert.DoesNotContain("hush", errors);
    }

    [Fact]
    public void Real_clicks_bring_the_first_coins_to_the_bank_and_a_level_up_and_a_kill_loses_none_of_it()
    {
        // Played before the real game starts, because the real window offers no way to ask where a
        // button is.
        var steps = RehearseFirstSteps();
        using var game = new RealGame();
        game.Start();
        Assert.True(game.HasClass("PennyRow"));
        // Step 0 is done once the saved index is 1 or more. WaitUntil clicks the step's points
        // again after each look that finds it unfinished, so a click that came too early is made
        // up for.
        foreach (var (step, points) in steps.Index())
            game.WaitUntil(() => game.Saved("TutorialIndex") is long index && index > step, $"step {step}", () => Click(points));

        // The order matters: the stamp must be in the save before the window returns, or the wait
        // for "0" could be met without the game having noticed that it was left.
        game.Minimise();
        game.WaitUntil(() => game.Saved("QUIT_GAME_RECORD") != null, "the stamp of leaving");
        game.Restore();
        game.WaitUntil(() => game.Saved("AreaLastTime_1001") is "0", "the return");

        object? coins = game.Saved("NUMBER_KEYCoinKey_1000");
        Assert.NotEqual("0", coins);
        // KILL cannot be caught, so coins and level can only survive if they were already on disk.
        // The run after it ends cleanly, to show that loading and leaving keep them too.
        game.Stop("KILL");
        game.Start();
        Assert.Equal(0, game.Stop("TERM"));
        Assert.Equal((2L, coins), (game.Saved("AreaStore_1001_1"), game.Saved("NUMBER_KEYCoinKey_1000")));
        Assert.DoesNotContain("Exception", game.Log);

        void Click(Vector2[] points)
        {
            // The pause gives the first click time to open what the second one is aimed at.
            foreach (var point in points)
            {
                game.Click(point);
                Thread.Sleep(500);
            }
        }
    }

    /// <summary>The sandbox answers the remote settings, the event log and the cash desk without a port of its own.</summary>
    [Fact]
    public void Without_named_hosts_the_game_is_served_and_listens_on_no_port()
    {
        using var game = new RealGame();
        game.Start();

        // Start also accepts "OutTime" as a sign of being up, so this line makes sure that the
        // settings were really answered.
        Assert.Contains("JsonFinishRead", game.Log);
        Assert.Empty(game.Doors());
    }

    [Fact]
    public void A_second_copy_is_refused_and_a_damaged_save_gives_way_to_its_backup()
    {
        using var game = new RealGame();
        game.Start();
        // Taken before the second copy starts. The log may grow meanwhile, but must still begin
        // with this text, which shows that the refused copy neither emptied nor replaced it.
        string log = game.Log;
        var (exitCode, errors) = game.StartSecondCopy();
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);
        Assert.StartsWith(log, game.Log);
        Assert.Equal(0, game.Stop("TERM"));

        object? stamp = game.Saved("QUIT_GAME_RECORD");
        Assert.NotNull(stamp);
        // A second full run, after the first exit's stamp is in the save, lets that stamp reach
        // the backup. It is the value expected once the save is damaged.
        game.Start();
        Assert.Equal(0, game.Stop("TERM"));

        File.WriteAllText(Path.Combine(game.Folder, SaveFile.Name), "This is no database.");
        game.Start();
        Assert.Equal(stamp, game.Saved("QUIT_GAME_RECORD"));
        Assert.Single(Directory.GetFiles(game.Folder, "save.damaged-*.db"));
        Assert.DoesNotContain("Exception", game.Log);
    }

    /// <summary>A player who starts the game from an icon sees no terminal: a refusal is put in a message box as well.</summary>
    [Fact]
    public void A_refusal_shows_in_a_message_box_where_there_is_a_display_and_no_terminal()
    {
        using var game = new RealGame();
        var refused = game.StartFromIcon("--data-dir", "/proc/pennyrow");
        // ReadLine and not ReadToEnd: the process stays alive behind its message box, and
        // ReadToEnd would wait for it to exit.
        Assert.Contains("cannot be written", refused.StandardError.ReadLine());
        game.WaitUntil(() => game.FindWindow() != "", "the message box");
        Assert.False(refused.HasExited);

        game.PressEnter(game.FindWindow());
        Assert.True(refused.WaitForExit(TimeSpan.FromSeconds(10)));
        Assert.Equal(1, refused.ExitCode);
    }

    /// <summary>
    /// The game keeps the index of its write-ahead log to itself, so that nothing outside can pull it away under it,
    /// and a link to its save from another folder is a second copy.
    /// </summary>
    [ImmutableFact]
    public void The_save_belongs_to_one_running_game_whatever_is_done_to_its_files_or_however_it_is_reached()
    {
        using var game = new RealGame();
        game.Start();
        string save = Path.Combine(game.Folder, SaveFile.Name);
        // With the index kept in memory there is no such file and this block is passed over. If
        // there is one, the game gets two seconds with it locked before the checks below.
        if (File.Exists(save + "-shm"))
        {
            using (new Immutable(save + "-shm"))
                Thread.Sleep(2000);
        }

        Assert.False(game.Process.HasExited, "The game died.");
        Assert.False(File.Exists(save + "-shm"));

        string linked = Directory.CreateTempSubdirectory("pennyrow-").FullName;
        File.CreateSymbolicLink(Path.Combine(linked, SaveFile.Name), save);
        // No display is given, yet the answer must be "already running", so the game has to find
        // the save taken before it looks for a display.
        var (exitCode, errors) = RealGame.Refusal(null, "--data-dir", linked);
        Directory.Delete(linked, recursive: true);
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);
        Assert.Equal(0, game.Stop("TERM"));
    }

    /// <summary>
    /// Values that another program or a damaged disk could leave in a sound mid-game save, all at once: each used to break
    /// the game or pay for nothing. The game plays on, brings each into range with one warning, and the backup keeps the
    /// level that the save lost.
    /// </summary>
    [Fact]
    public void The_real_game_plays_on_from_a_save_of_damaged_values_and_mends_each_once()
    {
        using var game = new RealGame();
        // Lays down a sound mid-game save. The player is disposed before the damage is written, so
        // it cannot save over it.
        using (var player = new Player(new PlayerOptions { DataFolder = game.Folder, Save = Saves.MidGame, Now = DateTime.Now }))
            player.Restart();

        // Numbers and texts are mixed on purpose, as the save holds both. "9223372036854775808" is
        // one more than a long can hold.
        var damage = new Dictionary<string, object>
        {
            ["ModelName_1001_Store_1"] = "Clerk_9",
            ["ManagerCount_1001_Store"] = int.MaxValue,
            ["LAST_ALIVE_RECORD"] = $"{long.MaxValue}",
            ["QUIT_GAME_RECORD"] = $"{long.MaxValue}",
            ["AreaLastTime_1001"] = "-1",
            ["BoostTotalTime_Boost_x2"] = $"{long.MaxValue}",
            ["DoubleRvTime_1001"] = $"{long.MinValue}",
            ["NUMBER_KEYCoinKey_1000"] = "1e308",
            ["UNITS_KEYCoinKey_1000"] = 0,
            ["NUMBER_KEYCoinKey_2000"] = "60",
            ["UNITS_KEYCoinKey_2000"] = int.MaxValue,
            ["NUMBER_KEYOfferedReward_1001"] = "9223372036854775808",
            ["BoostBackpack_100"] = int.MaxValue,
            ["AreaStore_1001_1"] = "NaN",
        };
        foreach (var (key, value) in damage)
            game.Write(key, value);

        game.Start();
        Thread.Sleep(5000);
        Assert.Equal(0, game.Stop("TERM"));

        string log = game.Log;
        Assert.DoesNotContain("Exception", log);
        // An amount is stored under two keys, a number and a unit. The two keys left out hold
        // values that are in range by themselves, 0 and "60"; the fault lies in the other half of
        // the pair.
        Assert.All(damage.Keys.Where(key => key is not ("UNITS_KEYCoinKey_1000" or "NUMBER_KEYCoinKey_2000")), key => Assert.Single(log.Split('\n'), line => line.Contains($"'{key}'")));
        Assert.Equal((460L, 460L), (game.Saved("AreaStore_1001_1"), game.Backed("AreaStore_1001_1")));
        Assert.Contains((string)game.Saved("ModelName_1001_Store_1")!, new[] { "Clerk_1", "Clerk_2", "Clerk_3", "Clerk_4" });
        Assert.Equal((999L, 999_999L), (game.Saved("ManagerCount_1001_Store"), game.Saved("BoostBackpack_100")));
        // The far-off stamps must not be taken for a clock set back: no record counts as 0, and
        // one of up to 60 seconds is let through.
        Assert.InRange(long.Parse(game.Saved("CLOCK_SET_BACK_RECORD") as string ?? "0"), 0, 60);
        // Allows 14 hours either way, the widest offset of a time zone from UTC, so a stamp in
        // local time passes as well.
        Assert.InRange(long.Parse((string)game.Saved("QUIT_GAME_RECORD")!), DateTimeOffset.Now.ToUnixTimeSeconds() - 3600 * 14, DateTimeOffset.Now.ToUnixTimeSeconds() + 3600 * 14);
        Assert.Equal(("0", "0"), (game.Saved("BoostTotalTime_Boost_x2"), game.Saved("DoubleRvTime_1001")));
        // Both purses end at unit 90: one from a huge number in unit 0, the other from a unit far
        // past the end. ShippedTableTests holds the dearest price to the same bound.
        Assert.Equal((90L, 90L), (game.Saved("UNITS_KEYCoinKey_1000"), game.Saved("UNITS_KEYCoinKey_2000")));
        Assert.Equal("0", game.Saved("NUMBER_KEYOfferedReward_1001"));
    }

    /// <summary>
    /// Kills the game at random moments of play, and loads and checks each save that it leaves behind.
    /// PENNYROW_KILLS=100 ./test --filter Kills_in_mid_play is the long run.
    /// </summary>
    [Fact]
    public void Kills_in_mid_play_leave_saves_that_load_whole()
    {
        // Unset or unreadable text gives 3 kills.
        int kills = int.TryParse(Environment.GetEnvironmentVariable("PENNYROW_KILLS"), out int given) ? given : 3;
        // Seeded with the number of kills, so runs with the same number draw the same sequence of
        // play times and clicks, though the moment of each kill still varies with the machine.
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

            // Checked before a Player opens the save, since the Player writes to the same file and
            // could cover up damage.
            Assert.True(game.SaveIsWhole());
            using var player = new Player(new PlayerOptions { DataFolder = game.Folder, Now = DateTime.UtcNow });
            player.Wait(1);
            Assert.Empty(player.WrongAmounts());
            Assert.DoesNotContain(player.LogLines, line => line.Contains("damaged", StringComparison.Ordinal));
            // Leaves a save that the next round starts from, so the rounds build on one another.
            player.Quit();
        }
    }

    /// <summary>Where to click for each of the tutorial's first five steps, found by playing them without a window.</summary>
    private static List<Vector2[]> RehearseFirstSteps()
    {
        // The points are in the game's own screen units, which RealGame.Click halves and turns
        // upside down for the window.
        using var player = new Player();
        var site = TapAndTell("TutorialCtrl/Canvas/Finger");
        List<Vector2[]> steps = [[site, TapAndTell("buttons/btnUnlock")]];
        // The count of steps found so far is also the tutorial index to wait for: with one entry
        // it waits for 1, and it stops at four entries. The fifth, like the first, takes two taps
        // and is added below.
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
            // The place is read before the tap, which may move or remove the button. The wait
            // after it lets the screen come to rest before the next place is read.
            var point = Player.PlaceOf(player.Find(path));
            player.TapAt(point);
            player.Wait(Player.Settle);
            return point;
        }
    }
}
