/*
 * Drives the timed road blocks and the double-income timer through their managers while the test
 * moves the clock. The Player comes first, since it loads the save that Block, Purse and the
 * managers are then read from. Away and Restart pass long spans, Wait and Step short ones, and
 * Restart also shows what was saved.
 */
using PennyRow.Game.Growth.BuildTimers;
using PennyRow.Game.Growth.RvTimers;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class TimerTests
{
    /// <summary>Two hours, of which each of two videos an hour takes half an hour.</summary>
    private static BuildTimeInfo Block => BuildTimeMgr.Instance.GetInfo(Home, 16)!;

    [Fact]
    public void A_road_block_is_paid_once_built_while_the_game_is_closed_and_opened_by_the_player()
    {
        using var player = new Player(Street(1));
        Block.StartTimeLock();
        Assert.Equal((TimeLockState.Idle, "Not Enough Cash"),
            (Block.timeLockState, player.Read("Win_MiniTipWindow/imgBG/txtTitle")));

        // Twice the price is put in, so a second charge would show: after two starts and an early
        // TimeUnLock one price must be left.
        Purse.SetNumber(Block.timeLockCost * 2);
        Block.StartTimeLock();
        Block.StartTimeLock();
        Block.TimeUnLock();
        Near(Block.timeLockCost.ToDouble(), Coins);

        // The full 7200 s pass while the game is closed. That completes the block, but the store's
        // TimeLock holds until TimeUnLock is called.
        player.Restart(7200);
        player.Wait(1.1);
        Assert.Equal((TimeLockState.Complete, true), (Block.timeLockState, Store(16).TimeLock));
        Block.TimeUnLock();
        player.Restart();
        Assert.False(Store(16).TimeLock);
    }

    [Fact]
    public void Videos_shorten_a_build_twice_an_hour_and_super_cash_pays_for_the_minutes_left()
    {
        using var player = StartBuilding();
        // One video leaves 7200 - 1800 = 5400 s, which is 90 minutes at one super cash each. The
        // 50 in hand fall short, so the payment changes nothing.
        Block.RvReduce();
        Assert.Equal((90, true), (Block.GetSuperCashCost(), Block.CanWatchRv()));
        Block.SuperCashReduce();
        Assert.Equal((90, 50), (Block.GetSuperCashCost(), SuperCash));

        // Now 7200 - 3600 - 1790 = 1810 s are left. The odd 10 s are not charged: 30 of the 50 go,
        // and the repeated call takes nothing more.
        Block.RvReduce();
        player.Away(1790);
        Block.SuperCashReduce();
        Block.SuperCashReduce();
        player.Step();
        Assert.Equal((TimeLockState.Complete, 20), (Block.timeLockState, SuperCash));
    }

    [Fact]
    public void A_video_that_carries_a_build_past_its_end_makes_finishing_free_and_no_more()
    {
        using var player = StartBuilding();
        Block.RvReduce();
        Block.RvReduce();
        // Only 600 s are left here, so the next video overshoots by 1200 s. The price must stop at
        // 0, as a negative one would add super cash.
        player.Away(3000);
        Block.RvReduce();
        Block.SuperCashReduce();

        Assert.Equal((0, 50), (Block.GetSuperCashCost(), SuperCash));
    }

    [Fact]
    public void The_allowance_of_videos_comes_back_an_hour_after_the_first()
    {
        using var player = new Player(Street(1));
        // Block 16 would not do: by the last check 3602 s and two videos' 3600 s exceed its 7200.
        var block = BuildTimeMgr.Instance.GetInfo(Home, 26)!;
        Purse.SetNumber(block.timeLockCost);
        block.StartTimeLock();
        block.RvReduce();
        player.Away(3000);
        block.RvReduce();
        // The hour runs from the first video: 3000 + 595 + 2 = 3597 s is too early, and 5 s more
        // is enough.
        player.Away(595);
        player.Wait(2);
        Assert.False(block.CanWatchRv());

        player.Wait(5);
        Assert.True(block.CanWatchRv());
    }

    [Fact]
    public void Double_income_is_topped_up_to_an_hour_at_most_and_every_sixth_video_pays()
    {
        using var player = new Player(Street(1));
        var timer = AdRewardMgr.Instance.GetRvTime(Home)!;
        // Twelve videos of 300 s reach the 3600 s limit, and the thirteenth adds nothing. The
        // whole-number division videos / 6 pays 30 at the sixth and 60 in all from the twelfth.
        for (int videos = 1; videos <= 13; videos++)
        {
            timer.AddTime();
            AdRewardMgr.Instance.AddExtraCount();
            Assert.Equal((Math.Min(300 * videos, 3600), videos < 12, videos / 6 * 30),
                (timer.SecondsLeft, timer.CanWatch(), SuperCash));
        }

        Assert.Equal((2, 1), (timer.Multiple, AdRewardMgr.Instance.GetRvTime(1002)!.Multiple));
        player.Restart(3601);
        Assert.Equal(1, AdRewardMgr.Instance.GetRvTime(Home)!.Multiple);
    }

    private static Player StartBuilding()
    {
        var player = new Player(Street(1) + (save => save.SuperCash(50)));
        Purse.SetNumber(Block.timeLockCost);
        Block.StartTimeLock();
        return player;
    }
}
