using System.Net;

namespace PennyRow.Engine.Devices;

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record WebRequest(string Url)
{
    public byte[]? Body { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Text">The body of a successful answer.</param>
/// <param name="Error">Why the request failed; null when it succeeded.</param>
public sealed record WebResponse(int Status, string Text, string? Error)
{
    /// <summary>An answer that is not a success: its status, and nothing of what came with it.</summary>
    public static WebResponse Refusal(HttpStatusCode status, Version version) =>
        new((int)status, "", $"HTTP/{version} {(int)status} {status}");
}

public interface IWeb
{
    /// <summary>Never throws and always ends: every failure is a response with an error.</summary>
    Task<WebResponse> SendAsync(WebRequest request);
}
