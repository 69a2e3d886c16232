/*
 * Describes one HTTP call of the SDK and turns it into the engine's WebRequest, with a fixed
 * timeout and, for a POST, a UTF-8 body.
 */
using System.Text;

namespace QuorvelNS;

public enum HttpMethod
{
    GET,
    POST,
    POSTJSON,
}

/// <summary>One request of the SDK. Both kinds of POST send JSON.</summary>
public sealed record HttpBean(HttpMethod method, string url, string rawbody = "",
    IReadOnlyDictionary<string, string>? headers = null)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    public WebRequest ToRequest()
    {
        bool posts = method != HttpMethod.GET;
        // Names are compared without case, so a caller's "content-type" replaces the default
        // instead of standing beside it.
        var all = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (posts)
            all["Content-Type"] = "application/json;charset=utf-8";
        foreach (var (name, value) in headers?.AsEnumerable() ?? [])
            all[name] = value;

        return new WebRequest(url) { Body = posts ? Encoding.UTF8.GetBytes(rawbody) : null, Headers = all, Timeout = Timeout };
    }
}
