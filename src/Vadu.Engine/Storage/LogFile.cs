using System.Text;

namespace Vadu.Engine.Storage;

/// <summary>Writes the log to <c>vadu.log</c>, but for its debug records, keeping the one before it.</summary>
/// <remarks>
/// Never fails its caller. A start that is refused, and a run that could write nothing, keep the log of the run before
/// them as the one before: a player who tries again and again must not lose the log of the run that went wrong.
/// </remarks>
internal sealed class LogFile : IDisposable
{
    private const long MaxBytes = 8 << 20;

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly TimeProvider _clock;
    private FileStream? _file;
    private bool _hasRolled;

    public LogFile(string folder, TimeProvider clock)
    {
        (_folder, _clock) = (folder, clock);
        _file = StartFile();
    }

    public void Write(LogEntry entry)
    {
        // The file outlives the run and may be sent along with a report: what is private stays out of it.
        if (entry.Kind == LogKind.Debug)
            return;

        var trace = entry.Exception is null ? "" : $"{entry.Exception}\n";
        var line = $"{_clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{entry.Kind}] {entry.Message}\n{trace}";
        lock (_gate)
        {
            try
            {
                if (_file?.Position > MaxBytes)
                {
                    var full = _file;
                    _file = StartFile();
                    full.Dispose();
                }

                _file?.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk cannot hold the news that it is full.
                Console.Error.Write(line);
            }
        }
    }

    private string Current => Path.Combine(_folder, Log.FileName);

    private string Previous => Path.Combine(_folder, "vadu.previous.log");

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Closes the log of a start that was refused, and puts the one before back after its own lines.</summary>
    public void Withdraw()
    {
        Dispose();
        if (!_hasRolled)
            return;

        try
        {
            var refused = File.ReadAllBytes(Current);
            File.Move(Previous, Current, overwrite: true);
            using var file = new FileStream(Current, FileMode.Append, FileAccess.Write, FileShare.Read);
            file.Write(refused);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The disk may be the very reason for the refusal; the run before is then still the one before.
            Console.Error.WriteLine($"The log of the last run stays {Previous}: {e.Message}");
        }
    }

    private FileStream StartFile()
    {
        // A run on a full disk leaves an empty log, which must not push out the one that says what went wrong.
        if (File.Exists(Current) && new FileInfo(Current).Length > 0)
        {
            File.Move(Current, Previous, overwrite: true);
            _hasRolled = true;
        }

        return PrivateFile.Open(Current, FileMode.Create, FileShare.Read | FileShare.Delete);
    }
}
