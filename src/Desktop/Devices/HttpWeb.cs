namespace PennyRow.Desktop.Devices;

/// <summary>HTTP on other threads. An answer that is too large or too slow is a failure like any other.</summary>
internal sealed class HttpWeb : IWeb, IDisposable
{
    private const int MaxAnswerBytes = 1 << 20;

    private readonly HttpClient client = new() { MaxResponseContentBufferSize = MaxAnswerBytes, Timeout = Timeout.InfiniteTimeSpan };

    public Task<WebResponse> SendAsync(WebRequest request) => Task.Run(async () =>
    {
        try
        {
            using var timeout = new CancellationTokenSource(request.Timeout);
            using var message = ToMessage(request);
            using var answer = await client.SendAsync(message, timeout.Token);
            return answer.IsSuccessStatusCode
                ? new WebResponse((int)answer.StatusCode, await answer.Content.ReadAsStringAsync(timeout.Token), null)
                : new WebResponse((int)answer.StatusCode, "", $"HTTP/{answer.Version} {(int)answer.StatusCode} {answer.ReasonPhrase}");
        }
        catch (Exception fault)
        {
            return new WebResponse(0, "", fault is OperationCanceledException ? "Request timeout" : fault.Message);
        }
    });

    public void Dispose() => client.Dispose();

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
}
