using Vadu.Engine.Serialization;

namespace Vadu.Game.Core.Configuration;

/// <summary>A table of game data. It is created empty and filled in place, so it may be held before the load.</summary>
public abstract class AConfig
{
    /// <summary>The table's member name in the game-data file.</summary>
    public abstract string Name { get; }

    public virtual void Load(string? data)
    {
        if (!string.IsNullOrEmpty(data))
            Json.Fill(data, this);
    }
}
