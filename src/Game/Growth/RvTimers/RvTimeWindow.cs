/*
 * Shows the current area's timer and the shared count towards the next super cash. OnPreOpen picks
 * the timer, which the other methods then read from rvTime. A finished video runs SuccessAD, and
 * the timer's RvDoubleTime messages drive Refresh while the window is open.
 */
using PennyRow.Game.Framework.Ads;
using PennyRow.Game.Production.Areas;

namespace PennyRow.Game.Growth.RvTimers;

/// <summary>Tops up the current area's double income with videos.</summary>
public sealed class RvTimeWindow : BaseWindowWrapper<RvTimeWindow>
{
    private RvTime? rvTime;
    private Label txtTime = null!;
    private Image imgFill = null!;
    private UIProgressProxy extraProgress = null!;
    private AdButton btnAD = null!;

    protected override void InitCtrl()
    {
        txtTime = Node.Get<Label>("imgBG/imgProgress/txtTime");
        imgFill = Node.Get<Image>("imgBG/imgProgress/imgFill");
        extraProgress = Node.Get<UIProgressProxy>("imgBG/Extra/imgProgress");
        Node.Get<Label>("imgBG/Extra/imgIcon/Text").Text = "x" + AdRewardMgr.ExtraReward;
        // At 3300 seconds left a video still fits, since 3300 + 300 is 3600; at 3301 CanWatch is
        // false. With no timer, the comparison with true gives false.
        btnAD = AdButton.On(Node.Child("imgBG/btnAD"), ADType.BoostTime, SuccessAD, "BoostTime",
            when: () => rvTime?.CanWatch() == true);
    }

    protected override void OnPreOpen()
    {
        rvTime = AdRewardMgr.Instance.GetRvTime(AreaMgr.Instance.CurAreadID);
        // A video adds a step of time, written as every other length is.
        Node.Get<Label>("imgBG/btnAD/layout/Text").Text = "+" + ToolMgr.DurationText((int)RvTime.perAddTime, shorten: true);
        Refresh();
    }

    protected override void InitMsg() =>
        WhileOpen.On(SendType.RvDoubleTime, Refresh).On(Node.Get<Button>("imgBG/btnClose"), CloseWindow);

    private void Refresh()
    {
        txtTime.Text = ToolMgr.ClockText(rvTime?.SecondsLeft ?? 0);
        imgFill.Fill = rvTime?.progress ?? 0;
        // Without the cast, integer division would show 0 until the count starts over; three
        // videos of six give 0.5.
        extraProgress.SetProgress((float)AdRewardMgr.Instance.CurWatchCount / AdRewardMgr.GetExtraRewardCount);
        btnAD.Refresh();
    }

    private void SuccessAD()
    {
        AdRewardMgr.Instance.AddExtraCount();
        rvTime?.AddTime();
        Refresh();
    }
}
