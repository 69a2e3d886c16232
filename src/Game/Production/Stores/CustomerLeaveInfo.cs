namespace PennyRow.Game.Production.Stores;

/// <summary>Someone walking away with their purchase, a little behind the one before.</summary>
public sealed class CustomerLeaveInfo(StoreInfo storeInfo, int place)
{
    /// <summary>The gap between two of them, as a share of the store's length.</summary>
    private const float Gap = 0.2f;

    private readonly float maxTime = storeInfo.WalkTime;
    private float curTime = -storeInfo.length * Gap / storeInfo.WalkSpeed * (place + 1);

    /// <summary>False once they are gone.</summary>
    public bool Update(int index)
    {
        curTime += Frame.Delta;
        if (curTime >= maxTime)
            return false;

        if (curTime > 0)
            Send.SendMsg(SendType.LeaveCustomerMove, storeInfo.storeID, index, curTime / maxTime);
        return true;
    }
}
