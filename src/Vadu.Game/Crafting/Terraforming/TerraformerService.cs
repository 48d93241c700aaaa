/*
 * Adds materials to the token inventory within the cap that the buildings grant their rarity, and
 * reports new ones to MaterialDiscoveries. It also creates the AnalysisController, passes queries
 * on to it, and starts and disposes it along with itself. Initialize and Dispose pair up, the
 * first adding the card listener that the second removes.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>The way materials enter storage, with their caps and discovery cards. Owns the analyses.</summary>
public sealed class TerraformerService : IDisposable
{
    private readonly TokenInventoryProgression _inventory;
    private readonly MaterialsConfig _materials;
    private readonly BuildingsManager _buildings;
    private readonly EventDispatcher _events;
    private readonly MaterialDiscoveries _discoveries;

    public TerraformerService(
        GameProgressionService progression,
        GameConfigService config,
        EventDispatcher events,
        GameTutorialService tutorials,
        BuildingsManager buildings)
    {
        _inventory = progression.GetProgression<TokenInventoryProgression>();
        _materials = config.GetConfig<MaterialsConfig>();
        _buildings = buildings;
        _events = events;
        _discoveries = new MaterialDiscoveries(progression.GetProgression<MaterialsProgression>(), tutorials);
        // The controller looks up the wallet and the clock in ServiceLocator as it is built, so
        // both must be registered before this service is created.
        analysisController = new AnalysisController(progression, config, events);
    }

    public AnalysisController analysisController { get; }

    /// <summary>
    /// Starts false with each new service and is never set back.
    /// </summary>
    public bool TerraformerOpenedInSession { get; private set; }

    public void Initialize()
    {
        _events.AddListener<CloseMaterialDescriptionPanelEvent>(_discoveries.OnCardClosed);
        analysisController.Initialize();
    }

    public void Dispose()
    {
        // The general dispatcher is passed in and not disposed here, so this listener has to be
        // taken off by hand.
        _events.RemoveListener<CloseMaterialDescriptionPanelEvent>(_discoveries.OnCardClosed);
        analysisController.Dispose();
    }

    public void TerraformerHasBeenOpened() => TerraformerOpenedInSession = true;

    public List<AnalysisInfo> GetActiveAnalysis() => analysisController.GetActiveAnalysis();

    /// <summary>
    /// An id missing from the analysis table has an end time of 0 and so counts as available.
    /// AnalysisRules.IsOffered therefore also checks that the analysis is in a slot.
    /// </summary>
    public bool CheckIfAnalysisIsAvailable(string analysisId) =>
        analysisController.GetRemainingCooldownSeconds(analysisId) <= 0;

    public int GetMaterialCap(string materialId) =>
        _buildings.GetMaterialCapByRarity(_materials.GetMaterialConfigById(materialId)?.rarity ?? "");

    /// <summary>How much of an amount would not fit; zero or less when all of it does.</summary>
    public int GetMaterialsExceedingCapCount(string materialId, int delta) =>
        Math.Min(delta, _inventory.GetTokenCount(materialId) + delta - GetMaterialCap(materialId));

    public bool WillMaterialExceedCap(string materialId, int delta) =>
        GetMaterialsExceedingCapCount(materialId, delta) > 0;

    /// <summary>The part of each drop that would not fit.</summary>
    public List<ExplorationItemDTO> GetExcess(IEnumerable<ExplorationDrop> drops) =>
    [
        .. drops.Select(drop => new ExplorationItemDTO(
                drop.itemId, GetMaterialsExceedingCapCount(drop.itemId, drop.amount)))
            .Where(excess => excess.amount > 0),
    ];

    /// <returns>How much of the amount went in: less than all of it where the cap holds the rest back.</returns>
    public int UpdateMaterialAmount(string? materialId, int delta, string source, bool exceedCap)
    {
        if (string.IsNullOrEmpty(materialId))
            return 0;

        // Asked before AddToken, which may change the answer. A removal never counts as a
        // discovery.
        var isNew = delta >= 0 && !_inventory.HasToken(materialId);
        // For a negative delta the excess is never above zero, so removals pass in full even when
        // storage is over its cap. With exceedCap the limit is skipped altogether.
        var excess = exceedCap ? 0 : Math.Max(0, GetMaterialsExceedingCapCount(materialId, delta));
        _inventory.AddToken(materialId, delta - excess);
        if (isNew)
            _discoveries.Add(materialId);
        return delta - excess;
    }
}
