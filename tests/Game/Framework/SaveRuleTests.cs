using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Rewards.Orders;

namespace PennyRow.Tests.Game.Framework;

/// <summary>The ranges of saved values, read through the save layer on a clock and a store of their own, with no game.</summary>
public sealed class SaveRuleTests : IDisposable, ILog, IKeyValueStore
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0);
    private static readonly long Now = TimeMgr.ToStamp(Start);
    private static readonly long Lead = SaveRanges.StampLead;

    private readonly Dictionary<string, object> values = [];
    private readonly List<(LogLevel Level, string Line)> log = [];
    private readonly Runtime run;

    public SaveRuleTests() => run = new Runtime(new Platform
    {
        Clock = new VirtualClock(Start),
        Random = new Random(1),
        Log = this,
        Store = this,
        Assets = null!,
        Metrics = null!,
        Web = null!,
        Audio = null!,
        Device = null!,
    }, Screen.DefaultWidth);

    /// <summary>
    /// Values of the right kind that no play could have left, by family: each broke the game or was taken at its word.
    /// The tables are not loaded here; the rules that they bound are played in <see cref="SaveRangeTests"/>.
    /// </summary>
    public static TheoryData<string, object, object> OutOfRange => new()
    {
        // Stamps later than the clock could have shown pay for time that nobody was away, or run a timer on for ever.
        { "LAST_ALIVE_RECORD", $"{long.MaxValue}", $"{Now}" },
        { "QUIT_GAME_RECORD", $"{long.MaxValue}", $"{Now}" },
        { "LAST_ALIVE_RECORD", $"{Now + 40 * 24 * 3600}", $"{Now}" },
        { "AreaLastTime_1001", "-1", $"{Now}" },
        { "LastTimeLock_1001_3", $"{long.MinValue}", $"{Now}" },
        { "StartExpedtionTime", $"{Now + 400 * 24 * 3600}", $"{Now}" },
        { "CLOCK_SET_BACK_RECORD", $"{long.MaxValue}", $"{SaveRanges.LongestSetBack}" },
        // The end of a timer beyond what it can run for is over.
        { "BoostTotalTime_Boost_x2", $"{long.MaxValue}", "0" },
        { "BoostTotalTime_Boost_x2", $"{long.MinValue}", "0" },
        { "DoubleRvTime_1001", $"{Now + RvTime.maxRvTime + Lead + 1}", "0" },
        { "AreaOfflineTime_1001", $"{long.MaxValue}", $"{AreaOffline.maxOfflineTime}" },
        // An offer for time away is nothing while no time is on offer.
        { "NUMBER_KEYOfferedReward_1001", "9.22337203685478E+18", "0" },
        // Counts beyond what play reaches, and a flag that is neither.
        { "ManagerCount_1001_Store", int.MaxValue, PostInfo.MostHires },
        { "BoostBackpack_100", int.MaxValue, SaveRanges.MostHeld },
        { "Area_Unlock_1002", 7, 1 },
        // Names that nothing in the game goes by.
        { "ModelName_1001_Store_1", "Clerk_9", "" },
        { "ModelName_1001_Lessor_1", "Clerk_1", "" },
        // Shares and seconds as floats.
        { "IncomeReward_1001", 1e30f, 1f },
        { "ORDER_TIME", float.MaxValue, OrderMgr.LongestOrderTime },
    };

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_range_is_read_in_range_written_back_and_told_once(string key, object stored, object fitted)
    {
        values[key] = stored;

        Assert.Equal(fitted, Read(key, stored));
        Assert.Equal(fitted, values[key]);
        Assert.Equal(fitted, Read(key, stored));
        var (level, line) = Assert.Single(log);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains($"'{key}'", line);
    }

    [Fact]
    public void Values_that_play_leaves_are_taken_as_they_are()
    {
        values["LAST_ALIVE_RECORD"] = $"{Now - 5}";
        values[BoostTime.TOTAL_TIME_KEY + "Boost_x2"] = $"{Now + BoostTime.LongestRun}";
        values["ModelName_1001_Transport_4"] = "manager2";
        values["NUMBER_KEYOfferedReward_1001"] = "12.5";
        values["AreaOfferedTime_1001"] = "3600";

        Assert.Equal(Now - 5, LocalSave.GetLong("LAST_ALIVE_RECORD", 0));
        Assert.Equal(Now + BoostTime.LongestRun, LocalSave.GetLong(BoostTime.TOTAL_TIME_KEY + "Boost_x2", 0));
        Assert.Equal("manager2", LocalSave.GetString("ModelName_1001_Transport_4", ""));
        Assert.Equal("12.5", LocalSave.GetString("NUMBER_KEYOfferedReward_1001", ""));
        Assert.Empty(log);
    }

    /// <summary>
    /// A clock set back while the game was closed leaves both records of its last moments ahead of it: by weeks, or by
    /// days after a long spell of play, which leaves the record of the last focus lost much nearer the clock.
    /// </summary>
    [Theory]
    [InlineData(40 * 24 * 3600, 3600)]
    [InlineData(3 * 24 * 3600, 36 * 3600)]
    public void The_records_of_the_last_moments_may_both_be_far_ahead_of_a_clock_set_back(long setBack, long played)
    {
        long seen = Now + setBack;
        values["QUIT_GAME_RECORD"] = $"{seen - played}";
        values["LAST_ALIVE_RECORD"] = $"{seen}";

        Assert.Equal((seen - played, seen), (LocalSave.GetLong("QUIT_GAME_RECORD", 0), LocalSave.GetLong("LAST_ALIVE_RECORD", 0)));
        Assert.Empty(log);
    }

    [Fact]
    public void A_key_that_the_game_reads_without_a_rule_is_an_error_of_the_build_told_once()
    {
        LocalSave.GetInt("NoSuchFamily_1", 0);
        LocalSave.GetString("NoSuchFamily_1", "");

        var (level, line) = Assert.Single(log);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains("'NoSuchFamily_1' has no range", line);
    }

    [Fact]
    public void A_count_stops_at_the_most_that_it_may_hold_instead_of_running_over()
    {
        Assert.Equal(SaveRanges.MostHeld, SaveRanges.Held(int.MaxValue, 1));
        Assert.Equal(SaveRanges.MostHeld, SaveRanges.Held(SaveRanges.MostHeld - 1, 5));
        Assert.Equal(0, SaveRanges.Held(3, -5));
    }

    /// <summary>
    /// How each kind of stored value is read: what cannot be read at all (null) is damage, which the save file mends from
    /// its backup, and a number kept as another kind than its key's is the same number. Keys that the game does not read
    /// are left alone.
    /// </summary>
    [Theory]
    [InlineData("AreaStore_1001_1", 460, 460)]
    [InlineData("AreaStore_1001_1", "NaN", null)]
    [InlineData("AreaStore_1001_1", 4.5f, null)]
    [InlineData("AreaStore_1001_1", 4294967296L, null)]
    [InlineData("IncomeReward_1001", double.NaN, null)]
    [InlineData("NUMBER_KEYCoinKey_1000", "NaN", null)]
    [InlineData("NUMBER_KEYCoinKey_1000", "Infinity", null)]
    [InlineData("NUMBER_KEYCoinKey_1000", "1e308", "1e308")]
    [InlineData("LAST_ALIVE_RECORD", "9223372036854775808", null)]
    [InlineData("LastSignedTime", "the day before", null)]
    [InlineData("ModelName_1001_Store_1", "Cl\uFFFDrk_1", null)]
    [InlineData("BoostRuns_Boost_x2", "[]", "[]")]
    [InlineData("A key of another program", "NaN", "NaN")]
    // Numbers kept as another kind, as another program writes them.
    [InlineData("AreaStore_1001_1", "460", 460)]
    [InlineData("AreaStore_1001_1", "4.6e2", null)]
    [InlineData("IncomeReward_1001", "0.25", 0.25f)]
    [InlineData("LAST_ALIVE_RECORD", 1772366400, "1772366400")]
    [InlineData("NUMBER_KEYCoinKey_1000", 12.5f, "12.5")]
    [InlineData("NUMBER_KEYCoinKey_1000", 1e300, "1E+300")]
    [InlineData("ModelName_1001_Store_1", 7, "7")]
    public void A_value_that_cannot_be_read_at_all_is_told_from_one_out_of_range(string key, object stored, object? read) =>
        Assert.Equal(read, SaveRanges.Read(key, stored));

    [Fact]
    public void A_text_longer_than_its_kind_cannot_be_read_and_a_missing_value_neither()
    {
        Assert.Null(SaveRanges.Read("ModelName_1001_Store_1", new string('x', 1 << 20)));
        Assert.Null(SaveRanges.Read("ORDER_JSON_NAME", new string('x', 1 << 20)));
        Assert.NotNull(SaveRanges.Read("ORDER_JSON_NAME", new string('x', 1000)));
        Assert.Null(SaveRanges.Read("AreaStore_1001_1", DBNull.Value));
        Assert.Null(SaveRanges.Read("ModelName_1001_Store_1", new byte[] { 0xC3, 0x28 }));
    }

    private static object Read(string key, object stored) => stored switch
    {
        int => LocalSave.GetInt(key, 0),
        float => LocalSave.GetFloat(key, 0),
        _ => LocalSave.GetString(key, ""),
    };

    void ILog.Write(LogLevel level, string message) => log.Add((level, message));

    int IKeyValueStore.GetInt(string key, int fallback) => values.GetValueOrDefault(key) is int value ? value : fallback;

    float IKeyValueStore.GetFloat(string key, float fallback) => values.GetValueOrDefault(key) is float value ? value : fallback;

    string IKeyValueStore.GetString(string key, string fallback) => values.GetValueOrDefault(key) is string value ? value : fallback;

    void IKeyValueStore.SetInt(string key, int value) => values[key] = value;

    void IKeyValueStore.SetFloat(string key, float value) => values[key] = value;

    void IKeyValueStore.SetString(string key, string value) => values[key] = value;

    void IKeyValueStore.Flush()
    {
    }
}
