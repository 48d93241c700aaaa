using Microsoft.Data.Sqlite;

namespace Vadu.Engine.Storage;

/// <summary>Keeps preferences in a database, written by a thread of its own so that no frame waits for it.</summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private static readonly TimeSpan PauseBetweenWrites = TimeSpan.FromSeconds(0.25);

    private readonly PreferenceFiles _files;
    private readonly PreferenceDatabase _database;
    private readonly Dictionary<string, object> _values;
    private readonly Thread _writer;
    private readonly object _gate = new();
    private readonly Dictionary<string, object?> _waiting = [];
    private bool _urgent;
    private bool _closing;

    /// <exception cref="StartupException">The database is locked, or the disk refuses it.</exception>
    public SqlitePreferenceStore(string folder)
    {
        _files = new PreferenceFiles(folder);
        (_database, _values) = _files.Open();
        _writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        _writer.Start();
    }

    public DataRecovery? Recovery => _files.Recovery;

    /// <summary>What the database held when it was opened.</summary>
    public Dictionary<string, object> Load() => new(_values);

    public void Commit(IReadOnlyDictionary<string, object?> changes, bool urgent)
    {
        lock (_gate)
        {
            foreach (var (key, value) in changes)
                _waiting[key] = value;
            _urgent |= urgent;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Returns once everything committed has been written.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _closing = true;
            Monitor.Pulse(_gate);
        }

        _writer.Join();
        _database.Dispose();
    }

    private void WriteUntilClosed()
    {
        if (Recovery is null && Attempt(() => _database.CopyTo(_files.GoodCopy)) is { } copyError)
            Log.Warning($"The safety copy of the saved data could not be refreshed: {copyError}");

        // What the disk refused stays here, under whatever has changed since, until a write succeeds.
        var unwritten = new Dictionary<string, object?>();
        string? lastError = null;
        for (var closing = false; !closing;)
        {
            closing = Gather(unwritten);
            if (unwritten.Count == 0)
                continue;

            var error = Attempt(() => _database.Write(unwritten));
            if (error is null)
                unwritten.Clear();
            Report(error, lastError, closing);
            lastError = error;
        }
    }

    /// <summary>Waits until a write is due and takes the changes for it. True when that write is the last.</summary>
    private bool Gather(Dictionary<string, object?> batch)
    {
        lock (_gate)
        {
            while (_waiting.Count == 0 && batch.Count == 0 && !_closing)
                Monitor.Wait(_gate);

            var started = TimeProvider.System.GetTimestamp();
            for (var left = PauseBetweenWrites; left > TimeSpan.Zero && !_urgent && !_closing;)
            {
                Monitor.Wait(_gate, left);
                left = PauseBetweenWrites - TimeProvider.System.GetElapsedTime(started);
            }

            foreach (var (key, value) in _waiting)
                batch[key] = value;
            _waiting.Clear();
            _urgent = false;
            return _closing;
        }
    }

    private static void Report(string? error, string? lastError, bool closing)
    {
        if (error is not null && closing)
            Log.Error($"The latest progress could not be saved before quitting: {error}");
        else if (error is not null && lastError is null)
            Log.Error($"Progress cannot be saved right now; saving is retried until it works: {error}");
        else if (error is null && lastError is not null)
            Log.Info("Saving works again, and nothing was lost.");
    }

    private static string? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
