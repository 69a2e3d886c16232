namespace PennyRow.Engine.Widgets;

public enum LayoutKind
{
    Row,
    Column,

    /// <summary>Rows from the top, each as full as the width allows.</summary>
    Grid,

    /// <summary>
    /// A row that shares out the room to spare evenly between its children and its two ends, so that however many
    /// are shown they stand as if placed for that many. Each child keeps its own height in it.
    /// </summary>
    Spread,
}

/// <summary>Lines up the active children, at their own sizes, at the end of every frame.</summary>
public sealed class Layout : Widget
{
    private readonly List<Node> items = [];
    private long arrangedInFrame = -1;

    public LayoutKind Kind { get; set; }
    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: along a row or a grid's rows, or down a column.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Grows and shrinks with the children: a row in width, the others in height.</summary>
    public bool FitsContent { get; set; }

    /// <summary>
    /// The wrapped labels directly on the children break into as many lines as the most of them do, so that a row of
    /// cards reads level: not "Common / Chest" beside "Epic Chest".
    /// </summary>
    public bool LinesAlike { get; set; }

    /// <summary>Arranges now, for code that needs a child's place in the frame in which it was shown.</summary>
    public void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Rect: { InLayout: true } rect } child)
                continue;

            child.TryGet<Layout>()?.Arrange();
            if (child.TryGet<Label>() is { FitWidthUpTo: > 0 } label)
                rect.Width = Math.Min(label.NaturalWidth, label.FitWidthUpTo);
            items.Add(child);
        }

        if (LinesAlike)
            MatchLines();
        arrangedInFrame = Runtime.Current.FrameCount;
        if (Kind == LayoutKind.Row)
            ArrangeRow();
        else if (Kind == LayoutKind.Spread)
            ArrangeSpread();
        else
            ArrangeRows(Kind == LayoutKind.Grid ? Rect.Width - 2 * Padding : 0);
    }

    private void MatchLines()
    {
        var labels = items.SelectMany(item => item.Children)
            .Where(child => child.Active).Select(child => child.TryGet<Label>()).OfType<Label>().Where(label => label.Wrap).ToList();
        int most = labels.Count == 0 ? 0 : labels.Max(label => label.LinesAsItComes);
        foreach (var label in labels)
            label.LeastLines = most;
    }

    internal void Tick()
    {
        if (arrangedInFrame != Runtime.Current.FrameCount || Node.Parent?.TryGet<Layout>() == null)
            Arrange();
    }

    private protected override void OnLiveChanged(Runtime run) => Enrol(run.Layouts, this);

    private void ArrangeRow()
    {
        var (end, size) = MeasureRow(0, float.MaxValue);
        if (FitsContent)
            Rect.Width = size.X + 2 * Padding;
        PlaceRow(0, end, size.X, Rect.Bounds.Center.Y, Align);
    }

    private void ArrangeSpread()
    {
        float widths = items.Sum(item => item.Rect!.Width);
        float gap = Math.Max(Spacing, (Rect.Width - 2 * Padding - widths) / (items.Count + 1));
        float left = Rect.Bounds.Min.X + (Rect.Width - widths - (items.Count - 1) * gap) / 2;
        foreach (var item in items)
        {
            var bounds = item.Rect!.Bounds;
            item.LocalPosition = item.LocalPosition with { X = left - bounds.Min.X };
            left += bounds.Size.X + gap;
        }
    }

    private void ArrangeRows(float maxWidth)
    {
        float height = 0;
        for (int first = 0; first < items.Count;)
        {
            var (end, size) = MeasureRow(first, maxWidth);
            height += size.Y + (first > 0 ? Spacing : 0);
            first = end;
        }

        if (FitsContent)
            Rect.Height = height + 2 * Padding;

        bool column = Kind == LayoutKind.Column;
        float top = Rect.Bounds.Max.Y - Padding - (column ? (Rect.Height - 2 * Padding - height) * (int)Align / 2 : 0);
        for (int first = 0; first < items.Count;)
        {
            var (end, size) = MeasureRow(first, maxWidth);
            PlaceRow(first, end, size.X, top - size.Y / 2, column ? Align.Center : Align);
            top -= size.Y + Spacing;
            first = end;
        }
    }

    private (int End, Vector2 Size) MeasureRow(int first, float maxWidth)
    {
        var size = Vector2.Zero;
        int end = first;
        for (; end < items.Count; end++)
        {
            var item = items[end].Rect!.Size;
            float width = size.X + item.X + (end > first ? Spacing : 0);
            if (end > first && width > maxWidth + 0.5f)
                break;
            size = new Vector2(width, Math.Max(size.Y, item.Y));
        }

        return (end, size);
    }

    private void PlaceRow(int first, int end, float width, float middle, Align align)
    {
        float left = Rect.Bounds.Min.X + Padding + (Rect.Width - 2 * Padding - width) * (int)align / 2;
        for (int i = first; i < end; i++)
        {
            var bounds = items[i].Rect!.Bounds;
            items[i].LocalPosition = new Vector3(left - bounds.Min.X, middle - bounds.Center.Y, 0);
            left += bounds.Size.X + Spacing;
        }
    }
}
