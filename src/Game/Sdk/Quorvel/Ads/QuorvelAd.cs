/*
 * Gives the game one place to ask for rewarded, interstitial and banner ads, and hands each call
 * to a single MediationAdapter. Quorvel calls InitWithConfig once it has its settings, and then
 * Update from its own Update. The adapter is made together with this object, which is why
 * listeners can be set before InitWithConfig.
 */
namespace QuorvelNS;

/// <summary>The SDK's ads. Before the SDK has started nothing is ready and nothing shows, but listeners may be set.</summary>
public sealed class QuorvelAd : Singleton<QuorvelAd>
{
    private readonly AdapterInterface adAdapter = new MediationAdapter();

    public void InitWithConfig(QuorvelConfig config) => adAdapter.Init(config);

    public void Update() => adAdapter.Update();

    public bool HasReward() => adAdapter.HasReward();

    public void ShowReward(string adEntry) => adAdapter.ShowReward(adEntry);

    public bool HasInterstitial() => adAdapter.HasInter();

    public void ShowInterstitial(string adEntry) => adAdapter.ShowInter(adEntry);

    /// <summary>
    /// One call serves both the first showing and the return of a hidden banner; the adapter
    /// decides which it is.
    /// </summary>
    public void ShowBanner(BannerPos pos) => adAdapter.ShowOrReShowBanner(pos);

    public void HideBanner() => adAdapter.HideBanner();

    public void RemoveBanner() => adAdapter.RemoveBanner();

    public void SetQuorvelRewardedVideoListener(QuorvelRewardedVideoListener listener) =>
        adAdapter.SetQuorvelRewardListener(listener);

    public void SetQuorvelInterstitialAdListener(QuorvelInterstitialAdListener listener) =>
        adAdapter.SetQuorvelInterstitialAdListener(listener);

    public void SetQuorvelBannerAdListener(QuorvelBannerAdListener listener) => adAdapter.SetQuorvelBannerAdListener(listener);

    public Dictionary<string, string> GetLoadingStatusSummary() => adAdapter.GetLoadingStatusSummary();
}
