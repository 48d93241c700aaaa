namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>The materials that the player looks for on the map. It outlives scenes, but is never saved.</summary>
public sealed class SearchMaterialsListSO
{
    /// <summary>The search popup takes no more, and no view shows more. The list itself has no limit.</summary>
    public const int MaxMaterialsToSearch = 4;

    private static readonly ProcessLocal<SearchMaterialsListSO> Local = new(() => new SearchMaterialsListSO());

    private readonly List<string> _materials = [];

    public static SearchMaterialsListSO Shared => Local.Value;

    /// <summary>Their ids, in the order in which they were added.</summary>
    public IReadOnlyList<string> materials => _materials;

    public void AddMaterial(string materialId)
    {
        if (!_materials.Contains(materialId))
            _materials.Add(materialId);
    }

    public void RemoveMaterial(string materialId) => _materials.Remove(materialId);

    public void ClearMaterials() => _materials.Clear();
}
