/*
 * Registers the prestige dialog, which sets the present level beside the next one, above the cost
 * and the button that confirms. Level builds both cards with the same inner names, so they are
 * told apart by curPrestige and nextPrestige. NextLevel adds the arrow and the reward to its card.
 */
using PennyRow.Game.Growth.SidePanels;

namespace PennyRow.Content.Growth.SidePanels;

internal static class RespawnTemplates
{
    /// <summary>
    /// Shared by the sheet and the area around it, so that the cost and button, placed from the
    /// area's bottom, sit on the sheet's bottom edge.
    /// </summary>
    private const float Height = 1270;

    public static void Register(Catalogue catalogue) => catalogue.Window<RespawnWindow>(Prestige);

    private static Template Prestige() => Modal<RespawnWindow>(Area("imgBG",
            Sheet("popup_bg", "Prestige", Palette.Purple, Height,
                Icon("imgArea", null, 0).Size(300, 250).TopLeft(56, HeaderHeight + 20),
                Label("txtName", Style.Heading.Sized(56), 500).Top(HeaderHeight + 56, x: 160),
                Row("progress", 8, Icon("star", null, 88).Hidden()).Size(500, 88).Top(HeaderHeight + 146, x: 160),
                Row("plane", 110, Level("curPrestige", "Now", Surfaces.Flat(Palette.Sand, 36)), NextLevel())
                    .Size(870, 400).Top(430),
                Text("txtHint", RespawnWindow.ResetHint,
                    Style.Paragraph.In(Palette.Faint)).Size(870, 110).Top(866),
                CloseButton()),
            Amount("txtCost", Icons.Coin, Style.Body.Sized(56), 220).Bottom(204, x: 60),
            Button("btnRespawn", "Prestige", Palette.Green).Size(460, 140).Bottom(44))
        .Size(DialogWidth, Height));

    /// <summary>
    /// Placed from the top down without overlap: the star runs from 70 to 210 and the factor starts
    /// at 212.
    /// </summary>
    private static Template Level(string name, string caption, Sprite ground) => Panel(name, ground,
            Icon("imgStar", RespawnWindow.EarnedStar, 140).Containing(Label("Text", Style.Title, 90).At(0, -6)).Top(70),
            Text("txtWhen", caption, Style.Body.In(Palette.Faint), 320).Top(16),
            Label("txtFactor", Style.Heading.Sized(64), 340).Top(212))
        .Size(370, 400);

    /// <summary>
    /// The arrow hangs outside the card, in the row's gap of 110: 90 wide and starting 100 to the
    /// left, it leaves 10 on either side.
    /// </summary>
    private static Template NextLevel() =>
        Level("nextPrestige", "Next", Surfaces.Card(Palette.Yellow.Lighter(0.65f), 36)).Containing(
            Icon("imgArrow", "icon/arrow_right", 90).Left(-100),
            Amount("txtReward", Icons.SuperCash, Style.Body.Sized(52).In(Palette.Gain), 130).Bottom(24, x: 60));
}
