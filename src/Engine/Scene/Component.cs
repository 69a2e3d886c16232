namespace PennyRow.Engine.Scene;

/// <summary>
/// A part of a node. It wakes when the node is first active in the scene, after everything below the node,
/// and is enabled and disabled with it. For a callback every frame, see <see cref="Behaviour"/>.
/// </summary>
public abstract class Component : RosterMember
{
    private bool awake;

    public Node Node { get; internal set; } = null!;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                RefreshActivity();
        }
    } = true;

    /// <summary>Shows or hides the whole node.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>Runs a routine to its first wait now, then on from frame to frame until it ends or the node is destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(Node, steps);

    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal virtual void OnAdded()
    {
    }

    /// <summary>Where the engine's own components join and leave their rosters.</summary>
    private protected virtual void OnLiveChanged(Runtime run)
    {
    }

    private protected void Enrol<T>(Roster<T> roster, T self) where T : Component
    {
        if (IsLive)
            roster.Add(self);
        else
            roster.Remove(self);
    }

    internal void RefreshActivity()
    {
        if (!awake && Node.ActiveInScene)
        {
            awake = true;
            Runtime.Guard(this, static self => self.OnWake());
        }

        bool live = Enabled && Node.ActiveInScene;
        if (live == IsLive)
            return;

        IsLive = live;
        OnLiveChanged(Runtime.Current);
        Runtime.Guard(this, live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void NotifyDestroyed()
    {
        if (awake)
            Runtime.Guard(this, static self => self.OnDestroy());
    }
}
