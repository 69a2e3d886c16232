/*
 * Shows a rewarded video, an interstitial and the rating window in one new game, calling the
 * managers directly instead of waiting for the game to bring them up.
 */
using PennyRow.Game.Framework.Ads;

namespace PennyRow.Playtest.Tours;

/// <summary>The house ads, and the question that the game asks by itself.</summary>
internal static class AdsTour
{
    public static void Run(Tour tour)
    {
        using var player = tour.Start();
        player.WaitForAd();
        AdManager.Instance.ShowReward(ADType.BoostTime, () => { });
        // The waits add up: the first picture is taken 3.2 seconds into the video and the second
        // at 5.4.
        player.Wait(3.2);
        tour.See(player, "HouseAd");
        player.Wait(2.2);
        tour.See(player, "HouseAd-earned");
        player.WatchAd();

        AdManager.Instance.ShowInterAD("CloseUpgradeWin");
        player.Wait(1.5);
        tour.See(player, "HouseAd-interstitial");
        player.WatchAd();

        WindowMgr.Instance.OpenWindow<RateWindow>();
        player.Wait(0.5);
        tour.See<RateWindow>(player);
        player.Tap("Win_RateWindow/imgBG/Buttons/btnYes");
        tour.See<RateWindow>(player, "stars");
    }
}
