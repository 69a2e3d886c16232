using Microsoft.Data.Sqlite;
using PennyRow.Desktop.Saving;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Tests.Game.Framework;

public sealed class SaveRangeTests
{
    /// <summary>Values that an older build, a bit flip or another program could leave in a save of a managed street.</summary>
    [Theory]
    [InlineData("NUMBER_KEYCoinKey_1000", "-500", "0")]
    [InlineData("NUMBER_KEYSuperCash", "-500", "0")]
    [InlineData("UNITS_KEYCoinKey_1000", -2, 0)]
    [InlineData("LessorLv_1001", -3, 1)]
    [InlineData("AreaStore_1001_1", 99999, 800)]
    [InlineData("TransportLv_1001", 99999, 2400)]
    [InlineData("RespawnCount_1001", -1, 0)]
    [InlineData("CurWorldIDKey", 9000, 1000)]
    [InlineData("CurWorldIDKey", 2000, 1000)]
    [InlineData("CurAreaIDKey", 9999, 1001)]
    [InlineData("TutorialIndex", -5, 0)]
    [InlineData("ChestCount_1", -4, 0)]
    [InlineData("UNITS_KEYCoinKey_1000", int.MaxValue, 90)]
    public void A_value_out_of_range_is_brought_into_it_as_the_save_is_read_and_the_street_plays_on(string key, object stored, object fitted)
    {
        using var player = FromMidGame(save =>
        {
            if (stored is int number)
                save.SetInt(key, number);
            else
                save.SetString(key, (string)stored);
        });

        Assert.Equal(fitted, player.Game.Save.Values[key]);
        Assert.Single(player.LogLines, line => line.Contains($"'{key}'", StringComparison.Ordinal) && line.Contains("out of range", StringComparison.Ordinal));
        Assert.Equal((1000, 1001), (WorldMgr.Instance.CurWorlddID, AreaMgr.Instance.CurAreadID));

        player.Wait(5);
        Assert.True(StoreMgr.Instance.GetTotalGain(1001, false).IsPositive, "The street earns nothing.");
        Assert.Empty(player.WrongAmounts());
    }

    [Theory]
    [InlineData(1000, 2001, 2000, 2001)]
    [InlineData(9000, 9999, 1000, 1001)]
    public void The_current_world_is_its_areas_and_an_unknown_area_gives_way_to_the_first(int world, int area, int fittedWorld, int fittedArea)
    {
        using var player = new Player(save =>
        {
            save.SetInt("CurWorldIDKey", world);
            save.SetInt("CurAreaIDKey", area);
        });

        Assert.Equal((fittedWorld, fittedArea), (WorldMgr.Instance.CurWorlddID, AreaMgr.Instance.CurAreadID));
        player.Wait(1);
    }

    /// <summary>Every start used to log an exception each frame, and the stores' badges and signs stayed blank.</summary>
    [Fact]
    public void A_manager_look_that_does_not_exist_gives_way_to_one_that_does_and_the_shops_answer_taps()
    {
        using var player = FromMidGame(save => save.SetString("ModelName_1001_Store_1", "Clerk_9"));
        player.Wait(3);

        Assert.Contains(player.Game.Save.Values["ModelName_1001_Store_1"], ManagerInfo.Looks(ManagerPost.Store));
        player.TapStore(1);
        Assert.True(player.IsOpen<StoreWindow>());
    }

    /// <summary>The start used to build a roster of every hire that the count claims, until memory ran out.</summary>
    [Fact]
    public void A_roster_holds_no_more_hires_than_its_top_and_takes_no_more()
    {
        using var player = FromMidGame(save => save.SetInt("ManagerCount_1001_Store", int.MaxValue));

        var roster = ManagerMgr.Instance.GetPostInfo(1001, ManagerPost.Store)!;
        Assert.Equal(PostInfo.MostHires, roster.ManagerCount);
        roster.AddManager(1, autoAssign: false, storeID: 0);
        Assert.Equal(PostInfo.MostHires, roster.ManagerCount);
        player.Wait(2);
    }

    /// <summary>Each used to pay thirty days of earnings at once, and two of them to set the clock's offset near 2^63.</summary>
    [Theory]
    [InlineData("LAST_ALIVE_RECORD", "9223372036854775807")]
    [InlineData("QUIT_GAME_RECORD", "9223372036854775807")]
    [InlineData("AreaLastTime_1001", "-1")]
    public void A_stamp_that_the_clock_cannot_have_shown_pays_for_no_time_away_and_timers_run_as_ever(string key, string stamp)
    {
        using var player = FromMidGame(save => save.SetString(key, stamp));

        Assert.False(player.IsOpen<OfflineWindow>());
        Assert.InRange(LocalSave.GetLong("CLOCK_SET_BACK_RECORD", 0), 0, 60);
        BoostMgr.Instance.AddTime(BoostType.Boost_x2, 600);
        player.Wait(60);
        Assert.InRange(BoostMgr.Instance.timeList[(int)BoostType.Boost_x2].OffestTime, 535, 545);
    }

    /// <summary>Each used to run a boost or the double income for ever, shown as thousands of years of hours.</summary>
    [Theory]
    [InlineData("BoostTotalTime_Boost_x2", long.MaxValue)]
    [InlineData("BoostTotalTime_Boost_x2", long.MinValue)]
    [InlineData("DoubleRvTime_1001", long.MaxValue)]
    [InlineData("DoubleRvTime_1001", long.MinValue)]
    public void The_end_of_a_timer_beyond_what_it_can_run_for_is_over(string key, long end)
    {
        using var player = FromMidGame(save => save.SetString(key, $"{end}"));
        player.Wait(2);

        Assert.False(BoostMgr.Instance.timeList[(int)BoostType.Boost_x2].inUse);
        Assert.Equal(0, AdRewardMgr.Instance.GetRvTime(1001)!.SecondsLeft);
    }

    /// <summary>These used to be shown as "100.0" and "60.0": the unit table has no name for so many units.</summary>
    [Theory]
    [InlineData(1e308, 0, BigNumber.LargestMantissa)]
    [InlineData(60, int.MaxValue, 60)]
    public void Coins_beyond_the_unit_table_are_the_most_that_it_names(double number, int units, double shown)
    {
        using var player = FromMidGame(save => save.Coins(1000, number, units));
        player.Wait(2);

        var coins = CurrencyMgr.Instance.CurCoinInfo.curCoin;
        Assert.Equal((shown, RefUnits.cacheMap.Count - 1), (coins.Number, coins.Units));
        Assert.EndsWith(RefUnits.GetRef(RefUnits.cacheMap.Count - 2)!.Part, player.Read("top_container/cash/Text"));
        Assert.Empty(player.WrongAmounts());
    }

    /// <summary>It used to be offered, at any return, as if it had been earned.</summary>
    [Fact]
    public void An_offer_for_time_away_is_nothing_while_no_time_is_on_offer()
    {
        using var player = FromMidGame(save => save.Amount("OfferedReward_1001", 9223372036854775808, 0));
        Assert.False(player.IsOpen<OfflineWindow>());

        player.Away(2);
        Assert.False(player.IsOpen<OfflineWindow>());
    }

    /// <summary>A full backpack used to run over to -2147483648 with the next boost won.</summary>
    [Fact]
    public void A_boost_won_into_a_full_backpack_leaves_it_full()
    {
        using var player = FromMidGame(save => save.SetInt("BoostBackpack_100", int.MaxValue));

        BoostMgr.Instance.GetInfo(100)!.Add(showTip: false);
        player.Wait(1);
        Assert.Equal(SaveRanges.MostHeld, player.Game.Save.Values["BoostBackpack_100"]);
    }

    /// <summary>The level used to be read as 0 without a word, and the same start made the backup hold it so.</summary>
    [Fact]
    public void A_level_that_cannot_be_read_comes_back_from_the_backup_and_the_backup_keeps_it()
    {
        string folder = Directory.CreateTempSubdirectory("pennyrow-").FullName;
        try
        {
            using (var player = new Player(new PlayerOptions { DataFolder = folder, Save = Saves.MidGame }))
                player.Restart();
            Execute(Path.Combine(folder, SaveFile.Name), "UPDATE prefs SET value = 'NaN' WHERE key = 'AreaStore_1001_1'");

            using (var player = new Player(new PlayerOptions { DataFolder = folder }))
            {
                Assert.Equal(460, StoreMgr.Instance.GetStoreInfo(1001, 1)!.Level);
                Assert.Single(player.LogLines, line => line.Contains("'AreaStore_1001_1'", StringComparison.Ordinal));
                player.Wait(2);
                Assert.True(StoreMgr.Instance.GetTotalGain(1001, false).IsPositive, "The street earns nothing.");
                player.Quit();
            }

            Assert.Equal(460L, Execute(Path.Combine(folder, SaveFile.BackupName), "SELECT value FROM prefs WHERE key = 'AreaStore_1001_1'"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Player FromMidGame(Action<IKeyValueStore> damage) => new(Saves.MidGame + damage);

    private static object? Execute(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
