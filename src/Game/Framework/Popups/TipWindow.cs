/*
 * Plays a sound as each tip opens and, once the base class has handled the close, calls TipCtrl's
 * CloseTip to report it.
 */
namespace PennyRow.Game.Framework.Popups;

/// <summary>Shows the head of <see cref="TipCtrl"/>'s queue.</summary>
public sealed class TipWindow() : RewardPopup<TipWindow>(closeTime: 3)
{
    public void ShowTip(TipShow tip) => Present(tip);

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        SoundMgr.Instance.PlaySound("up");
    }

    protected override void OnClose()
    {
        base.OnClose();
        TipCtrl.Instance.CloseTip();
    }
}
