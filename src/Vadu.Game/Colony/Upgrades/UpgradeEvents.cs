namespace Vadu.Game.Colony.Upgrades;

/// <summary>Command on a building's bus: buy the track's next level.</summary>
public sealed record StartUpgradeEvent(string UpgradeId);

/// <summary>Command on a building's bus: pay gems for the remaining seconds and claim the level.</summary>
public sealed record SpeedupUpgradeEvent(string UpgradeId, int RemainingSeconds);

/// <summary>Command on a building's bus: claim the level under way.</summary>
public sealed record FinishUpgradeEvent(string UpgradeId);

/// <summary>On a building's bus: a level of the track was bought or claimed.</summary>
public sealed record UpgradeDataChangedEvent(UpgradeProgression UpgradeProgression);

/// <summary>Between a building's views: show or hide the look of the track's next level.</summary>
public sealed record ToggleUpgradePreviewEvent(UpgradeProgression UpgradeProgression, bool isFocusingUpgrade);

/// <summary>Between a building's views: stop previewing any level.</summary>
public sealed record ResetUpgradePreviewEvent;

/// <summary>On a building's bus and the global one: the player bought the level after the given one.</summary>
public sealed record BuildingUpgradedEvent(string upgradeId, int upgradeLevel, string buildingNameId);
