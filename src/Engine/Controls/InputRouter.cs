namespace PennyRow.Engine.Controls;

public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    H,
    J,
    O,
}

/// <summary>
/// Takes the host's input as events and hands it to the controls at the start of the next frame,
/// so a press and release between two frames is still a tap. There is one pointer.
/// </summary>
public sealed class InputRouter
{
    private const float DragThreshold = 22;
    private const float WheelStep = 190;

    private readonly Queue<Action> queue = new();
    private readonly HashSet<Key> keysDown = [];
    private Control? held;
    private Vector2 pressedAt;
    private bool dragging;

    public Vector2 Pointer { get; private set; }
    public bool PressedThisFrame { get; private set; }
    public bool ReleasedThisFrame { get; private set; }

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Typing
    {
        get;
        internal set
        {
            field?.OnFocus(false);
            field = value;
            field?.OnFocus(true);
        }
    }

    /// <summary>Whether a key went down in this frame. Keys that a text field takes do not count.</summary>
    public bool WentDown(Key key) => keysDown.Contains(key);

    public void Press(Vector2 point) => queue.Enqueue(() => OnPress(point));

    public void Move(Vector2 point) => queue.Enqueue(() => OnMove(point));

    public void Release(Vector2 point) => queue.Enqueue(() => OnRelease(point));

    /// <summary>Positive notches are the wheel rolled away from the player, which shows what is further up.</summary>
    public void Wheel(Vector2 point, float notches) => queue.Enqueue(() =>
    {
        if (DragTaker(ControlAt(point)) is { } target)
        {
            float distance = notches * WheelStep;
            target.OnWheel(new PointerEvent(point, target is ScrollView { Horizontal: true } ? new(distance, 0) : new(0, -distance)));
        }
    });

    public void KeyDown(Key key) => queue.Enqueue(() =>
    {
        if (Typing != null)
            Typing.OnKey(key);
        else
            keysDown.Add(key);
    });

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => queue.Enqueue(() => Typing?.Insert(text));

    /// <summary>The control that a press at a point of the screen would reach.</summary>
    public static Control? ControlAt(Vector2 point) => FlatScene.Pick<Control>(point, inScene: false);

    internal void Dispatch()
    {
        keysDown.Clear();
        PressedThisFrame = ReleasedThisFrame = false;
        while (queue.TryDequeue(out var deliver))
            Runtime.Guard(deliver);
    }

    internal void Cancel()
    {
        var control = held;
        held = null;
        control?.OnCancel(new PointerEvent(Pointer, default));
    }

    private static Control? DragTaker(Control? control)
    {
        while (control is { TakesDrags: false })
            control = control.Node.Parent?.GetAbove<Control>();
        return control;
    }

    private void OnPress(Vector2 point)
    {
        Cancel();
        (Pointer, pressedAt, dragging, PressedThisFrame) = (point, point, false, true);
        held = ControlAt(point);
        if (held != Typing)
            Typing = null;
        held?.OnPress(new PointerEvent(point, default));
    }

    private void OnMove(Vector2 point)
    {
        var pointer = new PointerEvent(point, point - Pointer);
        Pointer = point;
        if (!dragging && Vector2.Distance(point, pressedAt) >= DragThreshold && DragTaker(held) is { } taker)
        {
            dragging = true;
            pointer = pointer with { Movement = point - pressedAt };
            if (taker != held)
            {
                Cancel();
                held = taker;
                taker.OnPress(new PointerEvent(pressedAt, default));
            }
        }

        if (dragging)
            held?.OnDrag(pointer);
    }

    private void OnRelease(Vector2 point)
    {
        if (point != Pointer)
            OnMove(point);

        var control = held;
        (held, ReleasedThisFrame) = (null, true);
        control?.OnRelease(new PointerEvent(point, default), inside: ControlAt(point) == control);
    }
}
