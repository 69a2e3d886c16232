using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Rewards.Skins;
using PennyRow.Game.Sdk.CashOut;

namespace PennyRow.Game.Production.Levels;

/// <summary>What tells the three tiers of the chain apart, other than their tables.</summary>
/// <param name="FirstLevel">0 for a tier that has to be bought first.</param>
/// <param name="MilestoneReward">The tier's column of the super-cash table.</param>
/// <param name="MilestoneEvent">The moment for a cash offer that a milestone is.</param>
public sealed record TierKind(ManagerPost Post, SkinType Skin, string LevelKey, string ManagerKey, int FirstLevel,
    Func<RefSuperCash, int> MilestoneReward, string MilestoneEvent)
{
    public static readonly TierKind Store = new(ManagerPost.Store, SkinType.Store, "AreaStore_", "StoreCurManagerSID_", 0,
        row => row.StoreReward, CashEvents.StoreBigUp);

    public static readonly TierKind Lessor = new(ManagerPost.Lessor, SkinType.Lessor, "LessorLv_", "LessorCurManagerSID_", 1,
        row => row.LessorReward, CashEvents.LessorBigUp);

    public static readonly TierKind Transport = new(ManagerPost.Transport, SkinType.Transport, "TransportLv_",
        "TransportCurManagerSID_", 1, row => row.TransportReward, CashEvents.TransportBigUp);
}
