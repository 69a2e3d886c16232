using System.Globalization;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.BuildTimers;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Expeditions;
using PennyRow.Game.Rewards.SignIn;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Framework;

public sealed class ClockTests
{
    private const int Day = 24 * 3600;
    private const int Hour = 3600;

    /// <summary>The one daily thing that saves its day as a stamp.</summary>
    private const string ExpeditionDay = "ExpeditionLastRefreshTime";

    private static readonly TimeZoneInfo LosAngeles = TimeZoneInfo.FindSystemTimeZoneById("America/Los_Angeles");
    private static readonly TimeZoneInfo Shanghai = TimeZoneInfo.FindSystemTimeZoneById("Asia/Shanghai");
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
    private static readonly TimeZoneInfo PagoPago = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Pago_Pago");
    private static readonly TimeZoneInfo Kiritimati = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati");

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
        ["sign-in"] = ("LastSignedTime", () => SignMgr.Instance.GetNextTime(), () => SignMgr.Instance.TrySign(SignMgr.Instance.SignDay + 1)),
        ["expedition re-roll"] = (ExpeditionDay, () => ExpeditionMgr.Instance.LastTime + Day, () =>
        {
            ExpeditionMgr.Instance.RefreshDay();
            bool open = ExpeditionMgr.Instance.CanRandom;
            ExpeditionMgr.Instance.RandomExpedition();
            return open;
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
                save.SetString(key, key == ExpeditionDay ? $"{TimeMgr.ToStamp(new DateTimeOffset(future, TimeSpan.Zero))}" : future.ToString(CultureInfo.InvariantCulture));
            },
        });
        Assert.False(turnOver());
        Assert.InRange(nextDay() - TimeMgr.GetTimeStamp(), 1, Day / 2);

        player.Away(Day / 2 + 10);
        Assert.True(turnOver());
    }

    /// <summary>
    /// Trips from a managed street, each with what it pays and what the real time that passed makes honest, in seconds of
    /// an area's idle income: a change of zone or of daylight saving is no time passing, and older saves read as they were.
    /// </summary>
    public static TheoryData<string> Trips => [.. trips.Keys];

    private static readonly Dictionary<string, (PlayerOptions Start, Func<Player, double> Gives, double Honest)> trips = new()
    {
        ["closed in Los Angeles, back 10 h later in Shanghai"] = (In(LosAngeles), player =>
        {
            player.Restart(10 * Hour, zone: Shanghai);
            return Worth(Home);
        }, 36_000),
        ["closed in Shanghai, back 10 h later in Los Angeles"] = (In(Shanghai), player =>
        {
            player.Restart(10 * Hour, zone: LosAngeles);
            return Worth(Home);
        }, 36_000),
        ["closed in Berlin the night daylight saving ends, back 8 h later"] = (In(Berlin) with { Now = new(2026, 10, 24, 23, 0, 0) }, player =>
        {
            player.Restart(8 * Hour);
            return Worth(Home);
        }, 28_800),
        ["minimised in Pago Pago, back 600 s later in Kiritimati"] = (In(PagoPago), player =>
        {
            player.Away(600, Kiritimati);
            return Worth(Home);
        }, 600),
        ["in play, Pago Pago and Kiritimati in turn, Collect All after each pair: the most one pair paid 1002"] = (In(PagoPago), player =>
        {
            AreaMgr.Instance.ChangeArea(1002);
            AreaMgr.Instance.ChangeArea(Home);
            Collect(1002);
            return Enumerable.Range(0, 3).Max(_ =>
            {
                foreach (var zone in (TimeZoneInfo[])[Kiritimati, PagoPago])
                {
                    player.Clock.Zone = zone;
                    player.Wait(60);
                }

                return Collect(1002);
            });
        }, 120),
        ["closed in Kiritimati and Pago Pago in turn, four changes of 60 s: all that 1001 was paid"] = (In(Kiritimati), player =>
            Enumerable.Range(0, 4).Sum(change =>
            {
                player.Restart(60, zone: change % 2 == 0 ? PagoPago : Kiritimati);
                return Collect(Home);
            }), 240),
        ["250 separate x2 boosts of 300 s, one every quarter of an hour, while 1001 was away"] = (In(TimeZoneInfo.Utc), player =>
        {
            AreaMgr.Instance.ChangeArea(1002);
            for (int boost = 0; boost < 250; boost++)
            {
                BoostMgr.Instance.AddTime(BoostType.Boost_x2, 300);
                player.Clock.Advance(Hour / 4);
                player.Step();
            }

            AreaMgr.Instance.ChangeArea(Home);
            return Worth(Home);
        }, 250 * (Hour / 4 + 300)),
        ["closed 10 h ago in Shanghai, in an older save that counted its stamps on the local clock"] = (In(Shanghai) with
        {
            Save = Managed + (save =>
            {
                long local = new DateTimeOffset(new DateTime(2026, 3, 1, 12, 0, 0), TimeSpan.Zero).ToUnixTimeSeconds() - 10 * Hour;
                foreach (string key in (string[])["QUIT_GAME_RECORD", "LAST_ALIVE_RECORD", "AreaLastTime_1001", "LastTime"])
                    save.SetString(key, $"{local}");
            }),
        }, _ => Worth(Home), 10 * Hour),
        ["crashed in an older save that kept no record of being alive, an hour after it last left an area, 10 h after it last lost focus"] = (In(TimeZoneInfo.Utc) with
        {
            Save = Managed + (save =>
            {
                long now = new DateTimeOffset(new PlayerOptions().Now, TimeSpan.Zero).ToUnixTimeSeconds();
                save.SetString("QUIT_GAME_RECORD", $"{now - 10 * Hour}");
                save.SetString("AreaLastTime_1002", $"{now - Hour}");
            }),
        }, _ => Worth(Home), Hour),
    };

    private static Action<IKeyValueStore> Managed => Street(1) + (save => save.Managed(Home).Street(1002, [1]).Managed(1002));

    /// <summary>Each daily thing, taken in Pago Pago, Kiritimati, Pago Pago and Kiritimati within one real hour, by each way of travel.</summary>
    public static TheoryData<string, string> RoundTrips
    {
        get
        {
            var trips = new TheoryData<string, string>();
            foreach (string daily in days.Keys)
            {
                foreach (string travel in (string[])["in play", "minimised", "closed"])
                    trips.Add(daily, travel);
            }

            return trips;
        }
    }

    [Theory]
    [MemberData(nameof(Trips))]
    public void A_trip_gives_what_the_real_time_that_passed_gives(string trip)
    {
        var (start, gives, honest) = trips[trip];
        using var player = new Player(start);
        Near(honest, gives(player), 0.03);
    }

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_round_trip_between_zones_opens_no_further_day(string daily, string travel)
    {
        using var player = new Player(In(PagoPago));
        var (key, _, turnOver) = days[daily];
        turnOver();
        List<bool> opened = [];
        foreach (var zone in (TimeZoneInfo[])[Kiritimati, PagoPago, Kiritimati])
        {
            // A day that the game takes as it starts, rather than when asked, shows in the date that it saves.
            string taken = LocalSave.GetString(key, "");
            if (travel == "in play")
                player.Clock.Zone = zone;
            else if (travel == "minimised")
                player.Away(600, zone);
            else
                player.Restart(600, zone: zone);
            player.Step();
            opened.Add(turnOver() || (key != ExpeditionDay && LocalSave.GetString(key, "") != taken));
        }

        // The eastern date is a day on; a re-roll waits a day from the midnight that gave it.
        bool[] honest = daily == "expedition re-roll" ? [false, false, false] : [true, false, false];
        Assert.Equal(honest, opened);
    }

    /// <summary>Noon in a zone, on a managed street.</summary>
    private static PlayerOptions In(TimeZoneInfo zone) => new()
    {
        Zone = zone,
        Now = new DateTime(2026, 3, 1, 12, 0, 0) - zone.GetUtcOffset(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)),
        Save = Managed,
    };

    /// <summary>What an area is offered, in seconds of its idle income.</summary>
    private static double Worth(int areaID)
    {
        var offline = OfflineMgr.Instance.GetAreaOffline(areaID)!;
        offline.GetOffTime();
        return (offline.OffLineReward / OfflineMgr.Instance.GetBaseOfflineIncom(areaID, skipMgr: false)).ToDouble();
    }

    /// <summary>Pays an area what it is offered, as Collect All does, and says how many seconds of its idle income that was.</summary>
    private static double Collect(int areaID)
    {
        double worth = Worth(areaID);
        var offline = OfflineMgr.Instance.GetAreaOffline(areaID)!;
        offline.GetOfflineReward(1);
        if (areaID != AreaMgr.Instance.CurAreadID)
            offline.OnQuitGame();
        return worth;
    }

    private static bool Changes(Func<long> value, Action action)
    {
        long before = value();
        action();
        return value() != before;
    }
}
