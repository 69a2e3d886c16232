using PennyRow.Game.Growth.SidePanels;

namespace PennyRow.Content.Growth.SidePanels;

/// <summary>The map's two sliding panels. Each is narrow enough to leave the other's toggle free, and grows upwards.</summary>
internal static class SidePanelTemplates
{
    private const float PanelWidth = 724;
    private const float RowWidth = PanelWidth - 40;
    private const float Gap = 14;
    private const float Reach = PanelWidth + Gap;
    private const float ToggleWidth = 154;
    private const float Up = 36;
    private const float TextLeft = 168;

    public static Template Collect() => Area("Collect",
            List("Idle Coins", Palette.Orange, CollectRow(), Total()).BottomRight(0, Up),
            Toggle("btnCollect", "icon/coin_sack", "Collect", Palette.Orange).BottomRight(-ToggleWidth - Gap, Up))
        .Size(Reach, 0).BottomLeft(-Reach, 0).With<CollectPlane>();

    public static Template Prestige() => Area("Prestige",
            List("Prestige", Palette.Purple, PrestigeRow()).BottomLeft(0, Up),
            Toggle("btnPrestige", "icon/crown", "Prestige", Palette.Purple).BottomLeft(-ToggleWidth - Gap, Up))
        .Size(Reach, 0).BottomRight(-Reach, 0).With<PrestigePlane>();

    private static Template Toggle(string name, string icon, string caption, Color color) =>
        Button(name, color, Icon("Icon", icon, 100).At(0, 26), Text("txtName", caption, Style.Small.Sized(30), 138).Bottom(18))
            .Size(ToggleWidth, 170);

    private static Template List(string title, Color color, params IEnumerable<Template> rows) => Column("Panel", 10,
            Panel("imgHeader", Surfaces.Header(color, 48), Text("Text", title, Style.Title, 600).At(0, 2))
                .AcrossTop(124).OutOfLayout(),
            Area("belowHeader").Size(RowWidth, 112))
        .Containing(rows).On(Surfaces.Card(Palette.Cream, 48)).Size(PanelWidth, 0).Fitted(padding: 22).Solid();

    private static Template AreaRow(float height, params IEnumerable<Template> content) => Well("view",
            Icon("imgArea", null, 0).Size(144, 120).Left(12),
            Label("txtName", Style.Body.Sized(36).Left, 270).TopLeft(TextLeft, 18))
        .Containing(content).Size(RowWidth, height).Hidden();

    private static Template CollectRow() => AreaRow(132,
        Label("txtBoost", Style.Caption.Left, 270).BottomLeft(TextLeft, 20),
        Pill("imgCoin", Amount("txtCoin", Icons.Coin, Style.Bold.Sized(38), 148).Right(12)).Size(226, 70).Right(14),
        Text("txtTitle", "You are here", Style.Body.Sized(34).In(Palette.Gain), 226).Right(14));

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
        .Size(334, 154);

    private static Template PrestigeRow() => AreaRow(176,
        Stat("imgFactor", RespawnWindow.EarnedStar, "txtFactor").TopLeft(TextLeft, 70),
        Stat("imgIdle", "icon/hourglass", "txtIdle").TopLeft(TextLeft, 118),
        Area("imgPrestige", Button("btnPrestige", Palette.Purple,
            Text("Text", "Prestige", Style.Bold.Sized(38), 180).At(0, FaceLift)).Size(214, 112)).Size(214, 112).Right(16));

    private static Template Stat(string name, string icon, string label) =>
        Icon(name, icon, 44).Containing(Label(label, Style.Body.Sized(32).Left, 220).Left(54));
}
