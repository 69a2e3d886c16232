/*
 * Checks what levels cost and what they give: prices, milestone rewards in super cash, the top
 * level, free levels for a video, a store paid for in super cash, and the rating prompt. A test
 * first builds a Player from a prepared save, then calls the game's shared managers directly and
 * compares the levels and balances that follow. Amounts to pay are mostly worked out from the
 * game's own prices, so a rebalanced price table need not break the tests. Restart reloads the
 * game in mid-test to show which progress was saved.
 */
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Currencies;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Production;

public sealed class LevelTests
{
    /// <summary>
    /// Built from the enum, so a post added to ManagerPost enters both theories that use this list.
    /// </summary>
    public static TheoryData<ManagerPost> Tiers => [.. Enum.GetValues<ManagerPost>()];

    [Theory]
    [MemberData(nameof(Tiers))]
    public void Levels_cost_the_sum_of_their_prices_and_pay_each_milestone_once(ManagerPost post)
    {
        using var player = new Player(Street(1));
        var tier = TierOf(post);
        // GetCost takes the level being reached: levels 2 to 110 are the 109 purchases that start
        // from level 1.
        double price = Enumerable.Range(2, 109).Sum(level => tier.GetCost(level).ToDouble());
        int milestones = tier.CheckBonusCount(110);
        Assert.True(milestones >= 2);

        // A purse 0.1% short must refuse the whole order, not buy part of it: the level stays 1,
        // though 108 of the 109 levels are affordable.
        Purse.ResetBigNum(price * 0.999);
        player.ExpectError("NotMuchCoin");
        tier.LevelUp(109);
        Assert.Equal((1, 108), (tier.Level, tier.CountAffordableLevels()));

        Purse.ResetBigNum(price * 1.5);
        tier.LevelUp(109);
        Near(price * 0.5, Coins);
        Assert.Equal(milestones * tier.perBouns, SuperCash);

        // The tier is fetched again after the restart, and a count of 0 shows that milestones
        // already paid are not due a second time.
        player.Restart();
        Assert.Equal((110, 0), (TierOf(post).Level, TierOf(post).CheckBonusCount(110)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prestige_starts_the_milestones_over_whether_or_not_the_game_restarts_in_between(bool restart)
    {
        using var player = new Player(save => save.PastTutorial().Coins(1000, 0).Street(Home, [110], haulerLevel: 110));
        Purse.SetNumber(HomeArea.cost);
        HomeArea.Respawn();
        player.Wait(1);
        player.Tap("Win_TipWindow/btnClose");
        if (restart)
            player.Restart();
        // Read after the prestige and the optional restart, so that super cash held by then does
        // not count as a milestone reward.
        double superCash = SuperCash;

        Store(1).AddLv(31);
        Station.AddLv(40);
        Car.AddLv(30);

        Assert.Equal(superCash + 2 * Store(1).perBouns + Station.perBouns + Car.perBouns, SuperCash);
        player.TapStore(1);
        Assert.Equal("Next boost at level 50", player.Read("lvl_bar/txtDesc"));
        // The store starts again from 0, so it stands at 31, between the boosts at 25 and 50: 6 of
        // 25 levels, or 0.24 of the bar.
        Assert.Equal((31 - 25) / 25f, player.Find("lvl_bar/SliderCur").Get<Slider>().Value, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Tiers))]
    public void No_level_passes_the_top(ManagerPost post)
    {
        using var player =
            new Player(save => save.PastTutorial().Coins(1000, 1, units: 40).Street(Home, [796], haulerLevel: 2396));
        var tier = TierOf(post);
        // The save stands four levels below the top, so an order for ten may cost no more than one
        // for four.
        Near(tier.CountCost(4).ToDouble(), tier.CountCost(10));

        tier.LevelUp(10);
        tier.LevelUp(1);
        tier.AddLv(3);

        Assert.Equal((tier.maxLevel, false, 0), (tier.Level, tier.CanLvUp(1), tier.GetFreeLevelUpCount()));
    }

    [Fact]
    public void A_video_is_worth_five_minutes_of_income_in_levels_or_one_level_for_a_third_of_its_price()
    {
        using var player = new Player(Street(20));
        var budget = IncomeCashMgr.Instance.GetBaseIncome() * 300;
        int count = Car.GetFreeLevelUpCount();
        Assert.True(Car.CountCost(count) <= budget && budget < Car.CountCost(count + 1));

        while (Car.Cost <= budget)
            Car.AddLv(1);
        // The new car levels can change the income, so the budget is taken again. Up to five
        // budgets, one level is free while 0.33 of its price fits: with a budget of 300, a price
        // of 900 gives one (297) and 930 gives none (306.9).
        budget = IncomeCashMgr.Instance.GetBaseIncome() * 300;
        for (; Car.Cost < budget * 5; Car.AddLv(1))
        {
            if (Car.Cost > budget)
                Assert.Equal(Car.Cost * 0.33 <= budget ? 1 : 0, Car.GetFreeLevelUpCount());
        }
    }

    [Fact]
    public void Super_cash_buys_a_store_only_when_it_is_paid()
    {
        using var player = new Player(Street(1));
        Store(2).SuperCashUnlock();
        Assert.False(Store(2).IsUnlock(), "A street that earns nothing has no price, and no free store.");

        foreach (var post in Enum.GetValues<ManagerPost>())
            Roster(post).AddManager(RefManager.postDic[post][0].ManagerID, autoAssign: true, storeID: 1);
        // The price grows with the seconds of income the store costs: a ratio of 100 gives 0.65 *
        // 100^0.65, about 13. One less is refused; adding 3 then leaves 2 after the purchase.
        double price = 0.65 * Math.Pow(Store(2).Cost.ToDouble() / Store(1).TotalGain(1).ToDouble(), 0.65);
        CurrencyMgr.Instance.AddSuperCash(new BigNumber(price - 1));
        Store(2).SuperCashUnlock();
        Assert.False(Store(2).IsUnlock());

        CurrencyMgr.Instance.AddSuperCash(new BigNumber(3));
        Store(2).SuperCashUnlock();
        Assert.Equal(1, Store(2).Level);
        Near(2, SuperCash, 1e-3);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void The_first_street_asks_for_a_rating_three_times_unless_it_is_being_rebuilt(int prestiges, int prompts)
    {
        using var player = new Player(save => save.Street(Home, []).SetInt("RespawnCount_1001", prestiges));
        // The filter levels up stores as it runs, so the query must be enumerated just once, by
        // ToArray below. Closing the window first keeps one store's prompt from being counted for
        // the next.
        var askedAt = Enumerable.Range(1, 12).Where(storeID =>
        {
            RateWindow.Instance.CloseWindow();
            Store(storeID).AddLv(1);
            return player.IsOpen<RateWindow>();
        });

        Assert.Equal(((int[])[2, 5, 10])[..prompts], askedAt.ToArray());
    }
}
