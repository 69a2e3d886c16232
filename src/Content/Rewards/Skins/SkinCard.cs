namespace PennyRow.Content.Rewards.Skins;

/// <summary>A skin's card, at any width: in the collection, in a chest's deal and in the upgrade dialogs.</summary>
internal static class SkinCard
{
    public const float HeightPerWidth = 1.2f;

    /// <summary>The card with its picture and padlock, centred on a point of its parent.</summary>
    public static IEnumerable<Template> Portrait(float width, float x = 0) =>
    [
        Icon("imgRarity", null, 0).Size(width, width * HeightPerWidth).At(x, 0),
        Icon("imgIcon", null, width * 0.76f).At(x, width * 0.03f),
        Icon("imgLock", Icons.Lock, width * 0.42f).At(x, 0).Hidden(),
    ];

    /// <param name="beneathFigures">What lies between the picture and the figures.</param>
    public static Template Tile(string name, float width, params IEnumerable<Template> beneathFigures) =>
        Area(name, Portrait(width)).Containing(beneathFigures).Containing(Figures(width)).Size(width, width * HeightPerWidth);

    private static Template Figures(float width) => Area("InfoPlane",
            Panel("Image", Surfaces.Card(Palette.Orange, 24), Label("txtMultiple", Style.Small.Sized(30), 84))
                .Size(96, 50).TopRight(width < 200 ? -22 : -10, -12),
            Label("txtLevel", Style.Small.Sized(30).Left, 100).TopLeft(width * 0.08f, width * 0.05f),
            Bar("imgBG", Palette.Blue, width * 0.88f, 44, Palette.Faint)
                .Containing(Label("txtProgress", Style.Small.Sized(30), width * 0.8f)).Bottom(width * 0.05f))
        .Stretch();
}
