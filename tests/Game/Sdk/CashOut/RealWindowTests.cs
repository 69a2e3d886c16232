using PayoNS;
using PennyRow.Desktop.Hosting;
using PennyRow.Tests.Desktop;
using PennyRow.Tests.Support;
using static PennyRow.Tests.Support.CashServer;

namespace PennyRow.Tests.Game.Sdk.CashOut;

/// <summary>The executable in a window of its own, clicked as a player would, against a cash-out server of the tests' own.</summary>
public sealed class RealWindowTests
{
    private const string Account = "private.account@example.com";
    private const string Email = "private.mail@example.org";

    // The sign-in pays at once and the store's tenth level for a video, 50 cents each, which makes the first target.
    private static readonly string Offers = Document(string.Join(',',
        Rule("event_with_interval", "Sign", 0), Rule("event_with_interval", "StoreBigUp", 0, "ad")));

    /// <summary>Past the tutorial, with the sign-in to claim and store 1 two levels short of a milestone.</summary>
    private static void Prepare(IKeyValueStore save)
    {
        Saves.MidGame(save);
        save.Cash(450).SetInt("AreaStore_1001_1", 8);
    }

    /// <summary>The settings file names the server and the single target's view, which the clicks must find.</summary>
    [Fact]
    public void Cash_is_collected_directly_and_by_video_and_redeemed_by_real_clicks_and_the_copy_outlives_the_server()
    {
        var steps = Rehearse().ToDictionary();
        int logRead = 0;
        using var server = new CashServer(Offers);
        using var game = new RealGame();
        string settings = Path.Combine(game.Folder, "settings.json");
        File.WriteAllText(settings,
            $$"""{ "cashHost": "{{server.Address}}", "cashSecret": "{{Secret}}", "cashOutView": "AmountTarget" }""");
        // The save is written into the game's folder by a start without a window, on the real clock.
        using (var prepared = new Player(new PlayerOptions { DataFolder = game.Folder, Save = Prepare, Now = DateTime.Now }))
            prepared.Quit();

        game.Start("--settings", settings);
        game.WaitUntil(() => game.Log.Contains("open payo for"), "the feature to open");
        Click("sign", "collect");
        game.WaitUntil(() => Saved("cash_amount") == 500, "the direct offer");

        Click("level");
        Click("video");
        Brought("The house video has earned its reward");
        Click("close");
        game.WaitUntil(() => Saved("cash_amount") == 550, "the video's offer");

        // A click and the keys typed after it reach the game in the order in which they were given.
        Click("target", "account");
        game.Type(Account);
        Click("email");
        game.Type(Email);
        Click("submit");
        game.WaitUntil(() => game.Saved("PAYO_SDK_review_ids") is ",R-7", "the review id");
        game.WaitUntil(() => (Saved("cash_amount"), Saved("show_ad_number")) == (50, 2), "the balance after the review");
        Assert.Single(server.Bodies(ReviewPath));
        Assert.Equal(0, game.Stop("TERM"));
        KeepsNothingPrivate(game.Log);

        server.Dispose();
        Assert.Equal(Offers, File.ReadAllText(Path.Combine(game.Folder, "payo_config.dat")));
        game.Start("--settings", settings);
        game.WaitUntil(() => game.Log.Contains("open payo for"), "the feature to open from its copy");
        Assert.Contains("payo: http request failed", game.Log);
        KeepsNothingPrivate(game.Log);

        long? Saved(string counter) => game.Saved("PAYO_SDK_" + counter) as long?;

        // After each click, the windows that it opened or closed in the rehearsal must have done so, before the next.
        void Click(params string[] names)
        {
            foreach (var tap in names.SelectMany(name => steps[name]))
            {
                game.Click(tap.Point);
                Brought(tap.Brings);
            }
        }

        // The log is read on from what was last waited for, so that a window that opens twice is seen twice.
        void Brought(params string[] lines)
        {
            if (lines.Length == 0)
                return;

            string log = "";
            game.WaitUntil(() => lines.All(line => (log = game.Log).IndexOf(line, logRead, StringComparison.Ordinal) >= 0),
                string.Join(" and ", lines));
            logRead = lines.Max(line => log.IndexOf(line, logRead, StringComparison.Ordinal) + line.Length);
        }
    }

    private static void KeepsNothingPrivate(string log)
    {
        Assert.DoesNotContain("Exception", log);
        Assert.DoesNotContain("private.", log);
        Assert.DoesNotContain(Secret, log);
    }

    /// <summary>
    /// Where to click, step by step, found by playing the same save without a window, and the log lines of the windows
    /// that each click opened or closed.
    /// </summary>
    private static List<(string Step, Tap[] Taps)> Rehearse()
    {
        using var server = new CashServer(Offers);
        var settings =
            new SettingsFile { CashHost = server.Address, CashSecret = Secret, CashOutView = CenterCanvasType.AmountTarget };
        using var player = new Player(new PlayerOptions { Save = Prepare, Settings = settings, Now = DateTime.Now });
        player.WaitForCashOut();
        var steps = new List<(string, Tap[])>();

        steps.Add(("sign", [TapAndTell("top_container/btnSign"), TapAndTell("imgBG/btnSign"), TapAndTell("Win_TipWindow/btnClose")]));
        steps.Add(("collect", [TapAndTell(CashScreens.CollectButton), TapAndTell("Win_SignWindow/imgBG/btnClose")]));
        Assert.Equal(500, PayoAchievementManager.GetCash());

        var store = Tell(Player.PlaceOf(player.Find("Store_1/Store")), () => player.TapStore(1));
        steps.Add(("level", [store, TapAndTell("imgBG/btnUpgrade"), TapAndTell("imgBG/btnUpgrade")]));
        player.WaitForAd();
        steps.Add(("video", [TapAndTell(CashScreens.CollectButton)]));
        player.Wait(5.2);
        steps.Add(("close", [TapAndTell("HouseAd/btnClose")]));
        player.Wait(0.5);
        Assert.Equal(550, PayoAchievementManager.GetCash());

        steps.Add(("target",
            [TapAndTell("Win_StoreWindow/imgBG/btnClose"), TapAndTell(CashScreens.Entry), TapAndTell("Background/PaypalButton")]));
        steps.Add(("account", [TapAndTell("PayoPanel/Account")]));
        player.Type(Account);
        steps.Add(("email", [TapAndTell("PayoPanel/Email")]));
        player.Type(Email);
        steps.Add(("submit", [TapAndTell("SubmitButton")]));
        Assert.Equal("R-7", player.Read("ReviewId"));
        Assert.Equal(50, PayoAchievementManager.GetCash());
        return steps;

        Tap TapAndTell(string path)
        {
            player.WaitUntil(() => player.Sees(path));
            return Tell(Player.PlaceOf(player.Find(path)), () => player.Tap(path));
        }

        Tap Tell(Vector2 point, Action tap)
        {
            string[] before = [.. WindowMgr.Instance.OpenWindows];
            tap();
            string[] after = [.. WindowMgr.Instance.OpenWindows];
            string[] opened = [.. after.Except(before).Select(name => name + " is open")];
            return new Tap(point, [.. opened, .. before.Except(after).Select(name => name + " is closed")]);
        }
    }

    private sealed record Tap(Vector2 Point, string[] Brings);
}
