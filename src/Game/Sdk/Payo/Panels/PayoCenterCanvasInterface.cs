namespace PayoNS;

/// <summary>What holds a view of the targets: the SDK's centre canvas, or a window of the game.</summary>
public interface IPayoCenter
{
    /// <summary>Shows the redeem form for the target that the view has chosen.</summary>
    void ShowPayoPanel();

    void CloseCenter();
}

/// <summary>A view of the balance and of what it can be redeemed for.</summary>
public abstract class PayoCenterCanvasInterface : Component
{
    protected IPayoCenter payoCenterCanvas { get; private set; } = null!;
    protected PayoConfig payoConfig { get; private set; } = null!;

    /// <summary>Shows the view afresh.</summary>
    public virtual void Init(IPayoCenter canvas, PayoConfig config)
    {
        (payoCenterCanvas, payoConfig) = (canvas, config);
        Active = true;
        UpdateAmount();
    }

    public virtual void BeforeShowPayoPanel()
    {
    }

    public abstract PayoItem GetSubmitItem();

    /// <summary>Shows the balance, and with it what can now be redeemed.</summary>
    public abstract void UpdateAmount();

    protected void OnClick(string button, Action handler) => Node.Get<Button>(button).OnClick(handler);

    protected void ClickCashOut()
    {
        if (GetSubmitItem().IsReached())
            payoCenterCanvas.ShowPayoPanel();
    }
}
