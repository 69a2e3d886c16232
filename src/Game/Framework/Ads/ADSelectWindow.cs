namespace PennyRow.Game.Framework.Ads;

/// <summary>A popup with the choice between a plain reward and a larger one for a video.</summary>
/// <param name="adType">What the video is watched for.</param>
/// <param name="eventName">The "Tip" of "Tip_Reward_Click"; null for a popup that reports nothing.</param>
public abstract class ADSelectWindow<T>(ADType adType, string? eventName = null)
    : BaseWindowWrapper<T> where T : ADSelectWindow<T>
{
    protected Label txtTitle => field ??= Node.Get<Label>("imgBG/txtTitle");
    protected Label txtCount => field ??= Node.Get<Label>("imgBG/txtCount");
    protected Label txtDesc => field ??= Node.Get<Label>("imgBG/txtDesc");
    protected Image imgIcon => field ??= Node.Get<Image>("imgBG/imgIcon");
    protected AdButton btnAD { get; private set; } = null!;
    protected Button btnCollect { get; private set; } = null!;

    protected override void InitCtrl()
    {
        btnAD = new AdButton(Node.Child("imgBG/buttons/btnAD"), adType, SuccessAD, eventName);
        btnCollect = Node.Get<Button>("imgBG/buttons/btnCollect");
    }

    protected override void OnPreOpen() => RefreshBtn();

    protected override void InitMsg() => WhileOpen.On(btnAD.Button, OnADClick).On(btnCollect, OnCollectClick);

    protected virtual void OnADClick() => btnAD.Play();

    /// <summary>Grants the larger reward. The events and CheckAD are the button's business.</summary>
    protected abstract void SuccessAD();

    protected abstract void OnCollectClick();

    protected void RefreshBtn() => btnAD.Refresh();

    /// <summary>For a popup whose two buttons say, in their "txtCoin", what they pay.</summary>
    protected void ShowPayouts(BigNumber plain, float videoMultiple)
    {
        btnCollect.Node.Get<Label>("txtCoin").Text = plain.To3LengthString();
        btnAD.Node.Get<Label>("txtCoin").Text = (plain * videoMultiple).To3LengthString();
    }
}
