/*
 * Connects the SDK to its entry icon, redeem screen and cash offer. OnWake finds the two panels
 * and hides everything; OpenPayo then shows the icon and hands over the callback manager, which an
 * offer needs before it can be collected. An ad's result comes back through CollectAdFinish.
 */
namespace PayoNS;

/// <summary>The SDK's own panels, for a game that brings no windows of its own.</summary>
public sealed class PayoUIImpl : Component, PayoUIInterface
{
    /// <summary>
    /// Has to be set before the component wakes, since OnWake hides it.
    /// </summary>
    public Node payoEnterIcon = null!;
    public CenterCanvasType centerCanvasType;

    private PayoCenterCanvas payoCenterCanvas = null!;
    private PayoCollectPanel payoCollectPanel = null!;

    public void OpenPayo(PayoConfig config, PayoCallbackManager callbackManager)
    {
        payoEnterIcon.Active = true;
        payoEnterIcon.Get<Button>().OnClick(() => payoCenterCanvas.ShowCenter(centerCanvasType, config, callbackManager));
        payoCollectPanel.payoCallbackManager = callbackManager;
    }

    public void ShowCollectPanel(string name, CanShowResult result) => payoCollectPanel.ShowCollectPanel(name, result);

    public void CollectAdFinish(bool isSuccess)
    {
        // After a failed ad the offer stays open and unpaid, so the player can try again or
        // decline.
        if (isSuccess)
            payoCollectPanel.Collect();
    }

    protected override void OnWake()
    {
        payoCenterCanvas = Node.Get<PayoCenterCanvas>("PayoCenterCanvas");
        payoCollectPanel = Node.Get<PayoCollectPanel>("PayoCollectCanvas");
        payoEnterIcon.Active = payoCenterCanvas.Active = payoCollectPanel.Active = false;
    }
}
