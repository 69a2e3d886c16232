using PennyRow.Game.Framework.Ads;
using PennyRow.Sandbox.Ads;

namespace PennyRow.Playtest.Driver;

public sealed partial class Player
{
    private const string AdCloseButton = "HouseAd/btnClose";

    /// <summary>The ad network, for making its loads or plays fail.</summary>
    public HouseAds Ads => Game.Sandbox.Ads;

    /// <summary>Waits until a rewarded video has loaded and every ad button has had the time to notice.</summary>
    public void WaitForAd()
    {
        WaitUntil(AdManager.Instance.IsRewardADReady, seconds: 40);
        Wait(1.05);
    }

    /// <summary>Waits for a video, taps the button that offers it, and watches it.</summary>
    public void WatchAd(string button)
    {
        WaitForAd();
        Tap(button, settle: 0);
        WatchAd();
    }

    /// <summary>Sits through the video or interstitial that is on the screen, closes it, and lets its reward arrive.</summary>
    public void WatchAd()
    {
        var ad = Ads.Playing ?? throw new PlaytestException("No ad is playing.");
        WaitUntil(() => ad.IsFinished);
        Tap(AdCloseButton, settle: 0.15f + Settle);
    }

    /// <summary>Closes the video that is on the screen without waiting for its end.</summary>
    public void SkipAd() => Tap(AdCloseButton);
}
