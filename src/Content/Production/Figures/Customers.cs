/*
 * Makes the customer figures by crossing two tables: Crowd says who the people are, Costumes how a
 * skin dresses a person. Wearing runs one costume over the whole crowd, so each skin yields eight
 * figures in the same order. FigureTemplates registers a pool object for every key in Skins and
 * bakes the figures into flipbooks. A new skin therefore needs only a costume method and its entry
 * in the table.
 */
using static PennyRow.Content.Kit.Decals;
using static PennyRow.Content.Production.Figures.Complexions;
using static PennyRow.Content.Production.Figures.Heads;

namespace PennyRow.Content.Production.Figures;

/// <summary>The customer skins. Each dresses the same small crowd, so that a queue is never a row of twins.</summary>
internal static class Customers
{
    /// <summary>
    /// Teal and Pink must stay above Crowd: static fields are set in the order of the text, and
    /// Crowd reads both while it is being built.
    /// </summary>
    private static readonly Color Teal = Color.Rgb(0x2ECFBC);
    private static readonly Color Pink = Color.Rgb(0xFF86BC);

    /// <summary>
    /// LongHair needs a lambda because its optional length keeps it from converting to
    /// Func&lt;Color, Model&gt; directly. Keep the favourites distinct, as some costumes show
    /// little else of a person.
    /// </summary>
    private static readonly Person[] Crowd =
    [
        new(Peach, Brown, Palette.Blue, ShortHair),
        new(Fair, Blond, Palette.Red, hair => LongHair(hair)),
        new(Deep, Raven, Palette.Yellow, ShortHair),
        new(Fair, Ginger, Teal, hair => Join(ShortHair(hair), Bun(hair).At(0.47f, 0.6f, -0.12f).Paired())),
        new(Tan, Raven, Pink, hair => LongHair(hair)),
        new(Peach, Blond, Palette.Green, _ => Cap(Palette.Blue)),
        new(Tan, Brown, Palette.Orange, hair => Join(ShortHair(hair), Bun(hair).At(0, 0.92f, -0.08f))),
        new(Fair, Grey, Palette.Purple, ShortHair),
    ];

    private static readonly Dictionary<string, Func<Person, Figure>> Costumes = new()
    {
        ["townsfolk"] = Townsfolk,
        ["tourist"] = Tourist,
        ["chef"] = Chef,
        ["pirate"] = Pirate,
        ["robot"] = Robot,
        ["astronaut"] = Astronaut,
    };

    public static IEnumerable<string> Skins => Costumes.Keys;

    /// <summary>
    /// An unknown skin throws at the call, but the figures are built lazily, and anew each time the
    /// result is enumerated.
    /// </summary>
    public static IEnumerable<Figure> Wearing(string skin) => Crowd.Select(Costumes[skin]);

    /// <summary>
    /// The only costume that uses Hairdo; the others put their own headgear in its place.
    /// </summary>
    private static Figure Townsfolk(Person who) => new(Join(who.Face, who.Hairdo(who.Hair)), who.Favourite, who.Skin)
    {
        Front = Patch(0.6f, 0.13f, Color.White),
    };

    private static Figure Tourist(Person who)
    {
        // The band is painted before the hat is tilted and moved, so 0.1 is measured from the
        // brim.
        var hat = Join(
            Disc(0.62f, Palette.Yellow, 10),
            Lathe(Palette.Yellow, 7, (0.41f, 0), (0.38f, 0.14f), (0.27f, 0.32f))
                .PaintedWhere(who.Favourite.Darker(0.1f), at => at.Y < 0.1f));
        return new(Join(who.Face, Sunglasses(), hat.Turned(x: -8).At(0, Brow + 0.07f, -0.06f)), who.Favourite, who.Skin)
        {
            Trousers = Color.Rgb(0xF0C070),
            Shoes = Palette.Red,
            Front = Layered(Patch(0.36f, 0.26f, Palette.Ink), Spot(0.09f, Palette.Blue.Lighter(0.6f))).At(0, -0.06f, 0),
        };
    }

    private static Figure Chef(Person who)
    {
        var toque = Lathe(Color.White, 7, (0.36f, 0), (0.36f, 0.22f), (0.52f, 0.34f), (0.34f, 0.56f));
        // The toque's foot has a radius of 0.36 and the head a half width of 0.43, so some of the
        // skull's top shows beside it and is painted as hair.
        var head = Join(who.Face.PaintedWhere(who.Hair, at => at.Y > Brow - 0.01f), Moustache(who.Hair), toque.At(0, Brow, 0));
        return new(head, Color.White, who.Skin)
        {
            Sleeves = who.Favourite,
            Front = Cutout(who.Favourite, (-0.26f, 0.28f), (0.26f, 0.28f), (0, -0.08f)),
        };
    }

    private static Figure Pirate(Person who)
    {
        var felt = Color.Rgb(0x434C78);
        // The badge and braid sit at half the felt's thickness of 0.3 plus Lift; change the
        // thickness and 0.15 together.
        var hat = Join(
            Extrude(0.3f, felt, (-0.66f, 0.08f), (-0.3f, 0.44f), (0.3f, 0.44f), (0.66f, 0.08f), (0.45f, 0), (-0.45f, 0)),
            Join(Spot(0.11f, Color.White).At(0, 0.26f, 0), Patch(0.92f, 0.07f, Palette.Yellow).At(0, 0.04f, 0))
                .At(0, 0, 0.15f + Lift));
        // The notch in the middle dips to 0.12, just under the smile's lower edge at 0.145, and
        // leaves the mouth in view.
        var beard = Cutout(who.Hair, (-0.32f, 0.27f), (0, 0.12f), (0.32f, 0.27f), (0.24f, 0), (0, -0.1f), (-0.24f, 0));
        var eyePatch = Join(Spot(0.125f, Palette.Ink), Patch(0.42f, 0.04f, Palette.Ink).Turned(z: -28))
            .At(-0.15f, EyeLevel + 0.02f, 0);
        var bandana = Taper(Width, 0.16f, Depth, 0.55f, 0.5f, who.Favourite).At(0, Brow, 0);
        return new(Join(who.Face, Join(beard, eyePatch).OnFace(2), bandana, hat.At(0, Brow - 0.02f, 0.24f)), who.Favourite,
            who.Skin)
        {
            Front = Patch(0.3f, 0.08f, Color.White).Repeated(3, new(0, 0.16f, 0)).At(0, -0.2f, 0),
        };
    }

    /// <summary>
    /// Neither skin nor hair is used, so Favourite alone tells one robot from another.
    /// </summary>
    private static Figure Robot(Person who)
    {
        var (steel, glow) = (Color.Rgb(0xC4D0E8), Color.Rgb(0x5CFFE4));
        var eyes = Patch(0.11f, 0.18f, glow).At(0.15f, 0.42f, 0).Paired();
        var head = Join(
            Box(Width, 0.78f, Depth, steel, 0.1f),
            Layered(Patch(0.62f, 0.52f, Palette.Ink).At(0, 0.35f, 0), Join(eyes, Smile(glow)).Glowing()).OnFace(),
            Spot(0.19f, who.Favourite).OnFlanks(Width, 0.38f, 0),
            Cone(0.07f, 0.24f, Palette.Faint, sides: 3).At(0, 0.78f, 0),
            Ball(0.14f, who.Favourite, 4).At(0, 1.05f, 0));
        return new(head, steel.Mix(who.Favourite, 0.5f), Palette.Orange)
        {
            Sleeves = steel,
            Shoes = who.Favourite,
            Front = Layered(Patch(0.4f, 0.26f, Palette.Purple), Patch(0.09f, 0.09f, Palette.Yellow).At(0.09f, 0, 0).Paired()),
        };
    }

    private static Figure Astronaut(Person who)
    {
        var visor = Layered(Patch(0.7f, 0.62f, Palette.Orange, 0.15f), Patch(0.58f, 0.5f, who.Skin, 0.12f));
        var helmet = Join(Skull(Color.White), Crown(Color.White, 0.24f).PaintedWhere(who.Favourite, at => at.Y > Brow + 0.2f));
        // The visor's two sheets start at layer 3, so the features go on layer 5 to come out on
        // top.
        var head = Join(helmet, visor.At(0, 0.34f, 0).OnFace(3), Features().OnFace(5));
        return new(head.Scaled(1.08f), Color.White, Palette.Orange)
        {
            Trousers = Palette.Silver,
            Shoes = Palette.Orange,
            Front = Patch(0.32f, 0.22f, who.Favourite),
            Back = Box(0.56f, 0.56f, 0.32f, who.Favourite).At(0, -0.26f, -0.16f),
        };
    }

    private sealed record Person(Color Skin, Color Hair, Color Favourite, Func<Color, Model> Hairdo)
    {
        /// <summary>
        /// Builds a new model at each read. The Heads prefix is needed because this property hides
        /// the imported method of the same name.
        /// </summary>
        public Model Face => Heads.Face(Skin, Hair);
    }
}
