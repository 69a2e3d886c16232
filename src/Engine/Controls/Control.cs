namespace PennyRow.Engine.Controls;

/// <param name="Position">On the screen.</param>
/// <param name="Movement">Since the previous event; for the wheel, the drag that would scroll as far.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement);

/// <summary>A widget that catches the pointer, so that nothing behind it does. On its own it is a wall.</summary>
public class Control : Widget
{
    /// <summary>Whether drags and the wheel are for this control. Otherwise they go to the nearest one above it that wants them.</summary>
    internal virtual bool TakesDrags => false;

    internal virtual void OnPress(PointerEvent pointer)
    {
    }

    internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    internal virtual void OnRelease(PointerEvent pointer, bool inside)
    {
    }

    /// <summary>The press ends without a release: a drag took it over, or the game lost focus.</summary>
    internal virtual void OnCancel(PointerEvent pointer)
    {
    }

    internal virtual void OnWheel(PointerEvent pointer)
    {
    }
}
