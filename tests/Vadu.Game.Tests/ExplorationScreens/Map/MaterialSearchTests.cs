using Vadu.Game.Analytics;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Exploration;
using Vadu.Game.ExplorationScreens.Map.Search;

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
        Choose(game, "ice", "ice", "moss", "scrap", "basalt", "copper");
        Assert.Equal(["ice", "moss", "scrap", "basalt"], SearchMaterialsListSO.Shared.materials);

        game.Click(game.Find<RemoveSearchSlotView>(place => place.MaterialId == "moss"));
        Choose(game, "copper");
        game.ClosePanel();

        Assert.Equal(["ice", "scrap", "basalt", "copper"], SearchMaterialsListSO.Shared.materials);
        Assert.Equal(4, reported.Count);
    }

    [Fact]
    public void Only_sites_that_hold_the_material_in_their_present_form_keep_their_sign()
    {
        using var game = new GameDriver(Stage.Mid);
        SearchMaterialsListSO.Shared.AddMaterial("moss");
        game.GoToMap();

        var open = new ExplorationRules().OpenSites
            .ToLookup(site => site.availableItems.Exists(it => it.type == "moss"));
        Assert.NotEmpty(open[true]);
        Assert.Equal(open[true].Count(), game.FindAll<SearchSlotView>().Count);
        Assert.All(open[false], site => Assert.False(game.Site(site.id).Tooltip.SitePin.Active));

        game.SetCount("moss", 37);
        game.Click("37");
        game.Find<MaterialDescriptionMenuView>();
        game.ClosePanel();

        game.Click(game.Find<SearchBarView>().ClearButton);
        Assert.Empty(game.FindAll<SearchSlotView>());
        Assert.Empty(game.FindAll<SearchBarView>());
    }

    private static void Choose(GameDriver game, params string[] materials)
    {
        foreach (var id in materials)
            game.Click(game.Find<SearchMaterialSlotView>(slot => slot.explorationItemConfig?.id == id));
    }
}
