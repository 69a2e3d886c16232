/*
 * Brings up the loading screen, a save notice, a short tip, the settings and a box's reward tip in
 * a single game past the tutorial. Most are raised by calling their owners directly, as no tap
 * leads to them.
 */
using PennyRow.Desktop.Saving;
using PennyRow.Game.App;
using PennyRow.Game.Growth.Boosts;

namespace PennyRow.Playtest.Tours;

/// <summary>The settings, and the screens that no tap leads to.</summary>
internal static class FrameworkTour
{
    public static void Run(Tour tour)
    {
        using var player = tour.Start(save => save.PastTutorial());
        WindowMgr.Instance.OpenWindow<LoadingWindow>();
        player.Step();
        tour.See<LoadingWindow>(player);
        LoadingWindow.Instance.CloseWindow();

        // Queued as if a save had been restored; the game shows the window by itself within the
        // wait.
        player.Game.Save.Notices.Enqueue(SaveNotice.Restored);
        player.Wait(0.5);
        tour.See<NoticeWindow>(player);
        player.Tap("Win_NoticeWindow/imgBG/btnOK");

        player.OpenMap();
        MiniTipWindow.Instance.ShowTip("Not Enough Cash");
        player.Wait(0.5);
        tour.See<MiniTipWindow>(player);
        // The tip closes on its own, and the taps below wait until it has gone.
        player.WaitUntil(() => !player.Sees("Win_MiniTipWindow"));

        player.Tap("top_container/btnSetting");
        player.Tap("Vibrate/button");
        player.Wait(0.5);
        tour.See<SettingWindow>(player);
        player.Tap("Win_SettingWindow/imgBG/btnClose");
        player.Wait(2);

        BoostMgr.Instance.GetInfo(104)!.AddFromBox(RandomWindowType.Boost);
        player.Wait(2);
        tour.See<RandomTipWindow>(player);
    }
}
