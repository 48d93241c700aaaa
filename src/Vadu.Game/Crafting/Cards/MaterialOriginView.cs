/*
 * Fills a column with the source of one material, chosen once in the constructor. A material found
 * by exploring gets its kinds of site, and any other gets the building and ingredients of the
 * recipe that results in it. The second path depends on two config lookups, and the column stays
 * empty if either fails.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Tiles;
using Vadu.Game.ExplorationScreens.SiteCards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Cards;

/// <summary>Where a material comes from: the kinds of site that yield it, or the building that makes it.</summary>
internal sealed class MaterialOriginView : Column
{
    public MaterialOriginView(ExplorationItemConfig material)
    {
        (Gap, Justify) = (Theme.Gap, 0.5f);
        if (material.IsFoundExploring)
            ShowSites(material);
        else
            ShowWorkshop(material);
    }

    private void ShowSites(ExplorationItemConfig material)
    {
        var sites = material.GetPlacesToFindIt().Select(type => new SiteInfoView(type, size: 152));
        var greenOnly = Ui.Row(Ui.Icon("terraform", 48), Ui.Caption("MATERIAL_TERRAFORMED_ONLY").Tinted(Theme.Good));
        // The note about terraformed sites is always built, but shown only for a material that
        // needs one.
        greenOnly.Active = material.NeedsTerraformedSite;
        AddRange(
            Ui.Row(Ui.Caption("MATERIAL_FOUND_IN").Grow(), greenOnly),
            Ui.Row([.. sites]).Centered().Spaced(40).Cards());
    }

    private void ShowWorkshop(ExplorationItemConfig material)
    {
        var tables = ServiceLocator.Require<GameConfigService>();
        // The search runs backwards from the material: first the recipe that results in it, then
        // the building whose upgrade id equals that recipe's id. Both must exist before anything
        // is added, so a half-filled card cannot appear.
        if (tables.GetConfig<RecipesConfig>().GetRecipeByResult(material.id) is not { } recipe
            || tables.GetConfig<BuildingsConfig>().GetBuildingByUpgradeId(recipe.recipeId) is not { } kind)
        {
            return;
        }

        var picture = new Showcase(Theme.CardRadius).Show(KindLook.PictureOf(kind), KindLook.TintOf(kind));
        var words = Ui.Lines(Ui.Caption("MATERIAL_CRAFTED_IN"), Ui.Heading(kind.buildingName));
        // The chips come from the recipe's ingredients, so they show what the material is made
        // from, not the material itself.
        var needs = CraftingRequirementSlotView.Of(Ingredients.Of(recipe), size: 136);
        AddRange(
            Ui.Row(picture.Sized(288, 208), words.Grow()).Spaced(Theme.WideGap),
            Ui.Divider(),
            Ui.Caption("MATERIAL_MADE_FROM"),
            Ui.Row([.. needs]).Centered().Spaced(40).Cards());
    }
}
