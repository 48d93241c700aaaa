using System.Runtime.InteropServices;

namespace Vadu.Engine.World.Drawing;

/// <summary>
/// The opaque things that are as they were. They are kept from frame to frame, and each comes or goes only when it
/// settles, stirs or stops being drawn. A renderer keeps their picture and their shadows.
/// </summary>
public sealed class StillBodies
{
    // Shared by all, so that no two sets of bodies ever have the same stamp.
    private static long _lastStamp;

    private readonly List<Kept> _bodies = [];
    private readonly DrawQueue _queue = new();
    private int _gaps;

    /// <summary>
    /// Changes whenever any of them does, or one comes or goes. It never comes back to a former value, nor takes one
    /// that another set of bodies has had, except that all empty sets start at 0.
    /// </summary>
    public long Stamp { get; private set; }

    public int Count => _bodies.Count - _gaps;

    /// <summary>Those that a projection puts within a box. The queue holds until the next call.</summary>
    public DrawQueue Within(Bounds box, in Matrix4x4 projection) => Select(box, projection, castersOnly: false);

    /// <summary>Those that shade the area of a light's projection. The queue holds until the next call.</summary>
    public DrawQueue Casters(in Matrix4x4 projection) => Select(WorldFrame.Seen, projection, castersOnly: true);

    /// <summary>Whether the node's body is kept here just as it is now. If so, it is kept through this capture.</summary>
    internal bool Keeps(MeshNode node, in Body body, long capture)
    {
        if (node.Kept.In != this)
            return false;

        ref var kept = ref CollectionsMarshal.AsSpan(_bodies)[node.Kept.Place];
        if (kept.Body != body || kept.MaterialState != body.Material.State)
            return false;

        kept.Capture = capture;
        return true;
    }

    /// <param name="owner">Null for a body that is kept until the next clearing; a node's body, only until the
    /// first capture that does not keep it again.</param>
    internal void Add(in Body body, MeshNode? owner, long capture)
    {
        owner?.Kept = (this, _bodies.Count);
        _bodies.Add(new Kept(body, body.Material.State, owner, capture));
        Restamp();
    }

    internal void Remove(MeshNode node)
    {
        if (node.Kept.In != this)
            return;

        _bodies[node.Kept.Place] = default;
        node.Kept = (null, -1);
        _gaps++;
        Restamp();
    }

    internal void Clear()
    {
        foreach (var kept in _bodies)
            kept.Owner?.Kept = (null, -1);
        if (_bodies.Count > 0)
            Restamp();
        _bodies.Clear();
        _gaps = 0;
    }

    /// <summary>
    /// Ends a capture: lets go of the nodes' bodies that it did not keep, for those nodes were not drawn, and closes
    /// the gaps, keeping the order.
    /// </summary>
    internal void Close(long capture)
    {
        var bodies = CollectionsMarshal.AsSpan(_bodies);
        var count = 0;
        for (var i = 0; i < bodies.Length; i++)
        {
            ref var kept = ref bodies[i];
            if (kept.Body.Mesh is null)
                continue;

            if (kept.Owner is { } owner && kept.Capture != capture)
            {
                owner.Kept = (null, -1);
                Restamp();
                continue;
            }

            if (count < i)
            {
                kept.Owner?.Kept = (this, count);
                bodies[count] = kept;
            }

            count++;
        }

        _bodies.RemoveRange(count, _bodies.Count - count);
        _gaps = 0;
    }

    private void Restamp() => Stamp = Interlocked.Increment(ref _lastStamp);

    private DrawQueue Select(Bounds box, in Matrix4x4 projection, bool castersOnly)
    {
        _queue.Clear();
        foreach (ref var kept in CollectionsMarshal.AsSpan(_bodies))
        {
            ref var body = ref kept.Body;
            if (body.Mesh is not null
                && (body.BlocksSun || !castersOnly)
                && body.Mesh.Bounds.Transformed(body.Transform * projection).Intersects(box))
            {
                _queue.Add(body.OpaqueRank, body.Mesh, body.Material, Faces.Opaque, body.Instance);
            }
        }

        _queue.Sort();
        return _queue;
    }

    /// <param name="materialState">What the material was when the body was kept; it may change in place.</param>
    /// <param name="capture">The last capture that kept it.</param>
    private struct Kept(Body body, long materialState, MeshNode? owner, long capture)
    {
        public Body Body = body;
        public long MaterialState = materialState;
        public MeshNode? Owner = owner;
        public long Capture = capture;
    }
}
