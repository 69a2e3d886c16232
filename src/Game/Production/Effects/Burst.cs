namespace PennyRow.Game.Production.Effects;

public static class Burst
{
    /// <summary>Plays a pooled effect once, at a point of the street.</summary>
    public static void Show(string name, Vector3 position)
    {
        var effect = ObjectPool.Instance.GetObjAuto(name);
        (effect.Position, effect.Active) = (position, true);
        var animator = effect.Get<Animator>();
        animator.Reset();
        animator.OnOver(isCurrent: true, () => effect.Active = false);
    }
}
