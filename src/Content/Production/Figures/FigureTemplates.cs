using PennyRow.Content.Production.Streets;

namespace PennyRow.Content.Production.Figures;

/// <summary>The pool's people: customers, the VIP, clerks and managers.</summary>
internal static class FigureTemplates
{
    private const int Sparks = 5;

    /// <summary>A copy's number decides its look: the game's dice are left to the game.</summary>
    private static readonly RunLocal<int> Built = new(() => 0);

    public static void Register(Catalogue catalogue)
    {
        foreach (string skin in Customers.Skins)
            catalogue.Object("Customer/" + skin, () => Customer(skin));
        catalogue.Object("Customer/vip", Vip);
        catalogue.Object("Clerk/Clerk_1", () => Staff(Characters.CappedClerk()));
        catalogue.Object("Clerk/Clerk_2", () => Staff(Characters.BunchesClerk()));
        catalogue.Object("Clerk/Clerk_3", () => Staff(Characters.SpikyClerk()));
        catalogue.Object("Clerk/Clerk_4", () => Staff(Characters.FlowerClerk()));
        catalogue.Object("manager/manager1", () => Staff(Characters.Dispatcher()));
        catalogue.Object("manager/manager2", () => Staff(Characters.Banker()));
    }

    private static Template Customer(string skin) => Empty(skin, People(
        [.. Customers.Wearing(skin).Select(figure => new Flipbook(figure, waves: false))],
        Icon("item", null, 42).With<Billboard>(Carried).At(0, 0.55f, 0.5f).Hidden()).Scaled(0.92f));

    /// <summary>What a customer carries passes under the street's signs, and they keep their places as it goes by.</summary>
    private static void Carried(Billboard board) => (board.Passing, board.Order) = (true, Fittings.Carried);

    private static Template Staff(Figure figure) => Empty("staff", People([new Flipbook(figure, waves: true)]), Sparkle());

    private static Template Vip() => Empty("vip",
            People([new Flipbook(Characters.Vip(), waves: true)]).Scaled(1.2f),
            Area("item", Icon("parcel", "icon/gift", 60).At(0, 26).Bobbing(6, 0.26f)).With<Billboard>(Carried).At(0, 2.9f, 0).Hidden(),
            Sparkle().Containing(Icon("bubble", "icon/coin_bubble", 100).At(0, 118).Bobbing(12).Tagged("VipCustomer")))
        .Tagged("VipCustomer", new Vector3(0, 1.3f, 0), new Vector3(1.9f, 2.6f, 1.9f));

    private static Template People(Flipbook[] looks, params Template[] carried) =>
        Empty("people", Empty("man", carried).With<MeshView>()).Do(people =>
        {
            // Looks are dealt in turn, each round from a new start, so that stores that take turns do not each get twins.
            int number = Built.Value++;
            int start = (int)(Scatter.Noise(number / looks.Length, 0) * looks.Length);
            new Puppet(people, looks[(start + number) % looks.Length], Scatter.Noise(number, 1)).Attach();
        });

    /// <summary>Sparks that rise on either side of a figure, twinkle and go out.</summary>
    private static Template Sparkle() =>
        Area("workingFx", Enumerable.Range(0, Sparks).Select(_ => Icon("spark", "icon/sparkle", 46)))
        .With<Billboard>().At(0, 1, 0).Hidden().Looping(1.1f, (fx, t) =>
        {
            for (int i = 0; i < Sparks; i++)
            {
                float age = (t + (float)i / Sparks) % 1;
                float side = (i % 2 == 0 ? 1 : -1) * (36 + 2 * i + 10 * age);
                fx.Children[i].AnchoredPosition = new Vector2(side, float.Lerp(-34, 62, age));
                fx.Children[i].LocalScale = new Vector3(0.1f + MathF.Sin(age * MathF.PI));
            }
        });
}

/// <summary>Whom each manager's look shows, in the terms of the names table's GenderId.</summary>
public static class StaffLooks
{
    public const int Anyone = 0;
    public const int Man = 1;
    public const int Woman = 2;

    /// <summary>By the look's name, as a portrait "popup/icn/…" and a model.</summary>
    public static readonly IReadOnlyDictionary<string, int> Shows = new Dictionary<string, int>
    {
        ["Clerk_1"] = Man, // the capped clerk
        ["Clerk_2"] = Woman, // hair in bunches
        ["Clerk_3"] = Man, // spiky hair and spectacles
        ["Clerk_4"] = Woman, // long hair and a flower
        ["manager1"] = Woman, // the dispatcher with her headset
        ["manager2"] = Man, // the old banker with his moustache
    };
}
