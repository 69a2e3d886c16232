/*
 * Follows the offline window from the absence to the coins in the purse, twice in simulated play
 * and once in the real desktop window. Gain measures what a set of taps pays and insists that the
 * window has closed. The real run first has LeaveYesterday prepare a save folder dated a day back,
 * then starts the game on it and watches its saved values, since it has no access to the game's
 * objects.
 */
using System.Diagnostics;
using System.Globalization;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Overview;
using PennyRow.Tests.Desktop;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class OfflineWindowTests
{
    private const string Sheet = "Win_OfflineWindow/imgBG/";

    private static Action<IKeyValueStore> Managed => Street(1) + (save => save.Managed(Home));
    private static double PerSecond => OfflineMgr.Instance.GetBaseOfflineIncom(Home, skipMgr: false).ToDouble();

    [Fact]
    public void Boosts_and_a_video_taken_before_quitting_count_for_the_time_away()
    {
        using var player = new Player(Managed + (save => Array.ForEach([100, 104], id => save.SetInt("BoostBackpack_" + id, 1))));
        player.Tap("imgButtom/btnBoost");
        // There is one boost of each kind, so the second round finds the other one in first place.
        for (int boosts = 0; boosts < 2; boosts++)
        {
            player.Tap("boost/item0");
            player.Tap("Tip/imgBG/btnClick", settle: 3.6f);
        }

        player.Tap("Win_BoostWindow/imgBG/btnClose");
        player.Tap("imgButtom/btnRvTime");
        player.WatchAd("Win_RvTimeWindow/imgBG/btnAD");
        // Must be read before the restart: the saves hold the times at which each effect ends, and
        // Left turns them into seconds from now.
        var (video, x2, x5) = (Left("DoubleRvTime_1001"), Left("BoostTotalTime_Boost_x2"), Left("BoostTotalTime_Boost_x5"));
        player.Restart(3000);
        player.Wait(Player.Settle);

        // Relies on the video ending first, then x2, then x5: 14 while the three overlap, 7 for
        // both boosts, 5 for x5 alone and 1 for the rest.
        double worth = video * 14 + (x2 - video) * 7 + (x5 - x2) * 5 + (3000 - x5);
        Near(worth * PerSecond, Gain(player, () => player.Tap(Sheet + "buttons/btnCollect", settle: 0)), share: 1e-4);

        static long Left(string key) => LocalSave.GetLong(key, 0) - TimeMgr.GetTimeStamp();
    }

    [Theory]
    [InlineData("btnClose", 1)]
    [InlineData("buttons/btnCollect", 1)]
    [InlineData("buttons/btnAD", 2)]
    public void The_window_takes_the_place_of_any_dialog_and_pays_once(string button, int times)
    {
        const int away = 25 * 3600;
        using var player = new Player(Managed);
        player.Tap("imgButtom/btnList");
        // Just under two minutes is too short for the window, so the open dialog stays.
        player.Away(119);
        Assert.True(player.IsOpen<StoreListWindow>());

        player.Away(away);
        // The video has to be ready, or the button that doubles the reward could not play it.
        player.WaitForAd();
        Assert.Equal(("25:00:00", false), (player.Read(Sheet + "txtTime"), player.IsOpen<StoreListWindow>()));
        double gain = Gain(player, () =>
        {
            player.Tap(Sheet + button, settle: 0);
            // Of the three buttons only btnAD starts a video; the others have paid by now.
            if (player.Ads.Playing != null)
                player.WatchAd();
        });

        Near(times * away * PerSecond, gain, share: 0.005);
        player.Restart();
        Assert.False(player.IsOpen<OfflineWindow>());
    }

    [Fact]
    public void Minimising_and_restoring_the_real_window_pays_the_time_away_once()
    {
        using var game = new RealGame();
        var (perSecond, collect) = LeaveYesterday(game.Folder);
        game.Start();
        game.WaitUntil(() => Saved("AreaOfferedTime_1001") > 0, "the offer");
        double offered = Saved("AreaOfferedTime_1001");

        // Started before minimising, so the elapsed time is an upper bound for the absence the
        // game can credit.
        var away = Stopwatch.StartNew();
        game.Minimise();
        // The stamp turns positive on minimising and goes back to 0 on return. Waiting for both
        // keeps the sleep between them inside the absence.
        game.WaitUntil(() => Saved("AreaLastTime_1001") > 0, "the stamp");
        Thread.Sleep(3000);
        game.Restore();
        game.WaitUntil(() => Saved("AreaLastTime_1001") == 0, "the return");
        double total = Saved("AreaOfferedTime_1001");
        // The lower bound is 2 for a sleep of 3 seconds, as stamps count whole seconds.
        Assert.InRange(total - offered, 2, away.Elapsed.TotalSeconds + 1);

        game.WaitUntil(() => Saved("AreaOfferedTime_1001") == 0, "the payment", meanwhile: () => game.Click(collect));
        // The balance is saved as a number and a power of 1000: 1.5 with unit 2 is 1,500,000.
        Near(total * perSecond, Saved("NUMBER_KEYCoinKey_1000") * Math.Pow(1000, Saved("UNITS_KEYCoinKey_1000")), share: 0.05);

        double Saved(string key) => Convert.ToDouble(game.Saved(key) ?? 0, CultureInfo.InvariantCulture);
    }

    private static (double PerSecond, Vector2 Collect) LeaveYesterday(string folder)
    {
        using var player = new Player(new PlayerOptions { DataFolder = folder, Save = Managed, Now = DateTime.Now.AddDays(-1) });
        // Long enough to open the offline window, whose button has to be on screen for its place
        // to be read.
        player.Away(600);
        player.Wait(Player.Settle);
        var seen = (PerSecond, Player.PlaceOf(player.Find(Sheet + "buttons/btnCollect")));
        player.Quit();
        return seen;
    }

    private static double Gain(Player player, Action taps)
    {
        double before = Coins;
        taps();
        Assert.False(player.IsOpen<OfflineWindow>());
        return Coins - before;
    }
}
