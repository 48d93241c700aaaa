namespace Vadu.Game.ColonyScreens.Upgrades;

/// <summary>On a building's bus: its menu was shown or hidden. While it is open, levels claim themselves.</summary>
public sealed record UpgradesMenuOpenedEvent(bool isOpen);
