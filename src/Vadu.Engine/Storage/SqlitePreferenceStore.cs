using Microsoft.Data.Sqlite;

namespace Vadu.Engine.Storage;

/// <summary>Keeps preferences in a database, written by a thread of its own so that no frame waits for it.</summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>How long a write waits for further changes to take along, unless one of them is urgent.</summary>
    public static readonly TimeSpan PauseBetweenWrites = TimeSpan.FromSeconds(0.25);

    private const int NoFault = -1;

    // A player who frees room on the disk while the window closes still gets the latest progress kept.
    private static readonly TimeSpan PersistenceAtClose = TimeSpan.FromSeconds(3);

    private readonly PreferenceFiles _files;
    private readonly PreferenceDatabase _database;
    private readonly Dictionary<string, object> _values;
    private readonly Thread _writer;
    private readonly object _gate = new();
    private readonly Dictionary<string, object?> _waiting = [];
    private Dictionary<string, object?>? _beforeCopy;
    private bool _urgent;
    private bool _closing;
    private int _fault = NoFault;

    /// <exception cref="StartupException">The database is locked, or the disk refuses it.</exception>
    public SqlitePreferenceStore(string folder)
    {
        _files = new PreferenceFiles(folder);
        (_database, _values) = _files.Open();

        _writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        _writer.Start();
    }

    public DataRecovery? Recovery => _files.Recovery;

    public StorageFault? Fault => Volatile.Read(ref _fault) is var fault and not NoFault ? (StorageFault)fault : null;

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

    public void KeepCopy()
    {
        lock (_gate)
        {
            // Changes committed after this wait until the copy has been made, so that it shows this moment.
            _beforeCopy ??= [];
            foreach (var (key, value) in _waiting)
                _beforeCopy[key] = value;
            _waiting.Clear();
            _urgent = true;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Returns once everything committed has been written, or the disk has refused it to the end.</summary>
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
        // A damaged database has just been replaced by the copy, which stays as it is until this one proves sound.
        if (Recovery is null)
            RefreshCopy();

        // What the disk refused stays here, under whatever has changed since, until a write succeeds.
        var unwritten = new Dictionary<string, object?>();
        var copyDue = false;
        string? lastError = null;
        long? closingSince = null;
        for (var done = false; !done;)
        {
            var closing = Gather(unwritten, ref copyDue);
            closingSince ??= closing ? TimeProvider.System.GetTimestamp() : null;

            var error = unwritten.Count == 0 ? null : Attempt(() => _database.Write(unwritten));

            // The log ahead of the database keeps the room of writes long since moved into it: on a full disk that
            // room may be all that the next write needs.
            if (error is not null && StorageFaults.Of(error) is StorageFault.DiskFull
                && Attempt(_database.Checkpoint) is null)
                error = Attempt(() => _database.Write(unwritten));
            if (error is null)
                unwritten.Clear();
            if (error is null && copyDue)
                RefreshCopy();
            copyDue &= error is not null;

            var givesUp = closingSince is { } since && TimeProvider.System.GetElapsedTime(since) > PersistenceAtClose;
            done = closing && (error is null || givesUp);
            Report(error, lastError, lastAttempt: error is not null && done);
            lastError = error?.Message;
            Volatile.Write(ref _fault, error is null ? NoFault : (int)StorageFaults.Of(error));
        }
    }

    /// <summary>Waits until a write is due and takes the changes for it. True when it is the last one due.</summary>
    private bool Gather(Dictionary<string, object?> batch, ref bool copyDue)
    {
        lock (_gate)
        {
            while (_waiting.Count == 0 && _beforeCopy is null && batch.Count == 0 && !copyDue && !_closing)
                Monitor.Wait(_gate);

            var started = TimeProvider.System.GetTimestamp();
            for (var left = PauseBetweenWrites; left > TimeSpan.Zero && !_urgent && !_closing;)
            {
                Monitor.Wait(_gate, left);
                left = PauseBetweenWrites - TimeProvider.System.GetElapsedTime(started);
            }

            // While the game closes, a refused write is still tried again after a pause.
            if (_closing && batch.Count > 0)
                Monitor.Wait(_gate, PauseBetweenWrites);

            foreach (var (key, value) in _beforeCopy ?? _waiting)
                batch[key] = value;
            if (_beforeCopy is null)
                _waiting.Clear();
            copyDue |= _beforeCopy is not null;
            _beforeCopy = null;
            _urgent = false;
            return _closing && _waiting.Count == 0;
        }
    }

    // A copy that fails is tried again at the next focus loss, and the one before it stays meanwhile.
    private void RefreshCopy()
    {
        if (Attempt(() => _database.CopyTo(_files.GoodCopy)) is { } failure)
            Log.Warning($"The safety copy of the saved data could not be refreshed: {failure.Message}");
    }

    private static void Report(Exception? error, string? lastError, bool lastAttempt)
    {
        if (error is not null && lastAttempt)
            Log.Error($"The latest progress could not be saved before quitting: {error.Message}");
        else if (error is not null && lastError is null)
            Log.Error($"Progress cannot be saved right now; saving is retried until it works: {error.Message}");
        else if (error is null && lastError is not null)
            Log.Info("Saving works again, and nothing was lost.");
    }

    private static Exception? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException
                                      or InvalidDataException)
        {
            return e;
        }
    }
}
