/*
 * Shows one cash pack and starts its sale. SetData looks up the pack for a type and fills the
 * title, icon, gain and price from it; a click on the buy button then opens the shop's shared tip,
 * whose confirmation charges the price and adds the pack.
 */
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
        var (title, index) = type switch
        {
            ShopCashType.Hour_12 => ("12HourCash", 1001),
            ShopCashType.Day_1 => ("1DayCash", 1002),
            _ => ("3DayCash", 1003),
        };
        cashInfo = IncomeCashMgr.Instance.GetCashInfo(index);
        Util.SetText(go.Get<Label>("txtTitle"), title);
        ToolMgr.SetSprite(go.Get<Image>("imgIcon"), cashInfo?.Icon ?? CurrencyMgr.CoinIcon);
        go.Get<Label>("imgGain/txtGain").Text = (cashInfo?.GetIncome() ?? new BigNumber()).To3LengthString();
        Till.ShowPrice(go.Child("btnBuy"), cost);
    }

    private void OnBuyClick()
    {
        // The balance is checked before the tip opens, and Till.Sell checks it again on
        // confirmation, since it may have changed meanwhile.
        if (cashInfo is { } pack && Till.CanPay(cost))
            ShopWindow.Instance.shopTip.OpenTip(pack.GetDesc(), pack.Icon, cost, () => Till.Sell(cost, pack.Add));
    }
}
