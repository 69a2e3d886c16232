/*
 * Brings the SDK up when its scene object wakes and then keeps it running frame by frame. OnWake
 * asks QuorvelConfig for the settings, and RunAfterGetConfig uses them to start ads, attribution
 * and the heartbeat before it sets hasInit. From then on Update drives the upload of events and
 * the ads. The static methods let the game log events and read attribution without holding the
 * instance.
 */
using PennyRow.Game.Sdk.CashOut;
using GameLog = PennyRow.Engine.Core.Log;

namespace QuorvelNS;

/// <summary>
/// Starts the SDK and drives it: ads, attribution and the event log. Without its settings the game plays on without them.
/// </summary>
public sealed class Quorvel : SceneSingleton<Quorvel>
{
    public const string SDK_VERSION = "v0.1.4";

    private readonly AttributionHelper attributionHelper = new();
    private StaticInfo? staticInfo;

    public QuorvelConfig? config { get; private set; }
    public bool hasInit { get; private set; }

    public static void Log(string eventName, IEnumerable<KeyValuePair<string, string?>>? parameters = null) =>
        Log(new QuorvelLogItem(eventName, parameters));

    /// <summary>
    /// Events may be logged before the start: they wait in the queue, since uploading needs hasInit
    /// and staticInfo. The result of AddLog is ignored, so an event that meets a full queue is
    /// dropped silently.
    /// </summary>
    public static void Log(QuorvelLogItem item) => QuorvelAnalytics.Instance.AddLog(item);

    /// <summary>Null until the SDK has started.</summary>
    public static StaticInfo? GetStaticInfo() => Instance.staticInfo;

    public static AttributionInfo? GetAttributionInfo() => Instance.attributionHelper.GetAttributionInfo();

    public static void SetAttributionInfoListener(Action<AttributionInfo> listener) =>
        Instance.attributionHelper.SetAttributionInfoListener(listener);

    protected override void OnWake()
    {
        base.OnWake();
        // A second copy of this object is not the Instance and must not start the services again.
        if (Instance == this)
            QuorvelConfig.GetConfig(RunAfterGetConfig);
    }

    protected override void Update()
    {
        if (!hasInit)
            return;

        QuorvelAnalytics.Instance.UpdateSend(this);
        QuorvelAd.Instance.Update();
    }

    private void RunAfterGetConfig(QuorvelConfig? startConfig)
    {
        // Runs inside OnWake, because GetConfig calls back before it returns. With null settings
        // hasInit stays false, so Update does nothing and logged events remain in the queue.
        config = startConfig;
        if (config == null)
        {
            GameLog.Warning("Quorvel fail to get any config from file or code");
            return;
        }

        // Must come before the first QuorvelBase.Log, which writes nothing while debug is off.
        QuorvelBase.debug = config.debug;
        QuorvelBase.Log("init sdk with " + config);
        staticInfo = new StaticInfo(config.gameName);
        QuorvelAd.Instance.InitWithConfig(config);
        attributionHelper.InitAttribution(config.attributionAppkey, config.debug, "InternalObject");
        // Sends the first heartbeat at once and schedules the next, so a heartbeat is queued ahead
        // of game_start.
        new QuorvelHeartbeat(this).SendHeartbeat();
        Log(QuorvelEvent.Build(QuorvelEvent.GAME_START, ("model", staticInfo.model), ("version", SDK_VERSION)));
        hasInit = true;
        PAYOManager.Instance.SetInit();
    }
}
