/*
 * Plays the storage, search, material card and sale screens through GameDriver and checks what the
 * player reads or where a click leads. A test first sets stock, cash or progress, opens a view by
 * a click or by its Config, lets game time run, then reads labels, popups and progression records.
 * MaterialCatalogue supplies many of the expected counts and caps, so those follow the game's
 * tables instead of fixed numbers. New finds go in through Receive and TerraformerService.
 * Materials chosen for a search are read from SearchMaterialsListSO.Shared, which is static and
 * not tied to one open view.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Crafting.Tiles;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.Crafting;

public class MaterialScreensTests
{
    /// <summary>
    /// The refusal must leave the player where they were: Assert.Single fails if the click stacked
    /// a second popup or closed the card, and the type check fails if another view took its place.
    /// </summary>
    [Fact]
    public void ACardDoesNotLeadToTheMapWhileThatIsLocked()
    {
        using var game = new GameDriver();
        game.Open<MaterialDescriptionMenuView>(new MaterialDescriptionMenuView.Config("iron_ore"));
        game.Run(0.5);

        game.Click("Find it on the map");
        game.Run(0.5);

        Assert.True(game.Shows("Fly more lander missions to unlock this!"));
        Assert.IsType<MaterialDescriptionMenuView>(Assert.Single(game.Screens.Popups));
    }

    /// <summary>
    /// Steel counts as known because it was given a stock of 7, which makes it the 1 in "1/33".
    /// Amber has no such stock, so its tile opens nothing. Steel is made in the Foundry, hence its
    /// card names that building and has no link to the map.
    /// </summary>
    [Fact]
    public void StorageOpensTheCardsOfWhatWasSeenOrCrafted()
    {
        using var game = new GameDriver(Stage.Start);
        game.SetCount("steel", 7);
        game.Click("Storage");
        game.Run(0.5);
        Assert.True(game.Shows("1/33"));

        // The click goes to a point on the screen, so the next check covers whatever lies there,
        // not just the tile itself.
        game.Click(Tile("amber").ScreenPosition);
        game.Run(0.5);
        Assert.Empty(game.FindAll<MaterialDescriptionMenuView>());

        game.Click(Tile("steel").Frame);
        game.Find<MaterialDescriptionMenuView>();
        Assert.True(game.Shows("Foundry"));
        Assert.False(game.Shows("Find it on the map"));

        // Slots may carry no config; the null-conditional makes those compare as null and drop out
        // of the search.
        MaterialSlotView Tile(string id) => game.Find<MaterialSlotView>(tile => tile.explorationItemConfig?.id == id);
    }

    // The card said "Common finds 9/12" under Search's icon, beside Search's "Common 7/8": its figure is Storage's, of
    // every material of the rarity, crafted ones too, and it says so.
    [Fact]
    public void ACardCountsItsRarityAsStorageDoesAndSaysWhatItCounts()
    {
        using var game = new GameDriver(Stage.Early);
        var catalogue = new MaterialCatalogue();
        // The expected figure comes from the catalogue, so the test holds when materials are added
        // or the Early stage changes.
        var (found, total) = catalogue.Discovered(catalogue.OfRarity("common"));
        var storage = game.Open<StorageMenuView>(new StorageMenuView.Config());
        game.Run(0.5);
        // Single throws unless exactly one shelf holds iron ore, so the count below is read from
        // the right rarity.
        var shelf = storage.GetAllBelow<MaterialRarityView>().Single(shelf =>
            shelf.GetAllBelow<MaterialSlotView>().Exists(tile => tile.explorationItemConfig?.id == "iron_ore"));
        Assert.Contains($"{found}/{total}", shelf.GetAllBelow<Label>().Select(label => label.Text));

        var card = game.Open<MaterialDescriptionMenuView>(new MaterialDescriptionMenuView.Config("iron_ore"));
        game.Run(0.5);
        // The tile is picked by its figure, not its caption. A card that counted anything else
        // would already fail here, before the wording is compared.
        var tile = card.GetAllBelow<StatTile>().Single(tile => tile.Value.Text == $"{found}/{total}");
        Assert.Equal("Common kinds collected", tile.Caption.Text);
        Assert.NotSame(Sprite.At("search"), tile.Icon.Sprite);
    }

    [Fact]
    public void AMaterialThatWasNeverHeldKeepsItsNameSecret()
    {
        using var game = new GameDriver(Stage.Start);
        game.Open<MaterialDescriptionMenuView>(new MaterialDescriptionMenuView.Config("quartz"));
        Assert.True(game.Shows("Unknown") && game.Shows("Find it on the map"));
        Assert.False(game.Shows("Quartz"));
    }

    /// <summary>
    /// Four materials arrive but only three cards may follow: Quartz, Obsidian, Titanium. The
    /// repeated quartz must not queue a card of its own. Each card is left in a different way, by
    /// its button, by the event that hides all menus and by closing the panel, and the next one has
    /// to come up regardless.
    /// </summary>
    [Fact]
    public void DiscoveriesFollowOneAnotherHoweverACardIsLeft()
    {
        using var game = new GameDriver(Stage.Start);
        var registry = game.Record<MaterialsProgression>();
        Receive(game, "quartz", "obsidian", "quartz", "titanium");
        Assert.True(game.Shows("Quartz") && game.Shows("New discovery!"));
        // A material is registered when its card is shown, not when it is received, so obsidian is
        // still unknown while Quartz is on screen.
        Assert.False(registry.IsMaterialRegistered("obsidian"));

        game.Click("Great!");
        game.Run(0.8);
        Assert.True(game.Shows("Obsidian") && registry.IsMaterialRegistered("obsidian"));

        // Hiding all menus may take away the card on show but not the finds still waiting behind
        // it.
        game.Events.Raise<HideAllMenusEvent>();
        game.Run(0.8);
        Assert.True(game.Shows("Titanium"));
        game.ClosePanel();
        // An empty popup stack after Titanium shows that the second quartz left nothing in the
        // queue.
        Assert.Equal(0, game.Screens.PopupCount);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Two finds are queued: amber's card is simply closed, fire opal's is left through its map
    /// button. Leaving by a change of scene must still end the queue's turn, or the lily received
    /// on the map would never get its card.
    /// </summary>
    [Fact]
    public void SearchingFromADiscoveryGoesToTheMapAndDoesNotStallTheNextFind()
    {
        using var game = new GameDriver(Stage.Mid);
        Receive(game, "amber", "fire_opal");
        game.ClosePanel();
        game.Run(0.8);
        game.Click("Find it on the map");
        // Both conditions are awaited, because the next find needs the map loaded and no popup
        // left over it.
        game.RunUntil(() => SceneLoader.Active.Name == SceneNames.Map && game.Screens.PopupCount == 0);
        // The whole list is compared, so amber, whose card was closed without searching, must not
        // be in it.
        Assert.Equal(["fire_opal"], SearchMaterialsListSO.Shared.materials);

        Receive(game, "vadu_lily");
        Assert.True(game.Shows("New discovery!"));
        Assert.Empty(game.Errors);
    }

    // A count at its room's limit is red; the shelf that shows one says what red means, on both screens of shelves.
    [Theory]
    [InlineData("storage")]
    [InlineData("search")]
    public void AShelfWithAFullCountSaysWhatItsRedMeans(string screen)
    {
        using var game = new GameDriver(Stage.Early);
        var catalogue = new MaterialCatalogue();
        var iron = catalogue.Find("iron_ore")!;
        // Two passes in the same game: iron ore at its cap, where its shelf must carry the note,
        // then at 1, where it must not. The stock is set before the view is opened, and the view
        // is closed at the end of a pass, so each pass reads a newly opened screen.
        foreach (var (count, noted) in new[] { (catalogue.CapOf(iron.rarity), true), (1, false) })
        {
            game.SetCount(iron.id, count);
            Widget view = screen == "storage"
                ? game.Open<StorageMenuView>(new StorageMenuView.Config())
                : game.Open<SearchMaterialPopupView>(new SearchMaterialPopupView.Config());
            game.Run(0.5);
            var notes = view.GetAllBelow<Label>().FindAll(label => label is { IsVisible: true, Text: "In red: full" });
            var shelf = Assert.Single(view.GetAllBelow<MaterialRarityView>(), shelf =>
                shelf.GetAllBelow<MaterialSlotView>().Exists(tile => tile.explorationItemConfig?.id == iron.id));
            // The Early stage may have full materials on other shelves, and those show notes too.
            // They are counted instead of assumed absent: with one other full shelf, 2 notes are
            // expected while iron is full and 1 afterwards.
            var othersFull = view.GetAllBelow<MaterialRarityView>().Where(other => other != shelf).Count(other =>
                other.GetAllBelow<MaterialSlotView>().Exists(tile => tile.IsVisible && IsFull(tile)));
            Assert.Equal((noted ? 1 : 0) + othersFull, notes.Count);
            // The total alone could be right with the note on the wrong shelf, so this ties it to
            // iron's own. On the second pass it also relies on no other material of that rarity
            // being full.
            Assert.Equal(noted, notes.Exists(note => shelf.GetAllBelow<Label>().Contains(note)));
            game.ClosePanel();
            game.Run(0.5);
        }

        // A material chosen in the search shows its count green.
        bool IsFull(MaterialSlotView tile) => tile.explorationItemConfig is { } material
            && catalogue.IsRegistered(material.id)
            && game.CountOf(material.id) >= catalogue.CapOf(material.rarity)
            && !(screen == "search" && SearchMaterialsListSO.Shared.materials.Contains(material.id));
    }

    // Chosen in the search, a full material's count turns green: the note then goes with the shelf's last red count.
    [Fact]
    public void ASearchShelfSaysNothingOfRedOnceItsOnlyFullMaterialIsChosen()
    {
        using var game = new GameDriver(Stage.Early);
        var catalogue = new MaterialCatalogue();
        var iron = catalogue.Find("iron_ore")!;
        // Everything else of the rarity is emptied, so iron ore alone can cause the note on this
        // shelf.
        foreach (var material in catalogue.OfRarity(iron.rarity))
            game.SetCount(material.id, material.id == iron.id ? catalogue.CapOf(iron.rarity) : 0);
        var view = game.Open<SearchMaterialPopupView>(new SearchMaterialPopupView.Config());
        game.Run(0.5);
        var shelf = view.GetAllBelow<MaterialRarityView>().Single(shelf =>
            shelf.GetAllBelow<MaterialSlotView>().Exists(tile => tile.explorationItemConfig?.id == iron.id));
        Assert.True(Noted());

        game.Click(game.Find<SearchMaterialSlotView>(slot => slot.explorationItemConfig?.id == iron.id));
        game.Run(0.5);
        Assert.False(Noted());

        // Looks at the shelf afresh on each call, so the same open view is read before and after
        // the click. A label that is merely hidden does not count as a note.
        bool Noted() => shelf.GetAllBelow<Label>().Exists(label => label is { IsVisible: true, Text: "In red: full" });
    }

    /// <summary>
    /// Before the first warehouse can be had, the three shelves show a hint in place of the button,
    /// with the terraforming percentage of the tier that allows copy number 0. Once it is unlocked,
    /// the hint gives way to a button into the shop.
    /// </summary>
    [Fact]
    public void MoreRoomSaysWhenTheFirstWarehouseComesAndThenLeadsToTheShop()
    {
        using var game = new GameDriver(Stage.Start);
        var warehouses = game.Table<BuildingsConfig>().GetBuildingModelById("Warehouse")!;
        game.Open<StorageMenuView>(new StorageMenuView.Config());
        Assert.False(game.Shows("More room"));
        Assert.Equal(3, game.FindAll<Label>(label => label.Text == "For more room").Count);
        Assert.True(game.Shows($"Terraform {TerraformedPercent.AtTier(warehouses.GetTierToDuplicate(0))}%"));
        game.ClosePanel();

        // Moves the road on one phase at a time and stops at the first that unlocks the warehouse,
        // so that phase is not written into the test.
        for (var phase = 1; !game.Get<BuildingsManager>().IsBuildingUnlocked("Warehouse"); phase++)
            game.AdvanceRoadTo(phase);
        game.Open<StorageMenuView>(new StorageMenuView.Config());
        Assert.False(game.Shows("For more room"));
        game.Click("More room");
        game.Find<ShopView>();
        game.Run(1);
        // Finding the label is not enough, as it could lie outside the view. Its position must
        // fall within the screen, so the shop has to bring the warehouse into sight by itself.
        Assert.True(Screen.Bounds.Contains(game.Find<Label>(label => label.Text == "Warehouse").ScreenPosition));
    }

    [Fact]
    public void MoreRoomLeadsFromTheMapToTheWarehousesTrackOfThatRarity()
    {
        using var game = new GameDriver(Stage.Mid);
        // Tracks reset to level 0 leave an upgrade to buy for the rarity, so the button has a
        // track to lead to.
        game.ViewOf("Warehouse").controller.Instance.upgradesInfo.ForEach(track => track.upgradeLevel = 0);
        game.Screens.PushPopup(new CloudTransitionView.Config(SceneNames.Map));
        game.RunUntil(() => SceneLoader.Active.Name == SceneNames.Map && game.Screens.PopupCount == 0);

        game.Open<StorageMenuView>(new StorageMenuView.Config());
        // The buttons are taken in shelf order: index 1 belongs to the rare shelf, index 0 to the
        // common one.
        game.Click(game.FindAll<Label>(label => label.Text == "More room")[1]);
        Assert.Equal("WRare", game.Find<UpgradeMenuView>().SelectedUpgradeId);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void MoreRoomPointsAtTheShelfAskedForWhileAnotherIsUnderWay()
    {
        using var game = new GameDriver(Stage.Mid);
        var warehouse = game.ViewOf("Warehouse").controller;
        warehouse.Instance.upgradesInfo.ForEach(track => track.upgradeLevel = 0);
        // Cash is filled to its cap so that lack of money cannot hold back the upgrade started
        // next; the check that follows confirms that it is under way.
        game.SetAmount(EResourceType.cash, game.Wallet.GetCap(EResourceType.cash));
        warehouse.buildingEventDispatcher.Raise(new StartUpgradeEvent("WRare"));
        Assert.Equal("WRare", warehouse.GetUpgradeInProgress());

        game.Open<StorageMenuView>(new StorageMenuView.Config());
        game.Click(game.FindAll<Label>(label => label.Text == "More room")[0]);
        game.Run(2);

        var menu = game.Find<UpgradeMenuView>();
        // Two different marks: the running upgrade stays selected, while the pointer goes to the
        // track the player came for. Choosing a track by hand then clears the pointer and its
        // message.
        Assert.Equal(("WRare", "WCommon"), (menu.SelectedUpgradeId, menu.PointedUpgradeId));
        Assert.True(game.Shows("Rare lockers under way. Fit Common shelves too!"));

        game.Click("Rare lockers");
        Assert.Null(menu.PointedUpgradeId);
        Assert.True(game.Shows("More room for every rare material."));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void MoreRoomLeadsToTheWarehouseThatStandsWhenNoShelfOrCopyIsLeft()
    {
        using var game = new GameDriver(Stage.Mid);
        // Establishes the case: -1 means no warehouse has a common upgrade left. The button must
        // then open the standing warehouse at that track, not the shop.
        Assert.Equal(-1, game.Get<BuildingsManager>().GetWarehouseWithCheapestUpgradesByRarity("WCommon", out _));
        game.Open<StorageMenuView>(new StorageMenuView.Config());
        game.Click(game.FindAll<Label>(label => label.Text == "More room")[0]);
        game.Run(2);

        Assert.Equal("WCommon", game.Find<UpgradeMenuView>().SelectedUpgradeId);
        Assert.Empty(game.FindAll<ShopView>());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, "Your cash is at its limit, so the whole sale would be lost.")]
    [InlineData(1, "Your cash is near its limit, so part of the sale would be lost.")]
    [InlineData(2, null)]
    public void TheSaleSaysHowMuchOfItTheCashCapWouldTakeAndShowsOnlyWhatItPays(int room, string? warning)
    {
        using var game = new GameDriver(Stage.Start);
        List<ExplorationItemDTO> excess = [new("iron_ore", 5)];
        var price = new ExcessMaterials(excess).CashAmount;
        var cap = game.Wallet.GetCap(EResourceType.cash);
        // The argument picks a case and is not an amount. With a price of 100, case 0 starts at
        // the cap and loses all 100, case 1 starts at cap - 99 and loses 1, and case 2 starts at
        // cap - 100, where the sale just fits.
        game.SetAmount(EResourceType.cash, room switch { 0 => cap, 1 => cap - price + 1, _ => cap - price });
        var before = game.Cash;
        List<int> flown = [];
        // Notes the coins announced by the topmost popup when the purchase effect ends. Any other
        // popup there adds a 0, which fails the comparison below instead of passing unseen.
        game.Events.AddListener<PurchaseFXFinishedEvent>(_ =>
            flown.Add(game.Screens.Popups[^1].baseConfig is ShopBuyFxView.Config coins ? coins.amountGiven[0] : 0));

        var popup = game.Open<MaterialCapReachedView>(new MaterialCapReachedView.Config
        {
            materialsExceedingCap = excess,
            onTransofrm = () => game.Wallet.UpdateResource(EResourceType.cash, price, "", exceedLimit: false),
        });

        var shown = game.FindAll<Label>(label => label.Text.StartsWith("Your cash", StringComparison.Ordinal))
            .Select(label => label.Text);
        Assert.Equal(warning is null ? [] : [warning], shown);

        game.Click(popup.GetAllBelow<ButtonView>().Single(button => button.Text == "Sell"));
        game.Run(5);
        // The coins shown must equal the cash really gained, not the price. When nothing was
        // gained the list has to be empty, so no effect may play at all.
        Assert.Equal(game.Cash > before ? [game.Cash - before] : [], flown);
        Assert.Equal(0, game.Screens.PopupCount);
    }

    [Fact]
    public void ATileKeepsThePlusOfAnExtraAndHidesWhatIsNotOwned()
    {
        using var game = new GameDriver(Stage.Start);
        var tile = game.Add(new Canvas(1000)).Add(new ExplorationMaterialSlotView());
        // Starts at 2 and adds 3, and the sum must still read "+5": adding to an extra may not
        // drop its plus sign.
        tile.Initialize("quartz", 2, isExtra: true, isLoot: true).AddMaterialAmount(3);
        Assert.True(game.Shows("+5") && !tile.Frame.IsSilhouette);

        // The same tile is set up again without the extra and loot flags. Quartz is not owned at
        // this stage, so it turns into a silhouette and a click on it opens nothing.
        game.Click(tile.Initialize("quartz", 2));
        game.Run(0.5);
        Assert.True(tile.Frame.IsSilhouette);
        Assert.Equal(0, game.Screens.PopupCount);
    }

    /// <summary>
    /// Hands over the materials one by one with no game time between them, so several finds are
    /// pending before the first card can appear. The single run afterwards lets that card open.
    /// </summary>
    private static void Receive(GameDriver game, params string[] materials)
    {
        foreach (var material in materials)
            game.Get<TerraformerService>().UpdateMaterialAmount(material, 1, "", exceedCap: false);
        game.Run(0.8);
    }
}
