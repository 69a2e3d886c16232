using PennyRow.Game.Rewards.SignIn;

namespace PennyRow.Content.Rewards.SignIn;

internal static class SignTemplates
{
    private const float CellWidth = 276, CellHeight = 330, Gap = 20;

    public static void Register(Catalogue catalogue) => catalogue.Window<SignWindow>(Calendar);

    // The shop opens it too, and should still be there afterwards.
    private static Template Calendar() => Modal<SignWindow>(Sheet("imgBG", "Daily Rewards", Palette.Orange, 1410,
            Grid("panelDay", Gap, Day().Hidden()).Size(3 * CellWidth + 2 * Gap, 3 * CellHeight + 2 * Gap).Top(HeaderHeight + 34),
            Button("btnSign", Palette.Green, Label("txtSign", Style.Bold.Sized(52)).At(0, FaceLift)).Width(480).Bottom(46),
            CloseButton()))
        .Stacked();

    // The words hang from opposite corners, centred in a plain cell; a wide cell sets them level with its prize.
    private static Template Day() => Icon("PerDay", null, 0).Containing(
            Panel("imgToday", Surfaces.Card(Palette.Green.Lighter(0.45f), 26), Rays("imgRays", Color.White, 256)).Stretch(),
            // A boost's multiple lies across its bottle as in the backpack, and how many come stands big by its cork.
            Area("imgBG", Icon("imgItem", null, 120).Containing(
                Label("txtMultiple", Style.Bold.Sized(44).In(Palette.Yellow), 150).Bottom(-18),
                Label("txtDesc", Style.Bold.Sized(52).Left, 90).TopRight(-86, -2))).At(0, 6),
            Label("txtDay", Style.Body, CellWidth).TopLeft(0, 18),
            // The count is dark, since the cells are pale and the seventh day's is paler still.
            Icon("imgIcon", null, 64).BottomRight(156, 24),
            Label("txtReward", Style.Bold.In(Palette.Ink).Left, 110).BottomRight(28, 26),
            Panel("imgGet", Surfaces.Flat(Palette.Ink.Fade(0.3f), 26),
                Icon("Icon", "icon/check", 88).TopRight(-14, -20)).Stretch())
        .Size(CellWidth, CellHeight);
}
