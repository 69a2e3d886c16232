/*
 * Checks the map's two side panels, Collect and Prestige, with their rewards, their layout and the
 * figures in their rows. Rewards are compared with the balance of each world, as areas 1001 and
 * 1002 pay into world 1000 and area 2001 into world 2000. ThreeAreas gives the two remote areas
 * managers and the home area none, so growth in a balance comes from what was collected. An area
 * gathers offline time only once it has been left, which is why the tests travel before they let
 * time pass.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Growth.SidePanels;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Map;
using static PennyRow.Tests.Game.Chain;
using static PennyRow.Tests.Game.Shapes;

namespace PennyRow.Tests.Game.Growth;

public sealed class SidePanelTests
{
    private const int Hour = 3600;

    private static double Balance(int world) => CurrencyMgr.Instance.GetCoinInfo(world)!.curCoin.ToDouble();

    private static double Waiting(int areaID) => OfflineMgr.Instance.GetAreaOffline(areaID)!.OffLineReward.ToDouble();

    private static double Idle(int areaID) => OfflineMgr.Instance.GetBaseOfflineIncom(areaID, skipMgr: false).ToDouble();

    /// <summary>The first area has no managers, so no coin comes from the street.</summary>
    private static void ThreeAreas(IKeyValueStore save)
    {
        Street(5)(save);
        save.Coins(2000, 0).Street(1002, [30], 30).Managed(1002).Street(2001, [20], 20).Managed(2001);
    }

    [Fact]
    public void Collect_all_pays_each_world_twice_what_waited_and_starts_the_clocks_afresh()
    {
        using var player = new Player(ThreeAreas);
        BoostMgr.Instance.AddTime(BoostType.Boost_x5, Hour);
        // Visiting the two remote areas and ending at home leaves both with a fresh time of
        // departure.
        foreach (int areaID in (int[])[1002, 2001, Home])
            player.TravelTo(areaID);
        player.Away(10 * Hour);

        player.OpenCollectPanel();
        var (isle, frontier) = (Waiting(1002), Waiting(2001));
        // Ten hours with x5 for the first: 5 + 9 = 14 hours' worth.
        Near(14 * Hour * Idle(1002), isle, share: 0.01);
        // The total needs no share for the home area, which has no managers and so nothing
        // waiting.
        Assert.Equal(new BigNumber(isle + frontier).To3LengthString(), player.Read("Total/txtCoin"));
        Assert.False(player.Sees("view0/imgCoin"));
        Assert.False(player.Sees("Area/1002/State/imgCur"), "The panel lists what the map's pill would show.");

        player.WatchAd("Total/btnCollect");
        // The video doubles the payment, and each sum goes to the world it was earned in.
        Near(2 * isle, Balance(1000), share: 0.01);
        Near(2 * frontier, Balance(2000), share: 0.01);
        Assert.StartsWith("Offline Reward ", Assert.Single(player.ReadRewards()));
        // Zero marks the area being played, so collecting must not start an absence for it.
        Assert.Equal(0, OfflineMgr.Instance.GetAreaOffline(Home)!.LastTime);

        // The boost has run out and has been paid for.
        player.Wait(20);
        // At the plain rate 20 seconds bring about 20 times the idle income; a boost still counted
        // would bring five times that.
        Near(21 * Idle(1002), Waiting(1002), share: 0.15);
    }

    [Fact]
    public void Boost_all_doubles_every_unlocked_area_even_one_that_was_just_bought()
    {
        using var player = new Player(Street(5));
        player.OpenCollectPanel();
        // Closes the panel, so that the map beneath can be tapped and area 2001 bought.
        player.Tap("Collect/btnCollect");
        player.TapArea(2001);
        player.Tap("Collect/btnCollect");
        Assert.Equal("Not Boosted", player.Read("view1/txtBoost"));

        player.WatchAd("Total/btnBoost");
        Assert.Matches("^Boost: 0:0(5:00|4:59)$", player.Read("view1/txtBoost"));
        Assert.Equal(["Rv Boost Time"], player.ReadRewards());

        player.Restart();
        // Area 1002 was never unlocked, so it keeps its factor of 1.
        Assert.Equal([2, 1, 2], ((int[])[1001, 1002, 2001]).Select(areaID => AdRewardMgr.Instance.GetRvTime(areaID)!.Multiple));
        // One video counts once, however many areas it boosted.
        Assert.Equal(1, AdRewardMgr.Instance.CurWatchCount);
    }

    [Fact]
    public void Boost_all_doubles_an_area_that_was_left_only_from_the_video_on()
    {
        using var player = new Player(ThreeAreas);
        player.TravelTo(1002);
        BoostMgr.Instance.AddTime(BoostType.Boost_x2, 10 * Hour);
        player.TravelTo(2001);
        // The exact moment of leaving 1002, from which its reward is worked out below.
        long left = OfflineMgr.Instance.GetAreaOffline(1002)!.LastTime;
        player.Away(Hour);
        // Settles the offline window for the hour just spent away, which would otherwise stand in
        // front of the map.
        player.CollectOffline();

        player.OpenCollectPanel();
        player.WatchAd("Total/btnBoost");
        long boostedAll = TimeMgr.GetTimeStamp();
        player.ReadRewards();
        double before = Balance(1000);
        player.WatchAd("Total/btnCollect");

        // Twice over: x2 for the whole absence, and x4 from the video on.
        long now = TimeMgr.GetTimeStamp();
        // With 3600 seconds since leaving and 60 since the video, the bracket gives 7200 + 120 =
        // 7320, and the collecting video doubles it to 14640 seconds of idle income.
        Near(2 * Idle(1002) * (2 * (now - left) + 2 * (now - boostedAll)), Balance(1000) - before, share: 0.02);
    }

    [Fact]
    public void An_area_is_prestiged_with_the_last_coin_and_built_up_again_by_hand()
    {
        using var player = new Player(save => Street(60, 30)(save));
        // Not a coin more than the price, so the purse is empty afterwards.
        Purse.SetNumber(HomeArea.cost);
        player.OpenPrestigeDialog(row: 0);
        Assert.Equal(("x1", "x2"), (player.Read("curPrestige/txtFactor"), player.Read("nextPrestige/txtFactor")));
        string reward = player.Read("nextPrestige/txtReward");

        player.Tap("imgBG/btnRespawn");
        Assert.Equal(["+" + reward], player.ReadRewards());
        // The prestige closes the dialog and the map and leads back to the street.
        Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.OpenWindows);
        Assert.Equal((0, 0, 0, reward), (Coins, Store(1).Level, Store(2).Level, $"{SuperCash}"));

        player.TapStore(1);
        player.Tap("buttons/btnUnlock");
        // The store's window may still be open here, and it would cover the seats tapped below.
        if (player.Sees("Win_StoreWindow"))
            player.Tap("Win_StoreWindow/imgBG/btnClose");
        // Without managers coins move only by hand, and in this order: store to car to
        // transporter. Ten rounds are the limit, so a street that earns nothing fails the test
        // instead of hanging it.
        for (int round = 0; round < 10 && !Store(1).CanLvUp(1); round++)
        {
            foreach (var tap in (Action[])[() => player.TapQueue(1), player.TapCar, player.TapTransporter])
            {
                tap();
                player.Wait(15);
            }
        }

        player.TapStore(1);
        player.Tap("imgBG/btnUpgrade");
        player.Restart();
        // After the restart the factor of 2 and the prestige count are still there, next to the
        // store's new level.
        Assert.Equal((2, 1, 2), (Store(1).Level, HomeArea.RespawnCount, HomeArea.factor));
    }

    /// <summary>
    /// With every area bought, each panel stands in the middle of any screen, over the Expedition button and clear of both
    /// toggles, as far below the top bar as above the screen's foot, and no name or pill of the map peeks out around it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes.Screens), MemberType = typeof(Shapes))]
    public void A_panel_stands_in_the_middle_between_the_toggles_and_hides_the_map_s_labels(int width, int height)
    {
        using var player = new Player(new PlayerOptions { Size = new WindowSize(width, height), Save = Saves.EndGame });
        player.OpenMap();
        var toggles = ((string[])["Collect/btnCollect", "Prestige/btnPrestige"]).Select(path => Extent(player.Find(path))).ToList();
        // Measured before a panel opens, since the panel will lie over the button.
        var expedition = Extent(player.Find("Win_MapWindow/btnExpedition"));
        var bar = Extent(player.Find("Win_MapWindow/top_container"));
        // One pixel of the window in scene units, so that the tolerances below mean the same on
        // each screen size.
        float pixel = Screen.Width / (float)width;
        foreach (string toggle in (string[])["Collect/btnCollect", "Prestige/btnPrestige"])
        {
            player.Tap(toggle);
            var panel = Extent(player.Find(toggle.Split('/')[0] + "/Panel"));
            Assert.True(new Box2(Vector2.Zero, Screen.Size).Holds(panel) && panel.Holds(expedition), $"{toggle}: {panel}");
            Assert.InRange(Math.Abs(panel.Center.X - Screen.Width / 2f) / pixel, 0, 1);
            // The gap between bar and panel minus the gap between panel and the foot at height 0;
            // equal gaps give 0.
            Assert.InRange((bar.Min.Y - panel.Max.Y - panel.Min.Y) / pixel, -4, 4);
            // Growing the toggles by 6 pixels demands that much clear space, not just the lack of
            // an overlap.
            Assert.All(toggles, box => Assert.False(box.Grow(6 * pixel).Overlaps(panel), $"{toggle}: {box} touches {panel}"));

            // Looks for labels of the map that are still active while the panel is open.
            var peeking = Player.FindAll("Win_MapWindow/Map").Single().Descendants()
                .Where(node => node.ActiveInScene && node.TryGet<Label>() != null).Select(node => node.Path);
            Assert.Empty(peeking);
        }
    }

    /// <summary>The first areas of the two worlds share their tables, so only their own saves tell their rows apart.</summary>
    [Fact]
    public void Each_prestige_row_shows_its_own_area_s_factor_and_idle_income()
    {
        using var player = new Player(save =>
        {
            Saves.EndGame(save);
            // One prestige for 2001 alone sets it apart from the first area, which shares its
            // tables.
            save.SetInt("RespawnCount_2001", 1);
        });
        player.OpenMap();
        player.Tap("Prestige/btnPrestige");
        var rows = Enumerable.Range(0, 8).Select(row => (player.Read($"view{row}/txtName"), player.Read($"view{row}/imgFactor/txtFactor"),
            player.Read($"view{row}/imgIdle/txtIdle"))).ToList();
        var frost = rows.Single(row => row.Item1 == "Frost Peak");
        Assert.Equal($"{AreaMgr.Instance.GetAreaInfo(2001)!.factor}x", frost.Item2);
        Assert.Equal(OfflineMgr.Instance.GetBaseOfflineIncom(2001, skipMgr: false).To3LengthString() + "/s", frost.Item3);
        // Joins factor and income, so the rows differ if either does.
        Assert.NotEqual(rows[0].Item2 + rows[0].Item3, frost.Item2 + frost.Item3);
    }

    /// <summary>
    /// The first case has no prestige and no coins; the second has reached the top at five and has
    /// plenty, so money is not what stops it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Prestige", "This area's stores, bank and managers start again, and it earns more forever.")]
    [InlineData(5, 500, "Max", "All stars earned: this area's boost is complete.")]
    public void A_prestige_that_is_too_dear_or_past_the_top_changes_nothing(int count, double coins, string caption, string hint)
    {
        using var player = new Player(save =>
            save.PastTutorial().Coins(1000, coins, units: 30).Street(Home, [5]).SetInt("RespawnCount_" + Home, count));
        player.OpenPrestigeDialog(row: 0);
        Assert.Equal(caption, player.Read("btnRespawn/Text"));
        Assert.Equal(hint, player.Read("popup_bg/txtHint"));
        Assert.Equal(count == 0, player.Sees("imgBG/txtCost"));

        // Taps the place rather than the path, so the tap happens whatever state the button is in.
        player.TapAt(Player.PlaceOf(player.Find("imgBG/btnRespawn")));
        // A lack of coins is explained by a tip, while at the top the tap brings up nothing.
        Assert.Equal(count == 0, player.IsOpen<MiniTipWindow>());
        Assert.True(player.IsOpen<RespawnWindow>() && player.IsOpen<MapWindow>());
        Assert.Equal((count, 5), (HomeArea.RespawnCount, Store(1).Level));
    }
}
