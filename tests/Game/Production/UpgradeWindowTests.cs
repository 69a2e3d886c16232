/*
 * Plays the upgrade window through a simulated player and compares what its labels, colours and
 * buttons show with figures read from the running game. A test starts a game from a save that
 * Street builds, opens the window by tapping a store, the bank or the office, then changes coins,
 * levels or time and reads the window again. Helpers such as Store and Coins take no player, so
 * they give the game's own state beside the text on screen. Prices and promises must therefore be
 * read before the step that changes them.
 */
using System.Globalization;
using PennyRow.Content.Kit;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Production.Stores;
using static PennyRow.Tests.Game.Chain;

namespace PennyRow.Tests.Game.Production;

public sealed class UpgradeWindowTests
{
    [Fact]
    public void Max_follows_the_purse_and_buys_what_it_says()
    {
        // With an empty purse the largest step still offers one level, in red. The lock then shows
        // without its Top part, which is kept for the last level.
        using var player = new Player(Street(1));
        player.TapStore(1);
        player.Tap("plane/levelBtn3");
        Assert.Equal(("LvUp x1", Color.Red), (player.Read("txtLvUpCount"), player.Find("Cost/txtCost").Get<Label>().Color));
        Assert.Equal((true, false), (player.Sees("btnUpgrade/imgLock"), player.Sees("btnUpgrade/imgLock/Top")));

        // The purse gets exactly the price of seven levels, and the open window must follow
        // without another tap. Buying seven from level 1 gives level 8 and leaves no coins, so
        // label and purchase agree.
        HomeArea.Earn(Store(1).CountCost(7));
        Assert.Equal("LvUp x7", player.Read("txtLvUpCount"));
        player.Tap("imgBG/btnUpgrade");

        Assert.Equal(("Level 8", 0), (player.Read("Win_StoreWindow/imgBG/txtTitle"), Coins));
        Assert.Equal(0.8f, player.Find("lvl_bar/SliderCur").Get<Slider>().Value, 0.001f);
    }

    [Fact]
    public void The_top_level_shows_a_full_bar_and_no_price()
    {
        // Four levels remain below the top: 796 + 4 = 800. The coins far exceed the price, so the
        // levels left, not the purse, cut the chosen step down to x4.
        using var player = new Player(Street(796) + (save => save.Coins(1000, 1, units: 20)));
        player.TapStore(1);
        player.Tap("plane/levelBtn1");
        Assert.Equal("LvUp x4", player.Read("txtLvUpCount"));

        player.Tap("imgBG/btnUpgrade");

        Assert.Equal(("Max", 1), (player.Read("btnUpgrade/Text"), player.Find("lvl_bar/SliderCur").Get<Slider>().Value));
        Assert.False(player.Sees("Cost/txtCost") || player.Sees("lvl_bar/txtCash") || player.Sees("btnFreeLv"));
        Assert.True(player.Sees("btnUpgrade/imgLock/Top"));
        Assert.Equal(("Top level reached", true), (player.Read("lvl_bar/txtDesc"), player.Sees("lvl_bar/imgTop")));
        Assert.All(Enumerable.Range(0, 5), row => Assert.NotEqual(Palette.Gain, GainColour(player, row)));
        Assert.False(player.Find("plane/levelBtn0").Get<Button>().Enabled, "Nothing is left to choose at the top.");
        Assert.DoesNotContain(Enumerable.Range(0, 4), step => player.Sees($"plane/levelBtn{step}/imgSelect"));
    }

    /// <summary>A speed that no level changes reads "+0.00", in the grey of a figure that stays, not in the gain's green.</summary>
    [Fact]
    public void Only_a_figure_that_grows_is_drawn_as_a_gain()
    {
        using var player = new Player(Street(1));
        player.TapStore(1);
        Assert.Equal("+0.00", player.Read("info4/txtNext"));
        Assert.Equal(Palette.Gain, GainColour(player, 0));
        Assert.NotEqual(Palette.Gain, GainColour(player, 4));
        Assert.True(player.Find("plane/levelBtn0").Get<Button>().Enabled);
    }

    /// <summary>
    /// Rows count from 0, so info0 to info4 are the five figures that the top-level test walks
    /// through.
    /// </summary>
    private static Color GainColour(Player player, int row) => player.Find($"info{row}/txtNext").Get<Label>().Color;

    [Fact]
    public void The_station_compares_all_its_workers_with_all_its_workers()
    {
        using var player = new Player(Street(1) + (save => save.SetInt("TransportLv_1001", 200)));
        // The old speed is taken before AddLv and the promise is read before it too, because both
        // change with the level.
        var before = Station.loadingSpeed;
        // With a single worker, one worker's gain and the whole crew's would be the same number
        // and the test would prove nothing.
        Assert.True(Station.GetCount(200) > 1);
        player.TapBank();
        string promised = player.Read("info2/txtNext");

        Station.AddLv(1);

        Assert.Equal("+" + (Station.loadingSpeed - before).To3LengthString(), promised);
    }

    [Fact]
    public void A_discount_shows_for_as_long_as_the_skill_lasts()
    {
        using var player = new Player(Street(1) + (save => save.Hire(Home, ManagerPost.Lessor, managerID: 25)));
        // The manager hired in the save must already hold the office's post here, or mgrInfo would
        // be null.
        Car.mgrInfo!.UseSkill();
        player.TapOffice();
        // Car.Cost stays undiscounted while the skill runs; the window takes the quarter off. A
        // cost of 200 would read 200 in txtTrueCost and 150 in Cost/txtCost.
        string full = Car.Cost.To3LengthString();
        Assert.Equal((full, (Car.Cost * 0.75).To3LengthString()), (player.Read("txtTrueCost"), player.Read("Cost/txtCost")));

        // Long enough for the skill to run out with the window open, so the price must go back
        // without a new tap.
        player.Wait(61);

        Assert.Equal((false, full), (player.Sees("txtTrueCost"), player.Read("Cost/txtCost")));
    }

    [Fact]
    public void A_site_is_bought_one_level_high_whatever_step_was_chosen()
    {
        using var player = new Player(Street(1, 1));
        player.TapStore(1);
        // The step is chosen in another store's window. Were it carried over to the empty site,
        // the purchase would aim at several levels.
        player.Tap("plane/levelBtn2");
        player.Tap("Win_StoreWindow/imgBG/btnClose");
        player.TapStore(3);
        player.Tap("buttons/btnUnlock");
        Assert.Equal((0, false), (Store(3).Level, player.Sees("btnUnlockSuperCash")));

        // Exactly one level's price is earned: level 1 with no coins left shows that a single
        // level was bought and paid for.
        HomeArea.Earn(Store(3).Cost);
        player.Tap("buttons/btnUnlock");

        Assert.Equal((1, 0, false), (Store(3).Level, Coins, player.IsOpen<StoreWindow>()));
    }

    /// <summary>Banknotes are counted whole: a site's super-cash price reads "11", not "11.0".</summary>
    [Fact]
    public void A_site_s_super_cash_price_reads_as_whole_banknotes()
    {
        using var player = new Player(Street(1));
        foreach (var post in Enum.GetValues<ManagerPost>())
            Roster(post).AddManager(RefManager.postDic[post][0].ManagerID, autoAssign: true, storeID: 1);
        player.TapStore(2);

        var price = Store(2).GetUnlockSuperCost();
        // Halves round away from zero, so 10.5 reads "11"; Math.Round on its own would go to the
        // even 10. The invariant culture keeps the expected text the same on a machine with other
        // number settings.
        Assert.Equal(Math.Round(price.ToDouble(), MidpointRounding.AwayFromZero).ToString(CultureInfo.InvariantCulture),
            player.Read("btnUnlockSuperCash/txtCost"));
    }

    [Fact]
    public void Free_levels_are_offered_only_to_a_player_who_cannot_pay()
    {
        using var player = new Player(Street(1, 1));
        player.TapOffice();
        player.WaitForAd();
        // Read before the video, since the offer may differ once the level has gone up.
        int free = Car.GetFreeLevelUpCount();
        Assert.Equal($"Level Up x{free} For Free", player.Read("btnFreeLv/Text"));

        player.WatchAd("imgBG/btnFreeLv");
        Assert.Equal((1 + free, 0), (Car.Level, Coins));

        // The offer has to be back on screen first. Otherwise its absence after the coins arrive
        // could be a leftover of the video just watched.
        player.WaitUntil(() => player.Sees("btnFreeLv"));
        HomeArea.Earn(Car.Cost);
        Assert.False(player.Sees("btnFreeLv"));
    }
}
