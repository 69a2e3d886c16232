namespace PennyRow.Game.Framework.Popups;

/// <summary>Something that the player must not miss, such as trouble with the save. It stays until it is dismissed.</summary>
public sealed class NoticeWindow : BaseWindowWrapper<NoticeWindow>
{
    public void ShowNotice(string title, string text)
    {
        Util.SetText(Node.Get<Label>("imgBG/txtTitle"), title);
        Util.SetText(Node.Get<Label>("imgBG/txtDesc"), text);
        WindowMgr.Instance.OpenWindow<NoticeWindow>();
    }

    protected override void InitMsg() => WhileOpen.On(Node.Get<Button>("imgBG/btnOK"), CloseWindow);
}
