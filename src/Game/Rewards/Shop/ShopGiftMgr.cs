/*
 * Hands out the gift that ShopGiftPanel grants for a video. GetRewardGift is the way in: it gives
 * a boost or super cash directly, or picks one of three rewards for a random gift. The cash and
 * super cash paths add to the balance first and then show the amount in the box window.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>
/// The names are also node names: ShopGiftPanel looks for panel/Boost/btnAD and so on, one for each
/// value.
/// </summary>
public enum ShopGiftType
{
    Boost,
    SuperCash,
    Random,
}

/// <summary>What the shop gives away for a video.</summary>
public static class ShopGiftMgr
{
    private const int boostID = 100;
    private const int incomeTime = 300;
    private const int minSuperCash = 1;
    private const int maxSuperCash = 15;

    public static BoostInfo? GetBoostInfo() => BoostMgr.Instance.GetInfo(boostID);

    public static void GetRewardGift(ShopGiftType type)
    {
        if (type == ShopGiftType.Boost)
            GetBoostInfo()?.Add(showTip: true);
        else if (type == ShopGiftType.SuperCash)
            GetSuperCashReward(RandomWindowType.SuperCash);
        else
            Dice.Pick<Action<RandomWindowType>>([GetCashReward, GetSuperCashReward, GetBoostReward])(RandomWindowType.Total);
    }

    private static void GetSuperCashReward(RandomWindowType look)
    {
        int amount = ToolMgr.RangeWithMax(minSuperCash, maxSuperCash);
        CurrencyMgr.Instance.AddSuperCash(new BigNumber(amount));
        Unbox(look, $"+{amount}", CurrencyMgr.SuperCashIcon);
    }

    private static void GetCashReward(RandomWindowType look)
    {
        // The gift grows with the player's income: a base income of 20 gives 20 * 300 = 6000.
        var amount = IncomeCashMgr.Instance.GetBaseIncome() * incomeTime;
        CurrencyMgr.Instance.CurCoinInfo.Add(amount);
        Unbox(look, "+" + amount.To3LengthString(), CurrencyMgr.CoinIcon);
    }

    private static void GetBoostReward(RandomWindowType look) => GetBoostInfo()?.AddFromBox(look);

    private static void Unbox(RandomWindowType look, string desc, string icon) =>
        RandomTipWindow.Instance.ShowTip(look, "You Get:", desc, icon, "", BoostMgr.MysteryBox);
}
