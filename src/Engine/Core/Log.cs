namespace PennyRow.Engine.Core;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>For what went wrong and was dealt with: under test, one of these fails the test unless it expects it.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>For faults in the game itself: one of these fails a test.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string message) => Runtime.Current.Platform.Log.Write(level, message);
}
