/*
 * Sends the SDK's web requests as routines run by a component, and answers by callback.
 * HttpPostJson and HttpGET build the request with its timeout and choose the log for failures.
 * Exchange sends it, waits for the answer and then calls either success with the text, or fail
 * with the status and the error.
 */
using System.Text;
using GameLog = PennyRow.Engine.Core.Log;

namespace PayoNS;

public static partial class PayoBase
{
    private static readonly TimeSpan PostTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan GetTimeout = TimeSpan.FromSeconds(5);

    public static string MD5(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <param name="secret">Signs the body; null for no signature.</param>
    public static void HttpPostJson(Component runner, string url, string jsonBody, string? secret,
        Action<string> success, Action<long, string> fail)
    {
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json;charset=utf-8" };
        // The hash covers the exact body text followed by the secret, so the body must be sent
        // unchanged, down to its spaces and the order of its fields.
        if (secret != null)
            headers["sign"] = MD5(jsonBody + secret);

        var request = new WebRequest(url) { Body = Encoding.UTF8.GetBytes(jsonBody), Headers = headers, Timeout = PostTimeout };
        runner.Run(Exchange(request, success, fail, complain: Log));
    }

    /// <summary>
    /// Failures here go to the game's log as warnings even when debugging is off, unlike those of a
    /// post.
    /// </summary>
    public static void HttpGET(Component runner, string url, Action<string> success, Action<long, string> fail) =>
        runner.Run(Exchange(new WebRequest(url) { Timeout = GetTimeout }, success, fail, complain: GameLog.Warning));

    private static IEnumerable<Wait> Exchange(
        WebRequest request, Action<string> success, Action<long, string> fail, Action<string> complain)
    {
        var call = WebCall.Send(request);
        yield return call.Answered;

        // A response counts as failed only when it carries an error text; the status alone does
        // not decide.
        if (call.Response is { Error: { } error, Status: var status })
        {
            complain(prefix + " http request failed");
            complain(prefix + error);
            fail(status, error);
        }
        else
        {
            success(call.Response.Text);
        }
    }
}
