/*
 * Keeps the director rows in list order and searches them from the start, so that order decides
 * which row wins when an id occurs twice.
 */
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Meta.Directors;

/// <summary>The table of directors.</summary>
public sealed class DirectorsConfig : AConfig
{
    public List<DirectorConfig> directorsConfig = [];

    public override string Name => "DirectorConfig";

    public void UpdateDirectorsConfig(IEnumerable<DirectorConfig> directors) => directorsConfig = [.. directors];

    /// <summary>
    /// Null when no row has the id.
    /// </summary>
    public DirectorConfig? GetDirectorById(string id) => directorsConfig.Find(director => director.id == id);

    public List<DirectorConfig> GetDirectorsByRole(EDirectorRole role) =>
        directorsConfig.FindAll(director => director.role == role);
}
