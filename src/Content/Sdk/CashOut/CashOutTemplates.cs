using PayoNS;
using PennyRow.Game.Sdk.CashOut;
using static PennyRow.Content.Sdk.CashOut.PayoKit;

namespace PennyRow.Content.Sdk.CashOut;

/// <summary>The game's cash-out windows and the SDK's own panels, which are the same screens in two kinds of frame.</summary>
internal static class CashOutTemplates
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Window<PayoCollectWindow>(() => Modal<PayoCollectWindow>(OfferTemplates.Offer()).Stacked());
        catalogue.Window<PayoAmountTargetWindow>(() => Modal<PayoAmountTargetWindow>(TargetTemplates.AmountTarget()));
        catalogue.Window<PayoMulitTargetWindow>(() => Modal<PayoMulitTargetWindow>(TargetTemplates.MulitTarget())
            .Animated(OpenAnimType.Alpha, 0.18f).With<PayoUICenterCanvas>());
        catalogue.Window<PayoCashOutWindow>(() => Modal<PayoCashOutWindow>(RedeemTemplates.Panels())
            .Stacked().With<PayoRedeemForm>());
    }

    /// <summary>Puts the SDK, its panels and the game's bridge to it into the start scene.</summary>
    public static void AddTo(Node scene)
    {
        var panels = SdkPanels().Instantiate(scene.Child($"UI/{WindowType.Modal}"));
        Empty("Payo")
            .With<PayoSdk>(sdk => sdk.debug = GameSettings.Current.Debug)
            .With<PAYOManager>(bridge => bridge.payoUIInterface = panels.Get<PayoUIImpl>())
            .Instantiate(scene);
    }

    /// <summary>
    /// The HUD's cash balance, all of which is the entry button. Where the cash is only for show, it says so under the
    /// amount, inside the pill: hanging below it, the word would stand on the street.
    /// </summary>
    public static Template HudBalance() => Pill("PayoCash",
            Label("Amount", Style.Bold.Sized(38), 136).Right(14)
                .Finally(node => node.AnchoredPosition += new Vector2(0, GameSettings.Current.CashIsDemo ? 22 : 0)),
            Area("PayoCenterIcon",
                    Panel("Face", Surfaces.Button(Palette.Green), Icon("Icon", Wallet, 66).At(0, FaceLift)).Size(98).Left(-8))
                .Stretch().Tappable(),
            // As high on every shape: the HUD's scale would leave them too small to read at a glance on a slim screen.
            Text("txtDemo", "Demo", Style.Small.Sized(37).In(Palette.Yellow), 130).Set<Label>(label => label.ShownAtLeast = 20)
                .BottomRight(16, 2).OnlyInDemo())
        .Size(240, GameSettings.Current.CashIsDemo ? 112 : 90).With<PayoEnterProxy>();

    // The HUD has the game's own entry, so the SDK's icon stands in a holder that is never shown.
    private static Template SdkPanels() => Area("PayoUIImpl",
            // On the cross street just above the bottom bar, the one stretch of the left side where no shop, queue or sign
            // stands at any shape: only the car passes under it.
            Area("Entry", EnterIcon().BottomLeft(28, 222).Covering()).Stretch().Hidden(),
            Area("PayoCenterCanvas",
                    Shade().Stretch(),
                    TargetTemplates.AmountTarget(),
                    TargetTemplates.MulitTarget(),
                    Area("Redeem", [Shade().Stretch(), .. RedeemTemplates.Panels()]).Stretch().With<PayoRedeemForm>())
                .Stretch().With<PayoCenterCanvas>().With<PayoUICenterCanvas>(),
            Area("PayoCollectCanvas",
                    Shade().Stretch(),
                    OfferTemplates.Offer(),
                    Area("Burst", Icon("Note", Cash, 110).Hidden()).With<UICollectAnim>())
                .Stretch().With<PayoCollectPanel>())
        .Stretch().With<PayoUIImpl>(ui =>
            (ui.payoEnterIcon, ui.centerCanvasType) = (ui.Node.Child("Entry/PayoEnterIcon"), GameSettings.Current.CashOutView));

    /// <summary>The balance under the icon stands on a pill, as the HUD's does, to read over the street.</summary>
    private static Template EnterIcon() => IconButton("PayoEnterIcon", Wallet, Palette.Green)
        .Containing(Pill("Plate").Size(150, Style.Small.Size * 1.3f).Bottom(-16), Label("Amount", Style.Small, 140).Bottom(-16))
        .With<PayoCenterIcon>();
}
