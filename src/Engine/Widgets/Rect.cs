namespace PennyRow.Engine.Widgets;

/// <summary>
/// A widget's rectangle. Anchors are shares of the parent's rectangle: where they coincide the widget has a size
/// of its own, and where they lie apart it stretches with the parent.
/// </summary>
public sealed class Rect
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly Node node;
    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 extraSize;

    internal Rect(Node node) => this.node = node;

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Box2 Bounds { get; private set; }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SetExtraSize(extraSize + value - Size);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>False for a child that its parent's <see cref="Layout"/> should leave where it is.</summary>
    public bool InLayout { get; set; } = true;

    internal Vector2 AnchorPoint { get; private set; }

    public void SetAnchors(Vector2 min, Vector2 max, Vector2 newPivot)
    {
        (anchorMin, anchorMax, pivot) = (min, max, newPivot);
        Refresh();
    }

    /// <summary>Sets the size beyond what the anchors span.</summary>
    public void SetExtraSize(Vector2 size)
    {
        if (size == extraSize)
            return;

        extraSize = size;
        Refresh();
    }

    internal void Refresh()
    {
        var parent = node.Parent?.Rect?.Bounds ?? default;
        var size = Vector2.Max(parent.Size * (anchorMax - anchorMin) + extraSize, Vector2.Zero);
        AnchorPoint = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        node.Invalidate();

        var bounds = new Box2(-size * pivot, size * (Vector2.One - pivot));
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        for (int i = 0; i < node.Children.Count; i++)
            node.Children[i].Rect?.Refresh();
    }
}
