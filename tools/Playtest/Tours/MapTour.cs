/*
 * Pictures the map, with its collecting and prestige panels, and the expeditions, as two separate
 * stops. Map plays a beginner, a mid-game and an end-game save in turn, disposing each before the
 * next. The latter two pass through LeftAnHourAgo, which backdates the areas so that coins are
 * waiting there.
 */
using PennyRow.Game.Growth.SidePanels;
using PennyRow.Game.Production.Map;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Expeditions;

namespace PennyRow.Playtest.Tours;

internal static class MapTour
{
    public static void Map(Tour tour)
    {
        using (var beginner = tour.Start(Saves.Tutorial(TutorialType.Expedition, stores: 4)))
        {
            beginner.OpenMap();
            tour.See<MapWindow>(beginner, "tutorial");
        }

        using (var player = tour.Start(save => LeftAnHourAgo(tour, save, Saves.MidGame)))
        {
            player.OpenMap();
            player.TapArea(1002);
            tour.See<MapWindow>(player);
            player.OpenPrestigeDialog(row: 0);
            tour.See<RespawnWindow>(player);
        }

        // LeftAnHourAgo returns the save it was given, so the prestige count can be set in the
        // same expression, after the end-game progress.
        using var tycoon = tour.Start(save => LeftAnHourAgo(tour, save, Saves.EndGame).SetInt("RespawnCount_1005", 5));
        tycoon.OpenMap();
        tour.See<MapWindow>(tycoon, "complete");
        tycoon.OpenCollectPanel();
        // The collect panel is pictured only after a video has loaded, so that it looks the same
        // on every run.
        tycoon.WaitForAd();
        tour.See(tycoon, nameof(CollectPlane));
        tycoon.Tap("Prestige/btnPrestige");
        tour.See(tycoon, nameof(PrestigePlane));
        tycoon.OpenPrestigeDialog(row: 4);
        tour.See<RespawnWindow>(tycoon, "max");
    }

    public static void Expeditions(Tour tour)
    {
        using var player = tour.Start(save => save.PastTutorial().Street(1001, [20, 10]));
        player.OpenExpeditions();
        tour.See<ExpeditionWindow>(player);
        player.Tap("idle/btnExpedition");
        tour.See<ExpeditionWindow>(player, "list");

        player.Tap("expedition1/btnStart");
        // Four hours leave the expedition running; the 24 hours added below bring the total to 28,
        // by which time it is complete.
        player.Away(4 * 3600);
        player.WaitForAd();
        tour.See<ExpeditionWindow>(player, "running");
        player.Away(24 * 3600);
        player.Wait(1);
        tour.See<ExpeditionWindow>(player, "complete");
    }

    /// <summary>So that coins wait in the areas other than the first.</summary>
    private static IKeyValueStore LeftAnHourAgo(Tour tour, IKeyValueStore save, Action<IKeyValueStore> progress)
    {
        // Must come first, as it would otherwise write its own times over the stamps below.
        progress(save);
        // With the clock at 12:00, each of these areas was last left at 11:00. The start time is
        // read as UTC, whatever zone the player is in. Area 1001 is left out.
        foreach (int areaID in (int[])[1002, 1003, 1004, 1005, 2001, 2002, 2003])
            save.SetString("AreaLastTime_" + areaID, $"{TimeMgr.ToStamp(new DateTimeOffset(tour.Options.Now.AddHours(-1), TimeSpan.Zero))}");
        return save;
    }
}
