using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>Where every sale of the shop is paid, in super cash. It tells the player when that is short.</summary>
internal static class Till
{
    public static bool CanPay(long cost)
    {
        bool enough = CurrencyMgr.Instance.SuperCash >= new BigNumber(cost);
        if (!enough)
            MiniTipWindow.Instance.ShowTip("Not Enough Super Cash");
        return enough;
    }

    /// <summary>Hands over the goods only if the price was paid.</summary>
    public static void Sell(long cost, Action deliver)
    {
        if (CanPay(cost) && CurrencyMgr.Instance.MinusSuperCash(new BigNumber(cost)))
            deliver();
    }
}
