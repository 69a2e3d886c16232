namespace PennyRow.Content.Kit;

public static partial class Ui
{
    /// <summary>How far above a button's centre the centre of its face lies.</summary>
    public const float FaceLift = Surfaces.Lip / 2;

    /// <summary>A thick button with whatever should be on it.</summary>
    public static Template Button(string name, Color color, params IEnumerable<Template> face) => Panel(name, Surfaces.Button(color), face)
        .With<Button>(button => button.PressedSprite = Surfaces.Button(color, pressed: true)).Size(380, 130);

    /// <summary>A thick button whose caption is its child "Text".</summary>
    public static Template Button(string name, string caption, Color color) =>
        Button(name, color, Text("Text", caption, Style.Bold).Stretch(24, 8, 24, 8 + Surfaces.Lip));

    /// <summary>A square button with the picture "Icon".</summary>
    public static Template IconButton(string name, string icon, Color color, float size = 130) =>
        Button(name, color, Icon("Icon", icon, size * 0.64f).At(0, FaceLift)).Size(size);

    /// <summary>A button that plays a video: "layout" holds the mark "Image" and the caption "Text".</summary>
    public static Template VideoButton(string name, string caption, Color? color = null) => Button(name, color ?? Palette.Orange,
        Row("layout", 14, Icon("Image", Icons.Video, 72), Text("Text", caption, Style.Bold, 250).Hug()).At(0, FaceLift));

    /// <summary>A button that pays coins: the caption "Text" over the amount "txtCoin".</summary>
    public static Template PayoutButton(string name, string caption, bool video) =>
        Button(name, video ? Palette.Orange : Palette.Blue,
                Row("layout", 12, Icon("Image", Icons.Video, 64).Do(mark => mark.Active = video),
                    Text("Text", caption, Style.Bold, 280).Hug()).At(0, 40),
                Amount("txtCoin", Icons.Coin, Style.Bold.Sized(46), 170).At(50, -28))
            .Size(410, 184);

    /// <summary>The red cross on a panel's corner.</summary>
    public static Template CloseButton(string name = "btnClose") => IconButton(name, "icon/close", Palette.Red, 116).TopRight(-6, -30);

    /// <summary>The veil, with its padlock, over a button that cannot be used.</summary>
    public static Template LockVeil(string name = "imgLock") =>
        Panel(name, Surfaces.Flat(Palette.Ink.Fade(0.28f), 32), Icon("Icon", Icons.Lock, 58).TopRight(-10, -16)).Stretch().Hidden();

    /// <summary>Makes any widget a button that shrinks a little when pressed.</summary>
    public static Template Tappable(this Template widget) => widget.With<Button>();

    /// <summary>A button over the whole parent that does not move under the finger; it dims what is behind it if asked to.</summary>
    public static Template Catcher(string name, bool dims = false) =>
        Fill(name, dims ? Dimming : default).Stretch().With<Button>(button => button.ShowsPress = false);

    /// <summary>The tutorial's hand, hidden. Its fingertip taps the node's own spot, from below.</summary>
    public static Template Finger(string name = "Finger") => Area(name, Icon("Hand", "icon/finger", 150)).Looping(0.9f, (node, t) =>
    {
        float lift = Wave(t);
        node.Children[0].AnchoredPosition = new Vector2(34 + 10 * lift, -68 - 26 * lift);
        node.Children[0].LocalRotation = Maths.Euler(0, 0, 24);
    }).OutOfLayout().Hidden();
}
