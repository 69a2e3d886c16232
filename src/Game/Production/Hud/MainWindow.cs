/*
 * Runs the HUD over the street as a host for a list of parts. InitCtrl binds the nodes and builds
 * the parts, so it has to run before InitMsg, which opens them and ticks them once. From then on
 * Update gives each part its frame, and a tick whenever the ticker fires. Pointer events on etCtrl
 * are sent on as Ctrl messages, so their handlers need no reference to this window. The static
 * methods close the map and reopen the HUD; ReturnToStreet closes the dialog group first.
 */
using PennyRow.Game.Production.Map;
using PennyRow.Game.Production.Overview;
using PennyRow.Game.Rewards.Chests;
using PennyRow.Game.Rewards.Orders;
using PennyRow.Game.Rewards.Shop;
using PennyRow.Game.Rewards.SignIn;
using PennyRow.Game.Rewards.Vip;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Game.Production.Hud;

/// <summary>The HUD over the street. It is closed while the map is shown.</summary>
public sealed class MainWindow : BaseWindowWrapper<MainWindow>
{
    public const float CollectEffectSeconds = 1.5f;

    private readonly Ticker ticker = new();
    private HudPart[] parts = [];
    private EventTrigger etCtrl = null!;
    private Node collectEffect = null!;
    private Routine? coDelay;

    // Where flying icons land.
    public Image imgCash => Node.Get<Image>("top_container/cash");
    public Image imgSuperCash => Node.Get<Image>("top_container/super cash");
    public Image imgPayoCash => Node.Get<Image>("top_container/PayoCash");
    public Button btnChest => Node.Get<Button>("top_container/btnChest");

    /// <summary>Clears away whatever stands between the player and the street.</summary>
    public static void ReturnToStreet()
    {
        WindowMgr.Instance.CloseGroupWindow(WindowInfo.DialogGroup);
        LeaveMap();
    }

    /// <summary>Brings the HUD back. A dialog that greets the player in the street stays open.</summary>
    public static void LeaveMap()
    {
        WindowMgr.Instance.CloseWindow<MapWindow>();
        WindowMgr.Instance.OpenWindow<MainWindow>();
        Send.SendMsg(SendType.MainWindowShow, true);
    }

    protected override void InitCtrl()
    {
        etCtrl = Node.Get<EventTrigger>("etCtrl");
        collectEffect = Node.Child("collectEffect");
        // A part gets its Open, Frame and Tick calls only by being in this list, and gets them in
        // this order.
        parts =
        [
            new HudWallet(Node),
            new HudIncome(Node),
            new HudMap(Node),
            new HudPayoCash(Node),
            new HudGates(Node),
            new HudShop(Node),
            new HudChests(Node),
            new HudSign(Node),
            new HudVip(Node),
            new OrderProxy(Node),
            new HudBoosts(Node),
        ];
    }

    protected override void InitMsg()
    {
        PassOn(PointerEventKind.Down, SendType.CtrlDown);
        PassOn(PointerEventKind.Drag, SendType.CtrlDrag);
        PassOn(PointerEventKind.Up, SendType.CtrlUp);
        PassOn(PointerEventKind.Wheel, SendType.CtrlWheel);
        WhileOpen.On(SendType.CollectEffect, ShowCollectEffect);
        WhileOpen.On(Node.Get<Button>("imgButtom/btnList"), WindowMgr.Instance.OpenWindow<StoreListWindow>);

        foreach (var part in parts)
            part.Open(WhileOpen);
        // Comes after the loop, so every part is open before the first is ticked, and countdowns
        // need not wait for the ticker.
        TickParts();
    }

    protected override void Update()
    {
        foreach (var part in parts)
            part.Frame();
        if (ticker.Tick())
            TickParts();
    }

    private void PassOn(PointerEventKind kind, SendType message) =>
        WhileOpen.On(etCtrl, kind, pointer => Send.SendMsg(message, pointer));

    private void TickParts()
    {
        foreach (var part in parts)
            part.Tick();
    }

    private void ShowCollectEffect()
    {
        // A message that comes while the effect plays is dropped, not queued: two messages one
        // second apart give one effect, hidden 1.5 seconds after the first. Without this, the
        // first routine would hide the second effect too early.
        if (coDelay is { IsRunning: true })
            return;

        // Nothing here moves the node back, so later plays rely on the field and not on its path
        // under the HUD.
        collectEffect.SetParent(UIRootTwoD.Instance.tipCanvas);
        collectEffect.Active = true;
        collectEffect.Get<Animator>().Play("Collect");
        coDelay = After(CollectEffectSeconds, () => collectEffect.Active = false);
    }
}
