/*
 * Holds saved values in memory: each factory reads its key from LocalSave once, when the object is
 * made, and hands over the LocalSave setter of the same type for later writes. Reads then come
 * from memory, so two objects on one key do not see each other's changes.
 */
using System.Globalization;

namespace PennyRow.Game.Framework.Storage;

/// <summary>A value that is loaded once and written to the save whenever it is set.</summary>
public sealed class Saved<T>(string key, T initial, Action<string, T> write)
{
    public T Value
    {
        get;
        // The assignment is an argument of the call, so memory changes before the save is written.
        // The initializer below bypasses this setter, so loading writes nothing back.
        set => write(key, field = value);
    } = initial;
}

public static class Saved
{
    public static Saved<int> Int(string key, int fallback = 0) => new(key, LocalSave.GetInt(key, fallback), LocalSave.SetInt);

    public static Saved<long> Long(string key, long fallback = 0) => new(key, LocalSave.GetLong(key, fallback), LocalSave.SetLong);

    public static Saved<float> Float(string key, float fallback = 0) => new(key, LocalSave.GetFloat(key, fallback), LocalSave.SetFloat);

    public static Saved<bool> Bool(string key, bool fallback = false) => new(key, LocalSave.GetBool(key, fallback), LocalSave.SetBool);

    public static Saved<string> Text(string key, string fallback = "") => new(key, LocalSave.GetString(key, fallback), LocalSave.SetString);

    /// <summary>A local date; null until one is stored.</summary>
    public static Saved<DateTime?> Date(string key) => new(key, LocalSave.GetParsed<DateTime>(key),
        (name, date) => LocalSave.SetString(name, date?.ToString(CultureInfo.InvariantCulture) ?? ""));
}
