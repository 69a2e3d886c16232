using PayoNS;

namespace PennyRow.Game.Sdk.CashOut;

/// <summary>The SDK's redeem form, as a window over the targets.</summary>
public sealed class PayoCashOutWindow : BaseWindowWrapper<PayoCashOutWindow>
{
    private PayoRedeemForm form = null!;

    public void Show(PayoItem item)
    {
        form.Begin(item, PayoSdk.instance!.payoCallbackManager);
        WindowMgr.Instance.OpenWindow<PayoCashOutWindow>();
    }

    protected override void InitCtrl()
    {
        form = Node.Get<PayoRedeemForm>();
        form.Closed += CloseWindow;
        // A player who did not wait must still learn what became of the request. The SDK announces the balance it took.
        form.Answered += _ => WindowMgr.Instance.OpenWindow<PayoCashOutWindow>();
    }
}
