/*
 * Exercises the SDK's own panels, which the game normally keeps hidden behind its own windows.
 * Tests reach them through PayoSdk or by switching on the parent of the entry icon, then tap them
 * like a player. Amounts are also read from the game's own display, which must agree with the
 * SDK's balance.
 */
using PayoNS;
using PennyRow.Game.Production.Cameras;
using PennyRow.Game.Sdk.CashOut;
using PennyRow.Tests.Support;
using static PennyRow.Tests.Game.Shapes;

namespace PennyRow.Tests.Game.Sdk.Payo;

public sealed class PanelTests
{
    private const string HudCash = "top_container/PayoCash/Amount";

    [Fact]
    public void The_sdks_own_offer_pays_once_and_only_for_a_finished_video()
    {
        using var server = new CashServer(CashServer.Document(CashServer.Rule("event_with_rate", "A", 100, "ad")));
        using var player = server.Play();
        var asked = new List<string>();
        // Takes the place of the video: it only records the event's name, and the test reports the
        // outcome itself through CollectAdFinish.
        PayoSdk.SetShowAdDelegate(asked.Add);

        PayoSdk.ShowCollectWithEvent("A");
        player.Tap(CashScreens.CollectButton);
        // An unfinished video pays nothing but leaves the offer standing, so the finish reported
        // below can still earn it.
        PayoSdk.CollectAdFinish(false);
        Assert.Equal(["A"], asked);
        Assert.Equal(0, PayoAchievementManager.GetCash());

        PayoSdk.CollectAdFinish(true);
        player.Tap(CashScreens.CollectButton, settle: 1.2f);
        Assert.Equal((50, "$0.50"), (PayoAchievementManager.GetCash(), player.Read(HudCash)));
        Assert.False(player.Sees("PayoCollectCanvas"));
    }

    /// <summary>The SDK's own entry keeps to the left, where it hides no shop, door, queue, board or sign.</summary>
    [Theory]
    [MemberData(nameof(Screens), MemberType = typeof(Shapes))]
    public void The_sdks_own_entry_covers_nothing_of_the_street(int width, int height)
    {
        using var player = MidGameOn(width, height);
        player.WaitForAd();
        PAYOManager.Instance.payoUIInterface.payoEnterIcon.Parent!.Active = true;
        player.Wait(0.5);

        var entry = Extent(PAYOManager.Instance.payoUIInterface.payoEnterIcon);
        // Probes a grid of 9 by 9 points. Dividing by 8 makes i run from one edge of the entry to
        // the other, both included, and each point is cast into the street to see what a tap would
        // hit.
        var under =
            from x in Enumerable.Range(0, 9).Select(i => float.Lerp(entry.Min.X, entry.Max.X, i / 8f))
            from y in Enumerable.Range(0, 9).Select(i => float.Lerp(entry.Min.Y, entry.Max.Y, i / 8f))
            let hit = CameraProxy.Instance.Cast(new Vector2(x, y))
            where hit?.Tag is "Store" or "StoreBtn" or "Station" or "Office" or "People"
            select hit.Node.Path;
        Assert.Empty(under.Distinct());
        Assert.All(FlatScene.ShownBillboards().Where(board => board.Yields),
            board => Assert.False(Extent(board.Node).Overlaps(entry), board.Node.Path));
    }

    [Fact]
    public void The_sdks_own_canvas_redeems_and_speaks_both_languages()
    {
        using var server = new CashServer();
        using var player = server.Play(save => save.Cash(650), CenterCanvasType.AmountTarget);
        var icon = PAYOManager.Instance.payoUIInterface.payoEnterIcon;
        Assert.False(icon.ActiveInScene);
        icon.Parent!.Active = true;

        player.Tap(icon);
        player.Tap("Background/GiftCardButton");
        player.FillRedeemForm("a@b.cd", "e@f.gh");
        player.Tap("SubmitButton");
        player.Tap("SuccessPanel/btnOK");
        // The redeem took 500 of 650 cents, and the 150 left are 3.50 short of the next 5.00.
        Assert.Equal("3.50 more to cash out", player.Read("MiddleTips"));
        Assert.Equal(("$1.50", "$1.50"), (player.Read("PayoEnterIcon/Amount"), player.Read(HudCash)));

        // The language changes while the canvas is open, so the title already on show has to
        // change with it.
        PayoLanguage.SetLanguage(PAYO_LANGUAGE.zh);
        player.Tap("QuestionButton");
        Assert.Equal(("兑 换", "Rule"), (player.Read("Background/Title"), player.Read("RulePanel/imgBG/Title")));
    }
}
