using Vadu.Game.Colony.Buildings;
using Vadu.Game.ColonyScreens.Buildings;

namespace Vadu.Game.ColonyScreens.EditMode;

/// <summary>Command on the edit-mode bus: begin, with nothing picked up.</summary>
public sealed record EnterEditModeNoSelection;

/// <summary>Command on the edit-mode bus: pick this building up, beginning edit mode if need be.</summary>
public sealed record SelectBuildingToBeMovedEvent(BuildingView view);

/// <summary>Command on the edit-mode bus: keep the new layout or restore the old one, and end.</summary>
public sealed record ExitBuildingEditModeEvent(bool save);

/// <summary>On the edit-mode bus: edit mode began.</summary>
public sealed record EnterBuildingEditModeEvent(bool BuildingSelected);

/// <summary>On the edit-mode bus: the first building was picked up.</summary>
public sealed record ShowGridTilesForEditMode;

/// <summary>On the edit-mode bus: the grid was rebuilt without this building, which is in hand.</summary>
public sealed record RefreshTileStatusEvent(BuildingController buildingController);

/// <summary>On the edit-mode bus: after a move, these buildings are cut off from the lander.</summary>
public sealed record UpdateIsolatedBuildingsUIEvent(IReadOnlyList<BuildingView> invalidBuildings);

/// <summary>On the edit-mode bus: whether the bubbles and markers over buildings are to be seen.</summary>
public sealed record ToggleWorldUIEvent(bool show);
