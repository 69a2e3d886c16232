namespace PennyRow.Game.Rewards.Orders;

/// <summary>What an order counts.</summary>
public enum OrderTarget
{
    Customer = 1,
}
