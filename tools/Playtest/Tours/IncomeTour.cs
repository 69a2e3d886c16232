/*
 * Meets the balloon, the tips and the offline income in one mid-game run. The first two come by
 * the game's clock, so the stop waits until they are seen, within a limit.
 */
using PennyRow.Game.Growth.Flyers;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Playtest.Tours;

/// <summary>The coins that come to the player: by balloon, as tips, and for time away.</summary>
internal static class IncomeTour
{
    public static void Run(Tour tour)
    {
        using var player = tour.Start(Saves.MidGame);
        player.WaitUntil(() => player.Sees("FlyReward/fly"), seconds: 40);
        player.Wait(7);
        tour.See<MainWindow>(player, "flyer");
        player.Tap("FlyReward/fly");
        tour.See<FlyRewardWindow>(player);
        player.Tap("Win_FlyRewardWindow/imgBG/buttons/btnCollect");

        player.WaitUntil(() => player.Sees("IncomeReward/btnGet"), seconds: 60);
        tour.See<MainWindow>(player, "tips");
        player.Tap("IncomeReward/btnGet");
        tour.See<IncomeRewardWindow>(player);
        player.Tap("Win_IncomeRewardWindow/imgBG/buttons/btnCollect", settle: 2);

        // That is 90,754 seconds, or 25 hours, 12 minutes and 34 seconds, so the time away is
        // longer than a day.
        player.Away(25 * 3600 + 754);
        player.Wait(Player.Settle);
        tour.See<OfflineWindow>(player);
    }
}
