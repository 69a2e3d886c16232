namespace PennyRow.Playtest.Driver;

/// <summary>A clock that moves only when it is told to, in either direction.</summary>
public sealed class VirtualClock(DateTime start) : TimeProvider
{
    private DateTimeOffset now = new(DateTime.SpecifyKind(start, DateTimeKind.Utc));

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds) => now = now.AddSeconds(seconds);
}
