using PennyRow.Game.Growth.Flyers;

namespace PennyRow.Content.Growth.Flyers;

internal static class FlyerTemplates
{
    /// <summary>The flyer is turned by 0 or -45 degrees. Drawn halfway against that, the balloon leans into either way.</summary>
    private const float Lean = 22.5f;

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
                Icon("imgBalloon", "icon/balloon", 230).Turned(z: Lean),
                Icon("imgPP", "common/pp-icon", 84).At(32, -78).Turned(z: Lean).Hidden(),
                Amount("txtReward", Icons.Coin, Style.Bold.Sized(38), 150).Looping(1, HangLevel)).Size(230, 270).Tappable().Hidden())
        .With<FlyRewardProxy>();

    private static void HangLevel(Node tag, float _)
    {
        var balloon = tag.Parent!.Children[0];
        var basket = Vector3.Transform(new Vector3(0, -96, 0), balloon.LocalRotation);
        tag.LocalRotation = Quaternion.Inverse(tag.Parent.LocalRotation);
        tag.LocalPosition = basket + Vector3.Transform(new Vector3(36, -46, 0), tag.LocalRotation);
    }
}
