namespace PennyRow.Game.Framework.Tools;

// Every way in which the game writes a length of time.
public static partial class ToolMgr
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>A duration in its largest whole unit. The unit is in English.</summary>
    public static void TimeFormat(int sec, out int timeNum, out string timeUnits, bool shorten)
    {
        (timeNum, string unit) = sec switch
        {
            < Minute => (sec, "sec"),
            < Hour => (sec / Minute, "min"),
            < Day => (sec / Hour, "hour"),
            _ => (sec / Day, "day"),
        };
        timeUnits = shorten ? unit[..1] : unit;
    }

    /// <summary>"5min", or "5m", in the player's language.</summary>
    public static string DurationText(int sec, bool shorten = false)
    {
        TimeFormat(sec, out int timeNum, out string timeUnits, shorten);
        return timeNum + RefLanguage.GetValue(timeUnits);
    }

    /// <summary>"0:05:00" and "26:04:09". With <paramref name="padHours"/>, "00:05:00".</summary>
    public static string ClockText(double seconds, bool padHours = false)
    {
        long whole = WholeSeconds(seconds);
        return $"{(whole / Hour).ToString(padHours ? "00" : "0")}:{MinutesText(whole)}";
    }

    /// <summary>"59:30", and from an hour on "1:59:30": as short as a countdown can be, for a small caption.</summary>
    public static string ShortClockText(double seconds) => WholeSeconds(seconds) < Hour ? MinutesText(seconds) : ClockText(seconds);

    /// <summary>"01:30"; hours are dropped.</summary>
    public static string MinutesText(double seconds)
    {
        long whole = WholeSeconds(seconds);
        return $"{whole % Hour / Minute:00}:{whole % Minute:00}";
    }

    /// <summary>A countdown, rounded up: "01:00:00". Whole days are dropped.</summary>
    public static string Format3LengthTime(float time) => ClockText(Math.Ceiling(Math.Max(time, 0)) % Day, padHours: true);

    // Times often come as a share of a length, a hair short of the second that they stand for.
    private static long WholeSeconds(double seconds) => seconds > 0 ? (long)Math.Round(seconds) : 0;
}
