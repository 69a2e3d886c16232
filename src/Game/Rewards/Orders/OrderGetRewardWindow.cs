/*
 * Both ways out end in Collect, which sends the multiplier to OrderMgr and closes the window. The
 * manager pays only while the order is Done, and clears it afterwards.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Orders;

/// <summary>A finished order's reward. Closing the window takes it; a video doubles it.</summary>
public sealed class OrderGetRewardWindow : BaseWindowWrapper<OrderGetRewardWindow>
{
    private const int AD_REWARD_MUL = 2;
    private const int NORMAL_REWARD_MUL = 1;

    protected override void InitCtrl() =>
        OrderAdButton.On(Node.Child("Root/btnCollect"), ADType.OrderReward, () => Collect(AD_REWARD_MUL));

    protected override void OnPreOpen() => Node.Get<Label>("Root/img/gold/txtGold").Text = "+" + OrderMgr.Instance.RewardNum;

    protected override void InitMsg() => WhileOpen.On(Node.Get<Button>("Root/btnClose"), () => Collect(NORMAL_REWARD_MUL));

    private void Collect(int multiplier)
    {
        // RewardNum is scaled by this: a Medium order pays 5 * 2 = 10, or 20 after the video.
        Send.SendMsg(SendType.CollectOrderReward, multiplier);
        CloseWindow();
    }
}
