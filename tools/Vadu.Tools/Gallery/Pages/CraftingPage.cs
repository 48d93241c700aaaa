using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Book;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The crafting menu from an empty queue to a full storage, and the bubble over the building.</summary>
internal sealed class CraftingPage : IGalleryPage
{
    private const string Foundry = "CraftingBuilding1";

    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver(Stage.Mid));
        var queue = game.EmptyQueueOf(Foundry);
        game.SetAmount(EResourceType.hardcurrency, 500);
        game.SetCount("iron_ore", 14);
        game.SetCount("basalt", 9);
        game.SetCount("silica", 2);
        game.ClickBuilding(Foundry);
        studio.Shoot(game, "empty", after: 1.2);

        game.Click(game.FindAll<RecipePreviewSlotView>()[0]);
        studio.Shoot(game, "preview");
        game.Click("Pick a recipe");
        studio.Shoot(game, "book", after: 1);
        game.Click("Upgrades");
        studio.Shoot(game, "upgrades");

        game.Click("Crafting");
        queue.TryUnlockSlot(2);
        foreach (var recipe in queue.Recipes.Take(3))
            queue.TryAddWithGems(recipe);
        game.Skip(130);
        studio.Shoot(game, "busy", after: 1);

        game.SetCount("steel", 400);
        game.Click("Collect");
        studio.Shoot(game, "full");
        game.ClosePanel();
        game.ClosePanel();
        studio.Shoot(game, "bubble");
    }
}
