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

    private static Template Loading() => Window<LoadingWindow>(WindowType.System,
            Fill("imgBG", Palette.Blue).Stretch().Solid().With<Backdrop>(),
            Label("txtName", Style.Title.Sized(150).In(Palette.Yellow), 980).Set<Label>(label => label.Text = "Penny Row").At(0, 430),
            Icon("imgStreet", "icon/street", 0).Size(960, 520).At(0, 10),
            Row("coins", 30, Enumerable.Range(0, 3).Select(Coin)).At(0, -440))
        .Set<WindowInfo>(info => (info.closeAnimType, info.animTime) = (OpenAnimType.Alpha, 0.25f));

    private static Template Coin(int index) => Area($"coin{index}", Icon("Image", Icons.Coin, 90)
        .Looping(0.8f, (node, t) => node.AnchoredPosition = new Vector2(0, 40 * Wave(t - index * 0.18f)))).Size(90);

    private static Template Settings() => Dialog<SettingWindow>("Settings", height: 560,
            Column("list", 22,
                Well("setting",
                    Icon("imgIcon", null, 104).Left(30),
                    Label("txtTitle", Style.Heading.Left).Left(164),
                    Panel("button", Surfaces.Card(Color.White, 48), Panel("toggle", Surfaces.Card(Color.White, 38)).Size(76))
                        .Size(160, 96).Right(34).Tappable()).Size(860, 160).Hidden()).Stretch(0, HeaderHeight, 0, 6))
        .Set<WindowInfo>(info => info.closeOnEmpty = true);
}
