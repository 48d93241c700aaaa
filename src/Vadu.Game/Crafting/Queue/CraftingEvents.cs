using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;

namespace Vadu.Game.Crafting.Queue;

/// <summary>Global command: pay for a recipe and queue it. The gems cover whatever is missing.</summary>
public sealed record AddCraftingToQueueEvent(int buildingUniqueId, RecipeConfig recipeConfig, int gemsSpent = 0);

/// <summary>Global command: cancel a craft and refund its ingredients.</summary>
public sealed record RemoveCraftingFromQueueEvent(
    int buildingUniqueId, CraftProgression craftProgression, RecipeConfig recipeConfig);

/// <summary>Global command: move a finished craft into storage.</summary>
public sealed record CollectCraftingFromQueueEvent(
    int buildingUniqueId,
    CraftProgression craftProgression,
    RecipeConfig recipeConfig,
    Action? onCollectCallback = null);

/// <summary>Global command: finish a craft now. The sender has taken the gems.</summary>
public sealed record SpeedUpCraftingFromQueueEvent(CraftProgression craftProgression, int buildingUniqueId);

/// <summary>Global command: bring a building's queue up to the present.</summary>
public sealed record RequestToUpdateCraftingProgEvent(int buildingUniqueId);

/// <summary>A collected craft does not fit in storage; it stays in its slot until one of the actions runs.</summary>
public sealed record CraftingMaterialCapReachedEvent(
    List<ExplorationItemDTO> materialsExceedingCap, Action collect, Action transform);

/// <summary>On the building's bus: the player chose a recipe.</summary>
public sealed record TryAddCraftingToQueueEvent(RecipeConfig recipeConfig, int gemsSpent = 0);

/// <summary>On the building's bus: an empty slot was pressed.</summary>
public sealed record OpenRecipesBookEvent;

/// <summary>On the building's bus: the recipe book is done.</summary>
public sealed record CloseRecipeBookEvent;
