namespace PayoNS;

/// <summary>The server's captions for the conditions of targets, by id and language.</summary>
public sealed class TextMap(Dictionary<string, Dictionary<string, string>> texts)
{
    public string GetText(string id) =>
        texts.GetValueOrDefault(id)?.GetValueOrDefault(PayoLanguage.GetLanguage()) ?? "$name needs $";
}
