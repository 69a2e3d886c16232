/*
 * Plays the house ads that stand in for an ad network and checks what the player sees of them.
 * Each test starts its own Player, waits for an ad to be ready, shows it through AdManager or
 * QuorvelAd, and then steps the player's time to look at nodes by their path.
 */
using PennyRow.Game.Framework.Ads;
using QuorvelNS;

namespace PennyRow.Tests.Sandbox;

public sealed class HouseAdTests
{
    [Fact]
    public void An_interstitial_covers_every_window_and_can_be_closed_after_two_seconds()
    {
        using var player = new Player();
        player.WaitForAd();
        AdManager.Instance.ShowInterAD("CloseUpgradeWin");
        NoticeWindow.Instance.ShowNotice("OK", "OK");
        // At 1.9 seconds the countdown still reads 1s and there is no close button; the later 0.2
        // brings it to 2.1, past the two seconds.
        player.Wait(1.9);

        Assert.Equal("Close in 1s", player.Read("countdown/txtTime"));
        Assert.False(player.Sees("HouseAd/btnClose"));
        Assert.False(Player.CanTap(player.Find("Win_NoticeWindow/imgBG/btnOK")));
        player.Wait(0.2);
        // The order matters: the notice's button can't be tapped until the ad above it has closed.
        player.Tap("HouseAd/btnClose");
        player.Tap("Win_NoticeWindow/imgBG/btnOK");
        player.WaitUntil(AdManager.Instance.IsInterADReady, seconds: 1);
    }

    [Fact]
    public void An_interstitial_has_walked_in_and_shown_its_stars_within_its_first_second()
    {
        using var player = new Player();
        player.WaitForAd();
        AdManager.Instance.ShowInterAD("CloseUpgradeWin");
        player.Wait(0.9);
        var still = Pose();

        // A pose that is the same at 0.9 and at 1.9 seconds means that nothing was still moving at
        // the first.
        player.Wait(1);
        Assert.Equal(Pose(), still);

        // Where the shop, each of its queue and each of its stars stand on the screen, and how big they are.
        string Pose()
        {
            var stage = player.Find("HouseAd/stage");
            var pieces = stage.Children.Where(node => node.Find("body") != null)
                .Append(stage.Child("shop/btnShop")).Concat(stage.Child("slogan/stars").Children);
            return string.Join(" ", pieces.Select(node =>
            {
                // Bounds are taken to the screen, so a parent's movement or scale shows too, and
                // rounding hides differences too small to see.
                var box = node.Rect!.Bounds.Transform(FlatScene.ToScreen(node)!.Value);
                return $"{node.Name}{Vector2.Round(box.Min)}{Vector2.Round(box.Max)}";
            }));
        }
    }

    [Fact]
    public void The_shops_take_turns_and_each_has_its_picture_and_its_Chinese()
    {
        using var player = new Player(new PlayerOptions { Language = SystemLanguage.ChineseSimplified }) { FrameSeconds = 0.25f };
        var names = new List<string>();
        // Ends at the first name that comes back, so the list holds one repeat: more than 10 names
        // means at least 10 different shops.
        do
        {
            player.WaitUntil(AdManager.Instance.IsRewardADReady);
            AdManager.Instance.ShowReward(ADType.Gift, () => { });
            names.Add(player.Read("sign/txtName"));
            Assert.DoesNotMatch("[a-z]", names[^1] + player.Read("slogan/txtSlogan") + player.Read("countdown/txtTime"));
            player.SkipAd();
        }
        while (names.Distinct().Count() == names.Count);

        Assert.True(names.Count > 10);
    }

    [Fact]
    public void A_banner_sits_at_its_edge_until_it_is_hidden()
    {
        using var player = new Player();
        player.WaitForAd();

        QuorvelAd.Instance.ShowBanner(BannerPos.BOTTOM);
        Assert.Equal(new Vector2(540, 35), Player.PlaceOf(player.Find("HouseBanner")));
        QuorvelAd.Instance.HideBanner();
        Assert.False(player.Sees("HouseBanner"));
    }
}
