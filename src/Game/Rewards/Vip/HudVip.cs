/*
 * Slides the VIP button between its resting place and a point 250 units to the left. ShowBtnVip
 * animates it from wherever it is, while opening the HUD or changing area first puts it back off
 * to the side.
 */
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.Rewards.Vip;

/// <summary>The HUD button that slides in while a VIP is waiting.</summary>
public sealed class HudVip(Node hud) : HudPart
{
    private const float SlideSeconds = 0.25f;
    private static readonly Vector2 offsetBtnVip = new(-250, 0);

    private readonly Button btnVip = hud.Get<Button>("top_container/btnVip");
    /// <summary>
    /// Read once, before anything slides the button, as every later position is worked out from it.
    /// </summary>
    private readonly Vector2 posBtnVip = hud.Child("top_container/btnVip").AnchoredPosition;
    private Tween? tweenerVip;

    public override void Open(Subscriptions whileOpen)
    {
        whileOpen
            .On(btnVip, () => VipCustomerMgr.Instance.CurInfo?.Click())
            .On(SendType.ShowBtnVip, Refresh)
            .On(SendType.AreaChange, StartOver);
        StartOver();
    }

    private void StartOver()
    {
        btnVip.Active = false;
        btnVip.Node.AnchoredPosition = posBtnVip + offsetBtnVip;
        Refresh();
    }

    private void Refresh()
    {
        bool waiting = VipCustomerMgr.Instance.CurInfo?.CanClick() == true;
        // Turns the button on for sliding in but never off here, so that it stays visible while
        // sliding out.
        btnVip.Active |= waiting;
        // No taps are taken until the slide ends.
        btnVip.Enabled = false;
        tweenerVip?.Kill();
        tweenerVip = btnVip.Node.SlideTo(waiting ? posBtnVip : posBtnVip + offsetBtnVip, SlideSeconds).Linear()
            .Then(() => btnVip.Active = btnVip.Enabled = waiting);
    }
}
