/*
 * Draws a task as it stands when SetData is called. It subscribes to nothing, so
 * OrderProgressWindow has to call SetData again when a count changes.
 */
namespace PennyRow.Game.Rewards.Orders;

/// <summary>One task of the running order, with its bar.</summary>
public sealed class OrderTaskItemView(Node itemGO)
{
    private readonly Image imgIcon = itemGO.Get<Image>("imgIcon");
    private readonly Image imgFill = itemGO.Get<Image>("count/imgFill");
    private readonly Label txtCount = itemGO.Get<Label>("count/txtCount");
    private readonly Label txtDesc = itemGO.Get<Label>("txtDesc");

    public void SetData(OrderTaskInfo task)
    {
        ToolMgr.SetSprite(imgIcon, OrderMgr.GetTargetIconStr(task.target));
        Util.SetText(txtDesc, OrderMgr.GetTargetDesc(task.target), task.TargetCount.To3LengthString());
        // With 30 of 120 customers served, the bar stands at a quarter.
        imgFill.Fill = task.GetProgress();
        txtCount.Text = task.GetDes();
    }
}
