/*
 * Numbers rarities 1 to 4; SkinPortrait builds sprite paths from the names.
 */
namespace PennyRow.Game.Rewards.Skins;

public enum SkinRarity
{
    Common = 1,
    Rare,
    Epic,
    Legendary,
}
