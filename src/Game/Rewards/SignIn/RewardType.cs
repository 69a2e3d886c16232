/*
 * Kinds of calendar reward, by which SignReward.Of chooses icon and delivery.
 */
namespace PennyRow.Game.Rewards.SignIn;

public enum RewardType
{
    Coin,
    SuperCash,
    Boost,
    Chest,
    SkillPoint,
    Item,
}
