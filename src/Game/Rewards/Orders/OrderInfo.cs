namespace PennyRow.Game.Rewards.Orders;

/// <summary>The tasks of the running order.</summary>
public sealed class OrderInfo
{
    public List<OrderTaskInfo> taskInfoList { get; private set; } = [];

    public void SetData(OrderShowInfo showTask) =>
        taskInfoList = [.. showTask.GetTasks().Select(task => new OrderTaskInfo(task))];

    public void ClearData()
    {
        taskInfoList.ForEach(task => task.ClearData());
        taskInfoList.Clear();
    }

    public bool IsDone() => taskInfoList.TrueForAll(task => task.IsDone());

    /// <summary>The task that takes the next count of a kind.</summary>
    public OrderTaskInfo? GetTaskInfo(OrderTarget target) =>
        taskInfoList.FindLast(task => task.target == target && !task.IsDone());

    /// <summary>The unfinished task that the HUD shows; that of the given area if there is one.</summary>
    public OrderTaskInfo? GetTipTaskInfo(int areaID) =>
        taskInfoList.FindLast(task => task.WorldID == areaID && !task.IsDone()) ?? taskInfoList.FindLast(task => !task.IsDone());
}
