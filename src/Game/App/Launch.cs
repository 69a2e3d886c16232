/*
 * Brings the game from launch to its main screen, then passes on changes of focus and the quit.
 * Waking attaches the components that start-up relies on, and starting hands a routine to
 * CoDelegator. That routine shows the loading state, waits for the reference data, initialises the
 * managers in order and enters the main state. Only then does it set the init flag, which the
 * frame and focus handlers check before they touch a manager.
 */
using PennyRow.Game.Framework.Remote;
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Growth.BuildTimers;
using PennyRow.Game.Growth.Flyers;
using PennyRow.Game.Growth.Income;
using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Growth.Offline;
using PennyRow.Game.Growth.RvTimers;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Currencies;
using PennyRow.Game.Production.Driver;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;
using PennyRow.Game.Production.Tutorial;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Expeditions;
using PennyRow.Game.Rewards.Orders;
using PennyRow.Game.Rewards.SignIn;
using PennyRow.Game.Rewards.Skins;
using PennyRow.Game.Rewards.Vip;

namespace PennyRow.Game.App;

/// <summary>Starts the game, and tells it when the player leaves and comes back.</summary>
public sealed class Launch : SceneSingleton<Launch>
{
    /// <summary>Start-up has finished.</summary>
    public bool init { get; private set; }

    protected override void OnWake()
    {
        Log.Info("Launch is waking");
        // Must be in place before OnStart, which hands the start-up routine to CoDelegator.
        Util.AddMissingComponent<CoDelegator>(Node);
        Util.AddMissingComponent<SoundMgr>(Node);
        Platform.Current.Device.ScreenMaySleep = false;
    }

    protected override void OnStart() => CoDelegator.StartRoutine(StartUp());

    protected override void Update()
    {
        if (init)
            TimeMgr.MarkAlive();
    }

    protected override void OnFocus(bool focused)
    {
        if (!init)
            return;

        // Both managers hear of the change before the message goes out: CheckOffline on return,
        // SaveLastTime on leaving.
        OfflineMgr.Instance.OnFocus(focused);
        TimeMgr.Instance.OnFocus(focused);
        Send.SendMsg(focused ? SendType.CheckOffline : SendType.SaveLastTime);
    }

    protected override void OnQuit()
    {
        // Quitting counts as losing focus, so OfflineMgr gets the same call and listeners the same
        // SaveLastTime message.
        OfflineMgr.Instance.OnFocus(false);
        Send.SendMsg(SendType.SaveLastTime);
    }

    // Later managers read earlier ones while they start, so the order matters.
    private static void InitManagers()
    {
        JsonMgr.Instance.Init();
        TimeMgr.Instance.Init();
        BattleMgr.Instance.Init();
        CurrencyMgr.Instance.Init();
        SignMgr.Instance.Init();
        SettingsMgr.Instance.Init();
        SkinMgr.Instance.Init();
        WorldMgr.Instance.Init();
        AreaMgr.Instance.Init();
        BuildTimeMgr.Instance.Init();
        ManagerMgr.Instance.Init();
        TransportMgr.Instance.Init();
        StoreMgr.Instance.Init();
        LessorMgr.Instance.Init();
        BoostMgr.Instance.Init();
        IncomeCashMgr.Instance.InitList();
        AdRewardMgr.Instance.Init();
        OfflineMgr.Instance.Init();
        ExpeditionMgr.Instance.Init();
        ChestMgr.Instance.Init();
        TutorialMgr.Instance.Init();
        FlyRewardMgr.Instance.Init();
        VipCustomerMgr.Instance.Init();
        IncomeRewardMgr.Instance.Init();
        OrderMgr.Instance.Init();
    }

    private IEnumerable<Wait> StartUp()
    {
        GameStateMgr.Instance.SwitchState(GameState.Loading);
        // Holds the routine here until the reference data has loaded, so that no manager
        // initialises before it.
        yield return Wait.For(CoDelegator.StartRoutine(RefDataMgr.Instance.Init()));

        InitManagers();
        RefLanguage.CurLang = Platform.Current.Device.Language;
        // Opens the main window and starts the battle through BattleMgr, so the managers and the
        // language must be set by now.
        GameStateMgr.Instance.SwitchState(GameState.Main);
        init = true;
    }
}
