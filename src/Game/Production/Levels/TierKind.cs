using PennyRow.Game.Growth.Managers;
using PennyRow.Game.Rewards.Skins;

namespace PennyRow.Game.Production.Levels;

/// <summary>What tells the three tiers of the chain apart, other than their tables.</summary>
/// <param name="FirstLevel">0 for a tier that has to be bought first.</param>
/// <param name="MilestoneReward">The tier's column of the super-cash table.</param>
public sealed record TierKind(
    ManagerPost Post, SkinType Skin, string LevelKey, string ManagerKey, int FirstLevel, Func<RefSuperCash, int> MilestoneReward)
{
    public static readonly TierKind Store =
        new(ManagerPost.Store, SkinType.Store, "AreaStore_", "StoreCurManagerSID_", 0, row => row.StoreReward);

    public static readonly TierKind Lessor =
        new(ManagerPost.Lessor, SkinType.Lessor, "LessorLv_", "LessorCurManagerSID_", 1, row => row.LessorReward);

    public static readonly TierKind Transport =
        new(ManagerPost.Transport, SkinType.Transport, "TransportLv_", "TransportCurManagerSID_", 1, row => row.TransportReward);
}
