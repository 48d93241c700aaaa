/*
 * Plays the material search of the exploration map through a GameDriver, which each test creates
 * for itself and disposes at its end. The chosen materials live in SearchMaterialsListSO.Shared: a
 * test fills it by clicking tiles with Choose, or by adding an id before it opens the map, and
 * then checks the signs over the sites. Steps that need frames to take effect are followed by a
 * Run before the check.
 */
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Crafting.Tiles;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.ExplorationScreens.Map;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.ExplorationScreens.Report;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.ExplorationScreens.Map;

public sealed class MaterialSearchTests
{
    [Fact]
    public void Four_materials_can_be_chosen_and_exchanged_and_each_is_reported_on_closing()
    {
        using var game = new GameDriver(Stage.Mid);
        game.GoToMap();
        var reported = game.Listen<ButtonClickSearchTrackingEvent>();

        game.Click("Search");
        // Six clicks leave four materials: the second click on ice neither adds it twice nor takes
        // it out again, and copper, the fifth material, finds no room. Once moss is removed,
        // copper fits and goes to the end of the list.
        Choose(game, "ice", "ice", "moss", "scrap", "basalt", "copper");
        Assert.Equal(["ice", "moss", "scrap", "basalt"], SearchMaterialsListSO.Shared.materials);

        game.Click(game.Find<RemoveSearchSlotView>(place => place.MaterialId == "moss"));
        Choose(game, "copper");
        game.ClosePanel();

        Assert.Equal(["ice", "scrap", "basalt", "copper"], SearchMaterialsListSO.Shared.materials);
        // The listener has counted since before the search opened, so an event for the removed
        // moss would make this five.
        Assert.Equal(4, reported.Count);
    }

    // The search's shelves once counted the crafted materials that they leave out: "Common 9/12" over 8 tiles.
    [Fact]
    public void Each_shelf_counts_the_tiles_that_it_shows_as_storage_does()
    {
        using var game = new GameDriver(Stage.Mid);
        game.GoToMap();
        game.Click("Search");
        game.Run(1);

        var catalogue = new MaterialCatalogue();
        var shelves = game.FindAll<MaterialSearchRarityView>();
        Assert.Equal(catalogue.Rarities.Count, shelves.Count);
        foreach (var shelf in shelves)
        {
            // The query runs anew each time that it is counted, so it reads the tiles as they
            // stand at that moment.
            var tiles = shelf.Slots.GetAllBelow<SearchMaterialSlotView>().Select(tile => tile.explorationItemConfig!);
            var found = tiles.Count(material => catalogue.WasOwned(material.id));
            Assert.Contains($"{found}/{tiles.Count()}", shelf.GetAllBelow<Label>().Select(label => label.Text));
            // Proves that the shelf does leave materials out; were both counts equal, the label
            // check above could not tell one from the other.
            Assert.True(tiles.Count() < catalogue.OfRarity(tiles.First().rarity).Count);
        }
    }

    [Fact]
    public void Only_sites_that_hold_the_material_in_their_present_form_keep_their_sign()
    {
        using var game = new GameDriver(Stage.Mid);
        SearchMaterialsListSO.Shared.AddMaterial("moss");
        game.GoToMap();

        // Splits the open sites by whether they offer moss now. A key without sites gives an empty
        // sequence, hence the check that some site does hold it.
        var open = new ExplorationRules().OpenSites
            .ToLookup(site => site.availableItems.Exists(it => it.type == "moss"));
        Assert.NotEmpty(open[true]);
        Assert.Equal(open[true].Count(), game.FindAll<SearchSlotView>().Count);
        Assert.All(open[false], site => Assert.False(game.Site(site.id).Tooltip.SitePin.Active));

        // Gives the material a count that can be found as text, so that the click lands on its
        // number.
        game.SetCount("moss", 37);
        game.Click("37");
        game.Find<MaterialDescriptionMenuView>();
        game.ClosePanel();

        game.Click(game.Find<SearchBarView>().ClearButton);
        Assert.Empty(game.FindAll<SearchSlotView>());
        Assert.Empty(game.FindAll<SearchBarView>());
    }

    [Fact]
    public void A_material_found_for_the_first_time_shows_in_colour_over_its_sites_at_once()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        // Takes the ore out of the record, so that the map treats it as not yet found and draws it
        // as a silhouette.
        game.Record<TokenInventoryProgression>().DeleteToken("iron_ore");
        SearchMaterialsListSO.Shared.AddMaterial("iron_ore");
        game.GoToMap();
        // Assert.All passes on an empty list, so the slots must be shown to exist first, here and
        // after the claim.
        Assert.NotEmpty(game.FindAll<SearchSlotView>());
        Assert.All(game.FindAll<SearchSlotView>(), slot => Assert.True(IsSilhouette(slot)));

        game.ReturnRover(game.Rovers[0], [new ExplorationDrop("iron_ore", 2, 9)]);
        game.Click(game.Find<MissionsCompletedButton>().Button);
        game.Click(game.Find<MissionCompletedDetailsMenuView>().GetAllBelow<ButtonView>()
            .Single(button => button.Text == "Claim"));
        game.Run(1);

        Assert.Equal(2, game.CountOf("iron_ore"));
        Assert.NotEmpty(game.FindAll<SearchSlotView>());
        // The map has not been left since the silhouettes were checked, so the slots must have
        // changed in place.
        Assert.All(game.FindAll<SearchSlotView>(), slot => Assert.False(IsSilhouette(slot)));
    }

    /// <summary>
    /// Each row names either a site or a sector and leaves the other null; that choice decides
    /// which pin is looked up below.
    /// </summary>
    [Theory]
    [InlineData("basalt", "Mountain1", null, typeof(ExplorationRoverMissionMenuView), false)]
    [InlineData("circuit", null, 30, typeof(ExplorationScanSectorMenuView), false)]
    [InlineData("basalt", "Mountain1", null, typeof(ExplorationRoverMissionMenuView), true)]
    public void Finding_a_material_brings_the_nearest_place_to_get_it_into_sight_clear_of_the_hud(
        string material, string? site, int? sector, Type menu, bool fromTheMapLookingAway)
    {
        using var game = new GameDriver(Stage.Early);
        if (fromTheMapLookingAway)
        {
            game.GoToMap();
            // Turns the view far away first, so that the sign can come into sight only if the
            // search moves the camera.
            game.LookAt(new Vector3(-300, 0, -300));
            game.Click("Search");
            Choose(game, material);
            game.Click("Show on map");
        }
        else
        {
            game.Open<MaterialDescriptionMenuView>(new MaterialDescriptionMenuView.Config(material));
            game.Click("Find it on the map");
            game.AwaitScene(SceneNames.Map);
        }

        game.Run(1);

        // Without a touch of the camera: the sign of the site that gives it, or of the sector to scan for it.
        MapPin sign = site is not null ? game.Site(site).Tooltip.SitePin : game.Sector(sector!.Value).ScanPin;
        Assert.True(game.CanClick(sign));
        game.Click(sign);
        game.Run(0.5);
        Assert.IsType(menu, Assert.Single(game.Screens.Popups));
    }

    private static bool IsSilhouette(Widget slot) => slot.GetAllBelow<MaterialFrame>().Single().IsSilhouette;

    /// <summary>
    /// Needs the search panel open. The tile is looked up again for each id, and a tile without a
    /// config matches none.
    /// </summary>
    private static void Choose(GameDriver game, params string[] materials)
    {
        foreach (var id in materials)
            game.Click(game.Find<SearchMaterialSlotView>(slot => slot.explorationItemConfig?.id == id));
    }
}
