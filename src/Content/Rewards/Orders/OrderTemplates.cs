/*
 * Lays out the windows an order passes through: the offers, the running order, the one whose time
 * ran out and the reward. Register ties each layout to its window class and supplies the two
 * sprites of the video button. Mission and Prize are shared by the running and the expired order,
 * but under different parents, so a lookup by path has to follow each window's own tree. List rows
 * start hidden, as patterns for the window's code to fill.
 */
using PennyRow.Game.Rewards.Orders;

namespace PennyRow.Content.Rewards.Orders;

/// <summary>The orders' four windows.</summary>
internal static partial class OrderTemplates
{
    private const float RowWidth = 870;

    /// <summary>The plain and the doubled collect stand side by side as equals, as on every other reward.</summary>
    private const float PairWidth = (DialogWidth - 2 * 48 - 30) / 2;
    private const float ContentTop = HeaderHeight + 30;

    private static readonly Color Sky = Palette.Blue.Lighter(0.78f);

    public static void Register(Catalogue catalogue)
    {
        // The sprite keeps its old name, but a video button is orange here as everywhere else.
        catalogue.Sprite(OrderAdButton.ReadySprite, Surfaces.Button(Palette.Orange));
        // The paler face for the button while no video is ready, under the name that OrderAdButton
        // holds for that state.
        catalogue.Sprite(OrderAdButton.NotReadySprite, Surfaces.Button(Palette.Faint.Lighter(0.45f)));
        catalogue.Window<OrderSelectWindow>(Offers);
        catalogue.Window<OrderWindow>(Running);
        catalogue.Window<OrderOutTimeWindow>(OutOfTime);
        catalogue.Window<OrderGetRewardWindow>(Reward);
    }

    /// <summary>
    /// The hint ends at ContentTop + 80, since it starts 16 higher and is 96 tall; the list follows
    /// 6 below it.
    /// </summary>
    private static Template Offers() => Modal<OrderSelectWindow>(Sheet("Root", "Orders", Palette.Blue, 1210,
        Text("txtHint", "Serve the customers in time to earn Super Cash", Style.Caption.Sized(34) with { Wrap = true })
            .Size(RowWidth, 96).Top(ContentTop - 16),
        Column("oderRoot", 18, Offer().Hidden()).Size(RowWidth, 740).Top(ContentTop + 86),
        VideoOffer("btnNew", "New Orders").Bottom(46),
        CloseButton()));

    /// <summary>
    /// The description runs from 224 to 594 and the button begins at 870 - 22 - 236 = 612. The task
    /// row keeps the width of a single task, 176, and ends at 198, so a second task beside it would
    /// run into the text.
    /// </summary>
    private static Template Offer() => Well("orders",
            Row("taskRoot", 10, Panel("task", Surfaces.Card(Sky),
                    Icon("imgTask", null, 124).At(0, 28),
                    Label("txtValue", Style.Bold.Sized(46), 164).Bottom(12)).Size(176, 196).Hidden())
                .Size(176, 196).Left(22),
            Label("txtDesc", Style.Paragraph.Left.Sized(40)).Size(370, 112).TopLeft(224, 24),
            Amount("txtTime", "icon/clock", Style.Body.In(Palette.Faint)).BottomLeft(282, 36),
            Button("btnUpgrade", Palette.Blue,
                Text("Text", "Start", Style.Bold, 200).At(0, 42),
                Icon("imgGold", Icons.SuperCash, 72).At(-52, -22),
                Label("txtGold", Style.Bold.Sized(48).Left, 110).At(46, -22)).Size(236, 180).Right(22))
        .Size(RowWidth, 240);

    /// <summary>
    /// The clock sticks out 56 to the left of the 790 wide bar, so the bar is shifted by half of
    /// that and the two together span -423 to 423. The fill is inset by 5 to leave a rim of the
    /// track around it. The prize's pieces become direct children of "information" here.
    /// </summary>
    private static Template Running() => Modal<OrderWindow>(Sheet("Root", "Current Order", Palette.Blue, 720,
        Area("information",
                Mission().Top(0),
                Area("time",
                    Panel("imgTrack", Surfaces.Card(Palette.Track, 32)).Stretch(),
                    Panel("imgFillTime", Surfaces.Bar(Palette.Blue)).Stretch(5),
                    Label("txtTime", Style.Bold.Sized(38), 640),
                    Icon("Icon", "icon/clock", 104).Left(-56)).Size(790, 64).Top(254, x: 28))
            .Containing(Prize(down: 364)).Stretch(0, ContentTop, 0, 0),
        CloseButton()));

    /// <summary>
    /// Here the prize sits in an area of its own, "information/reward", which starts at 238, 18
    /// below the mission's 220. Its pieces therefore count from 0 instead of 364.
    /// </summary>
    private static Template OutOfTime() => Modal<OrderOutTimeWindow>(Sheet("Root", "Time's Up!", Palette.Orange, 944,
        Icon("imgIcon", "icon/hourglass", 150).TopLeft(74, ContentTop),
        Text("txtHint", "The order ran out of time. Get another hour to finish it!", Style.Paragraph.Left.Sized(42))
            .Size(650, 150).TopRight(46, ContentTop),
        Area("information", Mission().Top(0), Area("reward", Prize(down: 0)).Top(238)).Stretch(0, ContentTop + 180, 0, 0),
        Row("btn", 30, Button("btnCancel", "Give Up", Palette.Red), VideoOffer("btnAddTime", "+1 Hour"))
            .Size(RowWidth, 130).Bottom(46),
        CloseButton()));

    /// <summary>
    /// This sheet has no close button in its corner: "btnClose" is the plain collect. Each button
    /// keeps 48 from its side, which leaves the gap of 30 that PairWidth reckons with.
    /// </summary>
    private static Template Reward() => Modal<OrderGetRewardWindow>(Sheet("Root", "Order Complete!", Palette.Orange, 860,
        Area("img",
            Rays("imgRays", Palette.Yellow, 500),
            Icon("imgIcon", "icon/cash_pile", 300).At(0, 30).Bobbing(12, 1.6f),
            Area("gold", Label("txtGold", Style.Title.Sized(104))).At(0, -170)).Top(HeaderHeight + 260),
        Button("btnClose", "Collect", Palette.Blue).Width(PairWidth).BottomLeft(48, 46),
        VideoOffer("btnCollect", "Collect x2").Width(PairWidth).BottomRight(48, 46)));

    /// <summary>
    /// The column is only as high as one row, and the callers place what follows by that height, so
    /// a second row would run over the time bar or the prize. Frame and icon share a middle at 110
    /// from the left: 22 + 176 / 2 and 42 + 136 / 2.
    /// </summary>
    private static Template Mission() => Column("mission", 16, Well("order",
                Panel("imgFrame", Surfaces.Card(Sky)).Size(176).Left(22),
                Icon("imgIcon", null, 136).Left(42),
                Label("txtDesc", Style.Body.Left.Sized(42), 620).TopLeft(226, 40),
                Bar("count", Palette.Green, 616, 64).Containing(Label("txtCount", Style.Bold.Sized(38), 560)).BottomLeft(226, 40))
            .Size(RowWidth, 220).Hidden())
        .Size(RowWidth, 220);

    /// <summary>The line that says what the order pays.</summary>
    private static Template[] Prize(float down) =>
    [
        Panel("imgPrize", Surfaces.Flat(Palette.Yellow.Lighter(0.55f))).Size(RowWidth, 140).Top(down),
        Text("txtReward", "Reward", Style.Heading.Left).Size(360, 140).Top(down, x: -215),
        Icon("imgGold", Icons.SuperCash, 116).Top(down + 12, x: 205),
        Label("txtGold", Style.Title.Sized(68).Left).Size(150, 140).Top(down, x: 350),
    ];

    /// <summary>
    /// The width of 430 is a default; the reward sheet sets its own afterwards, and the later call
    /// has to win for the pair to match.
    /// </summary>
    private static Template VideoOffer(string name, string caption) =>
        VideoButton(name, caption).Width(430).Breathing(0.04f);
}
