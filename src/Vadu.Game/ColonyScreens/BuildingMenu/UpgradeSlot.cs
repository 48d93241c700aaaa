namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>The card of a track that is never locked.</summary>
public sealed class UpgradeSlot(TrackOfBuilding track) : AUpgradeSlot(track);
