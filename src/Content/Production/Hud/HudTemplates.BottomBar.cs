namespace PennyRow.Content.Production.Hud;

internal static partial class HudTemplates
{
    private const float BarHeight = 196;

    /// <summary>The bar's lower corners are sunk this far below the screen.</summary>
    private const float BarSunk = 60;

    private const float BarButtonUp = BarSunk + 22;

    /// <summary>How far the bar reaches beyond each side of the screen, to hide its rounded ends.</summary>
    private const float BarOverhang = 6;

    // The buttons spread evenly over the bar, so that the few that the first minutes open stand as if the bar were made
    // for them. It reaches past the screen's edges, so it spreads them from those edges instead.
    private static Template BottomBar() => Panel("imgButtom", Surfaces.Card(Palette.Ink.Lighter(0.1f), 56),
            BarButton("btnShop", "icon/shop", "Shop", Palette.Orange),
            // While boosts run, their multiple and the time left stand on a pill over the button, above the bar's edge.
            BarButton("btnBoost", "ingame/bt_boost", "Boost", Palette.Purple).Containing(
                Pill("imgBoosted").Size(176, 108).Top(-140).Hidden(),
                Label("txtMul", Style.Bold.Sized(48).In(Palette.Yellow), 170).Top(-136),
                Label("txtTime", Style.Small, 170).Top(-84)),
            VideoTimerButton(),
            BarButton("btnList", "icon/list", "Stores", Palette.Blue),
            BarButton("btnMap", "icon/map", "Map", Palette.Blue).Containing(
                Icon("Image", "icon/alert", 64).TopRight(-16, -20).Breathing(0.16f).Hidden()))
        .AcrossBottom(BarHeight + BarSunk, up: -BarSunk, margin: -BarOverhang).Spreading(BarOverhang).Solid().Covering();

    private static Template BarButton(string name, string icon, string caption, Color color) =>
        Button(name, color, Icon("Icon", icon, 104).At(0, 18), Text("txtName", caption, Style.Small, 150).Bottom(-6))
            .Size(156).Bottom(BarButtonUp);

    private static Template VideoTimerButton() => Button("btnRvTime", Palette.Green,
            Column("layout", 0,
                Icon("Icon", Icons.Video, 88),
                Text("txtDesc", "Double Income", Style.Small.Sized(34), 300),
                Panel("rvMul", Surfaces.Card(Palette.Orange, 34),
                        Label("Text", Style.Bold, 90).Set<Label>(label => label.Text = "x2"))
                    .Size(108, 70).TopRight(-12, 2).OutOfLayout().Breathing(0.1f).Hidden()).Stretch(0, 0, 0, Surfaces.Lip))
        .Size(324, 168).Bottom(BarButtonUp);
}
