namespace QuorvelNS;

// A listener implements only the calls that it cares for. An adEntry is the text that the game gave when it asked for the ad.
public interface QuorvelRewardedVideoListener
{
    void onRewardedVideoAdPlayStart(string adEntry, AdRecord record) { }

    void onRewardedVideoAdPlayFail(string adEntry, string code, string message) { }

    void onRewardedVideoAdPlayClosed(string adEntry, bool isReward, AdRecord record) { }

    void onRewardedVideoAdPlayClicked(string adEntry, AdRecord record) { }
}

public interface QuorvelInterstitialAdListener
{
    void onInterstitialAdShow(string adEntry, AdRecord record) { }

    void onInterstitialAdClose(string adEntry, AdRecord record) { }

    void onInterstitialAdClick(string adEntry, AdRecord record) { }
}

public interface QuorvelBannerAdListener
{
    void onAdImpress(string unitId, AdRecord record) { }

    void onAdClick(string unitId, AdRecord record) { }
}
