/*
 * Switches between the two views of the targets and lays the redeem form over them. ShowCenter has
 * to come first, since it sets the view and the callback manager that ShowPayoPanel and the form's
 * answer rely on. The view calls back through IPayoCenter to open the form or to close the screen.
 */
namespace PayoNS;

/// <summary>The SDK's own redeem screen: one of the two views of the targets, under the form.</summary>
public sealed class PayoCenterCanvas : Component, IPayoCenter
{
    private PayoCenterCanvasInterface currentInterface = null!;
    private PayoCallbackManager payoCallbackManager = null!;

    private PayoCenterCanvasInterface amountTarget => Node.Get<PayoAmountTargetImpl>("AmountTarget");
    private PayoCenterCanvasInterface mulitTarget => Node.Get<PayoMulitTargetImpl>("MulitTarget");
    private PayoRedeemForm form => Node.Get<PayoRedeemForm>("Redeem");

    public void ShowCenter(CenterCanvasType type, PayoConfig config, PayoCallbackManager callbackManager)
    {
        amountTarget.Active = mulitTarget.Active = form.Active = false;
        payoCallbackManager = callbackManager;
        currentInterface = type == CenterCanvasType.AmountTarget ? amountTarget : mulitTarget;
        currentInterface.Init(this, config);
        Active = true;
    }

    public void ShowPayoPanel()
    {
        currentInterface.BeforeShowPayoPanel();
        // While an earlier request is waiting, Begin changes nothing, so the form comes up on that
        // wait.
        form.Begin(currentInterface.GetSubmitItem(), payoCallbackManager);
        form.Active = true;
    }

    public void CloseCenter() => Active = false;

    protected override void OnWake()
    {
        form.Closed += () => form.Active = false;
        form.Answered += _ =>
        {
            // The answer may come after the player has closed the form or the whole screen, so
            // both are shown again.
            currentInterface.UpdateAmount();
            form.Active = Active = true;
        };
    }
}
