namespace PennyRow.Game.Rewards.Orders;

/// <summary>An offer, or the chosen order. It is saved as JSON, so its members keep their names and their order.</summary>
public sealed class OrderShowInfo
{
    public OrderType CurOrderType { get; set; }
    public OrderState CurOrderState { get; set; }

    /// <summary>For each task, the area under which its counts are saved.</summary>
    public List<int> taskKey { get; init; } = [];

    /// <summary>For each task, how many it asks for.</summary>
    public List<double> taskValue { get; init; } = [];

    public List<OrderTarget> targets { get; init; } = [];

    public float GetOrderTime() => OrderMgr.GetOrderTime(CurOrderType);

    public IEnumerable<OrderTaskData> GetTasks() =>
        taskKey.Zip(taskValue, targets).Select(task => new OrderTaskData(task.First, new BigNumber(task.Second), task.Third));
}

/// <summary>What one task asks for. Its worldID is an area's.</summary>
public sealed record OrderTaskData(int worldID, BigNumber num, OrderTarget target);
