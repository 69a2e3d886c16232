using System.Globalization;
using PayoNS;
using PennyRow.Game.Framework.Remote;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.BuildTimers;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Driver;
using PennyRow.Game.Production.Levels;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Expeditions;
using PennyRow.Game.Rewards.Orders;
using PennyRow.Game.Rewards.SignIn;
using PennyRow.Game.Rewards.Skins;
using PennyRow.Game.Sdk.CashOut;
using QuorvelNS;

namespace PennyRow.Game.Framework.Storage;

/// <summary>
/// What each saved value may be. An older build, a damaged disk or any program on the machine may have left anything in
/// the save. A value of the wrong kind (a text where a level belongs, a number that is not one, a megabyte where a name
/// belongs) is damage, which the save file mends from its backup as it opens (<see cref="Read"/>). A value of the right
/// kind outside its range is brought into it as it is read, with a warning that names the key, and the sound value is
/// written back. Every key that the game reads has its rule here, by the family of its owner's constant; a key read without
/// one is an error of the build.
/// </summary>
public static class SaveRanges
{
    /// <summary>More of one kind of item, or more times of doing something, than any player gets to.</summary>
    public const int MostHeld = 999_999;

    /// <summary>
    /// How far ahead of the clock a saved stamp may honestly be: the clock was set back a little while the game was closed.
    /// Stamps count the UTC clock, so a change of zone or of daylight saving moves none of them.
    /// </summary>
    public const long StampLead = 2 * Day;

    /// <summary>
    /// How far back the player's clock may have been set while the game was closed, by a hand or a flat battery. The
    /// records of when the game was last alive and when it quit are then both ahead of the clock, and may be this far; the
    /// clock takes up the difference (<see cref="TimeMgr"/>), so that every other stamp is read against a clock that is no
    /// earlier than they are. A century keeps every stamp within the calendar and far from running over.
    /// </summary>
    public const long LongestSetBack = 100 * 365 * Day;

    private const long Day = 24 * 3600;

    /// <summary>No stamp nor day of the game is older than the game.</summary>
    private static readonly DateTime FirstDay = new(2020, 1, 1);

    private static readonly long StampFloor = TimeMgr.ToStamp(FirstDay);

    private const int LongestName = 64;
    private const int LongestText = 64 * 1024;

    private static readonly (string Family, Func<string, int, int> Fit)[] Ints =
    [
        (BigNumber.UNITS_KEY, (_, units) => Within(units, 0, TopUnit)),
        (TierKind.Store.LevelKey, (place, level) => Within(level, 0, StoreTop(place))),
        (TierKind.Lessor.LevelKey, (_, level) => Within(level, 1, RefLessor.cacheMap.Count)),
        (TierKind.Transport.LevelKey, (_, level) => Within(level, 1, RefTransport.cacheMap.Count)),
        (TierKind.Store.ManagerKey, Hire),
        (TierKind.Lessor.ManagerKey, Hire),
        (TierKind.Transport.ManagerKey, Hire),
        (AreaInfo.RESPAWN_COUNT_KEY, (_, count) => Within(count, 0, RefRespawn.dic.Count - 1)),
        (SkinInfo.SKIN_LEVEL_KEY, (skin, level) => Within(level, 0, RefSkin.cacheMap.GetValueOrDefault(Id(skin))?.MaxLevel)),
        (TutorialMgr.TUTORIAL_INDEX_KEY, Count(Enum.GetValues<TutorialType>().Length)),
        (WorldMgr.CUR_WORLD_ID_KEY, (_, world) => CurrentPlace(Platform.Current.Store.GetInt(AreaMgr.CUR_AREA_ID_KEY, 0))?.World ?? world),
        (AreaMgr.CUR_AREA_ID_KEY, (_, area) => CurrentPlace(area)?.Area ?? area),
        (PostInfo.MANAGER_COUNT_KEY, Count(PostInfo.MostHires)),
        (ManagerInfo.MANAGER_INDEX_KEY, Row<RefManager>),
        (SkinTypeInfo.CUR_SKINID_KEY, Row<RefSkin>),
        (ChestMgr.CUR_SHOP_TARGET_CHEST_ID, Row<RefTargetChest>),
        (ExpeditionReward.REWARD_KEY, Row<RefExpeditionReward>),
        (ExpeditionInfo.EXPEDITION_RARITY_KEY, Row<RefExpedition>),
        (ExpeditionMgr.EXPEDITION_INDEX_KEY, Count(ExpeditionMgr.maxCount)),
        (ShopLimitTimeBoost.SHOP_LIMIT_TIME_BOOST_KEY, Row<RefBoost>),
        (SignMgr.SIGN_DAY_KEY, (_, day) => Within(day, 0, RefSign.cacheMap.Count)),
        (BattleMgr.RATE_COUNT_KEY, Count(BattleMgr.RatePrompts)),
        // What the player holds, and how often something has been done.
        (BoostInfo.BOOST_BACKPACK_KEY, Count(MostHeld)),
        (IncomeCashInfo.CASH_BACKPACK_KEY, Count(MostHeld)),
        (ChestInfo.CHEST_COUNT_KEY, Count(MostHeld)),
        (SkinInfo.SKIN_EXP_KEY, Count(MostHeld)),
        (BuildTimeInfo.WATCH_RV_COUNT_KEY, Count(MostHeld)),
        (AdRewardMgr.CUR_WATCH_COUNT_KEY, Count(MostHeld)),
        (PAYOManager.PP_COUNT_KEY, Count(MostHeld)),
        (ShopLimitTimeBoost.SHOP_LIMIT_TIME_BOOST_COST, Count(MostHeld)),
        // The cash-out SDK's own counts and cents, which it adds to without running over.
        (PayoStore.keyPrefix, Count(int.MaxValue)),
        // Yes or no.
        (WorldInfo.WORLD_UNLOCK_KEY, Flag),
        (AreaInfo.AREA_UNLOCK_KEY, Flag),
        (ManagerInfo.ISASSIGNED_KEY, Flag),
        (BuildTimeInfo.TIME_LOCK_KEY, Flag),
        (BuildTimeInfo.COMPLETE_TIME_LOCK_KEY, Flag),
        (ShopLimitTimeBoost.SHOP_LIMIT_TIME_BOOST_SELLOUT, Flag),
        (ExpeditionMgr.CAN_RANDOM_KEY, Flag),
        (SkinMgr.SKIN_TUTORIAL, Flag),
        (SettingsMgr.MUSIC_KEY, Flag),
        (SettingsMgr.VIBRATE_KEY, Flag),
        (AreaOffline.GAME_TIMES_KEY, Flag),
    ];

    private static readonly (string Family, Func<string, float, float> Fit)[] Floats =
    [
        (IncomeRewardInfo.INCOME_REWARD_KEY, (_, share) => Math.Clamp(share, 0, 1)),
        (OrderMgr.ORDER_TIME, (_, seconds) => Math.Clamp(seconds, 0, OrderMgr.LongestOrderTime)),
        (PayoStore.keyPrefix, (_, value) => Math.Clamp(value, 0, int.MaxValue)),
    ];

    /// <summary>Values that are kept as text: stamps and other whole numbers, amounts, days, names and records.</summary>
    private static readonly (string Family, Rule Rule)[] Texts =
    [
        // When something happened.
        (TimeMgr.QUIT_GAME_RECORD, Longs((_, stamp) => LastAlive(TimeMgr.QUIT_GAME_RECORD, stamp))),
        (TimeMgr.LAST_ALIVE_RECORD, Longs((_, stamp) => LastAlive(TimeMgr.LAST_ALIVE_RECORD, stamp))),
        (OfflineMgr.LAST_TIME_KEY, Longs(Stamp)),
        (AreaOffline.LAST_TIME_KEY, Longs(Stamp)),
        (ManagerInfo.LAST_USE_TIME_KEY, Longs(Stamp)),
        (BuildTimeInfo.LAST_TIME_LOCK_KEY, Longs(Stamp)),
        (BuildTimeInfo.LAST_WATCH_TIME_KEY, Longs(Stamp)),
        (ChestMgr.LAST_FREE_CHEST_TIME, Longs(Stamp)),
        (BoostTime.LAST_TIME_KEY, Longs(Stamp)),
        (RvTime.LAST_TIME_KEY, Longs(Stamp)),
        (ExpeditionMgr.START_EXPEDITION_TIME_KEY, Longs(Stamp)),
        (ExpeditionMgr.EXPEDITION_LAST_REFRESH_TIME_KEY, Longs(Stamp)),
        // When a running timer ends, and for how long.
        (BoostTime.TOTAL_TIME_KEY, Longs((_, end) => Ending(end, BoostTime.LongestRun))),
        (RvTime.DOUBLE_RV_TIME_KEY, Longs((_, end) => Ending(end, RvTime.maxRvTime))),
        (AreaOffline.OFFLINE_TIME_KEY, Longs((_, seconds) => Math.Clamp(seconds, 0, AreaOffline.maxOfflineTime))),
        (AreaOffline.OFFERED_TIME_KEY, Longs((_, seconds) => Math.Clamp(seconds, 0, AreaOffline.maxOfflineTime))),
        (ExpeditionInfo.EXPEDITION_TIME_KEY, Longs((_, seconds) => Math.Clamp(seconds, 0, ExpeditionInfo.LongestTime ?? long.MaxValue))),
        (TimeMgr.CLOCK_SET_BACK_RECORD, Longs((_, seconds) => Math.Clamp(seconds, 0, LongestSetBack))),
        // The offset of the local clock that an older save's stamps counted, within the zones on earth.
        (TimeMgr.STAMP_ZONE_RECORD, Longs((_, seconds) => Math.Clamp(seconds, -12 * 3600, 14 * 3600))),
        // The mantissa of an amount; its unit is an int, above.
        (BigNumber.NUMBER_KEY, Mantissa),
        // Days, names and records.
        (SignMgr.LAST_SIGNED_TIME, Days),
        (BoostMgr.LAST_REFRESH_BOOST_TIME, Days),
        (ChestMgr.LAST_REFRESH_CHEST_TIME, Days),
        (ManagerInfo.MODEL_NAME_KEY, new Rule((slot, name) => ManagerInfo.Looks(Post(slot)).Contains(name) ? name : "", LongestName)),
        (JsonMgr.JOIN_AB_NAME_KEY, Words(LongestName)),
        (JsonMgr.JSON_SAVE_KEY, Words(LongestText)),
        (AttributionHelper.ATTRINFO_KEY, Words(LongestText)),
        (PayoStore.keyPrefix, Words(LongestText)),
        (BoostTime.RUNS_KEY, Words(LongestText)),
        (RvTime.RUNS_KEY, Words(LongestText)),
        (OrderMgr.ORDER_JSON_NAME, Words(LongestText)),
        (OrderMgr.ORDER_SHOW_JSON_NAME, Words(LongestText)),
    ];

    /// <summary>Keys read without a rule; each is told once.</summary>
    private static readonly RunLocal<HashSet<string>> unruled = new(() => []);

    /// <summary>A count with more added, which stops at <see cref="MostHeld"/> rather than running over.</summary>
    public static int Held(int count, int more) => (int)Math.Clamp((long)count + more, 0, MostHeld);

    /// <summary>
    /// An amount, its mantissa below 1000, within the unit table: one larger than the table names is the most that can be
    /// shown, so that it is never shown without its unit.
    /// </summary>
    public static (double Number, int Units) FitAmount(string key, (double Number, int Units) amount) =>
        amount.Units <= TopUnit ? amount : Report(key, amount, (BigNumber.LargestMantissa, TopUnit));

    public static int Fit(string key, int value) =>
        Find(Ints, key) is var (rest, fit) ? Report(key, value, fit(rest, value)) : Unruled(key, value);

    public static float Fit(string key, float value) =>
        Find(Floats, key) is var (rest, fit) ? Report(key, value, fit(rest, value)) : Unruled(key, value);

    /// <summary>An empty text is no value; one that cannot be read at all is left to its reader, which falls back.</summary>
    public static string Fit(string key, string text)
    {
        if (Find(Texts, key) is not var (rest, rule))
            return Unruled(key, text);
        return text.Length == 0 || !rule.Reads(text) ? text : Report(key, text, rule.Fit(rest, text));
    }

    /// <summary>
    /// A stored value as its key holds it, or null if it cannot be read at all: an int or a float where one belongs, a text
    /// that parses and is no longer than its kind. A number kept as another kind (the text "460" where a level belongs, a
    /// whole number where a stamp is kept as text) is the same number, read as its key's kind. A key without a rule is taken
    /// as it is.
    /// </summary>
    public static object? Read(string key, object stored)
    {
        if (Unknown(key) || Holds(key, stored))
            return stored;

        string? spelled = stored switch
        {
            string text => text,
            int or long or float or double => Convert.ToString(stored, CultureInfo.InvariantCulture),
            _ => null,
        };
        if (spelled == null)
            return null;
        if (Find(Ints, key) != null && int.TryParse(spelled, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int whole))
            return whole;
        if (Find(Floats, key) != null && float.TryParse(spelled, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) && float.IsFinite(real))
            return real;
        return stored is not string && Find(Texts, key) is var (_, rule) && rule.Reads(spelled) ? spelled : null;
    }

    private static bool Holds(string key, object stored) => stored switch
    {
        int => Find(Ints, key) != null,
        float => Find(Floats, key) != null,
        string text => Find(Texts, key) is var (_, rule) && rule.Reads(text),
        _ => false,
    };

    /// <summary>
    /// The rule of a value kept as text: how to bring it into range, from the rest of the key after its family and the
    /// text; the longest that it may be; and whether a text is one at all.
    /// </summary>
    private sealed record Rule(Func<string, string, string> Fit, int Longest, Func<string, bool>? Parses = null)
    {
        public bool Reads(string text) => text.Length <= Longest && !text.Contains('\uFFFD') && (Parses?.Invoke(text) ?? true);
    }

    private static Rule Longs(Func<string, long, long> fit) => Parsed<long>(fit, null);

    private static Rule Days => Parsed<DateTime>((_, day) => OnCalendar(day), null);

    private static Rule Words(int longest) => new((_, text) => text, longest);

    /// <summary>A mantissa of 1000 or more is moved up into units as the amount is read (<see cref="FitAmount"/>).</summary>
    private static Rule Mantissa => Parsed<double>((owner, number) => Amount(owner, Math.Max(number, 0)), "G15", double.IsFinite);

    /// <summary>A value that is kept as text in the format of its kind; one that is in range keeps its text as it is.</summary>
    private static Rule Parsed<T>(Func<string, T, T> fit, string? format, Func<T, bool>? sound = null) where T : IParsable<T>, IFormattable
    {
        static bool TryParse(string text, out T value) => T.TryParse(text, CultureInfo.InvariantCulture, out value!);

        return new Rule((rest, text) =>
        {
            TryParse(text, out T value);
            T fitted = fit(rest, value);
            return EqualityComparer<T>.Default.Equals(fitted, value) ? text : fitted.ToString(format, CultureInfo.InvariantCulture);
        }, LongestName, text => TryParse(text, out T value) && (sound?.Invoke(value) ?? true));
    }

    /// <summary>What is offered for time away is nothing once no time is offered, and so with what was reckoned.</summary>
    private static double Amount(string owner, double number) => owner switch
    {
        _ when owner.StartsWith(AreaOffline.OFFERED_REWARD_KEY, StringComparison.Ordinal) =>
            HeldFor(AreaOffline.OFFERED_TIME_KEY + owner[AreaOffline.OFFERED_REWARD_KEY.Length..]) ? number : 0,
        _ when owner.StartsWith(AreaOffline.OFFLINE_REWARD, StringComparison.Ordinal) =>
            HeldFor(AreaOffline.OFFLINE_TIME_KEY + owner[AreaOffline.OFFLINE_REWARD.Length..]) ? number : 0,
        _ => number,
    };

    private static bool HeldFor(string secondsKey) => Platform.Current.Store.GetString(secondsKey, "") is { Length: > 0 } seconds && seconds != "0";

    /// <summary>
    /// A stamp the clock could have shown: 0 is none, and a stamp from before the game or later than now is taken for now,
    /// so that it pays for no time and runs no timer on for ever.
    /// </summary>
    private static long Stamp(string _, long stamp) => Stamp(stamp, StampLead);

    /// <summary>
    /// When the game was last alive, or quit. A clock set back while the game was closed leaves both records ahead of it,
    /// the one of the last focus lost perhaps only a little after a long spell of play; one alone far ahead is damage,
    /// which would otherwise pay for the set-back as time away.
    /// </summary>
    private static long LastAlive(string record, long stamp)
    {
        string other = record == TimeMgr.LAST_ALIVE_RECORD ? TimeMgr.QUIT_GAME_RECORD : TimeMgr.LAST_ALIVE_RECORD;
        bool setBack = long.TryParse(Platform.Current.Store.GetString(other, ""), CultureInfo.InvariantCulture, out long seen)
            && seen > Now && seen <= Now + LongestSetBack;
        return Stamp(stamp, setBack ? LongestSetBack : StampLead);
    }

    private static long Stamp(long stamp, long lead) => stamp == 0 || stamp >= StampFloor && stamp <= Now + lead ? stamp : Now;

    /// <summary>
    /// When a timer ends: 0 is none, and one from before the game or further ahead than the timer can run is over, so that
    /// damage gives no free boost.
    /// </summary>
    private static long Ending(long end, long longest) => end >= StampFloor && end <= Now + longest + StampLead ? end : 0;

    /// <summary>A day from the game's first to a little after today; SavedDay takes one still to come for today.</summary>
    private static DateTime OnCalendar(DateTime day) => day >= FirstDay && day <= TimeMgr.Today.AddSeconds(StampLead) ? day : TimeMgr.Today;

    private static long Now => TimeMgr.GetTimeStamp();

    private static int TopUnit => RefUnits.cacheMap.Count > 0 ? RefUnits.cacheMap.Count - 1 : int.MaxValue;

    private static Func<string, int, int> Count(int most) => (_, value) => Math.Clamp(value, 0, most);

    private static int Flag(string _, int value) => Math.Clamp(value, 0, 1);

    private static int Hire(string _, int sid) => Math.Clamp(sid, 0, PostInfo.MostHires);

    /// <summary>0 for none, or a row of the table; one that is not there is none. Any is taken until the table is loaded.</summary>
    private static int Row<T>(string _, int id) where T : RefTable<T> =>
        id == 0 || RefTable<T>.cacheMap.Count == 0 || RefTable<T>.cacheMap.ContainsKey(id) ? id : 0;

    private static T Report<T>(string key, T value, T fitted)
    {
        if (!EqualityComparer<T>.Default.Equals(value, fitted))
            Log.Warning($"The saved value of '{key}' ({Shown(value)}) is out of range; using {Shown(fitted)}.");
        return fitted;
    }

    private static string Shown<T>(T value) => value?.ToString() switch
    {
        null or "" => "none",
        { Length: > LongestName } text => text[..LongestName] + "…",
        var text => text,
    };

    private static T Unruled<T>(string key, T value)
    {
        if (unruled.Value.Add(key))
            Log.Error($"The saved value of '{key}' has no range: give its family a rule in SaveRanges.");
        return value;
    }

    /// <summary>A key that the game does not read: kept as it is.</summary>
    private static bool Unknown(string key) => Find(Ints, key) == null && Find(Floats, key) == null && Find(Texts, key) == null;

    /// <summary>The rule of the longest family that the key begins with, and the rest of the key.</summary>
    private static (string Tail, T Rule)? Find<T>((string Family, T Rule)[] rules, string key)
    {
        (string Family, T Rule)? found = null;
        foreach (var (family, rule) in rules)
        {
            bool matches = family.Length == 0 ? key.Length == 0 : key.StartsWith(family, StringComparison.Ordinal);
            if (matches && family.Length > (found?.Family.Length ?? -1))
                found = (family, rule);
        }

        return found is var (name, hit) ? (key[name.Length..], hit) : null;
    }

    private static int Id(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int id) ? id : 0;

    /// <summary>The post of a roster slot, "1001_Store_1".</summary>
    private static ManagerPost Post(string slot) =>
        Enum.TryParse(slot.Split('_') is [_, var post, _] ? post : "", out ManagerPost parsed) ? parsed : ManagerPost.Store;

    /// <summary>The top level of a store, from the store's part of "area_store".</summary>
    private static int? StoreTop(string place) =>
        RefStore.dic.GetValueOrDefault(Id(place[(place.IndexOf('_') + 1)..]))?.Count;

    /// <summary>A bound that a table gives is only known once the table is loaded.</summary>
    private static int Within(int value, int least, int? most) =>
        most is int top && top >= least ? Math.Clamp(value, least, top) : Math.Max(value, least);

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
