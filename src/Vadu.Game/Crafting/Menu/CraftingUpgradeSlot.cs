using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Book;
using Vadu.Game.Crafting.Recipes;
using Vadu.Services.Foundation;

namespace Vadu.Game.Crafting.Menu;

/// <summary>The card of the track that speeds one recipe up. It is locked for as long as the recipe is.</summary>
public sealed class CraftingUpgradeSlot(TrackOfBuilding track) : AUpgradeSlot(track)
{
    public bool IsUpgradeLocked() => Track.Rules.IsLocked(Track.Id);

    public override void UpdateSlotStat()
    {
        base.UpdateSlotStat();
        var recipes = ServiceLocator.Require<GameConfigService>().GetConfig<RecipesConfig>();
        if (IsUpgradeLocked() && recipes.GetById(Track.Id) is { } recipe)
            ShowLocked(RecipeLock.Reason(recipe));
    }
}
