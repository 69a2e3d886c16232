using System.Text.Json;

namespace QuorvelNS;

/// <summary>Where the install came from. Saves and servers both know the last field by this spelling.</summary>
public sealed record AttributionInfo(string? network, string? campaign, string? adgroup, string? createive)
{
    /// <summary>Null for a text that is not such a record.</summary>
    public static AttributionInfo? FromJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return new AttributionInfo(Read(nameof(network)), Read(nameof(campaign)),
                Read(nameof(adgroup)), Read(nameof(createive)));

            string? Read(string key) => document.RootElement.TryGetProperty(key, out var value) ? value.GetString() : "unknow";
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public string ToJson() => AsciiJson.Object(
    [
        new(nameof(network), network ?? ""),
        new(nameof(campaign), campaign ?? ""),
        new(nameof(adgroup), adgroup ?? ""),
        new(nameof(createive), createive ?? ""),
    ]);
}
