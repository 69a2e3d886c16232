using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>A cash pack on sale. It goes into the backpack, to be cashed when the player likes.</summary>
public sealed class ShopCashView
{
    private readonly Node go;
    private IncomeCashInfo? cashInfo;

    public ShopCashView(Node go)
    {
        this.go = go;
        go.Get<Button>("btnBuy").OnClick(OnBuyClick);
    }

    private long cost => cashInfo?.refCashItem.Cost ?? 0;

    public void SetData(ShopCashType type)
    {
        var (title, index, icon) = type switch
        {
            ShopCashType.Hour_12 => ("12HourCash", 1001, "icon/coin_pile"),
            ShopCashType.Day_1 => ("1DayCash", 1002, "icon/coin_sack"),
            _ => ("3DayCash", 1003, "icon/coin_vault"),
        };
        cashInfo = IncomeCashMgr.Instance.GetCashInfo(index);
        Util.SetText(go.Get<Label>("txtTitle"), title);
        ToolMgr.SetSprite(go.Get<Image>("imgIcon"), icon);
        go.Get<Label>("imgGain/txtGain").Text = (cashInfo?.GetIncome() ?? new BigNumber()).To3LengthString();
        Till.ShowPrice(go.Child("btnBuy"), cost);
    }

    private void OnBuyClick()
    {
        if (cashInfo is { } pack && Till.CanPay(cost))
            ShopWindow.Instance.shopTip.OpenTip(pack.GetDesc(), CurrencyMgr.CoinIcon, cost, () => Till.Sell(cost, pack.Add));
    }
}
