/*
 * Holds one row of the expedition reward table, keyed by Index: a kind of reward, its number and
 * its weight. ReadColumns fills the properties from the columns of the same names.
 */
using PennyRow.Game.Rewards.Expeditions;

namespace PennyRow.Game.Framework.Tables.Rows;

/// <summary>Something that an expedition can bring home.</summary>
public sealed class RefExpeditionReward : RefTable<RefExpeditionReward>
{
    public int Index { get; private set; }
    public ExpeditionRewardType ExpeditionRewardType { get; private set; }
    public int RewardNum { get; private set; }
    public int Weight { get; private set; }

    public override string GetFirstKeyName() => nameof(Index);

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        // The property shares its name with the enum; nameof gives that bare name, which is the
        // column read.
        ExpeditionRewardType = GetEnum<ExpeditionRewardType>(nameof(ExpeditionRewardType));
        RewardNum = GetInt(nameof(RewardNum));
        Weight = GetInt(nameof(Weight));
    }
}
