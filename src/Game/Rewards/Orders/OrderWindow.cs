/*
 * Adds a clock to the tasks and reward that OrderProgressWindow shows, and redraws it on each
 * OrderTimeChange.
 */
namespace PennyRow.Game.Rewards.Orders;

/// <summary>The running order.</summary>
public sealed class OrderWindow() : OrderProgressWindow<OrderWindow>(OrderState.Doing, "Root/information/txtGold")
{
    private Image imgFillTime = null!;
    private OrderClock txtTime = null!;

    protected override void InitCtrl()
    {
        base.InitCtrl();
        imgFillTime = Node.Get<Image>("Root/information/time/imgFillTime");
        txtTime = new OrderClock(Node.Get<Label>("Root/information/time/txtTime"), "Time left: {0}");
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(SendType.OrderTimeChange, RefreshTime);
        // Draws the clock at once instead of waiting for the next change.
        RefreshTime();
    }

    private void RefreshTime()
    {
        // Measured against the order's own time: an hour added to a spent Low order gives 3600 /
        // 5400, two thirds of the bar.
        imgFillTime.Fill = OrderMgr.Instance.GetOrderTimeProgress();
        txtTime.Show(OrderMgr.Instance.OrderTime);
    }
}
