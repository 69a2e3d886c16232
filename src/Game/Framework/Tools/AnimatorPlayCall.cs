namespace PennyRow.Game.Framework.Tools;

/// <summary>Calls back when an animation has played to its end.</summary>
public sealed class AnimatorPlayCall : SceneSingleton<AnimatorPlayCall>
{
    private readonly List<AnimatorPlayCallParam> Pools = [];

    public void OnIsPlayOver(Animator machine, bool isCurrent, Action action) =>
        Pools.Add(new AnimatorPlayCallParam(machine, isCurrent ? machine.CurrentHash : machine.NextHash, action));

    protected override void Update()
    {
        for (int i = 0; i < Pools.Count; i++)
        {
            var (machine, hash, action) = Pools[i];
            if (hash != 0 && (machine.CurrentHash == hash || machine.NextHash == hash))
                continue;

            Pools.RemoveAt(i--);
            action();
        }
    }

    private sealed record AnimatorPlayCallParam(Animator Animator, int shortNameHash, Action Action);
}

public static class AnimatorExtension
{
    /// <summary>Runs an action once the state now playing, or else the one just triggered, is over.</summary>
    public static void OnOver(this Animator machine, bool isCurrent, Action action) =>
        AnimatorPlayCall.Instance.OnIsPlayOver(machine, isCurrent, action);
}
