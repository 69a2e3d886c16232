/*
 * Draws one BuildTimeInfo at a time and turns presses into calls on it. Init wires the buttons and
 * messages, and SetData then supplies the timer and the place. A press goes through Act, which
 * runs the step on the timer and redraws; the TimeLock, GoldChange and SuperCashChange messages
 * redraw as well. RefreshTimeLock reads the timer's state afresh and picks the offer or the build
 * view, so no state is remembered here.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Game.Growth.BuildTimers;

/// <summary>
/// The panel over the next road block: pay, wait or hurry, then open the road.
/// The street shows it and gives it a timer; from then on it follows that timer and the purses by itself.
/// </summary>
public sealed class TimeLockProxy : Component
{
    private const float PulseScale = 1.25f;
    private static readonly Vector3 offsetPos = new(0, 3.75f, 0.25f);

    private BuildTimeInfo? buildTimeInfo;
    private AdButton btnAD = null!;

    public void Init()
    {
        var btnCash = Node.Get<Button>("Unlocking/buttons/btnCash");
        // Both lambdas read the field when they are called, so the button follows whichever timer
        // SetData gave last. Before the first SetData the condition is null == true, which is
        // false.
        btnAD = AdButton.On(Node.Child("Unlocking/buttons/btnAD"), ADType.TimeLock, () => Act(timer => timer.RvReduce()),
            "TimeLock", when: () => buildTimeInfo?.CanWatchRv() == true);
        btnAD.StaysPressable = true;
        Subscriptions.For(Node)
            .On(Node.Get<Button>("Buy"), () => Act(timer => timer.StartTimeLock()))
            .On(btnCash, () => Act(Finish))
            .On(btnCash, () => btnCash.Node.Pulse(PulseScale), silent: true)
            .On(btnAD.Button, () => btnAD.Node.Pulse(PulseScale), silent: true)
            .On(SendType.TimeLock, RefreshTimeLock)
            .On(SendType.GoldChange, RefreshTimeLock)
            .On(SendType.SuperCashChange, RefreshTimeLock);
    }

    /// <param name="position">The road block's.</param>
    public void SetData(BuildTimeInfo info, Vector3 position)
    {
        buildTimeInfo = info;
        Node.Position = position + offsetPos;
        RefreshTimeLock();
    }

    /// <summary>
    /// The cash button serves two states: on a Complete timer it opens the road, and in any other
    /// state it calls SuperCashReduce.
    /// </summary>
    private static void Finish(BuildTimeInfo timer)
    {
        if (timer.timeLockState == TimeLockState.Complete)
            timer.TimeUnLock();
        else
            timer.SuperCashReduce();
    }

    private static void ShowPrice(Label label, string price, bool affordable) =>
        (label.Text, label.Color) = (price, affordable ? Color.White : Color.Red);

    /// <summary>
    /// With no timer yet, a press skips the action, and the refresh returns at once.
    /// </summary>
    private void Act(Action<BuildTimeInfo> action)
    {
        if (buildTimeInfo != null)
            action(buildTimeInfo);
        RefreshTimeLock();
    }

    private void RefreshTimeLock()
    {
        // A missing timer, or one whose TimeLock is false, leaves the panel as it was last drawn;
        // this class does not hide it.
        if (buildTimeInfo is not { TimeLock: true } timer)
            return;
        bool idle = timer.timeLockState == TimeLockState.Idle;
        Node.Child("Buy").Active = idle;
        Node.Child("Unlocking").Active = !idle;
        Node.Child("srTip").Active = idle && timer.CanTimeUnlock();
        if (idle)
            ShowOffer(Node.Child("Buy"), timer);
        else
            ShowBuild(Node.Child("Unlocking"), timer);
    }

    private static void ShowOffer(Node buy, BuildTimeInfo timer)
    {
        buy.Get<Label>("txtTime").Text = ToolMgr.ClockText(timer.buildTime);
        ShowPrice(buy.Get<Label>("txtCost"), timer.timeLockCost.To3LengthString(), timer.CanTimeUnlock());
    }

    private void ShowBuild(Node unlocking, BuildTimeInfo timer)
    {
        bool building = timer.timeLockState == TimeLockState.CountTime;
        unlocking.Get<Image>("imgBG/imgFill").Fill = timer.progress;
        // Time left is derived from the share done: at progress 0.25 and a buildTime of 400, 0.75
        // * 400 = 300 goes on the clock.
        unlocking.Get<Label>("imgBG/txtTime").Text = ToolMgr.ClockText((1 - timer.progress) * timer.buildTime);

        var txtCost = unlocking.Get<Label>("buttons/btnCash/txtCost");
        txtCost.Active = building;
        // Once the build is over, the description takes the place of the price.
        unlocking.Child("buttons/btnCash/txtDesc").Active = !building;
        ShowPrice(txtCost, new BigNumber(timer.GetSuperCashCost()).ToRoundString(), timer.CanCashReduce());

        var txtADTime = btnAD.Node.Get<Label>("txtADTime");
        btnAD.Active = building;
        btnAD.Node.Child("imgAD").Active = timer.CanWatchRv();
        btnAD.Node.Get<Label>("imgAD/txtReduce").Text = "-" + ToolMgr.DurationText(timer.refBuildTime.SecondsReducedPerRv, shorten: true);
        // The cooldown clock is shown exactly when imgAD is not, since both hang on CanWatchRv.
        txtADTime.Active = !timer.CanWatchRv();
        txtADTime.Text = ToolMgr.ClockText((1 - timer.adCoolDownProgress) * BuildTimeInfo.adCoolDownTime);
        btnAD.Refresh();
    }
}
