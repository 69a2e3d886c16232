namespace PennyRow.Game.Framework.Ads;

/// <summary>What a rewarded video is watched for. The ad SDK is told the member's name.</summary>
public enum ADType
{
    None,
    OrderReward,
    AddOrderTime,
    NewOrder,
    FlyReward,
    BoostTime,
    TimeLock,
    FreeChest,
    BigUpgrade,
    OfflineReward,
    Gift,
    AutoStoreCollect,
    VIPReward,
    SaleManager,
    ExpeditionAccelerate,
    CollectAll,
    TipReward,
    FreeUpgrade,
    BoostAll,
    CollectPayPal,
}
