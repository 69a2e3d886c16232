namespace PennyRow.Game.Framework.Tools;

/// <summary>For work that is done every so often instead of every frame.</summary>
public sealed class Ticker(float refreshTime = 1)
{
    private float curTime;

    /// <summary>Counts this frame. True when the interval is full, which starts it again.</summary>
    public bool Tick()
    {
        curTime += Frame.Delta;
        if (curTime < refreshTime)
            return false;

        Restart();
        return true;
    }

    public void Restart() => curTime = 0;

    /// <summary>Makes the next frame's tick a full one.</summary>
    public void Hurry() => curTime = refreshTime;
}
