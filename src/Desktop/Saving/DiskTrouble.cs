using Microsoft.Data.Sqlite;

namespace PennyRow.Desktop.Saving;

/// <summary>Why the save cannot be written, in the words that tell the player what to do about it.</summary>
internal enum DiskTrouble
{
    Other,
    Full,
    ReadOnly,
}

internal static class DiskTroubles
{
    /// <summary>Less room than this is a full disk: SQLite needs a few pages to commit and more to open a save.</summary>
    private const long LeastRoom = 1 << 20;

    private const int SqliteReadOnly = 8, SqliteFull = 13;
    private const int NoSpace = 28, ReadOnlyFileSystem = 30, OverQuota = 122;

    /// <summary>
    /// SQLite names a full disk only when a write finds it so, and a read-only file only when it opened it as such, so
    /// what else went wrong is told by looking at the disk, and at both files of the save: the save itself and its
    /// write-ahead log.
    /// </summary>
    public static DiskTrouble Of(Exception fault, string file) => fault switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => DiskTrouble.Full,
        SqliteException { SqliteErrorCode: SqliteReadOnly } => DiskTrouble.ReadOnly,
        IOException { HResult: NoSpace or OverQuota } => DiskTrouble.Full,
        IOException { HResult: ReadOnlyFileSystem } or UnauthorizedAccessException => DiskTrouble.ReadOnly,
        _ when IsFull(file) => DiskTrouble.Full,
        _ when !IsWritable(file) || !IsWritable(file + "-wal") => DiskTrouble.ReadOnly,
        _ => DiskTrouble.Other,
    };

    public static bool IsFull(string file) => Room(file) < LeastRoom;

    /// <summary>What the player is told while the game plays on and keeps trying.</summary>
    public static SaveNotice Notice(this DiskTrouble trouble) => SaveNotice.NotSaved(trouble switch
    {
        DiskTrouble.Full => "Your progress cannot be saved right now: the disk is full. Free some space and the game will keep trying.",
        DiskTrouble.ReadOnly => "Your progress cannot be saved right now: the save is read-only. Let the game write to its folder and it will keep trying.",
        _ => "Your progress cannot be saved right now. The game will keep trying.",
    });

    /// <summary>Why the game cannot start, after "The save cannot be opened: ".</summary>
    public static string Reason(this DiskTrouble trouble, Exception fault) => trouble switch
    {
        DiskTrouble.Full => "the disk is full.",
        DiskTrouble.ReadOnly => "it is read-only.",
        _ => fault.Message,
    };

    private static long Room(string file)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(file))!).AvailableFreeSpace;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    private static bool IsWritable(string file)
    {
        try
        {
            using var probe = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            return true;
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
