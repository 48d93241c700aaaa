namespace Vadu.Art.Buildings;

/// <summary>What a colonist does at a building.</summary>
public enum SpotActivity
{
    Idle,
    Work,
    Sleep,
    Jump,
    Eat,
}

/// <summary>A place where a colonist stops. It can be reached in a straight line from the nearest walkway.</summary>
/// <param name="Position">Where the feet are, seen from the footprint's corner.</param>
/// <param name="Facing">The level direction in which the colonist looks.</param>
public readonly record struct ActionSpot(Vector3 Position, Vector3 Facing, SpotActivity Activity);
