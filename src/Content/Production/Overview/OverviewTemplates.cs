using PennyRow.Content.Growth.Managers;
using PennyRow.Game.Production.Overview;

namespace PennyRow.Content.Production.Overview;

internal static class OverviewTemplates
{
    private const float Width = ManagerTemplates.CardWidth;
    private const float Gap = 12;

    public static void Register(Catalogue catalogue) => catalogue.Window<StoreListWindow>(Overview);

    private static Template Overview() => Dialog<StoreListWindow>("Overview", 1560,
        Scroll("scroll", Column("plane", Gap,
                Heading("Bank", "Transport", "icon/truck", Palette.Orange),
                Page("BankPage", Post(Icon("imgPost", "icon/truck", 160).Right(24))),
                Heading("Office", "Lessor", "icon/car", Palette.Purple),
                Page("OfficePage", Post(Icon("imgPost", "icon/car", 160).Right(24))),
                Heading("Store", "Stores", "icon/store", Palette.Green),
                Page("StorePage", Post(Income()).Hidden())).Fitted(padding: 20))
            .Faded(Palette.Cream).Stretch(6, HeaderHeight, 6, 204),
        Fill("imgRule", Palette.Track).AcrossBottom(5, up: 199, margin: 5),
        Button("btnActivate", Palette.Green,
                Row("layout", 16, Icon("Icon", "ingame/bt_boost", 88), Text("Text", "Activate All", Style.Bold.Sized(54)).Hug())
                    .At(0, FaceLift))
            .Size(620, 146).Bottom(28));

    private static Template Heading(string name, string title, string icon, Color color) => Panel(name, Surfaces.Card(color),
            Icon("Icon", icon, 76).Left(18),
            Text("txtTitle", title, Style.Bold.Left).Left(108),
            Amount("txtTotal", Icons.Coin, Style.Bold, 210).Right(14))
        .Size(Width, 96);

    private static Template Page(string name, Template post) => Column(name, Gap, post).Width(Width).Fitted();

    private static Template Post(Template side) => Well("manager",
            Text("txtNone", "No manager", Style.Heading.In(Palette.Faint).Left)
                .Containing(Icon("Icon", "icon/hire", 150).Left(-184)).Left(212),
            Area("Info", ManagerTemplates.Card()).Stretch(),
            side)
        .Size(Width, ManagerTemplates.CardHeight);

    private static Template Income() => Panel("imgTotal", Surfaces.Flat(Palette.Cream),
            Icon("imgIcon", null, 104).Top(8),
            Label("txtTotal", Style.Body.Sized(36), 172).Bottom(48),
            Row("share", 6, Icon("imgShare", "icon/pie", 40), Label("txtRatio", Style.Caption.In(Palette.Gain), 128).Hug())
                .Size(172, 42).Bottom(8))
        .Size(182, 208).Right(12);
}
