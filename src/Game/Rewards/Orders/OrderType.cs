namespace PennyRow.Game.Rewards.Orders;

/// <summary>The larger an order, the longer it runs, the more it asks and the more it pays. The values are saved.</summary>
public enum OrderType
{
    None,
    Low,
    Medium,
    High,
    Super,
}
