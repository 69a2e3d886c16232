namespace PennyRow.Engine.Widgets;

/// <summary>A component with a rectangle. It shows under the <see cref="Canvas"/>, or under a <see cref="Billboard"/> in the scene.</summary>
public abstract class Widget : Component
{
    public Rect Rect => Node.Rect!;

    internal override void OnAdded() => Node.EnsureRect();
}

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(IPainter painter, float alpha);
}

/// <summary>Fades everything below it, or stops it taking taps.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesTaps { get; set; } = true;
}

/// <summary>Cuts what is below it to its rectangle, for drawing and for taps.</summary>
public sealed class Clip : Widget;

/// <summary>Says that its node fills the screen with no gaps, so that nothing behind it need be drawn.</summary>
public sealed class Backdrop : Widget;

/// <summary>
/// Keeps the scene's billboards out from under its rectangle: one that would be partly hidden by it is neither drawn
/// nor tapped, so that nothing which can be tapped peeks out from behind the canvas.
/// </summary>
public sealed class Cover : Widget
{
    /// <summary>
    /// True for a band that is only to be kept clear: a billboard that <see cref="Billboard.Yields"/> moves out of it even
    /// when its spot lies inside, where a spot under any other cover is out of sight, and hidden.
    /// </summary>
    public bool Band { get; set; }

    private protected override void OnLiveChanged(Runtime run) => Enrol(run.Covers, this);
}
