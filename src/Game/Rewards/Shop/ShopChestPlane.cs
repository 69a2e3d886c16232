/*
 * Fills the chest panel and keeps the daily chest current. OnWake builds the rows and draws the
 * ordinary chests once; the target is drawn by RefreshList, which the base class calls on enabling
 * and again, after DrawNewOffers, when the refresh time has come.
 */
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>The chest of the day above the four ordinary ones.</summary>
public sealed class ShopChestPlane() : ShopDailyPlane<ShopChestPlane>("TargetChest/Time/Text")
{
    private ShopChestView target = null!;

    protected override long nextRefreshTime => ChestMgr.Instance.GetRefreshTime();

    protected override void OnWake()
    {
        base.OnWake();
        target = new ShopChestView(Node.Child("TargetChest"));
        new RowList<ShopChestView>(Node.Child("plane/Chest"), row => new ShopChestView(row))
            .Show(ChestMgr.Instance.chestInfoList.Where(chest => chest.IsNormal), (view, chest) => view.SetData(chest));
    }

    protected override void DrawNewOffers() => ChestMgr.Instance.RefreshTargetChestTime();

    protected override void RefreshList()
    {
        // With no such chest, or one that is not a target, the panel keeps what it last showed.
        if (ChestMgr.Instance.GetInfo(ChestMgr.Instance.CurShopTargetChestID) is not { IsTarget: true } chest)
            return;

        // Its name completes the text key and the sprite path, so Rare needs "{0}Rare" and
        // "chest/card_Rare".
        var rarity = (SkinRarity)chest.ChestRarity;
        target.SetData(chest);
        Util.SetText(Node.Get<Label>("TargetChest/Desc/Text"), chest.skinType + " card inside!");
        // The count alone comes second, for a language that puts it after the kind of card.
        Util.SetText(Node.Get<Label>("TargetChest/Reward/Text"), "{0}" + rarity, chest.Parts[rarity] + "x\n", chest.Parts[rarity]);
        ToolMgr.SetSprite(Node.Get<Image>("TargetChest/Reward/Image"), "chest/card_" + rarity);
    }
}
