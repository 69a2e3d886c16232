/*
 * Plays the cash-out server for tests of the game's cash-out, on top of a RawServer. A request is
 * answered by its path with Rules, Review or, for any other path, Time. Play starts a player whose
 * settings name this server's address and secret, and Bodies reads back what was posted and checks
 * its signature. Rules, Review and Time are looked up at each request, so a change counts from the
 * next one.
 */
using System.Security.Cryptography;
using System.Text;
using PennyRow.Desktop.Hosting;

namespace PennyRow.Tests.Support;

/// <summary>A cash-out server that shares nothing with the sandbox's. Tests change its answers as they go.</summary>
public sealed class CashServer : IDisposable
{
    public const string Secret = "eighteenlowercases";
    public const string RulePath = "/v1/rule/get";
    public const string ReviewPath = "/v1/cash/review";

    public static readonly RawServer.Behave Accept = RawServer.Answer(200, """{"state":{"code":0},"data":{"review_id":"R-7"}}""");

    private readonly RawServer server;

    public CashServer(string? rules = null)
    {
        Rules = RawServer.Answer(200, rules ?? Document());
        // The field is still unset when this lambda is made, but it is read on a request, after
        // RawServer has queued it. Splitting "POST /v1/rule/get HTTP/1.1" at the spaces gives the
        // path at index 1.
        server = new RawServer((client, stop) => (server!.Requests.Last().Split(' ')[1] switch
        {
            RulePath => Rules,
            ReviewPath => Review,
            _ => RawServer.Answer(200, Time),
        })(client, stop));
    }

    public RawServer.Behave Rules { get; set; }
    public RawServer.Behave Review { get; set; } = Accept;
    public string Time { get; set; } = """{"timestamp":1772366400000}""";
    public string Address => server.Address;

    /// <summary>Two targets: $5, and $8 with two conditions.</summary>
    public static string Document(string popRules = "", string bands = "\"0,0.5,0.5\"", string cashRule = "cost_total") => $$$"""
        {"state":{"code":0},"data":{"global_config":{"config_version":"v9"},
        "items":[{"name":"g0","value":"500","item_conditions":[]},{"name":"g1","value":"800","item_conditions":[
          {"name":"active_day","param":1,"text_id":"days","op":"moreThan"},
          {"name":"show_ad_number","param":2,"text_id":"unknown","op":"moreThan"}]}],
        "text_map":{"days":{"en":"Play $ days"}},
        "pop_rules":[{{{popRules}}}],"cash_rule":{"name":"{{{cashRule}}}","params":[{{{bands}}}]}
        }}
        """;

    /// <summary>
    /// One entry for Document's popRules, which takes raw text, so several must be joined with
    /// commas. The param is written in quotes even for a number: 3 becomes "3".
    /// </summary>
    public static string Rule(string name, string eventName, object param, string pick = "direct") =>
        $$"""{"name":"{{name}}","event":"{{eventName}}","param":"{{param}}","style":"odd","pick_condition":"{{pick}}"}""";

    /// <summary>
    /// The player has run for half a second when it is returned, and the caller disposes of it.
    /// </summary>
    public Player Play(Action<IKeyValueStore>? save = null, CenterCanvasType view = CenterCanvasType.MulitTarget)
    {
        var settings = new SettingsFile { CashHost = Address, CashSecret = Secret, CashOutView = view };
        var player = new Player(new PlayerOptions { Save = save, Settings = settings, Debug = true });
        player.Wait(0.5);
        return player;
    }

    /// <summary>The bodies that were posted to a path, each of which must have been signed.</summary>
    public string[] Bodies(string path) =>
    [
        .. server.Requests.Where(request => request.StartsWith($"POST {path} ", StringComparison.Ordinal)).Select(request =>
        {
            // At most two parts, so a blank line inside the body does not cut it short.
            string body = request.Split("\r\n\r\n", 2)[1];
            // Requests hold one character to a byte, so Latin-1 restores the exact bytes that were
            // signed; UTF-8 would double those above 127.
            string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.Latin1.GetBytes(body + Secret)));
            Assert.Contains($"\r\nsign: {sign}\r\n", request);
            Assert.Contains("\r\nContent-Type: application/json;charset=utf-8\r\n", request);
            return body;
        }),
    ];

    public void Dispose() => server.Dispose();
}
