using Vadu.Art.Map;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Game.ExplorationScreens.Map.Terraforming;
using Vadu.Game.ExplorationScreens.Map.Vehicles;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Map;

/// <summary>The map scene: the land, a tile for every sector and site of the game data, and the vehicles.</summary>
public sealed class ExplorationSceneInitializer : Scene
{
    // Far enough out that, early on, the sign over every explored site stands clear of the top bar and the bottom
    // buttons, and the nearest sectors to scan show whole.
    private const float OpeningZoom = 225;

    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly GrassTerraformer _grassTerraformer;
    private readonly CameraView _cameraView;

    public ExplorationSceneInitializer()
    {
        var config = ServiceLocator.Require<GameConfigService>();
        var phase = ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>().phase;
        var siteRows = config.GetConfig<SitesOfInterestConfig>();

        var sectors = config.GetConfig<SectorsConfig>().sectors
            .ConvertAll(sector => new SectorView(sector.id, siteRows.GetNotTerraformedSitesBySectorID(sector.id)));
        var sites = sectors.SelectMany(sector => sector.SitesOfInterest).ToList();
        var land = Add(new MapLand(
            (float)phase / config.GetConfig<AnalysisConfig>().LastPhase, sites.ConvertAll(site => site.WorldPosition)));
        _grassTerraformer = Add(new GrassTerraformer(land.Plain, sites));
        AddRange([.. sectors]);
        AddRange(new MapTerraformationView(), new ExplorationClickableFancyButton { Position = new(-31, 1, -29) });
        Add(new SearchFocus());

        // The map opens as the player left it, or at its usual view when they have not yet left it in this run.
        _cameraView = Add(new CameraView(_events, MapLayout.Area, zoomLimits: (80, 520)));
        var (focus, zoom) = ServiceLocator.GetService<MapViewMemory>()?.LeftAt ?? (new Vector3(22, 0, 22), OpeningZoom);
        _cameraView.Zoom.Zoom = zoom;
        _cameraView.mainVirtualCamera.Position = focus;
    }

    // Behind the first frame of the tiles, which the vehicles' views rely on.
    protected override void OnStart() => After(Wait.EndOfFrame, Announce);

    protected override void OnDestroy()
    {
        ServicesManager.Find<UIService>()?.HideHud();
        if (ServiceLocator.GetService<MapViewMemory>() is { } memory)
            memory.LeftAt = _cameraView.SettlePlayersView();
    }

    private void Announce()
    {
        var vehicles = ServiceLocator.Require<ExplorationManager>();
        _grassTerraformer.Initialize();
        ServiceLocator.Require<ExplorationDronesViewsListSO>().LoadAllDronesViews(vehicles.dronesControllers);
        ServiceLocator.Require<ExplorationRoverViewsListSO>().LoadAllVehicleViews(vehicles.roversControllers);
        ServicesManager.Require<UIService>().SetHud<ExplorationHudView>(new ExplorationHudView.Config());
        _events.Raise<MapSceneOpenedEvent>();
        _events.Raise<GameSceneLoadedEvent>();
    }
}
