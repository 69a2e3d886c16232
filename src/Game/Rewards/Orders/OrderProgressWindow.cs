namespace PennyRow.Game.Rewards.Orders;

/// <summary>Shows an unfinished order's tasks and reward, and gives way to the next window when the order moves on.</summary>
/// <param name="state">The state that the window belongs to.</param>
/// <param name="rewardPath">The label of the reward.</param>
public abstract class OrderProgressWindow<T>(OrderState state, string rewardPath) : BaseWindowWrapper<T>
    where T : OrderProgressWindow<T>
{
    private RowList<OrderTaskItemView> itemProxyList = null!;

    protected override void InitCtrl() =>
        itemProxyList = new(Node.Child("Root/information/mission/order"), row => new OrderTaskItemView(row));

    protected override void OnPreOpen()
    {
        Node.Get<Label>(rewardPath).Text = "+" + OrderMgr.Instance.RewardNum;
        RefreshTasks();
    }

    protected override void InitMsg() => WhileOpen
        .On(Node.Get<Button>("Root/btnClose"), CloseWindow)
        .On(SendType.OrderTaskCountChange, RefreshTasks)
        .On(SendType.RefreshOrder, FollowOrder);

    private void RefreshTasks() =>
        itemProxyList.Show(OrderMgr.Instance.CurOrderInfo.taskInfoList, (view, task) => view.SetData(task));

    private void FollowOrder()
    {
        if (OrderMgr.Instance.State == state)
            return;

        CloseWindow();
        OrderMgr.Instance.OpenWindow();
    }
}
