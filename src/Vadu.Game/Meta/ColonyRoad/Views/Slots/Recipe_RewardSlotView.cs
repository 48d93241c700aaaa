/*
 * Looks up the material that a recipe makes and shows its picture and name. There is nothing to
 * claim, so the inherited IsClaimed follows IsOpen and the open padlock appears as soon as the row
 * opens.
 */
using Vadu.Engine.UI;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Recipes;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views.Slots;

/// <summary>A recipe that a row teaches. Until then, only the outline of what it makes is shown.</summary>
public sealed class Recipe_RewardSlotView : ARewardSlotView
{
    public Recipe_RewardSlotView(int tierId, RecipeConfig recipe)
        : this(tierId, ServiceLocator.Require<GameConfigService>().GetConfig<MaterialsConfig>()
            .GetMaterialConfigById(recipe.result))
    {
    }

    /// <summary>
    /// The base constructor needs the picture, so the lookup is done before this one is called. An
    /// unknown material gives a null picture and an empty caption.
    /// </summary>
    private Recipe_RewardSlotView(int tierId, ExplorationItemConfig? material)
        : base(tierId, material?.asset, Theme.Green, isUnlock: true)
    {
        Caption.SetTerm(material?.name ?? "");
        Stage.Picture.Inset(36);
        AddTag("ROAD_RECIPE", Theme.Green);
    }

    protected override void Show(bool isOpen, bool isClaimed)
    {
        base.Show(isOpen, isClaimed);
        // LockSlot comes through here too, so the outline returns while the opening is played.
        Stage.Picture.Tint = isOpen ? Color.White : MaterialFrame.Silhouette;
    }
}
