/*
 * Draws a grid of target buttons and a detail panel for the chosen one. A tap stores its index in
 * currentClickIndex, and GetSubmitItem turns that index into the item that the detail panel,
 * ClickCashOut and the redeem form all work on. UpdateAmount redraws the grid and the detail
 * together, so a change of balance shows in both.
 */
namespace PayoNS;

/// <summary>Six targets to choose from, and the conditions of the one that was tapped.</summary>
public sealed class PayoMulitTargetImpl : PayoCenterCanvasInterface
{
    /// <summary>
    /// The nodes g0 to g5 must exist, and the configuration must yield an item for each of these
    /// indexes.
    /// </summary>
    public const int TargetCount = 6;
    /// <summary>
    /// The price takes the first row, which leaves four for the target's own conditions; further
    /// lines are not shown.
    /// </summary>
    public const int ConditionRows = 5;

    /// <summary>
    /// Starts at 0, so that the detail panel can be filled before anything has been tapped. Init
    /// does not reset it.
    /// </summary>
    private int currentClickIndex;

    private Node itemDetailPanel => Node.Child("ItemDetailPanel");

    public override void Init(IPayoCenter canvas, PayoConfig config)
    {
        // This already fills the detail panel through UpdateAmount; the panel is then hidden until
        // a tap.
        base.Init(canvas, config);
        CloseDetail();
    }

    public override void BeforeShowPayoPanel() => CloseDetail();

    public override PayoItem GetSubmitItem() => payoConfig.GetPayoItemByIndex(currentClickIndex);

    public override void UpdateAmount()
    {
        int balance = PayoAchievementManager.GetCash();
        Node.Get<Label>("Background/AmountText").Text = PayoBase.Dollars(balance);
        for (int index = 0; index < TargetCount; index++)
        {
            var (button, item) = (TargetButton(index), payoConfig.GetPayoItemByIndex(index));
            button.Get<Label>("Text").Text = PayoBase.Dollars(item.value);
            button.Get<Slider>("Progress").Value = item.IsAffordable() ? 1 : (float)balance / item.value;
            button.Child("imgReached").Active = item.IsReached();
        }

        RefreshDetail();
    }

    protected override void OnWake()
    {
        OnClick("Top/ReturnButton", () => payoCenterCanvas.CloseCenter());
        OnClick("ItemDetailPanel/btnClose", CloseDetail);
        OnClick("ItemDetailPanel/ClickButton", ClickCashOut);
        // Each pass of a foreach has its own index for the lambda to capture. A for loop would
        // share one variable, and every button would then report 6.
        foreach (int index in Enumerable.Range(0, TargetCount))
            TargetButton(index).Get<Button>().OnClick(() => ClickDH(index));
    }

    private Node TargetButton(int index) => Node.Child("Background/buttons/g" + index);

    private void ClickDH(int index)
    {
        PayoBase.Log("click button g" + index);
        currentClickIndex = index;
        RefreshDetail();
        itemDetailPanel.Active = true;
    }

    private void CloseDetail() => itemDetailPanel.Active = false;

    private void RefreshDetail()
    {
        var item = GetSubmitItem();
        var lines = ConditionLine.Of(item, payoConfig.textMap).ToList();
        itemDetailPanel.Get<Label>("TopIconAmount").Text = PayoBase.Dollars(item.value);
        for (int i = 0; i < ConditionRows; i++)
        {
            var row = itemDetailPanel.Child("ConditionCenter/Condition" + i);
            // Rows beyond the last line are hidden, which also clears what a target with more
            // conditions left there.
            row.Active = i < lines.Count;
            if (row.Active)
            {
                (row.Get<Label>("Head").Text, row.Get<Label>("Tail").Text) = (lines[i].Head, lines[i].Tail);
                row.Child("imgTail/imgPass").Active = lines[i].Passes;
            }
        }

        bool canCashOut = item.IsReached();
        // Two nodes take turns in the same role: the live button once the target is reached, the
        // inert one until then.
        itemDetailPanel.Child("ClickButton").Active = canCashOut;
        itemDetailPanel.Child("UnClickButton").Active = !canCashOut;
    }
}
