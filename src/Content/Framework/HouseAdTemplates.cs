namespace PennyRow.Content.Framework;

/// <summary>
/// The spot for one of the game's own shops: it springs up, its goods drop on the roof, and a queue falls in love.
/// Whoever shows it fills the parts named imgItem, imgTint, imgPale, txtName and txtSlogan.
/// </summary>
internal static class HouseAdTemplates
{
    /// <summary>Where the shop meets the pavement.</summary>
    private const float Ground = -330;

    /// <summary>Scenery reaches this far, to fill any shape of screen.</summary>
    private const float Wide = 4000;

    private static readonly string[] Customers = ["townsfolk", "tourist", "chef", "pirate"];

    public static void Register(Catalogue catalogue)
    {
        catalogue.UiPiece("HouseAd", () => Spot(pace: 1));
        // An interstitial lasts two seconds, so its shop and its queue have settled before the first is out.
        catalogue.UiPiece("HouseAdBrief", () => Spot(pace: 0.3f));
        catalogue.UiPiece("HouseBanner", Banner);
    }

    /// <param name="pace">How long the entrance takes, as a share of a video's.</param>
    private static Template Spot(float pace) => Area("HouseAd",
            Fill("imgPale", Color.White).Stretch(),
            // The street keeps to the bottom: a taller screen shows more sky over the shop, not bare road under it.
            Area("stage", [.. Sky(), .. Street(), Shop(pace), .. Customers.Select((skin, place) => Customer(skin, place, pace)),
                    Slogan(pace), Signature(pace)])
                .Size(Screen.DefaultWidth, Screen.Height).Bottom(0),
            Countdown(),
            IconButton("btnClose", "icon/close", Palette.Red, 124).TopRight(36, 40))
        .Stretch().Solid().With<Backdrop>().With<Animator>(AnimateEnding);

    private static Template Banner() => Panel("HouseBanner", Surfaces.Card(Palette.Cream, 16),
        Row("layout", 18, Icon("imgItem", null, 56), Label("txtSlogan", Style.Body.Sized(34), 800).Hug())).Tappable();

    private static IEnumerable<Template> Sky() =>
    [
        Rays("imgRays", Color.White.Fade(0.75f), 1500).At(0, 470),
        Cloud(x: -390, y: 640, size: 300),
        Cloud(x: 400, y: 330, size: 260),
        Cloud(x: 330, y: 700, size: 170),
    ];

    private static Template Cloud(float x, float y, float size) =>
        Icon("cloud", "ad/cloud", size)
            .Looping(size / 25, (node, t) => node.AnchoredPosition = new Vector2(x + 80 * (Wave(t) - 0.5f), y));

    private static IEnumerable<Template> Street() =>
    [
        Band("lawn", Palette.Green.Lighter(), top: Ground + 90, height: 90),
        Tree(x: -480),
        Tree(x: 480),
        Band("pavement", Palette.Sand, top: Ground, height: 170),
        Band("edge", Palette.Ink, top: Ground + 4, height: 8),
        Band("road", Color.Rgb(0x5E6887), top: Ground - 170, height: 1500),
        Band("kerb", Palette.Ink, top: Ground - 166, height: 8),
    ];

    private static Template Band(string name, Color color, float top, float height) =>
        Fill(name, color).Size(Wide, height).At(0, top - height / 2);

    private static Template Tree(float x) => Area("tree", Icon("Image", "ad/tree", 400).At(0, 196)).At(x, Ground)
        .Looping(2.6f, (node, t) => node.LocalRotation = Maths.Euler(0, 0, 4 * Wave(t + x / 700) - 2));

    // It grows from its foot, so the building hangs above a node on the ground.
    private static Template Shop(float pace) => Area("shop",
            Area("btnShop",
                Icon("imgFront", "ad/shopfront", 760),
                Row("display", 8, Enumerable.Range(0, 3).Select(Sample)).At(-114, -108),
                Icon("imgAwning", "ad/awning", 858).At(0, 110),
                Icon("imgTint", "ad/awning_stripes", 858).At(0, 110),
                RoofPiece(pace),
                Panel("sign", Surfaces.Button(Palette.Cream), Label("txtName", Style.Heading.Sized(74), 600).At(0, FaceLift))
                    .Size(660, 150).At(0, 262).PopsIn(0.35f * pace, pace)).Size(760, 540).At(0, 266).Tappable())
        .At(0, Ground)
        .Enters(0, 0.45f * pace, (node, t) => node.LocalScale = new Vector3(0.7f + 0.3f * Ease.OutBack(t), Ease.OutBack(t), 1));

    private static Template Sample(int index) => Area("sample", Icon("imgItem", null, 112)
        .Looping(1.2f, (node, t) => node.LocalRotation = Maths.Euler(0, 0, 20 * Wave(t + index / 3f) - 10))).Size(116);

    private static Template RoofPiece(float pace) => Area("roofPiece",
            Area("jelly", Icon("imgItem", null, 420).At(0, 190)).Looping(0.9f, Hop),
            Sparkle(-270, 300, 0), Sparkle(260, 350, 0.3f), Sparkle(290, 120, 0.6f), Sparkle(-240, 90, 0.8f))
        .Enters(0.3f * pace, 0.4f * pace, (node, t) => node.AnchoredPosition = new Vector2(0, 330 + 1500 * (1 - Ease.InQuad(t))));

    /// <summary>Squashed on the ground, stretched in the air.</summary>
    private static void Hop(Node node, float t)
    {
        float height = MathF.Sin(MathF.PI * Maths.Between(0.25f, 1, t));
        float squash = 0.12f * Wave(Maths.Between(0, 0.25f, t)) - 0.04f * height;
        node.AnchoredPosition = new Vector2(0, 40 * height);
        node.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
    }

    private static Template Sparkle(float x, float y, float phase) =>
        Icon("sparkle", "icon/sparkle", 96).At(x, y).Looping(1.1f, (node, t) => Grow(node, Wave(t + phase)));

    /// <summary>
    /// Scales a twinkle and fades it in with its size: drawn a few pixels wide, its outline alone would show, as a
    /// dark speck on the sky.
    /// </summary>
    private static void Grow(Node node, float size)
    {
        node.LocalScale = new Vector3(size);
        node.Get<Image>().Color = Color.White.Fade(Maths.Between(0.1f, 0.5f, size));
    }

    private static Template Customer(string skin, int place, float pace)
    {
        float spot = 330 - 220 * place;
        float arrival = (0.5f + 0.3f * place) * pace;
        return Area(skin,
                Panel("shadow", Surfaces.Flat(Palette.Ink.Fade(0.16f), 16)).Size(130, 32).At(0, 8),
                Area("body", Icon("Image", "skin/" + skin, 230).At(0, 108)).Looping(0.5f + 0.06f * place, Hop),
                Area("love", Icon("Image", "icon/heart", 76).Looping(1.5f, (node, t) => Rise(node, (t + 0.37f * place) % 1)))
                    .At(70, 220).PopsIn(arrival + 1.3f * pace, pace))
            .Enters(arrival, 1.3f * pace, (node, t) =>
                node.AnchoredPosition = new Vector2(float.Lerp(-900, spot, Ease.OutQuad(t)), Ground - 130));

        static void Rise(Node heart, float t)
        {
            heart.AnchoredPosition = new Vector2(14 * MathF.Sin(t * MathF.Tau), 120 * t);
            Grow(heart, Ease.OutBack(Maths.Between(0, 0.3f, t)) * Maths.Between(1, 0.8f, t));
        }
    }

    private static Template Slogan(float pace) => Panel("slogan", Surfaces.Card(Palette.Cream, 48),
            Label("txtSlogan", Style.Heading.Sized(56), 880).At(0, 52),
            Row("stars", 10, Enumerable.Range(0, 5).Select(i => Icon("star", "icon/star", 88).PopsIn((1.2f + 0.2f * i) * pace, pace)))
                .At(0, -58))
        .Size(960, 250).At(0, Ground - 335).PopsIn(0.9f * pace, pace);

    private static Template Signature(float pace) =>
        Row("signature", 20, Icon("Image", "icon/app", 96),
            Text("Text", "Only on Penny Row", Style.Bold.Sized(50).In(Palette.Yellow), 640).Hug())
            .At(0, Ground - 540).PopsIn(1.4f * pace, pace);

    private static Template Countdown() => Pill("countdown",
            Icon("imgGift", "icon/gift", 88).Left(20),
            Icon("imgClock", "icon/clock", 88).Left(20),
            Label("txtTime", Style.Bold.Sized(40).Left, 380).Left(126, y: 20),
            Bar("progress", Palette.Green, 380, 32).Left(126, y: -30))
        .Size(540, 124).TopLeft(36, 40);

    private static void AnimateEnding(Animator animator)
    {
        var (close, gift) = (animator.Node.Child("btnClose"), animator.Node.Child("countdown/imgGift"));
        animator.Once("Over", 0.3f, t => close.LocalScale = new Vector3(0.5f + 0.5f * Ease.OutBack(t)))
            .Loop("Earned", 0.9f, t =>
            {
                close.LocalScale = new Vector3(1 + 0.14f * Wave(t));
                gift.LocalScale = new Vector3(1 + 0.35f * Wave(t));
                gift.LocalRotation = Maths.Euler(0, 0, 14 * MathF.Sin(2 * MathF.Tau * t));
            });
    }

    private static Template PopsIn(this Template widget, float delay, float pace) =>
        widget.Enters(delay, 0.35f * pace, (node, t) => node.LocalScale = new Vector3(t > 0 ? Ease.OutBack(t) : 0));

    /// <summary>Holds the first pose for <paramref name="delay"/> seconds, then plays once.</summary>
    private static Template Enters(this Template widget, float delay, float seconds, Action<Node, float> pose) =>
        widget.With<Animator>(animator => animator
            .Once("Enter", delay + seconds, t =>
                pose(animator.Node, Maths.Between(delay, delay + seconds, t * (delay + seconds))))
            .Play("Enter"));
}
