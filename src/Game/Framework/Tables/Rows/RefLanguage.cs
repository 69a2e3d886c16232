namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A text that the player sees. Its key is its English.</summary>
public sealed class RefLanguage : RefBase
{
    /// <summary>Parts a key's English from the use that it is kept for.</summary>
    private const char Sense = '|';

    private static readonly RunLocal<Dictionary<string, RefLanguage>> rows = new(() => []);
    private static readonly RunLocal<SystemLanguage> curLang = new(() => SystemLanguage.English);

    public static Dictionary<string, RefLanguage> cacheMap => rows.Value;

    public static SystemLanguage CurLang
    {
        get => curLang.Value;
        set
        {
            curLang.Value = value;
            Send.SendMsg(SendType.LangChange);
        }
    }

    public static bool IsChinese => CurLang is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;

    public string Key { get; private set; } = "";
    public string CN { get; private set; } = "";

    /// <summary>
    /// The text in the current language, or the key itself when the table has none. Where one English text takes two
    /// words in another language, each use has its own key, the English followed by a bar and what it stands for
    /// ("Effect: {0}|left"); the English is what comes before the bar.
    /// </summary>
    public static string GetValue(string key)
    {
        string text = IsChinese && cacheMap.TryGetValue(key, out var row) && row.CN.Length > 0 ? row.CN : English(key);
        return text.Replace("\\n", "\n");
    }

    private static string English(string key) => key.IndexOf(Sense) is >= 0 and int bar ? key[..bar] : key;

    public override string GetFirstKeyName() => nameof(Key);

    protected override void ReadColumns()
    {
        Key = GetString(nameof(Key));
        CN = GetString(nameof(CN));
    }
}
