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

    /// <summary>A button that plays a video: "layout" holds the mark "Image" and the caption "Text". Every one is orange, so that a video reads as a video wherever it is offered.</summary>
    public static Template VideoButton(string name, string caption) => Button(name, Palette.Orange,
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

    /// <summary>
    /// The veil over a button that cannot be used now, with a mark in its corner that says why. A padlock would say
    /// "locked", and none of these buttons is: each asks for more coins, has nothing further to give or waits for a video.
    /// </summary>
    public static Template Veil(string name = "imgLock", params IEnumerable<Template> marks) =>
        Panel(name, Surfaces.Flat(Palette.Ink.Fade(0.4f), 32), marks).Stretch().Hidden();

    /// <summary>Over a price that is more than the player has: the currency, short.</summary>
    public static Template ShortVeil(string currency = Icons.Coin) => Veil("imgLock", ShortMark(currency));

    /// <summary>The currency with a red warning mark on it, in a veil's corner: named "Short".</summary>
    public static Template ShortMark(string currency) =>
        Icon("Short", currency, 60).Containing(Icon("Warning", "icon/short", 36).BottomRight(-12, -10)).TopRight(-8, -16);

    /// <summary>Over a button at the end of its range: greyed, with nothing further to take.</summary>
    public static Template EndVeil() => Veil();

    /// <summary>Over a video button while no video is ready: an hourglass, since one will be.</summary>
    public static Template WaitVeil() => Veil("imgLock", Icon("Wait", "icon/hourglass", 58).TopRight(-10, -16));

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
