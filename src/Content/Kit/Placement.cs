namespace PennyRow.Content.Kit;

/// <summary>
/// Where a widget sits in its parent. Each edge method pins the widget's own matching edge there, and its distances run
/// inwards: <c>Top(40)</c> leaves 40 above the widget. Unpinned, a widget is placed centre to centre with <c>At</c>, y up.
/// </summary>
public static class Placement
{
    extension(Template widget)
    {
        public Template Size(float width, float height) => widget.Do(node => node.EnsureRect().Size = new Vector2(width, height));

        public Template Size(float side) => widget.Size(side, side);

        public Template Width(float width) => widget.Do(node => node.EnsureRect().Width = width);

        public Template Top(float down, float x = 0) => widget.Pin(0.5f, 1, x, -down);

        public Template Bottom(float up, float x = 0) => widget.Pin(0.5f, 0, x, up);

        public Template Left(float right, float y = 0) => widget.Pin(0, 0.5f, right, y);

        public Template Right(float left, float y = 0) => widget.Pin(1, 0.5f, -left, y);

        public Template TopLeft(float right, float down) => widget.Pin(0, 1, right, -down);

        public Template TopRight(float left, float down) => widget.Pin(1, 1, -left, -down);

        public Template BottomLeft(float right, float up) => widget.Pin(0, 0, right, up);

        public Template BottomRight(float left, float up) => widget.Pin(1, 0, -left, up);

        /// <summary>
        /// Pins the widget's top edge <paramref name="down"/> below the top of a screen of the usual height, and lowers it on
        /// a taller screen by <paramref name="share"/> of the height that screen adds; the widget grows by
        /// <paramref name="grow"/> of it. The widget's left, middle or right (<paramref name="anchorX"/> 0, 0.5 or 1) is
        /// pinned <paramref name="x"/> from the same point of the parent.
        /// </summary>
        public Template Lowered(float down, float share, float anchorX = 0.5f, float x = 0, float grow = 0) => widget.Finally(node =>
        {
            var rect = node.EnsureRect();
            var size = rect.Size;
            rect.SetAnchors(new Vector2(anchorX, 1 - share - grow), new Vector2(anchorX, 1 - share), new Vector2(0.5f));
            rect.SetExtraSize(size - new Vector2(0, grow * Screen.Height));
            node.AnchoredPosition = new Vector2(x + (0.5f - anchorX) * size.X, (share + grow / 2) * Screen.Height - down - size.Y / 2);
        });

        /// <summary>Fills the parent, less a margin.</summary>
        public Template Stretch(float margin = 0) => widget.Stretch(margin, margin, margin, margin);

        public Template Stretch(float left, float top, float right, float bottom) => widget.Do(node =>
        {
            node.EnsureRect().SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
            node.Rect!.SetExtraSize(new Vector2(-left - right, -top - bottom));
            node.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        });

        /// <summary>A band across the parent's whole width, along its top.</summary>
        public Template AcrossTop(float height, float down = 0, float margin = 0) => widget.Across(1, height, -down, margin);

        public Template AcrossBottom(float height, float up = 0, float margin = 0) => widget.Across(0, height, up, margin);

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public Template OutOfLayout() => widget.Do(node => node.EnsureRect().InLayout = false);

        /// <summary>Stands the widget at a point of the 3D scene; see <see cref="Billboard"/>.</summary>
        public Template InScene(float x, float y, float z, int order = 0) => widget.With<Billboard>(board => board.Order = order).At(x, y, z);

        /// <summary>
        /// Lets a widget of the scene move out from under the HUD rather than be hidden by it, and keep by its
        /// <paramref name="home"/>; see <see cref="Billboard.Yields"/> and <see cref="Billboard.Home"/>.
        /// </summary>
        public Template Yielding(Vector3 home = default) => widget.Set<Billboard>(board => (board.Yields, board.Home) = (true, home));

        // The pivot stays in the middle, so that a pinned widget still pulses and turns about its centre.
        private Template Pin(float anchorX, float anchorY, float x, float y) => widget.Finally(node =>
        {
            var (rect, anchor) = (node.EnsureRect(), new Vector2(anchorX, anchorY));
            var pivot = node.TryGet<Layout>() is { FitsContent: true } ? anchor : new Vector2(0.5f);
            rect.SetAnchors(anchor, anchor, pivot);
            node.AnchoredPosition = new Vector2(x, y) + (pivot - anchor) * rect.Size;
        });

        private Template Across(float edge, float height, float y, float margin) => widget.Do(node =>
        {
            node.EnsureRect().SetAnchors(new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
            node.Rect!.SetExtraSize(new Vector2(-2 * margin, height));
            node.AnchoredPosition = new Vector2(0, y);
        });
    }
}
