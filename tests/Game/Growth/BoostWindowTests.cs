/*
 * Plays the boost window and the video income window as a player would, by tapping paths and
 * reading labels. OpenWith starts a game whose save holds the given items and opens the boost
 * window; the tutorial and video tests build their own saves. Results are checked both on screen
 * and in the managers behind it, such as BoostMgr and IncomeCashMgr. Using an item raises a popup,
 * so tests wait for Popup before they go on.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Shop;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class BoostWindowTests
{
    private const string Use = "Tip/imgBG/btnClick";

    /// <summary>Long enough for the popup that says what was used to go.</summary>
    private const float Popup = 3.6f;

    [Fact]
    public void Two_boosts_stack_and_the_header_follows_the_one_that_ends_first()
    {
        using var player = OpenWith(("BoostBackpack_100", 3), ("BoostBackpack_117", 1));
        player.Tap("boost/item0");
        // The count goes from 1 to 2 to 3, and the last tap is refused because only three are
        // held; the lock on the button shows it.
        foreach (string step in (string[])["btnMin", "btnAdd", "btnAdd", "btnAdd"])
            player.Tap("Count/" + step);
        Assert.Equal(("3/3", true), (player.Read("Count/txtCount"), player.Sees("btnAdd/imgLock")));
        player.Tap(Use, settle: Popup);

        // The first kind is used up, so its tile is gone and the other has moved into the first
        // place.
        player.Tap("boost/item0");
        Assert.Equal(("1/1", "4x time for 10m in all stores"), (player.Read("Count/txtCount"), player.Read("Tip/imgBG/txtName")));
        player.Tap(Use, settle: Popup);
        Assert.False(player.Sees("boost/item0"));
        Assert.Equal(["6x 0:09", "4x 0:09", "2x 0:29", "1000x Inac"], Timers());

        player.Tap("Win_BoostWindow/imgBG/btnClose");
        // The 4x had 600 seconds and is over; the 2x had 1800 and keeps a little over 18 minutes,
        // so the header turns to it.
        player.Away(700);
        player.Tap("imgButtom/btnBoost");
        Assert.Equal(["2x 0:18", "2x 0:18", "1000x Inac", "500x Inac"], Timers());

        player.Away(1200);
        Assert.Equal("1x Inac", Timers()[0]);

        // Four characters keep hours and minutes but drop the seconds, which depend on how long
        // the taps took.
        string[] Timers() => [.. ((string[])["CurBoost", "Boost0", "Boost1", "Boost2"])
            .Select(row => $"{player.Read(row + "/imgIcon/txtMultiple")} {player.Read(row + "/txtTime")[..4]}")];
    }

    [Fact]
    public void A_cash_item_pays_what_its_entry_says_once_however_fast_the_taps()
    {
        using var player = OpenWith(("CashBackpack_3", 3));
        var worth = IncomeCashMgr.Instance.GetCashInfo(3)!.GetIncome();
        Assert.Equal("+" + worth.To3LengthString(), player.Read("item0/imgBG/imgGet/txtGet"));

        player.Tap("cash/item0");
        Assert.False(player.Sees("Tip/imgBG/imgIcon/imgTime") || player.Sees("Tip/imgBG/imgIcon/txtMultiple"));
        // Raises the count from one to two, so one use pays twice the worth and leaves one of the
        // three.
        player.Tap("Count/btnAdd");
        var button = player.Find(Use);
        // Nothing settles between this tap and the direct click, so both reach the button before
        // the window can react; the second must neither pay nor take the last item.
        player.Tap(button, settle: 0);
        button.Get<Button>().Click();
        player.Wait(Popup);

        Near(2 * worth.ToDouble(), Coins);
        Assert.Equal("x1", player.Read("cash/item0/imgBG/imgCount/txtCount"));
        player.Tap("boost/Shop");
        Assert.True(player.IsOpen<ShopWindow>());
    }

    /// <summary>
    /// At rest the backpack ends on a whole row of tiles at every shape, and fades at its foot only while more lie below.
    /// Seven kinds of boost and the shop's tile fill two rows, and the cash items a third.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void The_backpack_shows_whole_rows_and_fades_only_over_more(int width, int height)
    {
        // A row holds four tiles. Nine boosts and the shop's tile need three rows and the cash
        // items a fourth, which is the only case here with more below the foot.
        foreach (int boosts in (int[])[3, 7, 9])
        {
            var items = Enumerable.Range(100, boosts).Select(id => ("BoostBackpack_" + id, 1))
                .Concat([("CashBackpack_1", 1), ("CashBackpack_3", 1), ("CashBackpack_1001", 1)]).ToArray();
            using var player = OpenWith(new WindowSize(width, height), items);

            // Y grows upwards, so the foot is Min.Y. A tile is cut when it reaches more than half
            // a unit past the foot on both sides; one wholly below is merely hidden.
            var view = Shapes.Extent(player.Find("Win_BoostWindow/imgBG/Backpack"), children: false);
            var cut = player.Find("Backpack/plane").Children.SelectMany(shelf => shelf.Children)
                .Where(tile => tile.ActiveInScene).Select(tile => Shapes.Extent(tile, children: false))
                .Where(tile => tile.Min.Y < view.Min.Y - 0.5f && tile.Max.Y > view.Min.Y + 0.5f).ToList();
            Assert.True(cut.Count == 0, $"{boosts} boosts: {cut.Count} tiles cut by the foot of the backpack.");
            Assert.Equal(boosts > 7, player.Sees("Backpack/fadeEnd"));
        }
    }

    [Fact]
    public void The_fingers_lead_through_the_first_boost()
    {
        // The added step runs after the tutorial save, as combined delegates run in order, so the
        // boosts are put into a save already made.
        using var player = new Player(
            Saves.Tutorial(TutorialType.UseBoost, stores: 2) + (save => save.SetInt("BoostBackpack_102", 2)));
        player.Tap("btnBoost/Finger");

        // The window's own hand takes over from the bar's, which comes back if the window is closed unused.
        Assert.Equal((true, false), (player.Sees("item0/Finger"), player.Sees("btnBoost/Finger")));
        player.Tap("Win_BoostWindow/imgBG/btnClose");
        // Closing the window unused took nothing, so the whole path is walked again from the bar.
        foreach (string finger in (string[])["btnBoost/Finger", "item0/Finger", "btnClick/Finger"])
            player.Tap(finger);

        Assert.Equal((2, TutorialType.LessorLvUp), (BoostMgr.Instance.totalMul, TutorialMgr.Instance.GetTutorialType()));
        Assert.False(player.Sees("item0/Finger"));
    }

    [Fact]
    public void Videos_double_the_income_until_the_hour_is_full_and_the_sixth_pays_super_cash()
    {
        const string video = "Win_RvTimeWindow/imgBG/btnAD";
        // Five videos are already counted, so the one watched below is the sixth and brings the 30
        // super cash.
        using var player = new Player(
            Saves.Tutorial(TutorialType.WatchRv, stores: 3) + (save => save.SetInt("CurWatchCount", 5)));
        player.Tap("imgButtom/btnRvTime");
        // Opening the window is enough to pass this tutorial step; no video has been watched yet.
        Assert.Equal(("0:00:00", true), (player.Read("imgProgress/txtTime"), TutorialMgr.Instance.IsPast(TutorialType.WatchRv)));
        Assert.Equal("+5m", player.Read(video + "/layout/Text"));

        player.WatchAd(video);
        player.Wait(Popup);
        Assert.Equal((30, 2), (SuperCash, IncomeCashMgr.GetMultiple(Home)));
        Assert.StartsWith("0:04:5", player.Read("imgProgress/txtTime"));

        // With the one watched, these make twelve lots of five minutes, which is the full hour.
        for (int videos = 0; videos < 11; videos++)
            AdRewardMgr.Instance.GetRvTime(Home)!.AddTime();
        // An ad must be ready before the tap, or nothing would play for that reason alone and the
        // check would prove nothing.
        player.WaitForAd();
        player.Tap(video);
        Assert.Null(player.Ads.Playing);
    }

    private static Player OpenWith(params (string Key, int Count)[] items) => OpenWith(new WindowSize(540, 960), items);

    /// <summary>
    /// The items are written after the street's save, and the window is open on return. The caller
    /// owns the player and must dispose of it.
    /// </summary>
    private static Player OpenWith(WindowSize size, params (string Key, int Count)[] items)
    {
        var player = new Player(new PlayerOptions
        {
            Size = size,
            Save = Street(10) + (save => Array.ForEach(items, item => save.SetInt(item.Key, item.Count))),
        });
        player.Tap("imgButtom/btnBoost");
        return player;
    }
}
