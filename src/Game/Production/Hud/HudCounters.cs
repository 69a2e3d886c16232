/*
 * Shows the current world's coins, the shared super cash and the current area's income, each
 * reread from its manager when its message comes. No amount is taken from a message or kept here,
 * so the handlers do not depend on each other's order.
 */
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Production.Hud;

/// <summary>The three amounts along the top: income, coins and super cash.</summary>
public sealed class HudCounters(Node hud) : HudPart
{
    private readonly BigNumAnimText txtCurrency = hud.Get<BigNumAnimText>("top_container/cash/Text");
    private readonly BigNumAnimText txtSuperCash = hud.Get<BigNumAnimText>("top_container/super cash/Text");
    private readonly Label txtOffline = hud.Get<Label>("top_container/idle cash/Text");

    public override void Open(Subscriptions whileOpen)
    {
        whileOpen
            .On(SendType.GoldChange, RefreshCoin)
            .On(SendType.SuperCashChange, RefreshSuperCash)
            .On(SendType.TotalChange, RefreshIncome)
            .On(SendType.AreaChange, RefreshAll);
        // Fills the counters at once, as the messages only tell of later changes.
        RefreshAll();
    }

    /// <summary>
    /// An area change can also bring another world's purse, so the coins are reread along with the
    /// income.
    /// </summary>
    private void RefreshAll()
    {
        RefreshCoin();
        RefreshSuperCash();
        RefreshIncome();
    }

    // Not the message's balance: that may be another world's.
    private void RefreshCoin() => txtCurrency.SetTarget(CurrencyMgr.Instance.CurCoinInfo.curCoin);

    private void RefreshSuperCash() => txtSuperCash.SetTarget(CurrencyMgr.Instance.SuperCash);

    private void RefreshIncome() =>
        txtOffline.Text =
            OfflineMgr.Instance.GetChainIncome(AreaMgr.Instance.CurAreadID, skipMgr: false).To3LengthString() + "/s";
}
