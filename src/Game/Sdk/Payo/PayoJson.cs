using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace PayoNS;

/// <summary>The JSON of the cash-out server: compact on the way out, and trusted in nothing on the way in.</summary>
internal static class PayoJson
{
    // The default encoder would escape the plus of a time zone.
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Members are written in the order in which they are declared.</summary>
    public static string Write(object value) => JsonSerializer.Serialize(value, Compact);

    /// <summary>False when the text is not JSON, or <paramref name="read"/> meets a missing key or a wrong type.</summary>
    public static bool TryRead<T>(string text, Func<JsonElement, T> read,
        [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out Exception? error) where T : notnull
    {
        try
        {
            (value, error) = (read(JsonElement.Parse(text)), null);
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException or OverflowException or ArgumentException)
        {
            (value, error) = (default, fault);
            return false;
        }
    }

    extension(JsonElement json)
    {
        /// <summary>How the server has judged a request; 0 is yes.</summary>
        public long StateCode => json.GetProperty("state").GetProperty("code").GetInt64();

        public string Text() => json.GetString() ?? throw new FormatException("A text is null.");

        public string Text(string key) => json.GetProperty(key).Text();

        public T[] List<T>(string key, Func<JsonElement, T> read) => [.. json.GetProperty(key).EnumerateArray().Select(read)];

        public Dictionary<string, T> Map<T>(Func<JsonElement, T> read)
        {
            var map = new Dictionary<string, T>();
            foreach (var member in json.EnumerateObject())
                map[member.Name] = read(member.Value);
            return map;
        }
    }
}
