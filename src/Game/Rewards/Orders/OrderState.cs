namespace PennyRow.Game.Rewards.Orders;

/// <summary>Each state has a window of its own. The values are saved.</summary>
public enum OrderState
{
    /// <summary>The offers are waiting for a choice.</summary>
    None,
    Doing,

    /// <summary>The reward is waiting.</summary>
    Done,

    /// <summary>Customers still count, so the order can yet be finished.</summary>
    OutTime,
}
