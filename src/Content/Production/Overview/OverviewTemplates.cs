/*
 * Builds the dialog that lists the managers of transport, lessor and stores, and draws the pie
 * pictures it shows. Overview stacks a Heading and a Page for each group in one scrolling column,
 * and each page starts with one Post, whose right side is a picture or, for stores, the Income
 * panel. Register also draws a sprite for each pie step, under the names that
 * StoreListView.PieSprite gives, so Income and Register must both take their names from there.
 */
using PennyRow.Content.Growth.Managers;
using PennyRow.Game.Production.Overview;

namespace PennyRow.Content.Production.Overview;

internal static class OverviewTemplates
{
    private const float Width = ManagerTemplates.CardWidth;
    private const float Gap = 12;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Window<StoreListWindow>(Overview);
        // Both ends count, so there is one sprite more than PieSteps: the empty disc at 0 and the
        // full one at 1. The casts matter, as whole-number division would give 0 for every step
        // but the last.
        for (int step = 0; step <= StoreListView.PieSteps; step++)
        {
            string name = StoreListView.PieSprite(step / (double)StoreListView.PieSteps);
            catalogue.Sprite(name, new Sprite(name, Pie(step / (float)StoreListView.PieSteps), new Vector2(128)));
        }
    }

    /// <summary>
    /// The scroll stops 204 above the bottom, just where the rule, 5 high and 199 up, ends. The
    /// button's top is at 28 + 146 = 174, clear of both.
    /// </summary>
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

    /// <summary>
    /// The hire icon is a child of the "No manager" text, so hiding the text hides both. It starts
    /// at 212 - 184 = 28 from the left and ends at 178.
    /// </summary>
    private static Template Post(Template side) => Well("manager",
            Text("txtNone", "No manager", Style.Heading.In(Palette.Faint).Left)
                .Containing(Icon("Icon", "icon/hire", 150).Left(-184)).Left(212),
            Area("Info", ManagerTemplates.Card()).Stretch(),
            side)
        .Size(Width, ManagerTemplates.CardHeight);

    /// <summary>
    /// The pie, the gap and the ratio add up to 44 + 6 + 126 = 176, the full width of their row.
    /// </summary>
    private static Template Income() => Panel("imgTotal", Surfaces.Flat(Palette.Cream),
            Icon("imgIcon", null, 92).Top(6),
            Label("txtTotal", Style.Body.Sized(42), 174).Bottom(54),
            Row("share", 6, Icon("imgShare", StoreListView.PieSprite(0), 44), Label("txtRatio", Style.Bold.Sized(38).In(Palette.Gain), 126).Hug())
                .Size(176, 48).Bottom(6))
        .Size(182, 208).Right(12);

    /// <summary>
    /// A store's share of the area's income, as a green slice cut clockwise from the top of a pale green disc. A store
    /// that earns nothing yet keeps the disc and the line at the top where its slice would start, so that it still
    /// reads as a pie beside the others rather than as a missing picture.
    /// </summary>
    private static string Pie(float share)
    {
        // The SVG text below repeats these as 64, 52 and 12 (64 - 52, the disc's top), so they
        // have to change together.
        const float Middle = 64, Radius = 52;
        float turn = share * MathF.Tau;
        // The angle runs clockwise from the top and SVG's y grows downwards, hence sine for x and
        // minus cosine for y: a share of 0.25 ends at (116, 64), and 0.75 at (12, 64).
        var end = new Vector2(Middle + Radius * MathF.Sin(turn), Middle - Radius * MathF.Cos(turn));
        // A full share needs a circle, since an arc that ends where it starts draws nothing. Past
        // half a turn the large-arc flag must be 1, or the short way round would be drawn.
        // Invariant formatting keeps a decimal comma out of the path.
        string slice = share >= 1 ? $"<circle cx='64' cy='64' r='52' fill='{Green}'/>"
            : share <= 0 ? "<path d='M64 64V12'/>"
            : FormattableString.Invariant(
                $"<path d='M64 64V12A52 52 0 {(turn > MathF.PI ? 1 : 0)} 1 {end.X:0.##} {end.Y:0.##}Z' fill='{Green}'/>");
        return "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128'><g stroke='#27304F' stroke-width='8' stroke-linejoin='round'"
            + $" stroke-linecap='round'><circle cx='64' cy='64' r='52' fill='{PaleGreen}'/>{slice}</g></svg>";
    }

    private const string Green = "#4FD067", PaleGreen = "#D3F2D9";
}
