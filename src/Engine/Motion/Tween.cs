namespace PennyRow.Engine.Motion;

/// <summary>A change spread over time. It runs whether or not its node is shown, and dies with it.</summary>
public sealed class Tween : RosterMember
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? completed;
    private float elapsed;

    private Tween(Node owner, float duration, Action<float> apply) => (Owner, this.duration, this.apply) = (owner, duration, apply);

    public bool IsPlaying => slot >= 0;

    internal Node Owner { get; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, last of all with 1.</summary>
    public static Tween Play(Node owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        Runtime.Current.Tweens.Add(tween);
        return tween;
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Runs when the tween reaches its end, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => Runtime.Current.Tweens.Remove(this);

    internal void Tick()
    {
        if (Owner.IsDestroyed)
        {
            Kill();
            return;
        }

        elapsed += Frame.Delta;
        bool done = elapsed >= duration;
        if (done)
            Kill();
        apply(done ? 1 : ease(elapsed / duration));
        if (done)
            completed?.Invoke();
    }
}
