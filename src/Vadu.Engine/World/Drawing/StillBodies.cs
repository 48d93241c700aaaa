using System.Runtime.InteropServices;

namespace Vadu.Engine.World.Drawing;

/// <summary>
/// The opaque things that are as they were. They are kept from frame to frame: a node's body comes when the node
/// settles, and goes when the node stirs, is switched off or is no longer drawn. A renderer keeps their picture and
/// their shadows.
/// </summary>
public sealed class StillBodies
{
    // Shared by all, so that no two sets of bodies ever have the same stamp.
    private static long _lastStamp;

    private readonly List<Kept> _bodies = [];
    private readonly List<Visual> _stirred = [];
    private readonly DrawQueue _queue = new();
    private long _looks = Looks.Changes;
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

    /// <summary>Whether the node's body is kept here just as it is now; if so, this capture draws it.</summary>
    internal bool Keeps(MeshNode node, in Body body, long capture)
    {
        if (node.Kept.In != this)
            return false;

        ref var kept = ref CollectionsMarshal.AsSpan(_bodies)[node.Kept.Place];
        if (kept.Body != body || kept.MaterialState != body.Material.State)
            return false;

        kept.Capture = capture;
        Settle(node, body);
        return true;
    }

    /// <param name="owner">Null for a body that is kept until the next clearing.</param>
    internal void Add(in Body body, MeshNode? owner, long capture)
    {
        if (owner is not null)
        {
            // Where two frames gather the same scenes, a node is kept by the last one that drew it.
            owner.Kept.In?.Remove(owner);
            owner.Kept = (this, _bodies.Count);
            Settle(owner, body);
        }

        _bodies.Add(new Kept(body, body.Material.State, owner, capture));
        Restamp();
    }

    internal void Remove(MeshNode node)
    {
        if (node.Kept.In != this)
            return;

        _bodies[node.Kept.Place] = default;
        (node.Kept, node.SettledIn) = ((null, -1), null);
        _gaps++;
        Restamp();
    }

    /// <summary>Has a settled visual drawn again in the next capture, which may find it changed.</summary>
    internal void Stir(Visual visual)
    {
        if (visual.SettledIn != this)
            return;

        visual.SettledIn = null;
        _stirred.Add(visual);
    }

    internal void Clear()
    {
        foreach (var kept in _bodies)
        {
            if (kept.Owner is { } owner)
                (owner.Kept, owner.SettledIn) = ((null, -1), null);
        }

        if (_bodies.Count > 0)
            Restamp();
        _bodies.Clear();
        _stirred.Clear();
        _gaps = 0;
    }

    /// <summary>Before a capture: stirs the nodes whose material has changed since it was kept.</summary>
    internal void Open()
    {
        if (_looks == Looks.Changes)
            return;

        _looks = Looks.Changes;
        foreach (ref var kept in CollectionsMarshal.AsSpan(_bodies))
        {
            if (kept.Owner is { } owner && kept.MaterialState != kept.Body.Material.State)
                Stir(owner);
        }
    }

    /// <summary>
    /// After a capture: lets go of the bodies of stirred nodes that it did not draw, and closes the gaps that removed
    /// bodies left, keeping the order.
    /// </summary>
    internal void Close(long capture)
    {
        foreach (var visual in _stirred)
        {
            if (visual is MeshNode node && node.Kept.In == this && _bodies[node.Kept.Place].Capture != capture)
            {
                Remove(node);
            }
        }

        _stirred.Clear();
        if (_gaps == 0)
            return;

        var bodies = CollectionsMarshal.AsSpan(_bodies);
        var count = 0;
        for (var i = 0; i < bodies.Length; i++)
        {
            if (bodies[i].Body.Mesh is null)
                continue;

            if (count < i)
            {
                bodies[count] = bodies[i];
                bodies[count].Owner?.Kept = (this, count);
            }

            count++;
        }

        _bodies.RemoveRange(count, _bodies.Count - count);
        _gaps = 0;
    }

    /// <summary>A body with faces that can be seen through is drawn again in every frame, to add those faces.</summary>
    private void Settle(MeshNode node, in Body body) =>
        node.SettledIn = body.Mesh.OpaqueIndexCount == body.Mesh.Indices.Length ? this : null;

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
    /// <param name="capture">The last capture that drew it.</param>
    private struct Kept(Body body, long materialState, MeshNode? owner, long capture)
    {
        public Body Body = body;
        public long MaterialState = materialState;
        public MeshNode? Owner = owner;
        public long Capture = capture;
    }
}
