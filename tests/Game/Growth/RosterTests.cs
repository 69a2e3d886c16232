/*
 * Works on the managers' roster directly, without its window: which factor a skill drives, how
 * long it runs and rests, and what a sale or a prestige leaves behind. AddManager puts a chosen
 * manager in without payment, while Hire charges the purse and picks the next one itself. Restart
 * loads the game anew, so rosters and managers are fetched again after it.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Levels;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class RosterTests
{
    [Fact]
    public void Each_of_the_eleven_skills_drives_one_factor_of_its_tier()
    {
        using var player = new Player(Street(1));
        // The position in this list matches the position in Factors: speed, capacity, loading
        // speed, cost. EffectID 12, for example, stands in the second group and must change
        // capacity alone.
        int[][] skillsOfFactor = [[1, 9, 11], [5, 12], [4, 8, 13], [3, 10, 16]];
        var rows = RefManager.cacheMap.Values.DistinctBy(row => row.EffectID).ToList();
        Assert.Equal(11, rows.Count);

        foreach (var row in rows)
        {
            var tier = TierOf(row.Post);
            Roster(row.Post).AddManager(row.ManagerID, autoAssign: true, tier.storeID);
            // The newcomer replaces the previous manager of the tier, whose running skill must end
            // with him, so the factors are back at 1.
            Assert.Equal([1, 1, 1, 1], Factors(tier));

            tier.mgrInfo!.UseSkill();
            player.Step();
            Assert.Equal(skillsOfFactor.Select(skills => skills.Contains(row.EffectID) ? row.ValueX : 1), Factors(tier));
        }

        static float[] Factors(Tier tier) =>
            [tier.mgrSpeedFactor, tier.mgrCapacityFactor, tier.mgrLoadingSpeedFactor, tier.mgrCostFactor];
    }

    [Fact]
    public void A_skill_runs_and_cools_down_by_the_clock_and_ends_when_its_manager_is_replaced()
    {
        using var player = new Player(Street(1) + (save => save.Hire(Home, ManagerPost.Store, managerID: 1, storeID: 1)));
        double plainCycle = Store(1).maxTime;
        Store(1).mgrInfo!.UseSkill();
        player.Restart(30);
        var first = Store(1).mgrInfo!;
        // Half of the skill's 60 seconds passed while the game was closed.
        Assert.Equal(0.5f, first.GetProgress(), 0.04f);
        // The skill makes 2.5 seconds of the cycle three times as fast, so they take 0.83 and the
        // cycle shrinks by 1.67.
        Near(plainCycle - 2.5 + 2.5 / 3, Store(1).maxTime, 1e-3);

        Roster(ManagerPost.Store).AddManager(2, autoAssign: true, storeID: 1);
        // A replaced manager goes straight into his cooldown, so starting the skill again must do
        // nothing.
        first.UseSkill();
        Assert.Equal((ManagerState.CoolDown, 0, plainCycle), (first.state, first.GetProgress(), Store(1).maxTime));
        Assert.Equal([first], Roster(ManagerPost.Store).canUseList);

        // The cooldown takes 240 seconds from the replacement: still running after 238, over two
        // seconds later.
        player.Away(238);
        Assert.Equal(ManagerState.CoolDown, first.state);
        player.Away(2);
        Assert.Equal(ManagerState.Idle, first.state);
    }

    [Theory]
    [InlineData(false, 210)]
    [InlineData(true, 420)]
    public void A_manager_who_is_sold_leaves_the_post_and_is_refunded_once(bool video, double refund)
    {
        // The purse covers exactly two hires, 60 and 420. The third is refused with the error
        // announced below and leaves the roster at 2.
        using var player = new Player(Street(1, 1) + (save => save.Coins(1000, 480)));
        player.ExpectError("NotMuchCoin");
        var roster = Roster(ManagerPost.Store);
        roster.Hire(autoAssign: true, storeID: 1);
        roster.Hire(autoAssign: true, storeID: 2);
        roster.Hire(autoAssign: false, storeID: 1);
        Assert.Equal((2, 0, 1), (roster.ManagerCount, Coins, Store(1).mgrInfo!.refManager!.ManagerBuyOrder));

        var sold = Store(2).mgrInfo!;
        sold.Sale(video);
        // The second sale must not pay again: the refund stays at 420, or half of it.
        sold.Sale(video);
        player.Restart();

        roster = Roster(ManagerPost.Store);
        Assert.Equal((1, 0, refund), (Store(1).CurManagerSID, Store(2).CurManagerSID, Coins));
        roster.AddManager(1, autoAssign: false, 0);
        // The newcomer gets number 3; the sold manager's 2 is not handed out again.
        Assert.Equal(3, Assert.Single(roster.canUseList).Sid);
    }

    [Fact]
    public void A_prestige_empties_the_rosters_and_the_next_hire_starts_afresh()
    {
        using var player = new Player(Street(1) + (save => save.Hire(Home, ManagerPost.Store, managerID: 1, storeID: 1)));
        double firstPrice = Roster(ManagerPost.Store).GetCost(0).ToDouble();
        Store(1).mgrInfo!.UseSkill();
        // Exactly the price of the prestige, so it can be afforded.
        Purse.SetNumber(HomeArea.cost);
        HomeArea.Respawn();
        player.Restart();

        var roster = Roster(ManagerPost.Store);
        Assert.Equal((0, 0, firstPrice), (roster.ManagerCount, Store(1).CurManagerSID, roster.cost.ToDouble()));
        Assert.Empty(roster.canUseList);

        // The newcomer takes the first roster number again, and nothing of the one who had it before.
        roster.AddManager(2, autoAssign: false, 0);
        var newcomer = Assert.Single(roster.canUseList);
        Assert.Equal((1, ManagerState.Idle, false), (newcomer.Sid, newcomer.state, newcomer.isAssigned));
        Assert.NotEmpty(newcomer.ModelName);
    }
}
