/*
 * Runs one store's shopping cycle from Update, which ticks the clock and then moves the people at
 * the door. A tap, a manager's arrival or the end of a managed cycle calls StartCycle, RunCycle
 * adds up the time, and FinishCycle pays into the coin box and clears the state. SetData works out
 * the length and the takings, so new figures from there apply to the cycle already running.
 */
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Orders;

namespace PennyRow.Game.Production.Stores;

// The shopping cycle. Its clock alone earns the coins; the customers only act it out.
public sealed partial class StoreInfo
{
    /// <summary>For each customer, they all start coming out this share of a cycle earlier.</summary>
    private const float LeaveShare = 0.05f;

    /// <summary>
    /// Lets the leavers set off once in a cycle; FinishCycle clears it.
    /// </summary>
    private bool leaveCustomer;

    /// <summary>A cycle is running.</summary>
    public bool isActive { get; private set; }

    public float curTime { get; private set; }

    /// <summary>The seconds of one cycle.</summary>
    public double maxTime { get; private set; }

    public void Update()
    {
        CheckSkill();
        if (!IsUnlock())
            return;

        if (isActive)
            RunCycle();
        MoveCustomers();
    }

    public void StoreClick()
    {
        if (!IsUnlock() || isActive)
            return;

        StartCycle();
        HideTip();
    }

    public override void SetManager(int sid)
    {
        // HasManager is read before the base call takes the new sid, so a swap between two
        // managers starts no second cycle.
        if (sid != 0 && !HasManager)
            StartCycle();
        base.SetManager(sid);
        if (HasManager)
            HideTip();
    }

    public void MinusCoin(BigNumber num)
    {
        StoreCoin.Minus(num);
        StoreCoinChange();
    }

    public void StoreCoinChange() => SendIfCurrent(SendType.StoreCoinChange, storeID, StoreCoin, BoxCapacity());

    public bool CanShowCustomerTip() => storeID == 1 && !isActive && !TutorialMgr.Instance.PointsAtHiring(areaID);

    private void StartCycle()
    {
        isActive = true;
        EnterCustomer();
    }

    private void RunCycle()
    {
        curTime += Frame.Delta;
        if (curTime >= maxTime)
        {
            FinishCycle();
        }
        else if (!leaveCustomer && curTime / maxTime >= 1 - LeaveShare * NumberOfCustomer)
        {
            // With 4 customers the leavers set off at 1 - 0.05 * 4 = 0.8 of the cycle, and with 20
            // or more at its very start.
            leaveCustomer = true;
            AddLeave(NumberOfCustomer);
            Send.SendMsg(SendType.OpenDoor, storeID, NumberOfCustomer);
        }

        SendIfCurrent(SendType.StoreProgress, storeID, curTime / maxTime);
    }

    private void FinishCycle()
    {
        // Time beyond maxTime is dropped. The reset below has to come before StartCycle, or it
        // would switch the new cycle off again.
        TutorialMgr.Instance.Finish(TutorialType.TouchCustomer);
        (curTime, isActive, leaveCustomer, curRemoveCount) = (0, false, false, NumberOfCustomer);

        var takings = Capacity * NumberOfCustomer;
        StoreCoin.Add(takings);
        Send.SendMsg(SendType.TryAddOrderCount, OrderTarget.Customer, areaID, new BigNumber(NumberOfCustomer));
        Send.SendMsg(SendType.AddIncomeReward, areaID, takings);
        StoreCoinChange();
        if (HasManager)
            StartCycle();
    }

    /// <summary>
    /// The position goes unread when the last argument is false.
    /// </summary>
    private void HideTip() => Send.SendMsg(SendType.ShowStoreTip, storeID, Vector3.Zero, false);
}
