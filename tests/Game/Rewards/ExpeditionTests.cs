/*
 * Follows expeditions from their offer to their reward, with the game open, closed or crashed in
 * between. A game holds several offers, or slots, of which one can be running; collecting it draws
 * that slot anew. Tests compare Slots, a text picture of the offers, before and after an event to
 * tell which ones changed. Time is moved by restarting after a number of seconds or by leaving the
 * game in the background.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Expeditions;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Rewards;

public sealed class ExpeditionTests
{
    private const int Hour = 3600;
    private const string Countdown = "btnExpedition/imgBG/txtTime";

    private static ExpeditionMgr Expeditions => ExpeditionMgr.Instance;

    /// <summary>
    /// One line per slot: rarity, seconds and the table index of each reward, as in "3 87000 1 2 3
    /// 5". The text is built at each call, so a stored copy keeps the old offers for comparison.
    /// </summary>
    private static string[] Slots => [.. Expeditions.infoList.Select(slot =>
        $"{slot.Rarity} {slot.Time} {string.Join(' ', slot.rewardList.Select(reward => reward.refReward!.Index))}")];

    [Fact]
    public void An_expedition_runs_while_the_game_is_closed_and_its_rewards_are_kept()
    {
        // Super cash, a cash item, a boost and a chest.
        int[] rewards = [1, 2, 3, 5];
        using var player = new Player(save =>
        {
            Street(5)(save);
            // Keys count slots and rewards from 1, while the window counts from 0: this slot is
            // expedition1 on screen.
            save.SetInt("ExpeditionRarity_2", 3);
            // Ten minutes over a day, so that the countdown has to show more than 23 hours.
            save.SetString("ExpeditionTime_2", $"{24 * Hour + 600}");
            for (int i = 0; i < rewards.Length; i++)
                save.SetInt($"ExpeditionReward_2_{i + 1}", rewards[i]);
        });
        player.OpenExpeditions();
        Assert.Equal("Idle", player.Read(Countdown));
        player.Tap("idle/btnExpedition");
        Assert.Equal("Up to 20", player.Read("expedition1/reward/item/txtDesc"));
        player.Tap("expedition1/btnStart");
        Assert.Matches("^24:(10:00|09:59)$", player.Read(Countdown));

        // Leaves 24:10 less 23:30, which is 40 minutes. The first video brings that down to 10
        // minutes, so it is worth half an hour, and the second one ends the wait.
        player.Restart(23.5 * Hour);
        Assert.False(player.Sees("btnMap/Image"));
        player.OpenExpeditions();
        player.WatchAd("imgBG/btnAD");
        Assert.InRange(Expeditions.CountTime(), 540, 600);
        Assert.False(player.Sees("curExpedition/btnStart"));
        player.WatchAd("imgBG/btnAD");
        Assert.False(player.Sees("imgBG/btnAD"));

        player.Restart();
        Assert.True(player.Sees("btnMap/Image"));
        player.OpenExpeditions();
        Assert.Equal("Complete", player.Read(Countdown));
        player.Tap("curExpedition/btnStart");
        Assert.Equal(4, player.ReadRewards().Count);
        Assert.True(player.Sees("imgBG/idle"));
        // Taken after collecting, so it holds the newly drawn slot. The crash that follows must
        // lose neither this draw nor the rewards.
        string[] offered = Slots;

        player.Restart(crash: true);
        Assert.InRange(SuperCash, 10, 20);
        Assert.Equal(1, IncomeCashMgr.Instance.GetCashInfo(1)!.CashBackpack);
        Assert.Equal(1, BoostMgr.Instance.GetInfo(116)!.BoostBackpack);
        Assert.Equal(1, ChestMgr.Instance.GetInfo(1)!.ChestCount);
        Assert.Null(Expeditions.Running);
        Assert.Equal(offered, Slots);
    }

    [Fact]
    public void The_free_re_roll_comes_back_after_midnight_whether_or_not_the_game_was_closed()
    {
        // Noon there is 04:00 by the clock's own zone. The local midnight is 12 hours off, where
        // the clock's would be 20, so the countdown below tells which one is used.
        using var player = East.At(new DateTime(2026, 3, 1, 12, 0, 0), Street(5));
        string[] first = Slots;
        player.OpenExpeditions();
        player.Tap("idle/btnExpedition");
        player.Tap("plane/btnRandom");
        string[] second = Slots;
        Assert.Empty(first.Intersect(second));
        Assert.StartsWith("11:59:5", player.Read("btnRandom/Text"));
        // The day's free re-roll is spent, so this tap must change nothing; the later comparison
        // with second proves it.
        player.Tap("plane/btnRandom");

        player.Restart(12 * Hour - 60);
        player.OpenExpeditions();
        player.Tap("idle/btnExpedition");
        Assert.False(Expeditions.CanRandom);
        // Midnight passes with the game in the background, not closed. The short wait then gives
        // the open window over a second to renew its button.
        player.Away(60);
        player.Wait(1.1);
        Assert.Equal("Random", player.Read("btnRandom/Text"));
        Assert.Equal(second, Slots);

        // Spends the new day's re-roll, so that the last check depends on the next midnight,
        // passed with the game closed.
        player.Tap("plane/btnRandom");
        player.Restart(24 * Hour);
        Assert.True(Expeditions.CanRandom);
    }

    [Fact]
    public void Collecting_redraws_that_slot_alone_by_the_table_s_odds_and_within_its_rarity()
    {
        using var player = new Player(Street(5));
        string[] others = Slots[1..];
        var slot = Expeditions.infoList[0];
        var drawn = new List<int>();
        for (int i = 0; i < 1000; i++)
        {
            slot.Select();
            Expeditions.CompleteExpedition();
            drawn.Add(slot.Rarity);

            // The rarity bounds the rewards' weights: at 3 the open reward weighs 2 or 3 and the
            // hidden ones 1 or 2. At 1 the lower bound stays at 1.
            int below = Math.Max(1, slot.Rarity - 1);
            // Six hours per rarity, give or take half an hour and in whole minutes: rarity 3 takes
            // 17.5 to 18.5 hours.
            Assert.InRange(slot.Time - slot.Rarity * 6 * Hour, -1800, 1800);
            Assert.Equal(0, slot.Time % 60);
            Assert.Equal(1 + slot.refExpedition!.HiddenRewards, slot.rewardList.Count);
            Assert.InRange(slot.rewardList[0].refReward!.Weight, below, slot.Rarity);
            Assert.All(slot.rewardList[1..], hidden => Assert.InRange(hidden.refReward!.Weight, 1, below));
        }

        Assert.Equal(others, Slots[1..]);
        // Over 1000 draws a share has a standard deviation of at most about 0.016, so 0.05 leaves
        // about three times that for chance.
        Assert.All(RefExpedition.cacheMap.Values,
            row => Assert.Equal(row.Probability, drawn.Count(row.Rarity.Equals) / 1000f, 0.05));
    }

    [Fact]
    public void A_rarity_that_left_the_table_is_redrawn_without_calling_back_the_running_expedition()
    {
        using var player = new Player(Street(5));
        Expeditions.infoList[0].Select();
        string running = Slots[0];
        // Slot 3 gets a rarity the table lacks while slot 1 is running. Loading must replace the
        // bad slot and leave the running one as it was.
        LocalSave.SetInt("ExpeditionRarity_3", 9);
        // Announced before the restart, because the error is logged while the save is loaded.
        player.ExpectError("error RefExpedition key:9");

        player.Restart();
        Assert.Equal(running, Slots[0]);
        Assert.All(Expeditions.infoList, slot => Assert.NotEmpty(slot.rewardList));
        // The repair is not charged to the player: the free re-roll is still there.
        Assert.True(Expeditions.CanRandom);
    }
}
