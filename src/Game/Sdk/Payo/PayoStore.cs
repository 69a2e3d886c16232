/*
 * Wraps LocalSave so that every entry written here carries the SDK's prefix and is remembered by
 * key and type. The setters store the value and then pass the full key to RecordKey, which appends
 * it to one comma-separated registry string. GetAll walks that registry and uses the type digit to
 * choose the matching LocalSave getter.
 */
using System.Globalization;

namespace PayoNS;

/// <summary>The SDK's corner of the save. It keeps a list of what it has written, since the server is told all of it.</summary>
public static class PayoStore
{
    public const string keyPrefix = "PAYO_SDK_";
    private const string ALL_KEYS = keyPrefix + "all_keys";
    private const string IntType = "1";
    private const string TextType = "2";
    private const string FloatType = "3";

    private static string Registry => LocalSave.GetString(ALL_KEYS, "");

    public static int GetInt(string name, int fallback = 0) => LocalSave.GetInt(keyPrefix + name, fallback);

    public static string GetString(string name, string fallback) => LocalSave.GetString(keyPrefix + name, fallback);

    public static void SetInt(string name, int value)
    {
        LocalSave.SetInt(keyPrefix + name, value);
        RecordKey(keyPrefix + name, IntType);
    }

    /// <summary>
    /// The sum is made in long and then clamped, so int.MaxValue plus 1 stays int.MaxValue instead
    /// of turning negative.
    /// </summary>
    public static void AddInt(string name, int delta) => SetInt(name, int.CreateSaturating((long)GetInt(name) + delta));

    public static void SetString(string name, string value)
    {
        LocalSave.SetString(keyPrefix + name, value);
        RecordKey(keyPrefix + name, TextType);
    }

    /// <summary>
    /// The setters do not call this themselves, so a caller ends a batch of writes with it.
    /// </summary>
    public static void Save() => Platform.Current.Store.Flush();

    /// <summary>Every value as text, under its whole entry ("PAYO_SDK_cash_amount-1"), in the order of first writing.</summary>
    public static OrderedDictionary<string, string> GetAll()
    {
        var all = new OrderedDictionary<string, string>();
        foreach (string entry in Registry.Split(','))
        {
            // The registry ends in a comma, so the last piece is empty, matches no pattern and is
            // skipped.
            string? value = entry.Split('-') switch
            {
                [var key, IntType] => LocalSave.GetInt(key, 0).ToString(CultureInfo.InvariantCulture),
                [var key, TextType] => LocalSave.GetString(key, ""),
                [var key, FloatType] => LocalSave.GetFloat(key, 0).ToString(CultureInfo.InvariantCulture),
                _ => null,
            };
            if (value != null)
                all[entry] = value;
        }

        return all;
    }

    private static void RecordKey(string fullKey, string type)
    {
        PayoBase.Log("add key " + fullKey);
        // The name must contain neither '-' nor ',', since GetAll splits on both: "a-b" would give
        // three parts and be left out.
        string entry = $"{fullKey}-{type},";
        if (Registry.Contains(entry, StringComparison.Ordinal))
            return;

        LocalSave.SetString(ALL_KEYS, Registry + entry);
        PayoBase.Log($"save {ALL_KEYS} {Registry}");
    }
}
