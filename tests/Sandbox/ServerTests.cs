/*
 * Puts the loopback server under real sockets: good requests go through HttpWeb, malformed ones
 * are written byte by byte. Open makes many raw connections at once and IsEnded tells whether the
 * server has dealt with one. The load tests follow one order: measure memory, open the
 * connections, check the bounds, close them all in a finally, and send or have sent an ordinary
 * request that must still be answered. The remaining tests cover the log store's protocol, many
 * servers at once and a whole player.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using PennyRow.Desktop.Devices;
using PennyRow.Sandbox;
using PennyRow.Sandbox.Server;
using QuorvelNS;

namespace PennyRow.Tests.Sandbox;

/// <summary>Alone, since what the server holds is told from the memory of the whole run.</summary>
[CollectionDefinition(nameof(ServerTests), DisableParallelization = true)]
[Collection(nameof(ServerTests))]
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
        // This dictionary minds case, so the rows spell the names exactly as here; another
        // spelling would add a second header instead of replacing the first.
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
        // A refused batch leaves nothing behind, not even the good event before a bad one.
        Assert.Equal(status == 200 ? 1 : 0, sandbox.LogStore.Events.Count);
    }

    [Fact]
    public async Task A_server_outlives_bad_requests_and_failing_routes_and_stops_when_told()
    {
        using var web = new HttpWeb();
        // Not a using declaration, because stopping the server is a step of the test.
        var server = new LoopbackServer(
            [Route.Get("/fine", _ => Answer.Ok()), Route.Get("/broken", _ => throw new FormatException())]);

        // Sent one after another: no such path, a body for a GET route, a route that throws, then
        // the good route again, which shows that the fault did not stop the server.
        int[] statuses = [await Status("/none"), await Status("/fine", [1]), await Status("/broken"), await Status("/fine")];
        Assert.Equal([404, 405, 500, 200], statuses);
        server.Dispose();
        // HttpWeb reports a server that can't be reached as status 0 instead of throwing.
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
        // A forced collection before and after leaves garbage out of the difference. The sockets
        // of the test itself are counted too, as both ends live in this process.
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        var stalled = new List<Socket>();
        try
        {
            await Open(stalled, 1000, port, "POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 1048576\r\n\r\n");
            await Task.Delay(500);
            // A server that set aside each promised body would hold 1000 times 1 MiB, nearly 1
            // GiB. The bound of 100 MiB allows about 100 KiB a connection. The difference may be
            // negative, hence the open lower end.
            Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memory, long.MinValue, 100 << 20);

            // Each is answered at once or cut off after a few seconds.
            var clock = Stopwatch.StartNew();
            // All the sockets share one clock, so the thousand together have eight seconds, not
            // eight each.
            Assert.Equal(0, stalled.Count(socket => !IsEnded(socket, clock, TimeSpan.FromSeconds(8))));
        }
        finally
        {
            // Must come before the request below, which is to be answered once these have closed.
            stalled.ForEach(socket => socket.Dispose());
        }

        var answer = await web.SendAsync(new WebRequest(server.Address + "/take") { Body = new byte[300_000] });
        Assert.Equal((200, "300000"), (answer.Status, answer.Text));
    }

    /// <summary>
    /// Heads that name another host, that never end or that run on and on, from any program on the machine: while a few
    /// hundred are open, the game's own requests are answered at once and the server holds little memory.
    /// </summary>
    [Theory]
    [InlineData("POST /take HTTP/1.1\r\nHost: example.invalid\r\nContent-Length: 1048576\r\n\r\n", 1)]
    [InlineData("GET /take HTTP/1.1\r\nHost: example.invalid\r\n\r\n", 1)]
    [InlineData("POST /take HTTP/1.1\r\nHost: example.invalid\r\nX-Pad: ", 1)]
    [InlineData("POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nX-Pad: ", 1)]
    [InlineData("POST /take HTTP/1.1\r\nHost: example.invalid\r\nX-Pad: ", 40)]
    public async Task Strange_heads_cost_the_game_neither_its_answers_nor_memory(string head, int repeats)
    {
        using var web = new HttpWeb();
        using var server = new LoopbackServer([Route.Post("/take", request => Answer.Ok($"{request.Body.Length}"))]);
        var port = new Uri(server.Address).Port;
        // Past the first, every repeat lengthens the head by a kilobyte of one header that never ends.
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        // Filled by Open as it goes, so the finally can close what was opened even if opening
        // fails midway.
        var strangers = new List<Socket>();
        try
        {
            // With repeats at 1 nothing is added; 40 adds 39 * 1024 = 39,936 letters to the open
            // header.
            await Open(strangers, 300, port, head + new string('a', (repeats - 1) * 1024));
            await Task.Delay(200);
            var clock = Stopwatch.StartNew();
            // The timeout is longer than the two seconds allowed below, so an answer after five
            // seconds fails on its measured time and not as a missing answer.
            var answer = await web.SendAsync(
                new WebRequest(server.Address + "/take") { Body = new byte[3000], Timeout = TimeSpan.FromSeconds(10) });
            Assert.Equal((200, "3000"), (answer.Status, answer.Text));
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
            // Measured while the 300 are still held by the test: 32 MiB is about 110 KiB for each.
            Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memory, long.MinValue, 32 << 20);
        }
        finally
        {
            strangers.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>More heads at once than the server reads are closed at once, and they leave no trace once they close.</summary>
    [Fact]
    public async Task Heads_past_the_bound_are_closed_and_the_game_is_answered_once_all_close()
    {
        using var web = new HttpWeb();
        using var server = new LoopbackServer([Route.Post("/take", request => Answer.Ok($"{request.Body.Length}"))]);
        var endless = new List<Socket>();
        try
        {
            await Open(endless, 2100, new Uri(server.Address).Port, "POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nX-Pad: ");
            var clock = Stopwatch.StartNew();
            // Of 2100 unfinished heads, 1000 to 1600 must be closed within the second, so 500 to
            // 1100 are still being read. Too few closed means no bound; too many means that the
            // bound is too tight.
            Assert.InRange(endless.Count(socket => IsEnded(socket, clock, TimeSpan.FromSeconds(1))), 1000, 1600);
        }
        finally
        {
            endless.ForEach(socket => socket.Dispose());
        }

        // Gives the server a moment to notice the closed connections and free their places.
        await Task.Delay(200);
        var answer = await web.SendAsync(new WebRequest(server.Address + "/take") { Body = new byte[3000] });
        Assert.Equal((200, "3000"), (answer.Status, answer.Text));
    }

    /// <summary>What the server answers to heads that the game never sends, each on a connection of its own.</summary>
    [Theory]
    [InlineData("GET /take HTTP/1.1\r\nHost: example.invalid\r\n\r\n", "400")]
    [InlineData("GET /take HTTP/1.1\r\n\r\n", "400")]
    [InlineData("GET /take\r\nHost: 127.0.0.1\r\n\r\n", "400")]
    [InlineData("POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 2, 3\r\n\r\n", "400")]
    [InlineData("POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 9\r\n\r\nshort", "400")]
    [InlineData("POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nTransfer-Encoding: chunked\r\n\r\n3\r\nabc\r\n0\r\n\r\n", "411")]
    [InlineData("POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n", "411")]
    [InlineData("POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 1048577\r\n\r\n", "413")]
    [InlineData("POST /take HTTP/1.1\r\nHost: 127.0.0.1\r\nX-Pad: ", "431")]
    [InlineData("POST /take?x=1 HTTP/1.1\r\nhost: 127.0.0.1\r\ncontent-length: 5\r\n\r\nfive!", "200")]
    public async Task Heads_the_game_never_sends_are_refused_at_once(string head, string status)
    {
        // The one route takes POST, yet the GET rows expect 400 and not 405, so the head is judged
        // before the route. The 413 row promises 1,048,577 bytes, one more than 1 << 20.
        using var server = new LoopbackServer([Route.Post("/take", request => Answer.Ok($"{request.Body.Length}"))]);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(System.Net.IPAddress.Loopback, new Uri(server.Address).Port);
        // A head too long for the server is padded past its bound.
        await socket.SendAsync(Encoding.ASCII.GetBytes(head.EndsWith(": ") ? head + new string('a', 20_000) : head));
        // Ends the sending side while answers can still be read. The server then sees that "short"
        // stops at 5 of its 9 promised bytes and need not wait for more.
        socket.Shutdown(SocketShutdown.Send);

        var clock = Stopwatch.StartNew();
        var answer = new MemoryStream();
        byte[] chunk = new byte[4096];
        // A read of 0 comes when the server closes, so the time checked below covers the closing
        // as well as the answer.
        for (int read; (read = await socket.ReceiveAsync(chunk)) > 0;)
            answer.Write(chunk, 0, read);
        string text = Encoding.ASCII.GetString(answer.ToArray());
        Assert.StartsWith($"HTTP/1.1 {status} ", text);
        Assert.Contains("\r\nContent-Type: application/json;charset=utf-8\r\n", text);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    /// <summary>Connections that each send the head, or as much of it as the server takes within a second.</summary>
    private static async Task Open(List<Socket> into, int count, int port, string head)
    {
        byte[] sent = Encoding.ASCII.GetBytes(head);
        for (int i = 0; i < count; i++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            // Listed before it connects, so the caller disposes of it even when connecting throws.
            into.Add(socket);
            await socket.ConnectAsync(System.Net.IPAddress.Loopback, port);
            // The server may close a head that is too long before it is all sent.
            try
            {
                // The limit ends the wait, not the send. A socket whose send failed or stalled
                // stays in the list and is counted like the others.
                await socket.SendAsync(sent).WaitAsync(TimeSpan.FromSeconds(1));
            }
            catch (Exception fault) when (fault is SocketException or TimeoutException)
            {
            }
        }
    }


    /// <summary>
    /// Polling for reading is true when bytes have arrived or the connection has ended, so an
    /// answer counts as ended too. The wait is what remains of the shared deadline: 8 seconds with
    /// 3 gone gives 5,000,000 microseconds. Once it has passed, zero just looks at the state; a
    /// negative number would make Poll wait without end.
    /// </summary>
    private static bool IsEnded(Socket socket, Stopwatch clock, TimeSpan deadline) =>
        socket.Poll(Math.Max(0, (int)(deadline - clock.Elapsed).TotalMicroseconds), SelectMode.SelectRead);

    /// <summary>
    /// Each server answers with its own number, so a reply from a neighbour's port would fail. How
    /// many run at a time is left to Parallel's default.
    /// </summary>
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
        // The player's three addresses must all lead to this machine, which shows that it found
        // the sandbox without being told a host.
        Assert.All([settings.RemoteSettingsUrl, settings.LogHost, settings.CashHost],
            url => Assert.Equal("127.0.0.1", new Uri(url).Host));
        Assert.Contains("【JsonMgr】JsonFinishRead!", player.LogLines);
        Assert.Equal(3, player.Game.Sandbox.LogStore.Events.Count(item => item["ev"] == "ad_load"));
        Assert.Equal("Organic", Quorvel.GetAttributionInfo()?.network);

        // The secret from before the restart is still in settings, to be compared with that of the
        // new run.
        player.Restart();
        Assert.NotEqual(settings.CashSecret, GameSettings.Current.CashSecret);
    }
}
