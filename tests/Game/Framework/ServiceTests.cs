/*
 * Checks the services that the rest of the game leans on, from messages and pools to tables and
 * time texts, through their static members or their Instance. xUnit builds the class anew for each
 * test case, so the player field starts a game before the test body runs and Dispose ends it. Time
 * moves only as a test asks, by stepping frames through the player or by advancing its clock.
 */
namespace PennyRow.Tests.Game.Framework;

public sealed class ServiceTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_message_reaches_the_listeners_that_it_began_with_once_each_in_order()
    {
        const SendType type = SendType.RoleChange;
        string heard = "";
        void Late(object[] objs) => heard += "late ";
        void Second(object[] objs) => heard += "second ";
        void First(object[] objs)
        {
            heard += "first ";
            // Changes made while a message is going out count from the next one: Second still
            // hears the first send though it is removed here, and Late hears only the second send.
            Send.UnregisterMsg(type, First);
            Send.UnregisterMsg(type, Second);
            Send.RegisterMsg(type, Late);
        }

        Send.RegisterMsg(type, First);
        Send.RegisterMsg(type, Second);
        // Registering the same listener again adds nothing, or the first send would write "second
        // " twice.
        Send.RegisterMsg(type, Second);
        Send.SendMsg(type);
        Send.SendMsg(type);

        Assert.Equal("first second late ", heard);
    }

    [Fact]
    public void A_second_scene_singleton_removes_itself()
    {
        var first = CoDelegator.Instance;
        var second = Node.Create("second").Add<CoDelegator>();

        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, CoDelegator.Instance);
    }

    [Fact]
    public void The_time_away_is_counted_over_minimising_sleeping_and_quitting()
    {
        player.Away(90);
        Assert.Equal(90, TimeMgr.Instance.GetOffTime());

        // A clock that jumps between two frames stands for a device that slept. The step lets the
        // game notice the gap and adds its own frame, hence the range of a second.
        player.Clock.Advance(600);
        player.Step();
        Assert.InRange(TimeMgr.Instance.GetOffTime(), 600, 601);

        // The 1000 seconds minimised and the 200 closed make one absence of 1200.
        player.Game.Minimise();
        player.Clock.Advance(1000);
        player.Restart(200);
        Assert.InRange(TimeMgr.Instance.GetOffTime(), 1200, 1201);
    }

    [Fact]
    public void A_table_keeps_its_sound_rows_and_logs_the_others()
    {
        player.ExpectError("这是一个空行");
        player.ExpectError("error RefArea key:9999");
        // Key 1 comes twice and its first row is kept, cells are trimmed, a third cell is ignored,
        // and the key "abc" is read as 0 and noted in UnreadCells.
        const string text = "title\r\nUnitsID\tPart\r\n\n1\t one \r\nlonely\n1\ttwin\n \nabc\tzero\textra\n2\t\n";
        var rows = new Dictionary<int, RefUnits>();
        // The list is static and may already hold cells from other tables, so only what this load
        // adds is compared.
        int unreadBefore = D2TableMgr.UnreadCells.Count;
        D2TableMgr.LoadByTable(rows, D2TableMgr.LoadTableByText("units", text, 2, 3), 3);

        Assert.Equal([(1, "one"), (0, "zero"), (2, "")], rows.Select(row => (row.Key, row.Value.Part)));
        Assert.Contains("这是一个空行,表:units , 行:4", player.LogLines);
        // The file's own line, which counts the empty one too.
        Assert.Equal(["units.txt line 8, column 1 (UnitsID): \"abc\" is not a whole number"],
            D2TableMgr.UnreadCells[unreadBefore..]);
        Assert.Null(RefArea.GetRef(9999));
        Assert.Contains("error RefArea key:9999", player.LogLines);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "设置")]
    [InlineData(SystemLanguage.ChineseTraditional, "Settings")]
    public void Labels_follow_the_language(SystemLanguage language, string title)
    {
        // The window opens before the language changes, so a label already on screen has to
        // follow.
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        RefLanguage.CurLang = language;

        Assert.Equal(title, player.Read("Win_SettingWindow/imgBG/txtTitle"));
        Assert.Equal("no such {text}", RefLanguage.GetValue("no such {text}"));
    }

    [Fact]
    public void Pools_hand_out_what_was_given_back()
    {
        const string name = "Effect/SuperCashFly";
        var pool = ObjectPool.Instance;
        var (named, auto) = (pool.GetObj(name), pool.GetObjAuto(name));
        // GetObjAuto takes an inactive object as free, so being active is what keeps this one from
        // being handed out again; GetObj needs a Reclaim instead.
        auto.Active = true;
        Assert.NotSame(auto, pool.GetObjAuto(name));

        pool.Reclaim(named);
        auto.Active = false;
        Assert.Same(named, pool.GetObj(name));
        Assert.Same(auto, pool.GetObjAuto(name));
        Assert.NotSame(named, pool.GetObj(name));
    }

    [Fact]
    public void A_counter_counts_up_to_a_gain_and_jumps_to_a_loss_without_touching_the_balance()
    {
        var label = Node.Create("counter").Add<Label>();
        var counter = label.Node.Add<BigNumAnimText>();
        var balance = new BigNumber(1000);
        counter.SetTarget(balance);
        // Add changes balance itself, as the 2000 read at the end shows, so the counter must hold
        // its own copy of the 1000 to have something to count up from.
        counter.SetTarget(balance.Add(1000));

        // After 25 frames the count is halfway from 1000 to 2000.
        player.Wait(25 * player.FrameSeconds);
        Assert.Equal("1.5K", label.Text);
        player.Wait(1);
        Assert.Equal(("2.0K", 2000), (label.Text, balance.ToDouble()));
        counter.SetTarget(new BigNumber(7));
        Assert.Equal("7.0", label.Text);
    }

    [Fact]
    public void Durations_and_draws()
    {
        Assert.Equal(["59sec", "1min", "59min", "23hour", "1day"], new[] { 59, 60, 3599, 86399, 86400 }.Select(sec => ToolMgr.DurationText(sec)));
        // Part seconds round up, negative time shows as zero, and hours wrap at a day: 90000
        // seconds are 25 hours and show as 01.
        Assert.Equal(["00:00:01", "00:00:00", "01:00:00"], new[] { 0.2f, -5, 90000 }.Select(ToolMgr.Format3LengthTime));
        Assert.Equal(("26:04:09", "01:30"), (ToolMgr.ClockText(93849), ToolMgr.MinutesText(0.3f * 300)));
        Assert.Equal(["59:59", "1:00:00"], new[] { 3599, 3600 }.Select(sec => ToolMgr.ShortClockText(sec)));

        // Weights that add up to zero give -1, and an entry of weight zero is not drawn.
        Assert.Equal(-1, ToolMgr.Probability([0, 0]));
        Assert.Equal([1, 3], Enumerable.Range(0, 200).Select(_ => ToolMgr.Probability([0, 5, 0, 1])).Distinct().Order());
        // The offset runs from -30 to +30 in steps of ten; 200 draws are plenty to meet all seven
        // results.
        Assert.Equal(
            [493, 503, 513, 523, 533, 543, 553],
            Enumerable.Range(0, 200).Select(_ => (int)ToolMgr.RandomOffset(new BigNumber(523.4)).Number).Distinct().Order());
    }
}
