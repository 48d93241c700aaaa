namespace Vadu.Game.Colony.Grid;

/// <summary>Why a building may not stand somewhere.</summary>
public enum PlaceRefusal
{
    None,

    /// <summary>Another building stands on part of it.</summary>
    Taken,

    /// <summary>It is too big for the free tiles there, or would reach beyond the grid.</summary>
    NoRoom,

    /// <summary>It would touch no other building, so that no corridor could reach it.</summary>
    Apart,
}
