/*
 * Takes the player through a timed road block and its panel: starting the unlocking, shortening it
 * and opening the way at the end. AtBlock builds a street with the stores before the block at
 * level 1, so that the block is the next thing to buy. The order matters, since the buttons under
 * Unlocking exist for the player only after TimeLock/Buy has been paid.
 */
using PennyRow.Game.Production.Stores;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Growth;

public sealed class RoadBlockPanelTests
{
    private const string Video = "Unlocking/buttons/btnAD";
    private const string Cash = "Unlocking/buttons/btnCash";
    private const string Toast = "Win_MiniTipWindow/imgBG/txtTitle";

    // The block before store 11 takes half an hour, of which a video takes a quarter of an hour.
    [Theory]
    [InlineData("waiting", 0)]
    [InlineData("videos", 0)]
    [InlineData("super cash", 29)]
    public void A_road_block_is_passed_by(string means, int price)
    {
        // Both the block's price and 100 super cash are in hand, so each of the three means is
        // open.
        using var player = AtBlock(storeID: 11, superCash: 100);
        player.TapInStreet("TimeLock/Buy");
        player.Wait(1);
        Assert.Matches("^0:29:5[89]$", player.Read("Unlocking/imgBG/txtTime"));
        switch (means)
        {
            case "waiting":
                player.Restart(1800);
                break;
            case "videos":
                player.WatchAd(Video);
                // Two videos of a quarter of an hour each use up the half hour.
                player.WatchAd(Video);
                break;
            default:
                player.Tap(Cash);
                break;
        }

        player.Wait(1.1);
        // The time is over but the block still stands, and the button that took super cash now
        // reads Unlock.
        Assert.Equal(("Unlock", false, true), (player.Read(Cash + "/txtDesc"), player.Sees(Video), Store(11).TimeLock));
        // Unlocking itself is free: the balance falls by the price of the shortcut alone, 0 or 29.
        player.TapInStreet(Cash);
        Assert.Equal((100 - price, false), (SuperCash, player.Sees("Canvas/TimeLock")));
        player.TapStore(11);
        Assert.True(player.IsOpen<StoreWindow>());
    }

    [Fact]
    public void The_panel_says_why_it_refuses()
    {
        using var player = AtBlock(storeID: 16, superCash: 1);
        // Keeps the amount apart from the live purse, which Pay empties, so that it can be given
        // back below.
        var purse = new BigNumber(Purse);
        HomeArea.Pay(purse);
        player.TapInStreet("TimeLock/Buy");
        Assert.Equal(("Not Enough Cash", false), (player.Read(Toast), player.Sees("TimeLock/srTip")));

        HomeArea.Earn(purse);
        // The sign follows the purse at once, with no further tap.
        Assert.True(player.Sees("TimeLock/srTip"));
        player.Tap("TimeLock/Buy");
        player.Tap(Cash);
        Assert.Equal(("Not Enough Super Cash", Color.Red),
            (player.Read(Toast), player.Find(Cash + "/txtCost").Get<Label>().Color));

        player.WatchAd(Video);
        player.WatchAd(Video);
        // With a video loaded, the refusal that follows can only come from the panel's own wait of
        // an hour after two videos.
        player.WaitForAd();
        player.Tap(Video);
        Assert.Equal("AD Not Ready", player.Read(Toast));
        Assert.StartsWith("0:59:", player.Read(Video + "/txtADTime"));
    }

    private static Player AtBlock(int storeID, int superCash) =>
        new(Street([.. Enumerable.Repeat(1, storeID - 1)]) + (save => save.Coins(1000, 1, units: 13).SuperCash(superCash)));
}
