/*
 * Opens preferences.db as it stands, failing that from the good copy, and failing that empty. Open
 * asks TryOpen, whose null means damage, and only then calls Recover; a lock or a refusal by the
 * disk leaves as a StartupException, so data that is merely out of reach does not count as
 * damaged. Recover keeps the bad files under new names before it overwrites them, and what it did
 * stays in Recovery.
 */
using Microsoft.Data.Sqlite;

namespace Vadu.Engine.Storage;

/// <summary>Opens a folder's preference database, falling back on its last good copy when it is damaged.</summary>
internal sealed class PreferenceFiles(string folder)
{
    private const int SqliteError = 1;
    private const int SqliteBusy = 5;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string _current = Path.Combine(folder, "preferences.db");

    public string GoodCopy { get; } = Path.Combine(folder, "preferences.good.db");

    /// <summary>
    /// Null after an ordinary start; SqlitePreferenceStore then refreshes the good copy at once,
    /// and otherwise leaves it alone at first.
    /// </summary>
    public DataRecovery? Recovery { get; private set; }

    /// <exception cref="StartupException">The database is locked, or the disk refuses it.</exception>
    public (PreferenceDatabase Database, Dictionary<string, object> Values) Open()
    {
        // Existence is checked before TryOpen runs, because opening creates a missing file.
        try
        {
            // An emptied file is a valid database to SQLite; the copy beside it shows that it once held more.
            return TryOpen(mayBeBlank: !File.Exists(_current) || !File.Exists(GoodCopy)) ?? Recover();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteBusy)
        {
            throw new StartupException(
                new(
                    "REFUSAL_COLONY_IN_USE",
                    "Another program is using your saved colony. Close it, then start Vadu again."),
                new("REFUSAL_DATABASE_LOCKED", "{FILE} is locked.", ("FILE", _current)),
                e);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw Unusable(e);
        }
    }

    private (PreferenceDatabase, Dictionary<string, object>)? TryOpen(bool mayBeBlank)
    {
        var database = new PreferenceDatabase(_current);
        Dictionary<string, object>? values = null;
        try
        {
            // Blankness is tested before PrepareForWriting, whose new table would make an emptied
            // file look used.
            if (database.IsIntact && (mayBeBlank || !database.IsBlank))
            {
                database.PrepareForWriting();
                values = database.ReadAll();
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            // Of the SQLite errors, only these three lead to recovery; SqliteBusy, for one, passes
            // on to Open.
            Log.Warning($"{_current} cannot be read: {e.Message}");
        }
        finally
        {
            // Also closes on an exception that passes through, and frees the file before Recover
            // replaces it.
            if (values is null)
                database.Dispose();
        }

        return values is null ? null : (database, values);
    }

    private (PreferenceDatabase, Dictionary<string, object>) Recover()
    {
        var keptAs = KeepAside(_current, "preferences.damaged");
        string? copyKeptAs = null;
        if (File.Exists(GoodCopy))
        {
            ReplaceCurrent(File.ReadAllBytes(GoodCopy));
            if (TryOpen(mayBeBlank: false) is { } restored)
            {
                Recovery = new DataRecovery(keptAs, File.GetLastWriteTimeUtc(GoodCopy));
                Log.Warning($"The saved data was damaged and is kept as {keptAs}. Its last good copy is in use.");
                return restored;
            }

            copyKeptAs = KeepAside(GoodCopy, "preferences.good.damaged");
            // With the copy gone, a crash after the next step leaves an empty file that the next
            // start accepts as blank.
            File.Delete(GoodCopy);
        }

        ReplaceCurrent([]);
        Recovery = new DataRecovery(keptAs, RestoredFrom: null, copyKeptAs);
        Log.Warning(copyKeptAs is null
            ? $"The saved data was damaged and is kept as {keptAs}. There is no good copy of it."
            : $"The saved data and its copy were damaged and are kept as {keptAs} and {copyKeptAs}.");
        return TryOpen(mayBeBlank: true) ?? throw Unusable(cause: null);
    }

    // Copied rather than moved: a crash halfway must not leave a folder that looks like a new player's.
    private string KeepAside(string path, string name)
    {
        var stem = Path.Combine(folder, $"{name}-{Time.LocalNow:yyyyMMdd-HHmmss}");
        var keptAs = stem + ".db";
        // A second rescue within the same second gets the suffix -2, a third -3.
        for (var attempt = 2; File.Exists(keptAs); attempt++)
            keptAs = $"{stem}-{attempt}.db";

        // The log may hold changes not yet in the database, and SQLite finds it only by a matching
        // name.
        foreach (var (from, to) in PreferenceDatabase.FilesOf(path).Zip(PreferenceDatabase.FilesOf(keptAs)))
        {
            if (File.Exists(from))
                PrivateFile.Replace(to, File.ReadAllBytes(from));
        }

        return keptAs;
    }

    private void ReplaceCurrent(byte[] content)
    {
        // A log left from the old database must be gone before the new content arrives, or SQLite
        // could apply it there.
        foreach (var sideFile in PreferenceDatabase.FilesOf(_current)[1..])
            File.Delete(sideFile);
        PrivateFile.Replace(_current, content);
    }

    private StartupException Unusable(Exception? cause) => new(
        new(
            "REFUSAL_CANNOT_OPEN_COLONY",
            "Vadu cannot open your saved colony. Check that the disk has free space and that you may write to it."),
        new("REFUSAL_DATABASE_UNUSABLE", "{FILE} cannot be used.", ("FILE", _current)),
        cause);
}
