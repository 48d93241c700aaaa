using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Buildings;

namespace Vadu.Game.ColonyScreens.World;

/// <summary>Keeps the rocks and crystals of the grid out of sight exactly while a building stands on them.</summary>
internal sealed class DecorationCover(IEnumerable<MeshNode> decoration, BuildingViewsListSO views) : Behaviour
{
    private readonly List<MeshNode> _decoration = [.. decoration];
    private bool _isStale;

    public void Invalidate() => _isStale = true;

    /// <summary>What was built over stays gone, even if the building moves on.</summary>
    public void DestroyCovered()
    {
        Refresh();
        foreach (var covered in _decoration.Where(piece => !piece.Active))
            covered.Destroy();
        _decoration.RemoveAll(piece => piece.IsCondemned);
    }

    protected override void OnLateUpdate()
    {
        if (_isStale)
            Refresh();
    }

    private void Refresh()
    {
        _isStale = false;
        var sites = views.buildingViews.FindAll(view => !view.IsCondemned)
            .ConvertAll(view => view.BuildingCollider.WorldBounds);
        foreach (var piece in _decoration)
            piece.Active = !sites.Exists(piece.WorldBounds.Intersects);
    }
}
