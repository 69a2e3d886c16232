namespace PennyRow.Game.Rewards.Orders;

/// <summary>One task of the running order, with how far it has come.</summary>
public sealed class OrderTaskInfo(OrderTaskData data)
{
    private const string ORDER_TASK_KEY = "ORDER_TASK_";
    private const string ORDER_TARGET_TASK_KEY = "ORDER_TARGET_TASK_";

    private readonly BigNumber m_taskCount = new(ORDER_TASK_KEY + data.worldID, 0);
    private readonly BigNumber m_targetCount = new BigNumber(ORDER_TARGET_TASK_KEY + data.worldID, 0).SetNumber(data.num);

    /// <summary>The area under which the counts are saved. Customers of any area count.</summary>
    public int WorldID => data.worldID;

    public OrderTarget target => data.target;
    public BigNumber TargetCount => m_targetCount;

    /// <summary>A task that was drawn up for an empty street asks for nobody; its first customers finish it.</summary>
    public bool IsDone() => m_taskCount.IsPositive && m_taskCount >= m_targetCount;

    public float GetProgress() => m_taskCount.ShareOf(m_targetCount);

    public string GetDes() => $"{m_taskCount.To3LengthString()}/{m_targetCount.To3LengthString()}";

    public void AddTaskCount(BigNumber num)
    {
        m_taskCount.Add(num);
        Send.SendMsg(SendType.OrderTaskCountChange, this);
        if (IsDone())
            Send.SendMsg(SendType.OrderTaskDone, this);
    }

    public void ClearData()
    {
        m_taskCount.ResetBigNum(0);
        m_targetCount.ResetBigNum(0);
    }
}
