namespace PennyRow.Game.Sdk.CashOut;

/// <summary>The game's one way in to cashing out: the button on the HUD's cash balance.</summary>
public sealed class PayoEnterProxy : SceneSingleton<PayoEnterProxy>
{
    private Button btnEnter => Node.Get<Button>("PayoCenterIcon");

    protected override void OnWake()
    {
        base.OnWake();
        Subscriptions.For(Node).On(btnEnter, PAYOManager.Instance.ShowCenter).On(SendType.ShowPayPalBtn, RefreshButton);
    }

    protected override void OnEnable() => RefreshButton();

    private void RefreshButton() => btnEnter.Active = PAYOManager.Instance.CanShowPPEnter;
}
