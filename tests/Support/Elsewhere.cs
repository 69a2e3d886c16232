using System.Collections.Concurrent;

namespace PennyRow.Tests.Support;

/// <summary>Every host but the sandbox's: it notes what is sent to it and answers nothing.</summary>
public sealed class Elsewhere : IWeb
{
    public ConcurrentQueue<string> Urls { get; } = new();

    public Task<WebResponse> SendAsync(WebRequest request)
    {
        Urls.Enqueue(request.Url);
        return Task.FromResult(new WebResponse(0, "", "Unreachable"));
    }
}
