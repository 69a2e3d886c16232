/*
 * Pictures the windows where stores, the bank and the office are upgraded, at their various
 * stages. A beginner and a freshly prestiged game come first, each disposed before the next. The
 * last game is a mid-game save with some stores rewritten, so that one run can show a top level,
 * an unbuilt site and an ordinary store.
 */
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Playtest.Tours;

internal static class UpgradeTour
{
    public static void Run(Tour tour)
    {
        using (var beginner = tour.Start())
        {
            beginner.TapStore(1);
            tour.See<StoreWindow>(beginner, "first");
        }

        using (var reborn = tour.Start(Saves.MidGame))
        {
            reborn.OpenPrestigeDialog(row: 0);
            reborn.Tap("imgBG/btnRespawn");
            reborn.ReadRewards();
            // Prestige has reset the street, so coins are added directly to pay for unlocking the
            // first store and for the three upgrades.
            CurrencyMgr.Instance.CurCoinInfo.Add(BigNumber.Of(1, 7));
            reborn.TapStore(1);
            reborn.Tap("buttons/btnUnlock");
            // The store is tapped a second time because the first visit only unlocked it; this one
            // opens it for upgrades.
            reborn.TapStore(1);
            reborn.Tap("plane/levelBtn1");
            for (int i = 0; i < 3; i++)
                reborn.Tap("imgBG/btnUpgrade");
            tour.See<StoreWindow>(reborn, "prestiged");
        }

        using var player = tour.Start(save =>
        {
            Saves.MidGame(save);
            save.Street(1001, [800], haulerLevel: 540).Hire(1001, ManagerPost.Transport, managerID: 41);
            // Takes store 10 back to level 0 and clears its manager, over what the mid-game save
            // wrote, so that it is a site again.
            save.SetInt("AreaStore_1001_10", 0);
            save.SetInt("StoreCurManagerSID_1001_10", 0);
        });
        player.TapStore(1);
        tour.See<StoreWindow>(player, "top");
        player.Tap("Win_StoreWindow/imgBG/btnClose");

        player.TapStore(10);
        tour.See<StoreWindow>(player, "site");
        player.Tap("Win_StoreWindow/imgBG/btnClose");

        player.TapStore(8);
        player.Tap("plane/levelBtn1", settle: 0.6f);
        tour.See<StoreWindow>(player);
        player.Tap("Win_StoreWindow/imgBG/btnClose");

        // Relies on the transport manager hired in the save above; without one, mgrInfo would be
        // null.
        TransportMgr.Instance.GetTransportStation(1001)!.mgrInfo!.UseSkill();
        player.TapBank();
        tour.See<TransportWindow>(player);
        player.Tap("Win_TransportWindow/imgBG/btnClose");

        SkinMgr.Instance.GetSkinInfo(8)!.AddExp(10);
        // Spent through the purse, so that the wallet hears of it and the price in red agrees with the balance on show.
        var purse = CurrencyMgr.Instance.CurCoinInfo;
        // Taking away the whole balance leaves nothing, so the office's upgrade can't be paid for.
        // It comes last, as the windows before it are pictured with money in hand.
        purse.Minus(purse.curCoin);
        player.TapOffice();
        tour.See<LessorWindow>(player);
    }
}
