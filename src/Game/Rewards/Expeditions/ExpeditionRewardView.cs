/*
 * Fills an icon and two labels from ExpeditionReward.Describe, and hides the whole node when it is
 * given no reward, as with an empty reward list.
 */
namespace PennyRow.Game.Rewards.Expeditions;

public sealed class ExpeditionRewardView(Node go)
{
    private readonly Image imgIcon = go.Get<Image>("imgIcon");
    private readonly Label txtDesc = go.Get<Label>("txtDesc");
    private readonly Label txtNum = go.Get<Label>("imgIcon/txtNum");

    public void RefreshView(ExpeditionReward? reward)
    {
        go.Active = reward != null;
        if (reward == null)
            return;

        (string icon, txtDesc.Text, txtNum.Text) = reward.Describe();
        ToolMgr.SetSprite(imgIcon, icon);
    }
}
