/*
 * Builds the two views of a coin reward earned by watching a video: a modal window and a balloon
 * for the HUD. Register hands the catalogue a factory for the window, while Flyer returns a
 * template for its caller to place. In the balloon, the inner area is hidden at first, and
 * HungLevel keeps its tag and amount upright as it turns.
 */
using PennyRow.Game.Growth.Flyers;

namespace PennyRow.Content.Growth.Flyers;

internal static class FlyerTemplates
{
    /// <summary>The flyer is turned by 0 or -45 degrees. Drawn halfway against that, the balloon leans into either way.</summary>
    private const float Lean = 22.5f;

    /// <summary>
    /// Offer.Choice names the buttons by position, hence the empty names: "No Thanks" becomes
    /// btnCollect and "Collect" becomes btnAD.
    /// </summary>
    public static void Register(Catalogue catalogue) => catalogue.Window<FlyRewardWindow>(() => Modal<FlyRewardWindow>(
        Sheet("imgBG", "Special Delivery", Palette.Orange, 1010,
            Offer.Prize(Palette.Blue.Lighter(0.35f),
                Icon("imgCloud", "ad/cloud", 200).TopLeft(50, 20).Bobbing(8, seconds: 3.4f),
                Icon("imgCloud", "ad/cloud", 160).BottomRight(70, 40).Bobbing(8, seconds: 2.7f),
                Icon("imgIcon", "icon/balloon", 340).At(0, -8).Bobbing(16, seconds: 2.2f)),
            Text("txtDesc", "Watch a video to land these coins!", Style.Body.Sized(44), 860).Top(Offer.BelowPrize + 4),
            Offer.Sum("txtCount").Top(Offer.BelowPrize + 84, x: 70),
            Offer.Choice(Button("", "No Thanks", Palette.Blue).Size(410, 150), VideoButton("", "Collect").Size(410, 150)))));

    /// <summary>The HUD's balloon. Its price tag hangs level under the basket, whichever way it leans.</summary>
    public static Template Flyer() => Area("FlyReward",
            Area("fly",
                Icon("imgGlow", "icon/glow", 440),
                Rays("imgRays", Palette.Yellow, 420),
                Icon("imgBalloon", "icon/balloon", 250).Turned(z: Lean),
                Icon("imgPP", "common/pp-icon", 84).At(35, -84).Turned(z: Lean).Hidden(),
                Panel("imgTag", Surfaces.Card(Palette.Cream, 36)).Size(256, 72).HungLevel(x: 0),
                Amount("txtReward", Icons.Coin, Style.Body.Sized(42), 166).HungLevel(x: 34))
                .Size(230, 270).Tappable().Hidden())
        .With<FlyRewardProxy>();

    /// <summary>
    /// Undoes the parent's own rotation only, so the part must be a direct child of the area that
    /// turns.
    /// </summary>
    private static Template HungLevel(this Template part, float x) => part.Looping(1, (node, _) =>
    {
        // In the parent's space the basket stays put: 104 down, turned by 22.5 degrees, is about
        // 40 sideways and 96 down. The rotation is set before the position, which uses it to keep
        // the 56 drop vertical.
        var basket = Vector3.Transform(new Vector3(0, -104, 0), Maths.Euler(0, 0, Lean));
        node.LocalRotation = Quaternion.Inverse(node.Parent!.LocalRotation);
        node.LocalPosition = basket + Vector3.Transform(new Vector3(x, -56, 0), node.LocalRotation);
    });
}
