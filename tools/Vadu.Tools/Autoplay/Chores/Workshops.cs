/*
 * Collects one finished craft, or else queues one new craft, per call. Collecting comes first, and
 * Wants is built only when there is nothing to collect and a slot is free. The recipes of each
 * open queue are then tried by falling value until one is accepted.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Testing;
using static Vadu.Game.Crafting.Queue.CraftProgression;

namespace Vadu.Tools.Autoplay.Chores;

/// <summary>Collects crafts and keeps the queues busy with what is wanted most.</summary>
internal sealed class Workshops(GameDriver game) : IChore
{
    public bool TryAct()
    {
        var queues = game.Buildings.instantiatedBuildings
            .Where(building => building.config.buildingType == EBuildingType.crafting && building.Instance.IsBuilt)
            .Select(building => new CraftingQueueRules(building.Instance))
            .ToList();
        if (queues.Exists(TryCollect))
            return true;

        var open = queues.FindAll(queue => queue.HasFreeSlot);
        return open.Count > 0 && TryQueue(open, new Wants(game));
    }

    private bool TryCollect(CraftingQueueRules queue)
    {
        // A craft whose time has run out can still be marked as in progress, so the queue is
        // refreshed before looking for ready ones.
        if (queue.Crafts.Any(craft =>
            craft.craftingState == ECraftingState.InProgress && queue.GetRemainingSeconds(craft) == 0))
            queue.Refresh();

        // A craft whose result would exceed the material's cap is passed over, and stays in its
        // queue.
        var ready = queue.Crafts.FirstOrDefault(craft => craft.craftingState == ECraftingState.Ready
            && queue.GetRecipe(craft) is { } recipe
            && !game.Get<TerraformerService>().WillMaterialExceedCap(recipe.result, recipe.resultAmount));
        if (ready is not null)
            queue.Collect(ready);
        return ready is not null;
    }

    private static bool TryQueue(List<CraftingQueueRules> queues, Wants wants) => queues.Exists(queue => queue.Recipes
        .Where(recipe => IsWorthMaking(recipe, wants))
        .OrderByDescending(recipe => wants.ValueOf(recipe.result, recipe.resultAmount))
        .Any(recipe => queue.TryAdd(recipe).IsDone));

    /// <summary>
    /// The whole batch must fit under the cap. A missing result may use ingredients that are needed
    /// elsewhere, but one made for stock takes only spare ones: with 2 spare, a line of 3 rules it
    /// out.
    /// </summary>
    private static bool IsWorthMaking(RecipeConfig recipe, Wants wants) =>
        wants.RoomFor(recipe.result) >= recipe.resultAmount
        && (wants.Missing(recipe.result) > 0
            || recipe.requiredMaterials.TrueForAll(line => wants.Spare(line.requirementId) >= line.amount));
}
