/*
 * Opens the shop from the bottom bar in a tutorial save and in a mid-game one, and buys a boost
 * and a chest in the latter. Confirmation dialogs belong to the shop and are pictured by name,
 * while the shop itself goes through the check for an open window.
 */
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Shop;

namespace PennyRow.Playtest.Tours;

internal static class ShopTour
{
    public static void Run(Tour tour)
    {
        using (var beginner = tour.Start(Saves.Tutorial(TutorialType.BuyBoost, stores: 2)))
        {
            // The shop can offer videos, so one is loaded before it opens.
            beginner.WaitForAd();
            beginner.Tap("imgButtom/btnShop");
            tour.See<ShopWindow>(beginner, "tutorial");
            beginner.Tap("Random/Boost0/btnBuy");
            tour.See(beginner, "ShopTip-tutorial");
        }

        using var player = tour.Start(Saves.MidGame);
        player.WaitForAd();
        player.Tap("imgButtom/btnShop");
        player.Tap("plane/Boost1/btnBuy");
        tour.See(player, nameof(ShopTip));
        player.Tap("Tip/imgBG/btnClick");
        player.Tap("Win_TipWindow/btnClose");
        tour.See<ShopWindow>(player);

        // ScrollTo returns what it brought into view, and Tap takes that directly. The daily chest
        // is only looked at: its dialog is closed without buying.
        player.Tap(player.ScrollTo("TargetChest/btnBuy"));
        tour.See(player, "ChestTip-daily");
        player.Tap("ChestTip/imgBG/btnClose");
        player.Tap("plane/Chest2/btnBuy");
        tour.See(player, nameof(ChestTip));
        player.Tap("button/btnBuy", settle: 1.2f);
        player.Tap("Win_TipWindow/btnClose");
        player.ScrollTo("TargetChest");
        tour.See<ShopWindow>(player, "chests");

        player.ScrollTo("CashPlane");
        tour.See<ShopWindow>(player, "cash");
    }
}
