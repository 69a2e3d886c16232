/*
 * Walks through earning and redeeming cash in four separate games, each begun by Start with a
 * chosen balance and target view. The first three stay in the game's own windows, which See checks
 * are open. The last works the SDK's panels directly; those are not game windows, so their
 * pictures are taken by name and without that check.
 */
using PayoNS;
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Growth.Flyers;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Playtest.Tours;

/// <summary>Cash offers and redeeming, in the game's windows and on the SDK's own panels.</summary>
internal static class CashOutTour
{
    public static void Run(Tour tour)
    {
        Offers(tour);
        SixTargets(tour);
        OneTarget(tour);
        SdkPanels(tour);
    }

    /// <summary>
    /// Builds the player itself because tour.Start can change only the save, while these stops also
    /// need a target view and cash offers. The new SettingsFile replaces the one from the tour's
    /// options, so --settings has no effect here. It returns once cash-out is ready, and the caller
    /// must dispose the player.
    /// </summary>
    private static Player Start(Tour tour, int cents, CenterCanvasType view = CenterCanvasType.MulitTarget)
    {
        // Adding delegates runs them in order: the mid-game progress is written first and the
        // balance over it. The cast gives the lambda a type, without which it could not be added
        // to a method.
        var player = new Player(tour.Options with
        {
            Save = Saves.MidGame + (Action<IKeyValueStore>)(save => save.Cash(cents)),
            Settings = new SettingsFile { CashOutView = view },
            CashOffers = true,
        });
        player.WaitForCashOut();
        return player;
    }

    private static void Offers(Tour tour)
    {
        using var player = Start(tour, 0);
        player.Tap("top_container/btnSign");
        player.Tap("Win_SignWindow/imgBG/btnSign");
        player.Tap("Win_TipWindow/btnClose", settle: 3);
        tour.See<PayoCollectWindow>(player);
        player.Tap(CashScreens.CollectButton);
        player.Tap("Win_SignWindow/imgBG/btnClose");

        // Sent by hand, so the flyer comes with a cash reward now and not at a time and with a
        // reward that the game picks.
        Send.SendMsg(SendType.ShowFlyBtn, FlyRewardType.Paypal);
        player.Wait(3);
        tour.See<MainWindow>(player, "cash");
        player.Tap("FlyReward/fly", settle: 4);
        tour.See<PayoCollectWindow>(player, "video");
    }

    private static void SixTargets(Tour tour)
    {
        using var player = Start(tour, 342);
        player.Tap(CashScreens.Entry);
        tour.See<PayoMulitTargetWindow>(player);
        player.Tap("buttons/g1");
        tour.See<PayoMulitTargetWindow>(player, "detail");
        player.Tap("ItemDetailPanel/btnClose");
        player.Tap("buttons/g0");
        player.Tap("ItemDetailPanel/ClickButton");
        tour.See<PayoCashOutWindow>(player);
        // Submitted while the form is still unfilled, which is what brings up the failure panel.
        player.Tap("PayoPanel/SubmitButton");
        tour.See<PayoCashOutWindow>(player, "fail");
        player.Tap("FailPanel/btnOK");
        player.FillRedeemForm("penny@example.com", "penny.row@example.org");
        tour.See<PayoCashOutWindow>(player, "filled");
        // No settling time, so that the picture catches the waiting state before the answer comes.
        // WaitUntil then runs the clock until the success panel is there.
        player.Tap("PayoPanel/SubmitButton", settle: 0);
        tour.See<PayoCashOutWindow>(player, "wait");
        player.WaitUntil(() => player.Sees("SuccessPanel"));
        tour.See<PayoCashOutWindow>(player, "success");
    }

    private static void OneTarget(Tour tour)
    {
        using var player = Start(tour, 64, CenterCanvasType.AmountTarget);
        player.Tap(CashScreens.Entry);
        tour.See<PayoAmountTargetWindow>(player);
        player.Tap("Background/QuestionButton");
        tour.See<PayoAmountTargetWindow>(player, "rules");
    }

    /// <summary>The game hides the SDK's entry and keeps it in English; the tour does neither.</summary>
    private static void SdkPanels(Tour tour)
    {
        using var player = Start(tour, 342);
        PayoLanguage.SetLanguage(RefLanguage.IsChinese ? PAYO_LANGUAGE.zh : PAYO_LANGUAGE.en);
        var panels = PAYOManager.Instance.payoUIInterface;
        // Switches on the icon's parent, for an icon under an inactive parent is neither drawn nor
        // open to taps.
        panels.payoEnterIcon.Parent!.Active = true;

        PayoSdk.ShowCollectWithEvent(CashEvents.Sign);
        player.Step();
        tour.See(player, nameof(PayoCollectPanel));
        player.Tap(CashScreens.CollectButton, settle: 1.2f);
        tour.See(player, nameof(PayoCenterIcon));

        player.Tap(panels.payoEnterIcon);
        player.Tap("buttons/g0");
        tour.See(player, "PayoCenterCanvas-MulitTarget");
        player.Tap("ItemDetailPanel/btnClose");
        player.Tap("Top/ReturnButton");

        // The same SDK canvas serves both views, so the view is changed only after the first has
        // been closed, and takes effect when the icon opens it again.
        panels.centerCanvasType = CenterCanvasType.AmountTarget;
        player.Tap(panels.payoEnterIcon);
        tour.See(player, "PayoCenterCanvas-AmountTarget");
        player.Tap("Background/PaypalButton");
        tour.See(player, "PayoCenterCanvas-form");
    }
}
