namespace Vadu.Game.Colony.Grid;

/// <summary>What a tile can be used for.</summary>
public enum TileState
{
    /// <summary>Only ever set by the grid's view: no use for the building in hand.</summary>
    Bloqued = 0,

    Filled = 1,

    /// <summary>Free, but no building touches it.</summary>
    NotFillable = 2,

    /// <summary>Free and beside a building.</summary>
    Fillable = 3,
}

/// <summary>One tile of the grid.</summary>
public sealed class GridTileInfo(int id, GridPoint tilePos)
{
    public const int NoBuilding = -1;

    public int id { get; } = id;

    public GridPoint tilePos { get; } = tilePos;

    public TileState tileState { get; set; } = TileState.NotFillable;

    public int buildingId { get; set; } = NoBuilding;

    public bool IsFree => tileState is TileState.NotFillable or TileState.Fillable;
}
