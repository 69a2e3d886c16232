using PennyRow.Balance.Curves;

namespace PennyRow.Balance;

/// <summary>Every number that the generated tables come from, the strongest first.</summary>
internal static class Knobs
{
    /// <summary>
    /// The pace of the whole game: the seconds in which a new store earns its own price back, by store number.
    /// Stores, car and station all take their prices from it, so doubling a point makes that stretch take twice as long.
    /// </summary>
    public static readonly Slope Pace =
        new((1, 3), (2, 8), (4, 16), (7, 45), (9, 300), (12, 8000), (16, 60_000), (22, 800_000), (30, 2e7));

    /// <summary>
    /// Difficulty multiplies an area's level prices and Factor its income. A world's first area must cost no more than the
    /// ten coins that its purse starts with. The other prices say when: the career of the playtest holds about 1e14 at the
    /// end of day 1, 1e17 on day 3, 1e20 after a week, 1e21 after two and 1e23 after four.
    /// </summary>
    public static readonly Area[] Areas =
    [
        new(1001, "Maple Park", Difficulty: 1, Factor: 1, Price: 10, FirstPrestigePrice: 1e16),
        new(1002, "Sunny Pier", Difficulty: 7, Factor: 20, Price: 3e14, FirstPrestigePrice: 1e18),
        new(1003, "Oak Meadow", Difficulty: 50, Factor: 400, Price: 1e19, FirstPrestigePrice: 1e21),
        new(1004, "Coral Bay", Difficulty: 350, Factor: 8000, Price: 1e22, FirstPrestigePrice: 1e24),
        new(1005, "Royal Gardens", Difficulty: 2500, Factor: 150_000, Price: 3e23, FirstPrestigePrice: 3e25),
        new(2001, "Frost Peak", Difficulty: 1.5, Factor: 1, Price: 10, FirstPrestigePrice: 1e19),
        new(2002, "Cactus Canyon", Difficulty: 8, Factor: 50, Price: 1e24, FirstPrestigePrice: 1e29),
        new(2003, "Moon Harbor", Difficulty: 40, Factor: 2500, Price: 1e38, FirstPrestigePrice: 1e44),
    ];

    /// <summary>An area's prestiges in order: the multiples of its own factor and first prestige price.</summary>
    public static readonly Prestige[] Prestiges =
    [
        new(Factor: 2, Price: 1, SuperCash: 50),
        new(Factor: 3, Price: 1e5, SuperCash: 75),
        new(Factor: 4, Price: 1e9, SuperCash: 100),
        new(Factor: 6, Price: 1e12, SuperCash: 150),
        new(Factor: 8, Price: 1e15, SuperCash: 250),
    ];

    /// <summary>Each area clears these once; they hold a new area back for about a day however rich its owner is.</summary>
    public static readonly RoadBlock[] RoadBlocks =
    [
        new(BeforeStore: 6, Wait: TimeSpan.FromMinutes(3), VideoSkips: TimeSpan.FromMinutes(3)),
        new(BeforeStore: 11, Wait: TimeSpan.FromMinutes(30), VideoSkips: TimeSpan.FromMinutes(15)),
        new(BeforeStore: 16, Wait: TimeSpan.FromHours(2), VideoSkips: TimeSpan.FromMinutes(30)),
        new(BeforeStore: 21, Wait: TimeSpan.FromHours(6), VideoSkips: TimeSpan.FromHours(1)),
        new(BeforeStore: 26, Wait: TimeSpan.FromHours(12), VideoSkips: TimeSpan.FromHours(2)),
    ];

    public static readonly Street Street = new(
        Stores: 30,
        Levels: 800,
        FirstIncome: 2,
        IncomeStep: 80,
        Income: new(Kick: 1, Rate: 1.025),
        Price: new(Kick: 0.15, Rate: 1.08),
        Milestones: new(First: 50, Every: 50, Early: [10, 25]));

    // Neither can be levelled until the tutorial has seen a second store, so both start well ahead of the first one.
    // Their milestones alternate, which passes the bottleneck back and forth.
    public static readonly Hauler Car = new(FirstIncome: 60, Payback: 1.2, Milestones: new(First: 20, Every: 40, Early: []));
    public static readonly Hauler Station = new(FirstIncome: 80, Payback: 1.2, Milestones: new(First: 40, Every: 40, Early: []));

    // A store's manager gets dearer more slowly than stores do, which leaves room to hire again for a better skill.
    public static readonly Wage StoreManager = new(First: 60, Step: 7);
    public static readonly Wage CarManager = new(First: 100, Step: 10);
    public static readonly Wage StationManager = new(First: 120, Step: 10);

    /// <summary>The six skins of a tier, in the order of skin.txt: two common, two rare, an epic and a legendary.</summary>
    public static readonly Skin[] Skins =
    [
        new(Cards: 6, Factor: 1.0, FactorStep: 0.1, SecondStep: 0),
        new(Cards: 6, Factor: 1.1, FactorStep: 0.1, SecondStep: 0),
        new(Cards: 3, Factor: 1.3, FactorStep: 0.1, SecondStep: 0.1),
        new(Cards: 3, Factor: 1.3, FactorStep: 0.1, SecondStep: 0.1),
        new(Cards: 2, Factor: 1.5, FactorStep: 0.2, SecondStep: 0.1),
        new(Cards: 1, Factor: 2.0, FactorStep: 0.2, SecondStep: 0.1),
    ];
}
