/*
 * Registers the VIP customer's walking routes and the window with the customer's offer. The routes
 * are two Bezier paths over anchors measured from the street plan: "Walk" leads from off screen
 * round the corner to the waiting spot, and "Leave" leads back round the same corner.
 */
using PennyRow.Game.Rewards.Vip;
using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Content.Rewards.Vip;

internal static class VipTemplates
{
    /// <summary>Behind the banker, clear of the transporter, then up beside the bank, short of the first plot.</summary>
    private const float FrontZ = CrossRoadFar + 1.7f, InnerX = RoadHalfWidth + 0.55f, OuterX = PavementEdge;

    private static readonly Vector3 OffScreen = new(HalfView + 2, 0, FrontZ);
    /// <summary>
    /// Must stay above TurnToPlayer: static fields initialize in textual order, and NearSpot would
    /// otherwise read a zero Spot.
    /// </summary>
    private static readonly Vector3 Spot = new(OuterX, 0, SquareFar + 2);

    /// <summary>
    /// No anchor stands on the corner point itself, (InnerX, FrontZ), so the path rounds it.
    /// </summary>
    private static readonly Vector3[] Corner =
        [new(InnerX + 2, 0, FrontZ), new(InnerX + 1, 0, FrontZ), new(InnerX, 0, FrontZ + 1), new(InnerX, 0, FrontZ + 2)];

    /// <summary>
    /// Swings up to 0.8 past the spot, so that the last stretch comes back towards lower z.
    /// </summary>
    private static readonly Vector3[] TurnToPlayer =
        [NearSpot(InnerX, 0.4f), NearSpot((InnerX + OuterX) / 2, 0.8f), NearSpot(OuterX, 0.4f)];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Object(nameof(VipCustomerCtrl), Routes);
        catalogue.Window<VipCustomerWindow>(Offer);
    }

    /// <summary>
    /// Enumerable.Reverse yields a new sequence; reversing Corner in place would also spoil it for
    /// later uses.
    /// </summary>
    private static Template Routes() => Empty(nameof(VipCustomerCtrl),
            Route("Walk", [OffScreen, .. Corner, .. TurnToPlayer, Spot]),
            Route("Leave", [Spot, NearSpot(InnerX, -1.6f), .. Enumerable.Reverse(Corner), OffScreen]))
        .With<VipCustomerCtrl>();

    private static Vector3 NearSpot(float x, float beyond) => new(x, 0, Spot.Z + beyond);

    private static Template Route(string name, Vector3[] anchors) =>
        Empty(name).With<BezierPath>(path => path.SetAnchors(anchors, smoothness: 0.8f));

    /// <summary>
    /// The tenfold payout is only wording here, in both the description and the video button.
    /// </summary>
    private static Template Offer() => Modal<VipCustomerWindow>(Sheet("imgBG", "VIP Customer", Palette.Purple, 960,
            Rays("imgRays", Palette.Yellow, 460).Top(HeaderHeight + 4),
            Icon("imgIcon", "popup/icn/vip", 290).Top(HeaderHeight + 84),
            Icon("imgCoins", "icon/coin_sack", 170).Top(HeaderHeight + 230, x: 160),
            Text("txtDesc", "A big spender is visiting! Roll out the red carpet for ten times the coins.",
                Style.Paragraph.Sized(40)).Size(840, 130).Top(HeaderHeight + 440),
            Row("buttons", 30,
                PayoutButton("btnCollect", "Collect", video: false),
                PayoutButton("btnAD", "Collect x10", video: true)).Size(870, 190).Bottom(44)))
        .Set<WindowInfo>(info => info.closeOnEmpty = true);
}
