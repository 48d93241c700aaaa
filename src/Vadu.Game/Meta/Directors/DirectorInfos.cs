using Vadu.Engine.Storage;

namespace Vadu.Game.Meta.Directors;

/// <summary>The settings that hold every director's look.</summary>
public sealed class DirectorInfos
{
    public List<DirectorInfo> directors = [];

    public static DirectorInfo? Find(string directorId) =>
        Settings.Load<DirectorInfos>("Meta/DirectorInfos")?.directors.Find(info => info.ID == directorId);
}
