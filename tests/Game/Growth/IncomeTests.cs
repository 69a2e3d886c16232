/*
 * Checks two payouts that are measured in seconds of income: cash items from the backpack and the
 * reward bar that fills while playing. Each test works out the expected sum from the store's gain
 * per second and compares it with the purse.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class IncomeTests
{
    [Fact]
    public void Cash_items_pay_the_income_of_this_world_with_the_root_of_the_boosts()
    {
        using var player = new Player(Street(1) + (save => save.Street(1002, [1]).Street(2001, [1])));
        // Area 1002 shares this world and adds its own factor; the store in 2001 belongs to
        // another world and must not count.
        double income = Store(1).TotalGain(1).ToDouble() * (1 + AreaMgr.Instance.GetAreaInfo(1002)!.factor);
        BoostMgr.Instance.AddTime(BoostType.Boost_x2, 60);
        AdRewardMgr.Instance.GetRvTime(Home)!.AddTime();
        var hour = IncomeCashMgr.Instance.GetCashInfo(3)!;
        hour.CashBackpack = 3;

        // Asking for four when three are held must pay nothing and take nothing.
        hour.Use(4);
        hour.Use(3);

        // The x2 boost and the video's doubling make 4, whose root is the final 2.
        Near(3 * 3600 * income * 2, Coins);
        Assert.Equal(0, hour.CashBackpack);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 300)]
    public void A_minute_of_takings_fills_the_bar_which_keeps_its_share_through_a_level_up(bool video, int seconds)
    {
        using var player = new Player(Street(1) + (save => save.Hire(Home, ManagerPost.Store, managerID: 1, storeID: 1)));
        var bar = IncomeRewardMgr.Instance.Current!;
        player.Wait(32);
        // At 32 of 60 seconds the bar is about half full, so this collect must neither pay nor
        // empty it.
        bar.Collect(video);
        Store(1).AddLv(4);
        Assert.Equal(0.5f, bar.progress, 0.05f);

        // By now 92 seconds have run, yet the bar stops near 1 and pays one filling, at the level
        // 5 rate.
        player.Wait(60);
        Assert.InRange(bar.progress, 1, 1.08f);
        bar.Collect(video);

        Near(seconds * Store(1).TotalGain(5).ToDouble(), Coins);
        Assert.Equal(0, bar.progress);
    }
}
