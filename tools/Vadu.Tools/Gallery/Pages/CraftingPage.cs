/*
 * Takes one game through the states of the crafting menu by setting stocks, queue and terraforming
 * phase between shots. The foundry goes from empty to busy, full and locked, and the biolab
 * follows for its long recipes. Later shots rest on what earlier ones left, so the order cannot be
 * changed freely.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Book;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The crafting menu from an empty queue to a full storage, and the bubble over the building.</summary>
internal sealed class CraftingPage : IGalleryPage
{
    private const string Foundry = "CraftingBuilding1";
    private const string Biolab = "CraftingBuilding2";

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
        // The results of this and of the additions below are ignored: a refusal would not stop the
        // page, only change the picture.
        queue.TryUnlockSlot(2);
        foreach (var recipe in queue.Recipes.Take(3))
            queue.TryAddWithGems(recipe);
        // Goes 20 seconds past the time that steel takes, so that something is ready to collect
        // while the queue goes on.
        game.Skip(queue.GetCraftingSeconds("recipe_steel") + 20);
        studio.Shoot(game, "busy", after: 1);

        // Steel and cash are filled up before the click, so that collecting meets a full storage.
        game.SetCount("steel", 400);
        game.SetAmount(EResourceType.cash, game.Wallet.GetCap(EResourceType.cash));
        game.Click("Collect");
        studio.Shoot(game, "full");
        game.ClosePanel();
        game.ClosePanel();

        // Closing the menu takes the view back to where the colony was left, which may be anywhere.
        game.Run(1);
        game.LookAt(game.ViewOf(Foundry).Center.WorldPosition);
        studio.Shoot(game, "bubble");

        // Sets the phase back, which locks recipes. The queue is emptied again so that the empty
        // slot can be clicked.
        game.Record<TerraformingProgression>().phase = 8;
        game.EmptyQueueOf(Foundry);
        game.ClickBuilding(Foundry);
        studio.Shoot(game, "locked", after: 1);
        game.Click("Pick a recipe");
        studio.Shoot(game, "locked-book", after: 1);
        game.ClosePanel();

        // A late phase, so that the biolab's recipes are open.
        game.Record<TerraformingProgression>().phase = 60;
        game.EmptyQueueOf(Biolab);
        game.ClickBuilding(Biolab);
        game.Run(1);
        game.Click("Pick a recipe");
        studio.Shoot(game, "long-recipes", after: 1);
    }
}
