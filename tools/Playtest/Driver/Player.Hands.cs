using PennyRow.Game.Production.Hud;

namespace PennyRow.Playtest.Driver;

// Everything here goes through the game's real input.
public sealed partial class Player
{
    /// <summary>Long enough for a window to open or close.</summary>
    public const float Settle = 0.35f;

    private const int DragSteps = 8;

    /// <summary>
    /// The buttons that dismiss a window, in the order to try them: the ways out first, then the ways through, which
    /// take or answer what the window offers.
    /// </summary>
    public static readonly IReadOnlyList<string> WaysOut =
    [
        "btnClose", "btnClosePopup", "EmptyClose", "ReturnButton", "noThanks", "btnCancel", "btnNo",
        "btnOK", "btnCollect", "btnGet", "btnYes",
    ];

    /// <summary>The window over all the others, the street's own HUD aside; null when only the street is open.</summary>
    public static BaseWindow? TopWindow => WindowMgr.Instance.OpenWindows.Where(name => name != nameof(MainWindow))
        .Select(name => WindowMgr.Instance.GetWindow(name)).LastOrDefault();

    private InputRouter Input => Game.Runtime.Input;

    /// <summary>
    /// Taps the first of the ways out, in their order, that a tap would reach: in the top window, or over every window,
    /// as a video ad's. False if none is on screen.
    /// </summary>
    public bool TakeWayOut(IEnumerable<string> ways)
    {
        var top = TopWindow;
        var wayOut = WaysOutOnScreen(ways).FirstOrDefault(node =>
            (node.GetAbove<BaseWindow>() is not { } window || window == top) && node.TryGet<Button>() is { IsLive: true } && CanTap(node));
        if (wayOut != null)
            Tap(wayOut);
        return wayOut != null;
    }

    /// <summary>Closes what is open by its own buttons until only the street and its HUD are left.</summary>
    public void GoBackToStreet()
    {
        for (int tries = 0; tries < 25; tries++)
        {
            if (TopWindow == null && MainWindow.Instance.hasOpen)
                return;
            if (!TakeWayOut(WaysOut))
                Wait(1);
        }

        throw new PlaytestException($"No way back to the street. Open: {string.Join(", ", WindowMgr.Instance.OpenWindows)}; "
            + string.Join(", ", WaysOutOnScreen(WaysOut).Select(node => $"{node.Path} {(node.TryGet<Button>() is { IsLive: true } ? "live" : "dead")} {(CanTap(node) ? "" : "covered")}")));
    }

    /// <summary>Whether a tap at a node's place would reach it, or the button that it is part of.</summary>
    public static bool CanTap(Node node) => Cover(node) == null;

    /// <summary>Taps a node, failing if something covers it, and lets what that starts settle.</summary>
    public void Tap(string path, float settle = Settle) => Tap(Find(path), settle);

    public void Tap(Node node, float settle = Settle)
    {
        if (Cover(node) is { } cover)
            throw new PlaytestException($"A tap on '{node.Path}' would reach {cover}.");

        TapAt(PlaceOf(node));
        Wait(settle);
    }

    public void TapAt(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Step();
    }

    /// <summary>Drags from a node's place by so many screen pixels, y up, and lets go while still moving.</summary>
    public void Drag(string path, float dx, float dy) => DragAt(PlaceOf(Find(path)), new Vector2(dx, dy));

    public void DragAt(Vector2 from, Vector2 by)
    {
        Input.Press(from);
        for (int i = 1; i <= DragSteps; i++)
        {
            Input.Move(from + by * i / DragSteps);
            Step();
        }

        Input.Release(from + by);
        Step();
    }

    /// <summary>Turns the wheel until a node of a list, or of the street, is near the middle or will come no nearer.</summary>
    public Node ScrollTo(string path) => ScrollTo(Find(path));

    public Node ScrollTo(Node node)
    {
        var view = node.GetAbove<ScrollView>();
        var middle = view != null ? PlaceOf(view.Node) : Screen.Size / 2;
        for (float last = float.MaxValue, gap = Gap(); Math.Abs(gap) > 140 && Math.Abs(gap) < last - 1; gap = Gap())
        {
            last = Math.Abs(gap);
            Input.Wheel(view != null ? middle : StreetPoint(middle), Math.Clamp(gap / 330, -5, 5));
            Wait(1.2);
        }

        return node;

        float Gap() => view is { Horizontal: true } ? middle.X - PlaceOf(node).X : PlaceOf(node).Y - middle.Y;
    }

    /// <summary>A point near the middle at which the wheel reaches the street, beside whatever flies over it there.</summary>
    private static Vector2 StreetPoint(Vector2 middle) => ((float[])[0, 0.15f, -0.15f, 0.3f, -0.3f])
        .Select(share => middle + new Vector2(0, share * Screen.Size.Y))
        .FirstOrDefault(point => InputRouter.ControlAt(point)?.Node.TryGet<EventTrigger>() != null, middle);

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Input.KeyDown(key);
        Step();
    }

    /// <summary>What a tap would reach instead of the node; null if nothing is in the way.</summary>
    private static string? Cover(Node node)
    {
        var point = PlaceOf(node);
        if (!new Box2(Vector2.Zero, Screen.Size).Contains(point))
            return "beyond the screen";

        var reached = InputRouter.ControlAt(point)?.Node;
        if (node.GetAbove<Canvas>() == null && (reached == null || reached.TryGet<EventTrigger>() != null))
            reached = Collider.Cast(Runtime.Current.Camera!, point, 500, "Ray")?.Node;

        return reached != null && (IsWithin(reached, node) || (IsWithin(node, reached) && reached.TryGet<Control>() is null or Button))
            ? null
            : reached == null ? "nothing" : $"'{reached.Path}'";
    }

    private IEnumerable<Node> WaysOutOnScreen(IEnumerable<string> ways)
    {
        var shown = Game.Runtime.Root.Descendants().Where(node => node.ActiveInScene).ToList();
        return ways.SelectMany(name => shown.Where(node => node.Name == name));
    }
}
