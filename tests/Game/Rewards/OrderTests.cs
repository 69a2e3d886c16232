/*
 * Takes orders from the offer to the payment, through crashes, time away, lateness and damaged
 * saves. Choose accepts an offer, ServeOrder or the street's own customers fill it, and the reward
 * window pays it; if its time runs out first, the player may buy an hour with a video or give it
 * up. The order and the offers are kept in the save, so tests restart the game and compare time,
 * progress and super cash across the break.
 */
using PennyRow.Content.Kit;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Orders;

namespace PennyRow.Tests.Game.Rewards;

public sealed class OrderTests
{
    private const string Tab = "top_container/Order";

    /// <summary>
    /// Looked up at each use, so a test holds no manager across a restart.
    /// </summary>
    private static OrderMgr Orders => OrderMgr.Instance;
    private static double SuperCash => CurrencyMgr.Instance.SuperCash.ToDouble();

    [Fact]
    public void Offers_are_sized_to_the_street_and_a_video_draws_others()
    {
        using var player = new Player(Saves.MidGame);
        float perSecond = StoreMgr.Instance.GetCustomerCount();
        // Seconds allowed, share of the street's customers asked for in that time, and super cash
        // paid. At 2 customers a second a Low order asks for 2 x 5400 x 0.5 = 5400 people.
        var terms = new Dictionary<OrderType, (float Seconds, double Difficulty, double Reward)>
        {
            [OrderType.Low] = (5400, 0.5, 5),
            [OrderType.Medium] = (8400, 0.8, 10),
            [OrderType.High] = (11400, 1.1, 15),
            [OrderType.Super] = (14400, 1.5, 20),
        };
        // Keeps each line-up once and in sorted order, which is the order of the expected pair
        // below. The 20 draws must bring up both, High and Super taking turns in the third place.
        var drawn = new SortedSet<string>();
        for (int i = 0; i < 20; i++)
        {
            Orders.CreateShowOrder();
            drawn.Add(string.Join(' ', Orders.OrderShowInfoList.Select(offer => offer.CurOrderType)));
            Assert.All(Orders.OrderShowInfoList, offer =>
            {
                var (seconds, difficulty, reward) = terms[offer.CurOrderType];
                Assert.Equal((seconds, reward), (offer.GetOrderTime(), OrderMgr.GetRewardValue(offer).ToDouble()));
                Assert.Equal(perSecond * seconds * difficulty, offer.taskValue.Single(), tolerance: 3);
            });
        }

        // On a street with hardly a customer the targets would be near zero and the tolerance of 3
        // would let wrong ones pass.
        Assert.True(perSecond > 1);
        Assert.Equal(["Low Medium High", "Low Medium Super"], drawn);

        var old = Orders.OrderShowInfoList[0];
        player.Tap("top_container/btnOrder");
        player.WatchAd("Root/btnNew");
        player.Tap("orders0/btnUpgrade");
        Assert.NotSame(old, Orders.CurOrderShowInfo);
        Assert.Equal(3, Orders.OrderShowInfoList.Count);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void An_order_outlives_crashes_and_pays_once(bool video, int reward)
    {
        using var player = new Player(Saves.MidGame);

        // The last orderly exit lies far back, and must not count as time away.
        player.Restart();
        // More than the 8400 seconds of the order chosen next. If a crash counted time from the
        // last orderly exit, the order would come back out of time.
        player.Clock.Advance(20000);
        player.CollectOffline();
        // The second offer is the Medium one, worth 10 super cash, or 20 with the video.
        Choose(player, offer: 1);
        player.ServeOrder(share: 0.5);
        Crash(player);
        Assert.Equal("50%", player.Read("orderBG/txtProgress"));
        Assert.InRange(Orders.OrderTime, 8390, 8399);

        player.Tap(Tab);
        player.ServeOrder(share: 0.5);
        Assert.True(player.IsOpen<OrderGetRewardWindow>());
        // The order is finished but not yet paid, so the reward must still be there to collect
        // after this crash.
        Crash(player);

        double before = SuperCash;
        player.Tap(Tab);
        if (video)
            player.WatchAd("Win_OrderGetRewardWindow/Root/btnCollect");
        else
            player.Tap("Win_OrderGetRewardWindow/Root/btnClose");
        // Crashes right after the payment. The exact sum below shows that it was neither lost nor
        // paid a second time.
        Crash(player);

        Assert.Equal(before + reward, SuperCash, 6);
        Assert.False(player.Sees(Tab));
        Choose(player, offer: 0);
        Assert.Equal("0%", player.Read("orderBG/txtProgress"));
    }

    /// <summary>
    /// The Low order starts with 5400 seconds. Ten minutes away leave 4800, a clock set back two
    /// hours adds nothing, and two hours away stop at 0 and not at -1800. Quitting and leaving the
    /// game in the background must agree.
    /// </summary>
    [Theory]
    [InlineData(600, false, 4800)]
    [InlineData(600, true, 4800)]
    [InlineData(-7200, false, 5400)]
    [InlineData(-7200, true, 5400)]
    [InlineData(7200, false, 0)]
    [InlineData(7200, true, 0)]
    public void Time_away_is_spent_and_never_gained(int away, bool quit, float left)
    {
        using var player = new Player(Saves.MidGame);
        Choose(player, offer: 0);
        if (quit)
            player.Restart(away);
        else
            player.Away(away);

        // Five seconds of slack for the time played around the break; an order that has run out
        // must stand at exactly 0.
        Assert.InRange(Orders.OrderTime, Math.Max(0, left - 5), left);
        Assert.Equal(left > 0 ? OrderState.Doing : OrderState.OutTime, Orders.State);
    }

    [Fact]
    public void A_late_order_gets_an_hour_for_a_video_or_is_given_up()
    {
        using var player = new Player(Saves.MidGame);
        Choose(player, offer: 0);
        player.RunOrderOut();
        player.WatchAd("btn/btnAddTime");
        Assert.Equal("Time left: 01:00:00", player.Read("time/txtTime"));

        double before = SuperCash;
        // The bought hour can run out as well. Giving up then pays nothing and leads back to the
        // offers.
        player.RunOrderOut();
        player.Tap("btn/btnCancel");
        Assert.Equal([nameof(MainWindow), nameof(OrderSelectWindow)], WindowMgr.Instance.OpenWindows);
        Assert.Equal(before, SuperCash);
        Assert.False(player.Sees(Tab));
    }

    [Fact]
    public void An_order_that_finishes_during_the_extra_time_video_keeps_its_reward()
    {
        using var player = new Player(Saves.MidGame);
        Choose(player, offer: 0);
        player.RunOrderOut();
        player.WaitForAd();
        // The order is late when the video starts and is filled while it plays. The video's end
        // must then leave the reward window standing instead of putting the order back to work.
        player.Tap("btn/btnAddTime");
        player.ServeOrder();
        player.WatchAd();

        Assert.Equal([nameof(MainWindow), nameof(OrderGetRewardWindow)], WindowMgr.Instance.OpenWindows);
        Assert.Equal("+5", player.Read("gold/txtGold"));
    }

    [Fact]
    public void A_stored_order_for_nobody_is_finished_by_the_streets_next_customers()
    {
        const string order = """{"CurOrderType":3,"CurOrderState":0,"taskKey":[1001],"taskValue":[0],"targets":[1]}""";
        using var player = new Player(save =>
        {
            Saves.MidGame(save);
            // JSON cut off before its closing brace, so the game has to start although the current
            // order cannot be read.
            save.SetString("ORDER_JSON_NAME", """{"taskKey":null""");
            save.SetString("ORDER_SHOW_JSON_NAME", $$"""{"target":[{{order}}]}""");
        });

        // The target is 0 customers, yet the order does not finish on being chosen by the test's
        // own serving: it waits for the street to bring it to an end.
        Choose(player, offer: 0);
        player.WaitUntil(player.IsOpen<OrderGetRewardWindow>);

        // The state goes from 0 to 2 and the rest of the text stays the same, so this also pins
        // the names and order of the stored fields. The order and its copy among the offers must
        // both change.
        string done = order.Replace("State\":0", "State\":2");
        Assert.Equal(done, LocalSave.GetString("ORDER_JSON_NAME", ""));
        Assert.Equal($$"""{"target":[{{done}}]}""", LocalSave.GetString("ORDER_SHOW_JSON_NAME", ""));
    }

    [Fact]
    public void The_offers_of_the_first_start_are_redrawn_when_the_tutorial_unlocks_them()
    {
        using var player = new Player(save => save.SetInt("TutorialIndex", (int)TutorialType.HireManager));
        Assert.All(Orders.OrderShowInfoList, offer => Assert.Equal(0, offer.taskValue[0]));

        // The store has to trade before the tutorial step ends, since the offers are sized by
        // customers and would otherwise be drawn at 0 again.
        StoreMgr.Instance.GetStoreInfo(1001, 1)!.LevelUp(1);
        TutorialMgr.Instance.Finish(TutorialType.HireManager);
        Assert.All(Orders.OrderShowInfoList, offer => Assert.True(offer.taskValue[0] > 0));
    }

    /// <summary>
    /// With the switch on, the two keys together take an hour off the Low order, 5400 - 3600 =
    /// 1800, and serve 1000 customers. With it off they do nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 5400, 0)]
    [InlineData(true, 1800, 1000)]
    public void The_cheat_keys_need_the_debug_switch(bool debug, float left, double served)
    {
        using var player = new Player(new PlayerOptions { Debug = debug, Save = save => save.PastTutorial().Street(1001, [50]) });
        Choose(player, offer: 0);
        player.Press(Key.H);
        player.Press(Key.J);

        Assert.InRange(Orders.OrderTime, left - 2, left);
        Assert.Equal(served, new BigNumber("ORDER_TASK_1001", 0).ToDouble());

        // Letters typed into a text field are the player's, and no cheat.
        Ui.TextBox("field", Ui.Text("hint", "OK", Style.Hint), 600).Instantiate(UIRootTwoD.Instance.Layer(WindowType.System));
        // Puts the text field in focus, so the same two keys must now leave time and count alone;
        // two more seconds are allowed for the tapping.
        player.Tap("field");
        player.Press(Key.H);
        player.Press(Key.J);
        Assert.InRange(Orders.OrderTime, left - 4, left);
        Assert.Equal(served, new BigNumber("ORDER_TASK_1001", 0).ToDouble());
    }

    /// <summary>
    /// Starts from the main window and accepts the offer at this place, counted from 0.
    /// </summary>
    private static void Choose(Player player, int offer)
    {
        player.Tap("top_container/btnOrder");
        player.Tap($"orders{offer}/btnUpgrade");
    }

    /// <summary>
    /// Plays on for a second before the crash, so what must survive is what the game has saved by
    /// then. Afterwards it goes back to the street, past windows that opened at the start.
    /// </summary>
    private static void Crash(Player player)
    {
        player.Wait(1);
        player.Restart(crash: true);
        player.Wait(1);
        MainWindow.ReturnToStreet();
        player.Wait(Player.Settle);
    }
}
