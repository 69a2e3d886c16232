using System.Text;
using PennyRow.Desktop.Hosting;

namespace PennyRow.Desktop.Devices;

/// <summary>
/// Writes game.log afresh for each run, and keeps the run before's as game.previous.log: when a run crashes, the
/// player starts again and its story is still there. A log that cannot be written never stops the game: what the
/// disk has no room for waits, within a bound, and is written when there is room again.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MaxBytes = 8 << 20;

    /// <summary>How much may wait for room on the disk; what comes after is dropped, and the count of it told.</summary>
    private const int MaxWaiting = 256 << 10;

    private readonly MemoryStream waiting = new();
    private int dropped;

    private readonly RunOptions options;
    private readonly FileStream file;

    public FileLog(RunOptions options)
    {
        this.options = options;
        string path = Path.Combine(options.DataFolder, Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(options.DataFolder, PreviousName), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {options.DataFolder} cannot be written: {fault.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        options.Logged?.Invoke(level, message);
        string line = Line(level, message);
        if (options.Debug)
            Console.Error.Write(line);

        if (waiting.Length < MaxWaiting)
            waiting.Write(Encoding.UTF8.GetBytes(line));
        else
            dropped++;

        long kept = waiting.Length;
        if (dropped > 0)
            waiting.Write(Encoding.UTF8.GetBytes(Line(LogLevel.Warning, $"{dropped} lines of the log were lost while the disk was full.")));
        try
        {
            if (file.Position < MaxBytes)
                file.Write(waiting.GetBuffer().AsSpan(0, (int)waiting.Length));
            waiting.SetLength(0);
            dropped = 0;
        }
        catch (IOException)
        {
            // The disk is full. The save reports that to the player.
            waiting.SetLength(kept);
        }
    }

    public void Dispose() => file.Dispose();

    private string Line(LogLevel level, string message) => $"{options.Clock.GetLocalNow():HH:mm:ss.fff} {level,-9} {message}\n";
}
