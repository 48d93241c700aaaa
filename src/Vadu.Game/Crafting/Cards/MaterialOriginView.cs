using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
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
        Add(Ui.Caption("MATERIAL_FOUND_IN"));
        if (material.NeedsTerraformedSite)
            Add(Ui.Row(Ui.Icon("terraform", Theme.SmallIcon), Ui.Note("MATERIAL_TERRAFORMED_ONLY").Tinted(Theme.Good)));
    }

    private void ShowWorkshop(ExplorationItemConfig material)
    {
        var tables = ServiceLocator.Require<GameConfigService>();
        if (tables.GetConfig<RecipesConfig>().GetRecipeByResult(material.id) is not { } recipe
            || tables.GetConfig<BuildingsConfig>().GetBuildingByUpgradeId(recipe.recipeId) is not { } kind)
        {
            return;
        }

        var picture = new Showcase(Theme.CardRadius).Show(KindLook.PictureOf(kind), KindLook.TintOf(kind));
        var words = Ui.Lines(Ui.Caption("MATERIAL_CRAFTED_IN"), Ui.Heading(kind.buildingName));
        Add(Ui.Row(picture.Sized(288, 208), words.Grow()).Spaced(Theme.WideGap));
    }
}
