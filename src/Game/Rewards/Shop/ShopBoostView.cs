/*
 * Shows a BoostOffer and sells it through the shop's confirmation tip. SetData has to run before
 * the button can be used.
 */
namespace PennyRow.Game.Rewards.Shop;

/// <summary>The card of a mystery draw or of a limited offer.</summary>
public sealed class ShopBoostView
{
    private readonly Node go;
    private readonly Action afterSale;
    private BoostOffer offer = null!;

    public ShopBoostView(Node go, Action afterSale)
    {
        (this.go, this.afterSale) = (go, afterSale);
        go.Get<Button>("btnBuy").OnClick(OnBuyClick);
    }

    public void SetData(BoostOffer shown)
    {
        offer = shown;
        BoostFace.Show(go, offer.Icon, offer.Item);
        Util.SetText(go.Get<Label>("txtTitle"), offer.Name);
        Util.SetText(go.Get<Label>("txtDesc"), offer.Desc);
        Till.ShowPrice(go.Child("btnBuy"), offer.Cost);
        go.Child("btnBuy").Active = !offer.SellOut;
        go.Child("btnBuy/Finger").Active = offer.IsTaught;
        go.Child("imgLock").Active = offer.SellOut;
    }

    private void OnBuyClick()
    {
        // Copied out of the field, so the open confirmation keeps its terms even if the card is
        // given another offer.
        var (name, icon, cost, deliver) = offer;
        float multiple = offer.Item?.Multiple ?? 0;
        // The tip opens only if the price can be paid, and the sale itself waits for the
        // confirmation. Delivery runs before afterSale, so the redraw finds a limited offer
        // already marked as sold out.
        if (Till.CanPay(cost))
            ShopWindow.Instance.shopTip.OpenTip(name, icon, cost, () => Till.Sell(cost, deliver + afterSale), multiple);
    }
}
