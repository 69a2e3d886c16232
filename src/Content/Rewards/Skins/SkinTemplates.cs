using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Content.Rewards.Skins;

internal static class SkinTemplates
{
    private const float InnerWidth = 880;
    private const float InfoHeight = 468;
    private const float TabsDown = HeaderHeight + 26 + InfoHeight + 22;
    private const float TabHeight = 112;
    private const float ChestLeft = 230;
    private const float TabsWidth = DialogWidth - 40;
    private const float TabGap = 12;
    private const float TabWidth = (TabsWidth - 2 * TabGap) / 3;
    private const float TabMargin = 12;
    private const float TabSpacing = 12;
    private const float TileWidth = 240;
    private const float ListHeight = 656;
    private const float HintHeight = 2 * SkinCard.FigureSize;

    /// <summary>
    /// An effect's pill holds three lines of its text at the least size that the slimmest screen allows, with a margin
    /// above and below.
    /// </summary>
    private const float EffectHeight = 152;

    /// <summary>Where the effects begin, under the skin's name and rarity.</summary>
    private const float EffectsDown = 140;

    /// <summary>Where the texts begin, right of the portrait.</summary>
    private const float TextLeft = 330;

    public static void Register(Catalogue catalogue) => catalogue.Window<SkinWindow>(Collection);

    private static Template Collection() => Dialog<SkinWindow>("Skins", TabsDown + TabHeight + ListHeight + HintHeight + 40,
        Area("Adapt",
            Details().Top(HeaderHeight + 26),
            Scroll("plane", Grid("list", 34, Tile().Hidden()).Fitted(padding: 20))
                .Size(DialogWidth - 20, ListHeight).Top(TabsDown + TabHeight + 4)).Stretch(),
        Row("buttons", TabGap, Tab().Hidden()).Size(TabsWidth, TabHeight).Top(TabsDown),
        // Two lines where one would not hold the words at a size that reads easily.
        Text("txtHint", "Cards from chests unlock and level up skins", Style.Caption.Sized(SkinCard.FigureSize) with { Wrap = true })
            .Size(InnerWidth, HintHeight).Bottom(22),
        // On the header, right of the HUD's wallet above the window, which it would otherwise hide.
        IconButton("btnChest", "chest/chest_4", Palette.Purple, 128).TopLeft(ChestLeft, -8).Breathing());

    private static Template Details() => Well("Info", SkinCard.Portrait(280, x: -InnerWidth / 2 + 166)).Containing(
            Label("txtSkinName", Style.Heading.Sized(54).Left, 520).TopLeft(TextLeft, 26),
            Label("txtRarity", Style.Heading.Sized(40).Left, 520).TopLeft(TextLeft, 96),
            Effect("Factor", "txtFactor", Palette.Orange).TopLeft(TextLeft, EffectsDown),
            Effect("Other", "txtOther", Palette.Purple).TopLeft(TextLeft, EffectsDown + EffectHeight + 8))
        .Size(InnerWidth, InfoHeight);

    private static Template Effect(string name, string figure, Color color) => Panel(name, Surfaces.Flat(Palette.Cream),
            Panel("Image", Surfaces.Card(color, 24), Label(figure, Style.Bold.Sized(38), 108)).Size(124, 74).Left(10),
            Label("txtDesc", Style.Paragraph.Sized(30).Left).Stretch(148, 0, 8, 0))
        .Size(528, EffectHeight);

    // The picture and the word stand together in the middle, so that a long word ("Transport") shares the tab's room
    // on both sides as evenly as a short one.
    private static Template Tab() => Button("btnType", Palette.Blue,
            Icon("Icon", null, 46),
            Label("Text", Style.Bold.Sized(36)).Size(TabWidth - 46 - TabSpacing - 2 * TabMargin, TabHeight - 16).Hug())
        .With<Layout>(row => (row.Kind, row.Spacing) = (LayoutKind.Row, TabSpacing))
        .Size(TabWidth, TabHeight);

    private static Template Tile() => SkinCard.Tile("item", TileWidth)
        .Containing(
            Panel("imgSelect", Surfaces.Flat(Palette.Green, 44)).Stretch(-14).Hidden(),
            Panel("imgUse", Surfaces.Card(Color.White, 36), Icon("Icon", "icon/check", 54)).Size(72).BottomRight(-14, 62),
            Button("btnUse", "Use", Palette.Green).Size(TileWidth - 16, 100).Bottom(-8).Hidden())
        .Do(node => node.Child("imgSelect").SiblingIndex = 0).Tappable();
}
