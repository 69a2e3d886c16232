/*
 * Follows one game from the free chest, through opening chests, to choosing and wearing a skin,
 * and ends on the street with the skin on. The chests and a skin level are put into the save
 * beforehand, so the windows have something to show. Several pictures catch an animation at a set
 * moment, so the waits between them matter.
 */
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Playtest.Tours;

/// <summary>From the free chest, through an opening, to wearing a skin.</summary>
internal static class SkinTour
{
    public static void Run(Tour tour)
    {
        using var player = tour.Start(save =>
        {
            // Written before the counts, which must stand over whatever the mid-game save holds.
            Saves.MidGame(save);
            save.SetInt("ChestCount_4", 2);
            save.SetInt("ChestCount_1070", 1);
            save.SetInt("SkinLevel_8", 10);
        });
        player.Tap("top_container/btnFreeChest");
        tour.See<FreeChestWindow>(player, "due");
        // The first chest is due and opens on a plain tap; the second, after the window is opened
        // again, is paid for with a video.
        player.Tap("Win_FreeChestWindow/imgBG/btnAD");
        player.Tap("Win_TipWindow/btnClose");
        player.Wait(1);
        player.Tap("top_container/btnFreeChest");
        player.WatchAd("Win_FreeChestWindow/imgBG/btnAD");
        player.Tap("Win_FreeChestWindow/imgBG/btnClose");

        player.Tap("top_container/btnChest");
        player.Tap("chest/btnRight", settle: 0.5f);
        tour.See<ChestWindow>(player);
        // Times run from this tap: the burst is pictured at 1.08 seconds, the dealing at 2.38 and
        // the dealt skins at 4.38. Changing one wait moves the later pictures too.
        player.Tap("chest/btnOpen", settle: 1.08f);
        tour.See<ChestWindow>(player, "burst");
        player.Wait(1.3);
        tour.See<ChestWindow>(player, "dealing");
        player.Wait(2);
        tour.See<ChestWindow>(player, "dealt");

        player.Tap("Win_ChestWindow/imgBG/btnClose");
        tour.See<SkinWindow>(player);
        player.Tap("buttons/btnType0");
        player.Tap("list/item5");
        tour.See<SkinWindow>(player, "locked");
        player.Tap("buttons/btnType2");
        player.Tap("list/item0");
        tour.See<SkinWindow>(player, "selected");

        // The skin is put on and the window closed, because the street's picture must not be
        // covered by it.
        player.Tap("list/item0/btnUse");
        player.Tap("Win_SkinWindow/imgBG/btnClose", settle: 1);
        tour.See(player, "Street-skinned");

        // Pictured last, for the next video loads only after the last one, and the chests above are dealt by the clock.
        player.WaitForAd();
        player.Tap("top_container/btnFreeChest");
        tour.See<FreeChestWindow>(player);
    }
}
