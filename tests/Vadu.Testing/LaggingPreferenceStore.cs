using Vadu.Engine.Storage;

namespace Vadu.Testing;

/// <summary>
/// Preferences on a disk that the game's writer fills as it does the real one: changes wait a moment for more unless
/// one is urgent, on the game's clock, so that a game killed meanwhile loses them.
/// </summary>
public sealed class LaggingPreferenceStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore _disk = new();
    private readonly List<(long At, Dictionary<string, object?> Changes, bool Urgent)> _waiting = [];

    /// <summary>Set it to the game's clock before the game starts.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>What the writer has put on the disk by now. A clean close writes the rest.</summary>
    public Dictionary<string, object> Load()
    {
        WriteWhatIsDue(long.MaxValue);
        return _disk.Load();
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes, bool urgent)
    {
        _waiting.Add((Clock.GetTimestamp(), new(changes), urgent));
        WriteWhatIsDue(Clock.GetTimestamp());
    }

    /// <summary>Ends the process where it stands: what the writer has not yet taken is lost.</summary>
    public void Kill()
    {
        WriteWhatIsDue(Clock.GetTimestamp());
        _waiting.Clear();
    }

    private void WriteWhatIsDue(long now)
    {
        var pause = (long)(SqlitePreferenceStore.PauseBetweenWrites.TotalSeconds * Clock.TimestampFrequency);
        while (_waiting.Count > 0)
        {
            // The writer wakes at the first change and waits for more, or only until an urgent one comes.
            var deadline = _waiting[0].At + pause;
            var urgent = _waiting.FindIndex(change => change.Urgent && change.At <= deadline);
            var written = urgent >= 0 ? _waiting[urgent].At : deadline;
            if (written > now)
                return;

            var batch = _waiting.TakeWhile(change => change.At <= written).ToList();
            _waiting.RemoveRange(0, batch.Count);
            foreach (var change in batch)
                _disk.Commit(change.Changes, change.Urgent);
        }
    }
}
