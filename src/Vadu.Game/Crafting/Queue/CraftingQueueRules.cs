/*
 * Answers what is allowed and what it costs for one building's queue, and turns the player's
 * choices into commands. It reads the queue object directly but changes crafts only by raising
 * events that CraftingController handles; unlocking a slot is written to the record here. Payments
 * go through Attempt.WithGems, and the gems are deducted either in Charge or, for a new craft, by
 * the controller. Checks on a craft's state call Refresh first and rely on the event being handled
 * before Raise returns.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using static Vadu.Game.Crafting.Queue.CraftProgression;

namespace Vadu.Game.Crafting.Queue;

/// <summary>What the player may do with one building's queue: its slots, its prices and the payments in gems.</summary>
public sealed class CraftingQueueRules
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly GameTutorialService _tutorials = ServiceLocator.Require<GameTutorialService>();
    private readonly CraftingController _controller = ServiceLocator.Require<CraftingController>();
    private readonly TerraformerService _terraformer = ServiceLocator.Require<TerraformerService>();
    private readonly BuildingProgression _building;
    private readonly CraftingProgression _record;
    private readonly CraftingBuildingProgression _queue;
    private readonly TerraformingProgression _terraforming;
    private readonly RecipesConfig _recipes;
    private readonly BCraftingTypeStats _kind;

    public CraftingQueueRules(BuildingProgression building)
    {
        var config = ServiceLocator.Require<GameConfigService>();
        var progression = ServiceLocator.Require<GameProgressionService>();
        _building = building;
        _terraforming = progression.GetProgression<TerraformingProgression>();
        _record = progression.GetProgression<CraftingProgression>();
        // Creates and saves an empty queue if the building has none, so the controller's lookups
        // by this id find one from here on.
        _queue = _record.GetOrAddCraftingBuilding(building.buildingId);
        _recipes = config.GetConfig<RecipesConfig>();
        _kind = config.GetConfig<BuildingsCraftingTypeConfig>().GetBuildingByNameId(building.buildingNameId)
            ?? throw new ArgumentException($"{building.buildingNameId} is not a crafting building.");

        var definition = config.GetConfig<BuildingsConfig>().GetBuildingModelById(building.buildingNameId);
        var tracks = definition?.buildingUpgrades ?? [];
        // A recipe shares its id with an upgrade track, so the building's tracks decide what it
        // can make, in track order. Tracks without a recipe give null and are dropped by OfType.
        Recipes = [.. tracks.Select(track => _recipes.GetById(track.upgradeNameId)).OfType<RecipeConfig>()];
    }

    public IReadOnlyList<RecipeConfig> Recipes { get; }

    /// <summary>The crafts in slot order, as of the last <see cref="Refresh"/>.</summary>
    public IReadOnlyList<CraftProgression> Crafts => _queue.activeCrafts;

    /// <summary>
    /// With 2 basic slots, 3 premium prices and 1 slot bought, 3 are usable out of a total of 5.
    /// </summary>
    public int UsableSlots => _kind.queue + _queue.numUnlockedSlots;
    public int TotalSlots => _kind.queue + _kind.premiumQueuePrice.Count;
    public bool HasFreeSlot => Crafts.Count < UsableSlots;

    private int BuildingId => _building.buildingId;

    public void Refresh() => _events.Raise(new RequestToUpdateCraftingProgEvent(BuildingId));

    public RecipeConfig? GetRecipe(CraftProgression craft) => _recipes.GetById(craft.recipeId);

    public bool IsUnlocked(RecipeConfig recipe) => recipe.IsUnlockedAt(_terraforming.phase);

    public int GetCraftingSeconds(string recipeId) => _controller.GetCraftingSeconds(BuildingId, recipeId);

    /// <summary>
    /// For a queued craft this is its own full length, without the wait for the crafts ahead of it.
    /// </summary>
    public long GetRemainingSeconds(CraftProgression craft) => craft.craftingState switch
    {
        ECraftingState.Ready => 0,
        ECraftingState.Queued => GetCraftingSeconds(craft.recipeId),
        _ => Math.Max(0, craft.startTimestamp + GetCraftingSeconds(craft.recipeId) - _clock.TimestampSeconds),
    };

    /// <summary>
    /// Slots count from 0 and the basic ones have no price: with 2 basic slots, slot 2 costs the
    /// first premium price and slot 3 the second. A lower slot would give a negative index, so
    /// TryUnlockSlot checks the range first.
    /// </summary>
    public int GetSlotPrice(int slot) => _kind.premiumQueuePrice[slot - _kind.queue];

    /// <summary>
    /// The wallet is given minutes as a float, so 90 s counts as 1.5.
    /// </summary>
    public int GetSpeedUpCost(CraftProgression craft) =>
        _tutorials.IsTutorialActive() ? 0 : _wallet.GetNumGemsNeededToSpeedUp(GetRemainingSeconds(craft) / 60f);

    /// <summary>Charges the price of the given locked slot and opens the next one in order.</summary>
    public Attempt TryUnlockSlot(int slot) =>
        slot >= UsableSlots && slot < TotalSlots
            ? Charge(GetSlotPrice(slot), UnlockNextSlot)
            : Attempt.Refused;

    /// <summary>Whether it needs no gems. A tutorial never waits for ingredients.</summary>
    public bool CanBeCrafted(RecipeConfig recipe) => _tutorials.IsTutorialActive() || Ingredients.Of(recipe).AreOwned;

    /// <summary>
    /// Whether what the recipe makes will fit the storage beside what is held and what this queue already makes of it.
    /// One that will not is still made; its collect then asks what becomes of the extra.
    /// </summary>
    public bool ResultFits(RecipeConfig recipe)
    {
        // Counts finished crafts too, since they are not in storage until collected. With two
        // crafts of 5 in the queue, a third is tested as 15 more.
        var coming = Crafts.Select(GetRecipe).OfType<RecipeConfig>()
            .Where(made => made.result == recipe.result).Sum(made => made.resultAmount);
        return !_terraformer.WillMaterialExceedCap(recipe.result, coming + recipe.resultAmount);
    }

    /// <summary>Queues the recipe. The gems are the price that the player accepted for whatever is missing.</summary>
    public Attempt TryAdd(RecipeConfig recipe, int gemsSpent = 0)
    {
        // Needs no Refresh first: catching up changes states but removes no craft, and a finished
        // one holds its slot until it is collected.
        var hasPlace = _building.IsBuilt && HasFreeSlot && Recipes.Contains(recipe) && IsUnlocked(recipe);
        // A positive gem amount skips the ingredient check, so the caller must have priced what is
        // missing, as TryAddWithGems does.
        if (!hasPlace || (gemsSpent <= 0 && !CanBeCrafted(recipe)))
            return Attempt.Refused;

        // The action does not deduct the gems, because the controller does so when it handles the
        // event; using Charge here would take them twice.
        return Attempt.WithGems(_wallet, gemsSpent,
            () => _events.Raise(new AddCraftingToQueueEvent(BuildingId, recipe, gemsSpent)));
    }

    public Attempt TryAddWithGems(RecipeConfig recipe) => TryAdd(recipe, Ingredients.Of(recipe).MissingGemsCost);

    /// <summary>
    /// IsInState refreshes before the price is worked out, so a craft that has just ended is
    /// refused instead of charged.
    /// </summary>
    public Attempt TrySpeedUp(CraftProgression craft) =>
        IsInState(craft, ECraftingState.InProgress)
            ? Charge(GetSpeedUpCost(craft), () => _events.Raise(new SpeedUpCraftingFromQueueEvent(craft, BuildingId)))
            : Attempt.Refused;

    public void Cancel(CraftProgression craft)
    {
        // The event must carry the recipe for the refund, so a craft whose recipe is not in the
        // config cannot be cancelled.
        if (GetRecipe(craft) is { } recipe)
            _events.Raise(new RemoveCraftingFromQueueEvent(BuildingId, craft, recipe));
    }

    /// <summary>Collects a finished craft, or raises <see cref="CraftingMaterialCapReachedEvent"/>.</summary>
    public void Collect(CraftProgression craft, Action? onCollected = null)
    {
        if (IsInState(craft, ECraftingState.Ready) && GetRecipe(craft) is { } recipe)
            _events.Raise(new CollectCraftingFromQueueEvent(BuildingId, craft, recipe, onCollected));
    }

    private void UnlockNextSlot()
    {
        _record.UnlockCraftingSlot(BuildingId);
        // Unlocking raises no event of its own; the refresh makes the building's listeners read
        // the new slot count.
        Refresh();
    }

    private bool IsInState(CraftProgression craft, ECraftingState state)
    {
        // The stored state is only as recent as the last catch-up, so a craft may be over and
        // still be marked InProgress.
        Refresh();
        return craft.craftingState == state && Crafts.Contains(craft);
    }

    /// <summary>
    /// Deducts the gems before the action runs, as the speed-up command expects its sender to have
    /// done.
    /// </summary>
    private Attempt Charge(int gems, Action action) => Attempt.WithGems(_wallet, gems, () =>
    {
        _wallet.UpdateResource(EResourceType.hardcurrency, -gems, "");
        action();
    });
}
