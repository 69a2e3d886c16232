using System.Collections.Specialized;
using HttpStatusCode = System.Net.HttpStatusCode;
using HttpVersion = System.Net.HttpVersion;

namespace PennyRow.Sandbox.Server;

/// <summary>
/// The web as the game sees it. A request to the sandbox's host is answered by its routes inside the game, on another
/// thread as a real host's answer would come, so that nothing listens for it and nobody else can reach it; a request to
/// any other host goes out through the web that this one wraps. Either answer reaches the game between two frames.
/// </summary>
public sealed class SandboxWeb(string host, IReadOnlyList<Route> routes, IWeb outside) : IWeb
{
    /// <summary>The game's largest request, a batch of events, is a few tens of kilobytes.</summary>
    private const int MaxBodyBytes = 1 << 20;

    public Task<WebResponse> SendAsync(WebRequest request) =>
        Uri.TryCreate(request.Url, UriKind.Absolute, out var url) && url.GetLeftPart(UriPartial.Authority) == host
            ? Task.Run(() => Reply(AnswerTo(url.AbsolutePath, request)))
            : outside.SendAsync(request);

    /// <summary>What the game's web makes of an answer that comes over HTTP.</summary>
    private static WebResponse Reply(Answer answer) => answer.Status == HttpStatusCode.OK
        ? new WebResponse((int)answer.Status, answer.Json, null)
        : WebResponse.Refusal(answer.Status, HttpVersion.Version11);

    private Answer AnswerTo(string path, WebRequest request)
    {
        if (routes.FirstOrDefault(route => route.Path == path) is not { } route)
            return Answer.Refusal("No such address", HttpStatusCode.NotFound);
        if ((request.Body == null ? "GET" : "POST") != route.Method)
            return Answer.Refusal($"Only {route.Method} is served here", HttpStatusCode.MethodNotAllowed);
        if (request.Body?.Length > MaxBodyBytes)
            return Answer.Refusal("The body is too large", HttpStatusCode.RequestEntityTooLarge);

        // Header names are read as HTTP reads them, whatever their case.
        var headers = new NameValueCollection(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in request.Headers)
            headers.Add(name, value);
        try
        {
            return route.Handle(new Request(headers, request.Body ?? []));
        }
        catch (Exception fault)
        {
            // Only the kind: the message may quote what was sent.
            return Answer.Refusal(fault.GetType().Name, HttpStatusCode.InternalServerError);
        }
    }
}
