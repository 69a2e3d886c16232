/*
 * Sends requests straight to the sandbox's routes, without a socket, and compares status, text and
 * error with what HTTP gave. Send builds a web from the sandbox with Elsewhere behind it, so a
 * request that leaves the sandbox's host is noted there. xUnit makes a new instance for each case,
 * so log store, secret and noted addresses start afresh. The last two tests build a SandboxWeb by
 * hand and run a whole player.
 */
using System.Text;
using System.Text.RegularExpressions;
using PayoNS;
using PennyRow.Sandbox;
using PennyRow.Sandbox.Server;
using PennyRow.Tests.Support;
using QuorvelNS;

namespace PennyRow.Tests.Sandbox;

/// <summary>The sandbox's routes, answered inside the game as a host on the web would answer them.</summary>
public sealed class RouteTests
{
    private const string Batch = """{"__logs__":[{"ev":"tap"}]}""";
    private const string LogPath = "/logstores/sdklog/track";

    /// <summary>
    /// The clock is fixed so that /timestamp can be compared exactly: 1772323200000 is this
    /// midnight, read as UTC, in milliseconds.
    /// </summary>
    private readonly SandboxServices sandbox = new(Path.Combine(AppContext.BaseDirectory, "assets"), new VirtualClock(new DateTime(2026, 3, 1)));
    private readonly Elsewhere elsewhere = new();

    /// <summary>
    /// Answers as they came from the sandbox over HTTP: the documents as their files have them, the cash desk's JSON, and
    /// refusals as the game's web reports them. Each body is signed as the cash-out SDK signs it, with the run's secret or
    /// without one.
    /// </summary>
    [Theory]
    [InlineData("/settings.json", null, true, 200, "file settings.json")]
    [InlineData("/timestamp?x=1", null, true, 200, """{"timestamp":1772323200000}""")]
    [InlineData("/v1/rule/get", "{}", true, 200, "file cash_rules.json")]
    [InlineData("/v1/cash/review", """{"cash_info":{"amount":120,"item_value":100}}""", true, 200, """{"state":{"code":0},"data":{"review_id":"DEMO-########"}}""")]
    [InlineData("/v1/cash/review", """{"cash_info":{"amount":20,"item_value":100}}""", true, 200, """{"state":{"code":1}}""")]
    [InlineData("/v1/cash/review", """{"cash_info":7}""", true, 400, "HTTP/1.1 400 BadRequest")]
    [InlineData("/v1/cash/review", """{"cash_info":{"amount":120,"item_value":100}}""", false, 403, "HTTP/1.1 403 Forbidden")]
    [InlineData("/v1/rule/get", "{}", false, 403, "HTTP/1.1 403 Forbidden")]
    [InlineData("/v1/cash/review", "garbage", true, 400, "HTTP/1.1 400 BadRequest")]
    [InlineData("/nowhere", null, true, 404, "HTTP/1.1 404 NotFound")]
    [InlineData("/settings.json", "{}", true, 405, "HTTP/1.1 405 MethodNotAllowed")]
    [InlineData("/v1/rule/get", null, true, 405, "HTTP/1.1 405 MethodNotAllowed")]
    [InlineData(LogPath, "", true, 413, "HTTP/1.1 413 RequestEntityTooLarge")]
    public async Task Each_route_answers_as_it_did_over_HTTP(string path, string? body, bool rightSign, int status, string expected)
    {
        // An empty body stands for one a byte larger than any that the sandbox takes.
        body = body == "" ? new string('a', (1 << 20) + 1) : body;
        var headers = new Dictionary<string, string>();
        // A null body is sent unsigned. The wrong signature is the MD5 of the body alone, so it is
        // well formed and differs just by the missing secret.
        if (body != null)
            headers["sign"] = PayoBase.MD5(body + (rightSign ? sandbox.CashSecret : ""));

        var answer = await Send(path, body == null ? null : Encoding.UTF8.GetBytes(body), headers);

        // The review id changes from run to run, so its eight hex digits are masked before the
        // comparison.
        string text = Regex.Replace(answer.Text, "DEMO-[0-9A-F]{8}", "DEMO-########");
        if (expected.StartsWith("file ", StringComparison.Ordinal))
            expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "sandbox", expected[5..]));
        Assert.Equal(status, answer.Status);
        // A 200 is judged by its text and a refusal by its error line, since a refusal's message
        // stands in Error.
        Assert.Equal(expected, status == 200 ? text : answer.Error);
        Assert.Equal(status == 200, answer.Error == null && answer.Text != "");
        // Even /nowhere must be refused by the sandbox itself: the host decides who answers, not
        // whether a route exists.
        Assert.Empty(elsewhere.Urls);
    }

    [Theory]
    [InlineData(Batch, "", "", 200)]
    [InlineData(Batch, "X-LOG-APIVERSION", "0.6.0", 200)]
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
        // The length is taken from the UTF-8 bytes, so the row with "é" declares its right size
        // and is refused for another reason.
        var headers = LogHeaders(Encoding.UTF8.GetBytes(body));
        // A header given anew replaces the one of that name, in whatever case either is written.
        if (header != "")
        {
            // Assigning alone would keep the old key's spelling, so the upper-case row would be
            // sent in lower case and prove nothing.
            headers.Remove(header);
            headers[header] = value;
        }

        var answer = await Send(LogPath, Encoding.UTF8.GetBytes(body), headers);

        Assert.Equal(status, answer.Status);
        // A batch is taken whole or not at all: the row with a good event followed by a bad one
        // must leave 0 events, not 1.
        Assert.Equal(status == 200 ? 1 : 0, sandbox.LogStore.Events.Count);
    }

    /// <summary>A run of large events, which the game never sends, holds no more than a bounded store of them.</summary>
    [Fact]
    public async Task The_log_store_keeps_the_latest_events_within_a_bound_of_bytes()
    {
        for (int i = 0; i < 5; i++)
        {
            // Each event weighs 2 + 4 + 5 + 400,000 = 400,011 characters of keys and values. Two
            // make 800,022 and fit in 1,048,576; a third would make 1,200,033, so just big3 and
            // big4 remain.
            byte[] body = Encoding.ASCII.GetBytes($$"""{"__logs__":[{"ev":"big{{i}}","value":"{{new string('x', 400_000)}}"}]}""");
            Assert.Equal(200, (await Send(LogPath, body, LogHeaders(body))).Status);
        }

        var kept = sandbox.LogStore.Events;
        Assert.InRange(kept.Sum(item => item.Sum(member => member.Key.Length + member.Value.Length)), 800_000, 1 << 20);
        Assert.Equal(["big3", "big4"], kept.Select(item => item["ev"]));
    }

    [Fact]
    public async Task Other_hosts_go_out_and_a_failing_route_is_an_error_of_the_host()
    {
        // The first route works and the second throws, so the test can tell a fault inside a route
        // from a host that can't be reached.
        IWeb web = new SandboxWeb(SandboxServices.Host, [Route.Get("/fine", _ => Answer.Ok("{}")), Route.Get("/broken", _ => throw new FormatException())], elsewhere);

        var broken = await web.SendAsync(new WebRequest(SandboxServices.Host + "/broken"));
        var fine = await web.SendAsync(new WebRequest(SandboxServices.Host + "/fine"));
        // The path is one the sandbox has, yet the other host name sends it to Elsewhere, whose
        // status is 0.
        var named = await web.SendAsync(new WebRequest("https://sandbox.example/fine"));

        Assert.Equal((500, "HTTP/1.1 500 InternalServerError"), (broken.Status, broken.Error));
        Assert.Equal(new WebResponse(200, "{}", null), fine);
        Assert.Equal((0, "Unreachable"), (named.Status, named.Error));
        Assert.Equal(["https://sandbox.example/fine"], elsewhere.Urls);
    }

    [Fact]
    public void With_no_host_named_the_sandbox_answers_for_everything()
    {
        using var player = new Player();
        // Four seconds of play let the settings load and the start-up events reach the log store
        // before they are checked.
        player.Wait(4);

        var settings = GameSettings.Current;
        Assert.All([settings.RemoteSettingsUrl, settings.LogHost, settings.CashHost],
            url => Assert.StartsWith(SandboxServices.Host, url, StringComparison.Ordinal));
        Assert.Contains("【JsonMgr】JsonFinishRead!", player.LogLines);
        Assert.Equal(3, player.Game.Sandbox.LogStore.Events.Count(item => item["ev"] == "ad_load"));
        Assert.Equal("Organic", Quorvel.GetAttributionInfo()?.network);

        // The settings read before the restart are kept for comparison, as each run must have a
        // secret of its own.
        player.Restart();
        Assert.NotEqual(settings.CashSecret, GameSettings.Current.CashSecret);
    }

    /// <summary>
    /// Headers that the log store accepts for this body. The comparer ignores case so that a test
    /// can remove one by any spelling.
    /// </summary>
    private static Dictionary<string, string> LogHeaders(byte[] body) => new(StringComparer.OrdinalIgnoreCase)
    {
        ["Content-Type"] = "application/json;charset=utf-8",
        ["x-log-apiversion"] = "0.6.0",
        ["x-log-bodyrawsize"] = $"{body.Length}",
    };

    /// <summary>
    /// A web is made for each call, but the log store belongs to the sandbox, so events of
    /// successive calls add up.
    /// </summary>
    private Task<WebResponse> Send(string path, byte[]? body, Dictionary<string, string> headers) =>
        sandbox.Web(elsewhere).SendAsync(new WebRequest(SandboxServices.Host + path) { Body = body, Headers = headers });
}
