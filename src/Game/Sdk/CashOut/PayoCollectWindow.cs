/*
 * Presents the cash offer that PAYOManager passes to Show and pays it out through the SDK's
 * callback manager. The collect button asks for a video only when the offer needs one, and the
 * refusal button appears three seconds after opening.
 */
using PayoNS;
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Sdk.CashOut;

/// <summary>A cash offer, to be had for a tap or for a video.</summary>
public sealed class PayoCollectWindow : BaseWindowWrapper<PayoCollectWindow>
{
    private const float NoThanksDelay = 3;
    private const int FlyingIcons = 20;

    private PayoOffer offer = null!;
    private AdButton btnAD = null!;
    private Routine? coDelay;

    public void Show(string eventName, CanShowResult result)
    {
        offer.Show(eventName, result);
        WindowMgr.Instance.OpenWindow<PayoCollectWindow>();
        // Whether the button is free depends on the offer, so it is refreshed once the new one is
        // set.
        btnAD.Refresh();
    }

    protected override void InitCtrl()
    {
        offer = new PayoOffer(Node.Child("Panel"));
        btnAD = AdButton.On(offer.collectButton.Node, ADType.CollectPayPal, Collect);
        btnAD.FreeWhen = () => !offer.NeedsAd;
    }

    protected override void OnPreOpen() => offer.noThanks.Active = false;

    protected override void InitMsg() => WhileOpen.On(offer.noThanks, CloseWindow);

    protected override void OnOpen() => coDelay = After(NoThanksDelay, () => offer.noThanks.Active = true);

    protected override void ClearMsg()
    {
        base.ClearMsg();
        // A countdown left running could bring up the refusal button too early in the next
        // opening.
        coDelay?.Stop();
    }

    private void Collect()
    {
        // Reached only after the video when one is needed, so it counts as watched even if
        // collecting then fails.
        if (offer.NeedsAd)
            PayoSdk.GetAchievementManager()!.CountAd().Save();

        CloseWindow();
        // The icons fly to the balance only if the offer was really collected.
        if (!offer.Collect(PayoSdk.instance!.payoCallbackManager))
            return;

        var hud = MainWindow.Instance;
        GainCoinCtrl.Instance.ShowFlyEffect("common/pp-icon", hud.Node.Position, hud.imgPayoCash.Node.Position, FlyingIcons);
    }
}
