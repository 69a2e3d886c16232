using PennyRow.Game.Growth.Boosts;
using PennyRow.Game.Production.Tutorial;

namespace PennyRow.Game.Rewards.Shop;

/// <summary>
/// A boost on sale, on the terms at which it was shown. A confirmation that is open at midnight so still sells
/// what it names, and not the offer that has taken its place.
/// </summary>
public sealed record BoostOffer(string Name, string Icon, long Cost, Action Deliver)
{
    private const int MysteryCost = 150;
    private const int SuperMysteryCost = 750;
    private const int TutorialBoostID = 102;

    public string Desc { get; private init; } = "";

    /// <summary>What a limited offer sells; null for a draw.</summary>
    public RefBoost? Item { get; private init; }

    public bool SellOut { get; private init; }

    /// <summary>The tutorial points at it.</summary>
    public bool IsTaught { get; private init; }

    private static bool InTutorial => TutorialMgr.Instance.IsAt(TutorialType.BuyBoost);

    public static BoostOffer Draw(ShopBoostType type) => type == ShopBoostType.Boost
        ? new("Mystery Boost", BoostMgr.MysteryBox, InTutorial ? 0 : MysteryCost, () => DeliverDraw(type))
        {
            Desc = "Chance for 2x to 50x",
            IsTaught = InTutorial,
        }
        : new("Super Mystery Boost", BoostMgr.SuperMysteryBox, SuperMysteryCost, () => DeliverDraw(type))
        {
            Desc = "Chance for 10x to 1000x",
        };

    public static BoostOffer Limited(ShopLimitTimeBoost slot)
    {
        // A save may name an item that the tables no longer have. There is nothing to sell then.
        if (BoostMgr.Instance.GetInfo(slot.BoostIndex) is not { refBoost: var item } boost)
            return new("Mystery Boost", BoostMgr.MysteryBox, slot.Cost, () => { }) { SellOut = true };

        string length = ToolMgr.DurationText(item.Time, shorten: true);
        string name = Util.Translate("{0}x time for {1} in all stores", item.Multiple, length);
        return new(name, boost.Icon, slot.Cost, () => DeliverLimited(boost)) { Item = item, SellOut = slot.SellOut };
    }

    private static void DeliverDraw(ShopBoostType type)
    {
        if (InTutorial)
            BoostMgr.Instance.GetInfo(TutorialBoostID)?.AddFromBox(RandomWindowType.Boost);
        else
            BoostMgr.Instance.GetRandomBoost(type);
        TutorialMgr.Instance.Finish(TutorialType.BuyBoost);
    }

    private static void DeliverLimited(BoostInfo boost)
    {
        boost.Add(showTip: true);
        BoostMgr.Instance.GetLimitBoost(boost.index)?.SellOut = true;
    }
}
