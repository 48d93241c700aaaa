using Microsoft.Data.Sqlite;

namespace Vadu.Engine.Storage;

/// <summary>The SQLite file of the preferences. Used by one thread at a time.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int LockTimeoutSeconds = 1;

    private readonly SqliteConnection _connection;

    public PreferenceDatabase(string path)
    {
        // Left to itself, SQLite would create the file for all to read, and open a read-only one without a word.
        PrivateFile.Open(path, FileMode.OpenOrCreate).Dispose();
        foreach (var file in FilesOf(path))
            PrivateFile.Restrict(file);

        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LockTimeoutSeconds,
        };
        _connection = new SqliteConnection(options.ToString());
        _connection.Open();
    }

    public bool IsBlank => Run("SELECT 1 FROM sqlite_schema") is null;

    public bool IsIntact => Run("PRAGMA integrity_check") is "ok";

    /// <summary>The database itself, then its write-ahead log and that log's index.</summary>
    public static string[] FilesOf(string path) => [path, path + "-wal", path + "-shm"];

    public void PrepareForWriting()
    {
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = FULL");
        // The value has no declared type, so SQLite keeps integers, reals and texts apart.
        Run("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value)");
    }

    public Dictionary<string, object> ReadAll()
    {
        using var command = Command("SELECT key, value FROM preferences");
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[$"{rows.GetValue(0)}"] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                string text => text,
                _ => float.NaN,
            };
        }

        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Run("DELETE FROM preferences WHERE key = $key", ("$key", key));
            else
                Run("REPLACE INTO preferences VALUES ($key, $value)", ("$key", key), ("$value", Storable(value)));
        }

        transaction.Commit();
    }

    /// <summary>Moves the write-ahead log into the database and empties it, giving its room back to the disk.</summary>
    public void Checkpoint() => Run("PRAGMA wal_checkpoint(TRUNCATE)");

    /// <summary>Replaces the file at the path with a complete copy, or leaves it as it was.</summary>
    /// <exception cref="InvalidDataException">The copy came out damaged or incomplete, and was dropped.</exception>
    public void CopyTo(string path)
    {
        var draft = path + ".tmp";
        try
        {
            PrivateFile.Open(draft, FileMode.Create).Dispose();
            Run("VACUUM INTO $path", ("$path", draft));
            Confirm(draft, Run("SELECT count(*) FROM preferences"));
            using (var written = File.Open(draft, FileMode.Open, FileAccess.Write))
                written.Flush(flushToDisk: true);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public void Dispose() => _connection.Dispose();

    // The copy is read back whole before it may replace the last good one.
    private static void Confirm(string copy, object? expectedRows)
    {
        using var database = new PreferenceDatabase(copy);
        if (!database.IsIntact || !Equals(database.Run("SELECT count(*) FROM preferences"), expectedRows))
            throw new InvalidDataException("The copy does not match the saved data.");
    }

    // SQLite has no NaN.
    private static object Storable(object value) => value is float.NaN ? DBNull.Value : value;

    private object? Run(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using var command = Command(sql);
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
