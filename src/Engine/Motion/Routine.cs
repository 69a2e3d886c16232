/*
 * Runs an iterator in steps across frames. Start adds the routine to the runtime's roster and
 * advances it at once to its first wait; Tick then advances it when that wait is over. Leaving the
 * roster, through Stop, the iterator's end or the owner's destruction, is what ends it.
 */
namespace PennyRow.Engine.Motion;

/// <summary>What a routine yields: how long to leave it before it goes on.</summary>
public readonly struct Wait
{
    private Wait(float duration, Func<bool>? condition) => (Duration, Condition) = (duration, condition);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>Work spread over frames, written as an iterator. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine : RosterMember
{
    private readonly Node owner;
    private readonly IEnumerator<Wait> steps;
    private double resumeTime;
    private long pausedInFrame;

    private Routine(Node owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning => slot >= 0;

    public void Stop() => Runtime.Current.Routines.Remove(this);

    internal static Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        Runtime.Current.Routines.Add(routine);
        Runtime.Guard(routine, static self => self.Advance());
        return routine;
    }

    internal void Tick()
    {
        // The condition is polled last, once the frame and time checks pass; a missing one gives
        // null, which is not false, so the routine goes on.
        if (owner.IsDestroyed)
            Stop();
        else if (Runtime.Current.FrameCount > pausedInFrame && Frame.Time >= resumeTime && steps.Current.Condition?.Invoke() != false)
            Advance();
    }

    private void Advance()
    {
        bool more = false;
        try
        {
            more = steps.MoveNext();
        }
        finally
        {
            // An exception leaves more false, so a failed iterator is removed just like a finished
            // one.
            if (!more)
                Stop();
        }

        resumeTime = Frame.Time + steps.Current.Duration;
        pausedInFrame = Runtime.Current.FrameCount;
    }
}
