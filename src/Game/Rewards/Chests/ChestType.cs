namespace PennyRow.Game.Rewards.Chests;

/// <summary>The chests by their ids. A target chest holds cards for one tier: stores, the transporter or the car.</summary>
public enum ChestType
{
    Tutorial,
    Common,
    Rare,
    Epic,
    Legendary,
    CorridorCommonTargetChest = 1010,
    CorridorRareTargetChest = 1020,
    CorridorEpicTargetChest = 1030,
    CorridorLegendaryTargetChest = 1040,
    GroundCommonTargetChest = 1050,
    GroundRareTargetChest = 1060,
    GroundEpicTargetChest = 1070,
    GroundLegendaryTargetChest = 1080,
    ElevatorCommonTargetChest = 1090,
    ElevatorRareTargetChest = 1100,
    ElevatorEpicTargetChest = 1110,
    ElevatorLegendaryTargetChest = 1120,
}
