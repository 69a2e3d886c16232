namespace PennyRow.Game.Production.Stores;

public enum CustomerState
{
    /// <summary>Standing in the queue.</summary>
    Idle,
    Walk,

    /// <summary>At the door.</summary>
    WaitEnter,
    Enter,
    Shopping,
}

/// <summary>Someone on the way into a store. Their place is a time along the walk, negative until they appear.</summary>
public sealed class CustomerInfo
{
    /// <summary>Seconds between newcomers.</summary>
    private const float spawnTime = 1;

    /// <summary>The length of the walk through the door.</summary>
    private const float lastLenght = 1.5f;

    /// <summary>The gap between two places of the queue, as a share of the store's length.</summary>
    private const float QueueGap = 0.25f;

    private readonly StoreInfo storeInfo;
    private float curTime;
    private float maxTime = 1;
    private float targetTime;
    private float extraSpeed = 1;

    public CustomerInfo(StoreInfo store, int index, int offsetIndex)
    {
        (storeInfo, this.index) = (store, index);
        curTime = -spawnTime * (index - offsetIndex);
        SetTarget();
    }

    public int index { get; private set; }
    public CustomerState state { get; private set; } = CustomerState.Walk;

    /// <summary>They have been sent in.</summary>
    public bool canEnter { get; private set; }

    private bool IsQueueing => state != CustomerState.WaitEnter && !canEnter;

    /// <summary>False once they are inside.</summary>
    public bool Update(bool showTip)
    {
        switch (state)
        {
            case CustomerState.Enter:
                curTime += Frame.Delta;
                if (curTime >= maxTime)
                    return false;
                break;
            case CustomerState.WaitEnter when canEnter:
                (curTime, maxTime, state) = (0, lastLenght / storeInfo.WalkSpeed, CustomerState.Enter);
                break;
            case CustomerState.Walk:
                curTime += Frame.Delta * extraSpeed;
                if (curTime >= targetTime)
                    (curTime, state) = (targetTime, targetTime >= maxTime ? CustomerState.WaitEnter : CustomerState.Idle);
                break;
        }

        if (curTime > 0)
            Send.SendMsg(SendType.CustomerMove, storeInfo.storeID, index, state, Maths.Clamp01(curTime / maxTime),
                showTip && !canEnter);
        return true;
    }

    public void SetTarget()
    {
        if (!IsQueueing)
            return;

        float walk = storeInfo.WalkTime;
        if (curTime > 0)
            curTime *= walk / maxTime;
        maxTime = walk;
        targetTime = walk - storeInfo.length * QueueGap / storeInfo.WalkSpeed * index;
    }

    public void Enter()
    {
        if (maxTime > targetTime)
            extraSpeed = storeInfo.WalkSpeed;
        (canEnter, targetTime, state) = (true, maxTime, CustomerState.Walk);
    }

    public void ChangeIndex(int newIndex)
    {
        index = newIndex;
        if (!IsQueueing)
            return;

        SetTarget();
        state = CustomerState.Walk;
    }
}
