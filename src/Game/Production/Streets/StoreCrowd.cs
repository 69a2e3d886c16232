/*
 * Turns a store's customer messages into walking figures and door counts. The two lists follow the
 * order of those in StoreInfo, so an index in a message finds its figure, and each removal message
 * drops the front one. Figure makes walkers when they are first needed and gives none out of view,
 * while the door and the count of leavers carry on without them.
 */
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Streets;

/// <summary>
/// The figures that queue at a store and come out of it. A store out of view has none: every customer is reported
/// every frame, so they are all back as soon as it scrolls in.
/// </summary>
public sealed class StoreCrowd(StoreInfo storeInfo, Plot plot, StoreDoor door)
{
    private const int QueueHeadPoint = 3;

    private readonly List<Walker> customerList = [];
    private readonly List<Walker> leaveList = [];
    /// <summary>
    /// Splits the path in two: the walk to the door covers 0 to this value, the way in covers the
    /// rest. At 0.8, half the walk is 0.4 and half the entry is 0.9.
    /// </summary>
    private readonly float firstTimes = plot.Path.ClosestTime(plot.Path.ControlPoint(QueueHeadPoint));
    /// <summary>
    /// The figure last given a tip, kept so that one who waits does not send the message again
    /// every frame.
    /// </summary>
    private Walker? hinted;

    /// <summary>Those who have come out and are still walking, with or without a figure.</summary>
    private int leavers;

    public bool InView
    {
        get;
        set
        {
            if (field && !value)
                ReclaimFigures();
            field = value;
        }
    }

    public void CustomerMove(int index, CustomerState state, float progress, bool showTip)
    {
        // Comes before the figure is looked up, so the door also opens for a store out of view.
        if (state == CustomerState.Enter)
            door.Open();
        if (Figure(customerList, index) is not { } figure)
            return;

        figure.Walks = state is CustomerState.Walk or CustomerState.Enter;
        figure.MoveTo(state == CustomerState.Enter ? float.Lerp(firstTimes, 1, progress) : firstTimes * progress);
        if (showTip && state == CustomerState.WaitEnter && figure != hinted)
        {
            hinted = figure;
            Send.SendMsg(SendType.ShowStoreTip, storeInfo.storeID, figure.Position, true);
        }
    }

    public void RemoveCustomer(int count)
    {
        RemoveFirst(customerList);
        door.CountIn(count);
    }

    public void LeaveCustomerMove(int index, float progress)
    {
        if (index >= leavers)
        {
            // Counts those not reported before: with 2 leavers known, index 2 adds one and index 4
            // would add three.
            door.CountOut(index + 1 - leavers, holdOpen: storeInfo.HasManager);
            leavers = index + 1;
        }

        Figure(leaveList, index)?.MoveTo(progress);
    }

    public void RemoveLeaveCustomer()
    {
        RemoveFirst(leaveList);
        // Stays at 0 if someone is removed who was never reported here.
        leavers = Math.Max(leavers - 1, 0);
    }

    public void ReclaimFigures()
    {
        // The lists may differ in length, as RemoveFirst does nothing on an empty one. The count
        // of leavers stays, since they are still walking.
        while (customerList.Count + leaveList.Count > 0)
        {
            RemoveFirst(customerList);
            RemoveFirst(leaveList);
        }
    }

    private static void RemoveFirst(List<Walker> figures)
    {
        if (figures.Count == 0)
            return;

        figures[0].Reclaim();
        figures.RemoveAt(0);
    }

    private Walker? Figure(List<Walker> figures, int index)
    {
        if (!InView)
            return null;

        // Fills the list up to the index: asked for index 2 while empty, it makes three walkers
        // and returns the last.
        while (figures.Count <= index)
        {
            if (SkinMgr.Instance.GetModelName(SkinType.Store) is not { } modelName)
                return null;

            figures.Add(figures == leaveList
                ? new Walker(modelName, plot.LeavePath, "icn_shop/shop" + storeInfo.storeID) { Walks = true }
                : new Walker(modelName, plot.Path));
        }

        return figures[index];
    }
}
