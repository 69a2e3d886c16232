using System.Diagnostics.CodeAnalysis;
using PayoNS;
using QuorvelNS;

namespace PennyRow.Game.Sdk.CashOut;

/// <summary>The game's side of cashing out: it starts the SDK once the install's origin is known, and makes its offers.</summary>
public sealed class PAYOManager : SceneSingleton<PAYOManager>
{
    public const string PP_COUNT_KEY = "PPCount";

    /// <summary>An install's first moments go under an event of their own, whatever brought them.</summary>
    private const int FreeMoments = 2;

    public PayoUIImpl payoUIInterface = null!;

    private bool canInit;
    private bool isInit;

    /// <summary>The moments for an offer that there have ever been.</summary>
    public int PPCount { get => m_PPCount.Value; set => m_PPCount.Value = value; }

    public bool CanShowPPEnter { get; private set; }

    // On first use: a moment counts even in a launch in which the SDKs never start.
    private Saved<int> m_PPCount => field ??= Saved.Int(PP_COUNT_KEY);

    /// <summary>The in-house SDK has started.</summary>
    public void SetInit()
    {
        canInit = true;
        if (isInit)
            Init();
    }

    public void SetPPEnter(bool value)
    {
        CanShowPPEnter = value;
        Send.SendMsg(SendType.ShowPayPalBtn);
    }

    /// <summary>A moment at which cash may be offered. The server's rules decide whether it is.</summary>
    public void ShowCollect(string eventName)
    {
        string name = PPCount < FreeMoments ? CashEvents.FreePP : eventName;
        PPCount = SaveRanges.Held(PPCount, 1);
        if (CanShowPP(name, out var result))
            ShowCollectWindow(name, result);
        else
            Log.Info($"event {name} can't show as the poprule block");
    }

    /// <param name="result">Null while the feature is closed.</param>
    public bool CanShowPP(string eventName, [NotNullWhen(true)] out CanShowResult? result)
    {
        result = PayoSdk.instance?.payoPopManager?.CanShow(eventName);
        return result is { canShow: true };
    }

    public void ShowCollectWindow(string eventName, CanShowResult result) => PayoCollectWindow.Instance.Show(eventName, result);

    public void ShowCenter()
    {
        if (payoUIInterface.centerCanvasType == CenterCanvasType.MulitTarget)
            WindowMgr.Instance.OpenWindow<PayoMulitTargetWindow>();
        else
            WindowMgr.Instance.OpenWindow<PayoAmountTargetWindow>();
    }

    protected override void OnStart()
    {
        isInit = true;
        if (canInit)
            Init();
    }

    private static void GetAttribution(AttributionInfo info)
    {
        PayoBase.Log("get attribution correct");
        var identity = Quorvel.GetStaticInfo()!;
        PayoSdk.Init(new InitInfo(identity.gameName, "gameversion", identity.deviceid, info.network));
        PayoLanguage.SetLanguage(PAYO_LANGUAGE.en);
    }

    private void Init()
    {
        PayoSdk.SetCollectLogDelegate(Quorvel.Log);
        // Every view of the balance, the HUD's among them, hears of a change from wherever it was made.
        PayoSdk.SetCashChangeDelegate(() => Send.SendMsg(SendType.PayPalChange));
        PayoSdk.SetPayoUIInterface(payoUIInterface);
        Quorvel.SetAttributionInfoListener(GetAttribution);
    }
}
