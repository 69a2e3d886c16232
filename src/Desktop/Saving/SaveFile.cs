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

    /// <summary>A notice about the save that the player has not been shown yet; it waits there through a crash.</summary>
    private const string NoticeKey = "SaveNotice";

    private readonly ILog log;
    private readonly string file;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object> changes = [];
    private SaveDatabase database;
    private float sinceCommit;
    private bool failing;

    public SaveFile(string folder, ILog log)
    {
        this.log = log;
        this.file = Path.Combine(folder, Name);
        try
        {
            values = Load(file, Path.Combine(folder, BackupName));
            database = Open(file);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new StartupException($"The save {file} cannot be opened: {DiskTroubles.Of(fault, file).Reason(fault)}");
        }

        if (values.GetValueOrDefault(NoticeKey) is string { Length: > 0 } pending)
            Notices.Enqueue(SaveNotice.Waiting(pending));

        // A start on a full disk is told at once, not at the first change that cannot be kept.
        if (DiskTroubles.IsFull(file))
        {
            failing = true;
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

    /// <summary>The next notice for the player, who is about to see it.</summary>
    public bool TryTakeNotice(out SaveNotice notice)
    {
        if (!Notices.TryDequeue(out notice))
            return false;
        if (values.GetValueOrDefault(NoticeKey) is string pending && pending == notice.Text)
            SetString(NoticeKey, "");
        return true;
    }

    public void EndFrame(float delta)
    {
        sinceCommit += delta;
        if (sinceCommit >= CommitInterval)
            Commit();
    }

    /// <summary>Changes that cannot be written are kept for the next try.</summary>
    public void Commit()
    {
        sinceCommit = 0;
        if (changes.Count == 0)
            return;

        try
        {
            // SQLite opens a file that cannot be written read-only, and it stays so for that connection.
            if (failing)
                database = Open(file, database);
            database.Write(changes);
            changes.Clear();
            failing = false;
        }
        catch (SqliteException fault)
        {
            if (failing)
                return;

            failing = true;
            log.Write(LogLevel.Error, "The save cannot be written: " + fault.Message);
            Notices.Enqueue(DiskTroubles.Of(fault, file).Notice());
        }
    }

    public void Dispose() => database.Dispose();

    private static SaveDatabase Open(string file, SaveDatabase? old = null)
    {
        old?.Dispose();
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

    private static bool IsDiskFault(Exception fault) => fault is SqliteException or IOException or UnauthorizedAccessException;

    private Dictionary<string, object> Load(string file, string backup)
    {
        if (File.Exists(file) && SaveDatabase.TryRead(file) is { } sound)
        {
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
        File.Delete(file + "-shm");
        SaveDatabase.Replace(file, restored ??= []);
        return restored;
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
