/*
 * Drives three controllers, one per kind of ad, over the IMediationSdk service that the platform
 * supplies. Init starts the network, hands each controller its placement and requests the first
 * loads. Update, called repeatedly, asks again for whatever is missing once the interval has
 * passed. Everything else is passed straight to the controller concerned.
 */
namespace QuorvelNS;

/// <summary>Keeps one placement of each kind loaded at the ad network.</summary>
internal sealed class MediationAdapter : AdapterInterface
{
    /// <summary>
    /// In the unit of QuorvelBase.GetTimestamp. After a try at 100, Update still returns at 130 and
    /// tries again at 131.
    /// </summary>
    private const int LOAD_AD_INTERVAL = 30;

    private readonly MediationRewardController rewardCon = new();
    private readonly MediationInterController interCon = new();
    private readonly MediationBannerController bannerCon = new();
    private long lastTryLoadAllTs = -1;

    public void Init(QuorvelConfig config)
    {
        // Without an app id the service is not even fetched. The controllers then have no Sdk, so
        // later calls to load or show do nothing.
        if (string.IsNullOrEmpty(config.mediationAppid))
        {
            QuorvelBase.Log("skip init mediation");
            return;
        }

        var sdk = Platform.Current.Service<IMediationSdk>();
        sdk.Init(
            new MediationSetup("global", config.debug, config.mediationAppid, config.mediationKey, DataConsent.Personalised));
        // Each controller must be set up before its first load, because TryLoad returns at once
        // while it has no Sdk.
        rewardCon.Init(sdk, config.rewardPlacementId);
        interCon.Init(sdk, config.interstitialPlacementId);
        bannerCon.Init(sdk, config.bannePlacementId, config.GetBannerWidth(), config.GetBannerHeight());
        bannerCon.TryLoad();
        TryLoadAll();
        QuorvelBase.Log("init the mediation sdk and setup finish");
    }

    public void Update()
    {
        if (lastTryLoadAllTs + LOAD_AD_INTERVAL >= QuorvelBase.GetTimestamp())
            return;

        QuorvelBase.Log("try to load all ad");
        TryLoadAll();
    }

    public void SetQuorvelRewardListener(QuorvelRewardedVideoListener listener) => rewardCon.Listener = listener;

    public void SetQuorvelInterstitialAdListener(QuorvelInterstitialAdListener listener) => interCon.Listener = listener;

    public void SetQuorvelBannerAdListener(QuorvelBannerAdListener listener) => bannerCon.Listener = listener;

    public bool HasReward() => rewardCon.IsReady;

    public void ShowReward(string adEntry) => rewardCon.Show(adEntry);

    public bool HasInter() => interCon.IsReady;

    public void ShowInter(string adEntry) => interCon.Show(adEntry);

    public void ShowOrReShowBanner(BannerPos pos) => bannerCon.ShowOrReShow(pos);

    public void HideBanner() => bannerCon.Hide();

    public void RemoveBanner() => bannerCon.Remove();

    public Dictionary<string, string> GetLoadingStatusSummary() => new()
    {
        ["reward"] = $"{rewardCon.status}",
        ["inter"] = $"{interCon.status}",
        ["banner"] = $"{bannerCon.status}",
    };

    private void TryLoadAll()
    {
        // Stamped before the tries and whatever their outcome, so a try skipped for lack of a
        // network also waits a full interval.
        lastTryLoadAllTs = QuorvelBase.GetTimestamp();
        if (!HasReward())
            rewardCon.TryLoad();
        if (!HasInter())
            interCon.TryLoad();
        // The banner goes by its own status, not by IsReady: one that has loaded is left alone,
        // and one still loading is not asked for twice.
        if (bannerCon.status is LoadingStatus.FAILED or LoadingStatus.UNKNOW)
            bannerCon.TryLoad();
    }
}
