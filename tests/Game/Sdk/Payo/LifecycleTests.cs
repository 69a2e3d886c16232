/*
 * Follows the cash-out SDK from start to restart: the rule request, the opening events, the cached
 * rules, the day count and the saving of files. Most tests start a player against a CashServer,
 * change the server's answer or the clock, and restart, because the rules and the server's time
 * are asked for at a start. The server keeps the bodies it received, so the number of requests can
 * be checked as well as their text.
 */
using PayoNS;
using PennyRow.Tests.Support;
using static PayoNS.PayoAchievementManager;

namespace PennyRow.Tests.Game.Sdk.Payo;

public sealed class LifecycleTests
{
    [Fact]
    public void The_rule_request_and_the_opening_events_keep_their_form()
    {
        using var server = new CashServer();
        using var player = server.Play();
        var device = Platform.Current.Device;

        // The timestamp is sent as a string of milliseconds. The pieces opening with a space are
        // trimmed, as a quote right after the opening quotes would be read as part of the
        // delimiter.
        Assert.Equal(
            $$"""{"device_id":"{{device.DeviceId}}","isVPN":"false","timezone":"+0","channel":"Organic","device_info":"""
            + """{"country":"US","language":"English","brand":"","model":"Desktop","system":"android","system_ver":"""
            + $"\"{device.OperatingSystem}\"}},"
            + """ "package_info":{"pn":"com.pennyrow.game","game_version":"gameversion","game_id":"PennyRow"},""".Trim()
            + """ "sdk_version":"0.0.3","timestamp":"1772366400000"}""".Trim(),
            Assert.Single(server.Bodies(CashServer.RulePath)));

        // Gives the opening events time to be logged before they are read.
        player.Wait(12);
        Assert.Equal("""{"payo_sdk_version":"0.0.3","is_open":"1"}""", Event(player, "payo_open"));
        // The achievements travel as JSON inside a JSON string, hence the escaped quotes.
        Assert.Equal("""{"archieves":"{\"PAYO_SDK_active_day-1\":\"1\",\"PAYO_SDK_last_date-2\":\"2026-03-01\"}"}""",
            Event(player, "payo_status"));
    }

    [Fact]
    public void East_of_Greenwich_the_timestamp_is_shifted_and_the_day_is_the_local_one()
    {
        using var server = new CashServer { Time = """{"timestamp":1772395200000}""" }; // 20:00 UTC on 1 March
        using var player = server.Play();
        player.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);
        player.Restart();
        player.WaitForCashOut();

        // The zone was changed after the first start, so only the second request, at index 1,
        // carries it.
        string body = server.Bodies(CashServer.RulePath)[1];
        Assert.Contains("\"timezone\":\"+8\"", body);
        // The timestamp is the last quoted value in the body, so it is the second piece from the
        // end. Shifted by eight hours it lies 28,800 seconds behind, with two more allowed for
        // time that passes.
        long behind = Frame.Now.ToUnixTimeSeconds() - long.Parse(body.Split('"')[^2]) / 1000;
        Assert.InRange(behind, 8 * 3600, 8 * 3600 + 2);
        // 20:00 UTC is 04:00 on the following day at eight hours east.
        Assert.Equal("2026-03-02", PayoStore.GetString(LAST_DATE, ""));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("""{"state":{"code":0},"data":{"items":[]}}""")]
    public void A_second_start_opens_from_the_cached_copy_when_the_server_is_down_or_makes_no_sense(string? answer)
    {
        using var server = new CashServer();
        // This first start, with good rules, writes the copy that the restart falls back on.
        using var player = server.Play();
        if (answer == null)
            server.Dispose();
        else
            server.Rules = RawServer.Answer(200, answer);

        // An answer that makes no sense is logged as an error, and the copy is used.
        player.ExpectError(answer == "<html>" ? "JsonReaderException" : "KeyNotFoundException");
        player.Restart();
        player.Wait(0.5);
        player.Tap(CashScreens.Entry);

        Assert.Equal("$8.00", player.Read("buttons/g1/Text"));
        // The copy is still exactly the good document, so a useless answer has not overwritten it.
        Assert.Equal(CashServer.Document(), File.ReadAllText(Path.Combine(player.DataFolder, "payo_config.dat")));
    }

    [Fact]
    public void With_no_copy_it_asks_three_times_and_a_refusal_keeps_the_feature_closed()
    {
        using var server = new CashServer { Rules = RawServer.Answer(500) };
        using var player = server.Play();
        player.FrameSeconds = 0.25f;
        // The count is checked before each wait of 11 seconds: one request at the start, a repeat
        // within each of the first two waits, and none after the third.
        foreach (int requests in (int[])[1, 2, 3, 3])
        {
            Assert.Equal(requests, server.Bodies(CashServer.RulePath).Length);
            player.Wait(11);
        }

        Assert.False(player.Sees("PayoCash"));

        // A readable refusal is final, so this start adds just one request to the three before it.
        server.Rules = RawServer.Answer(200, """{"state":{"code":1}}""");
        player.Restart();
        player.Wait(25);
        Assert.False(player.Sees("PayoCash"));
        Assert.Equal(4, server.Bodies(CashServer.RulePath).Length);
        Assert.Contains("\"is_open\":\"0\"", Event(player, "payo_open"));
    }

    [Fact]
    public void Only_a_new_day_of_the_server_restarts_the_daily_counts()
    {
        using var server = new CashServer();
        using var player = server.Play();
        PayoSdk.instance!.payoCallbackManager.CollectCash(5);

        // The server's own time, an unreadable one and one out of range must all leave the day
        // alone. The last value is 24 hours after the first and starts day 2, which clears today's
        // count but keeps the 5 cents.
        foreach (var (time, days, today) in (ReadOnlySpan<(string, int, int)>)
        [
            (server.Time, 1, 1),
            ("""{"timestamp":"soon"}""", 1, 1),
            ("""{"timestamp":9223372036854775807}""", 1, 1),
            ("""{"timestamp":1772452800000}""", 2, 0),
        ])
        {
            server.Time = time;
            // The local clock moves on a full day in every round, so a count that followed it
            // would fail in the first.
            player.Restart(seconds: 86400);
            Assert.Equal((days, today, 5), (GetAchievement(ACTIVE_DAY), GetAchievement(TODAY_GET_CASH_NUMBER), GetCash()));
        }
    }

    [Fact]
    public void A_second_sdk_object_removes_itself_and_the_first_stays_open()
    {
        using var player = new Player();
        player.WaitForCashOut();
        var first = PayoSdk.instance;

        var second = Node.Create("Payo").Add<PayoSdk>();
        // Lets a frame pass so that the second object's removal has taken effect.
        player.Step();

        Assert.True(second.Node.IsDestroyed);
        Assert.True(PayoSdk.instance == first && PayoSdk.hasPayo);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var player = new Player();
        PayoBase.SaveFile("notes", "old");
        // A directory of this name keeps a file from being created there, which makes the next
        // save fail before it touches the old text.
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "notes.tmp"));
        PayoBase.SaveFile("notes", "new");

        Assert.Equal("old", PayoBase.LoadFile("notes"));
    }

    /// <summary>
    /// Fails if the event is missing or was logged twice, so callers also check that it was sent
    /// once.
    /// </summary>
    private static string Event(Player player, string name) =>
        Assert.Single(player.Game.Sandbox.LogStore.Events, item => item["ev"] == name)["value"];
}
