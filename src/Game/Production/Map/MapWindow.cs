/*
 * Builds a WorldView for each world that has a node on the map and sends taps on its tiles to
 * OnAreaClick, which buys an area or brings out its travel button. Panel changes go through
 * ShowPanel, which asks at most one panel to be out, and the tiles take from isShow whether to
 * hide their labels. Tiles are redrawn on gold and unlock messages, and also on the ticker,
 * because a tile's waiting coins depend on time.
 */
using PennyRow.Game.Growth.SidePanels;
using PennyRow.Game.Production.Areas;
using PennyRow.Game.Production.Hud;
using PennyRow.Game.Rewards.Expeditions;

namespace PennyRow.Game.Production.Map;

/// <summary>The map of both worlds, where areas are bought and travelled to. It takes the HUD's place.</summary>
public sealed class MapWindow : BaseWindowWrapper<MapWindow>
{
    private readonly Ticker ticker = new();
    private readonly List<WorldView> worldList = [];
    private HudPart[] parts = [];
    private Button btnClose = null!;
    private Button btnSetting = null!;
    private Button btnClosePopup = null!;
    private SidePanel[] panels = [];

    protected override void InitCtrl()
    {
        btnClose = Node.Get<Button>("top_container/btnClose");
        btnSetting = Node.Get<Button>("top_container/btnSetting");
        btnClosePopup = Node.Get<Button>("btnClosePopup");
        panels = [Node.Get<CollectPlane>("Collect"), Node.Get<PrestigePlane>("Prestige")];
        parts = [new HudWallet(Node), new ExpeditionButton(Node.Child("btnExpedition"))];

        var map = Node.Child("Map");
        foreach (var world in WorldMgr.Instance.WorldDic.Values)
        {
            // A world with no node of its name under Map gets no view, so none of its areas can be
            // tapped here.
            if (map.Find(world.refWorld.WorldName) is { } land)
                worldList.Add(new WorldView(land, world, OnAreaClick));
        }
    }

    protected override void OnPreOpen()
    {
        ticker.Restart();
        worldList.ForEach(world => world.HideButtons());
        foreach (var panel in panels)
            panel.Reset();
        btnClosePopup.Active = false;
        // Runs after the panels are reset, because whether the tiles count as covered is read from
        // isShow.
        RefreshAreas();
    }

    protected override void InitMsg()
    {
        WhileOpen
            .On(btnClose, MainWindow.LeaveMap)
            .On(btnSetting, WindowMgr.Instance.OpenWindow<SettingWindow>)
            .On(btnClosePopup, () => ShowPanel(null), silent: true)
            .On(SendType.GoldChange, RefreshAreas)
            .On(SendType.AreaUnlock, RefreshAreas);
        // The toggle of a panel that is already out passes null, which puts all panels away.
        // Otherwise its panel takes the place of the other.
        foreach (var panel in panels)
            WhileOpen.On(panel.Toggle, () => ShowPanel(panel.isShow ? null : panel));
        foreach (var part in parts)
            part.Open(WhileOpen);
        TickParts();
    }

    protected override void Update()
    {
        if (!ticker.Tick())
            return;

        RefreshAreas();
        TickParts();
    }

    private void RefreshAreas() => worldList.ForEach(world => world.Refresh(covered: panels.Any(panel => panel.isShow)));

    private void TickParts()
    {
        foreach (var part in parts)
            part.Tick();
    }

    private void ShowPanel(SidePanel? shown)
    {
        foreach (var panel in panels)
        {
            panel.Show(panel == shown);
            panel.Shade(shown != null && panel != shown);
        }
        btnClosePopup.Active = shown != null;
        RefreshAreas();
    }

    private void OnAreaClick(AreaInfo area)
    {
        // The tapped ID goes to every land, so a button left out for another area, even in the
        // other world, shrinks away as this one comes out.
        if (area.IsUnlock)
            worldList.ForEach(world => world.ToggleButton(area.areaID));
        else if (area.CanUnlock())
            area.Unlock();
        else
            MiniTipWindow.Instance.ShowTip("Not Enough Cash");
    }
}
