namespace PennyRow.Game.Framework.Popups;

/// <summary>What a reward popup says. The title and the description are translated; the icon's caption is shown as it is.</summary>
public sealed record TipShow(string title, string desc, string iconStr, string iconDesc);

/// <summary>A popup that presents one thing gained or used.</summary>
public abstract class RewardPopup<T>(float closeTime) : SelfClosingWindow<T>(closeTime, silent: false) where T : RewardPopup<T>
{
    private Image imgIcon = null!;
    private Label txtIconDesc = null!;
    private Label txtTitle = null!;
    private Label txtDesc = null!;

    protected override void InitCtrl()
    {
        imgIcon = Node.Get<Image>("imgBG/imgIcon");
        txtIconDesc = Node.Get<Label>("imgBG/imgIcon/txtDesc");
        txtTitle = Node.Get<Label>("imgBG/imgTitle/txtTitle");
        txtDesc = Node.Get<Label>("imgBG/imgDesc/txtDesc");
    }

    protected void Present(TipShow tip)
    {
        Util.SetText(txtTitle, tip.title);
        Util.SetText(txtDesc, tip.desc);
        ToolMgr.SetSprite(imgIcon, tip.iconStr);
        txtIconDesc.Text = tip.iconDesc;
        WindowMgr.Instance.OpenWindow<T>();
    }
}
