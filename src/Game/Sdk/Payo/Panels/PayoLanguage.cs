namespace PayoNS;

public enum PAYO_LANGUAGE
{
    en,
    zh,
}

/// <summary>The SDK's own texts. It is told its language, and does not follow the game's.</summary>
public static partial class PayoLanguage
{
    private static readonly RunLocal<PAYO_LANGUAGE> lang = new(() => PAYO_LANGUAGE.en);

    // A list, since the SDK's panels and the game's windows each have a label for the same id.
    private static readonly RunLocal<List<(string Id, Label Text)>> languageText = new(() => []);

    public static string GetLanguage() => $"{lang.Value}";

    /// <summary>English stands in for a missing translation.</summary>
    public static string GetText(string id) => (lang.Value == PAYO_LANGUAGE.zh ? config[id].zh : null) ?? config[id].en;

    /// <summary>With an amount in place of the text's "$".</summary>
    public static string GetText(string id, int cents) => GetText(id).Replace("$", PayoBase.CentToString(cents));

    public static void SetLanguage(PAYO_LANGUAGE language)
    {
        lang.Value = language;
        foreach (var (id, text) in languageText.Value)
            text.Text = GetText(id);
    }

    public static void AddText(string id, Label text) => languageText.Value.Add((id, text));
}
