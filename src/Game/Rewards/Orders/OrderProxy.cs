/*
 * Keeps the order tab in step with OrderMgr through the messages subscribed in Open. Refresh picks
 * the face for the state, slides the tab in or hides it, and fills in icon, clock and progress
 * while the order is Doing. Between refreshes, the clock and count messages redraw just their own
 * share of the tab. Both buttons send BtnOrderClick, which OrderMgr answers with the window of the
 * current state.
 */
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Rewards.Orders;

/// <summary>The HUD's order button, and the tab that slides in from the edge for as long as there is an order.</summary>
public sealed class OrderProxy : HudPart
{
    public const float SHOW_POS = -64;
    public const float HIDE_POS = 105;
    private const float MOVE_TIME = 0.35f;

    private readonly Button btnOffers;
    private readonly Node tab;
    private readonly Button btnOrder;
    private readonly OrderClock txtTime;
    private readonly Label txtCount;
    private readonly Image imgIcon;
    private readonly Image imgFill;
    private readonly Node doingGO;
    private readonly Node doneGO;
    private readonly Node outTimeGO;
    private Tween? moveTW;

    public OrderProxy(Node hud)
    {
        btnOffers = hud.Get<Button>("top_container/btnOrder");
        tab = hud.Child("top_container/Order");
        btnOrder = tab.Get<Button>();
        txtTime = new OrderClock(tab.Get<Label>("orderBG/txtTime"));
        txtCount = tab.Get<Label>("orderBG/txtProgress");
        imgIcon = tab.Get<Image>("orderBG/icon");
        imgFill = tab.Get<Image>("orderBG/imgFill");
        (doingGO, doneGO, outTimeGO) = (tab.Child("orderBG"), tab.Child("getReward"), tab.Child("addTime"));
        // The tab starts off screen; the Refresh in Open slides it in if an order is already
        // there.
        HideOrder();
    }

    public override void Open(Subscriptions whileOpen)
    {
        whileOpen
            .On(btnOffers, OnBtnOrderClick)
            .On(btnOrder, OnBtnOrderClick)
            .On(SendType.RefreshOrder, Refresh)
            .On(SendType.OrderTimeChange, objs => txtTime.Show((float)objs[0]))
            .On(SendType.OrderTaskCountChange, objs => ShowProgress((OrderTaskInfo)objs[0]));
        // Reads the state afresh, since changes made before these subscriptions sent nothing here.
        Refresh();
    }

    private static void OnBtnOrderClick() => Send.SendMsg(SendType.BtnOrderClick);

    private void Refresh()
    {
        var state = OrderMgr.Instance.State;
        doingGO.Active = state == OrderState.Doing;
        doneGO.Active = state == OrderState.Done;
        outTimeGO.Active = state == OrderState.OutTime;
        // RefreshOrder also comes while the tab is out, for instance from Doing to Done. Checking
        // tab.Active keeps the slide from starting again.
        if (state == OrderState.None)
            HideOrder();
        else if (!tab.Active)
            ShowOrder();

        if (state == OrderState.Doing)
            SetData();
    }

    private void ShowOrder()
    {
        tab.Active = true;
        // HideOrder left the button disabled, and it stays so until the slide has ended.
        moveTW = tab.SlideTo(tab.AnchoredPosition with { X = SHOW_POS }, MOVE_TIME).Then(() => btnOrder.Enabled = true);
    }

    private void HideOrder()
    {
        // A slide still under way would go on moving the hidden tab, and its end would enable the
        // button again.
        moveTW?.Kill();
        tab.Active = btnOrder.Enabled = false;
        tab.AnchoredPosition = tab.AnchoredPosition with { X = HIDE_POS };
    }

    private void SetData()
    {
        // The current area's task is preferred, then another unfinished one. With none left, the
        // tab keeps what it last showed.
        if (OrderMgr.Instance.CurOrderInfo.GetTipTaskInfo(AreaMgr.Instance.CurAreadID) is not { } task)
        {
            Log.Error("task info is null!");
            return;
        }

        ToolMgr.SetSprite(imgIcon, OrderMgr.GetTargetIconStr(task.target));
        txtTime.Show(OrderMgr.Instance.OrderTime);
        ShowProgress(task);
    }

    private void ShowProgress(OrderTaskInfo task)
    {
        imgFill.Fill = task.GetProgress();
        // The text is taken from the bar's own fill, so the two agree: 0.456 reads 46%.
        txtCount.Text = $"{imgFill.Fill * 100:0}%";
    }
}
