/*
 * Checks how preferences and logs on disk survive damage, locks, refused writes and a second game.
 * The tests write through Preferences and Log, harm or lock files in the data folder, then call
 * NewProcess to start again on the same folder. The live database is preferences.db, its last good
 * copy preferences.good.db, and the previous run's log vadu.previous.log. A database is
 * overwritten only after its app is disposed, which PlayedTwice does for its callers. Recovery
 * then tells what the start had to do.
 */
using Microsoft.Data.Sqlite;
using Vadu.Engine.Storage;

namespace Vadu.Engine.Tests.Storage;

public class DataFolderTests
{
    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("holed")]
    public void A_damaged_database_is_kept_aside_and_the_last_good_copy_takes_over(string damage)
    {
        using var app = PlayedTwice();
        var bytes = File.ReadAllBytes(Database(app));
        // The last case keeps the first 4096 bytes, blanks the next 8192 and goes on from 12288,
        // so length and header still look right. It needs a file longer than that, which the large
        // save in PlayedTwice provides.
        byte[] damaged = damage switch
        {
            "overwritten" => [.. "not a database, however long you look at it"u8],
            "emptied" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            _ => [.. bytes[..4096], .. new byte[8192], .. bytes[12288..]],
        };
        File.WriteAllBytes(Database(app), damaged);

        app.NewProcess(killed: true);

        // The live file was at run 2, so 1 shows that the copy was used.
        Assert.Equal(1, Preferences.GetInt("run"));
        Assert.NotNull(app.App.Recovery?.RestoredFrom);
        Assert.Equal(damaged, File.ReadAllBytes(app.App.Recovery.DamagedFile));
        // Recovery belongs to the start that made it; the next start finds a sound database and
        // reports none.
        app.NewProcess();
        Assert.Null(app.App.Recovery);
    }

    [Fact]
    public void When_the_copy_is_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        using var app = PlayedTwice();
        File.WriteAllText(Database(app), "garbage");
        File.WriteAllText(Path.Combine(app.DataFolder, "preferences.good.db"), "more garbage");

        app.NewProcess(killed: true);

        Assert.Empty(Preferences.Keys);
        // A Recovery without RestoredFrom means that damage was found but no copy could be used.
        Assert.True(app.App.Recovery is { RestoredFrom: null });
        Assert.Equal(2, Directory.GetFiles(app.DataFolder, "*damaged-20300314*.db").Length);
        Assert.Equal("garbage", File.ReadAllText(app.App.Recovery.DamagedFile));
        Assert.Equal("more garbage", File.ReadAllText(app.App.Recovery.DamagedCopy!));
    }

    [Fact]
    public void A_database_damaged_before_any_restart_falls_back_on_the_last_focus_loss()
    {
        using var app = OnDisk();
        Preferences.SetInt("run", 1);
        app.Step();
        app.App.SetFocus(false);
        app.Step();
        app.App.SetFocus(true);
        // The copy is awaited before run 2 is written. Otherwise it might already hold the 2, and
        // the fallback to 1 would prove nothing.
        Assert.True(SpinWait.SpinUntil(() => CopyHolds(app, "run"), TimeSpan.FromSeconds(20)));
        Preferences.SetInt("run", 2);
        app.Step();

        app.App.Dispose();
        File.WriteAllText(Database(app), "garbage");
        app.NewProcess(killed: true);

        Assert.Equal(1, Preferences.GetInt("run"));
        Assert.NotNull(app.App.Recovery?.RestoredFrom);
    }

    [Fact]
    public void Quitting_refreshes_the_copy_with_the_last_thing_written()
    {
        using var app = OnDisk();
        Preferences.SetInt("run", 1);
        // No step comes between the write and the quit, so quitting must save what is pending
        // before it makes the copy.
        app.App.Quit();
        app.App.Dispose();

        Assert.True(CopyHolds(app, "run"));
    }

    [Fact]
    public void A_second_game_is_refused_and_the_first_goes_on_unharmed()
    {
        using var app = OnDisk();
        Log.Info("first game");

        // The running game holds the folder, so a second claim on it must throw. It must also
        // leave the log alone, which the last assertion checks.
        var refusal = Assert.Throws<StartupException>(() => new DataFolderClaim(app.DataFolder, app.Clock));
        Preferences.SetInt("run", 1);
        app.NewProcess();

        Assert.Contains("already open", refusal.Message);
        Assert.Equal(1, Preferences.GetInt("run"));
        Assert.Contains("first game", File.ReadAllText(Path.Combine(app.DataFolder, "vadu.previous.log")));
    }

    [Fact]
    public void A_locked_database_is_not_taken_for_a_damaged_one()
    {
        using var app = PlayedTwice();
        // The lock lasts as long as this connection, and the using covers only the assertion below
        // it.
        using (Connect(app, "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE"))
            Assert.Contains("Another program", Assert.Throws<StartupException>(() => app.NewProcess()).Message);

        app.NewProcess();

        // The good copy holds 1, so 2 shows that the live database was kept and not replaced.
        Assert.Equal(2, Preferences.GetInt("run"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_refuses_the_start()
    {
        using var app = OnDisk();
        // The parent of this path is an existing file, so the folder cannot be created.
        var options = new AppOptions { DataFolder = Path.Combine(Database(app), "below-a-file") };

        Assert.Contains("cannot write", Assert.Throws<StartupException>(() => App.Start(options)).Message);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_called_one()
    {
        using var app = OnDisk();
        var options = new AppOptions { DataFolder = Database(app) };

        Assert.Contains("is a file", Assert.Throws<StartupException>(() => App.Start(options)).Message);
    }

    [Fact]
    public void Refused_starts_keep_the_log_of_the_last_run_that_played()
    {
        using var app = OnDisk();
        Preferences.SetInt("run", 1);
        Log.Info("the run that played");
        app.Step();
        app.App.Dispose();
        using (Connect(app, "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE"))
        {
            // Two refusals are needed: if each start moved the logs along, the first would push
            // the played run into the previous log and the second would push it out.
            for (var refused = 0; refused < 2; refused++)
            {
                Assert.Throws<StartupException>(() => app.NewProcess());
            }
        }

        app.NewProcess();

        var previous = File.ReadAllText(Path.Combine(app.DataFolder, "vadu.previous.log"));
        Assert.Contains("the run that played", previous);
        Assert.DoesNotContain("the run that played", File.ReadAllText(Path.Combine(app.DataFolder, Log.FileName)));
    }

    [Fact]
    public void A_run_that_could_write_no_log_keeps_the_log_before_it()
    {
        using var app = OnDisk();
        Log.Info("the run that played");
        app.NewProcess();
        // An empty log is what a run leaves when it could write nothing. It must not replace the
        // previous log, which holds the played run by now.
        File.WriteAllText(Path.Combine(app.DataFolder, Log.FileName), "");

        app.NewProcess();

        Assert.Contains("the run that played", File.ReadAllText(Path.Combine(app.DataFolder, "vadu.previous.log")));
    }

    [Fact]
    public void A_refused_write_is_logged_once_and_retried_with_what_came_after_it()
    {
        using var app = OnDisk();
        // This takes SQLite's write lock, so the game's writes are refused until the connection is
        // disposed.
        using (Connect(app, "BEGIN IMMEDIATE"))
        {
            Preferences.SetInt("before", 1);
            app.Step();
            Assert.True(SpinWait.SpinUntil(() => app.Errors.Count > 0, TimeSpan.FromSeconds(20)));
            // Set while the lock is still held and after the first refusal was logged, so both
            // values have to go through together later, with no second error.
            Preferences.SetInt("after", 2);
        }

        app.NewProcess();

        Assert.Equal((1, 2), (Preferences.GetInt("before"), Preferences.GetInt("after")));
        Assert.Single(app.Errors);
    }

    [Fact]
    public void A_refusal_is_told_while_it_lasts_and_a_write_refused_at_quit_is_tried_until_it_goes_through()
    {
        using var app = OnDisk();
        // Not in a using, because the timer below must release the lock while NewProcess is still
        // busy closing.
        var holder = Connect(app, "BEGIN IMMEDIATE");
        Preferences.SetInt("before quitting", 1);
        app.Step();
        Assert.True(SpinWait.SpinUntil(() => app.App.SavingFault is not null, TimeSpan.FromSeconds(20)));
        Assert.Equal(StorageFault.Other, app.App.SavingFault);

        // The other program lets go while the game is closing, after a first try has waited for it in vain.
        using var release = new Timer(_ => holder.Dispose(), null, 2600, Timeout.Infinite);
        // Closing the old run blocks here until the lock goes, since its unsaved write must not be
        // lost.
        app.NewProcess();

        Assert.Equal(1, Preferences.GetInt("before quitting"));
        Assert.Null(app.App.SavingFault);
        Assert.Single(app.Errors);
    }

    /// <summary>
    /// In SQLite 13 is a full disk, 8 a read-only database and 5 a busy one, which has no fault of
    /// its own and falls under Other.
    /// </summary>
    [Theory]
    [InlineData(13, StorageFault.DiskFull)]
    [InlineData(8, StorageFault.NotWritable)]
    [InlineData(5, StorageFault.Other)]
    public void A_refusal_is_told_by_its_cause(int sqliteCode, StorageFault fault)
    {
        Assert.Equal(fault, StorageFaults.Of(new SqliteException("refused", sqliteCode)));
        // The 28 is passed as the exception's HResult, and is the Unix error number for a full
        // disk.
        Assert.Equal(StorageFault.DiskFull, StorageFaults.Of(new IOException("No space left on device", 28)));
        Assert.Equal(StorageFault.NotWritable, StorageFaults.Of(new UnauthorizedAccessException()));
    }

    [Fact]
    public void Only_the_owner_can_read_what_is_written()
    {
        // Windows has no Unix file modes to check.
        if (OperatingSystem.IsWindows())
            return;

        using var app = PlayedTwice();
        // Widening the mode first shows that a start also narrows a file that already exists, not
        // only those it creates.
        File.SetUnixFileMode(Database(app), File.GetUnixFileMode(Database(app)) | UnixFileMode.OtherRead);
        app.NewProcess(killed: true);
        // Read only for its effect, so that anything stored for the id is among the files checked.
        _ = Platform.DeviceId;
        app.App.Dispose();

        foreach (var file in Directory.GetFiles(app.DataFolder))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    /// <summary>
    /// Without a given PreferenceStore the preferences go to a database in the data folder, which
    /// these tests need in order to harm it.
    /// </summary>
    private static EngineDriver OnDisk() => new(options => options with { PreferenceStore = null });

    private static string Database(EngineDriver app) => Path.Combine(app.DataFolder, "preferences.db");

    /// <summary>A killed game whose database is at run 2, and whose good copy is from its start, at run 1.</summary>
    private static EngineDriver PlayedTwice()
    {
        var app = OnDisk();
        Preferences.SetInt("run", 1);
        // The long value spreads the database over many pages, so that halving or holing the file
        // destroys real content.
        Preferences.SetString("save", new string('x', 50_000));
        app.NewProcess();
        Preferences.SetInt("run", 2);
        // The step lets run 2 reach the disk, and the dispose then releases the file so that
        // callers can overwrite it.
        app.Step();
        app.App.Dispose();
        return app;
    }

    /// <summary>
    /// Polled while the copy may still be missing, which counts as false. Opening it read-only
    /// keeps the check from creating the file, and without pooling no connection lingers on it.
    /// </summary>
    private static bool CopyHolds(EngineDriver app, string key)
    {
        var copy = Path.Combine(app.DataFolder, "preferences.good.db");
        if (!File.Exists(copy))
            return false;

        using var connection = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM preferences WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // SQLite returns counts as long, so the pattern has to be 1L; an int would not match.
        return command.ExecuteScalar() is 1L;
    }

    /// <summary>
    /// Runs the statement and returns the connection still open, so a lock it took stays. The
    /// caller must dispose it, and with pooling off that closes the file and ends the lock.
    /// </summary>
    private static SqliteConnection Connect(EngineDriver app, string sql)
    {
        var connection = new SqliteConnection($"Data Source={Database(app)};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
        return connection;
    }
}
