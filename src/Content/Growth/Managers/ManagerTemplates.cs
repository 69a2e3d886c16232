using PennyRow.Game.Growth.Managers;

namespace PennyRow.Content.Growth.Managers;

internal static class ManagerTemplates
{
    public const float CardWidth = 886;
    public const float CardHeight = 232;

    /// <summary>How wide a manager's skill, its time and its bar are, beside the skill's key.</summary>
    private const float SkillWidth = 318;

    private const float PostDown = HeaderHeight + 24;
    private const float ListDown = PostDown + CardHeight + 84;

    /// <summary>Three and a bit cards, so that a longer list shows that it goes on.</summary>
    private const float ListHeight = 810;

    public static void Register(Catalogue catalogue) => catalogue.Window<ManagerWindow>(Roster);

    /// <summary>What <see cref="ManagerCard"/> binds. It leaves the right quarter of a card free.</summary>
    public static IEnumerable<Template> Card() =>
    [
        Icon("imgIcon", null, 170).Left(20),
        Icon("imgBorder", null, 186).Left(12),
        Label("txtName", Style.Heading.Sized(46).Left, 220).TopLeft(212, 16),
        // Apart from the card's buttons and off its top edge, where a slim screen's least size of text makes it wider.
        Label("txtRarity", Style.Small.Sized(34).Right, 210).TopLeft(406, 24),
        Panel("imgSkillKey", Surfaces.Button(Palette.Yellow)).Size(112, 124).TopLeft(208, 86),
        Icon("Skill", null, 92).With<Button>(button => button.ShowsPress = false).TopLeft(218, 96).Containing(
            // A long skill takes two lines where the screen is too slim to show it on one at a readable size.
            // It ends short of the card's buttons, which take its right quarter.
            // Spaced so that the skill's second line, its time and its bar stay apart on a slim screen.
            Column("plane", 14,
                Label("txtDesc", Style.Paragraph.Sized(31).Left).Size(SkillWidth, 78),
                Label("txtTime", Style.Caption.Sized(31).Left, SkillWidth),
                Area("imgBG", Panel("imgTrack", Surfaces.Card(Palette.Track, 15)).Stretch(),
                    Panel("imgFill", Surfaces.Bar(Palette.Green)).Stretch(5)).Size(SkillWidth, 22))
                .Size(SkillWidth, 176).Right(-SkillWidth - 18, 0)),
    ];

    private static Template Roster() => Dialog<ManagerWindow>("Store Manager", ListDown + ListHeight + 214,
            Well("imgVacant",
                    Icon("Icon", "icon/hire", 150).Left(40),
                    Text("Text", "Put a manager here and the work runs by itself, even while you are away.",
                        Style.Paragraph.In(Palette.Faint).Left).Stretch(220, 16, 30, 16))
                .Size(CardWidth, CardHeight).Top(PostDown),
            CardWithButtons(Surfaces.Card(Palette.Yellow.Lighter(0.7f)), "Unassign").Top(PostDown),
            Text("txtList", "Waiting for a job", Style.Body.In(Palette.Faint), CardWidth).Top(ListDown - 62),
            Panel("imgList", Surfaces.Flat(Palette.Track, 32)).Size(CardWidth + 24, ListHeight).Top(ListDown),
            LongList("plane", "list", 10, CardWithButtons(Surfaces.Flat(Palette.Cream), "Assign"))
                .Faded(Palette.Track).Size(CardWidth, ListHeight - 24).Top(ListDown + 12),
            Text("txtNone", "No managers hired yet", Style.Heading.In(Palette.Faint), 800)
                .Containing(Icon("Icon", "icon/manager", 260).Top(-290)).Top(ListDown + ListHeight / 2 + 110),
            Text("txtNoneWaiting", "New managers wait here until you give them a job", Style.Paragraph.Sized(42).In(Palette.Faint))
                .Size(660, 120).Containing(Icon("Icon", "icon/hire", 170).Top(-190)).Top(ListDown + ListHeight / 2 + 20).Hidden(),
            Button("btnHire", Palette.Green,
                    Icon("Icon", "icon/hire", 104).Left(26, FaceLift),
                    Text("Text", "Hire", Style.Bold.Sized(56), 200).Left(130, FaceLift),
                    ShortVeil(),
                    Panel("imgCost", Surfaces.Flat(Palette.Cream, 26)).Size(280, 96).Right(28, FaceLift),
                    Finger().At(-70, 0))
                .Size(660, 156).Bottom(30),
            Amount("txtCost", Icons.Coin, Style.Body.Sized(46), 170).Bottom(84, x: 206))
        .Containing(SaleTip());

    private static Template CardWithButtons(Sprite ground, string assignCaption) => Panel("manager", ground, Card())
        .Containing(
            CardButton("btnAssign", assignCaption, Palette.Blue).TopRight(12, 14),
            CardButton("btnSale", "Sell", Palette.Red).BottomRight(12, 14))
        .Size(CardWidth, CardHeight);

    private static Template CardButton(string name, string caption, Color color) =>
        Button(name, color, Text("Text", caption, Style.Small.Sized(34), 184).At(0, FaceLift)).Size(224, 98);

    private static Template SaleTip() => Tip<SaleManagerTip>("SaleTip", "Sell Manager", Palette.Red, height: 770,
        Well("manager", Card()).Size(700, CardHeight).Top(HeaderHeight + 36),
        Text("txtPaid", "Hired for", Style.Body.Sized(44).In(Palette.Faint).Right, 300).Top(438, x: -170),
        Amount("txtCost", Icons.Coin, Style.Body.Sized(48), 240).Top(436, x: 196),
        PayoutButton("btnHalf", "Half Price", video: false).Bottom(44, x: -220),
        PayoutButton("btnFull", "Full Price", video: true).Bottom(44, x: 220));
}
