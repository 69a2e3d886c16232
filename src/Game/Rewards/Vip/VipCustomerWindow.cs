/*
 * Offers the current area's VIP reward in two sizes, one for a finished video and one for a plain
 * tap. The amount is drawn in VipCustomerInfo.Click before the window opens, so both labels and
 * the payment share it.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Vip;

/// <summary>The VIP's offer: all of it for a video, or a tenth without.</summary>
public sealed class VipCustomerWindow() : ADSelectWindow<VipCustomerWindow>(ADType.VIPReward, "VIP")
{
    private VipCustomerInfo? info;

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        // Kept until collection, so that the VIP whose offer is shown is the one who pays.
        info = VipCustomerMgr.Instance.CurInfo;
        if (info == null)
            return;

        Node.Get<Label>("imgBG/buttons/btnAD/txtCoin").Text = info.GetReward(VipCustomerInfo.adRewardTime).To3LengthString();
        Node.Get<Label>("imgBG/buttons/btnCollect/txtCoin").Text = info.GetReward(VipCustomerInfo.rewardTime).To3LengthString();
    }

    protected override void SuccessAD() => Collect(isAD: true);

    protected override void OnCollectClick() => Collect(isAD: false);

    private void Collect(bool isAD)
    {
        info?.Collect(isAD);
        CloseWindow();
    }
}
