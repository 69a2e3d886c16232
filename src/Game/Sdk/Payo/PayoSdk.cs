/*
 * Ties the cash-out feature to one scene component. OnWake registers the component and builds the
 * achievement and callback managers, and Init then starts a load of the rule configuration.
 * LoadConfigFinish keeps the result, reports it and, if the configuration is OK, opens the UI and
 * creates payoPopManager, whose presence is what hasPayo tests. The static methods forward to the
 * current instance, and without one a setter's argument is dropped. The UI interface and the log
 * delegate therefore have to be set after OnWake, but before the configuration arrives if they are
 * to take part in the opening.
 */
using PennyRow.Game.Sdk.CashOut;

namespace PayoNS;

/// <summary>The cash-out SDK's entry point. The feature stays closed until a rule configuration opens it.</summary>
public sealed class PayoSdk : Component
{
    public const string PAYO_SDK_VERSION = "0.0.3";

    private static readonly RunLocal<PayoSdk?> current = new(() => null);

    public bool debug;

    private InitInfo initInfo;
    private PayoConfig? payoConfig;
    private bool hasInit;
    private Action<string>? showRewardAdDelegate;
    private Action<string, Dictionary<string, string?>>? collectLog;
    private Action? cashChanged;
    private PayoAchievementManager achievementManager = null!;
    private PayoUIInterface? payoUIInterface;

    public static PayoSdk? instance => current.Value;

    /// <summary>The feature is open.</summary>
    public static bool hasPayo => instance?.payoPopManager != null;

    public PayoCallbackManager payoCallbackManager { get; private set; } = null!;

    /// <summary>Null until the feature opens.</summary>
    public PayoPopManager? payoPopManager { get; private set; }

    internal static string RUlE_URL => GameSettings.Current.CashHost + "/v1/rule/get";
    internal static string CASH_URL => GameSettings.Current.CashHost + "/v1/cash/review";
    internal static string TIME_UTL => GameSettings.Current.CashHost + "/timestamp";
    internal static string SECRET => GameSettings.Current.CashSecret;

    public static void Init(InitInfo initInfo) => instance?.InnerInit(initInfo);

    public static void SetPayoUIInterface(PayoUIInterface ui)
    {
        PayoBase.Log("set UI interface");
        instance?.payoUIInterface = ui;
    }

    public static void SetCollectLogDelegate(Action<string, Dictionary<string, string?>> callback) =>
        instance?.collectLog = callback;

    /// <summary>Told after the cash balance has changed, by whichever panel, the game's or the SDK's own.</summary>
    public static void SetCashChangeDelegate(Action callback) => instance?.cashChanged = callback;

    /// <summary>How the SDK's own collect panel asks for a video. The answer is <see cref="CollectAdFinish"/>.</summary>
    public static void SetShowAdDelegate(Action<string> callback) => instance?.showRewardAdDelegate = callback;

    public static PayoAchievementManager? GetAchievementManager() => instance?.achievementManager;

    /// <summary>
    /// Falls back to the default value when there is no instance. Before Init the field still holds
    /// its default too, so a request body must not be built that early.
    /// </summary>
    public static InitInfo GetInitInfo() => instance?.initInfo ?? default;

    /// <summary>Makes an offer on the SDK's own collect panel, if the rules allow one.</summary>
    public static void ShowCollectWithEvent(string name)
    {
        // Asking already advances the event's cool-down or rolls its chance, so call this once per
        // occurrence and never just to probe.
        if (instance?.payoPopManager?.CanShow(name) is not { } result)
            return;

        if (result.canShow)
            instance.payoUIInterface?.ShowCollectPanel(name, result);
        else
            PayoBase.Log($"event {name} can't show as the poprule block.besause {result.reason}");
    }

    public static void CollectAdFinish(bool isSuccess)
    {
        if (!hasPayo)
            return;

        // A watched ad is counted and saved before the panel is told. A failed one reaches the
        // panel without being counted.
        if (isSuccess)
            instance!.achievementManager.CountAd().Save();
        instance!.payoUIInterface?.CollectAdFinish(isSuccess);
    }

    public PayoConfig? GetPayoConfig() => payoConfig;

    public void TryToPlayAd(string eventName) => showRewardAdDelegate?.Invoke(eventName);

    internal void CashChanged() => cashChanged?.Invoke();

    protected override void OnWake()
    {
        // A second component destroys its own node and leaves before any manager is made, so the
        // first one stays the target of the static calls.
        if (instance != null)
        {
            PayoBase.Log("payo:object exists!");
            Node.Destroy();
            return;
        }

        current.Value = this;
        PayoBase.SetDebug(debug);
        achievementManager = new PayoAchievementManager(this);
        payoCallbackManager = new PayoCallbackManager(this, achievementManager);
    }

    private void InnerInit(InitInfo info)
    {
        // Just the first call counts. The flag is set before the load starts, so calling Init
        // again does not repeat a load that brought no configuration.
        if (hasInit)
            return;

        PayoBase.Log("payo:init the sdk object!");
        (hasInit, initInfo) = (true, info);
        new PayoConfigManager(this, LoadConfigFinish, info).LoadConfig();
    }

    private void LoadConfigFinish(PayoConfig? config)
    {
        if (config == null)
            return;

        payoConfig = config;
        // Goes out for a closed configuration too, with is_open "0", whereas payo_status follows
        // only after an opening.
        UploadLog("payo_open", new() { ["payo_sdk_version"] = PAYO_SDK_VERSION, ["is_open"] = config.IsOK() ? "1" : "0" });
        if (!config.IsOK())
            return;

        OpenPayo(config);
        // The log store knows the key by this spelling.
        UploadLog("payo_status", new() { ["archieves"] = PayoJson.Write(PayoStore.GetAll()) });
    }

    private void OpenPayo(PayoConfig config)
    {
        Log.Info($"open payo for{payoUIInterface} {config} {payoCallbackManager}");
        // The UI is called while payoPopManager is still null, so inside OpenPayo hasPayo is false
        // and ShowCollectWithEvent does nothing. SetPPEnter has to come after the assignment, or
        // it would be handed false.
        payoUIInterface?.OpenPayo(config, payoCallbackManager);
        payoPopManager = new PayoPopManager(config);
        PAYOManager.Instance.SetPPEnter(hasPayo);
    }

    private void UploadLog(string name, Dictionary<string, string?> parameters)
    {
        PayoBase.Log($"upload log:{name} {PayoJson.Write(parameters)}");
        // Events are not queued: one raised before a delegate is set is only written to the debug
        // log.
        collectLog?.Invoke(name, parameters);
    }
}
