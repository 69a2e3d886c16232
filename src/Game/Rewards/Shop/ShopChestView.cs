/*
 * Shows one chest and its price, for the daily chest and the ordinary ones alike. SetData fills
 * the row and remembers the chest, which a click hands to the shop's chest tip; until then a click
 * does nothing.
 */
using PennyRow.Game.Rewards.Chests;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>A chest on sale.</summary>
public sealed class ShopChestView
{
    private readonly Node go;
    private ChestInfo? chestInfo;

    public ShopChestView(Node go)
    {
        this.go = go;
        go.Get<Button>("btnBuy").OnClick(OnBuyClick);
    }

    public void SetData(ChestInfo chest)
    {
        chestInfo = chest;
        Util.SetText(go.Get<Label>("txtTitle"), chest.chestName);
        ToolMgr.SetSprite(go.Get<Image>("imgIcon"), chest.iconStr);
        Till.ShowPrice(go.Child("btnBuy"), chest.SuperCashCost);
    }

    private void OnBuyClick()
    {
        if (chestInfo != null)
            ShopWindow.Instance.chestTip.OpenTip(chestInfo);
    }
}
