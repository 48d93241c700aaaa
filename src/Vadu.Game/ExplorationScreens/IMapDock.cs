namespace Vadu.Game.ExplorationScreens;

/// <summary>A popup that docks at the right of the map, where the HUD's buttons make way for it.</summary>
internal interface IMapDock;
