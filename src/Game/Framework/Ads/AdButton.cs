namespace PennyRow.Game.Framework.Ads;

/// <summary>
/// Makes a button offer a rewarded video: grey while there is none, and paying out once one has been watched. Bind it once:
/// <code>AdButton.On(Node.Child("imgBG/btnAD"), ADType.OfflineReward, () => Collect(2), "Offline");</code>
/// A child named "imgLock", if the button has one, is shown while the button is grey.
/// </summary>
public sealed class AdButton : Behaviour
{
    private readonly Subscriptions whileShown = new();
    private readonly Ticker recheck = new();
    private readonly ADType type;
    private readonly Action reward;
    private readonly string? eventName;
    private readonly Node? imgLock;
    private readonly bool bound;
    private bool displayReported;

    internal AdButton(Node node, ADType type, Action reward, string? eventName)
    {
        (this.type, this.reward, this.eventName) = (type, reward, eventName);
        Button = node.Get<Button>();
        imgLock = node.Find("imgLock");
        node.Add(this);
        bound = true;
    }

    public Button Button { get; }

    /// <summary>What else must hold for the video to be on offer.</summary>
    public Func<bool>? Condition { get; set; }

    /// <summary>While this holds, a tap gives the reward at once and needs no video.</summary>
    public Func<bool>? FreeWhen { get; set; }

    /// <summary>A grey button still takes taps, and answers them with "AD Not Ready".</summary>
    public bool StaysPressable { get; set; }

    /// <summary>Whether <see cref="SendType.CheckAD"/> follows the reward.</summary>
    public bool SendsCheckAD { get; set; } = true;

    /// <summary>Whether a video is on offer at this moment.</summary>
    public bool IsReady => AdManager.Instance.IsRewardADReady() && Condition?.Invoke() != false;

    /// <summary>
    /// After every refresh, with whether the button is usable: for an owner that has more to its look than the tint.
    /// </summary>
    public event Action<bool>? Refreshed;

    private bool IsFree => FreeWhen?.Invoke() == true;

    /// <param name="node">The button's node.</param>
    /// <param name="type">What the video is watched for.</param>
    /// <param name="reward">Runs once for each video that is watched to its end.</param>
    /// <param name="eventName">The "Offline" of "Offline_Reward_Click"; null for a button that reports nothing.</param>
    /// <param name="when">The <see cref="Condition"/>.</param>
    public static AdButton On(Node node, ADType type, Action reward, string? eventName = null, Func<bool>? when = null)
    {
        var ad = new AdButton(node, type, reward, eventName) { Condition = when };
        ad.Button.Clicked += ad.OnTap;
        return ad;
    }

    /// <summary>
    /// Happens by itself on showing, every second, on CheckAD and after a reward. Call it when a condition changes.
    /// </summary>
    public void Refresh()
    {
        bool usable = IsFree || IsReady;
        Button.SetUsable(usable);
        if (StaysPressable)
            Button.Enabled = true;
        imgLock?.Active = !usable;
        Refreshed?.Invoke(usable);

        if (displayReported || !IsLive || !usable || IsFree)
            return;

        displayReported = true;
        Report("Display");
    }

    /// <summary>What a tap does, without the click sound.</summary>
    public void Play()
    {
        if (IsFree)
        {
            Grant();
            return;
        }

        if (IsReady)
        {
            Report("Click");
            AdManager.Instance.ShowReward(type, OnWatched);
        }
        else
        {
            AdManager.ShowNotReady();
        }

        Refresh();
    }

    protected override void OnEnable()
    {
        displayReported = false;
        whileShown.On(SendType.CheckAD, Refresh);

        // While its owner is still binding, the conditions may have nothing to read yet.
        if (bound)
            Refresh();
        else
            recheck.Hurry();
    }

    protected override void OnDisable() => whileShown.Clear();

    protected override void Update()
    {
        if (recheck.Tick())
            Refresh();
    }

    private void OnTap()
    {
        // A window that is closing has settled its reward already.
        if (Node.GetAbove<BaseWindow>() is { hasOpen: false })
            return;

        SoundMgr.Click();
        Play();
    }

    private void OnWatched()
    {
        Report("Done");
        Grant();
        if (SendsCheckAD)
            Send.SendMsg(SendType.CheckAD);
    }

    private void Grant()
    {
        reward();
        if (IsLive)
            Refresh();
    }

    private void Report(string stage)
    {
        if (eventName == null)
            return;

        FBMgr.Log_FB_Event($"Total_Reward_{stage}");
        FBMgr.Log_FB_Event($"{eventName}_Reward_{stage}");
    }
}
