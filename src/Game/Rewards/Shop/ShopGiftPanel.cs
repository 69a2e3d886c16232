using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>Three gifts, each to be had as often as there is a video to watch.</summary>
public sealed class ShopGiftPanel : Component
{
    protected override void OnWake()
    {
        foreach (var type in Enum.GetValues<ShopGiftType>())
            AdButton.On(Node.Child($"panel/{type}/btnAD"), ADType.Gift, () => ShopGiftMgr.GetRewardGift(type), "Gift");

        if (ShopGiftMgr.GetBoostInfo() is { } boost)
            BoostFace.Show(Node.Child("panel/Boost"), boost.Icon, boost.refBoost);
    }
}
