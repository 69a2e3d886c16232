/*
 * Walks the rating window through both of its questions, first backing out at the second and then
 * agreeing to both. The window is opened twice in one game to show that the first yes is not
 * carried over.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Tests.Game.Framework.Ads;

public sealed class RateWindowTests
{
    private const string Question = "Win_RateWindow/imgBG/txtDesc";

    [Fact]
    public void Rating_takes_two_yeses_in_one_opening_and_ends_in_thanks()
    {
        using var player = new Player();
        Ask();
        Assert.Equal(("No", "Yes"), (player.Read("btnNo/Text"), player.Read("btnYes/Text")));
        player.Tap("Buttons/btnYes");
        Assert.Equal("Do you want to rate it 5 stars ?", player.Read(Question));
        Assert.Equal(("Later", "Rate"), (player.Read("btnNo/Text"), player.Read("btnYes/Text")));
        player.Tap("Buttons/btnNo");
        // "Later" closes the window without the thanks tip.
        Assert.False(player.IsOpen<RateWindow>() || player.IsOpen<MiniTipWindow>());

        Ask();
        Assert.Equal(("Do you like the Game ?", "Yes"), (player.Read(Question), player.Read("btnYes/Text")));
        player.Tap("Buttons/btnYes");
        player.Tap("Buttons/btnYes");
        Assert.False(player.IsOpen<RateWindow>());
        Assert.Equal("Thank you!", player.Read("Win_MiniTipWindow/imgBG/txtTitle"));

        // Waits for the window to settle, so that the reads and taps that follow find it open.
        void Ask()
        {
            WindowMgr.Instance.OpenWindow<RateWindow>();
            player.Wait(Player.Settle);
        }
    }
}
