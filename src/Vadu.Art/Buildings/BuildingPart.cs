namespace Vadu.Art.Buildings;

/// <summary>The parts of a model that are there for a view to move, or to hang something on.</summary>
public enum BuildingPart
{
    /// <summary>The lander's rocket. Its origin is between its feet.</summary>
    Rocket,

    /// <summary>The terraformer's tip, from which the beam leaves.</summary>
    Emitter,

    /// <summary>An empty node on which a hangar's vehicle stands, its nose to the front (-z).</summary>
    Parking,

    /// <summary>The warehouse's robot, which runs on a rail along x.</summary>
    RobotArm,

    /// <summary>The first of the warehouse's three drawers that slide out, towards -z.</summary>
    CommonDrawer,

    RareDrawer,

    ExtraordinaryDrawer,
}
