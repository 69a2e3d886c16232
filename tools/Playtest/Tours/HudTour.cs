/*
 * Pictures the main window during the tutorial, at rest in mid-game, and with boosts and rewards
 * in play. The last state is set up through the managers, not by taps.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Tours;

internal static class HudTour
{
    public static void Run(Tour tour)
    {
        using (var beginner = tour.Start(Saves.Tutorial(TutorialType.BuyBoost, stores: 2)))
            tour.See<MainWindow>(beginner, "tutorial");

        using var player = tour.Start(Saves.MidGame);
        player.Wait(1);
        tour.See<MainWindow>(player);

        BoostMgr.Instance.AddTime(BoostType.Boost_x5, 1800);
        AdRewardMgr.Instance.GetRvTime(AreaMgr.FirstAreaID)!.AddTime();
        player.Wait(1);
        // The effect and the cash award start together, and the picture is taken 0.85 seconds into
        // them, while a longer wait would let them finish.
        Send.SendMsg(SendType.CollectEffect);
        CurrencyMgr.Instance.AwardSuperCash(8, showTip: false);
        player.Wait(0.85);
        tour.See<MainWindow>(player, "boosted");
    }
}
