namespace Vadu.Game.Core.Saving;

/// <summary>Where the save records are kept: texts by key.</summary>
public interface IDataPersistanceProvider : IDisposable
{
    Task<bool> Initialize();

    void Save(string key, string data);

    /// <summary>The text stored under a key; empty when there is none.</summary>
    string Load(string key);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Commits what was stored.</summary>
    void Flush();
}
