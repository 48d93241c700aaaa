namespace Vadu.Game.Colony.Buildings;

/// <summary>Command on a building's bus: move what was produced into the wallet.</summary>
public sealed record CollectBuildingProductionEvent;

/// <summary>Command on a building's bus: pay gems to end the construction timer.</summary>
public sealed record SpeedUpBuildingTimerEvent;

/// <summary>Command on a building's bus: claim the finished construction.</summary>
public sealed record FinishBuildingEvent;

/// <summary>On a building's bus: its record, its tile or its crafts changed.</summary>
public sealed record BuildingDataChangedEvent;

/// <summary>On a building's bus: construction began.</summary>
public sealed record BuildingStartedEvent;

/// <summary>On a building's bus: it is built.</summary>
public sealed record BuildingFinishedEvent;

/// <summary>On a building's bus: the controller is gone and its views should go too.</summary>
public sealed record BuildingDisposedEvent;

/// <summary>Between a building's views: the construction timer reached its end.</summary>
public sealed record BuildingConstructionEndedEvent;
