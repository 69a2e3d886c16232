/*
 * Runs one full-screen ad from its opening to its close and reports what happens to it. OnWake
 * finds the controls and wires the buttons, Update advances the countdown, and Finish runs once
 * when the time is up. Close removes the ad and tells the receiver whether the reward was earned.
 * HouseAds creates it and adds the ad's record to the reports on their way out.
 */
using QuorvelNS;

namespace PennyRow.Sandbox.Ads;

/// <summary>
/// The countdown and the close button of a full-screen ad. A rewarded video may be left at any time, at the cost
/// of its reward; an interstitial only when its countdown is over.
/// </summary>
public sealed class HouseAd(bool rewarded, Action<AdReport> report) : Behaviour
{
    /// <summary>
    /// Length of the countdown, which is also the time a player must stay to earn the reward.
    /// </summary>
    private readonly float seconds = rewarded ? 5 : 2;
    private Label txtTime = null!;
    private Slider progress = null!;
    private Button btnClose = null!;
    private float elapsed;
    private int secondsShown;

    public bool IsRewarded => rewarded;

    /// <summary>The countdown is over.</summary>
    public bool IsFinished => elapsed >= seconds;

    protected override void OnWake()
    {
        txtTime = Node.Get<Label>("countdown/txtTime");
        progress = Node.Get<Slider>("countdown/progress");
        btnClose = Node.Get<Button>("btnClose");
        // The button of an interstitial stays hidden until Finish shows it.
        btnClose.Active = rewarded;
        btnClose.OnClick(Close);
        Node.Child("countdown/imgGift").Active = rewarded;
        Node.Child("countdown/imgClock").Active = !rewarded;
        Node.Get<Button>("stage/shop/btnShop").Clicked += () => report(new AdReport(AdSignal.Clicked));
        ShowCountdown();
    }

    protected override void Update()
    {
        // Stops the clock after the end, which also keeps Finish from running, and VideoEnded from
        // being reported, a second time.
        if (IsFinished)
            return;

        elapsed += Frame.Delta;
        progress.Value = elapsed / seconds;
        if (IsFinished)
            Finish();
        else
            ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Rounded up, so a 5 second video starts at 5 and still shows 1 at 4.2 seconds elapsed; 0
        // is not shown, as Finish takes over. The text is rewritten only when the whole number
        // changes.
        int left = (int)MathF.Ceiling(seconds - elapsed);
        if (left != secondsShown)
            Util.SetText(txtTime, rewarded ? "Reward in {0}s" : "Close in {0}s", secondsShown = left);
    }

    private void Finish()
    {
        Util.SetText(txtTime, rewarded ? "Reward earned!" : "Thanks for watching!");
        btnClose.Active = true;
        Node.Get<Animator>().Play(rewarded ? "Earned" : "Over");
        report(new AdReport(AdSignal.VideoEnded));
        Log.Info(rewarded ? "The house video has earned its reward" : "The house ad may be closed");
    }

    private void Close()
    {
        Node.Destroy();
        // A video closed after 3 of its 5 seconds reports IsReward false; an interstitial reports
        // false even when it ran to its end.
        report(new AdReport(AdSignal.Closed) { IsReward = rewarded && IsFinished });
    }
}
