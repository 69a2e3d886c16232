using Microsoft.Data.Sqlite;

namespace PennyRow.Desktop.Saving;

/// <summary>One SQLite file of keys and values: ints, floats and texts.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private readonly SqliteConnection connection;

    public SaveDatabase(string file, SqliteOpenMode mode)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
    }

    /// <summary>Everything in a file, without changing it; null if it is damaged.</summary>
    public static Dictionary<string, object>? TryRead(string file)
    {
        const int noSuchTable = 1, corrupt = 11, notADatabase = 26;
        try
        {
            using var database = new SaveDatabase(file, SqliteOpenMode.ReadOnly);
            return database.Execute("PRAGMA quick_check") is "ok" ? database.ReadAll() : null;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is noSuchTable or corrupt or notADatabase)
        {
            return null;
        }
    }

    /// <summary>Writes a whole file beside its place and then moves it there, so that it is never seen half made.</summary>
    public static void Replace(string file, Dictionary<string, object> values)
    {
        string draft = file + ".new";
        try
        {
            File.Delete(draft);
            using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate))
            {
                database.Execute("PRAGMA journal_mode = OFF; CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
                database.Write(values);
            }

            File.Move(draft, file, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// From here on a commit is an append to the write-ahead log, quick enough to do between frames. The connection
    /// holds the file to itself, so that the log's index lives in its own memory rather than in a file mapped beside
    /// the save, which anything could take away under it, and a second game on the same save is turned away.
    /// </summary>
    public void UseWriteAheadLog() => Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Moves what the write-ahead log holds into the file itself; fails if the file cannot be written.</summary>
    public void Checkpoint() => Execute("PRAGMA wal_checkpoint(PASSIVE)");

    /// <summary>All of them or none. A <see cref="DBNull"/> takes the key out.</summary>
    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        using var removal = new SqliteCommand("DELETE FROM prefs WHERE key = $key", connection, transaction);
        command.CommandText = "INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)";
        var key = command.Parameters.Add(new SqliteParameter { ParameterName = "$key" });
        var value = command.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        var removed = removal.Parameters.Add(new SqliteParameter { ParameterName = "$key" });
        foreach (var entry in values)
        {
            if (entry.Value is DBNull)
            {
                removed.Value = entry.Key;
                removal.ExecuteNonQuery();
                continue;
            }

            (key.Value, value.Value) = entry;
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private Dictionary<string, object> ReadAll()
    {
        var values = new Dictionary<string, object>();
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real when float.IsFinite((float)real) => (float)real,
                var other => other,
            };
        }

        return values;
    }

    private object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        return rows.Read() ? rows.GetValue(0) : null;
    }
}
