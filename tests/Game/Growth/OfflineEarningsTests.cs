/*
 * Checks how much an area earns while nobody plays it, by moving the simulated clock and reading
 * the area's offline record. Away stands for minimising and coming back, Restart for quitting and
 * loading, and ChangeArea for leaving one area while another is played. Absences add up in the
 * record until GetOfflineReward pays them. Most expectations go through Worth, which divides the
 * reward by the plain income per second, so that results read as seconds. Start supplies the
 * common save and lines up the clock, without which whole-second stamps could be one off.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class OfflineEarningsTests
{
    private const int Day = 24 * 3600;

    private static AreaOffline Offline => OfflineMgr.Instance.GetAreaOffline(Home)!;

    /// <summary>The reward, in seconds of the area's plain offline income.</summary>
    private static double Worth =>
        (Offline.OffLineReward / OfflineMgr.Instance.GetBaseOfflineIncom(Home, skipMgr: false)).ToDouble();

    /// <summary>
    /// Boosts add up and a video doubles the sum. In the second case x2 and x5 give 7, doubled to
    /// 14, for 100 seconds; x5 alone gives 10 for the 50 seconds the video still has, then 5 for
    /// 150, then 700 plain seconds. A video without a boost adds nothing, as the fourth case shows,
    /// and an absence counts for 30 days at most.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 300, 0, 100 * 7 + 200 * 5 + 700)]
    [InlineData(1000, 100, 300, 150, 100 * 14 + 50 * 10 + 150 * 5 + 700)]
    [InlineData(50, 300, 0, 20, 20 * 4 + 30 * 2)]
    [InlineData(1000, 0, 0, 150, 1000)]
    [InlineData(45 * Day, 0, 0, 0, 30 * Day)]
    public void Boosts_and_video_time_count_for_the_seconds_they_had_left(int away, int x2, int x5, int video, int worth)
    {
        using var player = Start();
        if (video > 0)
        {
            AdRewardMgr.Instance.GetRvTime(Home)!.AddTime();
            // AddTime grants perAddTime seconds, so letting all but the wanted number pass leaves
            // exactly those. The game has to read the clock before the boosts are added, or they
            // would start at the old time.
            player.Clock.Advance(RvTime.perAddTime - video);
            player.Game.Runtime.ReadClock();
        }

        BoostMgr.Instance.AddTime(BoostType.Boost_x2, x2);
        BoostMgr.Instance.AddTime(BoostType.Boost_x5, x5);
        player.Restart(away);

        Near(worth, Worth);
        // Plain offline income is a tenth of what the store gains in play.
        Near(0.1 * Store(1).TotalGain(1).ToDouble() * worth, Offline.OffLineReward);
    }

    [Fact]
    public void What_was_offered_waits_through_minimising_and_quitting_and_is_paid_once()
    {
        using var player = Start();
        player.Away(5000);
        player.Away(30);
        player.Restart(2000);
        // The three absences add up: 5000 + 30 + 2000.
        Near(7030, Worth, 0.001);
        Assert.InRange(Offline.OffLineTime, 7030, 7032);

        double expected = Coins + 2 * Offline.OffLineReward.ToDouble();
        Offline.GetOfflineReward(2);
        // The second call finds the reward already taken and must add nothing.
        Offline.GetOfflineReward(2);
        Near(expected, Coins);

        player.Restart(300);
        Near(300, Worth, 0.01);
    }

    [Fact]
    public void Time_played_after_a_short_absence_is_not_paid_again_after_a_crash()
    {
        using var player = Start();
        var returns = Record(SendType.MainWindowShow);
        player.Away(90);
        // Ninety seconds are too short to announce a return, but they are still credited, as the
        // next check shows.
        Assert.Empty(returns);

        player.Wait(200);
        // Asking again after 200 seconds of play must not count the time played as absence.
        Offline.GetOffTime();
        Near(90, Worth);

        // The crash skips the orderly shutdown, so this reads what had been saved: the 90 seconds,
        // without the 200 played since.
        player.Restart(crash: true);
        Assert.True(Worth < 91);
    }

    [Fact]
    public void Closing_a_minimised_game_counts_from_the_minimising()
    {
        using var player = Start();
        player.Game.Minimise();
        player.Clock.Advance(4000);
        // Quitting while minimised must keep the earlier stamp, which gives 4000 + 1000.
        player.Restart(1000);

        Near(5000, Worth);
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_takes_nothing()
    {
        using var player = Start();
        player.Away(-5000);
        Assert.Equal((0, 0), (Worth, Coins));

        player.Away(600);
        // Going back a day adds nothing, yet the 600 seconds already earned stay.
        player.Restart(-Day);
        Near(600, Worth);
    }

    [Fact]
    public void An_area_earns_while_another_is_played_however_often_the_map_asks()
    {
        using var player = Start();
        AreaMgr.Instance.ChangeArea(1002);
        for (int i = 0; i < 3; i++)
        {
            player.Away(20);
            // Each request credits the 20 seconds since the last one, so three of them make 60 and
            // none is counted twice.
            Offline.GetOffTime();
        }

        var returns = Record(SendType.MainWindowShow);
        AreaMgr.Instance.ChangeArea(Home);

        Near(60, Worth);
        // Coming back by changing area announces the return once, even after a mere minute.
        Assert.Single(returns);
    }

    /// <summary>
    /// In the first case x5 covers 3600 of the 7200 seconds and the rest are plain. In the second
    /// the boost is bought after the absence, so the 36000 seconds stay plain, although they are
    /// credited only afterwards.
    /// </summary>
    [Theory]
    [InlineData(BoostType.Boost_x5, 3600, true, 7200, 3600 * 5 + 3600)]
    [InlineData(BoostType.Boost_x1000, 120, false, 36000, 36000)]
    public void An_area_counts_the_boosted_seconds_of_its_own_absence_and_no_others(BoostType boost, int seconds, bool beforeLeaving, int away, int worth)
    {
        using var player = Start();
        if (beforeLeaving)
            BoostMgr.Instance.AddTime(boost, seconds);
        AreaMgr.Instance.ChangeArea(1002);
        player.Away(away);
        if (!beforeLeaving)
            BoostMgr.Instance.AddTime(boost, seconds);

        Offline.GetOffTime();
        Near(worth, Worth, 1e-3);
        AreaMgr.Instance.ChangeArea(Home);
        Assert.True(player.IsOpen<OfflineWindow>());
        // Returning must not add to or recalculate what the request above credited.
        Near(worth, Worth, 1e-3);
    }

    [Fact]
    public void A_crash_costs_the_area_being_played_a_second_at_most()
    {
        using var player = Start();
        player.Wait(5);
        player.Restart(3600, crash: true);

        // The stamp of the area in play is renewed as it runs, so the five seconds played may
        // leave at most one extra.
        Assert.InRange(Offline.OffLineTime, 3600, 3601);
        Assert.True(player.IsOpen<OfflineWindow>());
    }

    /// <summary>A managed street, just after the stamps' second has turned, so that loading does not add one.</summary>
    private static Player Start()
    {
        var player = new Player(Street(1) + (save => save.Managed(Home).Street(1002, [])));
        player.WaitUntil(() => TimeMgr.Now.Millisecond is > 500 and < 530);
        return player;
    }
}
