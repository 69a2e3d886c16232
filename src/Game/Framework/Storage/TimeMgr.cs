namespace PennyRow.Game.Framework.Storage;

/// <summary>
/// The clock of every saved timer, and the record of how long the player was away. Its stamps never go back: when the
/// player's clock is set back, by a change of time zone, daylight saving or a hand, the stamps carry on from the last one,
/// so that running timers keep the seconds that they had left. Dates stay those of the player's own calendar.
/// </summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    public const string QUIT_GAME_RECORD = "QUIT_GAME_RECORD";
    public const string LAST_ALIVE_RECORD = "LAST_ALIVE_RECORD";
    public const string CLOCK_SET_BACK_RECORD = "CLOCK_SET_BACK_RECORD";

    private Saved<long> m_quitRecord = null!;
    private Saved<long> lastAlive = null!;
    private Saved<long> setBack = null!;
    private bool isFocusOut;
    private long m_quitTime;

    /// <summary>The time on the player's wall clock.</summary>
    public static DateTime Now => Frame.Now.DateTime;

    public static DateTime Today => Now.Date;

    public long QuitRecord { get => m_quitRecord.Value; set => m_quitRecord.Value = value; }

    /// <summary>When the game last ran before this start: it quit, lost focus or crashed then. 0 in a new game.</summary>
    public long LastRunEnd { get; private set; }

    /// <summary>Seconds, or milliseconds, since 1970 on the local clock, and never fewer than were read before.</summary>
    public static long GetTimeStamp(bool inSeconds = true)
    {
        long seconds = Instance.Steady(ToStamp(Now));
        return inSeconds ? seconds : ToStamp(Now, inSeconds: false) + 1000 * (seconds - ToStamp(Now));
    }

    /// <summary>The stamp of last midnight.</summary>
    public static long GetDateTimeStamp() => StampOf(Today);

    /// <summary>The stamp of a time on the player's clock, in step with <see cref="GetTimeStamp"/>.</summary>
    public static long StampOf(DateTime time) => ToStamp(time) + GetTimeStamp() - ToStamp(Now);

    /// <summary>The plain count of the local clock, as the save held it before any set-back was made up for.</summary>
    public static long ToStamp(DateTime time, bool inSeconds = true)
    {
        var span = time - DateTime.UnixEpoch;
        return (long)Math.Round(inSeconds ? span.TotalSeconds : span.TotalMilliseconds, MidpointRounding.ToEven);
    }

    public void Init()
    {
        // The set-back first, so that the records after it are measured against the clock that wrote them.
        setBack = Saved.Long(CLOCK_SET_BACK_RECORD);
        m_quitRecord = Saved.Long(QUIT_GAME_RECORD, ToStamp(Now));
        lastAlive = Saved.Long(LAST_ALIVE_RECORD);

        // A game that crashed lost no focus: it was last alive at its last commit.
        long ended = Math.Max(lastAlive.Value, LocalSave.GetLong(QUIT_GAME_RECORD, 0));
        LastRunEnd = ended > 0 ? ended : QuitRecord;
        lastAlive.Value = LastRunEnd;
        m_quitTime = GetTimeStamp() - LastRunEnd;
    }

    /// <summary>Read every frame, so that the save always knows when the game was last alive.</summary>
    public static void MarkAlive() => GetTimeStamp();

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

    /// <summary>The stamp of a reading of the local clock. Each new one is saved, so that a crash loses no more than a commit.</summary>
    private long Steady(long local)
    {
        if (lastAlive == null)
            return local + (setBack?.Value ?? 0);

        long stamp = local + setBack.Value;
        if (stamp < lastAlive.Value)
        {
            setBack.Value += lastAlive.Value - stamp;
            return lastAlive.Value;
        }

        if (stamp != lastAlive.Value)
            lastAlive.Value = stamp;
        return stamp;
    }
}
