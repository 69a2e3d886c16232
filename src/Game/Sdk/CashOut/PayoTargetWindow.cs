/*
 * Hosts an SDK view of the targets and acts as the IPayoCenter it talks back to. The view is found
 * by the name that each concrete window passes in, and PAYOManager.ShowCenter chooses between
 * those windows.
 */
using PayoNS;

namespace PennyRow.Game.Sdk.CashOut;

/// <summary>A window round one of the SDK's views of the targets.</summary>
public abstract class PayoTargetWindow<T>(string viewName) : BaseWindowWrapper<T>, IPayoCenter where T : PayoTargetWindow<T>
{
    private PayoCenterCanvasInterface view = null!;

    public void ShowPayoPanel()
    {
        // The view prepares itself before it is asked for the item to submit.
        view.BeforeShowPayoPanel();
        PayoCashOutWindow.Instance.Show(view.GetSubmitItem());
    }

    public void CloseCenter() => CloseWindow();

    protected override void InitCtrl() => view = Node.Get<PayoCenterCanvasInterface>(viewName);

    protected override void OnPreOpen()
    {
        // Without the feature there is no configuration to give the view, so the window closes
        // again.
        if (PayoSdk.hasPayo)
            view.Init(this, PayoSdk.instance!.GetPayoConfig()!);
        else
            CloseWindow();
    }

    protected override void InitMsg() => WhileOpen.On(SendType.PayPalChange, view.UpdateAmount);
}

public sealed class PayoAmountTargetWindow() : PayoTargetWindow<PayoAmountTargetWindow>("AmountTarget");

public sealed class PayoMulitTargetWindow() : PayoTargetWindow<PayoMulitTargetWindow>("MulitTarget");
