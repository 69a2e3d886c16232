/*
 * Follows coins through the three tiers: a store fills its box, the car (Lessor) carries boxes to
 * the station, and the transporter takes the station's coins to the bank, where multipliers apply.
 * Without a manager a tier makes one round per click; with one it works by itself. Tests set
 * levels or box contents, start the tiers and compare what arrives. Store, Car, Station, Coins and
 * Roster come from Chain and need a running Player.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Skins;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Production;

public sealed class ChainTests
{
    [Fact]
    public void The_first_coins_go_from_customer_to_bank_with_the_tutorial_following()
    {
        using var player = new Player();
        var tutorial = TutorialMgr.Instance;
        Assert.Equal((true, 0), (HomeArea.IsUnlock, Coins));

        Store(1).LevelUp(1);
        Send.SendMsg(SendType.StoreClick, Home, 1);
        player.WaitUntil(() => tutorial.IsAt(TutorialType.TouchLessor));
        // One click serves one round, so ten more seconds must not add to the 9 coins in the box.
        player.Wait(10);
        Near(9, Store(1).StoreCoin);

        Send.SendMsg(SendType.LessorClick, Home);
        player.WaitUntil(() => tutorial.IsAt(TutorialType.TouchTransporter));
        Near(9, Station.curCoin);

        Send.SendMsg(SendType.TransporterClick, Home);
        player.WaitUntil(() => tutorial.IsAt(TutorialType.StoreLvUp));
        Near(9, Coins);
        Assert.False(Store(1).StoreCoin.IsPositive || Station.curCoin.IsPositive);

        Store(1).LevelUp(1);
        player.Restart();
        Assert.Equal((2, TutorialType.HireManager), (Store(1).Level, TutorialMgr.Instance.GetTutorialType()));
        // The 9 banked coins pay for level 2, and both the level and the remainder survive the
        // restart.
        Near(9 - Store(1).GetCost(2).ToDouble(), Coins);
    }

    /// <summary>
    /// The levels make a different tier the bottleneck in turn, on short streets and on streets of
    /// ten stores. The income shown must be that tier's rate.
    /// </summary>
    [Theory]
    [InlineData("stores", new[] { 20, 5 }, 90, 90)]
    [InlineData("car", new[] { 150, 100, 50, 25 }, 100, 250)]
    [InlineData("station", new[] { 150, 100, 50, 25 }, 250, 100)]
    [InlineData("car", new[] { 460, 420, 370, 310, 260, 205, 150, 100, 48, 8 }, 500, 560)]
    [InlineData("station", new[] { 460, 420, 370, 310, 260, 205, 150, 100, 48, 8 }, 540, 520)]
    public void The_income_shown_is_what_ten_minutes_bank(string slowest, int[] stores, int carLevel, int stationLevel)
    {
        using var player = new Player(save => save.PastTutorial().Coins(1000, 0).Street(Home, stores, carLevel).Managed(Home)
            .SetInt("TransportLv_1001", stationLevel));
        var shown = slowest switch
        {
            "stores" => Store(1).areaStore.totalGain,
            "car" => Car.totalGain,
            _ => Station.totalTransport,
        };
        Assert.Equal(shown.To3LengthString() + "/s", player.Read("top_container/idle cash/Text"));

        // Longer frames mean fewer to run: 600 s take 18,000 at this rate.
        player.FrameSeconds = 1 / 30f;
        player.Wait(600);

        // The purse starts at 0, so Coins is what was banked. The 15% leaves room for the first
        // coins' way through the tiers and for loads that arrive in lumps.
        Near(shown.ToDouble() * 600, Coins, share: 0.15);
    }

    [Fact]
    public void A_full_car_turns_back_and_the_bank_multiplies_what_arrives()
    {
        using var player = new Player(Street(1, 1, 1));
        double capacity = Car.Capacity.ToDouble();
        // With 0.75 of a load in each box, the car takes 0.75 from the first and 0.25 from the
        // second, leaving 0, 0.5 and 0.75.
        foreach (int storeID in (int[])[1, 2, 3])
            Store(storeID).StoreCoin.ResetBigNum(capacity * 0.75);

        Car.LessorClick();
        player.WaitUntil(() => Station.curCoin.IsPositive);
        Assert.Equal([0, 0.5, 0.75], Enumerable.Range(1, 3)
            .Select(id => Math.Round(Store(id).StoreCoin.ToDouble() / capacity, 4)));

        // The fivefold boost and the doubled income multiply to ten, but only on the way into the
        // bank: the message from the station still carries the plain load.
        BoostMgr.Instance.AddTime(BoostType.Boost_x5, 60);
        AdRewardMgr.Instance.GetRvTime(Home)!.AddTime();
        var shown = Record(SendType.StationCoinShow);
        Station.TransportClick();
        player.WaitUntil(() => Coins > 0);
        Near(capacity, (BigNumber)Assert.Single(shown)[0]);
        Near(capacity * 5 * 2, Coins);
    }

    /// <summary>
    /// The skill triples the capacity, so four boxes of 0.6 make 2.4 loads and all fit. If the
    /// manager leaves at the third stop, the car keeps the 3 x 0.6 = 1.8 it has, though that is
    /// over its plain capacity, and leaves the fourth box untouched.
    /// </summary>
    [Theory]
    [InlineData(false, 2.4, new[] { 0.0, 0, 0, 0 })]
    [InlineData(true, 1.8, new[] { 0.0, 0, 0, 0.6 })]
    public void A_capacity_skill_fills_the_car_to_what_it_promises_and_no_further(bool leavesBeforeLastStop, double brought,
        double[] leftInBoxes)
    {
        using var player = new Player(Street(1, 1, 1, 1) + (save => save.Hire(Home, ManagerPost.Lessor, managerID: 23)));
        double capacity = Car.Capacity.ToDouble();
        foreach (int storeID in (int[])[1, 2, 3, 4])
            Store(storeID).StoreCoin.ResetBigNum(capacity * 0.6);
        Car.mgrInfo!.UseSkill();
        player.Step();
        Assert.Equal(3, Car.mgrCapacityFactor);

        if (leavesBeforeLastStop)
        {
            // The manager is dismissed while the car is collecting with its index at 3; earlier or
            // later would change which boxes are emptied.
            player.WaitUntil(() => Car is { nextStoreIndex: 3, state: LessorState.GetCoin });
            Roster(ManagerPost.Lessor).AssignManager(0, 0);
        }

        player.WaitUntil(() => Car.state == LessorState.Unload);
        Assert.Equal(brought, Math.Round(Car.curNum.ToDouble() / capacity, 4));
        Assert.Equal(leftInBoxes, Enumerable.Range(1, 4).Select(id => Math.Round(Store(id).StoreCoin.ToDouble() / capacity, 4)));
    }

    [Fact]
    public void Tapping_a_vehicle_whose_manager_left_on_the_way_back_loses_nothing()
    {
        using var player = new Player(Street(1));
        Store(1).StoreCoin.ResetBigNum(100);
        // The assigned manager sends the car off without a click. Manager 0 below empties the post
        // while the car is on its way back, and the click then lands on a moving car.
        Roster(ManagerPost.Lessor).AddManager(19, autoAssign: true, 0);
        player.WaitUntil(() => Car.state == LessorState.Back);
        Roster(ManagerPost.Lessor).AssignManager(0, 0);
        Car.LessorClick();
        player.WaitUntil(() => Car.state == LessorState.Idle);

        // The same is repeated one tier on, with the 100 coins now at the station. Reaching the
        // bank whole shows that neither click dropped or doubled the load.
        Roster(ManagerPost.Transport).AddManager(35, autoAssign: true, 0);
        player.WaitUntil(() => Station.GetTransporter(0)!.state == TransporterState.BackToStation);
        Roster(ManagerPost.Transport).AssignManager(0, 0);
        Station.TransportClick();
        player.Wait(15);

        Near(100, Coins);
    }

    [Fact]
    public void The_queue_stays_short_when_a_skill_makes_cycles_quicker_than_the_walk()
    {
        using var player = new Player(Street(400) + (save => save.Hire(Home, ManagerPost.Store, managerID: 16, storeID: 1)));
        // Recording has to start before the skill, so that the counts cover the whole run.
        var (entered, left) = (Record(SendType.RemoveCustomer), Record(SendType.RemoveLeaveCustomer));
        Store(1).mgrInfo!.UseSkill();

        player.Wait(170);

        int perCycle = Store(1).NumberOfCustomer;
        // The queue may hold between one and two rounds of customers, plus one. The counts below
        // show that it stayed short while customers kept moving, over fifteen rounds' worth, and
        // not because the store had stalled.
        Assert.InRange(Store(1).Queue.Count, perCycle + 1, 2 * perCycle + 1);
        Assert.True(entered.Count > 15 * perCycle && left.Count > 15 * perCycle);
    }

    [Fact]
    public void A_skin_multiplies_its_own_tier_and_its_second_effect_only_the_target_area()
    {
        using var player = new Player(Street(10) + (save => save.Street(1002, [10])));
        var abroad = StoreMgr.Instance.GetStoreInfo(1002, 1)!;
        var before = (Home: Store(1).Capacity.ToDouble(), Abroad: abroad.Capacity.ToDouble(), Car: Car.Capacity.ToDouble());
        var pirate = SkinMgr.Instance.GetSkinInfo(4)!;
        Assert.False(SkinMgr.Instance.CanShowTutorial());

        // This is the experience needed for the top level plus 5. The surplus stays as CurExp, and
        // no upgrades are left to make.
        pirate.AddExp(pirate.CanUpgrades + 5);
        pirate.Use();

        Assert.Equal((true, 5, 0, true), (pirate.IsMax(), pirate.CurExp, pirate.CanUpgrades, SkinMgr.Instance.CanShowTutorial()));
        // Both factors must exceed 1, or the products below would hold without the skin doing
        // anything.
        Assert.True(pirate is { baseFactor: > 1, effectFactor: > 1 });
        // Home stores gain the base factor alone, those in area 1002 gain both factors, and the
        // car, being another tier, gains nothing.
        Near(before.Home * pirate.baseFactor, Store(1).Capacity);
        Near(before.Abroad * pirate.baseFactor * pirate.effectFactor, abroad.Capacity);
        Near(before.Car, Car.Capacity);

        player.Restart();
        Assert.Equal("pirate", SkinMgr.Instance.GetSkinType(SkinType.Store)!.ModelName);
    }
}
