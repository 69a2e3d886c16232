/*
 * Takes one order at a time through its states, driven by the messages that Init subscribes to.
 * Choosing an offer starts the clock and builds the tasks; counts then go to an unfinished task,
 * whose completion message moves the order to Done, where collecting pays and clears it. The state
 * is held inside CurOrderShowInfo, so saving that record saves the state with it. State changes go
 * through SetState, which saves and tells the windows and the HUD.
 */
using PennyRow.Game.Production.Currencies;

namespace PennyRow.Game.Rewards.Orders;

/// <summary>Timed side tasks: the player picks one of three offers, and serves its customers in time for super cash.</summary>
public sealed partial class OrderMgr : Singleton<OrderMgr>
{
    public const string ORDER_JSON_NAME = "ORDER_JSON_NAME";
    public const string ORDER_SHOW_JSON_NAME = "ORDER_SHOW_JSON_NAME";

    public OrderShowInfo CurOrderShowInfo { get; private set; } = new();
    public OrderInfo CurOrderInfo { get; } = new();
    public OrderState State => CurOrderShowInfo.CurOrderState;

    /// <summary>The super cash that the current order pays.</summary>
    public BigNumber RewardNum => State == OrderState.None ? new BigNumber() : GetRewardValue(CurOrderShowInfo);

    public void Init()
    {
        m_orderTime = LocalSave.GetFloat(ORDER_TIME, 0);
        CurOrderShowInfo = LocalSave.GetRecord<OrderShowInfo>(ORDER_JSON_NAME) ?? new();
        OrderShowInfoList = LocalSave.GetRecord<Serialization<OrderShowInfo>>(ORDER_SHOW_JSON_NAME)?.target ?? [];
        // CreateShowOrder saves the current order along with the offers, so the order has to be
        // loaded by now, or a blank one would overwrite it.
        if (OrderShowInfoList.Count == 0)
            CreateShowOrder();
        if (State != OrderState.None)
            CurOrderInfo.SetData(CurOrderShowInfo);

        // TryAddOrderCount carries target, area and number. The area at index 1 is passed over,
        // because customers of any area count.
        new Subscriptions()
            .On(SendType.BtnOrderClick, OpenWindow)
            .On(SendType.SelectOrder, objs => OnSelectOrder((OrderShowInfo)objs[0]))
            .On(SendType.NewOrder, CreateShowOrder)
            .On(SendType.TryAddOrderCount, objs => OnTryAddOrderCount((OrderTarget)objs[0], (BigNumber)objs[2]))
            .On(SendType.OrderTaskDone, OnOrderTaskDone)
            .On(SendType.CollectOrderReward, objs => OnCollectOrderReward((int)objs[0]))
            .On(SendType.AddOrderTime, OnAddOrderTime)
            .On(SendType.CancelOrder, OnCancelOrder)
            .On(SendType.UnlockOrder, ClearOrder)
            .On(SendType.CheckOffline, OnCheckOffline)
            .On(SendType.SaveLastTime, Save);
    }

    /// <summary>Opens the window of the current state.</summary>
    public void OpenWindow()
    {
        var windows = WindowMgr.Instance;
        Action open = State switch
        {
            OrderState.Doing => windows.OpenWindow<OrderWindow>,
            OrderState.Done => windows.OpenWindow<OrderGetRewardWindow>,
            OrderState.OutTime => windows.OpenWindow<OrderOutTimeWindow>,
            _ => windows.OpenWindow<OrderSelectWindow>,
        };
        open();
    }

    public void SetState(OrderState state)
    {
        // Setting the same state again neither saves nor sends RefreshOrder.
        if (state == State)
            return;

        CurOrderShowInfo.CurOrderState = state;
        Save();
        Send.SendMsg(SendType.RefreshOrder);
    }

    public void ClearOrder()
    {
        // Must precede the blank record: that one is already None, so SetState would return early
        // and RefreshOrder would not be sent. CreateShowOrder then saves the blank record with the
        // new offers.
        SetState(OrderState.None);
        CurOrderShowInfo = new();
        CurOrderInfo.ClearData();
        CreateShowOrder();
    }

    private void OnSelectOrder(OrderShowInfo offer)
    {
        if (State != OrderState.None)
            return;

        CurOrderShowInfo = offer;
        // Clock and tasks are set before the state, because RefreshOrder makes the HUD read both.
        // A Low order starts with 3000 * 1 + 2400 = 5400 seconds.
        SetOrderTime(offer.GetOrderTime());
        CurOrderInfo.SetData(offer);
        SetState(OrderState.Doing);
        Send.SendMsg(SendType.ShowOrderProgress);
        OpenWindow();
    }

    /// <summary>
    /// The state is not checked, so counts also arrive in OutTime. With no unfinished task for the
    /// target, the number is dropped.
    /// </summary>
    private void OnTryAddOrderCount(OrderTarget target, BigNumber num) => CurOrderInfo.GetTaskInfo(target)?.AddTaskCount(num);

    private void OnOrderTaskDone()
    {
        // While other tasks are open the state stays, and the message below lets the HUD turn to
        // the next unfinished one.
        if (CurOrderInfo.IsDone())
            SetState(OrderState.Done);
        Send.SendMsg(SendType.RefreshOrder);
    }

    private void OnCollectOrderReward(int multiplier)
    {
        if (State != OrderState.Done)
            return;

        // RewardNum is zero once the state is None, so it is read before ClearOrder. A repeated
        // message then fails the check above and pays nothing.
        CurrencyMgr.Instance.AwardSuperCash((int)RewardNum.ToDouble() * multiplier, showTip: false);
        ClearOrder();
    }

    private void OnCancelOrder()
    {
        // Only an order that is out of time is given up. If it was finished meanwhile, it stays
        // and its reward window opens.
        if (State == OrderState.OutTime)
            ClearOrder();
        OpenWindow();
    }

    // On every change, so that a crash neither loses an order nor brings back one that has paid.
    private void Save()
    {
        LocalSave.SetRecord(ORDER_JSON_NAME, CurOrderShowInfo);
        LocalSave.SetRecord(ORDER_SHOW_JSON_NAME, new Serialization<OrderShowInfo>(OrderShowInfoList));
    }
}
