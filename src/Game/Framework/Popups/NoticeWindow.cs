namespace PennyRow.Game.Framework.Popups;

/// <summary>Something that the player must not miss, such as trouble with the save. It stays until it is dismissed.</summary>
public sealed class NoticeWindow : BaseWindowWrapper<NoticeWindow>
{
    private Action? dismissed;

    /// <summary>Whether a notice is on the screen, waiting for the player.</summary>
    public static bool IsShowing => WindowMgr.Instance.OpenWindows.Contains(nameof(NoticeWindow));

    /// <param name="onDismissed">Runs when the player has read it and pressed OK.</param>
    public void ShowNotice(string title, string text, Action? onDismissed = null)
    {
        dismissed = onDismissed;
        Util.SetText(Node.Get<Label>("imgBG/txtTitle"), title);
        Util.SetText(Node.Get<Label>("imgBG/txtDesc"), text);
        WindowMgr.Instance.OpenWindow<NoticeWindow>();
    }

    protected override void InitMsg() => WhileOpen.On(Node.Get<Button>("imgBG/btnOK"), () =>
    {
        dismissed?.Invoke();
        dismissed = null;
        CloseWindow();
    });
}
