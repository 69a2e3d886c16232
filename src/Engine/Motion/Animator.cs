namespace PennyRow.Engine.Motion;

/// <summary>
/// A model's animations as named states, each a function from progress (0..1) to a pose.
/// A state that does not loop ends in its last pose and hands over to its follower, if it has one.
/// </summary>
public sealed class Animator : Behaviour
{
    /// <summary>How far from its node a model in the scene may reach.</summary>
    private const float ModelReach = 8;

    private readonly List<State> states = [];
    private readonly List<(string Name, string WhenTrue, string WhenFalse)> switches = [];
    private State? entry;
    private State? current;
    private State? next;
    private float elapsed;

    public float Speed { get; set; } = 1;

    /// <summary>Identifies the state being played; 0 when there is none.</summary>
    public int CurrentHash => current?.Hash ?? 0;

    /// <summary>Identifies the state that a trigger has called for and the next frame begins; 0 when there is none.</summary>
    public int NextHash => next?.Hash ?? 0;

    /// <summary>Adds a state that plays once, when a trigger of its name is set.</summary>
    public Animator Once(string name, float seconds, Action<float> pose, string? then = null) => Add(name, seconds, pose, false, then);

    public Animator Loop(string name, float seconds, Action<float> pose) => Add(name, seconds, pose, true, null);

    /// <summary>Names the state that plays from the start and after every <see cref="Reset"/>.</summary>
    public Animator StartIn(string name)
    {
        current = entry = Find(name);
        return this;
    }

    /// <summary>Adds a bool parameter that chooses between two states.</summary>
    public Animator Switch(string name, string whenTrue, string whenFalse)
    {
        switches.Add((name, whenTrue, whenFalse));
        return this;
    }

    public void SetTrigger(string name) => next = Find(name);

    public void SetBool(string name, bool value)
    {
        var (_, whenTrue, whenFalse) = switches.First(parameter => parameter.Name == name);
        var wanted = Find(value ? whenTrue : whenFalse);
        next = wanted == current ? null : wanted;
    }

    /// <summary>Jumps to the first pose of a state.</summary>
    public void Play(string name) => Enter(Find(name));

    /// <summary>Back to the first pose of the starting state.</summary>
    public void Reset() => Enter(entry);

    protected override void Update()
    {
        if (next != null)
            Enter(next);
        if (current is not { } state)
            return;

        elapsed += Frame.Delta * Speed;
        if (state.Loops)
        {
            elapsed %= state.Seconds;
            if (Node.Rect != null || Runtime.Current.Camera?.Sees(Node.Position, ModelReach) != false)
                state.Pose(elapsed / state.Seconds);
            return;
        }

        state.Pose(Math.Min(elapsed / state.Seconds, 1));
        if (elapsed >= state.Seconds)
            Enter(state.Follower == null ? null : Find(state.Follower));
    }

    private void Enter(State? state)
    {
        (current, next, elapsed) = (state, null, 0);
        state?.Pose(0);
    }

    private Animator Add(string name, float seconds, Action<float> pose, bool loops, string? follower)
    {
        states.Add(new State(name, states.Count + 1, seconds, pose, loops, follower));
        return this;
    }

    private State Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new InvalidOperationException($"'{Node.Path}' has no animation '{name}'.");
    }

    private sealed class State(string name, int hash, float seconds, Action<float> pose, bool loops, string? follower)
    {
        public readonly string Name = name;
        public readonly int Hash = hash;
        public readonly float Seconds = seconds;
        public readonly Action<float> Pose = pose;
        public readonly bool Loops = loops;
        public readonly string? Follower = follower;
    }
}
