/*
 * Keeps the HUD's cash balance up to date, redrawing it on opening and on two messages.
 * PAYOManager sends both: ShowPayPalBtn when the entry is switched, PayPalChange when the SDK
 * reports a new balance.
 */
using PayoNS;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Sdk.CashOut;

/// <summary>The cash balance, which shows once the feature is open.</summary>
public sealed class HudPayoCash(Node hud) : HudPart
{
    private readonly Node imgPayoCash = hud.Child("top_container/PayoCash");
    private readonly Label txtPayoCash = hud.Get<Label>("top_container/PayoCash/Amount");

    public override void Open(Subscriptions whileOpen)
    {
        whileOpen.On(SendType.ShowPayPalBtn, Refresh).On(SendType.PayPalChange, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        imgPayoCash.Active = PayoSdk.hasPayo;
        txtPayoCash.Text = PayoBase.Dollars(PayoAchievementManager.GetCash());
    }
}
