/*
 * Builds the three upgrade dialogs from one frame: Register gives the catalogue a factory for each
 * window, and each factory calls Upgrade with an icon, a number of figure rows and, for stores, an
 * unlock panel. The frame stacks the picture and milestone bar, the rows, then a foot of fixed
 * height placed from the bottom edge. Only the list changes the dialog's height, so the foot's
 * offsets hold for any number of rows. Parts listed later are drawn over earlier ones, which the
 * overlapping parts rely on.
 */
using PennyRow.Content.Rewards.Skins;
using PennyRow.Game.Production.Car;
using PennyRow.Game.Production.Station;
using PennyRow.Game.Production.Stores;

namespace PennyRow.Content.Production.Levels;

/// <summary>The upgrade dialogs of a store, the car and the station.</summary>
internal static class UpgradeTemplates
{
    private const float Inset = 36;
    private const float InnerWidth = DialogWidth - 2 * Inset;
    private const float PortraitSize = 216;
    private const float PortraitDown = HeaderHeight + 26;
    /// <summary>
    /// The rows begin 26 + 216 + 24 = 266 below HeaderHeight, so a taller picture pushes them down
    /// and the dialog grows with it.
    /// </summary>
    private const float RowsDown = PortraitDown + PortraitSize + 24;
    private const float RowHeight = 100;
    private const float RowGap = 12;

    /// <summary>The step buttons and the upgrade button, or the unlock panel over them.</summary>
    private const float FootHeight = 352;

    public static void Register(Catalogue catalogue)
    {
        // The row count reserves height only, and the list holds a single hidden row; a window
        // that shows more rows than it reserves runs into the step buttons.
        catalogue.Window<StoreWindow>(() => Upgrade<StoreWindow>("icon/store", rows: 5, UnlockPanel()));
        catalogue.Window<LessorWindow>(() => Upgrade<LessorWindow>("icon/car", rows: 4));
        catalogue.Window<TransportWindow>(() => Upgrade<TransportWindow>("icon/truck", rows: 4));
    }

    /// <summary>
    /// Counted up from the bottom edge, the upgrade button fills 30 to 202 and the step row 224 to
    /// 328, which leaves 24 of FootHeight before the list. The free levels button hangs below the
    /// dialog, from -156 to -20. What comes in "more" goes last, to cover the foot.
    /// </summary>
    private static Template Upgrade<T>(string icon, int rows, params Template[] more) where T : BaseWindow, new()
    {
        // Gaps stand only between rows, so one is taken off: 5 rows need 5 * 112 - 12 = 548, and 4
        // need 436.
        float listHeight = rows * (RowHeight + RowGap) - RowGap;
        return Dialog<T>("Upgrade", RowsDown + listHeight + FootHeight,
        [
            Panel("icon", Surfaces.Card(Palette.Yellow.Lighter(0.55f)), Icon("Image", icon, 170)).Size(PortraitSize)
                .TopLeft(Inset, PortraitDown),
            MilestoneBar().TopRight(Inset, PortraitDown),
            Area("InfoPlane", Column("InfoList", RowGap, FigureRow().Hidden()).Stretch()).Size(InnerWidth, listHeight)
                .Top(RowsDown),
            Area("level", Row("plane", 14, StepButton().Hidden()).Stretch()).Size(InnerWidth, 104).Bottom(FootHeight - 128),
            FreeLevelsButton().Bottom(-156),
            UpgradeButton().Bottom(30),
            SkinButton().TopLeft(Inset + 10, PortraitDown),
            .. more,
        ]);
    }

    /// <summary>
    /// Both sliders share one place and size. SliderCur comes second, so its fill hides SliderNext
    /// up to the current value and leaves the rest of it in view.
    /// </summary>
    private static Template MilestoneBar() => Area("lvl_bar",
            Label("txtDesc", Style.Body.Sized(42).Left, 620).TopLeft(4, 36),
            Bar("SliderNext", Palette.Green.Lighter(0.55f), 470, 58).TopLeft(0, 112),
            Area("SliderCur", Panel("imgFill", Surfaces.Bar(Palette.Green)).Stretch(5)).With<Slider>().Size(470, 58)
                .TopLeft(0, 112),
            Amount("txtCash", Icons.SuperCash, Style.Bold.Sized(50), 86).TopRight(0, 108),
            Icon("imgTop", "icon/check", 76).TopRight(30, 103).Hidden())
        .Size(InnerWidth - PortraitSize - 26, PortraitSize);

    /// <summary>
    /// Dividing by the height per width gives the width at which the card is as tall as the picture
    /// it lies over.
    /// </summary>
    private static Template SkinButton() =>
        // The hand taps the card's side, so that it hides neither the picture nor the count of cards.
        SkinCard.Tile("btnSkin", PortraitSize / SkinCard.HeightPerWidth).Containing(Finger().At(88, -16)).Tappable();

    /// <summary>
    /// From the right edge, txtNext fills 22 to 182 and txtInfo starts at 186, so widening txtNext
    /// by more than 4 makes them overlap.
    /// </summary>
    private static Template FigureRow() => Well("info",
            Icon("imgIcon", null, 80).Left(14),
            Label("txtTitle", Style.Body.Sized(36).Left, 352).Left(108),
            Amount("txtInfo", Icons.Coin, Style.Body.Sized(36), 176, "imgCoin").Right(186),
            Label("txtNext", Style.Body.Sized(36).In(Palette.Gain).Right, 160).Right(22))
        .Size(InnerWidth, RowHeight);

    private static Template StepButton() => Button("levelBtn", Palette.Silver,
            Panel("imgSelect", Surfaces.Button(Palette.Blue)).Stretch(),
            Label("txtLevel", Style.Body.Sized(44), 170).At(0, FaceLift))
        .Size(209, 104);

    /// <summary>
    /// The captions span -290 to -10 from the centre and the price panel 2 to 302, so neither can
    /// grow by much. The coin is out of the layout, or the column would stack it under the prices.
    /// </summary>
    private static Template UpgradeButton() => Button("btnUpgrade", Palette.Green,
            Label("Text", Style.Bold.Sized(54), 280).At(-150, 36),
            Label("txtLvUpCount", Style.Small.Sized(44), 280).At(-150, -30),
            Column("Cost", -4,
                    Label("txtTrueCost", Style.Caption.Sized(38), 150).Containing(Fill("Strike", Palette.Red).Size(132, 4).Turned(z: 5)),
                    Label("txtCost", Style.Body.Sized(46), 170),
                    Icon("Image", Icons.Coin, 64).Left(12).OutOfLayout())
                .On(Surfaces.Flat(Palette.Cream, 26)).Size(300, 124).Right(28, FaceLift),
            // Over the whole face, price and all, so that a level the player cannot pay for reads as off in one piece.
            // At the top level the price gives way to a check, where it says "done" beside the caption. Short of coins, the
            // red price says why, and no mark on the corner is needed to say it again.
            Veil("imgLock", Icon("Top", "icon/check", 96).At(150, FaceLift)),
            Finger().At(-20, 0))
        .Size(660, 172);

    private static Template FreeLevelsButton() => Button("btnFreeLv", Palette.Orange,
            Icon("Image", Icons.Video, 88).Left(30, FaceLift),
            Label("Text", Style.Bold).Stretch(130, 8, 28, 8 + Surfaces.Lip))
        .Size(720, 136).Hidden();

    /// <summary>
    /// Its top edge is at 6 + 338 = 344, above the step row's 328 and below the list's 352, so it
    /// covers the whole foot and no figure.
    /// </summary>
    private static Template UnlockPanel() => Panel("imgLock", Surfaces.Flat(Palette.Cream, 52),
            Text("txtDesc", "Open this store", Style.Heading, 800).Top(36),
            Row("buttons", 28,
                UnlockButton("btnUnlock", Palette.Green, Icons.Coin).Containing(Finger().At(110, -10)),
                UnlockButton("btnUnlockSuperCash", Palette.Blue, Icons.SuperCash)).Size(InnerWidth, 180).Bottom(40))
        .AcrossBottom(FootHeight - 14, up: 6, margin: 6).Solid();

    /// <summary>
    /// The veil comes before the amount, unlike in the upgrade button, so the price is drawn over
    /// it and stays readable.
    /// </summary>
    private static Template UnlockButton(string name, Color color, string currency) => Button(name, color,
            Text("Text", "Unlock", Style.Bold.Sized(50), 340).At(0, 40),
            ShortVeil(currency),
            Amount("txtCost", currency, Style.Bold, 170).At(50, -26))
        .Size(410, 180);
}
