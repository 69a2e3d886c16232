/*
 * Builds the shelves that Shop stacks in its scrolling list: boosts, free gifts, chests and cash
 * packs. Each passes the height of its rows to Shelf, which adds the header and margins, and then
 * gets the component of its own plane or panel. Cards and Card lay out the rows and their frames,
 * while the picture helpers also serve the confirmation dialogs. Widths derive from ShelfWidth,
 * but heights are set by hand, so a taller row needs a taller shelf.
 */
using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Rewards.Shop;

namespace PennyRow.Content.Rewards.Shop;

internal static partial class ShopTemplates
{
    private const float ShelfWidth = 1020;
    private const float Inset = 28;
    private const float Gap = 20;
    private const float InnerWidth = ShelfWidth - 2 * Inset;
    /// <summary>
    /// Three cards and the two gaps between them fill a row exactly: (964 - 40) / 3 = 308.
    /// </summary>
    private const float ThirdWidth = (InnerWidth - 2 * Gap) / 3;
    /// <summary>
    /// Rows hang from this depth and Shelf counts it into the sheet's height, so a change here
    /// moves both.
    /// </summary>
    private const float FirstRowDown = HeaderHeight + 24;
    private const float CardHeight = 400;

    /// <summary>A mystery boost's card holds its odds on two lines, where one would reach its edges on a slim screen.</summary>
    private const float MysteryHeight = 520;

    /// <summary>
    /// Left free on each side of a description: a 308 wide card leaves it 256.
    /// </summary>
    private const float DescMargin = 26;

    /// <summary>Four chests share a row: closer together, so that each title keeps a margin inside its card.</summary>
    private const float ChestGap = 12;

    /// <summary>
    /// The 96 is the strip for the "Today only" heading and its clock. The lower area is pinned to
    /// the bottom, so its top meets the end of the mystery row only while the shelf's height is the
    /// sum of both: 520 + 96 + 400.
    /// </summary>
    private static Template Boosts() => Shelf("BoostPlane", "Boosts", Palette.Purple, MysteryHeight + 96 + CardHeight,
            Cards("Random", MysteryHeight, BoostCard(Palette.Purple, (InnerWidth - Gap) / 2, MysteryHeight, 220).Hidden())
                .Top(FirstRowDown),
            Area("LimitTime",
                    Text("txtTitle", "Today only", Style.Heading.Sized(46).Left, 500).TopLeft(6, 20),
                    Amount("txtTime", "icon/clock", Style.Body.Sized(40), 180).TopRight(0, 24),
                    Cards("plane", CardHeight, BoostCard(Palette.Blue, ThirdWidth, CardHeight, 180).Hidden()).Bottom(0))
                .Size(InnerWidth, 96 + CardHeight).Bottom(Inset))
        .With<ShopBoostPlane>();

    private static Template Gifts() => Shelf("GiftPanel", "Free Gifts", Palette.Green, CardHeight,
            Cards("panel", CardHeight,
                GiftCard(ShopGiftType.Boost, "Mystery Boost", BoostMgr.MysteryBox, ""),
                GiftCard(ShopGiftType.SuperCash, "Super Cash", Icons.SuperCash, "?"),
                GiftCard(ShopGiftType.Random, "Surprise", "icon/gift_random", "")).Top(FirstRowDown))
        .With<ShopGiftPanel>();

    /// <summary>
    /// The height adds up the big card, one gap and the 420 high row. With the row pinned to the
    /// bottom, that leaves exactly Gap between the two.
    /// </summary>
    private static Template Chests() => Shelf("ChestPlane", "Chests", Palette.Orange, CardHeight + Gap + 420,
            ChestOfTheDay().Top(FirstRowDown),
            Row("plane", ChestGap, ChestCard().Hidden()).Set<Layout>(row => row.LinesAlike = true).Size(InnerWidth, 420).Bottom(Inset))
        .With<ShopChestPlane>();

    /// <summary>
    /// The gain's pill starts 140 up because the price button below it reaches 18 + 108 = 126.
    /// </summary>
    private static Template CashPacks() => Shelf("CashPlane", "Instant Cash", Palette.Blue, 470,
            Cards("plane", 470, Card("Cash", Palette.Yellow, ThirdWidth, 470, Picture(null, 190).Top(76),
                Label("txtTitle", Style.Body.Sized(36), ThirdWidth - 24).Top(20),
                Pill("imgGain", Icon("Icon", Icons.Coin, 62).Left(-6), Label("txtGain", Style.Bold.Sized(36), 180).Right(14))
                    .Size(250, 58).Bottom(140),
                PriceButton(ThirdWidth - 36).Bottom(18)).Hidden()).Top(FirstRowDown))
        .With<ShopCashPlane>();

    /// <summary>
    /// Serves both boost rows, so sizes follow the width: the button is 272 wide on a 308 card, but
    /// stops at 320 on a 472 one. The description ends 130 up, just above the button's top at 126.
    /// The lock panel comes last and stretches over the card, so that it covers everything else
    /// when shown.
    /// </summary>
    private static Template BoostCard(Color color, float width, float height, float icon) => Card("Boost", color, width, height,
        BoostPicture(null, icon, "").Top(80),
        Label("txtTitle", Style.Body.Sized(40), width - 30).Top(18),
        Duration(),
        Label("txtDesc", Style.Paragraph.Sized(32)).Size(width - 2 * DescMargin, 84).Bottom(130),
        PriceButton(Math.Min(width - 36, 320)).Containing(Finger().At(40, -10)).Bottom(18),
        Panel("imgLock", Surfaces.Flat(Palette.Ink.Fade(0.45f), 28),
            Text("Text", "Sold out", Style.Bold, 280).Bottom(42)).Stretch().Hidden());

    /// <summary>
    /// The card's node is named after the enum member, so renaming a ShopGiftType value renames the
    /// node too.
    /// </summary>
    private static Template GiftCard(ShopGiftType type, string title, string icon, string mark) =>
        Card(type.ToString(), Palette.Green, ThirdWidth, CardHeight,
            BoostPicture(icon, 180, mark).Top(80),
            Text("txtTitle", title, Style.Body.Sized(40), ThirdWidth - 30).Top(18),
            Duration().Hidden(),
            VideoButton("btnAD", "Free").Containing(WaitVeil()).Size(ThirdWidth - 36, 108).Bottom(18));

    /// <summary>
    /// The picture, its rays and the clock pill are centred about 195 from the left, and the texts
    /// fill a 570 wide column on the right. The button's inset of 135 centres it under that column:
    /// 20 + (570 - 340) / 2.
    /// </summary>
    private static Template ChestOfTheDay() => Card("TargetChest", Palette.Orange, InnerWidth, CardHeight,
        Rays("imgRays", Color.White, 390).Left(0),
        Icon("imgIcon", null, 270).Left(56, 24).Breathing(0.04f),
        Pill("Time", Icon("Icon", "icon/clock", 62).Left(-6), Label("Text", Style.Bold.Sized(36), 180).Right(14))
            .Size(250, 58).BottomLeft(70, 22),
        Label("txtTitle", Style.Heading.Sized(46), 570).TopRight(20, 24),
        Area("Desc", Label("Text", Style.Body.Sized(34), 570)).Size(570, 46).TopRight(20, 88),
        Row("Reward", 18, Icon("Image", null, 104).Width(82), Label("Text", Style.Body.Sized(38).Left).Size(210, 110))
            .Size(570, 110).TopRight(0, 148),
        PriceButton(340).BottomRight(135, 18));

    /// <summary>
    /// Four cards with three narrow gaps fill the row: (964 - 36) / 4 = 232, which leaves the 202
    /// wide button 15 on each side.
    /// </summary>
    private static Template ChestCard() => Card("Chest", Palette.Blue, (InnerWidth - 3 * ChestGap) / 4, 420,
        Picture(null, 180).Top(106),
        Label("txtTitle", Style.Paragraph.Sized(34)).Size(208, 92).Top(14).FromTop(),
        PriceButton(202).Bottom(16));

    /// <summary>
    /// Takes the height of the rows alone, gaps between them included; the header and the lower
    /// inset are added here.
    /// </summary>
    private static Template Shelf(string name, string title, Color color, float height, params IEnumerable<Template> content) =>
        Sheet(name, title, color, FirstRowDown + height + Inset, content).Width(ShelfWidth);

    private static Template Cards(string name, float height, params IEnumerable<Template> cards) =>
        Row(name, Gap, cards).Size(InnerWidth, height);

    private static Template Card(string name, Color color, float width, float height, params IEnumerable<Template> content) =>
        Panel(name, Surfaces.Card(color.Lighter(0.68f)), content).Size(width, height);

    private static Template Picture(string? sprite, float size) => Icon("imgIcon", sprite, size);

    /// <summary>
    /// The multiple's size and offset scale with the picture: at 180 its letters are 57.6 high and
    /// it hangs 36 past the right edge.
    /// </summary>
    private static Template BoostPicture(string? sprite, float size, string mark) => Picture(sprite, size).Containing(
        Label("txtMultiple", Style.Title.Sized(size * 0.32f).In(Palette.Yellow).Right, size)
            .Set<Label>(label => label.Text = mark).BottomRight(-size * 0.2f, -12));

    /// <summary>
    /// Shares the title's distance from the card's top, so the two stand on one line.
    /// </summary>
    private static Template Duration() => Amount("txtTime", "icon/hourglass", Style.Body.Sized(40), 130).Top(18, x: 48);
}
