/*
 * Carries out the commands that arrive on the global dispatcher: add, cancel, collect, speed up or
 * just update a building's queue. Nearly every path runs through
 * UpdateCraftingBuildingProgression, which works out from stored start times which crafts are over
 * and which one runs now, then tells the building's listeners and saves. Changes to a queue go
 * through CraftingProgression, while ingredients, gems and results move through the wallet and the
 * inventory. A collect that does not fit is handed out as an event whose two actions finish it
 * later.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation.Events;
using static Vadu.Game.Crafting.Queue.CraftProgression;

namespace Vadu.Game.Crafting.Queue;

/// <summary>Runs the crafting queues. It has no timer: a queue catches up whenever it is looked at.</summary>
/// <remarks>It trusts its commands; <see cref="CraftingQueueRules"/> checks slots and prices.</remarks>
public sealed class CraftingController : IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly CraftingProgression _record;
    private readonly EventDispatcher _events;
    private readonly ITimeService _clock;
    private readonly CurrencyManager _wallet;
    private readonly BuildingsManager _buildings;
    private readonly TokenInventoryProgression _inventory;
    private readonly TerraformerService _terraformer;

    public CraftingController(
        GameProgressionService progression,
        EventDispatcher events,
        ITimeService clock,
        CurrencyManager wallet,
        BuildingsManager buildings,
        TokenInventoryProgression inventory,
        TerraformerService terraformer)
    {
        _record = progression.GetProgression<CraftingProgression>();
        (_events, _clock, _wallet) = (events, clock, wallet);
        (_buildings, _inventory, _terraformer) = (buildings, inventory, terraformer);

        _subscriptions.Add<RequestToUpdateCraftingProgEvent>(events, OnUpdateRequested);
        _subscriptions.Add<AddCraftingToQueueEvent>(events, Add);
        _subscriptions.Add<RemoveCraftingFromQueueEvent>(events, Cancel);
        _subscriptions.Add<CollectCraftingFromQueueEvent>(events, TryToCollectDrop);
        _subscriptions.Add<SpeedUpCraftingFromQueueEvent>(events, SpeedUp);
    }

    public void Dispose() => _subscriptions.Clear();

    /// <summary>Read anew each time, so an upgrade moves the end of a running craft.</summary>
    public int GetCraftingSeconds(int buildingUniqueId, string recipeId) =>
        (int)MathF.Round(_buildings.GetBuildingCraftingUpgrade(buildingUniqueId, recipeId));

    /// <summary>Runs the building's crafts back to back up to the present.</summary>
    public void UpdateCraftingBuildingProgression(int buildingUniqueId)
    {
        if (_record.GetCraftingBuildingProgressionById(buildingUniqueId) is not { } queue)
            return;

        var now = _clock.TimestampSeconds;
        // At 1000, take A running since 900 for 60 s, then B of 30 s and C of 60 s, both queued. A
        // ended at 960 and B at 990, so both become Ready; C would end at 1050, so it runs with
        // 990 as its start. Crafts that were Ready before this pass leave no end time behind, so a
        // queued craft that follows only those starts now.
        var previousEnd = now;
        foreach (var craft in queue.activeCrafts)
        {
            if (craft.craftingState == ECraftingState.Ready)
                continue;

            // A running craft keeps its start, so a changed length moves only its end. The
            // timestamp of a queued craft is ignored here and overwritten when it begins.
            var start = craft.craftingState == ECraftingState.InProgress ? craft.startTimestamp : previousEnd;
            previousEnd = start + GetCraftingSeconds(buildingUniqueId, craft.recipeId);
            // A craft that ends exactly now still runs. CraftTimer.Tick matches this by waiting
            // until the clock is past the end; if the two disagreed, it could ask for a refresh
            // every frame that finishes nothing.
            if (previousEnd >= now)
            {
                craft.UpdateCraftingTimeStamp(start);
                craft.UpdateCraftingState(ECraftingState.InProgress);
                // Only one craft runs at a time, so the ones after it stay Queued.
                break;
            }

            craft.UpdateCraftingState(ECraftingState.Ready);
        }

        // Raised even when no craft changed state, so a listener must not answer it with another
        // update request, which would lead straight back here.
        _buildings.GetBuildingControllerById(buildingUniqueId)?.buildingEventDispatcher
            .Raise<BuildingDataChangedEvent>();
        _record.Save();
    }

    public void TryToCollectDrop(CollectCraftingFromQueueEvent e)
    {
        if (!IsQueued(e.buildingUniqueId, e.craftProgression))
            return;

        UpdateCraftingBuildingProgression(e.buildingUniqueId);
        var (material, amount) = (e.recipeConfig.result, e.recipeConfig.resultAmount);
        var excess = _terraformer.GetMaterialsExceedingCapCount(material, amount);
        // If 5 are made and 2 exceed the cap, nothing is stored yet: the craft keeps its slot, and
        // the event carries the 2 with an action for either choice.
        if (excess > 0)
        {
            _events.Raise(new CraftingMaterialCapReachedEvent(
                [new ExplorationItemDTO(material, excess)],
                collect: () => CollectExcessCraft(e),
                transform: () => TransformExcessIntoCash(e, excess)));
            return;
        }

        e.onCollectCallback?.Invoke();
        Store(e, amount);
    }

    private void CollectExcessCraft(CollectCraftingFromQueueEvent e)
    {
        // Stores the full amount, beyond the cap. The callback depends on Store, because the craft
        // may have left the queue while the choice was open.
        if (Store(e, e.recipeConfig.resultAmount))
            e.onCollectCallback?.Invoke();
    }

    private void TransformExcessIntoCash(CollectCraftingFromQueueEvent e, int excess)
    {
        // Of 5 made with an excess of 2, 3 are stored and 2 are paid out as cash. Storing comes
        // first so that a craft already gone pays nothing.
        if (!Store(e, e.recipeConfig.resultAmount - excess))
            return;

        var cash = _wallet.GetCashCostForMaterial(e.recipeConfig.result, excess);
        _wallet.UpdateResource(EResourceType.cash, cash, "Craft_max_cap_conversion");
    }

    private bool Store(CollectCraftingFromQueueEvent e, int amount)
    {
        // Checked again because the cap actions run later; it lets one craft be credited only
        // once, even if both actions are run.
        if (!IsQueued(e.buildingUniqueId, e.craftProgression))
            return false;

        _inventory.AddToken(e.recipeConfig.result, amount);
        _record.RemoveCraft(e.buildingUniqueId, e.craftProgression);
        UpdateCraftingBuildingProgression(e.buildingUniqueId);
        return true;
    }

    private void OnUpdateRequested(RequestToUpdateCraftingProgEvent e) =>
        UpdateCraftingBuildingProgression(e.buildingUniqueId);

    private void Add(AddCraftingToQueueEvent e) => ChangeQueue(e.buildingUniqueId, () =>
    {
        MoveIngredients(e.recipeConfig, sign: -1);
        _wallet.UpdateResource(EResourceType.hardcurrency, -e.gemsSpent, "");
        // The new craft is Queued; the second catch-up in ChangeQueue starts it if nothing ahead
        // of it is still running.
        _record.AddNewCraft(e.recipeConfig.recipeId, e.buildingUniqueId, _clock.TimestampSeconds);
    });

    private void Cancel(RemoveCraftingFromQueueEvent e)
    {
        // Without this, a repeated cancel would refund the ingredients again.
        if (!IsQueued(e.buildingUniqueId, e.craftProgression))
            return;

        ChangeQueue(e.buildingUniqueId, () =>
        {
            MoveIngredients(e.recipeConfig, sign: +1);
            _record.RemoveCraft(e.buildingUniqueId, e.craftProgression);
        });
    }

    private void SpeedUp(SpeedUpCraftingFromQueueEvent e) =>
        ChangeQueue(e.buildingUniqueId, () => _record.SpeedUpCraft(e.buildingUniqueId, e.craftProgression));

    /// <summary>Catches up first, so that the change takes effect now, and again to start the next craft.</summary>
    private void ChangeQueue(int buildingUniqueId, Action change)
    {
        // Leaves before the change runs, so a building without a queue is not charged for a craft
        // that could not be added.
        if (_record.GetCraftingBuildingProgressionById(buildingUniqueId) is null)
            return;

        // Say A ran from 900 to 960 and B is added at 1000. Without this pass, the one after the
        // change would finish A and start B at 960, 40 s before it was ordered.
        UpdateCraftingBuildingProgression(buildingUniqueId);
        change();
        UpdateCraftingBuildingProgression(buildingUniqueId);
    }

    private void MoveIngredients(RecipeConfig recipe, int sign)
    {
        foreach (var material in recipe.requiredMaterials)
            _inventory.AddToken(material.requirementId, sign * material.amount);
        foreach (var resource in recipe.requiredResources)
        {
            var type = ResourcesConfig.StringToResource(resource.requirementId);
            _wallet.UpdateResource(type, sign * resource.amount, "Crafting");
        }
    }

    /// <summary>
    /// CraftProgression defines no equality of its own, so this compares references: a command must
    /// carry the very object from the queue, not a copy with the same values.
    /// </summary>
    private bool IsQueued(int buildingUniqueId, CraftProgression craft) =>
        _record.GetCraftingBuildingProgressionById(buildingUniqueId)?.activeCrafts.Contains(craft) == true;
}
