/*
 * Drives the street as it is drawn and tapped: the tutorial finger, the windows behind buildings,
 * manager skills, road blocks, moving coins, skins and changes of area. Each test builds its own
 * Player; a tap or a manager call changes the state, Wait, WaitUntil or Step lets game time run,
 * and the outcome is read back from nodes, labels and managers. Nodes are found by scene path, so
 * renaming one breaks tests even when the rules are unchanged. The helpers at the end of the class
 * read the live scene and object pool and therefore need a running Player.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Streets;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;
using PennyRow.Game.Rewards.Vip;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Production;

public sealed class StreetTests
{
    private const string Finger = "TutorialCtrl/Canvas/Finger";
    private const string FirstShop = "Store_1/model/store/model";

    /// <summary>
    /// Looks into the pool again on each read, so a list obtained earlier does not follow figures
    /// that come or go later.
    /// </summary>
    private static List<Node> Customers => Pooled("Customer/");

    [Fact]
    public void The_finger_leads_a_new_player_to_a_level_up_and_a_restart_brings_it_back()
    {
        using var player = new Player();
        // A new street must start without car, transporters or manager seats.
        Assert.False(player.Sees("model/car") || Player.Tagged("Transporter").Any() || player.Sees("Post"));

        player.FollowFinger();
        player.Tap("btnUnlock");
        // Walks the tutorial in the order of the enum. Restarting at the head of each round means
        // the finger has to be restored from the save, and the wait at the end makes sure the step
        // is past and the finger points to the next one before the game is restarted again.
        for (var step = TutorialType.TouchCustomer; step <= TutorialType.TouchTransporter; step++)
        {
            player.Restart();
            player.WaitUntil(() => player.Sees(Finger));
            Assert.Equal(step, TutorialMgr.Instance.GetTutorialType());
            player.FollowFinger();
            Assert.False(player.Sees(Finger));
            player.WaitUntil(() => TutorialMgr.Instance.IsPast(step) && player.Sees(Finger));
        }

        // The coins brought in by the steps so far must pay for the upgrade that takes the store
        // to level 2.
        Near(9, Coins);
        player.FollowFinger();
        player.Tap("btnUpgrade");
        player.Restart();

        Assert.Equal(TutorialType.HireManager, TutorialMgr.Instance.GetTutorialType());
        Assert.Equal("Lv2", player.Read(FirstShop + "/paizi/txtLv"));
        Assert.Equal("2", player.Read(FirstShop + "/upgradeBtn/TextLevelCount"));
        Assert.False(player.Sees(Finger) || player.Sees("Office/Post") || player.Sees("Office/upgradeBtn"));

        // The finger and the seats were hidden just above; earning the price of a store manager is
        // what brings the finger back for the hiring step.
        HomeArea.Earn(Roster(ManagerPost.Store).cost);
        player.FollowFinger();
        player.Tap("btnHire");
        Assert.True(player.Sees(FirstShop + "/Post/ManagerSkill/srBtn") && player.Sees("Office/Post"));
    }

    [Fact]
    public void Each_building_board_and_seat_opens_its_own_window()
    {
        // Two stores at level 5, which makes store 3 the next for sale: its plot opens the store
        // window in the list below, while store 4 must not react. A null title means that the
        // heading is not checked.
        using var player = new Player(Street(5, 5));
        (string Path, string Window, string? Title)[] targets =
        [
            ("Store_2/model/store/model/upgradeBtn", nameof(StoreWindow), "Level 5"),
            ("Store_3/Store", nameof(StoreWindow), null),
            ("Office/building", nameof(LessorWindow), null),
            ("Office/upgradeBtn", nameof(LessorWindow), null),
            ("bank/building", nameof(TransportWindow), null),
            ("bank/upgradeBtn", nameof(TransportWindow), null),
            (FirstShop + "/Post/Cube", nameof(ManagerWindow), "Store Manager"),
            ("Office/Post/Cube", nameof(ManagerWindow), Util.Translate("Lessor Manager")),
            ("bank/Post/Cube", nameof(ManagerWindow), Util.Translate("Transport Manager")),
        ];
        foreach (var (path, window, title) in targets)
        {
            player.TapInStreet(path);
            Assert.Contains(window, WindowMgr.Instance.OpenWindows);
            if (title != null)
                Assert.Equal(title, player.Read("imgBG/txtTitle"));
            player.Tap("btnClose");
        }

        player.TapStore(4);
        Assert.False(player.IsOpen<StoreWindow>(), "Stores are bought in street order.");

        // The VIP customer goes through several states, so the tap waits, for up to 120 seconds,
        // until it is idle.
        player.WaitUntil(() => VipCustomerMgr.Instance.CurInfo!.state == VipCustomerState.Idle, seconds: 120);
        player.TapInStreet(Player.Tagged("VipCustomer").First());
        Assert.True(player.IsOpen<VipCustomerWindow>());
    }

    [Theory]
    [InlineData(ManagerPost.Store, 2)]
    [InlineData(ManagerPost.Lessor, 0)]
    [InlineData(ManagerPost.Transport, 0)]
    public void A_skill_is_fired_from_its_seat_counts_down_and_comes_back(ManagerPost post, int storeID)
    {
        // Store ID 0 stands for the two posts that serve the whole street. Longer frames of 0.1
        // seconds get through the skill's long times in fewer steps.
        using var player = new Player(save => save.PastTutorial().Street(Home, [5, 5]).Managed(Home)) { FrameSeconds = 0.1f };
        string seat = Player.PostPath(post, storeID);
        var row = Roster(post).GetTier(storeID)!.mgrInfo!.refManager!;
        // The effect hangs under the seat's last child. The node is kept in a variable because it
        // is checked again after the manager has left.
        var working = player.Find(seat).Children[^1].Child("workingFx");

        player.TapSkill(post, storeID);
        Assert.True(working.Active);
        Assert.Equal(ToolMgr.MinutesText(row.ActiveTime), player.Read(seat + "/ManagerSkill/imgTime/txtTime"));

        // Stops 30 seconds before the cooldown ends: with 600 active and 3000 cooldown, 3570
        // seconds are waited. The pattern below allows one second either way for frames and
        // rounding.
        player.Wait(row.ActiveTime + row.Cooldown - 30);
        Assert.False(working.Active || player.Sees(seat + "/ManagerSkill/srBtn"));
        Assert.Matches("^00:(29|30|31)$", player.Read(seat + "/ManagerSkill/imgTime/txtTime"));

        // Two seconds more than the 30 that remain, so the button must be back.
        player.Wait(32);
        Assert.True(player.Sees(seat + "/ManagerSkill/srBtn"));
        // Manager ID 0 empties the seat, which then shows its lock and neither skill controls nor
        // figure.
        Roster(post).AssignManager(0, storeID);
        Assert.False(player.Sees(seat + "/ManagerSkill") || working.Parent!.Active);
        Assert.True(player.Sees(seat + "/Cube/lock"));
    }

    [Fact]
    public void The_next_road_block_gets_its_panel_when_the_stores_reach_it_and_then_gives_way_to_a_site()
    {
        using var player = new Player(save => save.PastTutorial().Coins(1000, 1, units: 6).Street(Home, [1, 1, 1, 1]));
        // Matches each block to the store whose place is nearest along the street. The comparison
        // is ordered, so the blocks must stand in the same order as the rows of RefBuildTime, one
        // for each.
        Assert.Equal(
            RefBuildTime.cacheMap.Keys,
            Player.FindAll("Roadblock/block/Buy")
                .Select(text => RefStore.dic.Keys.MinBy(id => Math.Abs(StoreZ(id) - text.Position.Z))));
        Assert.False(player.Sees("Canvas/TimeLock"));

        // Building store 5 brings the player up to the block before store 6, and its panel
        // appears.
        Store(5).LevelUp(1);
        player.TapInStreet("TimeLock/Buy");
        // The restart is given the block's full LockTime. Even then store 6 must not show by
        // itself; the tap on btnCash is what removes one block and puts the plot up for sale.
        player.Restart(RefBuildTime.cacheMap[6].LockTime);
        player.Wait(1.5);
        Assert.False(player.Sees("Store_6/Store"));
        player.TapInStreet("buttons/btnCash");

        Assert.Equal(RefBuildTime.cacheMap.Count - 1, Player.FindAll("Roadblock/block").Count());
        Assert.False(player.Sees("Canvas/TimeLock"));
        player.TapInStreet("Store_6/imgCost");
        Assert.Equal(6, StoreWindow.Instance.storeID);
    }

    [Fact]
    public void Coins_are_seen_to_move_from_box_to_car_to_stock_to_bank()
    {
        // Three different amounts make each figure traceable: 200 and 300 in the boxes, 700 in
        // stock.
        using var player = new Player(save => save.PastTutorial().Street(Home, [1, 1])
            .Amount("StoreCoin_1001_1", 200, 0).Amount("StoreCoin_1001_2", 300, 0).Amount("FinalCoin_1001", 700, 0));
        double Shown(string path) => double.Parse(player.Read(path), System.Globalization.CultureInfo.InvariantCulture);
        BoostMgr.Instance.AddTime(BoostType.Boost_x2, 600);

        player.TapCar();
        // The index counts from zero, so 1 is the second store. Halfway through loading, 150 of
        // its 300 remain in the box and the car shows 200 + 150 = 350; the 3% margin covers the
        // frame in which the wait ends.
        player.WaitUntil(() => Car is { nextStoreIndex: 1, state: LessorState.Loading } && Car.GetLoadingProgress() >= 0.5f);
        Assert.Equal(StoreZ(2), player.Find("model/car").Position.Z, tolerance: 2.5f);
        Near(150, Shown("Store_2/model/store/model/box/srCoin/txtCoin"), 0.03);
        Near(350, Shown("model/Canvas/txtCoin"), 0.03);
        Assert.InRange(Pooled("Effect/CoinFly").Count, 7, 11);

        // The transporter loads while the car unloads, and the stock's figure follows the transporter alone.
        player.WaitUntil(() => Car.state == LessorState.Back);
        player.TapTransporter();
        var truck = Station.GetTransporter(0)!;
        player.WaitUntil(() => truck.state == TransporterState.Loading);
        player.Wait(1);
        Assert.Equal(LessorState.Unload, Car.state);
        // After one second of loading about 412 should be left. Had the car's cargo been added to
        // the figure as it unloads, the number would be higher.
        Near(700 - 288, Shown("Office/Canvas/txtCoin"), 0.03);

        player.WaitUntil(() => truck.state == TransporterState.Idle);
        // The label gives the plain 700 with the boost beside it, not the doubled sum. The stock
        // then holds the 500 the car brought, 200 + 300, which shows that this load was not taken
        // along.
        Assert.Equal("700<color=#FFFFFF> x2</color>", Pooled("Effect/coin").Single().Get<Label>("Canvas/txtCoin").Text);
        Assert.Equal(500, Shown("Office/Canvas/txtCoin"));
    }

    [Fact]
    public void The_cars_stops_are_evenly_spaced_in_every_area()
    {
        using var player = new Player();
        var routes = player.Find("LessorCtrl/path").GetAll<BezierPath>().ToList();

        Assert.Equal(RefArea.cacheMap.Keys.Select(id => $"{id}"), routes.Select(route => route.Node.Name));
        // On these paths every third control point is a stop, and stop n must lie at time n/30:
        // stop 3 is control point 9, at time 0.1. Moving a control point in one area can break
        // this spacing.
        foreach (int stop in RefStore.dic.Keys)
            Assert.All(routes, route => Assert.Equal(stop / 30f, route.ClosestTime(route.ControlPoint(3 * stop)), 1e-5f));
    }

    [Fact]
    public void Only_stores_in_view_have_figures_and_every_skin_can_be_worn()
    {
        using var player = new Player(Saves.EndGame);
        player.Wait(15);
        foreach (int storeID in (int[])[1, 20])
        {
            player.ScrollTo($"Store_{storeID}/Store");
            // Needed because the check below would pass on an empty list. That one keeps customers
            // within 45 units of the store the camera has scrolled to.
            Assert.NotEmpty(Customers);
            Assert.All(Customers, figure => Assert.InRange(figure.Position.Z - StoreZ(storeID), -45, 45));
        }

        foreach (var row in RefSkin.cacheMap.Values.Reverse())
        {
            SkinMgr.Instance.GetSkinInfo(row.SkinID)!.Use();
            // One frame is enough for the change. Exactly one distinct name may remain among the
            // active figures of this kind, so a single one still in the former skin fails the
            // test.
            player.Step();
            string kind = row.SkinType switch
            {
                SkinType.Store => "Customer/",
                SkinType.Lessor => "Lessor/",
                _ => "Transporter/",
            };
            Assert.Equal([kind + row.ModelName], Pooled(kind).Select(node => node.Name).Distinct());
        }
    }

    [Fact]
    public void Travel_and_prestige_leave_nothing_of_the_old_street_behind()
    {
        using var player = new Player(Saves.MidGame);
        AreaMgr.Instance.ChangeArea(1002);
        StoreMgr.Instance.GetStoreInfo(1002, 4)!.LevelUp(1);
        player.Wait(0.2);
        Assert.Equal(("Lv60", "Lv80"), (player.Read(FirstShop + "/paizi/txtLv"), player.Read("bank/paizi/txtLv")));

        // Store 4 is still being built when the player leaves.
        AreaMgr.Instance.ChangeArea(Home);
        // Ten is the number of stores the save has at home; a building left over from area 1002
        // would raise it.
        Assert.Equal(10, Player.FindAll("model/store").Count());
        HomeArea.Respawn();
        player.Wait(3);

        Assert.Single(Player.FindAll("StoreCtrl/Street"));
        Assert.False(player.Sees("model/store") || player.Sees("people") || player.Sees("ManagerSkill"));
        Assert.Equal(("Lv540", "Lv1"), (player.Read("Office/paizi/txtLv"), player.Read("bank/paizi/txtLv")));

        // The emptied street has to work again: the first store draws two customers, and serving
        // the queue puts coins in its box.
        Store(1).LevelUp(1);
        player.Wait(3);
        Assert.Equal(2, Customers.Count);
        player.TapQueue(1);
        player.WaitUntil(() => Store(1).StoreCoin.IsPositive);
    }

    [Fact]
    public void A_pile_shows_one_step_for_its_fill_and_none_for_a_box_without_capacity()
    {
        using var player = new Player(Street(1));
        var box = StoreCtrl.Instance.GetStore(1)!.Box;
        (double, double, int?)[] fills = [(1, 100, 0), (55, 100, 3), (100, 100, 5), (900, 100, 5), (0, 0, null)];
        foreach (var (coins, capacity, step) in fills)
        {
            box.Show(new BigNumber(coins), new BigNumber(capacity));
            // SingleOrDefault throws when two steps are active, so this line also checks that no
            // more than one is shown.
            Assert.Equal(step, box.Pile.Children.SingleOrDefault(node => node.Active)?.SiblingIndex);
        }
    }

    /// <summary>
    /// Looks at the direct children of the pool's node and takes the active ones, leaving out
    /// objects that are switched off. The prefix names the kind, as in "Customer/".
    /// </summary>
    private static List<Node> Pooled(string prefix) =>
        [.. ObjectPool.Instance.Node.Children
            .Where(node => node.Active && node.Name.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>
    /// The road block test asks this for every ID in RefStore with only four stores built, so
    /// StoreCtrl must hold a place for unbuilt stores too.
    /// </summary>
    private static float StoreZ(int storeID) => StoreCtrl.Instance.GetStore(storeID)!.Position.Z;
}
