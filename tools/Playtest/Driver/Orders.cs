using PennyRow.Game.Production.Areas;
using PennyRow.Game.Rewards.Orders;

namespace PennyRow.Playtest.Driver;

/// <summary>Short cuts through the hours that an order takes.</summary>
public static class Orders
{
    extension(Player player)
    {
        /// <summary>Reports customers as a store would: so large a share of what the running order asks for.</summary>
        public void ServeOrder(double share = 1)
        {
            var served = new BigNumber(Math.Ceiling(OrderMgr.Instance.CurOrderShowInfo.taskValue[0] * share));
            Send.SendMsg(SendType.TryAddOrderCount, OrderTarget.Customer, AreaMgr.Instance.CurAreadID, served);
            player.Wait(Player.Settle);
        }

        /// <summary>Brings the running order to its last second and lets that pass, with no absence to earn coins for.</summary>
        public void RunOrderOut()
        {
            TimeMgr.Instance.OnFocus(false);
            TimeMgr.Instance.QuitRecord -= (long)OrderMgr.Instance.OrderTime - 1;
            TimeMgr.Instance.OnFocus(true);
            Send.SendMsg(SendType.CheckOffline);
            player.WaitUntil(() => OrderMgr.Instance.State == OrderState.OutTime, seconds: 3);
            player.Wait(Player.Settle);
        }
    }
}
