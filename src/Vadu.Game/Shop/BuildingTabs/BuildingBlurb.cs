/*
 * Covers a building's picture with its description and, for a house, the number of colonists it
 * adds room for, until a click hides it.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.BuildingTabs;

/// <summary>What a kind of building is for, laid over its picture. A click puts it away.</summary>
public sealed class BuildingBlurb : Box, IClickHandler
{
    public BuildingBlurb(BuildingConfig kind)
        : base(Theme.Slate, Corners.Top(Theme.CardRadius))
    {
        var lines = Add(Ui.Column(Ui.Note(kind.buildingDescription).Tinted(Color.White).Grow()));
        this.Float().Pad(new Insets(24, 96, 20, 16));

        var houses = ServiceLocator.Require<GameConfigService>().GetConfig<BuildingsHousesTypeConfig>();
        // The amount needs both the house type and a row in the houses table; any other building
        // shows its description alone.
        if (kind.buildingType == EBuildingType.house && houses.GetBuildingByNameId(kind.buildingNameId) is { } house)
            lines.Add(new Amount("colonist", Theme.OnButton) { Text = Numbers.Gain(house.populationSpaceAdded) });
    }

    /// <summary>
    /// Only deactivated, not removed, so the same blurb can be shown again by setting Active.
    /// </summary>
    void IClickHandler.OnClick() => Active = false;
}
