using PayoNS;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Playtest.Driver;

/// <summary>Cash offers and the redeem form. The sandbox makes offers only with <see cref="PlayerOptions.CashOffers"/>.</summary>
public static class CashScreens
{
    public const string Entry = "top_container/PayoCash/PayoCenterIcon";
    public const string CollectButton = "Panel/adButton";

    /// <summary>A balance in cents, and enough offers and videos behind the player for the first target.</summary>
    public static IKeyValueStore Cash(this IKeyValueStore save, int cents)
    {
        save.SetInt("PPCount", 10);
        save.SetInt("PAYO_SDK_cash_amount", cents);
        save.SetInt("PAYO_SDK_get_cash_number", 7);
        save.SetInt("PAYO_SDK_show_ad_number", 1);
        return save;
    }

    extension(Player player)
    {
        public void WaitForCashOut() => player.WaitUntil(() => PayoSdk.hasPayo);

        /// <summary>Turns down the cash offer that is open, if there is one.</summary>
        public void DismissOffer()
        {
            if (!player.IsOpen<PayoCollectWindow>())
                return;

            player.WaitUntil(() => player.Sees("Win_PayoCollectWindow/Panel/noThanks"));
            player.Tap("Win_PayoCollectWindow/Panel/noThanks");
        }

        /// <summary>Types into the form's two fields, after whatever they hold.</summary>
        public void FillRedeemForm(string account, string email)
        {
            player.Tap("PayoPanel/Account", settle: 0);
            player.Type(account);
            player.Tap("PayoPanel/Email", settle: 0);
            player.Type(email);
        }
    }
}
