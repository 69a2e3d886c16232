/*
 * Takes the time lock on the street from its offer through building, hastened by a video and then
 * by the cash button, to what stands there afterwards.
 */
namespace PennyRow.Playtest.Tours;

internal static class RoadBlockTour
{
    public static void Run(Tour tour)
    {
        using var player = tour.Start(Saves.MidGame);
        player.ScrollTo("Canvas/TimeLock");
        tour.See(player, "TimeLock-offer");
        player.Tap("TimeLock/Buy");
        player.WatchAd("TimeLock/Unlocking/buttons/btnAD");
        player.WaitForAd();
        tour.See(player, "TimeLock-building");
        player.Tap("TimeLock/Unlocking/buttons/btnCash", settle: 1);
        tour.See(player, "TimeLock-built");
    }
}
