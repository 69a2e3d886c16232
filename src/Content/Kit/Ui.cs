namespace PennyRow.Content.Kit;

/// <summary>The UI kit: texts, pictures, bars and containers. Lengths are pixels of the 1080 × 1920 screen.</summary>
public static partial class Ui
{
    private const float OutlineWidth = 0.12f;

    /// <summary>An empty node of the scene.</summary>
    public static Template Empty(string name, params IEnumerable<Template> children) => new(name, children);

    /// <summary>An invisible rectangle. It has no size until it is given one or stretched.</summary>
    public static Template Area(string name, params IEnumerable<Template> children) => Empty(name, children).Do(node => node.EnsureRect());

    /// <summary>A label that the game fills.</summary>
    public static Template Label(string name, Style style, float width = 400) => Empty(name).With<Label>(label =>
    {
        (label.FontSize, label.Color, label.Align, label.Wrap) = (style.Size, style.Color, style.Align, style.Wrap);
        (label.Outline, label.OutlineWidth) = (Palette.Ink, style.Outlined ? OutlineWidth : 0);
    }).Size(width, style.Size * 1.3f);

    /// <summary>A label that starts with a text of the language table.</summary>
    public static Template Text(string name, string key, Style style, float width = 400) =>
        Label(name, style, width).With<LangProxy>(proxy => proxy.key = key);

    /// <summary>A picture that keeps its shape. Give no sprite for one that the game chooses.</summary>
    public static Template Icon(string name, string? sprite, float size) => Empty(name).With<Image>(image =>
    {
        if (sprite != null)
            ToolMgr.SetSprite(image, sprite);
    }).Size(size);

    /// <summary>A ground from <see cref="Surfaces"/>.</summary>
    public static Template Panel(string name, Sprite surface, params IEnumerable<Template> children) =>
        Empty(name, children).With<Image>(image => image.Sprite = surface);

    /// <summary>A sand-coloured row or well on a dialog.</summary>
    public static Template Well(string name, params IEnumerable<Template> children) => Panel(name, Surfaces.Flat(Palette.Sand), children);

    /// <summary>The dark capsule behind a counter.</summary>
    public static Template Pill(string name, params IEnumerable<Template> children) =>
        Panel(name, Surfaces.Flat(Palette.Ink.Fade(0.88f), 40), children);

    /// <summary>A square-cornered patch of one colour.</summary>
    public static Template Fill(string name, Color color) => Empty(name).With<Image>(image => (image.Plain, image.Color) = (true, color));

    /// <summary>A coin, or the like, before a number: the label is the node itself, its icon the child "Image".</summary>
    public static Template Amount(string name, string icon, Style style, float width = 260, string iconName = "Image")
    {
        float size = style.Size * 1.25f;
        return Label(name, style.Left, width).Containing(Icon(iconName, icon, size).Left(-size - 8));
    }

    /// <summary>A track with the child "imgFill". It is also a <see cref="Slider"/>.</summary>
    public static Template Bar(string name, Color fill, float width, float height = 48, Color? track = null) =>
        Panel(name, Surfaces.Card(track ?? Palette.Track, height / 2), Panel("imgFill", Surfaces.Bar(fill)).Stretch(5))
            .Size(width, height).With<Slider>();

    /// <summary>A red badge with the label "Text", for a button's corner.</summary>
    public static Template Badge(string name) =>
        Panel(name, Surfaces.Card(Palette.Red), Label("Text", Style.Small, 50)).Size(58).TopRight(-14, -14);

    /// <summary>
    /// How many of a thing a tile holds ("x3"): a dark capsule that grows with its label <paramref name="label"/>, pinned
    /// by the caller inside one of the tile's corners.
    /// </summary>
    public static Template Tally(string name, string label = "txtCount") =>
        Row(name, 0, Label(label, Style.Bold.Sized(40), 140).Hug()).Fitted(12).On(Surfaces.Flat(Palette.Ink.Fade(0.82f), 27)).Size(70, 54);

    /// <summary>Lines up its children side by side, centred. Labels in it should <see cref="Hug"/> their text.</summary>
    public static Template Row(string name, float spacing, params IEnumerable<Template> children) =>
        Arranged(name, LayoutKind.Row, spacing, children);

    public static Template Column(string name, float spacing, params IEnumerable<Template> children) =>
        Arranged(name, LayoutKind.Column, spacing, children);

    /// <summary>Rows from the top, as full as its width allows.</summary>
    public static Template Grid(string name, float spacing, params IEnumerable<Template> children) =>
        Arranged(name, LayoutKind.Grid, spacing, children);

    /// <summary>A vertical scroll view over a column or grid, which grows with what it holds.</summary>
    public static Template Scroll(string name, Template content) => Empty(name, content.AcrossTop(0).Do(node => node.TryGet<Layout>()?.FitsContent = true))
        .With<ScrollView>().With<Clip>();

    /// <summary>
    /// Fades a vertical scroll view's ends into its ground where the list goes on beyond them, so that a card cut by
    /// an edge reads as more to come.
    /// </summary>
    public static Template Faded(this Template scroll, Color ground, float depth = 70) => scroll.Containing(
            Panel("fadeStart", Surfaces.Fade(ground, down: true)).AcrossTop(depth).OutOfLayout(),
            Panel("fadeEnd", Surfaces.Fade(ground, down: false)).AcrossBottom(depth).OutOfLayout())
        .Finally(node => (node.Get<ScrollView>().StartFade, node.Get<ScrollView>().EndFade) = (node.Child("fadeStart"), node.Child("fadeEnd")));

    /// <summary>A scroll view of many like cells; see <see cref="RecyclingList"/>.</summary>
    public static Template LongList(string name, string contentName, float spacing, Template cell) =>
        Scroll(name, Area(contentName, cell.Hidden())).With<RecyclingList>(list => list.Spacing = spacing);

    /// <param name="placeholder">A label in <see cref="Style.Hint"/>, shown while nothing has been typed.</param>
    public static Template TextBox(string name, Template placeholder, float width) => Panel(name, Surfaces.Card(Color.White),
            placeholder.Named("Placeholder").Stretch(28, 10, 28, 10),
            Label("Text", Style.Body.Left).Stretch(28, 10, 28, 10).Set<Label>(label => label.ReadsTags = false)
                .Containing(Fill("Caret", Palette.Blue).Size(4, 52).Hidden()))
        .Size(width, 104).With<TextField>();

    public static Template Tinted(this Template graphic, Color color) => graphic.Set<Graphic>(shown => shown.Color = color);

    /// <summary>Starts a label's text at the top of its box, for titles side by side that take one line or two.</summary>
    public static Template FromTop(this Template label) => label.Set<Label>(shown => shown.FromTop = true);

    /// <summary>Makes a label in a row as wide as its text, up to its own width.</summary>
    public static Template Hug(this Template label) => label.Finally(node => node.Get<Label>().FitWidthUpTo = node.Rect!.Width);

    /// <summary>Makes a row, column or grid as large as its children, with a padding around them.</summary>
    public static Template Fitted(this Template layout, float padding = 0) =>
        layout.Set<Layout>(arranged => (arranged.FitsContent, arranged.Padding) = (true, padding));

    /// <summary>
    /// Spaces the shown children evenly across the widget, with the same room at its ends, <paramref name="padding"/>
    /// aside; each keeps its own height. See <see cref="LayoutKind.Spread"/>.
    /// </summary>
    public static Template Spreading(this Template widget, float padding = 0) =>
        widget.With<Layout>(layout => (layout.Kind, layout.Padding) = (LayoutKind.Spread, padding));

    public static Template Aligned(this Template layout, Align align) => layout.Set<Layout>(arranged => arranged.Align = align);

    /// <summary>Gives a row, column, grid or area a ground.</summary>
    public static Template On(this Template widget, Sprite surface) => widget.With<Image>(image => image.Sprite = surface);

    /// <summary>Stops taps from reaching what is behind it.</summary>
    public static Template Solid(this Template widget) => widget.With<Control>();

    /// <summary>Keeps the street's labels and buttons from showing through or peeking out; see <see cref="Cover"/>.</summary>
    public static Template Covering(this Template widget) => widget.With<Cover>();

    /// <summary>Lets the camera's ray hit a widget that stands in the scene.</summary>
    public static Template Tagged(this Template widget, string tag) => widget.With<Collider>(collider => collider.Tag = tag);

    /// <summary>Lets the camera's ray hit a box around a node of the scene.</summary>
    public static Template Tagged(this Template node, string tag, Vector3 center, Vector3 size) =>
        node.With<Collider>(collider => (collider.Tag, collider.Center, collider.Size) = (tag, center, size));

    private static Template Arranged(string name, LayoutKind kind, float spacing, IEnumerable<Template> children) =>
        Empty(name, children).With<Layout>(layout => (layout.Kind, layout.Spacing) = (kind, spacing));
}
