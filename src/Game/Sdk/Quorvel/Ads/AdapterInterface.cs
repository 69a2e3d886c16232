/*
 * Lets a caller show reward, interstitial and banner ads without naming a placement; in
 * MediationAdapter, Init sets the placements up, Update retries loading at intervals, and the
 * listeners hear what happens to the ads.
 */
namespace QuorvelNS;

/// <summary>What <see cref="QuorvelAd"/> needs from whatever drives an ad network.</summary>
internal interface AdapterInterface
{
    void Init(QuorvelConfig config);

    void Update();

    void SetQuorvelRewardListener(QuorvelRewardedVideoListener listener);

    void SetQuorvelInterstitialAdListener(QuorvelInterstitialAdListener listener);

    void SetQuorvelBannerAdListener(QuorvelBannerAdListener listener);

    bool HasReward();

    void ShowReward(string adEntry);

    bool HasInter();

    void ShowInter(string adEntry);

    void ShowOrReShowBanner(BannerPos pos);

    void HideBanner();

    void RemoveBanner();

    Dictionary<string, string> GetLoadingStatusSummary();
}
