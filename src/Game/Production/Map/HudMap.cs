using PennyRow.Game.Production.Hud;
using PennyRow.Game.Rewards.Expeditions;

namespace PennyRow.Game.Production.Map;

/// <summary>The HUD's way to the map, with a badge while an expedition waits there to be collected.</summary>
public sealed class HudMap(Node hud) : HudPart
{
    private readonly Button btnMap = hud.Get<Button>("imgButtom/btnMap");
    private readonly Node imgMapTip = hud.Child("imgButtom/btnMap/Image");

    public override void Open(Subscriptions whileOpen) => whileOpen.On(btnMap, OpenMap);

    public override void Tick() => imgMapTip.Active = ExpeditionMgr.Instance.IsComplete();

    private static void OpenMap()
    {
        Send.SendMsg(SendType.MainWindowShow, false);
        WindowMgr.Instance.CloseWindow<MainWindow>();
        WindowMgr.Instance.OpenWindow<MapWindow>();
    }
}
