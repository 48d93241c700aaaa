using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Map;

/// <summary>Where things lie on the map: seven by seven sectors, with the colony on the origin.</summary>
public static class MapLayout
{
    public const float SectorSize = 240;
    public const float SiteRadius = 42;
    public const float ColonyRadius = 50;

    private const int Side = 7;
    private const float Reach = SectorSize * Side / 2;

    public static Bounds Area { get; } = new(new Vector3(-Reach, 0, -Reach), new Vector3(Reach, 0, Reach));

    public static Vector3 CentreOf(int sectorId) =>
        new Vector3(sectorId % Side - Side / 2, 0, sectorId / Side - Side / 2) * SectorSize;

    /// <summary>The place of one of a sector's sites, from the sector's centre.</summary>
    public static Vector3 SiteOffset(int sectorId, int index, int count)
    {
        // At home they stand left, right and behind, which leaves the colony in view.
        var centre = CentreOf(sectorId);
        if (centre == Vector3.Zero)
            return Towards(index switch { 0 => -45, 1 => 135, 2 => 45, _ => 225 }) * 106;

        // Next door they line the border, so as not to stand in front of those at home.
        var alongBorder = centre.X == 0 ? 78 : -12;
        var axis = centre.Length() > SectorSize ? 75 + Noise.Hash(sectorId, 0, seed: 31) * 120 : alongBorder;
        var bearing = axis + index * 360f / count;
        return Towards(bearing + Noise.Hash(sectorId, index, seed: 32) * 24)
            * (56 + Noise.Hash(sectorId, index, seed: 33) * 14);
    }

    /// <summary>
    /// Where a rover bound for the point sets out: just off the colony's square pad, whose corners reach further
    /// than its sides and are taken by the terraformer and the lander. Never beyond the point itself.
    /// </summary>
    public static Vector3 LeavingColony(Vector3 towards)
    {
        const float clearance = 14;
        var flat = towards with { Y = 0 };
        if (flat.LengthSquared() < 1)
            return Vector3.Zero;

        var direction = Vector3.Normalize(flat);
        var toEdge = MapColony.Extent.Size.X / 2 / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Z));
        return direction * MathF.Min(toEdge + clearance, flat.Length());
    }

    /// <summary>A unit step along the ground, in degrees from +z towards +x. The camera looks along 45.</summary>
    public static Vector3 Towards(float degrees) => new(float.SinPi(degrees / 180), 0, float.CosPi(degrees / 180));
}
