/*
 * Goes through hiring, using, selling and assigning managers, first in the tutorial and then in a
 * mid-game save. The window is opened from a manager's seat on the street and must be closed
 * before another seat is tapped. The store list is visited in between, as it can start a manager's
 * skill too.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Overview;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Tours;

internal static class ManagerTour
{
    /// <summary>
    /// Starts the path of a tap, so that it finds the button in this window and not one of the same
    /// name elsewhere, such as another window's btnClose.
    /// </summary>
    private const string Sheet = "Win_ManagerWindow/imgBG/";

    public static void Run(Tour tour)
    {
        using (var beginner = tour.Start(Saves.Tutorial(TutorialType.HireManager, stores: 1)))
        {
            beginner.TapSeat(ManagerPost.Store, storeID: 1);
            tour.See<ManagerWindow>(beginner, "first");
        }

        using var player = tour.Start(Saves.MidGame);
        player.TapSeat(ManagerPost.Lessor);
        // Several hires fill the list, so one manager can be sold and another is left to take the
        // post.
        for (int hires = 0; hires < 5; hires++)
            player.Tap(Sheet + "btnHire");
        player.Tap(Sheet + "manager/Skill", settle: 12);
        tour.See<ManagerWindow>(player);
        player.Tap(Sheet + "manager/btnSale");
        tour.See<ManagerWindow>(player, "sale");
        player.Tap("SaleTip/imgBG/btnHalf", settle: 2);
        // Someone takes the car again, or the street would earn nothing by itself in the pictures that follow.
        player.Tap(Sheet + "plane/list/manager/btnAssign");
        player.Tap(Sheet + "btnClose");

        player.Tap("imgButtom/btnList");
        player.Tap("StorePage/manager0/Info/Skill", settle: 20);
        tour.See<StoreListWindow>(player);
        player.Tap("Win_StoreListWindow/imgBG/btnClose");

        // The faces that the shops' and the bank's managers may wear, under their names.
        foreach (var (post, name) in (ReadOnlySpan<(ManagerPost, string)>)[(ManagerPost.Store, "store"), (ManagerPost.Transport, "bank")])
        {
            // Only a shop's seat needs a store's number, so the bank gets 0.
            player.TapSeat(post, post == ManagerPost.Store ? 1 : 0);
            for (int hires = 0; hires < 4; hires++)
                player.Tap(Sheet + "btnHire");
            tour.See<ManagerWindow>(player, name);
            player.Tap(Sheet + "btnClose");
        }
    }
}
