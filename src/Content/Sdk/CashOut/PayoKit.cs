using PayoNS;

namespace PennyRow.Content.Sdk.CashOut;

/// <summary>The UI kit in the cash-out SDK's language, and the pieces that all of its screens share.</summary>
internal static class PayoKit
{
    public const string Cash = "common/pp-icon";
    public const string Wallet = "common/enter_icon";

    /// <summary>
    /// The height of the balance's sheet and of every sheet that opens over it, which so hides it whole: no second close
    /// button or demo notice peeks out around the one on top.
    /// </summary>
    public const float SheetHeight = 1160;

    /// <summary>How far above a sheet's lower edge its content must end, to leave room for the demo notice.</summary>
    public const float AboveNotice = 124;

    public static Template PayoText(string name, string id, Style style, float width = 400) =>
        Label(name, style, width).With<LanguageText>(text => text.textId = id);

    public static Template PayoButton(string name, string id, Color color) =>
        Button(name, color, PayoText("Text", id, Style.Bold).Stretch(24, 8, 24, 8 + Surfaces.Lip));

    /// <summary>A sheet that carries the demo notice. Without a title id, the game fills its "Title".</summary>
    public static Template PayoSheet(string name, string? titleId, Color header, float height, params Template[] content) =>
        Sheet(name, titleId == null ? Label("Title", Style.Title) : PayoText("Title", titleId, Style.Title), header, height,
            [.. content, DemoNotice().Bottom(36)]);

    /// <summary>A sheet over the rest of its view, which it dims.</summary>
    public static Template Overlay(string name, string titleId, float height, params Template[] content) => Area(name,
            [Shade().Size(4 * Screen.Height), PayoSheet("imgBG", titleId, Palette.Blue, height), .. content, CloseButton()])
        .Size(DialogWidth, height);

    public static Template Shade() => Fill("Shade", Dimming).Solid();

    public static Template DemoNotice() => Panel("DemoNotice", Surfaces.Flat(Palette.Yellow.Lighter(0.35f), 32),
        Text("Text", "Demo: no real money is paid", Style.Body.Sized(36), 640)).Size(700, 66).OnlyInDemo();

    /// <summary>Shows a widget only while the sandbox, which pays nobody, stands in for the cash-out server.</summary>
    public static Template OnlyInDemo(this Template widget) => widget.Do(node => node.Active = GameSettings.Current.CashIsDemo);
}
