namespace PennyRow.Engine.Core;

/// <summary>The time of the frame being run.</summary>
public static class Frame
{
    /// <summary>Seconds since the previous frame.</summary>
    public static float Delta => Runtime.Current.Delta;

    /// <summary>Seconds of play since the run began. It stands still while the game is minimised.</summary>
    public static double Time => Runtime.Current.Time;

    /// <summary>The device's clock, in its own time zone.</summary>
    public static DateTimeOffset Now => Runtime.Current.Now;

    /// <summary>The device's time zone, which a traveller may change at any moment.</summary>
    public static TimeZoneInfo Zone => Runtime.Current.Platform.Clock.LocalTimeZone;
}
