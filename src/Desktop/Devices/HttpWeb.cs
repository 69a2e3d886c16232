using System.Text;

namespace PennyRow.Desktop.Devices;

/// <summary>HTTP on other threads. An answer that is too large or too slow is a failure like any other.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    private const int MaxAnswerBytes = 1 << 20;

    // What is meant for this machine stays on it: no proxy sees it, and no redirect leads it away.
    private readonly HttpClient local = Client(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });

    // Every other host is spoken to over HTTPS, and the handler follows no redirect from there to plain HTTP.
    private readonly HttpClient remote = Client(new SocketsHttpHandler { MaxAutomaticRedirections = 5 });

    public Task<WebResponse> SendAsync(WebRequest request) => Task.Run(async () =>
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout);
            return await Transfer(request, timeout.Token);
        }
        catch (Exception fault)
        {
            return new WebResponse(0, "", fault is OperationCanceledException ? "Request timeout" : fault.Message);
        }
    });

    public void Dispose()
    {
        local.Dispose();
        remote.Dispose();
    }

    private static HttpClient Client(SocketsHttpHandler handler)
    {
        handler.UseCookies = false;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(request.Body == null ? HttpMethod.Get : HttpMethod.Post, request.Url)
        {
            Content = request.Body == null ? null : new ByteArrayContent(request.Body),
        };
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private async Task<WebResponse> Transfer(WebRequest request, CancellationToken timeout)
    {
        using var message = ToMessage(request);
        bool isLocal = message.RequestUri!.IsLoopback;
        if (!isLocal && message.RequestUri.Scheme != Uri.UriSchemeHttps)
            return new WebResponse(0, "", "Only HTTPS may leave this machine");

        using var answer = await (isLocal ? local : remote).SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout);
        if (!answer.IsSuccessStatusCode)
            return WebResponse.Refusal(answer.StatusCode, answer.Version);

        // Read as UTF-8 whatever the server calls it: an odd charset must not turn an accepted request into a failed one.
        await answer.Content.LoadIntoBufferAsync(MaxAnswerBytes, timeout);
        using var text = new StreamReader(await answer.Content.ReadAsStreamAsync(timeout), Encoding.UTF8);
        return new WebResponse((int)answer.StatusCode, await text.ReadToEndAsync(timeout), null);
    }
}
