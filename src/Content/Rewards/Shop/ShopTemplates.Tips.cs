/*
 * Builds the shop's two purchase dialogs, one for a boost and one for a chest. Both pass their
 * panel to Tip, which adds the dimmed catcher and close button and hides the whole until it is
 * needed. Shop lists them last, so they lie over its shelves and buttons.
 */
using PennyRow.Game.Rewards.Shop;

namespace PennyRow.Content.Rewards.Shop;

internal static partial class ShopTemplates
{
    private const float TipWidth = 840;

    /// <summary>
    /// The cost and the word "Free" occupy the same line at 616, so only one of them can be shown
    /// legibly at a time.
    /// </summary>
    private static Template Confirmation() => Tip("Tip", Sheet("imgBG", "Buy this?", Palette.Blue, 900,
            Rays("imgRays", Palette.Yellow, 380).Top(HeaderHeight),
            BoostPicture(null, 260, "").Top(HeaderHeight + 56),
            Label("txtName", Style.Paragraph.Sized(46)).Size(TipWidth - 80, 110).Top(500),
            Amount("txtCost", Icons.SuperCash, Style.Heading.Sized(60), 150).Top(616, x: 56),
            Text("txtFree", "Free", Style.Heading.Sized(60).In(Palette.Gain)).Top(616),
            Button("btnClick", "Buy", Palette.Green).Containing(Finger().At(70, -10)).Size(440, 140).Bottom(40)))
        .With<ShopTip>();

    /// <summary>
    /// The button belongs to the column but stays out of its layout, so it takes no room from the
    /// card lines. The column ends 200 above the panel's edge; 160 below that puts the button 40
    /// above the edge, with 20 between it and the column.
    /// </summary>
    private static Template ChestConfirmation() => Tip("ChestTip", Panel("imgBG", Surfaces.Card(Palette.Cream, 56),
            Panel("imgTip", Surfaces.Header(Palette.Orange, 56), Label("txtName", Style.Title.Sized(54)).Stretch(110, 4, 110, 10))
                .AcrossTop(HeaderHeight),
            Rays("imgRays", Palette.Yellow, 400).Top(HeaderHeight, x: -130),
            Picture(null, 310).Top(HeaderHeight + 36, x: -130),
            // How many cards the chest holds in all; the rows under it name the fewest of each rarity among them.
            Well("total",
                Icon("Icon", "chest/card_Rare", 100).Top(14, x: 24).Turned(z: -12),
                Icon("Icon2", "chest/card_Common", 100).Top(14, x: -20).Turned(z: 8),
                Label("txtCount", Style.Heading.Sized(56), 190).Bottom(48),
                Text("txtCards", "Cards", Style.Caption.Sized(34), 200).Bottom(10)).Size(220, 240).Top(HeaderHeight + 80, x: 220),
            Column("plane", 12,
                Label("txtOther", Style.Body.Sized(40), 700),
                CardLine("special"), CardLine("other_1"), CardLine("other_2"),
                Area("button", PriceButton(400, 140)).Size(400, 140).Bottom(-160).OutOfLayout())
                .Stretch(0, 524, 0, 200)).Size(TipWidth, 1150).Solid())
        .With<ChestTip>();

    /// <summary>
    /// The text starts at 116, which is the icon's 88 with 14 on either side.
    /// </summary>
    private static Template CardLine(string name) => Well(name,
            Icon("imgIcon", null, 88).Left(14),
            Label("Text", Style.Body.Left).Stretch(116, 6, 20, 6))
        .Size(TipWidth - 80, 108);

    /// <summary>
    /// The catcher must come before the panel, or it would cover the buttons.
    /// </summary>
    private static Template Tip(string name, Template panel) =>
        Area(name, Catcher("Empty", dims: true), panel.Width(TipWidth).Containing(CloseButton())).Stretch().Hidden();
}
