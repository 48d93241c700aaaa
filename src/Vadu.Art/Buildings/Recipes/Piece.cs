using Vadu.Art.Modelling;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>A part of a building that is a node of its own, because it moves about its origin or has a name.</summary>
internal sealed record Piece(Shape Shape, Vector3 Position, Movement? Movement = null)
{
    public BuildingPart? Name { get; init; }

    /// <summary>The pieces that ride on this one.</summary>
    public Piece[] Children { get; init; } = [];

    /// <summary>The upgrade track whose parts ride on this piece, and are placed from its origin.</summary>
    public int? Track { get; init; }

    /// <summary>A moving shadow is drawn anew in every frame, so only large pieces should have one.</summary>
    public bool CastsShadow { get; init; }

    /// <summary>How far a piece without a movement is turned, in degrees.</summary>
    public float Yaw { get; init; }

    public static Piece Parking(float x, float y, float z, float yaw = 0) =>
        new(Shape.None, new Vector3(x, y, z)) { Name = BuildingPart.Parking, Yaw = yaw };
}
