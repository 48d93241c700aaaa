using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>On a building's bus: the menu points at a track, of which so many levels count.</summary>
public sealed record UpgradeSelectedEvent(BuildingUpgrades upgradeInfo, int numUpgrade, bool isMaxLevel);

/// <summary>On a building's bus: its stats may have changed.</summary>
public sealed record UpdateUpgradesImprovementsEvent;
