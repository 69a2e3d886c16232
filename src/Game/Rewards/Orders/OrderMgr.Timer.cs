using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Rewards.Orders;

// The running order's clock, which also runs while the player is away.
public sealed partial class OrderMgr
{
    public const string ORDER_TIME = "ORDER_TIME";
    private const float ADD_ORDER_TIME = 3600;

    /// <summary>The clock of the longest order, with the hour that a video adds.</summary>
    public static float LongestOrderTime => Enum.GetValues<OrderType>().Max(type => GetOrderTime(type)) + ADD_ORDER_TIME;

    // Hours counted down by frames would drift in single precision.
    private double m_orderTime;

    /// <summary>Seconds left.</summary>
    public float OrderTime => (float)m_orderTime;

    public float GetOrderTimeProgress() => OrderTime / CurOrderShowInfo.GetOrderTime();

    public void Update()
    {
        Spend(Frame.Delta);
        if (GameSettings.DebugKey(Key.H))
            Spend(3600);
        if (GameSettings.DebugKey(Key.J))
            Send.SendMsg(SendType.TryAddOrderCount, OrderTarget.Customer, WorldMgr.Instance.CurWorlddID, new BigNumber(1000));
    }

    // A clock that was set back gives no time back.
    private void OnCheckOffline() => Spend(Math.Max(0, TimeMgr.Instance.GetOffTime()));

    private void OnAddOrderTime()
    {
        // The last customers may have come in during the video.
        if (State == OrderState.OutTime)
        {
            SetOrderTime(m_orderTime + ADD_ORDER_TIME);
            SetState(OrderState.Doing);
        }

        OpenWindow();
    }

    private void Spend(double seconds)
    {
        if (State == OrderState.Doing)
            SetOrderTime(m_orderTime - seconds);
    }

    private void SetOrderTime(double seconds)
    {
        m_orderTime = Math.Max(0, seconds);
        if (m_orderTime == 0 && State == OrderState.Doing)
            SetState(OrderState.OutTime);

        LocalSave.SetFloat(ORDER_TIME, OrderTime);
        Send.SendMsg(SendType.OrderTimeChange, OrderTime, State);
    }
}
