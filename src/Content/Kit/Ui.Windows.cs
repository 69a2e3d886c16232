namespace PennyRow.Content.Kit;

public static partial class Ui
{
    public const float DialogWidth = 950;
    public const float HeaderHeight = 136;

    private const float DialogRadius = 56;

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static Color Dimming => Palette.Ink.Mix(Color.Black, 0.35f).Fade(0.66f);

    /// <summary>A window as large as the screen, with no look or animation of its own.</summary>
    public static Template Window<T>(WindowType layer, params IEnumerable<Template> children) where T : BaseWindow, new() =>
        Area(typeof(T).Name, children).Stretch().With<WindowInfo>(info => info.windowType = layer).With<T>();

    /// <summary>A window that pops up over a dimmed screen and closes the other dialogs.</summary>
    public static Template Modal<T>(params IEnumerable<Template> children) where T : BaseWindow, new() =>
        Window<T>(WindowType.Modal, children).Pops().Set<WindowInfo>(info => (info.mask, info.group) = (true, WindowInfo.DialogGroup));

    /// <summary>The usual window: a blue <see cref="Sheet"/> named "imgBG" in a <see cref="Modal{T}"/>.</summary>
    public static Template Dialog<T>(string title, float height, params IEnumerable<Template> content) where T : BaseWindow, new() =>
        Modal<T>(Sheet("imgBG", title, Palette.Blue, height, content).Containing(CloseButton()));

    /// <summary>A cream panel under a coloured header that holds "txtTitle". Content starts <see cref="HeaderHeight"/> down.</summary>
    public static Template Sheet(string name, string title, Color header, float height, params IEnumerable<Template> content) =>
        Sheet(name, Text("txtTitle", title, Style.Title), header, height, content);

    /// <summary>A sheet with a title label of the caller's own.</summary>
    public static Template Sheet(string name, Template title, Color header, float height, params IEnumerable<Template> content) =>
        Panel(name, Surfaces.Card(Palette.Cream, DialogRadius),
                Panel("imgHeader", Surfaces.Header(header, DialogRadius)).AcrossTop(HeaderHeight),
                title.AcrossTop(HeaderHeight - 14, down: 4, margin: 110))
            .Containing(content).Size(DialogWidth, height).Solid();

    /// <summary>A confirmation inside a window, hidden: a <see cref="Sheet"/> over a backdrop that dismisses it.</summary>
    public static Template Tip<T>(string name, string title, Color header, float height, params IEnumerable<Template> content)
        where T : ScalingTip<T>, new() =>
        Area(name, Catcher("Empty", dims: true), Sheet("imgBG", title, header, height, content).Containing(CloseButton()))
            .Stretch().With<T>().Hidden();

    /// <summary>Lets a dialog open over the others instead of closing them.</summary>
    public static Template Stacked(this Template window) => window.Set<WindowInfo>(info => info.group = 0);

    public static Template Pops(this Template window) => window.Animated(OpenAnimType.ScaleAndAlpha, 0.22f);

    public static Template Animated(this Template window, OpenAnimType type, float seconds) =>
        window.Set<WindowInfo>(info => (info.animType, info.closeAnimType, info.animTime) = (type, type, seconds));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Template Rays(string name, Color color, float size) =>
        Icon(name, "icon/rays", size).Tinted(color).Looping(14, (node, t) => node.LocalRotation = Maths.Euler(0, 0, -360 * t));
}
