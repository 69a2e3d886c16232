/*
 * Covers areas as places to buy, travel between and prestige. Purses belong to worlds, so Coins
 * and the cash counter follow the current area's world. The prestige tests compare levels,
 * managers and capacity around Respawn, then run the emptied street by hand to show that it still
 * works.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Levels;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Production;

public sealed class AreaTests
{
    [Fact]
    public void An_area_is_paid_from_its_own_world_and_only_runs_while_it_is_current()
    {
        using var player = new Player(Street(5) + (save => save.Coins(1000, 500).Managed(Home)));
        player.ExpectError("NotMuchCoin");
        var frontier = AreaMgr.Instance.GetAreaInfo(2001)!;
        // World 2000 starts with 10 coins of its own. The price is taken off once, although Unlock
        // is called twice below.
        double left = 10 - frontier.cost.ToDouble();
        AreaMgr.Instance.GetAreaInfo(1002)!.Unlock();
        frontier.Unlock();
        frontier.Unlock();
        Assert.Equal([1001, 2001], AreaMgr.Instance.GetUnlockList());
        Assert.Equal("500", player.Read("top_container/cash/Text"));

        AreaMgr.Instance.ChangeArea(2001);
        // The home street has managers and would work unaided, so an empty box at its first store
        // after 20 s shows that it stood still.
        player.Wait(20);
        Assert.Equal(new BigNumber(left).To3LengthString(), player.Read("top_container/cash/Text"));
        Assert.False(Store(1).StoreCoin.IsPositive);

        player.Restart();
        Assert.Equal((2001, 2000, left), (AreaMgr.Instance.CurAreadID, WorldMgr.Instance.CurWorlddID, Coins));
    }

    [Fact]
    public void A_prestige_in_full_swing_leaves_a_clean_street_that_can_be_built_up_from_no_coins()
    {
        using var player = new Player(Saves.MidGame);
        Tier[] tiers = [Store(1), Car, Station];
        // Both figures are taken before the skills and the prestige, to be compared with
        // afterwards.
        var (carCapacity, superCash) = (Car.Capacity.ToDouble(), SuperCash);
        // The prestige has to interrupt a car far along its route, with a skill running in all
        // three tiers, so that leftovers of either would show.
        player.WaitUntil(() => Car.nextStoreIndex == 8);
        Array.ForEach(tiers, tier => tier.mgrInfo!.UseSkill());
        player.Step();
        Assert.All(tiers, tier => Assert.Equal(3, tier.mgrLoadingSpeedFactor));

        Purse.SetNumber(HomeArea.cost);
        HomeArea.Respawn();

        // The store falls to level 0 and the station to 1, but the car stands at 540, which is why
        // its capacity can be compared directly and comes out doubled.
        Assert.Equal([0, 540, 1], tiers.Select(tier => tier.Level));
        Assert.All(tiers, tier =>
            Assert.Equal((0, false, 1f), (tier.CurManagerSID, tier.managerInUse, tier.mgrLoadingSpeedFactor)));
        Assert.Equal((0, superCash + 50, 0), (Coins, SuperCash, Roster(ManagerPost.Store).ManagerCount));
        Assert.False(Store(6).TimeLock, "An opened road stays open.");
        Near(2 * carCapacity, Car.Capacity);

        // The purse is empty, so the first level must cost nothing. With the managers gone, store,
        // car and station each need a click, in that order.
        Store(1).LevelUp(1);
        Assert.Equal(2, Store(1).Queue.Count);
        Store(1).StoreClick();
        player.WaitUntil(() => Store(1).StoreCoin.IsPositive);
        Car.LessorClick();
        // Half a second is too short for finishing an old trip: the car must be waiting at the
        // start.
        player.WaitUntil(() => Car.state == LessorState.Loading, seconds: 0.5);
        player.WaitUntil(() => Station.curCoin.IsPositive);
        Station.TransportClick();
        player.WaitUntil(() => Coins > 0);
        // A first batch is worth 9 coins on a new street, and the prestige doubles it to 18.
        Near(18, Coins);
    }

    [Fact]
    public void The_last_prestige_is_the_last()
    {
        using var player = new Player(save => save.PastTutorial().Coins(1000, 1, units: 30));
        // Seven calls here and one after the restart still count as five, so the limit also holds
        // for a loaded save.
        for (int i = 0; i < 7; i++)
            HomeArea.Respawn();
        player.Restart();
        HomeArea.Respawn();

        Assert.Equal((5, true, 8f), (HomeArea.RespawnCount, HomeArea.IsMax(), HomeArea.factor));
    }
}
