namespace PayoNS;

/// <summary>The account and e-mail form, and the wait, success and fail panels that take its place in turn.</summary>
public sealed class PayoRedeemForm : Component
{
    private const string InputError = "CenterCanvas_FailPanel_InputError";

    private PayoCallbackManager payoCallbackManager = null!;
    private PayoItem item;

    /// <summary>The player is done with the form. A request that is under way goes on.</summary>
    public event Action? Closed;

    /// <summary>The form has an outcome to show, even if it was closed meanwhile. True for an accepted request.</summary>
    public event Action<bool>? Answered;

    private Node payoPanel => Node.Child("PayoPanel");
    private Node waitPanel => Node.Child("WaitPanel");
    private Node successPanel => Node.Child("SuccessPanel");
    private Node failPanel => Node.Child("FailPanel");
    private Node[] Panels => [payoPanel, waitPanel, successPanel, failPanel];

    /// <summary>Starts on a target, unless an earlier request is still being waited for.</summary>
    public void Begin(PayoItem target, PayoCallbackManager callbackManager)
    {
        if (waitPanel.Active)
            return;

        (item, payoCallbackManager) = (target, callbackManager);
        payoPanel.Get<Label>("AmountText").Text = PayoBase.Dollars(item.value);
        Show(payoPanel);
    }

    protected override void OnWake()
    {
        payoPanel.Get<Button>("SubmitButton").OnClick(SubmitInfo);
        successPanel.Get<Button>("btnOK").OnClick(Close);
        failPanel.Get<Button>("btnOK").OnClick(() => Show(payoPanel));
        foreach (var panel in Panels)
            panel.Get<Button>("btnClose").OnClick(Close);
    }

    private void Close() => Closed?.Invoke();

    private void Show(Node shown)
    {
        foreach (var panel in Panels)
            panel.Active = panel == shown;
    }

    private void SubmitInfo()
    {
        string email = payoPanel.Get<TextField>("Email").Text, account = payoPanel.Get<TextField>("Account").Text;
        if (!PayoBase.CheckEmail(email))
        {
            ShowFail(InputError, "CenterCanvas_FailPanel_EmailFormatError");
        }
        else if (!PayoBase.CheckEmail(account))
        {
            ShowFail(InputError, "CenterCanvas_FailPanel_PayPalFormatError");
        }
        else
        {
            Show(waitPanel);
            payoCallbackManager.SendReview(this, email, account, item, SubmitSuccess, SubmitFail);
        }
    }

    private void SubmitSuccess(string reviewId)
    {
        successPanel.Get<Label>("ReviewId").Text = reviewId;
        Show(successPanel);
        Answered?.Invoke(true);
    }

    private void SubmitFail(long code, string message)
    {
        PayoBase.Log($"submit faile {code} {message}");
        ShowFail("CenterCanvas_FailPanel_SubmitError_Title", code switch
        {
            PayoCallbackManager.NotReached => "CenterCanvas_FailPanel_NotReached",
            PayoCallbackManager.Busy => "CenterCanvas_FailPanel_Busy",
            _ => "CenterCanvas_FailPanel_ServerNoResponse",
        });
        Answered?.Invoke(false);
    }

    private void ShowFail(string titleId, string textId)
    {
        failPanel.Get<Label>("Title").Text = PayoLanguage.GetText(titleId);
        failPanel.Get<Label>("Text").Text = PayoLanguage.GetText(textId);
        Show(failPanel);
    }
}
