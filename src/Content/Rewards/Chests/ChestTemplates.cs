/*
 * Lays out the treasury, where a chest is opened and its cards are dealt, and the dialog of the
 * free chest. In the treasury later children lie over earlier ones: night, tap catcher, stage,
 * cards, then title and close button. The stage is moved and coloured by ChestOpening, which finds
 * its parts by name and path, so a renamed or moved node breaks the animation. Sizes and heights
 * that both need come from ChestOpening's constants.
 */
using PennyRow.Content.Rewards.Skins;
using PennyRow.Game.Rewards.Chests;

namespace PennyRow.Content.Rewards.Chests;

internal static class ChestTemplates
{
    /// <summary>
    /// Shared with the animation, whose name heights are reckoned from half this size.
    /// </summary>
    private const float ChestSize = ChestOpening.ChestSize;
    private const float CardWidth = 226;
    private const float BadgeMargin = 20;

    private static readonly Color Night = Color.Rgb(0x3A2C7D);

    public static void Register(Catalogue catalogue)
    {
        catalogue.Window<ChestWindow>(Treasury);
        catalogue.Window<FreeChestWindow>(FreeChest);
    }

    // The stage lets taps through to "btnClear" behind it, so that the close button still works over the dealt cards.
    private static Template Treasury() => Window<ChestWindow>(WindowType.Modal,
            Fill("imgNight", Night).Stretch().Solid().With<Backdrop>(),
            Catcher("btnClear").Containing(Hint()),
            Area("imgBG",
                Area("Adapt",
                    Stage(),
                    Area("plane", Grid("list", 30, DealtCard().Hidden()).Fitted().Width(1020)).At(0, 380)).Stretch(),
                Text("txtTitle", "Chests", Style.Title.Sized(76), 600).Top(46),
                CloseButton().TopRight(30, 36)).Stretch())
        .Animated(OpenAnimType.Alpha, 0.15f).Set<WindowInfo>(info => info.group = WindowInfo.DialogGroup);

    /// <summary>Under the opened chest's name, and as much lower on a taller screen as the chest is.</summary>
    private static Template Hint() => Text("txtHint", "Tap to continue", Style.Bold, 600)
        .Lowered(Screen.Height / 2 - ChestOpening.OpenedNameHeight + 96, ChestOpening.OpenedShare).Breathing();

    /// <summary>
    /// ChestOpening.Animate runs last because it looks up the finished children. It expects
    /// "imgOpen" inside "imgChest", so that the open picture inherits the chest's squash and turn
    /// while the shut one fades out by its own colour. The sparks take their direction and reach
    /// from their index: more of them fly further, the last of these 18 to 330 + 24 * 17 = 738. The
    /// positions given here for the Open button are for the usual screen; the animation lowers it
    /// on a taller one.
    /// </summary>
    private static Template Stage() => Area("chest",
            Icon("imgGlow", "icon/glow", 1300),
            Rays("imgRays", Color.White, 1250),
            Icon("imgChest", null, ChestSize).With<Group>().Containing(
                Icon("imgOpen", null, ChestSize),
                Panel("imgTip", Surfaces.Card(Palette.Red, 52), Label("Text", Style.Bold.Sized(58), 84))
                    .Size(104).TopRight(10, 60)),
            Area("sparks", Enumerable.Range(0, 18)
                .Select(i => Icon($"spark{i}", i % 3 == 0 ? "icon/star" : "icon/sparkle", 110))),
            Icon("imgFlash", "icon/glow", 1500),
            Label("txtChest", Style.Title.Sized(68), 960).At(0, ChestOpening.NameHeight),
            Area("btnChest").Size(ChestSize).Tappable(),
            IconButton("btnLeft", "icon/arrow_left", Palette.Blue).At(-430, -20),
            IconButton("btnRight", "icon/arrow_right", Palette.Blue).At(430, -20),
            Button("btnOpen", Palette.Green, Text("Text", "Open", Style.Title, 400).At(0, FaceLift)).Size(480, 160).At(0, ChestOpening.ButtonHeight))
        .Do(ChestOpening.Animate);

    /// <summary>
    /// A dealt card with its glow behind it. The glow is a sibling of the card's tile, not a child,
    /// so the two can be scaled apart.
    /// </summary>
    private static Template DealtCard() => Area("item",
            Icon("imgGlow", "icon/glow", 520),
            SkinCard.Tile("imgBG", CardWidth, corner: CardCount()).Containing(
                // As wide as its words and a margin, so that a long one ("Level up!") still sits on green.
                Row("imgNews", 0, Label("Text", Style.Small.Sized(SkinCard.FigureSize), CardWidth).Hug())
                    .Fitted(BadgeMargin).On(Surfaces.Card(Palette.Green, 26)).Size(180, 60).Bottom(-50)))
        .Size(CardWidth, CardWidth * SkinCard.HeightPerWidth + 44)
        .With<Animator>(animator =>
        {
            var (card, glow) = (animator.Node.Child("imgBG"), animator.Node.Child("imgGlow"));
            // Until "Land" is played, the glow is kept at scale zero and so out of sight. Both
            // scales in "Land" follow the same eased time, which keeps card and glow in step; half
            // way through the 0.4 seconds OutQuad has already reached 0.75, so the movement is
            // quick at first and then settles.
            animator.Loop("Waiting", 1, _ => glow.LocalScale = Vector3.Zero).StartIn("Waiting").Once("Land", 0.4f, t =>
            {
                card.LocalScale = new Vector3(1 + 0.14f * Wave(Ease.OutQuad(t)));
                glow.LocalScale = new Vector3(0.75f + 0.7f * Wave(Ease.OutQuad(t)));
            });
        });

    /// <summary>
    /// Aligned right, so that a longer number grows inwards from the card's corner.
    /// </summary>
    private static Template CardCount() =>
        Label("txtCount", Style.Title.Sized(58).In(Palette.Yellow).Right, 130).TopRight(-8, -26);

    /// <summary>
    /// The time label starts 9 below the top of the 76 high bar and comes after it, so the
    /// remaining time reads on the bar itself.
    /// </summary>
    private static Template FreeChest() => Dialog<FreeChestWindow>("Free Chest", height: 960,
        Rays("imgRays", Palette.Yellow, 460).Top(HeaderHeight + 4),
        Icon("imgIcon", "chest/chest_1", 330).Top(HeaderHeight + 56).Breathing(0.04f),
        Text("txtDesc", "A free chest every two hours", Style.Body, 840).Top(590),
        Bar("Slider", Palette.Green, 720, 76, Palette.Faint).Top(660),
        Label("txtTime", Style.Bold).Top(669),
        Button("btnAD", Palette.Orange,
                Row("layout", 14, Icon("Image", Icons.Video, 80), Label("Text", Style.Bold.Sized(50), 360).Hug()).At(0, FaceLift),
                WaitVeil())
            .Size(540, 146).Bottom(42));
}
