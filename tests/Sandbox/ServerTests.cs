using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using PennyRow.Desktop.Devices;
using PennyRow.Sandbox;
using PennyRow.Sandbox.Server;
using QuorvelNS;

namespace PennyRow.Tests.Sandbox;

public sealed class ServerTests
{
    private const string Batch = """{"__logs__":[{"ev":"tap"}]}""";

    [Theory]
    [InlineData(Batch, "", "", 200)]
    [InlineData(Batch, "x-log-apiversion", "0.5.0", 400)]
    [InlineData(Batch, "x-log-bodyrawsize", "3", 400)]
    [InlineData(Batch, "Content-Type", "text/plain", 400)]
    [InlineData("""{"__logs__":[{"ev":"é"}]}""", "", "", 400)]
    [InlineData("""{"__logs__":[{"ev":"tap"},{"value":{}}]}""", "", "", 400)]
    [InlineData("""{"__logs__":[{"ev":"tap"}],"more":1}""", "", "", 400)]
    [InlineData("""{"__logs__":[]}""", "", "", 400)]
    [InlineData("garbage", "", "", 400)]
    public async Task The_log_store_takes_only_batches_that_keep_the_protocol(
        string body, string header, string value, int status)
    {
        using var sandbox = new SandboxServices("");
        using var web = new HttpWeb();
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json;charset=utf-8",
            ["x-log-apiversion"] = "0.6.0",
            ["x-log-bodyrawsize"] = $"{bytes.Length}",
        };
        if (header != "")
            headers[header] = value;

        var answer = await web.SendAsync(
            new WebRequest(sandbox.Host + "/logstores/sdklog/track") { Body = bytes, Headers = headers });

        Assert.Equal(status, answer.Status);
        Assert.Equal(status == 200 ? 1 : 0, sandbox.LogStore.Events.Count);
    }

    [Fact]
    public async Task A_server_outlives_bad_requests_and_failing_routes_and_stops_when_told()
    {
        using var web = new HttpWeb();
        var server = new LoopbackServer(
            [Route.Get("/fine", _ => Answer.Ok()), Route.Get("/broken", _ => throw new FormatException())]);

        int[] statuses = [await Status("/none"), await Status("/fine", [1]), await Status("/broken"), await Status("/fine")];
        Assert.Equal([404, 405, 500, 200], statuses);
        server.Dispose();
        Assert.Equal(0, await Status("/fine"));

        async Task<int> Status(string path, byte[]? body = null) =>
            (await web.SendAsync(new WebRequest(server.Address + path) { Body = body })).Status;
    }

    /// <summary>Heads that promise a large body and then send nothing, as any program on the machine may.</summary>
    [Fact]
    public async Task Stalled_requests_hold_little_memory_and_are_ended_and_the_game_is_answered_once_they_close()
    {
        using var web = new HttpWeb();
        using var server = new LoopbackServer([Route.Post("/take", request => Answer.Ok($"{request.Body.Length}"))]);
        var port = new Uri(server.Address).Port;
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        var stalled = new List<Socket>();
        try
        {
            for (int i = 0; i < 1000; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                stalled.Add(socket);
                await socket.ConnectAsync(System.Net.IPAddress.Loopback, port);
                await socket.SendAsync(Encoding.ASCII.GetBytes("POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 1048576\r\n\r\n"));
            }

            await Task.Delay(500);
            Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memory, long.MinValue, 100 << 20);

            // Each is answered at once or cut off after a few seconds.
            var clock = Stopwatch.StartNew();
            Assert.Equal(0, stalled.Count(socket => !IsEnded(socket, clock, TimeSpan.FromSeconds(8))));
        }
        finally
        {
            stalled.ForEach(socket => socket.Dispose());
        }

        var answer = await web.SendAsync(new WebRequest(server.Address + "/take") { Body = new byte[300_000] });
        Assert.Equal((200, "300000"), (answer.Status, answer.Text));
    }

    /// <summary>Whether the server has answered or closed the connection by the deadline.</summary>
    private static bool IsEnded(Socket socket, Stopwatch clock, TimeSpan deadline) =>
        socket.Poll(Math.Max(0, (int)(deadline - clock.Elapsed).TotalMicroseconds), SelectMode.SelectRead);

    [Fact]
    public Task Many_servers_start_answer_and_stop_side_by_side() => Parallel.ForAsync(0, 100, async (i, _) =>
    {
        using var web = new HttpWeb();
        using var server = new LoopbackServer([Route.Get("/", _ => Answer.Ok($"{i}"))]);
        Assert.Equal($"{i}", (await web.SendAsync(new WebRequest(server.Address))).Text);
    });

    [Fact]
    public void With_no_host_named_the_sandbox_answers_for_everything()
    {
        using var player = new Player();
        player.Wait(4);

        var settings = GameSettings.Current;
        Assert.All([settings.RemoteSettingsUrl, settings.LogHost, settings.CashHost],
            url => Assert.Equal("127.0.0.1", new Uri(url).Host));
        Assert.Contains("【JsonMgr】JsonFinishRead!", player.LogLines);
        Assert.Equal(3, player.Game.Sandbox.LogStore.Events.Count(item => item["ev"] == "ad_load"));
        Assert.Equal("Organic", Quorvel.GetAttributionInfo()?.network);

        player.Restart();
        Assert.NotEqual(settings.CashSecret, GameSettings.Current.CashSecret);
    }
}
