using Vadu.Art.Map;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Engine.World;
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Map.Sites;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ExplorationScreens.Map.Terraforming;

/// <summary>Paints the ground green around terraformed sites, and keeps that picture from visit to visit.</summary>
public sealed class GrassTerraformer(MeshNode ground, IReadOnlyList<SiteOfInterestView> sites) : Node
{
    // One for all visits: its pixels lie outside the managed heap, and in the renderer as well.
    private static readonly ProcessLocal<Picture> Shared = new(() => new Picture(1024, 1024));

    private readonly PointsOfInterestProgression _record =
        ServiceLocator.Require<GameProgressionService>().GetProgression<PointsOfInterestProgression>();

    private readonly List<GrassBrushView> _grown = [];
    private readonly List<GrassBrushView> _growing = [];
    private readonly List<string> _unsavedSites = [];
    private bool _isStale;

    public Picture Vegetation => Shared.Value;

    private static string FilePath => PointsOfInterestProgression.VegetationPicturePath;

    public void Initialize()
    {
        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<TerraformGroundEvent>(events, AddVegetationToPoint);
        this.Listen<SaveGroundEvent>(events, e => _unsavedSites.Add(e.pointOfInterestId));

        foreach (var site in sites.Where(site => _record.IsPointOfInterestTerraformed(site.ConfigId)))
            _grown.Add(Add(new GrassBrushView(site.WorldPosition)));

        // With nothing terraformed, a file can only be left over from an earlier colony.
        Vegetation.Clear();
        _isStale = _grown.Count > 0 && !TryLoad();
        ground.Material = new Material { Picture = Vegetation };
    }

    // Once for however many sites spoke in this frame.
    protected override void OnLateUpdate()
    {
        var isSaveDue = _unsavedSites.Count > 0;
        if (isSaveDue)
        {
            _isStale |= _growing.Count > 0;
            _grown.AddRange(_growing);
            _growing.Clear();
        }

        if (_isStale)
            GrassBrushView.Bake(_grown, Vegetation, ground.Mesh.Bounds);
        _isStale = false;
        if (isSaveDue)
            Save();
    }

    private void AddVegetationToPoint(TerraformGroundEvent e)
    {
        var brush = Add(new GrassBrushView(e.pointOfInterestPos));
        (e.animated ? _growing : _grown).Add(brush);
        if (e.animated)
            brush.ShowGrassAnimation();
        else
            _isStale = true;
    }

    private bool TryLoad()
    {
        try
        {
            return File.Exists(FilePath) && Vegetation.LoadPng(File.ReadAllBytes(FilePath));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[GrassTerraformer] The vegetation could not be read: {failure.Message}");
            return false;
        }
    }

    // A site that could not be saved stays off the record, and so is painted again at the next visit.
    private void Save()
    {
        try
        {
            PrivateFile.Replace(FilePath, Vegetation.ToPng());
            _record.SetFileName(FilePath);
            _unsavedSites.ForEach(_record.AddTerraformedPointOfInterest);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[GrassTerraformer] The vegetation could not be saved: {failure.Message}");
        }

        _unsavedSites.Clear();
    }
}
