using System.Globalization;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.BuildTimers;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Expeditions;
using PennyRow.Game.Rewards.SignIn;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Framework;

public sealed class ClockTests
{
    private const int Day = 24 * 3600;

    private static BuildTimeInfo Block => BuildTimeMgr.Instance.GetInfo(Home, 16)!;

    /// <summary>Each timer that runs on the wall clock: how it is started, and the seconds that it has left.</summary>
    public static TheoryData<string> Timers => ["boost", "video", "road block", "expedition", "free chest"];

    private static readonly Dictionary<string, (Action Start, Func<double> SecondsLeft)> timers = new()
    {
        ["boost"] = (() => BoostMgr.Instance.AddTime(BoostType.Boost_x2, 3600), () => Math.Max(0, BoostMgr.Instance.timeList[0].OffestTime)),
        ["video"] = (() => AdRewardMgr.Instance.GetRvTime(Home)!.AddTime(), () => AdRewardMgr.Instance.GetRvTime(Home)!.SecondsLeft),
        ["road block"] = (() =>
        {
            Purse.SetNumber(Block.timeLockCost);
            Block.StartTimeLock();
        }, () => Math.Round((1 - Block.progress) * Block.buildTime)),
        ["expedition"] = (() => ExpeditionMgr.Instance.SetTime(1), () => ExpeditionMgr.Instance.CountTime()),
        ["free chest"] = (() => ChestMgr.Instance.GetFreeChest(), () => ChestMgr.Instance.FreeChestWait),
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void A_running_timer_keeps_its_seconds_when_the_clock_is_set_back_in_play_or_while_closed(string timer)
    {
        using var player = new Player(Street(1));
        var (start, secondsLeft) = timers[timer];
        start();
        // A few seconds in, so that a timer that starts over shows.
        player.Wait(3);
        double left = secondsLeft();
        Assert.True(left > 0);

        player.Clock.Advance(-Day);
        player.Step();
        Assert.InRange(secondsLeft(), left - 1, left);

        // A clock set back by a hand or a flat battery while the game was closed may be weeks behind.
        player.Restart(-40 * Day);
        Assert.InRange(secondsLeft(), left - 2, left);

        // And so after a crash, which leaves the record of quitting older than that of the last moment alive.
        player.Wait(30);
        player.Restart(-40 * Day, crash: true);
        Assert.InRange(secondsLeft(), left - 33, left - 28);

        player.Away(left + 1);
        Assert.Equal(0, secondsLeft());
    }

    /// <summary>Each daily thing, by the key under which its day is saved: when its next day comes, and a try to take it.</summary>
    public static TheoryData<string> Days => ["boost offers", "chest of the day", "sign-in", "expedition re-roll"];

    private static readonly Dictionary<string, (string Key, Func<long> NextDay, Func<bool> TurnOver)> days = new()
    {
        ["boost offers"] = ("LastRefreshBoostTime", () => BoostMgr.Instance.GetRefreshTime(),
            () => Changes(BoostMgr.Instance.GetRefreshTime, BoostMgr.Instance.RefreshLimitBoostTime)),
        ["chest of the day"] = ("LastRefreshChestTime", () => ChestMgr.Instance.GetRefreshTime(),
            () => Changes(ChestMgr.Instance.GetRefreshTime, ChestMgr.Instance.RefreshTargetChestTime)),
        ["sign-in"] = ("LastSignedTime", () => SignMgr.Instance.GetNextTime(), () => SignMgr.Instance.HasCanSign()),
        ["expedition re-roll"] = ("ExpeditionLastRefreshTime", () => ExpeditionMgr.Instance.LastTime + Day, () =>
        {
            ExpeditionMgr.Instance.RefreshDay();
            return ExpeditionMgr.Instance.CanRandom;
        }
        ),
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void A_day_saved_in_the_future_is_today_and_the_next_midnight_turns_over(string daily)
    {
        var (key, nextDay, turnOver) = days[daily];
        var options = new PlayerOptions();
        var future = options.Now.Date.AddDays(30);
        using var player = new Player(options with
        {
            Save = save =>
            {
                Street(1)(save);
                save.SetInt("SignInDay", 1);
                save.SetInt("ExpeditonCanRandom", 0);
                save.SetString(key, key == "ExpeditionLastRefreshTime" ? $"{TimeMgr.ToStamp(future)}" : future.ToString(CultureInfo.InvariantCulture));
            },
        });
        Assert.False(turnOver());
        Assert.InRange(nextDay() - TimeMgr.GetTimeStamp(), 1, Day / 2);

        player.Away(Day / 2 + 10);
        Assert.True(turnOver());
    }

    private static bool Changes(Func<long> value, Action action)
    {
        long before = value();
        action();
        return value() != before;
    }
}
