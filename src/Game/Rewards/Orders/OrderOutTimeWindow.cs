using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Rewards.Orders;

/// <summary>An order whose time has run out: a video buys another hour, or the player gives it up.</summary>
public sealed class OrderOutTimeWindow()
    : OrderProgressWindow<OrderOutTimeWindow>(OrderState.OutTime, "Root/information/reward/txtGold")
{
    protected override void InitCtrl()
    {
        base.InitCtrl();
        OrderAdButton.On(Node.Child("Root/btn/btnAddTime"), ADType.AddOrderTime, () => Choose(SendType.AddOrderTime));
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        WhileOpen.On(Node.Get<Button>("Root/btn/btnCancel"), () => Choose(SendType.CancelOrder));
    }

    private void Choose(SendType choice)
    {
        CloseWindow();
        Send.SendMsg(choice);
    }
}
