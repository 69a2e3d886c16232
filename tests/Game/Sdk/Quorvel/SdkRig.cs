/*
 * Implements the platform interfaces that the SDK calls, so a test can choose the inputs, move
 * time and read back what was asked for. The constructor builds a Runtime around the rig and a
 * virtual clock; Start adds the SDK to a node, and the SDK hands its callbacks to Attribute and
 * placements. Wait moves the clock and the runtime together, while Report and Attribute feed
 * answers in. Requests, AdCalls, Texts and Lines gather the outcome. Dispose belongs to the test,
 * since it checks the log.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using PennyRow.Game.Sdk.CashOut;
using QuorvelNS;

namespace PennyRow.Tests.Game.Sdk;

/// <summary>The SDK without the game, on a device and before services that do only what a test tells them.</summary>
internal sealed class SdkRig : IDisposable, IAssets, IWeb, ILog, IDevice, IKeyValueStore, IMediationSdk, IAttributionSdk
{
    /// <summary>
    /// An eighth has an exact binary form, so summed frame times carry no rounding error and tests
    /// may compare them for equality.
    /// </summary>
    public const float FrameSeconds = 0.125f;

    /// <summary>
    /// Tests make their variants by replacing pieces of this text. A piece that no longer matches
    /// is left unreplaced without an error, so spacing and order matter here.
    /// </summary>
    public const string GoodConfig = """
        {"gameName":"Game","androidAttributionAppkey":"attr","androidMediationAppid":"app","androidMediationKey":"hush",
        "androidMediationRewardPlacementId":"video","androidMediationInterstitialPlacementId":"inter",
        "androidMediationBannePlacementId":"strip","bannerWidth":0,"bannerHeight":0,"debug":false}
        """;

    private readonly VirtualClock clock = new(new DateTime(2026, 3, 1));
    /// <summary>
    /// Filled when the SDK registers its placements, by id; Report throws for an id that is not in
    /// it.
    /// </summary>
    private readonly Dictionary<string, Action<AdReport>> placements = [];
    /// <summary>
    /// Nothing is taken out again, so a placement that has loaded once stays ready, even after it
    /// was shown.
    /// </summary>
    private readonly HashSet<string> loaded = [];
    private readonly Runtime run;
    private string? config;

    public SdkRig()
    {
        var settings = new GameSettings
        {
            RemoteSettingsUrl = "",
            LogHost = "https://log",
            CashHost = "",
            CashSecret = "",
            CashIsDemo = true,
            CashOutView = default,
            Debug = false,
        };
        // Metrics and Audio are null: code that comes to use them under this rig fails at once.
        // The rig is among the services as the mediation and attribution SDK.
        run = new Runtime(new Platform
        {
            Clock = clock,
            Random = new Random(1),
            Log = this,
            Store = this,
            Assets = this,
            Metrics = null!,
            Web = this,
            Audio = null!,
            Device = this,
            Services = [settings, this],
        }, Screen.DefaultWidth);
    }

    public Reachability Network { get; set; } = Reachability.LocalNetwork;
    /// <summary>
    /// Asked once per request, after the request was added to Requests, so a script can find its
    /// place with Requests.Count - 1.
    /// </summary>
    public Func<WebResponse> Server { get; set; } = () => new WebResponse(200, "", null);
    public Action<AttributionInfo> Attribute { get; private set; } = null!;
    /// <summary>
    /// The string half of the key-value store. Fill it before Start to give the SDK a saved state.
    /// </summary>
    public Dictionary<string, string> Texts { get; } = [];
    public List<string> Lines { get; } = [];
    public List<string> AdCalls { get; } = [];
    public List<(double Time, WebRequest Request)> Requests { get; } = [];

    /// <summary>An error that the SDK logs fails the test, as one that the game logs does.</summary>
    private List<string> Errors { get; } = [];

    /// <summary>
    /// Worked out anew each time it is read, so it takes in requests sent since. Requests to other
    /// addresses are passed over.
    /// </summary>
    public IEnumerable<Dictionary<string, string>[]> Batches => Requests
        .Where(sent => sent.Request.Url == "https://log/logstores/sdklog/track")
        .Select(sent => JsonNode.Parse(sent.Request.Body)!["__logs__"].Deserialize<Dictionary<string, string>[]>()!);

    string IDevice.ApplicationId => "app.id";
    string IDevice.DataFolder => "";
    SystemLanguage IDevice.Language => default;
    string IDevice.Country => "US";
    string IDevice.Model => "Model";
    string IDevice.Name => "Name";
    string IDevice.OperatingSystem => "System";
    string IDevice.DeviceId => "device";
    string IDevice.InstallId => "install";
    string IDevice.AdvertisingId => "";
    bool IDevice.ScreenMaySleep { get; set; }

    public Quorvel Start(string? configFile = GoodConfig)
    {
        // Set before the SDK is created, as Text hands it out when the SDK reads its file. Null
        // stands for a missing file.
        config = configFile;
        // The game's bridge is kept from starting: it would take the attribution listener for itself.
        Node.Create("Bridge").Add(new PAYOManager { Enabled = false });
        return Node.Create("Sdk").Add<Quorvel>();
    }

    public void Wait(float seconds)
    {
        // A length between two frames is rounded up: 0.3 seconds takes three frames, or 0.375. The
        // clock moves first, so that the step already sees the new time.
        for (; seconds > 0; seconds -= FrameSeconds)
        {
            clock.Advance(FrameSeconds);
            run.Step(FrameSeconds);
        }
    }

    public void Report(string placement, AdReport report)
    {
        // Marked before the callback runs, so that IsReady is already true for code that asks from
        // inside it.
        if (report.Signal == AdSignal.Loaded)
            loaded.Add(placement);
        placements[placement](report);
    }

    /// <summary>The parameters of every uploaded event of that name.</summary>
    public IEnumerable<string> Values(string eventName) =>
        Batches.SelectMany(batch => batch).Where(item => item["ev"] == eventName).Select(item => item["value"]);

    public void Dispose()
    {
        // The runtime goes first, so that what it logs while closing is checked as well.
        run.Dispose();
        Assert.DoesNotContain(Lines, line => line.StartsWith(nameof(LogLevel.Exception), StringComparison.Ordinal));
        Assert.Empty(Errors);
    }

    Task<WebResponse> IWeb.SendAsync(WebRequest request)
    {
        // The time is that of sending. The answer is complete on return, so a test has no real
        // waiting to do.
        Requests.Add((Frame.Time, request));
        return Task.FromResult(Server());
    }

    void ILog.Write(LogLevel level, string message)
    {
        // The prefix is what Dispose looks for. Errors are kept in both lists, without a prefix in
        // Lines.
        Lines.Add(level == LogLevel.Exception ? $"{level} {message}" : message);
        if (level == LogLevel.Error)
            Errors.Add(message);
    }

    string? IAssets.Text(string path) => path == "QuorvelConfig.json" ? config : null;
    Template? IAssets.Template(string path) => null;
    Sprite? IAssets.Sprite(string path) => null;
    Sound? IAssets.Sound(string path) => null;
    void IDevice.Vibrate(Haptic pattern) { }
    bool IDevice.ShowRate() => false;

    /// <summary>
    /// Whole numbers and floats are not stored: reads give the fallback and writes are dropped.
    /// Strings alone come back.
    /// </summary>
    int IKeyValueStore.GetInt(string key, int fallback) => fallback;
    float IKeyValueStore.GetFloat(string key, float fallback) => fallback;
    string IKeyValueStore.GetString(string key, string fallback) => Texts.GetValueOrDefault(key, fallback);
    void IKeyValueStore.SetInt(string key, int value) { }
    void IKeyValueStore.SetFloat(string key, float value) { }
    void IKeyValueStore.SetString(string key, string value) => Texts[key] = value;
    void IKeyValueStore.Flush() { }

    /// <summary>
    /// Keeps the callback and answers nothing until the test calls Attribute.
    /// </summary>
    void IAttributionSdk.Start(AttributionSetup setup, Action<AttributionInfo> changed) => Attribute = changed;
    void IMediationSdk.Init(MediationSetup setup) => AdCalls.Add($"init {setup.Channel} {setup.AppId} {setup.AppKey}");
    void IMediationSdk.Register(AdPlacement placement, Action<AdReport> report) => placements[placement.Id] = report;
    bool IMediationSdk.IsReady(string placementId) => loaded.Contains(placementId);
    void IMediationSdk.Load(string placementId) => AdCalls.Add("load " + placementId);
    void IMediationSdk.Show(string placementId) => AdCalls.Add("show " + placementId);
    void IMediationSdk.ShowBanner(string placementId, BannerPos pos) => AdCalls.Add($"show {placementId} {pos}");
    void IMediationSdk.ReShowBanner(string placementId) => AdCalls.Add("reshow " + placementId);
    void IMediationSdk.HideBanner(string placementId) => AdCalls.Add("hide " + placementId);
    void IMediationSdk.RemoveBanner(string placementId) => AdCalls.Add("remove " + placementId);
}
