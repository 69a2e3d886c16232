using System.Globalization;
using System.Text.Json;

namespace PennyRow.Game.Framework.Storage;

/// <summary>The save, by key. Most values are better kept in a <see cref="Saved{T}"/>.</summary>
public static class LocalSave
{
    private static readonly JsonSerializerOptions RecordFormat = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static IKeyValueStore Store => Platform.Current.Store;

    /// <summary>In the range that the key's owner expects (<see cref="SaveRanges"/>).</summary>
    public static int GetInt(string key, int fallback) => InRange(key, Store.GetInt(key, fallback), SaveRanges.Fit, SetInt);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>In the range that the key's owner expects (<see cref="SaveRanges"/>).</summary>
    public static float GetFloat(string key, float fallback) => InRange(key, Store.GetFloat(key, fallback), SaveRanges.Fit, SetFloat);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    /// <summary>In the range that the key's owner expects (<see cref="SaveRanges"/>).</summary>
    public static string GetString(string key, string fallback) =>
        InRange(key, Store.GetString(key, fallback), SaveRanges.Fit, SetString);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool GetBool(string key, bool fallback) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static long GetLong(string key, long fallback) => GetParsed<long>(key) ?? fallback;

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A value that is stored as text; null when there is none or it does not parse.</summary>
    public static T? GetParsed<T>(string key) where T : struct, IParsable<T>
    {
        string text = GetString(key, "");
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && (value is not double number || double.IsFinite(number)))
            return value;

        if (text.Length > 0)
            WarnUnreadable(key);
        return null;
    }

    /// <summary>A record that is stored as JSON; null when there is none or it does not parse.</summary>
    public static T? GetRecord<T>(string key) where T : class
    {
        try
        {
            return GetString(key, "") is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json, RecordFormat) : null;
        }
        catch (JsonException)
        {
            WarnUnreadable(key);
            return null;
        }
    }

    public static void SetRecord<T>(string key, T record) => SetString(key, JsonSerializer.Serialize(record, RecordFormat));

    /// <summary>A value brought into range is written back, so that the save holds it too.</summary>
    private static T InRange<T>(string key, T stored, Func<string, T, T> fit, Action<string, T> write)
    {
        var fitted = fit(key, stored);
        if (!EqualityComparer<T>.Default.Equals(fitted, stored))
            write(key, fitted);
        return fitted;
    }

    private static void WarnUnreadable(string key) =>
        Log.Warning($"The saved value of '{key}' cannot be read; using its default.");
}
