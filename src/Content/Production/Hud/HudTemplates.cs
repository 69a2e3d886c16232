using PennyRow.Content.Growth.Flyers;
using PennyRow.Content.Growth.Income;
using PennyRow.Content.Rewards.Orders;
using PennyRow.Content.Sdk.CashOut;
using PennyRow.Game.Production.Effects;
using PennyRow.Game.Production.Hud;

namespace PennyRow.Content.Production.Hud;

/// <summary>The HUD. Its buttons keep to the top corners and the bottom bar, to leave the street free.</summary>
internal static partial class HudTemplates
{
    private const float Margin = 20;
    private const float SideButton = 124;

    /// <summary>Where the two columns of buttons, and the tip bar between them, begin.</summary>
    private const float BelowCounters = 134;

    private const float CounterHeight = 78;
    private const float CounterDown = 32;
    /// <summary>Where the coin counter begins, and where its coin stands, from the screen's left edge.</summary>
    private const float CoinCounterLeft = 364;

    private const float CoinIconLeft = CoinCounterLeft + 10;

    private const float TipBarDown = CounterDown + CounterHeight + 6;

    /// <summary>How far down the HUD's top row reaches, the tip bar's included.</summary>
    private const float TopRow = TipBarDown + 96;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Window<MainWindow>(Hud);
        catalogue.Object("Effect/SuperCashFly", () => Area("SuperCashFly", Icon("icon", null, 96)).With<SuperCashEffectProxy>());
    }

    /// <summary>A balance that counts up to what it is given.</summary>
    public static Template Counter(string name, string icon, float width) =>
        Counter(name, icon, width, Figure(width - 88).With<BigNumAnimText>().Right(18));

    private static Template Hud() => Window<MainWindow>(WindowType.Normal,
        Area("etCtrl").Stretch().With<EventTrigger>(),
        FlyerTemplates.Flyer(),
        IncomeTemplates.TipBar(down: TipBarDown),
        Area("top_container", Counters().Concat(LeftColumn()).Concat(RightColumn()).Select(widget => widget.Covering()).Append(TopBand()))
            .Stretch(),
        BottomBar(),
        CollectEffect(),
        Finger().Turned(z: 156));

    private static IEnumerable<Template> Counters()
    {
        // The coins keep to the left with the income, and the super cash to the right, so that a wider screen opens a gap
        // over the street's upper shops. Each icon, and the coins' "+", stands clear of the pill before it.
        yield return Counter("idle cash", "icon/hourglass", 252, Figure(168).Right(16)).TopLeft(38, CounterDown);
        yield return Counter("cash", Icons.Coin, 256, Figure(160).With<BigNumAnimText>().Right(16)
                .Containing(IconButton("bt_plus", "icon/plus", Palette.Green, 92).Right(-116)))
            .TopLeft(CoinCounterLeft, CounterDown);
        yield return Counter("super cash", Icons.SuperCash, 268).TopRight(18, CounterDown);
    }

    // Each column leaves a band free below its first row, where the level signs of the street's upper shops stand: on the
    // left of the usual screen and on the right of a wide one.
    private static IEnumerable<Template> LeftColumn()
    {
        yield return CashOutTemplates.HudBalance().TopLeft(Margin + 8, BelowCounters).Hidden();
        yield return IconButton("btnOrder", "icon/order", Palette.Blue, SideButton).TopLeft(Margin, BelowCounters + 198);
        yield return IconButton("btnVip", "popup/icn/vip", Palette.Purple, SideButton).Containing(Tag("Text", "VIP"))
            .TopLeft(Margin, BelowCounters + 332).Hidden();
    }

    private static IEnumerable<Template> RightColumn()
    {
        yield return IconButton("btnFreeChest", "chest/chest_1", Palette.Orange, SideButton).Containing(Tag("Text", "Free Chest"))
            .TopRight(Margin, BelowCounters);
        yield return IconButton("btnSign", "icon/calendar", Palette.Orange, SideButton).Breathing()
            .TopRight(Margin, BelowCounters + 232).Hidden();
        yield return IconButton("btnChest", "chest/chest_4", Palette.Purple, SideButton).Containing(Badge("imgTip"))
            .TopRight(Margin, BelowCounters + 458).Hidden();

        // The running order slides in from the edge, beside the fountain rather than over the shop and the queue above it.
        // A taller screen sees the street from further off, so that the fountain comes nearer the top, but less so than
        // the screen's bottom falls away.
        yield return OrderTemplates.Tab().Lowered(BelowCounters + 640, share: 0.8f, anchorX: 1);
    }

    /// <summary>
    /// The top row across the whole width: a board or sign of the street that stood in it, between the counters, the tip
    /// bar and the columns' first buttons, would read as one more of them, and moves below it instead.
    /// </summary>
    private static Template TopBand() => Area("topRow").AcrossTop(TopRow).With<Cover>(cover => cover.Band = true);

    private static Template Counter(string name, string icon, float width, Template figure) =>
        Pill(name, Icon("Icon", icon, 96).Left(-38), figure).Size(width, CounterHeight);

    private static Template Figure(float width) => Label("Text", Style.Bold.Sized(46), width);

    /// <summary>A word across the lower edge of a button.</summary>
    /// <summary>A side button's caption, under it: on two lines where one would not be readable on a slim screen.</summary>
    private static Template Tag(string name, string key) =>
        Text(name, key, Style.Small.Sized(30) with { Wrap = true }).Size(SideButton - 6, 80).Bottom(-58);

    /// <summary>Coins burst from the middle of the screen and are drawn into the coin counter.</summary>
    private static Template CollectEffect() =>
        Area("collectEffect", Enumerable.Range(0, 16).Select(i => Icon($"coin{i}", Icons.Coin, 92)))
        .Stretch().Hidden().With<Animator>(animator => animator.Once("Collect", MainWindow.CollectEffectSeconds, t =>
        {
            const float goldenAngle = 2.4f;
            var coins = animator.Node.Children;
            var screen = animator.Node.Rect!.Size / 2;
            var counter = new Vector2(CoinIconLeft - screen.X, screen.Y - CounterDown - CounterHeight / 2);
            for (int i = 0; i < coins.Count; i++)
            {
                float share = (i + 1f) / coins.Count;
                float burst = Ease.OutBack(Maths.Between(0, 0.25f, t));
                float flight = Ease.InQuad(Maths.Between(0.28f + 0.3f * share, 0.65f + 0.3f * share, t));
                var scattered = new Vector2(MathF.Cos(i * goldenAngle), MathF.Sin(i * goldenAngle)) * 250 * MathF.Sqrt(share);
                coins[i].AnchoredPosition = Vector2.Lerp(scattered * burst, counter, flight);
                coins[i].LocalScale = new Vector3(flight < 1 ? burst : 0);
            }
        }));
}
