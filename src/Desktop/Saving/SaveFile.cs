using Microsoft.Data.Sqlite;
using PennyRow.Desktop.Hosting;

namespace PennyRow.Desktop.Saving;

/// <summary>
/// The save. The game reads and writes memory; what changed is committed in one transaction between two frames,
/// so a mantissa never parts from its unit, nor a payment from its goods.
/// </summary>
public sealed class SaveFile : IKeyValueStore, IDisposable
{
    public const string Name = "save.db";
    public const string BackupName = "save.backup.db";

    private const float CommitInterval = 0.5f;

    /// <summary>
    /// How often what the write-ahead log holds is moved into the save itself. Only then is the save file written, so
    /// this is also how soon a save file that can no longer be written is found out in play.
    /// </summary>
    private const float CheckpointInterval = 30;

    /// <summary>
    /// Trouble with the save is told once, and is over only after so long in which every commit went through with room
    /// on the disk: a nearly full disk lets commits fail and succeed in turn as the log's space is reused.
    /// </summary>
    private const float TroubleOver = 60;

    /// <summary>A notice about the save that the player has not dismissed yet; it waits there through a crash.</summary>
    private const string NoticeKey = "SaveNotice";

    private const int SqliteBusy = 5;

    private readonly ILog log;
    private readonly string file;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object> changes = [];

    /// <summary>Null while the save cannot be opened for writing; each commit tries again.</summary>
    private SaveDatabase? database;

    private float sinceCommit, sinceCheckpoint, sinceTrouble;
    private bool troubled;

    public SaveFile(string folder, ILog log)
    {
        this.log = log;

        // Another folder may reach the same save by a link: the save is known by where it really is.
        file = RealPath(Path.Combine(folder, Name));
        try
        {
            values = Load(file, Path.Combine(folder, BackupName));
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw Refusal(fault);
        }

        try
        {
            database = Open(file);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == SqliteBusy)
        {
            throw Refusal(fault);
        }
        catch (SqliteException fault)
        {
            // What was read plays on, and is kept as soon as the save can be written again.
            Trouble(fault);
        }

        if (values.GetValueOrDefault(NoticeKey) is string { Length: > 0 } pending)
            Notices.Enqueue(SaveNotice.Waiting(pending));

        // A start on a full disk is told at once, not at the first change that cannot be kept.
        if (!troubled && DiskTroubles.IsFull(file))
        {
            troubled = true;
            log.Write(LogLevel.Warning, "The disk of the save is full.");
            Notices.Enqueue(DiskTrouble.Full.Notice());
        }
    }

    /// <summary>What the player should be told, as keys of the language table.</summary>
    public Queue<SaveNotice> Notices { get; } = new();

    /// <summary>Everything that the game holds in its save at present, committed or not.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    public int GetInt(string key, int fallback) => Get(key, fallback);

    public float GetFloat(string key, float fallback) => Get(key, fallback);

    public string GetString(string key, string fallback) => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(key, value);

    public void Flush() => sinceCommit = CommitInterval;

    /// <summary>The player has read a notice and dismissed it: one kept in the save need not wait there any longer.</summary>
    public void Dismissed(SaveNotice notice)
    {
        if (values.GetValueOrDefault(NoticeKey) is string pending && pending == notice.Text)
            SetString(NoticeKey, "");
    }

    public void EndFrame(float delta)
    {
        sinceCommit += delta;
        sinceCheckpoint += delta;
        sinceTrouble += delta;
        if (sinceCommit >= CommitInterval)
            Commit();
    }

    /// <summary>Changes that cannot be written are kept for the next try.</summary>
    public void Commit()
    {
        sinceCommit = 0;
        bool checkpoint = sinceCheckpoint >= CheckpointInterval;
        if (changes.Count == 0 && !checkpoint)
            return;

        try
        {
            database ??= Open(file);
            database.Write(changes);
            changes.Clear();
            if (checkpoint)
            {
                sinceCheckpoint = 0;
                database.Checkpoint();
            }
        }
        catch (SqliteException fault)
        {
            Trouble(fault);
            return;
        }

        if (troubled && sinceTrouble >= TroubleOver && !DiskTroubles.IsFull(file))
        {
            troubled = false;
            log.Write(LogLevel.Info, "The save is written again.");
        }
    }

    public void Dispose() => database?.Dispose();

    private static string RealPath(string file)
    {
        try
        {
            return File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return file;
        }
    }

    private static SaveDatabase Open(string file)
    {
        try
        {
            // An index of the log left by a reading of the save, such as the check at the start; the game keeps its own in memory.
            File.Delete(file + "-shm");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Unused, it does no harm where it is.
        }

        var database = new SaveDatabase(file, SqliteOpenMode.ReadWrite);
        try
        {
            database.UseWriteAheadLog();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Tells the player once per trouble. The connection is dropped: SQLite opens a file that cannot be written
    /// read-only, and it stays so for that connection, so the next commit opens the save afresh.
    /// </summary>
    private void Trouble(Exception fault)
    {
        sinceTrouble = 0;
        database?.Dispose();
        database = null;
        if (troubled)
            return;

        troubled = true;
        var trouble = DiskTroubles.Of(fault, file);
        log.Write(LogLevel.Error, $"The save cannot be written ({trouble}): {fault.Message}");
        Notices.Enqueue(trouble.Notice());
    }

    private StartupException Refusal(Exception fault) => new(fault is SqliteException { SqliteErrorCode: SqliteBusy }
        ? $"The save {file} is in use: the game is already running on it, or another program holds it."
        : $"The save {file} cannot be opened: {DiskTroubles.Of(fault, file).Reason(fault)}");

    private static bool IsDiskFault(Exception fault) => fault is SqliteException or IOException or UnauthorizedAccessException;

    private Dictionary<string, object> Load(string file, string backup)
    {
        if (File.Exists(file) && SaveDatabase.TryRead(file) is { } sound)
        {
            if (!Mend(sound, backup))
                RefreshBackup(backup, sound);
            return sound;
        }

        // A save that is simply not there is a new player's, or was deleted to start again.
        Dictionary<string, object>? restored = null;
        if (File.Exists(file))
        {
            restored = File.Exists(backup) ? SaveDatabase.TryRead(backup) : null;
            SetAside(file);
            var notice = restored != null ? SaveNotice.Restored : SaveNotice.Renewed;
            (restored ??= [])[NoticeKey] = notice.Text;
        }

        File.Delete(file + "-wal");
        SaveDatabase.Replace(file, restored ??= []);
        return restored;
    }

    /// <summary>
    /// A number kept as another kind than its key's is read as its key's kind. A value that the game cannot read at all
    /// (<see cref="SaveRanges.Read"/>) is taken from the backup where the backup holds a sound one, and is otherwise taken
    /// out, so that the game starts it afresh. A save that held one does not become the backup: the backup may be all that
    /// still knows the value. True if anything could not be read.
    /// </summary>
    private bool Mend(Dictionary<string, object> sound, string backup)
    {
        var damaged = new List<string>();
        foreach (var (key, stored) in sound.ToList())
        {
            if (SaveRanges.Read(key, stored) is not { } read)
                damaged.Add(key);
            else if (!ReferenceEquals(read, stored))
            {
                changes[key] = sound[key] = read;
                log.Write(LogLevel.Warning, $"The saved value of '{key}' was kept as another kind; it is read as {read}.");
            }
        }

        if (damaged.Count == 0)
            return false;

        var spare = File.Exists(backup) ? SaveDatabase.TryRead(backup) : null;
        foreach (string key in damaged)
        {
            object? kept = spare?.GetValueOrDefault(key) is { } value ? SaveRanges.Read(key, value) : null;
            changes[key] = kept != null ? sound[key] = kept : DBNull.Value;
            if (kept == null)
                sound.Remove(key);
            log.Write(LogLevel.Warning, $"The saved value of '{key}' cannot be read; {(kept != null ? "the backup's is used" : "it starts afresh")}.");
        }

        return true;
    }

    private void RefreshBackup(string backup, Dictionary<string, object> sound)
    {
        try
        {
            SaveDatabase.Replace(backup, sound);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            log.Write(LogLevel.Error, "The backup cannot be refreshed: " + fault.Message);
        }
    }

    // A copy, so that a crash before the backup is in place finds the damage again instead of no save at all.
    private void SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.ChangeExtension(file, $"damaged-{n}.db")).First(name => !File.Exists(name));
        File.Copy(file, aside);
        if (File.Exists(file + "-wal"))
            File.Copy(file + "-wal", aside + "-wal", overwrite: true);
        log.Write(LogLevel.Error, $"The save is damaged and was set aside as {aside}.");
    }

    private T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out object? stored))
            return fallback;
        if (stored is T value)
            return value;

        log.Write(LogLevel.Warning, $"The saved value of '{key}' cannot be read; using its default.");
        return fallback;
    }

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
            changes[key] = values[key] = value;
    }
}
