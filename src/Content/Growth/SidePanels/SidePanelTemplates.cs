using PennyRow.Game.Growth.SidePanels;

namespace PennyRow.Content.Growth.SidePanels;

/// <summary>
/// The map's two sliding panels. Each slides in from its side to the middle of the screen, over the Expedition button,
/// and stands between the two toggles, which keep to their corners so that either is in reach while a panel is out. The
/// toggle of the panel that is out stays bright, since it puts the panel away; the other is shaded with the map.
/// </summary>
internal static class SidePanelTemplates
{
    private const float Margin = 8;
    private const float ToggleWidth = 166;
    private const float Gap = 24;
    private const float PanelWidth = Screen.DefaultWidth - 2 * (Margin + ToggleWidth + Gap);
    private const float RowWidth = PanelWidth - 40;

    /// <summary>How far from the middle a panel waits: beyond the edge of the widest screen.</summary>
    private const float Offstage = (Screen.WidestWidth + PanelWidth) / 2 + Gap;

    private const float Up = 36;
    private const float TextLeft = 128;

    public static Template Collect() => Area("Collect",
            List("Idle Coins", Palette.Orange, CollectRow(), Total()).Bottom(Up, x: -Offstage),
            Toggle("btnCollect", "icon/coin_sack", "Collect", Palette.Orange).BottomLeft(Margin, Up))
        .Stretch().With<CollectPlane>();

    public static Template Prestige() => Area("Prestige",
            List("Prestige", Palette.Purple, PrestigeRow()).Bottom(Up, x: Offstage),
            Toggle("btnPrestige", "icon/crown", "Prestige", Palette.Purple).BottomRight(Margin, Up))
        .Stretch().With<PrestigePlane>();

    private static Template Toggle(string name, string icon, string caption, Color color) =>
        Button(name, color, Icon("Icon", icon, 92).At(0, 28), Text("txtName", caption, Style.Small.Sized(30), ToggleWidth - 14).Bottom(18),
                Panel("imgShade", Surfaces.Flat(Dimming, 32)).Stretch().Hidden())
            .Size(ToggleWidth, 170);

    private static Template List(string title, Color color, params IEnumerable<Template> rows) => Column("Panel", 10,
            Panel("imgHeader", Surfaces.Header(color, 48), Text("Text", title, Style.Title, 600).At(0, 2))
                .AcrossTop(124).OutOfLayout(),
            Area("belowHeader").Size(RowWidth, 112))
        .Containing(rows).On(Surfaces.Card(Palette.Cream, 48)).Size(PanelWidth, 0).Fitted(padding: 22).Solid();

    /// <summary>
    /// A row grows on a tall screen (see <see cref="SidePanel"/>), so its lines keep to its middle: each is placed by how far
    /// from the top of a row of the drawn <paramref name="height"/> it stands.
    /// </summary>
    private static Template AreaRow(float height, params IEnumerable<Template> content) => Well("view",
            Icon("imgArea", null, 0).Size(110, 92).Left(8),
            Label("txtName", Style.Body.Sized(36).Left, 288).Left(TextLeft, Middle(height, 18, 36)))
        .Containing(content).Size(RowWidth, height).Hidden();

    /// <summary>From the middle of a row to the middle of a line of <paramref name="size"/> that stands so far down it.</summary>
    private static float Middle(float height, float down, float size) => height / 2 - down - size * 1.3f / 2;

    private static Template CollectRow() => AreaRow(132,
        Label("txtBoost", Style.Caption.Left, 250).Left(TextLeft, -Middle(132, 20, Style.Caption.Size)),
        Pill("imgCoin", Amount("txtCoin", Icons.Coin, Style.Bold.Sized(38), 130).Right(12)).Size(184, 70).Right(12),
        Text("txtTitle", "You are here", Style.Body.Sized(34).In(Palette.Gain).Right, 256).Right(14, -Middle(132, 20, 34)));

    private static Template Total() => Area("Total",
            Panel("imgTotal", Surfaces.Flat(Palette.Yellow.Lighter(0.55f))).AcrossTop(96),
            Text("txtTotal", "Total", Style.Heading.Sized(46).Left, 260).Size(260, 96).TopLeft(28, 0),
            Amount("txtCoin", Icons.Coin, Style.Body.Sized(46), 170).TopRight(10, 18),
            Offer("btnCollect", "Collect All", "Coins x2").BottomLeft(0, 4),
            Offer("btnBoost", "Boost All", "Double Income").BottomRight(0, 4))
        .Size(RowWidth, 270);

    /// <summary>Both play a video, so both wear the video buttons' orange.</summary>
    private static Template Offer(string name, string caption, string gain) => Button(name, Palette.Orange,
            Row("layout", 8, Icon("Image", Icons.Video, 60), Text("Text", caption, Style.Bold.Sized(40), 230).Hug()).At(0, 30),
            Text("txtGain", gain, Style.Body.Sized(32), 290).At(0, -28))
        .Size((RowWidth - 16) / 2, 154);

    private static Template PrestigeRow() => AreaRow(176,
        Stat("imgFactor", RespawnWindow.EarnedStar, "txtFactor").Left(TextLeft, 176 / 2 - 70 - 44 / 2),
        Stat("imgIdle", "icon/hourglass", "txtIdle").Left(TextLeft, 176 / 2 - 118 - 44 / 2),
        Area("imgPrestige", Button("btnPrestige", Palette.Purple,
            Text("Text", "Prestige", Style.Bold.Sized(38), 170).At(0, FaceLift)).Size(190, 112)).Size(190, 112).Right(14));

    private static Template Stat(string name, string icon, string label) =>
        Icon(name, icon, 44).Containing(Label(label, Style.Body.Sized(32).Left, 200).Left(54));
}
