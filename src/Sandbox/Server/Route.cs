using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Text.Json;

namespace PennyRow.Sandbox.Server;

/// <summary>One endpoint. Its handler runs on other threads than the game's, so it must not touch the game.</summary>
public sealed record Route(string Method, string Path, Func<Request, Answer> Handle)
{
    public static Route Get(string path, Func<Request, Answer> handle) => new("GET", path, handle);

    public static Route Post(string path, Func<Request, Answer> handle) => new("POST", path, handle);
}

public sealed record Request(NameValueCollection Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The body as a JSON object; null if it is anything else.</summary>
    public JsonElement? Json()
    {
        try
        {
            return JsonElement.Parse(Body) is { ValueKind: JsonValueKind.Object } root ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public sealed record Answer(HttpStatusCode Status, string Json)
{
    public static Answer Ok(string json = "") => new(HttpStatusCode.OK, json);

    public static Answer Refusal(string reason, HttpStatusCode status = HttpStatusCode.BadRequest) =>
        new(status, $$"""{"error":"{{JsonEncodedText.Encode(reason)}}"}""");
}
