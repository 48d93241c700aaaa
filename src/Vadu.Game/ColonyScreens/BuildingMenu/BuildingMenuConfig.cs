using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>The building that a menu opens on, and the track to select first.</summary>
public abstract class BuildingMenuConfig(int buildingUid, EventDispatcher? buildingBus, string? selectedUpgrade)
    : AAssetConfig
{
    /// <summary>Negative for no building.</summary>
    public int BuildingUid { get; } = buildingUid;

    public EventDispatcher? BuildingEventDispatcher { get; } = buildingBus;

    public string? SelectedUpgrade { get; } = selectedUpgrade;

    public override bool IsReusable => true;
}
