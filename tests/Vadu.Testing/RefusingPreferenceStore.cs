using Vadu.Engine.Storage;

namespace Vadu.Testing;

/// <summary>Preferences on a disk that can be made to refuse every write, as a full one does.</summary>
public sealed class RefusingPreferenceStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore _disk = new();
    private readonly Dictionary<string, object?> _refused = [];
    private volatile object? _fault;

    /// <summary>Why the next writes fail; null lets them, and the ones refused before, through.</summary>
    public StorageFault? Refusal { get; set; }

    public StorageFault? Fault => (StorageFault?)_fault;

    public Dictionary<string, object> Load() => _disk.Load();

    public void Commit(IReadOnlyDictionary<string, object?> changes, bool urgent)
    {
        foreach (var (key, value) in changes)
            _refused[key] = value;
        _fault = Refusal;
        if (Refusal is not null)
            return;

        _disk.Commit(_refused, urgent);
        _refused.Clear();
    }
}
