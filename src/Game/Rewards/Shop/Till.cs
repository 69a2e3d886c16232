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

    /// <summary>A price button's face: the super cash and the amount, or, for nothing, "Free" alone.</summary>
    public static void ShowPrice(Node button, long cost)
    {
        button.Get<Label>("txtCost").Text = $"{cost}";
        button.Child("Icon").Active = button.Child("txtCost").Active = cost > 0;
        button.Child("txtFree").Active = cost <= 0;
    }

    /// <summary>Hands over the goods only if the price was paid.</summary>
    public static void Sell(long cost, Action deliver)
    {
        if (CanPay(cost) && CurrencyMgr.Instance.MinusSuperCash(new BigNumber(cost)))
            deliver();
    }
}
