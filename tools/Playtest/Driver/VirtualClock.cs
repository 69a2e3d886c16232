namespace PennyRow.Playtest.Driver;

/// <summary>A clock that moves only when it is told to, in either direction.</summary>
public sealed class VirtualClock(DateTime start) : TimeProvider
{
    private DateTimeOffset now = new(DateTime.SpecifyKind(start, DateTimeKind.Utc));

    /// <summary>A change of zone moves the local clock as well.</summary>
    public TimeZoneInfo Zone
    {
        get;
        set => Move(() => field = value);
    } = TimeZoneInfo.Utc;

    /// <summary>The seconds by which the local clock has moved forward in all; setting it back takes none of them away.</summary>
    public double MovedOn { get; private set; }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds) => Move(() => now = now.AddSeconds(seconds));

    private void Move(Action move)
    {
        var before = GetLocalNow().DateTime;
        move();
        MovedOn += Math.Max(0, (GetLocalNow().DateTime - before).TotalSeconds);
    }
}
