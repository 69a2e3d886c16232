/*
 * Moves the queue and the leavers that act out the cycle. StartCycle calls EnterCustomer to send
 * people in and line up their replacements, RunCycle calls AddLeave near its end, and
 * MoveCustomers updates both lists. A place in a list is also the index in the messages, so a
 * removal has to be announced before the next person is reported under the freed index.
 */
namespace PennyRow.Game.Production.Stores;

// The people in front of the store. Both lists have their front first.
public sealed partial class StoreInfo
{
    private readonly List<CustomerInfo> customerList = [];
    private readonly List<CustomerLeaveInfo> leaveList = [];
    private int curRemoveCount;

    public IReadOnlyList<CustomerInfo> Queue => customerList;

    internal float WalkSpeed => mgrSpeedFactor * speed;

    /// <summary>The seconds from the street to the door.</summary>
    internal float WalkTime => 2 * length / WalkSpeed;

    private void EnterCustomer()
    {
        // Taken before the list grows, so that the replacements appear a second apart: with 4 in
        // the queue the offset is 3, and indexes 4 and 5 start at -1 and -2 seconds.
        int offset = Math.Max(customerList.Count - 1, 0);
        for (int i = 0; i < NumberOfCustomer && i < customerList.Count; i++)
        {
            // A skill can make cycles shorter than the walk. Replacing those still on their way would grow the queue for ever.
            if (customerList[i].canEnter)
                continue;

            customerList[i].Enter();
            AddCustomer(1, offset);
        }

        Send.SendMsg(SendType.OpenDoor, storeID, 0);
    }

    private void AddCustomer(int count, int offsetIndex)
    {
        // A zero or negative count, as SetData passes when the number of customers does not rise,
        // adds nobody.
        for (int i = 0; i < count; i++)
            customerList.Add(new CustomerInfo(this, customerList.Count, offsetIndex));
    }

    private void AddLeave(int count)
    {
        // The place counts those still walking away, so a new group starts behind them.
        for (int i = 0; i < count; i++)
            leaveList.Add(new CustomerLeaveInfo(this, leaveList.Count));
    }

    private void SetCustomerTarget()
    {
        foreach (var customer in customerList)
            customer.SetTarget();
    }

    private void MoveCustomers()
    {
        bool showTip = CanShowCustomerTip();
        for (int i = 0; i < customerList.Count; i++)
        {
            if (customerList[i].Update(showTip))
                continue;

            // This takes out the front, not entry i, and so relies on people finishing in list
            // order. Stepping back keeps the one who moved up from missing this frame.
            RemoveCustomer();
            i--;
        }

        for (int i = 0; i < leaveList.Count; i++)
        {
            if (leaveList[i].Update(i))
                continue;

            leaveList.RemoveAt(0);
            SendIfCurrent(SendType.RemoveLeaveCustomer, storeID);
            i--;
        }
    }

    private void RemoveCustomer()
    {
        customerList.RemoveAt(0);
        SendIfCurrent(SendType.RemoveCustomer, storeID, curRemoveCount);
        for (int i = 0; i < customerList.Count; i++)
            customerList[i].ChangeIndex(i);
    }
}
