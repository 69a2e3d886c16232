/*
 * Names the SDK's events and builds the log items for ad loads and load failures. The builders go
 * through Build, which turns key and value pairs into the parameters of a QuorvelLogItem. Making
 * an item does not queue it; that takes Quorvel.Log.
 */
namespace QuorvelNS;

/// <summary>The events that the SDK itself makes.</summary>
public static class QuorvelEvent
{
    public const string GAME_START = "game_start";
    public const string HEARTBEAT = "heartbeat";
    public const string AD_LOAD = "ad_load";
    public const string AD_LOAD_FAIL = "ad_load_fail";
    public const string AD_SHOW = "ad_show";
    public const string AD_CLICK = "ad_click";

    public static QuorvelLogItem BuildAdLoad(QuorvelAdType adtype, string unitId) =>
        Build(AD_LOAD, ("unitId", unitId), ("adtype", $"{adtype}"));

    public static QuorvelLogItem BuildAdLoadFail(QuorvelAdType adtype, string unitId, string code, string message) =>
        Build(AD_LOAD_FAIL, ("unitId", unitId), ("adtype", $"{adtype}"), ("code", code), ("message", message));

    /// <summary>
    /// Pairs with a null value are left out of the JSON. BuildAdLoad for reward and unit "u1" gives
    /// {"unitId":"u1","adtype":"reward"}, stored as one text under "value".
    /// </summary>
    internal static QuorvelLogItem Build(string eventName, params (string Key, string? Value)[] parameters) =>
        new(eventName, parameters.Select(parameter => KeyValuePair.Create(parameter.Key, parameter.Value)));
}
