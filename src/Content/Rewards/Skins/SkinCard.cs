namespace PennyRow.Content.Rewards.Skins;

/// <summary>A skin's card, at any width: in the collection, in a chest's deal and in the upgrade dialogs.</summary>
internal static class SkinCard
{
    public const float HeightPerWidth = 1.2f;

    /// <summary>A card's level and count, and the words about cards around it: large enough to read at a glance on the
    /// slimmest screen, where the least size that any text may take would still look small on so busy a card.</summary>
    public const float FigureSize = 46;

    /// <summary>Cards narrower than this carry their figures at <see cref="SmallFigureSize"/>.</summary>
    private const float SmallCard = 220;

    /// <summary>Still no smaller on the slimmest screen than the least size that any text may take.</summary>
    private const float SmallFigureSize = 40;

    /// <summary>The card with its picture and padlock, centred on a point of its parent.</summary>
    public static IEnumerable<Template> Portrait(float width, float x = 0) =>
    [
        Icon("imgRarity", null, 0).Size(width, width * HeightPerWidth).At(x, 0),
        Icon("imgIcon", null, width * 0.76f).At(x, width * 0.03f),
        Icon("imgLock", Icons.Lock, width * 0.42f).At(x, 0).Hidden(),
    ];

    /// <param name="corner">What stands in the upper right corner in place of the skin's factor.</param>
    public static Template Tile(string name, float width, Template? corner = null) => Area(name, Portrait(width))
        .Containing(
            Panel("imgMask", Surfaces.Flat(Palette.Ink.Fade(0.22f), 22)).AcrossBottom(64, up: 6, margin: 8),
            Figures(width).Containing(corner == null ? [Factor()] : [Factor().Hidden(), corner]))
        .Size(width, width * HeightPerWidth);

    private static Template Factor() =>
        Panel("Image", Surfaces.Card(Palette.Orange, 24), Label("txtMultiple", Style.Small.Sized(30), 84))
            .Size(96, 50).TopRight(-16, -14);

    private static Template Figures(float width)
    {
        // The small card beside an upgrade dialog's figures would be crowded to its edges at the collection's size.
        float size = width < SmallCard ? SmallFigureSize : FigureSize;
        return Area("InfoPlane",
                Label("txtLevel", Style.Small.Sized(size).Left, width * 0.5f).TopLeft(width * 0.07f, width * 0.04f),
                Bar("imgBG", Palette.Blue, width * 0.88f, 50, Palette.Faint)
                    .Containing(Label("txtProgress", Style.Small.Sized(size), width * 0.8f)).Bottom(width * 0.05f))
            .Stretch();
    }
}
