/*
 * Draws one ExpeditionInfo into a node, for a row of the list as well as for the expedition under
 * way. SetData has to come before a tap or RefreshTime, since both use the slot it stores.
 */
namespace PennyRow.Game.Rewards.Expeditions;

/// <summary>An expedition with its first reward and the number of its hidden ones, on offer or under way.</summary>
public sealed class ExpeditionView
{
    private readonly Node go;
    private readonly Label txtTitle;
    private readonly Label txtTime;
    private readonly Button btnStart;
    private readonly ExpeditionRewardView reward;
    private readonly Label txtOtherNum;
    private ExpeditionInfo info = null!;

    public ExpeditionView(Node go, Action<ExpeditionInfo> onClick)
    {
        this.go = go;
        txtTitle = go.Get<Label>("txtTitle");
        txtTime = go.Get<Label>("txtTime");
        btnStart = go.Get<Button>("btnStart");
        reward = new ExpeditionRewardView(go.Child("reward/item"));
        txtOtherNum = go.Get<Label>("reward/other/imgNum/txtNum");
        // Reads the field at the time of the tap, so this one handler serves whichever slot
        // SetData stored last.
        btnStart.OnClick(() => onClick(info));
    }

    public void SetData(ExpeditionInfo slot)
    {
        info = slot;
        go.Active = slot.refExpedition != null;
        if (slot.refExpedition is not { } row)
            return;

        Util.SetText(txtTitle, row.ExpeditionName);
        txtTitle.Color = ToolMgr.HtmlToColor(row.ColorStr);
        txtOtherNum.Text = $"x{row.HiddenRewards}";
        // Hides the badge around the number for fewer than two hidden rewards, so x1 is not shown.
        txtOtherNum.Node.Parent!.Active = row.HiddenRewards >= 2;
        txtTime.Text = ToolMgr.ClockText(slot.Time);
        reward.RefreshView(slot.rewardList.FirstOrDefault());
    }

    /// <summary>For the one under way, whose button collects it.</summary>
    public void RefreshTime(long left)
    {
        txtTime.Text = ToolMgr.ClockText(left);
        // With 5400 of 21600 seconds left the slider stands at 0.75. Without the cast the
        // whole-number division would leave it at 0 or 1.
        go.Get<Slider>("SliderCur").Value = 1 - (float)left / info.Time;
        btnStart.Active = left <= 0;
    }
}
