namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>The searched materials have changed, and the map should show where they are.</summary>
public sealed record ApplyMaterialSearchEvent;
