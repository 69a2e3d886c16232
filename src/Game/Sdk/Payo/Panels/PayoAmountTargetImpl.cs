/*
 * Shows the balance against item 0 of the configuration, with a progress bar, two cash-out buttons
 * and a panel of rules. The base class's Init stores the canvas and the configuration, then calls
 * UpdateAmount, which redraws everything from the current cash. A tap on either cash-out button
 * goes through ClickCashOut to the canvas, which opens the form for the item that GetSubmitItem
 * returns.
 */
namespace PayoNS;

/// <summary>The balance on its way to a single target, the first of the configuration.</summary>
public sealed class PayoAmountTargetImpl : PayoCenterCanvasInterface
{
    private const string paypalCashOutButton = "Background/PaypalButton";
    private const string awsCashOutButton = "Background/GiftCardButton";

    private Node rulePanel => Node.Child("RulePanel");

    public override void Init(IPayoCenter canvas, PayoConfig config)
    {
        // The base stores the configuration before it calls UpdateAmount, which needs it. The
        // rules are shut afterwards, in case an earlier visit left them open.
        base.Init(canvas, config);
        CloseRule();
    }

    public override PayoItem GetSubmitItem() => payoConfig.GetPayoItemByIndex(0);

    public override void UpdateAmount()
    {
        var target = GetSubmitItem();
        int balance = PayoAchievementManager.GetCash();
        bool canCash = target.IsReached();

        Node.Get<Label>("Background/AmountText").Text = PayoBase.CentToString(balance);
        // The cast keeps the fraction: 2500 of 10000 cents gives 0.25, where integer division
        // would give 0.
        Node.Get<Slider>("Background/Progress").Value = target.IsAffordable() ? 1 : (float)balance / target.value;
        Node.Get<Button>(paypalCashOutButton).SetUsable(canCash);
        Node.Get<Button>(awsCashOutButton).SetUsable(canCash);

        var middleTips = Node.Get<Label>("Background/MiddleTips");
        middleTips.Active = !target.IsAffordable();
        // At 2500 of 10000 cents the English text reads "75.00 more to cash out".
        middleTips.Text = PayoLanguage.GetText("CenterCanvas_TargetAmount_MiddleTips", target.value - balance);

        // This view has no list of conditions, so once the cash is there it names the one that still holds the player back.
        Node.Get<Label>("Background/TipsAmount").Text =
            canCash ? PayoLanguage.GetText("CenterCanvas_TargetAmount_TipsAmount_Success")
            : target.IsAffordable() ? ConditionLine.Of(target, payoConfig.textMap).First(line => !line.Passes).Head
            : PayoLanguage.GetText("CenterCanvas_TargetAmount_TipsAmount", target.value);
    }

    protected override void OnWake()
    {
        OnClick("Background/btnClose", () => payoCenterCanvas.CloseCenter());
        OnClick("Background/QuestionButton", OpenRule);
        OnClick("RulePanel/btnClose", CloseRule);
        OnClick(paypalCashOutButton, ClickCashOut);
        OnClick(awsCashOutButton, ClickCashOut);
    }

    private void OpenRule() => rulePanel.Active = true;

    private void CloseRule() => rulePanel.Active = false;
}
