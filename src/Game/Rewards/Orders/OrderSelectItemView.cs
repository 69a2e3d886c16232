/*
 * Turns an OrderShowInfo into a card with its time, reward, description and a row for each task.
 * The card holds on to the offer and hands it to the choose callback when its button is pressed.
 */
namespace PennyRow.Game.Rewards.Orders;

/// <summary>One offer: what it asks, how long it allows and what it pays.</summary>
public sealed class OrderSelectItemView
{
    private readonly Label txtTime;
    private readonly Label txtGold;
    private readonly Label txtDesc;
    private readonly RowList<OrderTeaskItemView> itemProxyList;
    private OrderShowInfo orderShowInfo = null!;

    public OrderSelectItemView(Node itemGO, Action<OrderShowInfo> choose)
    {
        txtTime = itemGO.Get<Label>("txtTime");
        txtGold = itemGO.Get<Label>("btnUpgrade/txtGold");
        txtDesc = itemGO.Get<Label>("txtDesc");
        itemProxyList = new(itemGO.Child("taskRoot/task"), cell => new OrderTeaskItemView(cell));
        // Bound once, but the field is read at the press, so a card that SetData has filled again
        // passes on the offer it now shows. SetData must have run before the first press.
        itemGO.Get<Button>("btnUpgrade").OnClick(() => choose(orderShowInfo));
    }

    public void SetData(OrderShowInfo offer)
    {
        orderShowInfo = offer;
        txtTime.Text = ToolMgr.Format3LengthTime(offer.GetOrderTime());
        txtGold.Text = "+" + OrderMgr.GetRewardValue(offer);
        // The description speaks of the first task alone; an offer without tasks leaves the label
        // as it was.
        if (offer.GetTasks().FirstOrDefault() is { } first)
            Util.SetText(txtDesc, OrderMgr.GetTargetDesc(first.target), first.num.To3LengthString());
        itemProxyList.Show(offer.GetTasks(), (view, task) => view.SetData(task));
    }
}

/// <summary>One task of an offer, as a picture and a number.</summary>
public sealed class OrderTeaskItemView(Node itemGO)
{
    private readonly Image imgTask = itemGO.Get<Image>("imgTask");
    private readonly Label txtValue = itemGO.Get<Label>("txtValue");

    public void SetData(OrderTaskData task)
    {
        ToolMgr.SetSprite(imgTask, OrderMgr.GetTargetIconStr(task.target));
        txtValue.Text = task.num.To3LengthString();
    }
}
