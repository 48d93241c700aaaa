using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>One upgrade track of one building: its definition and its record.</summary>
public sealed record TrackOfBuilding(BuildingController Building, BuildingUpgrades Info, UpgradeProgression Record)
{
    public UpgradeRules Rules { get; } = new(Building);

    public string Id => Record.upgradeId;

    public int Levels => Info.upgradelevels.Count;

    public bool IsMaxLevel => Record.AppliedLevels >= Levels;

    public UpgradeStatus Status => Building.GetUpgradeStatus(Id);

    /// <summary>Has the building show, or stop showing, what the next level looks like.</summary>
    public void Preview(bool isOn) =>
        Building.buildingEventDispatcher.Raise(new ToggleUpgradePreviewEvent(Record, isOn));
}
