/*
 * Keeps cash and counters in PayoStore under fixed names, with static reads and chainable changes
 * that Save writes out. Creating an instance also asks the server for the time; the answer goes
 * through OnServerTime and ReadDay to ActiveDay, which counts a new day and resets the daily
 * counters. If the request fails or the answer can't be read, that is only logged and the counters
 * stay as they are.
 */
using System.Globalization;
using System.Text.Json;

namespace PayoNS;

/// <summary>The cash balance, and the counters that targets and limits are judged by. Days are the server's days.</summary>
public sealed class PayoAchievementManager
{
    public const string ACTIVE_DAY = "active_day";
    public const string LAST_DATE = "last_date";
    public const string CASH_AMOUNT = "cash_amount";
    public const string SHOW_AD_NUMBER = "show_ad_number";
    public const string GET_CASH_NUMBER = "get_cash_number";
    public const string TODAY_SHOW_AD_NUMBER = "today_show_ad_number";
    public const string TODAY_GET_CASH_NUMBER = "today_get_cash_number";
    public const string REVIEW_IDS = "review_ids";

    internal PayoAchievementManager(Component runner) => PayoBase.HttpGET(runner, PayoSdk.TIME_UTL, OnServerTime, OnNoTime);

    /// <summary>In cents. It can be read before the SDK has started.</summary>
    public static int GetCash() => GetAchievement(CASH_AMOUNT);

    public static int GetAchievement(string name) => PayoStore.GetInt(name);

    public static OrderedDictionary<string, string> GetAllAchievement() => PayoStore.GetAll();

    public PayoAchievementManager AddCash(int cents) => AddAchievement(CASH_AMOUNT, cents);

    public PayoAchievementManager SubCash(int cents) => AddAchievement(CASH_AMOUNT, -cents);

    /// <summary>A video has been watched for a cash offer.</summary>
    public PayoAchievementManager CountAd() => AddAchievement(SHOW_AD_NUMBER, 1).AddAchievement(TODAY_SHOW_AD_NUMBER, 1);

    public PayoAchievementManager AddAchievement(string name, int delta)
    {
        PayoStore.AddInt(name, delta);
        return this;
    }

    public PayoAchievementManager SetAchievement(string name, int value)
    {
        PayoStore.SetInt(name, value);
        return this;
    }

    public PayoAchievementManager SaveReviewID(string id)
    {
        // Each id is put after a comma, so the list starts with one: "a" and then "b" give ",a,b".
        PayoStore.SetString(REVIEW_IDS, $"{PayoStore.GetString(REVIEW_IDS, "")},{id}");
        return this;
    }

    public void Save() => PayoStore.Save();

    private static void OnNoTime(long code, string message) => PayoBase.Log($"cal timestamp error {code} {message}");

    private static string ReadDay(JsonElement answer)
    {
        // The server answers in milliseconds, while FromTimestamp takes seconds.
        var utc = PayoBase.FromTimestamp(answer.GetProperty("timestamp").GetInt64() / 1000);
        // The instant is the server's but the time zone is the device's: 22:30 UTC already belongs
        // to the next day at +8.
        var local = TimeZoneInfo.ConvertTimeFromUtc(utc, Platform.Current.Clock.LocalTimeZone);
        // The invariant culture keeps the stored text comparable when the device's culture
        // changes.
        return local.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    }

    private void OnServerTime(string text)
    {
        if (!PayoJson.TryRead(text, ReadDay, out var day, out var error))
        {
            OnNoTime(0, error.Message);
            return;
        }

        PayoBase.Log("call timestamp succes and get " + day);
        ActiveDay(day);
    }

    private void ActiveDay(string day)
    {
        // No active day counted yet means that this is the first answer ever handled.
        bool first = GetAchievement(ACTIVE_DAY) == 0;
        // The default matches no real date. The test is for equality, so a day earlier than the
        // stored one counts as new too.
        if (!first && PayoStore.GetString(LAST_DATE, "0000-00-00") == day)
            return;

        AddAchievement(ACTIVE_DAY, 1);
        PayoStore.SetString(LAST_DATE, day);
        // On the first day the daily counters are kept, since they may hold ads or cash counted
        // before the server answered.
        if (!first)
            SetAchievement(TODAY_SHOW_AD_NUMBER, 0).SetAchievement(TODAY_GET_CASH_NUMBER, 0);
        Save();
    }
}
