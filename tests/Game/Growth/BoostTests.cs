/*
 * Plays the boost rules through BoostMgr without opening the boost window: stacking, mystery
 * draws, daily offers and the developers' key. Each test starts its own Player first, since the
 * manager belongs to the running game, and moves time with Away or Restart.
 */
using PennyRow.Game.Growth.Boosts;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class BoostTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart a test asks the current manager.
    /// </summary>
    private static BoostMgr Boosts => BoostMgr.Instance;

    [Fact]
    public void Items_of_one_type_add_their_time_and_types_add_their_multiples()
    {
        using var player = new Player(Street(1));
        player.ExpectError("Not much boost_100");
        var (x2, x4) = (Boosts.GetInfo(100)!, Boosts.GetInfo(103)!);
        (x2.BoostBackpack, x4.BoostBackpack) = (3, 1);
        x2.Use(1);
        // Only two are left, so asking for three logs the expected error and uses none. The next
        // call takes both, and three items of 600 seconds make the 1800 below.
        x2.Use(3);
        x2.Use(2);
        x4.Use(1);
        Assert.Equal((6, 1800), (Boosts.totalMul, Boosts.minBoostTime!.OffestTime));
        Assert.Empty(Boosts.GetBackpackList());

        player.Restart(1000);
        Assert.Equal("x6", player.Read("btnBoost/txtMul"));
        // With the 1000 seconds closed this reaches 1800: the x2 ends and the x4 runs on.
        player.Away(800);
        Assert.Equal(4, Boosts.totalMul);
        player.Away(1800);
        Assert.Equal(1, Boosts.totalMul);
    }

    [Theory]
    [InlineData(ShopBoostType.Boost)]
    [InlineData(ShopBoostType.SuperBoost)]
    public void A_mystery_draw_keeps_to_its_chances(ShopBoostType type)
    {
        const int draws = 4000;
        using var player = new Player();
        for (int i = 0; i < draws; i++)
            Boosts.GetRandomBoost(type);

        // Param is the chance of all rows that share it together, not of each one. With 4000 draws
        // the tolerance of 0.03 is over three standard deviations.
        Assert.All(RefShopBoost.cacheMap.Values.Where(row => row.ShopBoostType == type).GroupBy(row => row.Param), bucket =>
            Assert.Equal(bucket.Key, bucket.Sum(row => Boosts.GetInfo(row.BoostID)!.BoostBackpack) / (float)draws, 0.03f));
    }

    [Fact]
    public void The_limited_offers_last_a_day_and_never_repeat_themselves()
    {
        using var player = new Player();
        for (int day = 0; day < 20; day++)
        {
            int[] before = Offers();
            Boosts.limitBoostList[0].SellOut = true;
            // Before the day is over a refresh changes nothing, not even for an offer sold out.
            Boosts.RefreshLimitBoostTime();
            Assert.Equal(before, Offers());

            // One second past the refresh stamp, so that the next call draws anew.
            player.Away(Boosts.GetRefreshTime() - TimeMgr.GetTimeStamp() + 1);
            Boosts.RefreshLimitBoostTime();
            Assert.Equal((3, false), (Offers().Distinct().Count(), Boosts.limitBoostList[0].SellOut));
            Assert.All(before.Zip(Offers()), slot => Assert.NotEqual(slot.First, slot.Second));
        }

        static int[] Offers() => [.. Boosts.limitBoostList.Select(offer => offer.BoostIndex)];
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_key_for_a_free_boost_is_for_developers_only(bool debug, int items)
    {
        using var player = new Player(new PlayerOptions { Debug = debug });
        player.Press(Key.O);

        Assert.Equal(items, Boosts.GetBackpackList().Count);
    }
}
