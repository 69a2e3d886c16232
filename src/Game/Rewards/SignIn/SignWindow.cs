/*
 * Draws the sign-in calendar and lets the player claim the next day. Refresh draws cells and
 * button, RefreshBtn the button alone, and both leave in canSign and offsetTime what was last
 * drawn, which Update compares with the calendar. A claim goes through SignMgr.TrySign, whose
 * SignDayChange message brings the redraw.
 */
namespace PennyRow.Game.Rewards.SignIn;

/// <summary>The calendar, over a button that claims today's reward or counts down to midnight.</summary>
public sealed class SignWindow : BaseWindowWrapper<SignWindow>
{
    private RowList<SignItemView> signProxyList = null!;
    private Button btnSign = null!;
    private Label txtSign = null!;
    private bool canSign;
    private long offsetTime;

    private static SignMgr Calendar => SignMgr.Instance;
    private static long SecondsToNextDay => Calendar.GetNextTime() - TimeMgr.GetTimeStamp();

    protected override void InitCtrl()
    {
        var cellTemplate = Node.Child("imgBG/panelDay/PerDay");
        var signLayout = new SignLayoutGroup(Node.Get<Layout>("imgBG/panelDay"), cellTemplate);
        signProxyList = new(cellTemplate, cell => new SignItemView(cell, signLayout));
        btnSign = Node.Get<Button>("imgBG/btnSign");
        txtSign = Node.Get<Label>("imgBG/btnSign/txtSign");
    }

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg() => WhileOpen
        .On(Node.Get<Button>("imgBG/btnClose"), CloseWindow)
        .On(btnSign, OnSignClick)
        .On(SendType.SignDayChange, Refresh);

    protected override void Update()
    {
        // Midnight can make a day claimable while the window is open, which changes cells as well
        // as the button; a passing second changes only the countdown.
        if (canSign != Calendar.HasCanSign())
            Refresh();
        else if (offsetTime != SecondsToNextDay)
            RefreshBtn();
    }

    private static void OnSignClick()
    {
        // Taken before the claim, because TrySign raises SignDay: with 3 days claimed this is 4,
        // and it must still be 4 when the reward is looked up below.
        int day = Calendar.SignDay + 1;
        if (!Calendar.TrySign(day))
            return;

        var reward = SignReward.Of(Calendar.GetSignInfo(day)!.refSign);
        TipCtrl.Instance.SaveTip("You Get:", reward.Desc, reward.Icon, reward.IconDesc);
    }

    private void Refresh()
    {
        signProxyList.Show(Calendar.signInfoList, (view, day) => view.SetData(day));
        RefreshBtn();
    }

    private void RefreshBtn()
    {
        (canSign, offsetTime) = (Calendar.HasCanSign(), SecondsToNextDay);
        btnSign.SetUsable(canSign);
        if (canSign || Calendar.IsMax())
            Util.SetText(txtSign, canSign ? "Sign" : "All Claimed");
        else
            Util.SetText(txtSign, "Next in {0}", ToolMgr.ClockText(offsetTime, padHours: true));
    }
}
