/*
 * Plays the game through a simulated Player and checks when a cash offer appears, what it pays and
 * how it ends. Offers come either from the sandbox, switched on with CashOffers, or from a
 * CashServer whose document holds just the rules a test needs. Tests trigger offers through the
 * game's own singletons, such as StoreMgr.Instance, so a Player must be running before they are
 * touched. Where there is a server it is declared before the player, so the player is disposed
 * first.
 */
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Growth.BuildTimers;
using PennyRow.Game.Growth.Flyers;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Rewards.SignIn;
using PennyRow.Game.Sdk.CashOut;
using PennyRow.Tests.Support;
using static PayoNS.PayoAchievementManager;
using static PennyRow.Tests.Support.CashServer;

namespace PennyRow.Tests.Game.Sdk.CashOut;

public sealed class OfferTests
{
    [Fact]
    public void In_the_sandbox_offers_lead_to_a_review_id_and_every_screen_says_that_it_is_a_demo()
    {
        using var player = new Player(new PlayerOptions { CashOffers = true });
        player.WaitForCashOut();
        Store(1).AddLv(1);
        Store(1).AddLv(9);
        Assert.False(player.IsOpen<PayoCollectWindow>(), "The tutorial's first steps were interrupted.");

        Store(1).AddLv(15);
        player.Wait(0.5);
        // With no ad image, this offer pays on the tap itself, which makes the balance read next
        // the amount of one offer.
        Assert.False(player.Sees("adImage"));
        TapInDemo(CashScreens.CollectButton);
        int direct = GetCash();
        Assert.InRange(direct, 50, 89);

        PAYOManager.Instance.ShowCollect(CashEvents.TimeUnlock);
        player.WaitForAd();
        TapInDemo(CashScreens.CollectButton);
        player.SkipAd();
        // A video that is skipped pays nothing, so the balance still equals the first offer.
        Assert.Equal(direct, GetCash());
        player.WatchAd(CashScreens.CollectButton);
        int balance = GetCash();
        // Two offers were paid and one video was watched to its end; the skipped video counts in
        // neither number.
        Assert.Equal((2, 1), (GetAchievement(GET_CASH_NUMBER), GetAchievement(SHOW_AD_NUMBER)));

        player.Tap(Assert.Single(Player.FindAll("PayoCenterIcon")));
        TapInDemo("buttons/g0");
        TapInDemo("ClickButton");
        player.FillRedeemForm("a@b.cd", "e@f.gh");
        TapInDemo("SubmitButton");
        Assert.StartsWith("DEMO-", player.Read("ReviewId"));
        TapInDemo("SuccessPanel/btnOK");
        // The first target costs 100 cents here, taken from the balance once the review id is
        // given.
        Assert.Equal(balance - 100, GetCash());

        // Checks the notice before tapping, since the tap may close the window. Several open
        // windows can carry a notice, so the last one found must share its window with the button.
        void TapInDemo(string button)
        {
            var notice = Player.FindAll("DemoNotice/Text").Last();
            Assert.Equal("Demo: no real money is paid", notice.Get<Label>().Text);
            Assert.Equal(player.Find(button).GetAbove<BaseWindow>(), notice.GetAbove<BaseWindow>());
            player.Tap(button);
        }
    }

    [Fact]
    public void Every_moment_asks_under_its_own_name_except_an_installs_first_two()
    {
        using var player = new Player(Saves.MidGame);
        LocalSave.SetBool("CompleteTimeLock_1001_11", true);

        // These two level-ups use up the pair of moments that ask as FreePP. The restart that
        // follows shows that the count is saved: the next moment already asks under its own name.
        Store(10).AddLv(2);
        Store(10).AddLv(15);
        player.Restart();
        BuildTimeMgr.Instance.GetInfo(1001, 11)!.TimeUnLock();
        Store(11).AddLv(10);
        LessorMgr.Instance.GetInfo(1001)!.AddLv(40);
        TransportMgr.Instance.GetTransportStation(1001)!.AddLv(40);
        SignMgr.Instance.TrySign(1);

        // No offer opens here, so the evidence is the log line of each refusal, whose second word
        // is the event's name.
        Assert.Equal(
            ["FreePP", "FreePP", "TimeUnlock", "StoreUnlock", "StoreBigUp", "LessorBigUp", "TransportBigUp", "Sign"],
            player.LogLines.Where(line => line.EndsWith("can't show as the poprule block")).Select(line => line.Split(' ')[1]));
    }

    [Fact]
    public void An_offer_pays_once_for_a_double_tap_and_nothing_when_it_is_turned_down()
    {
        // Only FreePP has a rule, yet the test asks for Sign: an install's first two requests go
        // out as FreePP, and both offers below are within those two.
        using var server = new CashServer(Document(Rule("event_with_interval", "FreePP", 0)));
        using var player = server.Play();
        PAYOManager.Instance.ShowCollect(CashEvents.Sign);
        player.Wait(0.5);
        // The place is kept as a point, because the second tap must land there even if the button
        // has gone after the first.
        var place = Player.PlaceOf(player.Find(CashScreens.CollectButton));
        player.TapAt(place);
        player.TapAt(place);
        player.Wait(1);

        PAYOManager.Instance.ShowCollect(CashEvents.Sign);
        // The button for turning the offer down must still be hidden 2.9 seconds after the
        // request.
        player.Wait(2.9);
        Assert.False(player.Sees("noThanks"));
        player.DismissOffer();

        Assert.False(player.IsOpen<PayoCollectWindow>());
        Assert.Equal("$0.50", player.Read("PayoCash/Amount"));
    }

    [Fact]
    public void A_cash_flyer_pays_what_it_shows_and_carries_coins_when_the_rules_refuse()
    {
        // An interval of 1 lets one request through and refuses the next. The normal flyer does
        // not use up a turn, so the first cash flyer pays and the second falls back to coins.
        using var server = new CashServer(Document(Rule("event_with_interval", "FlyReward", 1)));
        using var player = server.Play(Saves.MidGame);

        Assert.StartsWith("+", Fly(FlyRewardType.Normal));
        Assert.Equal("$0.50", Fly(FlyRewardType.Paypal));
        player.Tap("FlyReward/fly");
        player.Tap(CashScreens.CollectButton);
        Assert.Equal(50, GetCash());

        Assert.StartsWith("+", Fly(FlyRewardType.Paypal));
        Assert.False(player.Sees("fly/imgPP"));
        player.Tap("FlyReward/fly");
        Assert.True(player.IsOpen<FlyRewardWindow>());

        // Returns the reward text while the flyer is still in the air, 2.5 seconds after it was
        // sent, so that the caller can tap it afterwards.
        string Fly(FlyRewardType type)
        {
            Send.SendMsg(SendType.ShowFlyBtn, type);
            player.Wait(2.5);
            return player.Read("fly/txtReward");
        }
    }

    private static StoreInfo Store(int storeID) => StoreMgr.Instance.GetStoreInfo(1001, storeID)!;

    /// <summary>A tall screen spreads the six targets down the page rather than leave bare bands above and below them.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(432, 960)]
    public void The_redeem_page_fills_a_tall_screen(int width, int height)
    {
        using var player = new Player(new PlayerOptions
        {
            Size = new WindowSize(width, height),
            Save = save => save.Cash(342),
            Settings = new SettingsFile { CashOutView = CenterCanvasType.MulitTarget },
            CashOffers = true,
        });
        player.WaitForCashOut();
        player.Tap(CashScreens.Entry);

        // Screen pixels for one unit of the requested width, so the limits below hold whatever the
        // screen's scale. A screen 1080 wide for a width of 540 would give 2.
        float pixel = Screen.Width / (float)width;
        // Y grows upwards, so the gap runs from the top of the lower box to the bottom of the
        // upper one, and an overlap would come out negative.
        float BareAbove(string upper, string lower) => (Box(upper).Min.Y - Box(lower).Max.Y) / pixel;
        Assert.InRange(BareAbove("MulitTarget/Top/imgBar", "Background/imgBalance"), 10, 80);
        Assert.InRange(Box("buttons/g5").Min.Y / pixel, 10, 60);

        Box2 Box(string path)
        {
            var node = player.Find(path);
            return node.Rect!.Bounds.Transform(FlatScene.ToScreen(node)!.Value);
        }
    }
}
