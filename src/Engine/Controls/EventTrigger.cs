namespace PennyRow.Engine.Controls;

public enum PointerEventKind
{
    Down,
    Drag,
    Up,
    Wheel,
}

/// <summary>Reports the pointer as it is, for a surface that makes its own sense of it.</summary>
public sealed class EventTrigger : Control
{
    private readonly Action<PointerEvent>?[] listeners = new Action<PointerEvent>?[Enum.GetValues<PointerEventKind>().Length];

    internal override bool TakesDrags => true;

    public void AddListener(PointerEventKind kind, Action<PointerEvent> listener) => listeners[(int)kind] += listener;

    public void RemoveListener(PointerEventKind kind, Action<PointerEvent> listener) => listeners[(int)kind] -= listener;

    internal override void OnPress(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);

    internal override void OnDrag(PointerEvent pointer) => Raise(PointerEventKind.Drag, pointer);

    internal override void OnRelease(PointerEvent pointer, bool inside)
    {
        // Something has come up over the surface since the press, so this must not pass for a tap.
        if (!inside)
            OnDrag(pointer);
        Raise(PointerEventKind.Up, pointer);
    }

    internal override void OnCancel(PointerEvent pointer) => OnRelease(pointer, inside: false);

    internal override void OnWheel(PointerEvent pointer) => Raise(PointerEventKind.Wheel, pointer);

    private void Raise(PointerEventKind kind, PointerEvent pointer) => listeners[(int)kind]?.Invoke(pointer);
}
