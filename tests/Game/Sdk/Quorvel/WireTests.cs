/*
 * Runs the full game in a Player and lets it talk over real sockets to a RawServer, to check the
 * exact bytes sent and that a bad server does not stop play. The first test compares a whole
 * request, headers included. The others choose a fault by name, then check that a rewarded ad can
 * still be earned and that frames go on while a call is open. Server addresses reach the game
 * through its SettingsFile.
 */
using System.Diagnostics;
using PennyRow.Desktop.Hosting;
using PennyRow.Game.Framework.Ads;
using PennyRow.Tests.Support;
using QuorvelNS;

namespace PennyRow.Tests.Game.Sdk;

/// <summary>The whole game against servers that share no code with it.</summary>
public sealed class WireTests
{
    [Fact]
    public void A_batch_arrives_byte_for_byte()
    {
        using var server = new RawServer(RawServer.Answer(200));
        // The host ends in a slash here, and the request line below must still have a single one
        // before "logstores".
        using var player = new Player(new PlayerOptions { Settings = new SettingsFile { LogHost = server.Address + "/" } });
        player.Wait(4);
        var me = Quorvel.GetStaticInfo()!;
        Assert.Matches($@"^{me.deviceid}_1772366400_\d\d?$", me.sessionId);
        // Its line breaks stay in for now; they are removed once it has been put into the larger
        // texts.
        string identity = $$"""
            "gameName":"PennyRow","deviceId":"{{me.deviceid}}","package":"com.pennyrow.game","platform":"android",
            "idfa":"{{me.idfa}}",
            "androidId":"{{me.android_id}}","sessionId":"{{me.sessionId}}"
            """;
        // An event's value is JSON written as a string inside JSON, hence the escaped quotes.
        string opening = $$$"""
            {"__logs__":[{"value":"{\"passTime\":\"0\"}","ev":"heartbeat","clientTs":"1772366400","logIndex":"0",{{{identity}}}},
            {"value":"{\"model\":\"Desktop\",\"version\":\"v0.1.4\"}","ev":"game_start",
            "clientTs":"1772366400","logIndex":"1",{{{identity}}}},
            """.ReplaceLineEndings("");
        string first = Assert.Single(server.Requests);
        // The body begins after the blank line that ends the headers. Its start alone is compared,
        // since the game logs more events of its own into the first batch.
        Assert.StartsWith(opening, first.Split("\r\n\r\n")[1]);

        // Read before logging, with no frame in between, so it is the second that the event is
        // stamped with.
        long now = Frame.Now.ToUnixTimeSeconds();
        // Splitting gives one piece more than there are events, and indexes begin at 0, so the
        // count of events is the next index: two events make three pieces and index 2.
        int index = first.Split("logIndex").Length - 1;
        Quorvel.Log("é+<'/\t\u007f", new Dictionary<string, string?> { ["k"] = "街\"\\\n😀", ["gone"] = null });
        player.WaitUntil(() => server.Requests.Count == 2);

        // Characters outside ASCII are escaped, the emoji as two surrogates, while + < ' / stay as
        // they are. Inside the value the backslashes are doubled by the second encoding. The body
        // is thus pure ASCII, and its length in characters serves as the byte count in both
        // headers.
        string body = $$$"""
            {"__logs__":[{"value":"{\"k\":\"\\u8857\\\"\\\\\\n\\ud83d\\ude00\"}","ev":"\u00e9+<'/\t\u007f",
            "clientTs":"{{{now}}}","logIndex":"{{{index}}}",{{{identity}}}}]}
            """.ReplaceLineEndings("");
        string[] expected =
        [
            "POST /logstores/sdklog/track HTTP/1.1",
            $"Host: {server.Address["http://".Length..]}",
            "x-log-apiversion: 0.6.0",
            $"x-log-bodyrawsize: {body.Length}",
            "Content-Type: application/json;charset=utf-8",
            $"Content-Length: {body.Length}",
            "",
            body,
        ];
        Assert.Equal(string.Join("\r\n", expected), server.Requests.Last());

        // Only the log host was named, so the sandbox still serves the settings.
        Assert.Empty(player.Game.Sandbox.LogStore.Events);
        Assert.Contains("【JsonMgr】JsonFinishRead!", player.LogLines);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("answers 500")]
    [InlineData("sends garbage")]
    [InlineData("sends without end")]
    public void The_game_plays_on_past_a_failing_server(string fault)
    {
        using var server = RawServer.That(fault);
        using var player = new Player(Naming(server));

        Assert.True(EarnsAReward(player));
        player.Wait(6);

        Assert.Contains("【JsonMgr】OutTime", player.LogLines);
        Assert.Contains("payo: http request failed", player.LogLines);
        // The batch with game_start is tried three times and then given up. For "down" no requests
        // are counted.
        if (fault != "down")
            Assert.Equal(3, server.Requests.Count(request => request.Contains("game_start")));
    }

    [Fact]
    public void No_frame_waits_for_a_server_that_hangs()
    {
        using var server = RawServer.That("hangs");
        // With WaitsForWeb off, frames run on while a call is still open.
        using var player =
            new Player(new PlayerOptions { Settings = new SettingsFile { LogHost = server.Address } }) { WaitsForWeb = false };
        // Stops shortly before the first batch leaves at three seconds, so that the second
        // measured below takes in the sending.
        player.WaitUntil(() => Frame.Time > 2.5);

        var watch = Stopwatch.StartNew();
        player.Wait(1);
        Assert.True(watch.Elapsed.TotalSeconds < 4, "A frame sat out the request's time-out.");
        Assert.Contains(player.Game.Runtime.WebCalls, call => !call.Transfer.IsCompleted);
        Assert.True(EarnsAReward(player));
    }

    /// <summary>
    /// Points both the log and the remote settings at the one server, so that its fault hits both.
    /// </summary>
    private static PlayerOptions Naming(RawServer server) =>
        new() { Settings = new SettingsFile { LogHost = server.Address, RemoteSettingsUrl = server.Address + "/settings" } };

    /// <summary>
    /// Tells whether the reward callback has run by the time the ad was watched; a later call would
    /// not count.
    /// </summary>
    private static bool EarnsAReward(Player player)
    {
        bool earned = false;
        player.WaitForAd();
        AdManager.Instance.ShowReward(ADType.Gift, () => earned = true);
        player.WatchAd();
        return earned;
    }
}
