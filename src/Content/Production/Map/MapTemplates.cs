using PennyRow.Content.Growth.SidePanels;
using PennyRow.Content.Production.Hud;
using PennyRow.Game.Production.Map;

namespace PennyRow.Content.Production.Map;

/// <summary>The world map. The lands keep to the middle 1080 by 1920; the sea reaches the edges of any screen.</summary>
internal static class MapTemplates
{
    private const float LandWidth = 1040;

    /// <summary>How far below an area's centre its name plate hangs, and how far its travel button hangs clear of that.</summary>
    private const float PlateDrop = 122, PlateHeight = 58, TravelHeight = 92, TravelDrop = PlateDrop + PlateHeight / 2 + 14 + TravelHeight / 2;

    private static readonly Land[] Lands =
    [
        // The far world's art reaches its picture's top edge, so its takings and its name stand over the sea above it.
        new(2000, "Far Frontier", Height: 520, Y: 450, [new(2001, 200, 275), new(2002, 520, 255), new(2003, 840, 275)],
            TakingsAbove: true),
        new(1000, "Penny Isle", Height: 900, Y: -270,
            [new(1001, 215, 620), new(1002, 820, 610), new(1003, 520, 435), new(1004, 825, 225), new(1005, 220, 205)]),
    ];

    public static void Register(Catalogue catalogue) => catalogue.Window<MapWindow>(Map);

    private static Template Map() => Window<MapWindow>(WindowType.Normal,
        Fill("imgBG", Palette.Blue).Stretch().Solid().With<Backdrop>(),
        Icon("imgSea", "map/sea", 0).Size(1440, 2400),
        Area("Map", Lands.Select(World)),
        TopBar(),
        ExpeditionButton(),
        Catcher("btnClosePopup", dims: true).Hidden(),
        SidePanelTemplates.Collect(),
        SidePanelTemplates.Prestige());

    private static Template TopBar() => Area("top_container",
            IconButton("btnClose", "icon/arrow_left", Palette.Red, 116).TopLeft(20, 14),
            HudTemplates.Counter("cash", Icons.Coin, 290).Top(32, x: -176),
            HudTemplates.Counter("super cash", Icons.SuperCash, 290).Top(32, x: 206),
            IconButton("btnSetting", "icon/gear", Palette.Blue, 116).TopRight(20, 14))
        .AcrossTop(134);

    private static Template ExpeditionButton() => Button("btnExpedition", Palette.Blue,
            Icon("Icon", "icon/airship", 176).Left(12, 26).Bobbing(10, 2.4f),
            Text("txtName", "Expedition", Style.Bold.Sized(42), 250).TopRight(22, 16),
            Pill("imgBG", Label("txtTime", Style.Small.Sized(36), 210)).Size(244, 58).BottomRight(24, 28),
            Icon("Image", "icon/alert", 72).TopRight(-18, -24).Breathing(0.16f).Hidden(),
            Finger().At(0, 50).Turned(z: 156))
        .Size(470, 170).Bottom(36);

    private static Template World(Land land) => Icon(land.Name, $"map/world_{land.ID}", 0).Size(LandWidth, land.Height)
        .Containing(
            Text("txtName", land.Name, Style.Title.Sized(56).In(Palette.Yellow), 360).Top(land.TakingsAbove ? -112 : -8),
            Area("Area", land.Sites.Select(site => Tile(site.AreaID, land.TakingsAbove ? site.Down + 8 : 140).At(land.Place(site)))),
            Area("Buttons", land.Sites.Select(site => TravelButton(site.AreaID).At(land.Place(site) - new Vector3(0, TravelDrop, 0)))),
            Panel("Lock", Surfaces.Flat(Dimming, 80), Icon("Icon", Icons.Lock, 200)).Stretch().Solid().Hidden())
        .At(0, land.Y);

    /// <param name="takings">How high over the area's centre what it earns is shown.</param>
    private static Template Tile(int areaID, float takings) => Area($"{areaID}",
        Icon("Button", $"map/area_{areaID}", 0).Size(300, 250).Set<Image>(image => image.TapOpacity = 0.1f).Tappable(),
        Icon("imgUnknow", "map/fog", 0).Size(300, 250).Bobbing(8, 3 + areaID % 3 * 0.4f).Hidden(),
        Area("State",
            Panel("imgName", Surfaces.Card(Palette.Cream)).Size(304, PlateHeight).At(0, -PlateDrop),
            Label("txtName", Style.Body.Sized(34), 292).At(0, -PlateDrop),
            Pill("imgLock", PriceTag("txtCost")).Size(240, 66).At(0, -52),
            Pill("imgCur", Price("txtCoin")).Size(240, 66).At(0, takings)),
        Icon("imgSelect", "icon/pin", 116).At(0, 132).Bobbing(18).Hidden());

    // An area next in line is for sale, not locked: its price hangs on a tag off the plate's edge, and turns red while
    // the coins fall short.
    private static Template PriceTag(string name) =>
        Label(name, Style.Bold.Sized(40).Left, 156).Right(12).Containing(Icon("Image", "icon/sell", 84).Left(-88));

    private static Template Price(string name) => Amount(name, Icons.Coin, Style.Bold.Sized(40), 156).Right(12);

    private static Template TravelButton(int areaID) => Button($"btn_{areaID}", "Go", Palette.Green).Size(210, TravelHeight).Hidden();

    /// <summary>An area's centre, from the top left corner of its land's picture.</summary>
    private sealed record Site(int AreaID, float Right, float Down);

    private sealed record Land(int ID, string Name, float Height, float Y, Site[] Sites, bool TakingsAbove = false)
    {
        public Vector3 Place(Site site) => new(site.Right - LandWidth / 2, Height / 2 - site.Down, 0);
    }
}
