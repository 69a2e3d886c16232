namespace PennyRow.Playtest.Driver;

/// <summary>A clock that moves only when it is told to, in either direction, in a time zone that a traveller may change.</summary>
public sealed class VirtualClock(DateTime start, TimeZoneInfo? zone = null) : TimeProvider
{
    private DateTimeOffset now = new(DateTime.SpecifyKind(start, DateTimeKind.Utc));

    /// <summary>A change of zone moves the local clock, but not time itself.</summary>
    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    /// <summary>The seconds by which time itself has moved forward in all; setting the clock back takes none of them away.</summary>
    public double MovedOn { get; private set; }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds)
    {
        now = now.AddSeconds(seconds);
        MovedOn += Math.Max(0, seconds);
    }
}
