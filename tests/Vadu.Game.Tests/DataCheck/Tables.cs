/*
 * Loads the game data through the game's own config service and hands its lists to the data
 * checks. The constructor does the loading, and the list properties then go through Get on each
 * access, so they need no copies here. StoreProducts and Start are made once per instance instead.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>A private copy of the shipped game data and of the content that it refers to.</summary>
internal sealed class Tables
{
    private readonly GameConfigService _config;

    public Tables(EngineDriver app)
    {
        PackagedTexts.Register();
        var reader = new ConfigSplitPersistanceProvider();
        // The reader has to finish initialising before the config service is built on it and
        // loads.
        app.Await(reader.Initialize());
        _config = new GameConfigService(reader);
        _config.Load();
        Start.ResetData();
    }

    /// <summary>
    /// A missing product config gives an empty list, not null.
    /// </summary>
    public IReadOnlyList<IAPProduct> StoreProducts { get; } = IAPConfig.Load()?.Products ?? [];

    public BuildingsProgression Start { get; } = new();

    public List<BuildingConfig> Kinds => Get<BuildingsConfig>().buildings;

    public List<ExplorationItemConfig> Materials => Get<MaterialsConfig>().explorationItems;

    public List<RecipeConfig> Recipes => Get<RecipesConfig>().recipes;

    /// <summary>
    /// TopPhase reads the last entry, so it depends on this list's order: a last phase of 99 gives
    /// 100.
    /// </summary>
    public IReadOnlyList<AnalysisInfo> Analyses => Get<AnalysisConfig>().GetAnalysisList;

    public List<SectorConfig> Sectors => Get<SectorsConfig>().sectors;

    public List<SiteOfInterestConfig> Sites => Get<SitesOfInterestConfig>().sitesOfInterest;

    public List<LanderMissionInfoData> Missions => Get<LanderMissionInfo>().landerMissions;

    /// <summary>The phase of the finished planet.</summary>
    public int TopPhase => Analyses[^1].phase + 1;

    public T Get<T>()
        where T : AConfig => _config.GetConfig<T>();

    /// <summary>
    /// Throws when no row has the id, so ask IsKind first if it may be unknown. Of two rows with
    /// one id, the first wins.
    /// </summary>
    public BuildingConfig Kind(string id) => Kinds.First(kind => kind.buildingNameId == id);

    public bool IsKind(string id) => Kinds.Exists(kind => kind.buildingNameId == id);

    public bool IsMaterial(string id) => Materials.Exists(material => material.id == id);
}
