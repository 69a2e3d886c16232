using PennyRow.Game.Framework.Remote;

namespace PennyRow.Game.App;

/// <summary>Starts the game, and tells it when the player leaves and comes back.</summary>
public sealed class Launch : SceneSingleton<Launch>
{
    /// <summary>Start-up has finished.</summary>
    public bool init { get; private set; }

    protected override void OnWake()
    {
        Log.Info("Launch is waking");
        Util.AddMissingComponent<CoDelegator>(Node);
        Util.AddMissingComponent<SoundMgr>(Node);
        Platform.Current.Device.ScreenMaySleep = false;
    }

    protected override void OnStart() => CoDelegator.StartRoutine(StartUp());

    protected override void OnFocus(bool focused)
    {
        if (!init)
            return;

        TimeMgr.Instance.OnFocus(focused);
        Send.SendMsg(focused ? SendType.CheckOffline : SendType.SaveLastTime);
    }

    protected override void OnQuit() => Send.SendMsg(SendType.SaveLastTime);

    // Later managers read earlier ones while they start, so the order matters.
    private static void InitManagers()
    {
        JsonMgr.Instance.Init();
        TimeMgr.Instance.Init();
        SettingsMgr.Instance.Init();
    }

    private IEnumerable<Wait> StartUp()
    {
        GameStateMgr.Instance.SwitchState(GameState.Loading);
        yield return Wait.For(CoDelegator.StartRoutine(RefDataMgr.Instance.Init()));

        InitManagers();
        RefLanguage.CurLang = Platform.Current.Device.Language;
        GameStateMgr.Instance.SwitchState(GameState.Main);
        init = true;
    }
}
