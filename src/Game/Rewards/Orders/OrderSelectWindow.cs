/*
 * Lists OrderMgr's offers, and lists them again when RefreshSelectOrder reports a new draw. The
 * video asks for that draw with NewOrder, while a chosen card sends SelectOrder.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Orders;

/// <summary>The three offers, and a video for three others.</summary>
public sealed class OrderSelectWindow : BaseWindowWrapper<OrderSelectWindow>
{
    private RowList<OrderSelectItemView> itemProxyList = null!;

    protected override void InitCtrl()
    {
        itemProxyList = new(Node.Child("Root/oderRoot/orders"), row => new OrderSelectItemView(row, Choose));
        OrderAdButton.On(Node.Child("Root/btnNew"), ADType.NewOrder, () => Send.SendMsg(SendType.NewOrder));
    }

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg() =>
        WhileOpen.On(Node.Get<Button>("Root/btnClose"), CloseWindow).On(SendType.RefreshSelectOrder, Refresh);

    private void Refresh() => itemProxyList.Show(OrderMgr.Instance.OrderShowInfoList, (view, offer) => view.SetData(offer));

    private void Choose(OrderShowInfo offer)
    {
        // Closes before sending, because OrderMgr answers the choice by opening the running
        // order's window.
        CloseWindow();
        Send.SendMsg(SendType.SelectOrder, offer);
    }
}
