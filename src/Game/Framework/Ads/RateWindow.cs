namespace PennyRow.Game.Framework.Ads;

/// <summary>Asks for a rating, but only of a player who has first said that they like the game.</summary>
public sealed class RateWindow : BaseWindowWrapper<RateWindow>
{
    private Label txtDesc = null!;
    private Button btnYes = null!;
    private Button btnNo = null!;
    private bool like;

    protected override void InitCtrl()
    {
        txtDesc = Node.Get<Label>("imgBG/txtDesc");
        btnYes = Node.Get<Button>("imgBG/Buttons/btnYes");
        btnNo = Node.Get<Button>("imgBG/Buttons/btnNo");
    }

    protected override void OnPreOpen()
    {
        like = false;
        Ask("Do you like the Game ?", "No", "Yes");
    }

    protected override void InitMsg() => WhileOpen.On(btnYes, OnYesClick).On(btnNo, CloseWindow);

    private void OnYesClick()
    {
        if (like)
        {
            TuvoManager.Instance.Rate();
            CloseWindow();
            return;
        }

        like = true;
        Ask("Do you want to rate it 5 stars ?", "Later", "Rate");
    }

    // Each step's buttons answer its own question: liking the game, then going to rate it.
    private void Ask(string question, string no, string yes)
    {
        Util.SetText(txtDesc, question);
        Util.SetText(btnNo.Node.Get<Label>("Text"), no);
        Util.SetText(btnYes.Node.Get<Label>("Text"), yes);
    }
}
