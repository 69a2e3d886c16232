/*
 * Lays out one dialog for the whole course of an expedition: an idle view, a view of the journey
 * under way and a list of journeys to choose from. The last two start hidden, and the window's
 * code has to switch between them. The list is added after everything else, so it covers the body
 * when shown. Idle and under way share the sky, whose clouds drift only during a journey, and the
 * journey shares its reward row with the choices.
 */
using PennyRow.Game.Rewards.Expeditions;

namespace PennyRow.Content.Rewards.Expeditions;

internal static class ExpeditionTemplates
{
    private const float Height = 1240;
    private const float RowWidth = 870;
    private const float ContentTop = HeaderHeight + 30;
    /// <summary>
    /// One height for the bottom buttons of each view, so the action stays in the same place when
    /// the view changes.
    /// </summary>
    private const float ButtonUp = 44;
    private const float CaptionWidth = 220;

    public static void Register(Catalogue catalogue) => catalogue.Window<ExpeditionWindow>(Expeditions);

    /// <summary>
    /// The video button takes the same spot at the bottom as "btnExpedition" and "btnStart" in the
    /// views before it, and lies over them when shown together.
    /// </summary>
    private static Template Expeditions() => Dialog<ExpeditionWindow>("Expedition", Height, Idle(), UnderWay(),
            Button("btnAD", Palette.Orange,
                Icon("Image", Icons.Video, 76).At(-108, FaceLift),
                Label("txtTime", Style.Bold.Sized(50), 220).At(46, FaceLift),
                WaitVeil()).Size(460, 140).Bottom(ButtonUp))
        .Containing(Choices());

    /// <summary>
    /// The sky is 660 high and the hint starts at 690, which leaves a gap of 30; a change to one
    /// needs the other.
    /// </summary>
    private static Template Idle() => Area("idle",
            Sky(height: 660, drift: 0),
            Text("txtHint", "The airship is ready! Send it off and it comes home with treasure.",
                Style.Paragraph.Sized(44)).Size(820, 170).Top(ContentTop + 690),
            Button("btnExpedition", "Choose a Journey", Palette.Blue).Size(560, 140).Bottom(ButtonUp))
        .Stretch();

    /// <summary>
    /// The compass sticks out 64 to the left of the 780 wide bar. Shifting the bar by 30 makes the
    /// two together reach from -424 to 420, nearly centred and inside the row's half width of 435.
    /// </summary>
    private static Template UnderWay() => Area("curExpedition",
            Sky(height: 420, drift: 1),
            Label("txtTitle", Style.Heading.Sized(58), RowWidth).Top(ContentTop + 436),
            Bar("SliderCur", Palette.Green, 780, 68, Palette.Faint).Containing(Icon("Icon", "icon/compass", 108).Left(-64))
                .Top(ContentTop + 534, x: 30),
            Label("txtTime", Style.Bold.Sized(42)).Size(400, 68).Top(ContentTop + 534),
            Rewards().Top(ContentTop + 654),
            Button("btnStart", "Collect", Palette.Green).Size(460, 140).Bottom(ButtonUp).Breathing(0.04f))
        .Stretch().Hidden();

    /// <summary>Lies over the dialog's body.</summary>
    private static Template Choices() => Area("ExpeditionPlane", Area("scroll", Area("plane",
            Column("list", 16, Choice().Hidden()).Size(RowWidth, 866).Top(ContentTop),
            Button("btnRandom", Palette.Blue,
                Icon("Icon", "icon/refresh", 76).At(-130, FaceLift),
                Label("Text", Style.Bold.Sized(48), 250).At(44, FaceLift)).Size(460, 140).Bottom(ButtonUp))
        .Size(DialogWidth, Height))).Hidden();

    /// <summary>
    /// Three of these with gaps of 16 fill the list exactly: 3 * 278 + 2 * 16 = 866. Along the
    /// bottom the rewards end at 24 + 496 = 520 and the button begins at 870 - 24 - 280 = 566, so
    /// neither can grow by more than 46.
    /// </summary>
    private static Template Choice() => Well("expedition",
            Label("txtTitle", Style.Heading.Sized(48).Left, 560).TopLeft(28, 8),
            Rewards().BottomLeft(24, 16),
            Amount("txtTime", "icon/clock", Style.Body.Sized(44), 200).TopRight(20, 50),
            Button("btnStart", "Start", Palette.Green).Size(280, 124).BottomRight(24, 20))
        .Size(RowWidth, 278);

    /// <summary>
    /// The row is just as wide as its two prizes and the gap, 2 * 240 + 16 = 496. Both places that
    /// use it get the same node names, "item" and "other".
    /// </summary>
    private static Template Rewards() => Row("reward", 16,
            // A boost's multiple lies across its bottle, as in the backpack, so that "x4" reads as its strength; the
            // bottle stands high enough that the multiple keeps clear of the caption under it.
            Prize("item", Palette.Yellow,
                Icon("imgIcon", null, 104).Containing(Label("txtNum", Style.Bold.Sized(48).In(Palette.Yellow), 180).Bottom(-30)).At(0, 38),
                Label("txtDesc", Style.Body.Sized(36), CaptionWidth).Bottom(6)),
            Prize("other", Palette.Purple,
                Icon("Icon", "icon/gift_random", 124).At(-14, 24),
                Tally("imgNum", "txtNum").TopRight(10, 10),
                Text("txtDesc", "Surprise", Style.Body.Sized(36), CaptionWidth).Bottom(6)))
        .Size(496, 186);

    private static Template Prize(string name, Color color, params IEnumerable<Template> content) =>
        Panel(name, Surfaces.Card(color.Lighter(0.72f)), content).Size(240, 186);

    /// <param name="drift">1 while the airship flies and the clouds go by, 0 while it is moored.</param>
    private static Template Sky(float height, float drift) => Panel("imgSky", Surfaces.Card(Palette.Blue.Lighter(0.5f), 36),
            Area("clouds",
                Cloud(230, y: 0.3f * height, start: 0.17f, 13, drift),
                Cloud(170, y: 0.18f * height, start: 0.83f, 19, drift),
                Cloud(280, y: -0.32f * height, start: 0.74f, 9, drift),
                Cloud(190, y: -0.24f * height, start: 0.22f, 16, drift)).Stretch(5).With<Clip>(),
            Icon("imgShip", "icon/airship", height * 0.82f).At(0, -10).Bobbing(20, 2.6f))
        .Size(RowWidth, height).Top(ContentTop);

    /// <summary>
    /// The fraction of a round runs from 1 down to 0 and is spread over the row's width plus the
    /// cloud's. A cloud of 230 thus moves between 550 and -550, where it is wholly outside the row,
    /// and its jump back goes unseen. The added 1 keeps the remainder from turning negative once t
    /// passes start. Drift must be a whole number, or the cloud would jump when the loop restarts;
    /// at 0 it rests at its start. Larger clouds are given shorter rounds, so they pass faster and
    /// seem nearer.
    /// </summary>
    private static Template Cloud(float size, float y, float start, float seconds, float drift) => Icon("cloud", "ad/cloud", size)
        .Looping(seconds, (node, t) =>
            node.AnchoredPosition = new Vector2((RowWidth + size) * ((start + 1 - drift * t) % 1 - 0.5f), y));
}
