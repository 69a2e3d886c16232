/*
 * Puts the message into the label that InitCtrl found, then has WindowMgr open the window, which
 * closes itself after 1.5 seconds.
 */
namespace PennyRow.Game.Framework.Popups;

/// <summary>The toast that says why something was refused.</summary>
public sealed class MiniTipWindow() : SelfClosingWindow<MiniTipWindow>(closeTime: 1.5f, silent: true)
{
    private Label txtTitle = null!;

    public void ShowTip(string titleStr)
    {
        Util.SetText(txtTitle, titleStr);
        WindowMgr.Instance.OpenWindow<MiniTipWindow>();
    }

    protected override void InitCtrl() => txtTitle = Node.Get<Label>("imgBG/txtTitle");
}
