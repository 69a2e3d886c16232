/*
 * Log's methods each pass one of these levels to Write.
 */
namespace PennyRow.Engine.Devices;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public interface ILog
{
    void Write(LogLevel level, string message);
}
