namespace PennyRow.Game.Growth.Boosts;

/// <summary>Where the shop deals a boost: the mystery draw, the super mystery draw or the daily offers.</summary>
public enum ShopBoostType
{
    Boost,
    SuperBoost,
    Limit,
}
