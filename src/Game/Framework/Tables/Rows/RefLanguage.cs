namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>A text that the player sees. Its key is its English.</summary>
public sealed class RefLanguage : RefBase
{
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

    /// <summary>The text in the current language, or the key itself when the table has none.</summary>
    public static string GetValue(string key)
    {
        string text = cacheMap.TryGetValue(key, out var row) ? (IsChinese ? row.CN : row.Key).Replace("\\n", "\n") : "";
        return text.Length > 0 ? text : key;
    }

    public override string GetFirstKeyName() => nameof(Key);

    protected override void ReadColumns()
    {
        Key = GetString(nameof(Key));
        CN = GetString(nameof(CN));
    }
}
