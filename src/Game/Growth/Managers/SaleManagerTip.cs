/*
 * Sells a manager at half price, or in full through the video button. Open fills the card that
 * InitCtrl creates, so InitCtrl must run first. Both ways end in the manager's own Sale.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Growth.Managers;

/// <summary>Offers half of what a manager cost, or all of it for a video.</summary>
public sealed class SaleManagerTip() : ScalingTip<SaleManagerTip>("imgBG/btnHalf")
{
    private ManagerCard card = null!;

    public void InitCtrl()
    {
        card = new ManagerCard(Node.Child("imgBG/manager"), atWork: false);
        // With no info the comparison with null is false, so the condition fails just as it does
        // for Index 0.
        AdButton.On(Node.Child("imgBG/btnFull"), ADType.SaleManager, SellInFull, "SaleManager", when: () => card.info?.Index > 0);
    }

    public void Open(ManagerInfo info)
    {
        card.SetData(info);
        card.ShowSkillAtRest();
        Node.Get<Label>("imgBG/txtCost").Text = info.Cost.To3LengthString();
        Node.Get<Label>("imgBG/btnFull/txtCoin").Text = info.SalePrice(isAD: true).To3LengthString();
        Node.Get<Label>("imgBG/btnHalf/txtCoin").Text = info.SalePrice(isAD: false).To3LengthString();
        Open(() => info.Sale(isAD: false));
    }

    private void SellInFull()
    {
        card.info?.Sale(isAD: true);
        CloseTip();
    }
}
