/*
 * Checks the sign-in calendar: what a day pays, when the next one opens, and when its button shows
 * on the HUD. The tests move the game's clock by waiting, by restarting after a number of seconds
 * or by going away, then compare SignMgr's day with the windows' text. Claim does the tapping and
 * leaves the calendar open, which the tests rely on when they press the sign button again.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.SignIn;

namespace PennyRow.Tests.Game.Rewards;

public sealed class SignInTests
{
    private const string HudButton = "top_container/btnSign";
    private const string SignButton = "Win_SignWindow/imgBG/btnSign";
    /// <summary>
    /// In seconds, the unit in which Restart and Away take their time.
    /// </summary>
    private const int Day = 24 * 3600;

    [Fact]
    public void Every_day_pays_once_and_in_turn_however_many_are_missed()
    {
        using var player = new Player(save => save.PastTutorial());
        // A copy of the days, so the loop does not hang on the map while the player restarts
        // inside it.
        foreach (var day in RefSign.cacheMap.Values.ToList())
        {
            double before = Owned(day);
            Claim(player);
            // A second press on the same day, which must pay nothing more.
            player.Tap(SignButton);
            player.Restart(60);

            // Only super cash is paid by its amount; a boost or chest day adds exactly one.
            Assert.Equal(before + (day.RewardType == RewardType.SuperCash ? day.RewardNum : 1), Owned(day));
            Assert.Equal(day.Day, SignMgr.Instance.SignDay);
            Assert.False(player.Sees(HudButton));
            // The gap grows with the day: one day after the first claim, three after the third.
            // The next claim must still be the next in turn, however long the gap.
            player.Restart(day.Day * Day);
        }

        Assert.False(player.Sees(HudButton));
        WindowMgr.Instance.OpenWindow<SignWindow>();
        Assert.Equal("All Claimed", player.Read("btnSign/txtSign"));

        // Goes through the managers' Instance on every call, so the second reading sees the state
        // loaded by the restart.
        static double Owned(RefSign day) => day.RewardType switch
        {
            RewardType.Boost => BoostMgr.Instance.GetInfo(day.Param)!.BoostBackpack,
            RewardType.Chest => ChestMgr.Instance.GetInfo(day.Param)!.ChestCount,
            _ => CurrencyMgr.Instance.SuperCash.ToDouble(),
        };
    }

    [Fact]
    public void The_open_calendar_and_the_hud_turn_over_at_midnight()
    {
        using var player = East.At(new DateTime(2026, 3, 1, 23, 59, 45), save => save.PastTutorial());
        Claim(player);
        player.WaitUntil(() => player.Read("btnSign/txtSign") == "Next in 00:00:02");
        Assert.False(player.Sees("imgToday") || player.Sees(HudButton));

        // From two seconds left, this lands about a second and a half into the new day, with the
        // calendar still open.
        player.Wait(3.5);
        Assert.True(player.Sees("PerDay0/imgGet") && player.Sees("PerDay1/imgToday") && player.Sees(HudButton));
        player.Tap(SignButton);
        Assert.Equal(2, SignMgr.Instance.SignDay);
        // Leaving out the last digit accepts any countdown from 23:59:50 to 23:59:59.
        Assert.StartsWith("Next in 23:59:5", player.Read("btnSign/txtSign"));
    }

    [Fact]
    public void A_clock_set_back_opens_no_day_and_the_next_midnight_opens_one()
    {
        using var player = new Player(save => save.PastTutorial());
        Claim(player);
        player.Away(-2 * Day);
        player.Tap(SignButton);
        Assert.Equal(1, SignMgr.Instance.SignDay);
        // Just under twelve hours remain, so the countdown runs to the coming midnight on the
        // clock as it now stands, not to the day after the claim.
        Assert.StartsWith("Next in 11:59:", player.Read("btnSign/txtSign"));

        // Set forward again, the clock is taken at its word.
        player.Away(2 * Day);
        player.Tap(SignButton);
        Assert.Equal(2, SignMgr.Instance.SignDay);
    }

    [Fact]
    public void The_button_waits_for_the_tutorial()
    {
        using var player = new Player(Saves.Tutorial(TutorialType.LessorLvUp, stores: 2));
        Assert.False(player.Sees(HudButton));
        TutorialMgr.Instance.Finish(TutorialType.LessorLvUp);
        // Checked with no step in between, so finishing the tutorial step must itself bring up the
        // button.
        Assert.True(player.Sees(HudButton));
    }

    [Fact]
    public void A_boost_day_shows_its_multiple_on_the_bottle_as_well_as_its_count()
    {
        using var player = new Player(save => save.PastTutorial());
        WindowMgr.Instance.OpenWindow<SignWindow>();
        foreach (var day in RefSign.cacheMap.Values)
        {
            // Cells count from 0 and days from 1, so day 1 is PerDay0.
            string cell = $"PerDay{day.Day - 1}/imgBG/imgItem";
            string strength = day.RewardType == RewardType.Boost ? $"{BoostMgr.Instance.GetInfo(day.Param)!.refBoost.Multiple}x" : "";
            // On days that give no boost both labels must be empty.
            Assert.Equal((strength, strength == "" ? "" : $"x{day.RewardNum}"),
                (player.Read(cell + "/txtMultiple"), player.Read(cell + "/txtDesc")));
        }
    }

    /// <summary>
    /// Leaves the calendar open and closes only the reward's tip.
    /// </summary>
    private static void Claim(Player player)
    {
        player.Tap(HudButton);
        player.Tap(SignButton);
        player.Tap("Win_TipWindow/btnClose");
    }
}
