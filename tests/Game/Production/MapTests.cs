/*
 * Plays the world map through its windows: buying areas and travelling to them, the fog and locks
 * on areas further on, the map's buttons and panels, offline earnings and the tutorial's last
 * step. A test loads a save, opens the map, taps nodes by their scene path and then checks both
 * what is visible and what the managers hold. Taps that should be refused or absorbed are aimed at
 * a screen position instead of a named button. Purses belong to worlds, so the world of an area
 * decides which balance a purchase touches.
 */
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Production.Map;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Expeditions;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Production;

public sealed class MapTests
{
    private static AreaInfo Area(int areaID) => AreaMgr.Instance.GetAreaInfo(areaID)!;

    [Theory]
    [InlineData(1002, 1003)]
    [InlineData(2001, 2002)]
    public void An_area_is_bought_from_its_own_world_s_purse_travelled_to_and_opened(int areaID, int behindIt)
    {
        // Fills the purse of world 2000 as well, because the Purse call below sets the one for the
        // world the player is in, which pays for 1002 but not for 2001.
        using var player = new Player(save => Street(5)(save.Coins(2000, 10)));
        int world = Area(areaID).refArea.WorldID;
        Purse.SetNumber(Area(1002).cost * 3);
        // The home purse holds three times the price of 1002, so buying it leaves two thirds: 300
        // becomes 200 for a price of 100. In the other world the purse must read zero.
        double left = world == 1000 ? Coins * 2 / 3 : 0;

        player.OpenMap();
        Assert.True(FlatScene.HidesScene);
        Assert.True(player.Sees($"{behindIt}/imgUnknow"));
        player.TapArea(areaID);
        Assert.False(player.Sees($"{areaID}/State/imgLock"));
        // Buying an area lifts the fog from the one behind it, which now shows a lock instead of
        // imgUnknow.
        Assert.True(player.Sees($"{behindIt}/State/imgLock"));

        player.TravelTo(areaID);
        Assert.Equal([nameof(MainWindow)], WindowMgr.Instance.OpenWindows);
        Assert.Equal(new BigNumber(left).To3LengthString(), player.Read("top_container/cash/Text"));
        // In the case of 2001 the purse has just read zero, so the first store of a new area must
        // be obtainable without coins.
        player.TapStore(1);
        player.Tap("buttons/btnUnlock");

        player.Restart();
        Assert.Equal((areaID, world), (AreaMgr.Instance.CurAreadID, WorldMgr.Instance.CurWorlddID));
        Assert.Equal(1, StoreMgr.Instance.GetStoreInfo(areaID, 1)!.Level);
    }

    [Fact]
    public void Neither_an_area_in_fog_nor_one_that_is_too_dear_can_be_bought()
    {
        using var player = new Player(Street(5));
        player.OpenMap();
        player.TapArea(1002);
        Assert.Equal("Not Enough Cash", player.Read("Win_MiniTipWindow/imgBG/txtTitle"));

        // With the full price of 1003 in the purse, lack of money can no longer be the reason for
        // a refusal; the fog alone has to stop the tap.
        Purse.SetNumber(Area(1003).cost);
        player.TapAt(Player.PlaceOf(player.Find("1003/imgUnknow")));
        Assert.Equal([Home], AreaMgr.Instance.GetUnlockList());
    }

    [Fact]
    public void One_travel_button_and_one_panel_are_out_at_a_time_and_none_on_reopening()
    {
        using var player = new Player(Saves.EndGame);
        string[] parts = ["Buttons/btn_1002", "Buttons/btn_2003", "Collect/Panel", "Prestige/Panel"];
        (string Tap, string[] Out)[] steps =
        [
            ("imgButtom/btnMap", []),
            ("1002/Button", ["Buttons/btn_1002"]),
            ("2003/Button", ["Buttons/btn_2003"]),
            ("2003/Button", []),
            ("Collect/btnCollect", ["Collect/Panel"]),
            ("Prestige/btnPrestige", ["Prestige/Panel"]),
            ("Collect/btnCollect", ["Collect/Panel"]),
            ("Collect/btnCollect", []),
            ("1002/Button", ["Buttons/btn_1002"]),
            ("top_container/btnClose", []),
            ("imgButtom/btnMap", []),
        ];

        foreach (var (tap, expected) in steps)
        {
            player.Tap(tap);
            Assert.Equal(expected, parts.Where(player.Sees));
        }

        player.Tap("Prestige/btnPrestige");
        // With a panel out, a tap on the spot of the close button must put the panel away and
        // leave the map itself open.
        player.TapAt(Player.PlaceOf(player.Find("top_container/btnClose")));
        player.Wait(Player.Settle);
        Assert.True(player.IsOpen<MapWindow>());
        Assert.DoesNotContain(parts, player.Sees);
    }

    [Fact]
    public void Offline_earnings_take_the_map_s_place_after_an_absence_and_after_a_journey()
    {
        using var player = new Player(Saves.MidGame);
        player.TravelTo(1002);
        player.OpenCollectPanel();
        player.Away(600);
        player.Wait(Player.Settle);
        // The list must match exactly, so this also shows that the map and its collect panel were
        // closed by the absence.
        Assert.Equal([nameof(MainWindow), nameof(OfflineWindow)], WindowMgr.Instance.OpenWindows);
        player.Tap("Win_OfflineWindow/imgBG/btnClose");

        player.OpenMap();
        var waiting = OfflineMgr.Instance.GetAreaOffline(Home)!.OffLineReward;
        // Dividing the reward by income per second gives the seconds credited: 600 for the
        // absence, with 1% of play for the time that passes around it.
        Near(600, waiting / OfflineMgr.Instance.GetBaseOfflineIncom(Home, skipMgr: false), share: 0.01);
        Assert.Equal(waiting.To3LengthString(), player.Read("1001/State/imgCur/txtCoin"));
        Assert.False(player.Sees("1002/State/imgCur"));
        player.TravelTo(Home);
        Assert.Equal([nameof(MainWindow), nameof(OfflineWindow)], WindowMgr.Instance.OpenWindows);
    }

    [Fact]
    public void The_tutorial_ends_at_the_airship()
    {
        using var player = new Player(Saves.Tutorial(TutorialType.Expedition, stores: 4));
        Assert.True(player.Sees("btnMap/Finger"));
        player.OpenMap();
        Assert.True(player.Sees("btnExpedition/Finger"));

        // The second visit shows that the airship still opens once the tutorial step is done, and
        // that its finger stays away.
        for (int visit = 0; visit < 2; visit++)
        {
            player.OpenExpeditions();
            Assert.True(player.IsOpen<ExpeditionWindow>());
            Assert.False(player.Sees("btnExpedition/Finger"));
            player.Tap("Win_ExpeditionWindow/imgBG/btnClose");
        }

        player.Tap("top_container/btnClose");
        Assert.Equal(11, TutorialMgr.Instance.TutorialIndex);
        Assert.False(player.Sees("btnMap/Finger"));
    }
}
