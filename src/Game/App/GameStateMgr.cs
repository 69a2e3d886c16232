using PennyRow.Game.Production.Driver;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Game.App;

public enum GameState
{
    None,
    Loading,
    Main,
}

public sealed class GameStateMgr : Singleton<GameStateMgr>
{
    private const int LastWindowGroup = 4;

    public GameState curState { get; private set; }

    public void SwitchState(GameState state)
    {
        if (state == curState)
            Log.Error("The Same State, Please Check Code");

        curState = state;
        for (int group = 0; group <= LastWindowGroup; group++)
            WindowMgr.Instance.CloseGroupWindow(group);

        if (state == GameState.Loading)
        {
            WindowMgr.Instance.OpenWindow<LoadingWindow>();
        }
        else if (state == GameState.Main)
        {
            WindowMgr.Instance.OpenWindow<MainWindow>();
            BattleMgr.Instance.StartBattle();
            // Loading leaves the tables' text and the building of the street behind it. Handing that back now costs part
            // of one frame, the loading screen's last; left to itself, the collector would keep the space all session.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Log.Info("The street is open");
        }
    }
}
