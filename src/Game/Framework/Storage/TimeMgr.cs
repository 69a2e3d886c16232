namespace PennyRow.Game.Framework.Storage;

/// <summary>The clock of every saved timer, and the record of how long the player was away.</summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    private const string QUIT_GAME_RECORD = "QUIT_GAME_RECORD";

    private Saved<long> m_quitRecord = null!;
    private bool isFocusOut;
    private long m_quitTime;

    /// <summary>The time on the player's wall clock.</summary>
    public static DateTime Now => Frame.Now.DateTime;

    public static DateTime Today => Now.Date;

    public long QuitRecord { get => m_quitRecord.Value; set => m_quitRecord.Value = value; }

    /// <summary>Seconds, or milliseconds, since 1970 on the local clock.</summary>
    public static long GetTimeStamp(bool inSeconds = true) => ToStamp(Now, inSeconds);

    /// <summary>The stamp of last midnight.</summary>
    public static long GetDateTimeStamp(bool inSeconds = true) => ToStamp(Today, inSeconds);

    public static long ToStamp(DateTime time, bool inSeconds = true)
    {
        var span = time - DateTime.UnixEpoch;
        return (long)Math.Round(inSeconds ? span.TotalSeconds : span.TotalMilliseconds, MidpointRounding.ToEven);
    }

    public void Init()
    {
        m_quitRecord = Saved.Long(QUIT_GAME_RECORD, GetTimeStamp());
        m_quitTime = GetTimeStamp() - QuitRecord;
    }

    /// <summary>The seconds of the last absence; negative if the clock was set back meanwhile.</summary>
    public long GetOffTime() => m_quitTime;

    /// <summary>Keeps the record up with the play, so that after a crash the time played is not taken for time away.</summary>
    public void MarkPresent()
    {
        long now = GetTimeStamp();
        if (now != QuitRecord)
            QuitRecord = now;
    }

    public void StartBattle() => Send.SendMsg(SendType.CheckOffline, m_quitTime);

    public void OnFocus(bool focus)
    {
        if (!focus)
            QuitRecord = GetTimeStamp();
        else if (isFocusOut)
            m_quitTime = GetTimeStamp() - QuitRecord;

        isFocusOut = !focus;
    }
}
