namespace Vadu.Engine.Storage;

/// <summary>Where preferences rest between runs. A value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Takes one frame's changes, to be kept all or not at all, without blocking. Null deletes.</summary>
    /// <param name="changes">Reused by the caller afterwards.</param>
    /// <param name="urgent">Write now instead of gathering more changes first.</param>
    void Commit(IReadOnlyDictionary<string, object?> changes, bool urgent);

    /// <summary>Why the latest write failed; null while writing works. Safe from any thread.</summary>
    StorageFault? Fault => null;

    /// <summary>Refreshes the safety copy once what has been committed so far is written.</summary>
    void KeepCopy()
    {
    }
}
