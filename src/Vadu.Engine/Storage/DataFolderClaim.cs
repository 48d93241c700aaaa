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
            Release(hasPlayed: false);
            if (e is IOException or UnauthorizedAccessException or ArgumentException)
                throw Explain(e, folder);
            throw;
        }
    }

    public SqlitePreferenceStore Preferences { get; }

    public void Dispose() => Release(hasPlayed: true);

    /// <summary>Lets go of the folder; a run that was refused before it played leaves the log as it found it.</summary>
    public void Release(bool hasPlayed)
    {
        Preferences?.Dispose();
        if (hasPlayed)
            _log?.Dispose();
        else
            _log?.Withdraw();
        _lock?.Dispose();
    }

    private static StartupException Explain(Exception failure, string folder)
    {
        if (IsHeldByAnother(failure))
        {
            return new StartupException(
                new("REFUSAL_ALREADY_OPEN", "Vadu is already open. Switch to its window, or close it first."),
                new(
                    "REFUSAL_FOLDER_IN_USE",
                    "The data folder {FOLDER} is in use; another can be given with --data-dir.",
                    ("FOLDER", folder)),
                failure);
        }

        if (File.Exists(folder))
        {
            return new StartupException(
                new(
                    "REFUSAL_GIVEN_A_FILE",
                    "Vadu was given a file to keep the colony in. Start it with the name of a folder."),
                new(
                    "REFUSAL_FOLDER_IS_A_FILE",
                    "The data folder {FOLDER} is a file; give a folder with --data-dir.",
                    ("FOLDER", folder)),
                failure);
        }

        return new StartupException(
            new(
                "REFUSAL_CANNOT_SAVE",
                "Vadu cannot save your colony. Check that the disk has free space and that you may write to its "
                    + "folder."),
            new(
                "REFUSAL_FOLDER_NOT_WRITABLE",
                "Vadu cannot write to the data folder {FOLDER}; another can be given with --data-dir.",
                ("FOLDER", folder)),
            failure);
    }

    private static bool IsHeldByAnother(Exception failure)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return failure.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
