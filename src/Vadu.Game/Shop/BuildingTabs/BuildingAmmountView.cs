using Vadu.Game.Colony.Buildings;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.BuildingTabs;

/// <summary>The badge of the HUD's build button: how many kinds can be bought or placed now.</summary>
public sealed class BuildingAmmountView : Badge
{
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();

    public BuildingAmmountView()
    {
        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<UpdateBuildingAmountEvent>(events, _ => Refresh());
        this.Listen<NewBuildingAddedEvent>(events, _ => Refresh());
        Refresh();
    }

    private void Refresh() => Count = _buildings.GetNumUnlockedBuildingsToPurchase();
}
