/*
 * Pictures the boost window, first as the tutorial presents it and then with a full backpack, and
 * after it the window where videos buy time. Each of the two games is seeded through save keys
 * before it starts, and everything after that is reached by taps.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Playtest.Tours;

/// <summary>What multiplies the income: boosts, and the videos that double it.</summary>
internal static class BoostTour
{
    public static void Run(Tour tour)
    {
        // The braces end this game before the next one starts, as pictures and checks go through
        // static managers such as WindowMgr.Instance.
        using (var beginner = tour.Start(save =>
        {
            // Saves.Tutorial returns a function that prepares a save, so it is called on this one
            // before the extra boost is added.
            Saves.Tutorial(TutorialType.UseBoost, stores: 2)(save);
            save.SetInt("BoostBackpack_102", 1);
        }))
        {
            beginner.Tap("imgButtom/btnBoost");
            tour.See<BoostWindow>(beginner, "tutorial");
        }

        using var player = tour.Start(FullBackpack);
        player.Tap("imgButtom/btnBoost");
        player.Tap("boost/item2");
        tour.See<BoostWindow>(player, "picker-one");
        player.Tap("Count/btnAdd");
        tour.See<BoostWindow>(player, "picker");
        player.Tap("Tip/imgBG/btnClick", settle: 4);
        player.Tap("boost/item0");
        player.Tap("Tip/imgBG/btnClick", settle: 4);
        tour.See<BoostWindow>(player);
        player.Tap(player.ScrollTo("cash/item1"));
        tour.See<BoostWindow>(player, "cash");
        player.Tap("Tip/imgBG/btnClose");
        player.Tap("Win_BoostWindow/imgBG/btnClose");

        player.Tap("imgButtom/btnRvTime");
        player.WatchAd("Win_RvTimeWindow/imgBG/btnAD");
        player.WatchAd("Win_RvTimeWindow/imgBG/btnAD");
        // Two videos have just been spent; waiting for the next keeps the picture from depending
        // on how far its loading has got.
        player.WaitForAd();
        tour.See<RvTimeWindow>(player);
    }

    /// <summary>
    /// The mid-game save is written first, so that these counts stand over its own. The pair (100,
    /// 12) becomes BoostBackpack_100 = 12, and the three cash items get 2 each.
    /// </summary>
    private static void FullBackpack(IKeyValueStore save)
    {
        Saves.MidGame(save);
        foreach (var (boost, count) in ((int, int)[])[(100, 12), (103, 1), (104, 3), (107, 1), (113, 2), (115, 1)])
            save.SetInt("BoostBackpack_" + boost, count);
        foreach (int item in (int[])[1, 3, 1001])
            save.SetInt("CashBackpack_" + item, 2);
    }
}
