/*
 * Reads the SDK's settings from a JSON file and lets the game replace them through a loader before
 * they are used. GetConfig parses the file, passes the result to the loader if one is set, and
 * hands what comes out to the callback. A missing, empty or malformed file becomes null rather
 * than an exception, so a loader can still supply settings from code. The banner getters fill in
 * sizes that the settings leave open.
 */
using System.Text.Json;

namespace QuorvelNS;

/// <summary>Gets the settings of the file, or null if it has none, and returns those to use.</summary>
public delegate QuorvelConfig? QuorvelConigLoader(QuorvelConfig? fromFile);

/// <summary>The SDK's settings file. Every key must be there, or the whole file is refused.</summary>
public sealed record QuorvelConfig
{
    public const string fileName = "QuorvelConfig.json";

    /// <summary>
    /// Quorvel calls GetConfig as it wakes, so a loader has to be set before that to have a say in
    /// the start.
    /// </summary>
    private static readonly RunLocal<QuorvelConigLoader?> configLoader = new(() => null);

    public string? gameName { get; init; }
    public string? attributionAppkey { get; init; }
    public string? mediationAppid { get; init; }
    public string? mediationKey { get; init; }
    public string? rewardPlacementId { get; init; }
    public string? interstitialPlacementId { get; init; }
    public string? bannePlacementId { get; init; }
    public int bannerWidth { get; init; }
    public int bannerHeight { get; init; }
    public bool debug { get; init; }

    public static void SetQuorvelConfigLoader(QuorvelConigLoader? loader) => configLoader.Value = loader;

    public static void GetConfig(Action<QuorvelConfig?> callback)
    {
        var config = ParseFileContent(QuorvelBase.ReadStreamAssetsFile(fileName));
        if (configLoader.Value is { } loader)
        {
            Log.Info("Quorvel run config loader");
            // The loader's answer replaces the file's settings completely. If it returns null, the
            // SDK does not start, even when the file was good; a loader that wants to keep the
            // file's settings must return its argument.
            config = loader(config);
        }

        // The settings decide whether the SDK's own lines are written, so those about the settings always are.
        Log.Info("config load finish and callback");
        callback(config);
    }

    /// <summary>
    /// Zero or less in the settings means nearly the full width: on a screen 1080 wide, 0 gives
    /// 1070, while 320 stays 320.
    /// </summary>
    public int GetBannerWidth() => bannerWidth > 0 ? bannerWidth : Screen.Width - 10;

    public int GetBannerHeight() => bannerHeight > 0 ? bannerHeight : 70;

    /// <summary>For the log, so without the mediation key.</summary>
    public override string ToString() =>
        $"config[ {gameName} {attributionAppkey} {mediationAppid} {rewardPlacementId} {interstitialPlacementId} "
        + $"{bannePlacementId} {bannerWidth} {bannerHeight} {debug} ]";

    private static QuorvelConfig? ParseFileContent(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning("Quorvel fail to read config file");
            return null;
        }

        // One bad value refuses the file: a missing key throws KeyNotFoundException, a value of
        // the wrong kind InvalidOperationException, and a number such as 1.5 for bannerWidth
        // FormatException. Other exceptions pass through to the caller.
        try
        {
            using var document = JsonDocument.Parse(text);
            var config = Read(document.RootElement);
            Log.Info("Quorvel load config success from file");
            return config;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Warning("get config from file getting unknow error" + fault.Message);
            return null;
        }
    }

    /// <summary>
    /// The keys in the file carry an "android" prefix that most of the properties lack, so renaming
    /// a property must not change its key. A JSON null counts as present for the texts and leaves
    /// the property null, whereas debug must be a real true or false, not a text.
    /// </summary>
    private static QuorvelConfig Read(JsonElement root) => new()
    {
        gameName = root.GetProperty("gameName").GetString(),
        attributionAppkey = root.GetProperty("androidAttributionAppkey").GetString(),
        mediationAppid = root.GetProperty("androidMediationAppid").GetString(),
        mediationKey = root.GetProperty("androidMediationKey").GetString(),
        rewardPlacementId = root.GetProperty("androidMediationRewardPlacementId").GetString(),
        interstitialPlacementId = root.GetProperty("androidMediationInterstitialPlacementId").GetString(),
        bannePlacementId = root.GetProperty("androidMediationBannePlacementId").GetString(),
        bannerWidth = root.GetProperty("bannerWidth").GetInt32(),
        bannerHeight = root.GetProperty("bannerHeight").GetInt32(),
        debug = root.GetProperty("debug").GetBoolean(),
    };
}
