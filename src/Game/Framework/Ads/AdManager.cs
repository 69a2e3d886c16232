using QuorvelNS;

namespace PennyRow.Game.Framework.Ads;

/// <summary>The game's one way to ads. A button that offers a video goes through <see cref="AdButton"/>.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    /// <summary>Lets the ad leave the screen before the reward appears on it.</summary>
    private const float RewardDelay = 0.1f;

    private Action? rewardDoneCallBack;

    public void Init() => QuorvelAd.Instance.SetQuorvelRewardedVideoListener(new ADRewardListener(this));

    public bool IsRewardADReady() => QuorvelAd.Instance.HasReward();

    public bool IsInterADReady() => QuorvelAd.Instance.HasInterstitial();

    /// <summary>Plays a video. The callback runs once if it is watched to its end, and not at all otherwise.</summary>
    public void ShowReward(ADType type, Action doneCallBack)
    {
        if (!IsRewardADReady())
        {
            ShowNotReady();
            return;
        }

        rewardDoneCallBack = doneCallBack;
        Log.Info("ShowReward");
        QuorvelAd.Instance.ShowReward(type.ToString());
    }

    public void ShowInterAD(string adEntry)
    {
        if (IsInterADReady())
            QuorvelAd.Instance.ShowInterstitial(adEntry);
    }

    internal static void ShowNotReady() => MiniTipWindow.Instance.ShowTip("AD Not Ready");

    private void OnRVRewardUser()
    {
        // Taken now: a video that is asked for during the delay must not be paid for this one.
        var done = rewardDoneCallBack;
        rewardDoneCallBack = null;
        if (done != null)
            CoDelegator.Instance.After(RewardDelay, done);
    }

    private sealed class ADRewardListener(AdManager mgr) : QuorvelRewardedVideoListener
    {
        public void onRewardedVideoAdPlayClosed(string adEntry, bool isReward, AdRecord record)
        {
            if (isReward)
                mgr.OnRVRewardUser();
        }
    }
}
