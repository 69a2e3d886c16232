using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Game.Rewards.Orders;

// What orders ask and pay, and how the offers are drawn.
public sealed partial class OrderMgr
{
    private const int SHOW_TARGET_COUNT = 1;
    private const int superCashReward = 5;

    private static readonly OrderType[] orderTypeList = [OrderType.Low, OrderType.Medium, OrderType.High, OrderType.Super];

    /// <summary>For each offer, the weights of the four types.</summary>
    private static readonly int[][] orderTypeDic = [[10, 0, 0, 0], [0, 10, 0, 0], [0, 0, 15, 15]];

    public List<OrderShowInfo> OrderShowInfoList { get; private set; } = [];

    /// <summary>The seconds that an order allows.</summary>
    public static float GetOrderTime(OrderType orderType) => 3000 * (int)orderType + 2400;

    /// <summary>In super cash.</summary>
    public static BigNumber GetRewardValue(OrderShowInfo info) => new(superCashReward * Terms(info.CurOrderType).RewardFactor);

    public static string GetTargetIconStr(OrderTarget target) => target == OrderTarget.Customer ? "common/icn_order" : "";

    public static string GetTargetDesc(OrderTarget target) => target == OrderTarget.Customer ? "Receive {0} customers" : "";

    /// <summary>Measured against what the current street would serve in the order's time if it never grew.</summary>
    public static long GetTaskCount(OrderType orderType)
    {
        long served = (long)(StoreMgr.Instance.GetCustomerCount() * GetOrderTime(orderType));
        return (long)(Terms(orderType).Difficulty * (served / SHOW_TARGET_COUNT));
    }

    /// <summary>Replaces the offers.</summary>
    public void CreateShowOrder()
    {
        int areaID = AreaMgr.Instance.GetUnlockList()[0];
        OrderShowInfoList = [.. orderTypeDic.Select(weights => Offer(orderTypeList[ToolMgr.Probability(weights)]))];
        Save();
        Send.SendMsg(SendType.RefreshSelectOrder);

        OrderShowInfo Offer(OrderType type) =>
            new() { CurOrderType = type, taskKey = [areaID], taskValue = [GetTaskCount(type)], targets = [OrderTarget.Customer] };
    }

    private static (float Difficulty, int RewardFactor) Terms(OrderType type) => type switch
    {
        OrderType.Low => (0.5f, 1),
        OrderType.Medium => (0.8f, 2),
        OrderType.High => (1.1f, 3),
        OrderType.Super => (1.5f, 4),
        _ => (1, 1),
    };
}
