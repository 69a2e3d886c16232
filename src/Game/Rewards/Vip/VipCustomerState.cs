namespace PennyRow.Game.Rewards.Vip;

public enum VipCustomerState
{
    /// <summary>Not on the street.</summary>
    Spawn,
    Walk,

    /// <summary>Waiting for a tap.</summary>
    Idle,
    Leave,
}
