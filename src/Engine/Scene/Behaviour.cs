namespace PennyRow.Engine.Scene;

/// <summary>A component that takes part in every frame while it is live.</summary>
public abstract class Behaviour : Component
{
    private bool started;

    /// <summary>Once, before the first update, when everything that was made with it has woken.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void Update()
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    private protected sealed override void OnLiveChanged(Runtime run) => Enrol(run.Behaviours, this);

    internal void StartOnce()
    {
        if (started)
            return;

        started = true;
        OnStart();
    }

    internal void Tick()
    {
        StartOnce();
        if (IsLive)
            Update();
    }
}
