/*
 * Drives one rewarded-video button through a running game and checks when it pays, when it refuses
 * and how it looks. The constructor hangs the button on the tip canvas and logs both its reward
 * and the `CheckAD` message in `heard`, so one comparison covers their count and order. Each test
 * then steers the ads through `player.Ads`, taps by node name and reads `heard` or the screen.
 * xUnit builds a new instance for each test, so no log or player carries over.
 */
using PennyRow.Content.Kit;
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Tests.Game.Framework.Ads;

public sealed class AdButtonTests : IDisposable
{
    private const string Offer = "btnOffer";

    /// <summary>
    /// Field initialisers run before the constructor body, so the player exists by the time the
    /// body asks for the UI root.
    /// </summary>
    private readonly Player player = new();
    private readonly List<string> heard = [];
    private readonly AdButton ad;

    public AdButtonTests()
    {
        var node = Ui.VideoButton(Offer, "OK").Containing(Ui.WaitVeil()).Instantiate(UIRootTwoD.Instance.tipCanvas);
        ad = AdButton.On(node, ADType.Gift, () => heard.Add("reward"), "Gift");
        Send.RegisterMsg(SendType.CheckAD, _ => heard.Add("CheckAD"));
    }

    /// <summary>
    /// The title is read only once the window is known to be open, and it tells this tip from
    /// others shown in the same window.
    /// </summary>
    private bool ShowsNotReady =>
        player.IsOpen<MiniTipWindow>() && player.Read("Win_MiniTipWindow/imgBG/txtTitle") == "AD Not Ready";

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_watched_video_pays_once_shortly_after_it_has_closed()
    {
        player.WaitForAd();
        player.Tap(Offer, settle: 20);
        Assert.False(Player.CanTap(ad.Node));

        // Nothing is paid 0.05 s after closing, but both entries are there after a further 0.1 s;
        // the long wait below shows that no second payment follows.
        player.Tap("HouseAd/btnClose", settle: 0.05f);
        Assert.Empty(heard);
        player.Wait(0.1);
        Assert.Equal(["reward", "CheckAD"], heard);

        player.Wait(40);
        Assert.Equal(2, heard.Count);
        var shown = Assert.Single(player.Game.Sandbox.LogStore.Events, item => item["ev"] == "ad_show");
        Assert.Contains("\"adtype\":\"reward\"", shown["value"]);
    }

    [Fact]
    public void A_video_that_is_closed_early_or_fails_pays_nothing_then_or_later()
    {
        player.WaitForAd();
        player.Tap(Offer, settle: 4.8f);
        player.SkipAd();

        player.WaitForAd();
        player.Ads.FailPlays = true;
        player.Tap(Offer);
        Assert.Null(player.Ads.Playing);
        Assert.False(ad.Button.Enabled);
        Assert.Empty(heard);

        // A reward left pending by the skipped or failed video would show here as a second entry.
        // With `SendsCheckAD` off, the full list is one "reward".
        player.Ads.FailPlays = false;
        ad.SendsCheckAD = false;
        player.WatchAd(Offer);
        Assert.Equal(["reward"], heard);
    }

    [Fact]
    public void Without_a_video_it_is_grey_locked_and_deaf_until_one_loads()
    {
        player.Ads.FailLoads = true;
        player.Wait(5);
        player.Tap(Offer);
        Assert.Equal((Color.Gray, true, false), (ad.Button.Image.Color, player.Sees(Offer + "/imgLock"), ShowsNotReady));

        player.Ads.FailLoads = false;
        player.WaitForAd();
        Assert.Equal((Color.White, false, true), (ad.Button.Image.Color, player.Sees(Offer + "/imgLock"), ad.Button.Enabled));
    }

    [Fact]
    public void A_condition_holds_it_back_and_one_that_stays_pressable_says_so()
    {
        player.WaitForAd();
        (ad.Condition, ad.StaysPressable) = (() => false, true);
        // The condition changed after the button was set up, so the message goes out before the
        // colour is read.
        Send.SendMsg(SendType.CheckAD);
        Assert.Equal(Color.Gray, ad.Button.Image.Color);

        player.Tap(Offer);
        Assert.True(ShowsNotReady);
        Assert.Null(player.Ads.Playing);
    }

    [Fact]
    public void While_it_is_free_it_needs_no_video()
    {
        player.Ads.FailLoads = true;
        // The first tap pays and so ends the free state; the second finds neither a free reward
        // nor a video. The free reward is not followed by `CheckAD`.
        ad.FreeWhen = () => heard.Count == 0;
        player.Step();

        player.Tap(Offer);
        player.Tap(Offer);

        Assert.Equal(["reward"], heard);
    }

    [Fact]
    public void In_a_window_that_is_closing_it_starts_no_video()
    {
        player.WaitForAd();
        NoticeWindow.Instance.ShowNotice("OK", "OK");
        ad.Node.SetParent(NoticeWindow.Instance.Node);
        player.Wait(Player.Settle);

        NoticeWindow.Instance.CloseWindow();
        // There is no wait after `CloseWindow`, so the tap lands while the window is still
        // closing.
        player.Tap(Offer);

        Assert.Null(player.Ads.Playing);
    }

    [Fact]
    public void Asking_for_a_video_that_is_not_there_tells_the_player_and_keeps_the_pending_reward()
    {
        player.WaitForAd();
        player.Tap(Offer);

        // This request comes while the first video plays. Its callback must not replace the
        // waiting one, so "intruder" never reaches `heard`.
        AdManager.Instance.ShowReward(ADType.FreeChest, () => heard.Add("intruder"));
        Assert.True(ShowsNotReady);

        player.WatchAd();
        Assert.Equal(["reward", "CheckAD"], heard);
    }
}
