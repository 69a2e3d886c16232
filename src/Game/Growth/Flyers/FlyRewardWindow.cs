/*
 * Shows the coins of the latest flyer, pays them through FlyRewardMgr after a successful video,
 * and closes unpaid on collect.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Growth.Flyers;

/// <summary>Offers a flyer's coins. Only the video pays.</summary>
public sealed class FlyRewardWindow() : ADSelectWindow<FlyRewardWindow>(ADType.FlyReward)
{
    private BigNumber reward = new();

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        // Kept here because the next flyer replaces the manager's value.
        reward = FlyRewardMgr.Instance.reward;
        txtCount.Text = "+" + reward.To3LengthString();
    }

    protected override void SuccessAD()
    {
        FlyRewardMgr.GetReward(reward);
        CloseWindow();
    }

    protected override void OnCollectClick() => CloseWindow();
}
