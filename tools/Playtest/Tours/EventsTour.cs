/*
 * Covers three features that depend on time, each as a stop of its own with its own game. Orders
 * follows one order from choice through part delivery, lateness and extra time to its reward. Vip
 * waits for a customer to arrive and serves him by a video, and SignIn claims a day's reward.
 */
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Rewards.Orders;
using PennyRow.Game.Rewards.SignIn;
using PennyRow.Game.Rewards.Vip;

namespace PennyRow.Playtest.Tours;

/// <summary>What comes and goes with the clock: orders, the VIP and the daily sign-in.</summary>
internal static class EventsTour
{
    public static void Orders(Tour tour)
    {
        using var player = tour.Start(Saves.MidGame);
        player.WaitForAd();
        player.Tap("top_container/btnOrder");
        tour.See<OrderSelectWindow>(player);

        player.Tap("oderRoot/orders1/btnUpgrade");
        // Serving 0.4 of the order leaves it open, so the window shows progress. The later call
        // without a share finishes it.
        player.ServeOrder(share: 0.4);
        player.Wait(2);
        tour.See<OrderWindow>(player);
        player.Tap("Win_OrderWindow/Root/btnClose");
        tour.See<MainWindow>(player, "order");

        // The video that WaitForAd loaded earlier is still there for btnAddTime. With loading
        // failing, none follows it, and so the reward window can be pictured without a video.
        player.Ads.FailLoads = true;
        player.Tap("top_container/Order");
        player.RunOrderOut();
        tour.See<OrderOutTimeWindow>(player);
        player.Tap("Win_OrderOutTimeWindow/Root/btnClose");
        tour.See<MainWindow>(player, "order-late");

        player.Tap("top_container/Order");
        player.WatchAd("btn/btnAddTime");
        player.Tap("Win_OrderWindow/Root/btnClose");
        player.ServeOrder();
        tour.See<MainWindow>(player, "order-done");
        player.Tap("top_container/Order");
        tour.See<OrderGetRewardWindow>(player, "no-video");
        // The reward window stays open while loading works again, and the second picture shows it
        // with a video on offer.
        player.Ads.FailLoads = false;
        player.WaitForAd();
        tour.See<OrderGetRewardWindow>(player);
    }

    public static void Vip(Tour tour)
    {
        using var player = tour.Start(Saves.MidGame);
        // Longer frames make the wait cheaper: 62.6 seconds take 626 frames of a tenth of a
        // second.
        player.FrameSeconds = 0.1f;
        player.Wait(62.6);
        tour.See<MainWindow>(player, "vip-arriving");
        player.WaitUntil(() => player.Sees("top_container/btnVip"));
        player.Wait(0.5);
        tour.See<MainWindow>(player, "vip");

        player.Tap("top_container/btnVip");
        tour.See<VipCustomerWindow>(player);
        player.WatchAd("buttons/btnAD");
        player.Wait(2);
        tour.See<MainWindow>(player, "vip-leaving");
    }

    public static void SignIn(Tour tour)
    {
        using var player = tour.Start(save => save.PastTutorial().SetInt("SignInDay", 2));
        player.Tap("top_container/btnSign");
        tour.See<SignWindow>(player);
        player.Tap("imgBG/btnSign");
        tour.See<TipWindow>(player, "sign");
        // The tip covers the sign-in window, which stays open beneath it and shows the claimed day
        // once the tip is gone.
        player.Tap("Win_TipWindow/btnClose");
        tour.See<SignWindow>(player, "claimed");
    }
}
