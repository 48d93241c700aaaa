using Vadu.Art.Buildings;

namespace Vadu.Game.ColonyScreens.Paths;

/// <summary>The line along which colonists walk round a deck, seen from the footprint's corner.</summary>
internal readonly struct Walkway(Footprint footprint)
{
    private const float Near = Footprint.WalkwayInset;

    private Vector3 Far => footprint.Size - new Vector3(Near);

    /// <summary>The first is the one nearest to the camera.</summary>
    public Vector3[] Corners => [At(Near, Near), At(Far.X, Near), At(Far.X, Far.Z), At(Near, Far.Z)];

    /// <summary>The middle of each tile edge of the outline, on the ground.</summary>
    public IEnumerable<Vector3> Doorways
    {
        get
        {
            var size = footprint.Size;
            return Middles(footprint.Width).SelectMany(x => new Vector3[] { new(x, 0, 0), new(x, 0, size.Z) })
                .Concat(Middles(footprint.Depth).SelectMany(z => new Vector3[] { new(0, 0, z), new(size.X, 0, z) }));

            static IEnumerable<float> Middles(int cells) =>
                Enumerable.Range(0, cells).Select(cell => (cell + 0.5f) * Footprint.Cell);
        }
    }

    /// <summary>On the two sides that the camera sees, clear of the doorways and well apart.</summary>
    public Vector3[] TradeSpots => [At(Near - 1, 14), At(Far.X - 9, Near - 1), At(Near - 1, Far.Z - 34)];

    public Vector3 NearestTo(Vector3 point)
    {
        var (x, z) = (Math.Clamp(point.X, Near, Far.X), Math.Clamp(point.Z, Near, Far.Z));
        Vector3[] onEachSide = [At(x, Near), At(Near, z), At(x, Far.Z), At(Far.X, z)];
        return onEachSide.MinBy(candidate => Vector3.DistanceSquared(candidate, point));
    }

    /// <summary>Sorts points of the walkway into the order in which one passes them.</summary>
    public float BearingOf(Vector3 point) => MathF.Atan2(point.Z - footprint.Center.Z, point.X - footprint.Center.X);

    private static Vector3 At(float x, float z) => new(x, Footprint.WalkwayHeight, z);
}
