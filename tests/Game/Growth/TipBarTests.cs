/*
 * Follows the income bar from its hidden place above its slot, through filling up, to the window
 * that pays out and empties it.
 */
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Tutorial;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class TipBarTests
{
    [Fact]
    public void The_bar_stays_out_of_sight_until_the_first_store_opens()
    {
        using var player = new Player();
        var (bar, slot) = (player.Find("IncomeReward"), player.Find("TipSlot").Rect!.Bounds);
        // Y grows upwards here, so a bar above the slot's top edge is out of view until the
        // tutorial step ends and it slides down.
        Assert.True(bar.LocalPosition.Y > slot.Max.Y);

        TutorialMgr.Instance.Finish(TutorialType.UnlockStore);
        player.Wait(0.4);
        Assert.InRange(bar.LocalPosition.Y, slot.Min.Y, slot.Max.Y);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 300)]
    public void A_full_bar_becomes_a_button_that_pays_and_empties_it(bool video, int seconds)
    {
        const string buttons = "Win_IncomeRewardWindow/imgBG/buttons/";
        using var player = new Player(Street(10) + (save => save.SetFloat("IncomeReward_1001", 0.999f)));
        Assert.Equal(("99.9%", false), (player.Read("progress/Text"), player.Sees("btnGet")));

        // The save leaves the bar 0.1% short, so tapping the queue of the first store is enough to
        // bring up the button.
        player.TapQueue(1);
        player.WaitUntil(() => player.Sees("btnGet"));
        player.Tap("btnGet");
        // The promised sum is read before the choice, because collecting closes the window. The
        // purse must then show the same text.
        string promised = player.Read(buttons + (video ? "btnAD" : "btnCollect") + "/txtCoin");
        if (video)
            player.WatchAd(buttons + "btnAD");
        else
            player.Tap(buttons + "btnCollect");

        Near(seconds * Store(1).TotalGain(10).ToDouble(), Coins);
        Assert.Equal((promised, "0.0%", false),
            (Purse.To3LengthString(), player.Read("progress/Text"), player.IsOpen<IncomeRewardWindow>()));
    }
}
