namespace PennyRow.Game.Framework.Storage;

/// <summary>
/// The clock of every saved timer, and the record of how long the player was away. Its stamps count the seconds of the
/// device's UTC clock, so that a change of time zone or of daylight saving is no time passing, and they never go back:
/// when the clock itself is set back, the stamps carry on from the last one, so that running timers keep the seconds that
/// they had left. Dates stay those of the player's own calendar, in whatever zone the player is.
/// </summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    public const string QUIT_GAME_RECORD = "QUIT_GAME_RECORD";
    public const string LAST_ALIVE_RECORD = "LAST_ALIVE_RECORD";
    public const string CLOCK_SET_BACK_RECORD = "CLOCK_SET_BACK_RECORD";

    /// <summary>
    /// The offset from UTC, in seconds, of the local clock that a save's stamps counted before they counted UTC; 0 for a
    /// save begun since. Added to every stamp, it carries an older save's stamps on without a jump.
    /// </summary>
    public const string STAMP_ZONE_RECORD = "STAMP_ZONE_RECORD";

    /// <summary>The farthest that any zone's date runs ahead of UTC's.</summary>
    private static readonly TimeSpan EarliestZone = TimeSpan.FromHours(14);

    private Saved<long> m_quitRecord = null!;
    private Saved<long> lastAlive = null!;
    private Saved<long> setBack = null!;
    private long stampZone;
    private long setBackSeconds;
    private long latest;
    private bool isFocusOut;
    private long m_quitTime;

    /// <summary>The time on the player's wall clock, for dates.</summary>
    public static DateTime Now => Frame.Now.DateTime;

    public static DateTime Today => Now.Date;

    /// <summary>The latest date that the clock shows anywhere on earth now: no traveller can have reached a later one.</summary>
    public static DateTime LatestDateOnEarth => (Frame.Now.UtcDateTime + EarliestZone).Date;

    public long QuitRecord { get => m_quitRecord.Value; set => m_quitRecord.Value = value; }

    /// <summary>When the game last ran before this start: it quit, lost focus or crashed then. 0 in a new game.</summary>
    public long LastRunEnd { get; private set; }

    /// <summary>Seconds, or milliseconds, of the UTC clock since 1970, and never fewer than were read before.</summary>
    public static long GetTimeStamp(bool inSeconds = true)
    {
        long seconds = Instance.Steady(ToStamp(Frame.Now));
        return inSeconds ? seconds : ToStamp(Frame.Now, inSeconds: false) + 1000 * (seconds - ToStamp(Frame.Now));
    }

    /// <summary>The stamp of last midnight.</summary>
    public static long GetDateTimeStamp() => StampOf(Today);

    /// <summary>The stamp of a time on the player's clock, in the zone that the player is in now.</summary>
    public static long StampOf(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var utc = local - Frame.Zone.GetUtcOffset(local);
        return ToStamp(new DateTimeOffset(utc, TimeSpan.Zero)) + GetTimeStamp() - ToStamp(Frame.Now);
    }

    /// <summary>The plain count of the UTC clock, before any set-back is made up for.</summary>
    public static long ToStamp(DateTimeOffset time, bool inSeconds = true)
    {
        var span = time.UtcDateTime - DateTime.UnixEpoch;
        return (long)Math.Round(inSeconds ? span.TotalSeconds : span.TotalMilliseconds, MidpointRounding.ToEven);
    }

    public void Init()
    {
        // The set-back and the zone first, so that the records after them are measured against the clock that wrote them.
        setBack = Saved.Long(CLOCK_SET_BACK_RECORD);
        stampZone = StampZone();
        lastAlive = Saved.Long(LAST_ALIVE_RECORD);
        (setBackSeconds, latest) = (setBack.Value, lastAlive.Value);
        m_quitRecord = Saved.Long(QUIT_GAME_RECORD, GetTimeStamp());

        // A game that crashed lost no focus: it was last alive at its last commit. An older save, which kept no record of
        // that, knows no more than when it last lost focus, and whatever later stamps of its own prove (SeenAlive).
        long ended = Math.Max(lastAlive.Value, LocalSave.GetLong(QUIT_GAME_RECORD, 0));
        LastRunEnd = ended > 0 ? ended : QuitRecord;
        m_quitTime = GetTimeStamp() - LastRunEnd;
        MarkAlive();
    }

    /// <summary>A stamp that the save holds from its last run, at which the game was still being played.</summary>
    public void SeenAlive(long stamp)
    {
        long now = GetTimeStamp();
        if (stamp <= LastRunEnd || stamp > now)
            return;

        LastRunEnd = stamp;
        m_quitTime = now - stamp;
    }

    /// <summary>Run every frame, so that the save always knows when the game was last alive, and by how much its clock was set back.</summary>
    public static void MarkAlive()
    {
        var clock = Instance;
        long now = GetTimeStamp();
        if (now != clock.lastAlive.Value)
            clock.lastAlive.Value = now;
        if (clock.setBackSeconds != clock.setBack.Value)
            clock.setBack.Value = clock.setBackSeconds;
    }

    /// <summary>The seconds of the last absence.</summary>
    public long GetOffTime() => m_quitTime;

    public void StartBattle() => Send.SendMsg(SendType.CheckOffline, m_quitTime);

    public void OnFocus(bool focus)
    {
        if (!focus)
            QuitRecord = GetTimeStamp();
        else if (isFocusOut)
            m_quitTime = GetTimeStamp() - QuitRecord;

        isFocusOut = !focus;
    }

    /// <summary>
    /// An older save counted the local clock. Its stamps carry on from where they were if the local clock's offset of
    /// then is added to UTC's from now on.
    /// </summary>
    private static long StampZone()
    {
        long saved = LocalSave.GetLong(STAMP_ZONE_RECORD, long.MinValue);
        if (saved != long.MinValue)
            return saved;

        // The zone's offset at the local time of the save's last stamp, which daylight saving may have changed since.
        long lastLocal = Math.Max(LocalSave.GetLong(LAST_ALIVE_RECORD, 0), LocalSave.GetLong(QUIT_GAME_RECORD, 0))
            - LocalSave.GetLong(CLOCK_SET_BACK_RECORD, 0);
        var then = DateTime.SpecifyKind(DateTime.UnixEpoch.AddSeconds(Math.Max(0, lastLocal)), DateTimeKind.Unspecified);
        long zone = lastLocal > 0 ? (long)Frame.Zone.GetUtcOffset(then).TotalSeconds : 0;
        LocalSave.SetLong(STAMP_ZONE_RECORD, zone);
        return zone;
    }

    /// <summary>The stamp of a reading of the UTC clock. A reading earlier than one before is a clock set back.</summary>
    private long Steady(long utc)
    {
        if (lastAlive == null)
            return utc + stampZone + (setBack?.Value ?? 0);

        long stamp = utc + stampZone + setBackSeconds;
        if (stamp < latest)
        {
            setBackSeconds += latest - stamp;
            return latest;
        }

        latest = stamp;
        return stamp;
    }
}
