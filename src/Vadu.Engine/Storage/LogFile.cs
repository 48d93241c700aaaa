using System.Text;

namespace Vadu.Engine.Storage;

/// <summary>Writes the log to <c>vadu.log</c>, but for its debug records, keeping the one before it.</summary>
/// <remarks>Never fails its caller.</remarks>
internal sealed class LogFile : IDisposable
{
    private const long MaxBytes = 8 << 20;

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly TimeProvider _clock;
    private FileStream? _file;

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

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private FileStream StartFile()
    {
        var path = Path.Combine(_folder, "vadu.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(_folder, "vadu.previous.log"), overwrite: true);
        return PrivateFile.Open(path, FileMode.Create, FileShare.Read | FileShare.Delete);
    }
}
