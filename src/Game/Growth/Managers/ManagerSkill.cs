/*
 * Turns a manager's skill into the figure it acts on and into the icon and text that describe it.
 * EffectOn matches the post and the skill as a pair; LookOn calls EffectOn first, then picks the
 * sprite and text by effect and post. Both are plain lookups without state. A new skill needs a
 * number in the enum and an arm in EffectOn, or it falls through to None without an error.
 */
namespace PennyRow.Game.Growth.Managers;

/// <summary>The manager table's EffectID. Ground skills are the station's, Corridor a store's and Elevator the car's.</summary>
public enum ManagerSkill
{
    /// <summary>
    /// The values have gaps, such as 1 to 3 and 5 to 8, so they are written out: closing a gap
    /// would move a skill onto another EffectID.
    /// </summary>
    GroundWalkingSpeedBoost = 1,
    GroundUpgradeCostReduction = 3,
    GroundLoadingSpeedPerSecondMultiplier = 4,
    GroundWorkerCapacityMultiplier = 5,
    /// <summary>
    /// Counts as LoadingSpeed at a store, where the text calls it shop speed.
    /// </summary>
    CorridorWorkerGainMultiplier = 8,
    CorridorWorkerWalkingSpeedMultiplier = 9,
    CorridorUpgradeCostReduction = 10,
    ElevatorTiersPerSecondsMultiplier = 11,
    ElevatorCapacityMultiplier = 12,
    ElevatorLoadingSpeedPerSecondMultiplier = 13,
    ElevatorUpgradeCostReduction = 16,
}

/// <summary>The figure of a tier that a skill multiplies.</summary>
public enum SkillEffect
{
    /// <summary>
    /// The result for a pair that does not match: GroundWalkingSpeedBoost at Store gives None, and
    /// LookOn then returns two empty strings.
    /// </summary>
    None,
    Speed,
    Capacity,
    LoadingSpeed,
    /// <summary>
    /// Its text gives a percentage off, while the other effects read as a factor.
    /// </summary>
    Cost,
}

public static class ManagerSkills
{
    /// <summary>A skill does nothing on a post other than its own.</summary>
    public static SkillEffect EffectOn(this ManagerSkill skill, ManagerPost post) => (post, skill) switch
    {
        (ManagerPost.Transport, ManagerSkill.GroundWalkingSpeedBoost) => SkillEffect.Speed,
        (ManagerPost.Transport, ManagerSkill.GroundUpgradeCostReduction) => SkillEffect.Cost,
        (ManagerPost.Transport, ManagerSkill.GroundLoadingSpeedPerSecondMultiplier) => SkillEffect.LoadingSpeed,
        (ManagerPost.Transport, ManagerSkill.GroundWorkerCapacityMultiplier) => SkillEffect.Capacity,
        (ManagerPost.Store, ManagerSkill.CorridorWorkerGainMultiplier) => SkillEffect.LoadingSpeed,
        (ManagerPost.Store, ManagerSkill.CorridorWorkerWalkingSpeedMultiplier) => SkillEffect.Speed,
        (ManagerPost.Store, ManagerSkill.CorridorUpgradeCostReduction) => SkillEffect.Cost,
        (ManagerPost.Lessor, ManagerSkill.ElevatorTiersPerSecondsMultiplier) => SkillEffect.Speed,
        (ManagerPost.Lessor, ManagerSkill.ElevatorCapacityMultiplier) => SkillEffect.Capacity,
        (ManagerPost.Lessor, ManagerSkill.ElevatorLoadingSpeedPerSecondMultiplier) => SkillEffect.LoadingSpeed,
        (ManagerPost.Lessor, ManagerSkill.ElevatorUpgradeCostReduction) => SkillEffect.Cost,
        _ => SkillEffect.None,
    };

    /// <summary>The skill's sprite, and its text with a gap for the strength.</summary>
    public static (string Icon, string Desc) LookOn(this ManagerSkill skill, ManagerPost at) => (skill.EffectOn(at), at) switch
    {
        (SkillEffect.Speed, ManagerPost.Transport) => ("popup/icn/icn_Skillspeed", "{0}x Driving Speed Boost"),
        (SkillEffect.Speed, _) => ("popup/icn/icn_Skillspeed", "{0}x Walk Speed Boost"),
        (SkillEffect.LoadingSpeed, ManagerPost.Store) => ("popup/icn/icn_Skillshoppingspeed", "{0}x Shop Speed Boost"),
        (SkillEffect.LoadingSpeed, _) => ("popup/icn/icn_Skillloadspeed", "{0}x Loading Speed Boost"),
        (SkillEffect.Capacity, _) => ("popup/icn/icn_Skillload", "{0}x Load Capacity"),
        (SkillEffect.Cost, _) => ("popup/icn/icn_Skillcost", "-{0}% Upgrade Cost"),
        _ => ("", ""),
    };
}
