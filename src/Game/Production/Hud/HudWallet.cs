using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Production.Hud;

/// <summary>The counters of coins and super cash along the top, over the street and over the map.</summary>
public sealed class HudWallet(Node hud) : HudPart
{
    private readonly BigNumAnimText txtCurrency = hud.Get<BigNumAnimText>("top_container/cash/Text");
    private readonly BigNumAnimText txtSuperCash = hud.Get<BigNumAnimText>("top_container/super cash/Text");

    public override void Open(Subscriptions whileOpen)
    {
        whileOpen
            .On(SendType.GoldChange, RefreshCoin)
            .On(SendType.AreaChange, RefreshCoin)
            .On(SendType.SuperCashChange, RefreshSuperCash);
        RefreshCoin();
        RefreshSuperCash();
    }

    // Not the message's balance: that may be another world's.
    private void RefreshCoin() => txtCurrency.SetTarget(CurrencyMgr.Instance.CurCoinInfo.curCoin);

    private void RefreshSuperCash() => txtSuperCash.SetTarget(CurrencyMgr.Instance.SuperCash);
}
