namespace PennyRow.Game.Production.Hud;

/// <summary>
/// One feature's corner of the HUD. It binds its children when it is made; <see cref="MainWindow"/> lists them all.
/// The map, which stands in for the HUD, has a few of its own.
/// </summary>
public abstract class HudPart
{
    /// <summary>At every opening: listen, and catch up with whatever changed while the map was up.</summary>
    public abstract void Open(Subscriptions whileOpen);

    /// <summary>At every opening, and then once a second. For countdowns.</summary>
    public virtual void Tick()
    {
    }

    /// <summary>Every frame while the HUD is open, for what must follow the screen at once.</summary>
    public virtual void Frame()
    {
    }
}
