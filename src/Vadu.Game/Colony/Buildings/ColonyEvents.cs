namespace Vadu.Game.Colony.Buildings;

/// <summary>The player chose a building in the shop and is about to place it.</summary>
public sealed record PurchaseBuildingClickedEvent(string buildingNameId);

/// <summary>The placement of a new building began or ended.</summary>
public sealed record UserPlacingBuildingEvent(bool isPlacing);

/// <summary>The construction of a copy of the kind <paramref name="buildingId"/> began.</summary>
public sealed record BuyBuildingEvent(string buildingId, bool isFirst);

/// <summary>A new building stands on the grid.</summary>
public sealed record NewBuildingAddedEvent;

/// <summary>How many kinds of building can be bought or placed now.</summary>
public sealed record UpdateBuildingAmountEvent(int avalibleBuildingsAmmount);

/// <summary>A kind of building became buyable.</summary>
public sealed record BuildingUnlockedEvent(string buildingName);
