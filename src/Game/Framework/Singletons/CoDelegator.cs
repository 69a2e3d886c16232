namespace PennyRow.Game.Framework.Singletons;

/// <summary>Runs routines for those who have no node of their own.</summary>
public sealed class CoDelegator : SceneSingleton<CoDelegator>
{
    public static Routine StartRoutine(IEnumerable<Wait> routine) => Instance.Run(routine);
}
