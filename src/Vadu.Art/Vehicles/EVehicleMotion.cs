namespace Vadu.Art.Vehicles;

/// <summary>What a vehicle is seen to do.</summary>
public enum EVehicleMotion
{
    Parked,

    /// <summary>A rover drives, a drone flies.</summary>
    Travelling,

    /// <summary>A rover drills, a drone scans.</summary>
    Working,
}
