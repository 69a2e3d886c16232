using PennyRow.Game.Growth.Boosts;

namespace PennyRow.Content.Growth.Boosts;

internal static class BoostTemplates
{
    private const float Width = 886;
    private const float Gap = 12;
    private const float BackpackDown = HeaderHeight + 24;

    private const float EntryHeight = 210;
    private const float BoostWidth = 206;
    private const float CashWidth = 279;

    /// <summary>
    /// The backpack shows whole rows: the usual seven kinds of boost, the shop's tile and the cash items at once. A fuller
    /// one fades at its foot to say that it goes on.
    /// </summary>
    private const int BackpackRows = 3;

    private const float BackpackHeight = BackpackRows * (EntryHeight + Gap) + Gap;

    /// <summary>What a tile's title keeps clear of its border on each side.</summary>
    private const float TileInset = 12;

    /// <summary>Where a tile's count stands: in its top right corner, under the title.</summary>
    private const float CountDown = 60;
    private const float TimerHeight = 124;
    private const float TimeHeight = 184 + 3 * (TimerHeight + Gap);

    public static void Register(Catalogue catalogue) => catalogue.Window<BoostWindow>(() =>
        Dialog<BoostWindow>("Boost", BackpackDown + BackpackHeight + TimeHeight + 64,
                BackpackGround(), Backpack(), Time(), Finger())
            .Containing(Picker()));

    private static Template BackpackGround() =>
        Panel("imgBackpack", Surfaces.Flat(Palette.Track, 32)).Size(Width, BackpackHeight).Top(BackpackDown);

    private static Template Backpack() => Scroll("Backpack", Column("plane", Gap,
            Shelf("boost", BoostEntry(), ShopEntry(), Slot(BoostWidth)),
            Shelf("cash", CashEntry(), Slot(CashWidth)),
            Shelf("spare", Slot(BoostWidth))))
        .Faded(Palette.Track, depth: 50).Size(Width, BackpackHeight - 2 * Gap).Top(BackpackDown + Gap);

    private static Template Shelf(string name, params IEnumerable<Template> entries) =>
        Grid(name, Gap, entries).Width(Width - 2 * Gap).Fitted().Aligned(Align.Start);

    /// <summary>An empty place in the backpack, so that a nearly empty one still reads as a bag with room to fill.</summary>
    private static Template Slot(float width) =>
        Panel("slot", Surfaces.Slot(Palette.Track)).Size(width, EntryHeight).Hidden();

    private static Template Entry(float width, Color color, float countDown, params IEnumerable<Template> face) => Area("item",
            Panel("imgBG", Surfaces.Card(color.Lighter(0.72f)), face)
                .Containing(Tally("imgCount").TopRight(TileInset, countDown)).Stretch())
        .Size(width, EntryHeight).Tappable().Hidden();

    // The bottle stands off-centre, so that the count beside it only touches its cork's corner.
    private static Template BoostEntry() => Entry(BoostWidth, Palette.Purple, CountDown,
        Label("txtTitle", Style.Body.Sized(40), BoostWidth - 2 * TileInset).Top(6),
        Potion(128, textSize: 44).Bottom(26, x: -20));

    // The name takes two lines beside the picture, and the count sits under the picture, clear of the pay.
    private static Template CashEntry() => Entry(CashWidth, Palette.Yellow, countDown: 86,
        Label("txtTitle", Style.Paragraph.Sized(34).Left).Size(CashWidth - 2 * TileInset - 84, 100).TopLeft(TileInset + 4, 10),
        Icon("imgIcon", Icons.Coin, 92).TopRight(TileInset, 6),
        Pill("imgGet", Label("txtGet", Style.Small.Sized(36), 220)).Size(250, 56).Bottom(12));

    private static Template ShopEntry() => Button("Shop", Palette.Orange,
            Icon("Icon", "icon/shop", 112).At(0, 26),
            Text("Text", "Get More", Style.Small.Sized(36), 186).Bottom(24))
        .Size(BoostWidth, EntryHeight);

    private static Template Potion(float size, float textSize) => Icon("imgIcon", null, size)
        .Containing(Label("txtMultiple", Style.Bold.Sized(textSize).In(Palette.Yellow), size * 1.25f).Bottom(-textSize * 0.4f));

    private static Template Time() => Area("Time",
            Panel("CurBoost", Surfaces.Card(Palette.Purple),
                    Potion(128, textSize: 52).Left(44, 10),
                    Text("txtName", "Total Boost", Style.Bold.Sized(50).Left, 330).Left(214),
                    Amount("txtTime", "icon/clock", Style.Bold.Sized(48), 230).Right(20))
                .Size(Width, 172).Top(0),
            Area("scroll", Grid("Panel", Gap, TimerRow()).Stretch()).Stretch(0, 184, 0, 0))
        .Size(Width, TimeHeight).Bottom(24);

    private static Template TimerRow() => Panel("Boost", Surfaces.Flat(Palette.Green.Lighter(0.6f)),
            Panel("imgLock", Surfaces.Flat(Palette.Sand)).Stretch(),
            // The multiple under the potion runs wider than the potion itself; it keeps inside the row, and the time
            // stands level with the potion, clear above it.
            Potion(92, textSize: 32).Left(20, 8),
            Label("txtTime", Style.Body.Sized(34), 154).Right(6, 6))
        .Size(287, TimerHeight).Hidden();

    private static Template Picker() => Tip<BoostTip>("Tip", "Use Item", Palette.Purple, height: 950,
        Rays("imgRays", Palette.Yellow, 400).Top(HeaderHeight - 10),
        Potion(240, textSize: 76)
            .Containing(Pill("imgTime", Label("txtTime", Style.Bold.Sized(40), 130)).Size(150, 68).TopRight(-130, 10))
            .Top(HeaderHeight + 60),
        Label("txtName", Style.Paragraph.Sized(44)).Size(860, 110).Top(490),
        Well("Count",
                StepButton("btnMin", "icon/minus").Left(0),
                Label("txtCount", Style.Heading.Sized(58), 260),
                StepButton("btnAdd", "icon/plus").Right(0))
            .Size(540, 120).Top(612),
        Button("btnClick", Palette.Green,
                Text("Text", "Use", Style.Bold.Sized(56).Right, 200).At(-76, FaceLift),
                Label("txtCount", Style.Bold.Sized(56).In(Palette.Yellow).Left, 150).At(114, FaceLift),
                Finger().At(130, -10))
            .Size(540, 146).Bottom(40));

    private static Template StepButton(string name, string icon) =>
        IconButton(name, icon, Palette.Blue, 120).Containing(EndVeil());
}
