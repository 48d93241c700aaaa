namespace Vadu.Game.Core.Configuration;

/// <summary>A source of game data: the text of each table by its name.</summary>
public interface IReadOnlyDataPersistanceProvier : IDisposable
{
    Task<bool> Initialize();

    /// <summary>The text of a table; empty when there is none.</summary>
    string Load(string key);

    /// <summary>The lowest app version that may run on this data.</summary>
    string GetMinVersion();
}
