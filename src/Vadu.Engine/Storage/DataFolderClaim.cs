namespace Vadu.Engine.Storage;

/// <summary>One game's hold on its data folder: the lock that keeps a second one out, the log, the database.</summary>
internal sealed class DataFolderClaim : IDisposable
{
    private readonly FileStream? _lock;
    private readonly LogFile? _log;

    /// <exception cref="StartupException">The folder is taken or cannot be written to.</exception>
    public DataFolderClaim(string folder, TimeProvider clock)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The system drops the lock when its process ends, however that happens, so it is never stale.
            _lock = PrivateFile.Open(Path.Combine(folder, "vadu.lock"), FileMode.OpenOrCreate, FileShare.None);
            _log = new LogFile(folder, clock);
            Log.Written += _log.Write;
            Preferences = new SqlitePreferenceStore(folder);
        }
        catch (Exception e)
        {
            Dispose();
            if (e is IOException or UnauthorizedAccessException or ArgumentException)
                throw new StartupException(Explain(e, folder), e);
            throw;
        }
    }

    public SqlitePreferenceStore Preferences { get; }

    public void Dispose()
    {
        Preferences?.Dispose();
        _log?.Dispose();
        _lock?.Dispose();
    }

    private static string Explain(Exception failure, string folder) => IsHeldByAnother(failure)
        ? $"Vadu is already running with the data folder {folder}. Close it, or choose another with --data-dir."
        : $"Vadu cannot write to the data folder {folder}. Make it writable, or choose another with --data-dir.";

    private static bool IsHeldByAnother(Exception failure)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return failure.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
