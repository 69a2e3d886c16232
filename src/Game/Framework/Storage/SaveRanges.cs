using System.Globalization;

namespace PennyRow.Game.Framework.Storage;

/// <summary>
/// What each saved value may be. An older build, a damaged disk or any program on the machine may have left anything in
/// the save; a value outside its range is brought into it as it is read, with a warning that names the key, and the sound
/// value is written back. The game never sees a negative amount, a level beyond its table or a place that does not exist.
/// </summary>
internal static class SaveRanges
{
    private const string AmountKey = "NUMBER_KEY";
    private const string WorldKey = "CurWorldIDKey";
    private const string AreaKey = "CurAreaIDKey";

    /// <summary>By the key's prefix; each gets what follows the prefix and the value, and returns the value in range.</summary>
    private static readonly (string Prefix, Func<string, int, int> Fit)[] Ints =
    [
        ("UNITS_KEY", AtLeast(0)),
        ("AreaStore_", (place, level) => Within(level, 0, StoreTop(place))),
        ("LessorLv_", (_, level) => Within(level, 1, RefLessor.cacheMap.Count)),
        ("TransportLv_", (_, level) => Within(level, 1, RefTransport.cacheMap.Count)),
        ("RespawnCount_", (_, count) => Within(count, 0, RefRespawn.dic.Count - 1)),
        ("SkinLevel_", (skin, level) => Within(level, 0, RefSkin.cacheMap.GetValueOrDefault(Id(skin))?.MaxLevel)),
        ("TutorialIndex", AtLeast(0)),
        (WorldKey, (_, world) => CurrentPlace(Platform.Current.Store.GetInt(AreaKey, 0))?.World ?? world),
        (AreaKey, (_, area) => CurrentPlace(area)?.Area ?? area),
        // What the player holds, and how often something has been done.
        ("BoostBackpack_", AtLeast(0)),
        ("CashBackpack_", AtLeast(0)),
        ("ChestCount_", AtLeast(0)),
        ("ManagerCount_", AtLeast(0)),
        ("SkinExp_", AtLeast(0)),
        ("SignInDay", AtLeast(0)),
        ("WatchRvCount_", AtLeast(0)),
        ("CurWatchCount", AtLeast(0)),
        ("PAYO_SDK_cash_amount", AtLeast(0)),
    ];

    public static int Fit(string key, int value)
    {
        foreach (var (prefix, fit) in Ints)
        {
            if (key.StartsWith(prefix, StringComparison.Ordinal))
                return Report(key, value, fit(key[prefix.Length..], value));
        }

        return value;
    }

    /// <summary>The mantissa of an amount is at least 0; every other text is taken as it is.</summary>
    public static string Fit(string key, string text) =>
        key.StartsWith(AmountKey, StringComparison.Ordinal) && double.TryParse(text, CultureInfo.InvariantCulture, out double number) && number < 0
            ? Report(key, text, "0")
            : text;

    private static T Report<T>(string key, T value, T fitted)
    {
        if (!EqualityComparer<T>.Default.Equals(value, fitted))
            Log.Warning($"The saved value of '{key}' ({value}) is out of range; using {fitted}.");
        return fitted;
    }

    private static Func<string, int, int> AtLeast(int least) => (_, value) => Math.Max(value, least);

    /// <summary>A bound that a table gives is only known once the table is loaded.</summary>
    private static int Within(int value, int least, int? most) =>
        most is int top && top >= least ? Math.Clamp(value, least, top) : Math.Max(value, least);

    private static int Id(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int id) ? id : 0;

    /// <summary>The top level of a store, from the store's part of "area_store".</summary>
    private static int? StoreTop(string place) =>
        RefStore.dic.GetValueOrDefault(Id(place[(place.IndexOf('_') + 1)..]))?.Count;

    /// <summary>
    /// The current world is always the current area's, and an area that does not exist gives way to the first world and
    /// its first area. Null until the tables are loaded.
    /// </summary>
    private static (int World, int Area)? CurrentPlace(int area)
    {
        if (RefArea.cacheMap.Count == 0 || RefWorld.cacheMap.Count == 0)
            return null;

        var row = RefArea.cacheMap.GetValueOrDefault(area)
            ?? RefArea.cacheMap.Values.First(other => other.WorldID == RefWorld.cacheMap.Keys.First());
        return (row.WorldID, row.AreaID);
    }
}
