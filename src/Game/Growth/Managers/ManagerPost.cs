namespace PennyRow.Game.Growth.Managers;

/// <summary>The tier that a manager runs. The names are part of save keys.</summary>
public enum ManagerPost
{
    Transport,
    Lessor,
    Store,
}
