/*
 * Pictures the street itself, from a new game's first minutes through hiring and managed trade to
 * the late areas and a journey to a new world. FirstMinutes follows the tutorial by its pointing
 * finger, Growing uses prepared saves, and Run covers the areas after them. Each game is disposed
 * before the next one starts.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Tours;

internal static class StreetTour
{
    public static void Run(Tour tour)
    {
        FirstMinutes(tour);
        Growing(tour);
        // Each pair is an area and the store to scroll to there, and gives a picture such as
        // Street-1002.
        foreach (var (areaID, storeID) in ((int, int)[])[(1001, 30), (1002, 1), (2001, 11), (2002, 17), (2003, 24)])
        {
            using var player = tour.Start(save =>
            {
                Saves.EndGame(save);
                save.InArea(areaID);
            });
            player.ScrollTo($"Store_{storeID}/Store");
            player.Wait(12);
            tour.See(player, $"Street-{areaID}");
        }

        // A new world's first area, bought and travelled to from the far end of the street that was left.
        using var traveller = tour.Start(save =>
        {
            Saves.MidGame(save);
            // Gives the new world's own coins, with which area 2001 is bought below.
            save.Coins(2000, 100);
        });
        traveller.ScrollTo("Store_10/Store");
        traveller.OpenMap();
        traveller.TapArea(2001);
        traveller.TravelTo(2001);
        traveller.Wait(2);
        tour.See(traveller, "Street-travelled");
    }

    private static void FirstMinutes(Tour tour)
    {
        using var player = tour.Start();
        tour.See(player, "Street-new");
        player.FollowFinger();
        player.Tap("btnUnlock", settle: 0.85f);
        tour.See(player, "Street-opening");
        // The loop counts through the enum's values, both ends included, so a step added between
        // these two is pictured as well and must show a finger to be followed.
        for (var step = TutorialType.TouchCustomer; step <= TutorialType.TouchTransporter; step++)
        {
            // The step may begin before its finger appears, so both are awaited. Following the
            // finger then does what the step asks, and that leads to the next one.
            player.WaitUntil(() => TutorialMgr.Instance.IsAt(step) && player.Sees("TutorialCtrl/Canvas/Finger"));
            player.Wait(1);
            tour.See(player, $"Street-{step}");
            player.FollowFinger();
        }

        player.WaitUntil(() => TutorialMgr.Instance.IsAt(TutorialType.StoreLvUp));
        player.Wait(0.4);
        tour.See(player, "Street-banked");
    }

    private static void Growing(Tour tour)
    {
        // Three shops are open but no managers are hired in this save, so the queue is served by a
        // tap.
        using (var unmanaged = tour.Start(save => save.PastTutorial().Coins(1000, 5, units: 2).Street(1001, [60, 30, 8], 40)))
        {
            unmanaged.TapQueue(1);
            unmanaged.Wait(9);
            tour.See(unmanaged, "Street-hiring");
        }

        using var player = tour.Start(Saves.MidGame);
        // The store manager's skill is started first, and the street then runs for 20 seconds
        // before it is pictured.
        player.TapSkill(ManagerPost.Store, 1);
        player.Wait(20);
        tour.See(player, "Street-managed");
        player.ScrollTo("Canvas/TimeLock");
        tour.See(player, "Street-roadblock");
    }
}
