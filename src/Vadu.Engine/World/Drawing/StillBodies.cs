using System.Runtime.InteropServices;

namespace Vadu.Engine.World.Drawing;

/// <summary>The opaque things that are as they were. A renderer keeps their picture and their shadows.</summary>
public sealed class StillBodies
{
    private readonly List<Body> _bodies = [];
    private readonly DrawQueue _queue = new();

    /// <summary>Changes whenever any of them does, or one comes or goes.</summary>
    public long Stamp { get; private set; }

    public int Count => _bodies.Count;

    /// <summary>Those that a projection puts within a box. The queue holds until the next call.</summary>
    public DrawQueue Within(Bounds box, in Matrix4x4 projection) => Select(box, projection, castersOnly: false);

    /// <summary>Those that shade the area of a light's projection. The queue holds until the next call.</summary>
    public DrawQueue Casters(in Matrix4x4 projection) => Select(WorldFrame.Seen, projection, castersOnly: true);

    internal void Clear()
    {
        _bodies.Clear();
        Stamp = 0;
    }

    internal void Add(in Body body, int state)
    {
        _bodies.Add(body);
        Stamp += state;
    }

    private DrawQueue Select(Bounds box, in Matrix4x4 projection, bool castersOnly)
    {
        _queue.Clear();
        foreach (ref var body in CollectionsMarshal.AsSpan(_bodies))
        {
            if ((body.BlocksSun || !castersOnly)
                && body.Mesh.Bounds.Transformed(body.Transform * projection).Intersects(box))
            {
                _queue.Add(body.OpaqueRank, body.Mesh, body.Material, Faces.Opaque, body.Instance);
            }
        }

        _queue.Sort();
        return _queue;
    }
}
