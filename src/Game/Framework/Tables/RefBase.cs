using System.Globalization;

namespace PennyRow.Game.Framework.Tables;

/// <summary>A row of a table. A cell that is missing or cannot be read counts as zero or empty.</summary>
public abstract class RefBase
{
    private TableLine? lineValue;
    private int line;

    public abstract string GetFirstKeyName();

    public void LoadByLine(TableLine cells, int lineNumber)
    {
        (lineValue, line) = (cells, lineNumber);
        ReadColumns();
        lineValue = null;
    }

    protected abstract void ReadColumns();

    protected int GetInt(string key)
    {
        string text = GetString(key);
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int value))
            return value;
        return Unread(key, text, "a whole number");
    }

    protected float GetFloat(string key)
    {
        string text = GetString(key);
        if (float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value))
            return value;
        return Unread(key, text, "a number");
    }

    protected string GetString(string key)
    {
        if (lineValue![key] is { } text)
            return text;

        Log.Error($"表\"{GetType().Name}\"：第{line}行第{key}列数据填写错误: ");
        return "";
    }

    protected T GetEnum<T>(string key) where T : struct, Enum
    {
        string text = GetString(key);
        if (!Enum.TryParse(text, ignoreCase: true, out T value) && lineValue![key] != "")
        {
            Log.Error($"字段名{key}:填写错误 {typeof(T).Name}枚举不存在{text}这个值, 将返回一个默认值");
            Unread(key, text, "a " + typeof(T).Name);
        }

        return value;
    }

    /// <summary>A cell that holds something, but not what its column needs, reads as 0; it is noted for the tests.</summary>
    private int Unread(string key, string text, string wanted)
    {
        if (text.Length > 0)
            D2TableMgr.UnreadCells.Add($"{lineValue!.PlaceOf(key)}: \"{text}\" is not {wanted}");
        return 0;
    }
}

/// <summary>A row of a table that is keyed by a number, with the table itself.</summary>
public abstract class RefTable<T> : RefBase where T : RefTable<T>
{
    private static readonly RunLocal<Dictionary<int, T>> rows = new(() => []);

    /// <summary>Every row, in file order.</summary>
    public static Dictionary<int, T> cacheMap => rows.Value;

    public static T? GetRef(int key)
    {
        if (!cacheMap.TryGetValue(key, out var row))
            Log.Error($"error {typeof(T).Name} key:{key}");
        return row;
    }
}
