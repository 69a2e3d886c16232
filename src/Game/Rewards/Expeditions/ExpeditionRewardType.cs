/*
 * Names the kinds of reward by which ExpeditionReward chooses what to show and what to pay out.
 */
namespace PennyRow.Game.Rewards.Expeditions;

public enum ExpeditionRewardType
{
    Null,
    SuperCash,
    Cash,
    Boost,
    Chest,
}
