namespace Vadu.Art.Buildings;

/// <summary>The cells that a building covers, along x and z, and the measures that all decks share.</summary>
public readonly record struct Footprint(int Width, int Depth)
{
    public const float Cell = 50;

    /// <summary>From the footprint's edge to the deck's. A corridor spans twice this.</summary>
    public const float DeckInset = 2;

    /// <summary>The top of the deck, on which colonists walk.</summary>
    public const float WalkwayHeight = 3;

    /// <summary>From the footprint's edge to the middle of the walkway, which runs all round the deck.</summary>
    public const float WalkwayInset = 5;

    public const float WalkwayWidth = 6;

    public Vector3 Size => new(Width * Cell, 0, Depth * Cell);

    /// <summary>The middle of the deck's top, seen from the footprint's corner.</summary>
    public Vector3 Center => Size / 2 + Vector3.UnitY * WalkwayHeight;

    /// <summary>The size of what the walkway encloses.</summary>
    public Vector3 Yard => Size - new Vector3(2, 0, 2) * (WalkwayInset + WalkwayWidth / 2);
}
