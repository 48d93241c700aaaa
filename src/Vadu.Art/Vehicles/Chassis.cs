using Vadu.Art.Modelling;

namespace Vadu.Art.Vehicles;

/// <summary>The drawing of one kind of vehicle. It stands on y 0 with its nose to the front (-z).</summary>
/// <param name="Flies">Whether it is a drone.</param>
internal sealed record Chassis(bool Flies)
{
    public required Shape[] Body { get; init; }

    public required Spinner[] Spinners { get; init; }

    /// <summary>For each of the hangar's tracks, all that it has added at a level from 1 up.</summary>
    public required Func<int, Shape>[] Tracks { get; init; }

    /// <summary>Where the drill meets the ground, or the scanner's beam leaves.</summary>
    public Vector3 Tool { get; init; }
}

internal enum ESpinner
{
    Wheel,
    Drill,
    Rotor,
    Lookout,
}

/// <summary>A part that turns about an axis through its own origin.</summary>
internal sealed record Spinner(ESpinner Kind, Shape Shape, Vector3 Position, Vector3 Axis)
{
    public static Spinner Lookout(Shape shape, Vector3 position) =>
        new(ESpinner.Lookout, shape, position, Vector3.UnitY);

    /// <summary>One on each side.</summary>
    public IEnumerable<Spinner> Paired() => [this, this with { Position = Position with { X = -Position.X } }];
}
