using PennyRow.Game.App;

namespace PennyRow.Content.Framework;

/// <summary>The pieces that every window may use, the loading screen and the settings.</summary>
internal static class WindowTemplates
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.UiPiece("WindowMask", () => Fill("Mask", Dimming).Stretch().Solid().With<Group>());
        catalogue.UiPiece("WindowClose", () => Catcher("EmptyClose"));
        catalogue.Window<LoadingWindow>(Loading);
        catalogue.Window<SettingWindow>(Settings);
    }

    // The loading screen shows before the tables and the language are ready, so it has no words but the game's name and
    // nothing to count: hopping coins say that the game is on its way. Name, street and coins stand as one piece about
    // the middle of any screen, over rays that reach its corners, so that no band of it is left bare.
    private static Template Loading() => Window<LoadingWindow>(WindowType.System,
            Fill("imgBG", Palette.Blue).Stretch().Solid().With<Backdrop>(),
            Rays("imgRays", Palette.Blue.Lighter(0.22f), 2800),
            Label("txtName", Style.Title.Sized(160).In(Palette.Yellow), 980).Set<Label>(label => label.Text = "Penny Row").At(0, 440),
            Icon("imgStreet", "icon/street", 0).Size(1000, 540).At(0, 0),
            Row("coins", 34, Enumerable.Range(0, 3).Select(Coin)).On(Surfaces.Flat(Palette.Blue.Darker(0.28f), 70)).Size(420, 140).At(0, -420))
        .Set<WindowInfo>(info => (info.closeAnimType, info.animTime) = (OpenAnimType.Alpha, 0.25f));

    private static Template Coin(int index) => Area($"coin{index}", Icon("Image", Icons.Coin, 90)
        .Looping(0.8f, (node, t) => node.AnchoredPosition = new Vector2(0, 28 * Wave(t - index * 0.18f) - 14))).Size(90);

    private static Template Settings() => Dialog<SettingWindow>("Settings", height: 560,
            Column("list", 22,
                Well("setting",
                    Icon("imgIcon", null, 104).Left(30),
                    Label("txtTitle", Style.Heading.Left).Left(164),
                    Panel("button", Surfaces.Card(Color.White, 48), Panel("toggle", Surfaces.Card(Color.White, 38)).Size(76))
                        .Size(160, 96).Right(34).Tappable()).Size(860, 160).Hidden()).Stretch(0, HeaderHeight, 0, 6))
        .Set<WindowInfo>(info => info.closeOnEmpty = true);
}
