using PennyRow.Game.Growth.Managers;

namespace PennyRow.Content.Production.Streets;

/// <summary>What stores, office, bank and vehicles have in common: boards, seats, gauges and hints.</summary>
internal static class Fittings
{
    /// <summary>What asks for a tap is drawn over what only informs, and all of it over what customers carry past.</summary>
    public const int Carried = -3, Plates = -2, Bars = -1, Signs = 0, Buttons = 1, Gauges = 2, Hints = 3, Pointer = 9;

    private const float OverTheHead = 122;

    public static readonly Style Lettering = Style.Small.Sized(30);
    public static readonly Sprite Plate = Surfaces.Flat(Palette.Ink, 20);

    private static readonly Style Figure = Style.Small.Sized(36);

    private static readonly Lazy<Mesh> Stand = new(() => Join(
        Shadows.Blob(1.7f, 1.6f).At(0.1f, 0, 0),
        Cylinder(0.72f, 0.26f, Palette.Blue, 12),
        Cylinder(0.6f, 0.35f, Palette.Cream, 12)).WithoutUnderside().ToMesh());

    /// <summary>The dummy that keeps a stand until someone is hired.</summary>
    private static readonly Lazy<Template> Dummy = new(() =>
    {
        var grey = Palette.Faint.Lighter(0.35f);
        var plus = Panel("plus", Surfaces.Card(Palette.Green, 22), Icon("Icon", "icon/plus", 32)).Size(44);
        return Join(Lathe(grey, 10, (0.42f, 0), (0.44f, 0.45f), (0.2f, 0.8f)), Ball(0.42f, grey, 10).At(0, 1.2f, 0))
            .At(0, 0.35f, 0).Shown("lock", plus.InScene(0.5f, 0.7f, -0.3f));
    });

    /// <summary>
    /// The blue button with the level. Its arrow hops on its corner while the next one can be paid: kept low, so that the
    /// board of a shop high on the screen stays clear of the counters above it. A board that the HUD would cover moves out
    /// from under it, so that it can still be tapped, and keeps by its <paramref name="home"/>.
    /// </summary>
    public static Template UpgradeBoard(string tag, Vector3 place, Vector3 home = default) =>
        Panel("upgradeBtn", Surfaces.Button(Palette.Blue),
            Label("TextLevelCount", Style.Bold, 92).At(0, FaceLift),
            Icon("icn_lvl", "icon/arrow_up", 50).At(46, 34).Bobbing(8, 0.8f).Hidden())
        .Size(112, 96).Tagged(tag).InScene(place.X, place.Y, place.Z, Buttons).Yielding(home);

    public static Template LevelSign(float width) => Area("paizi", Label("txtLv", Lettering, width));

    public static Template CoinText(float width = 130) => Label("txtCoin", Figure, width);

    /// <summary>A manager's stand and, over it, the hint to hire one.</summary>
    public static Template[] Seat(string tag, Vector3 place) =>
    [
        Empty("Post",
            Empty("Cube", Dummy.Value)
                .With<MeshView>(view => view.Mesh = Stand.Value).Tagged(tag, new Vector3(0, 1, 0), new Vector3(1.9f, 2, 1.7f)),
            SkillPanel(), Standing()).At(place),
        Area("srPostTip", Bubble("bubble", "icon/hire_bubble", tag, OverTheHead))
            .InScene(place.X, place.Y, place.Z, Hints).Hidden(),
    ];

    /// <summary>A hint that floats over something, and takes a tap in its stead.</summary>
    public static Template Bubble(string name, string sprite, string tag, float height) =>
        Icon(name, sprite, 96).At(0, height).Bobbing(10).Tagged(tag);

    /// <summary>
    /// A vehicle's load, written on its gauge, under the loading bar. How full the vehicle is runs as a thin line along the
    /// gauge's lower edge, clear of the figure: a fill behind the figure would show as a blob under its first digits.
    /// </summary>
    public static Template CargoGauge(string tag, float height) => Area("Canvas",
            Panel("imgCoinBG", Plate,
                    Panel("imgTrack", Surfaces.Flat(Palette.Track.Fade(0.35f), 3)).Stretch(12, 40, 12, 5),
                    Panel("imgProgress", Surfaces.Flat(Palette.Orange, 3)).Stretch(12, 40, 12, 5))
                .Size(124, 52).At(0, height).Tagged(tag),
            CoinText(112).Set<Label>(label => label.FontSize = 32).At(0, height + 4),
            Panel("imgBG", Plate, Panel("imgFill", Surfaces.Flat(Palette.Green, 9)).Stretch(4))
                .Size(108, 24).At(0, height + 42).Hidden())
        .InScene(0, 0, 0, Gauges);

    /// <summary>Squashes a building and lets it spring back, as <paramref name="t"/> runs from 0 to 1.</summary>
    public static void Bounce(Node building, float t)
    {
        float stretch = 0.075f * MathF.Sin(t * MathF.Tau) * (1 - t);
        building.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }

    /// <summary>The manager's body, over the seat, for the signs to keep clear of: a sign may lie over the seat's disc.</summary>
    private static Template Standing() => Area("standing").Size(56, 80).At(0, 18)
        .InScene(0, 0.5f, 0).Set<Billboard>(board => board.Marks = true);

    private static Template SkillPanel() => Area("ManagerSkill",
            Panel("srBtn", Surfaces.Card(Palette.Cream, 46), Icon("Icon", null, 66))
                .Size(92).At(0, OverTheHead).Tagged("ManagerSkill"),
            Pill("imgTime", Label("txtTime", Lettering, 96)).Size(108, 42).At(0, OverTheHead - 20))
        .InScene(0, 0, 0, Buttons).With<ManagerSkillPanel>().Hidden();
}
