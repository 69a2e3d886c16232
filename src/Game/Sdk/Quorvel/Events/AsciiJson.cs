using System.Text;

namespace QuorvelNS;

/// <summary>
/// Compact JSON in plain ASCII, so that a body's length in characters is its length in bytes.
/// Written by hand because the log store expects lower-case escapes, and none for characters such as + and &lt;.
/// </summary>
internal static class AsciiJson
{
    /// <summary>An object of texts, without the members that are null.</summary>
    public static string Object(IEnumerable<KeyValuePair<string, string?>> members)
    {
        var json = new StringBuilder("{");
        foreach (var (key, value) in members)
        {
            if (key is null || value is null)
                continue;

            if (json.Length > 1)
                json.Append(',');
            json.AppendQuoted(key).Append(':').AppendQuoted(value);
        }

        return json.Append('}').ToString();
    }

    private static StringBuilder AppendQuoted(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (char c in text)
        {
            _ = c switch
            {
                '"' or '\\' => json.Append('\\').Append(c),
                '\b' => json.Append(@"\b"),
                '\f' => json.Append(@"\f"),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\t' => json.Append(@"\t"),
                >= ' ' and <= '~' => json.Append(c),
                _ => json.Append($@"\u{(int)c:x4}"),
            };
        }

        return json.Append('"');
    }
}
