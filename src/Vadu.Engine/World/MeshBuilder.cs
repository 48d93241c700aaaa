/*
 * Turns faces and loose triangles into one mesh in which equal corners are stored once. Face
 * splits into calls of Triangle, which looks up an index for each corner and files the three as
 * opaque or translucent. Build copies what was gathered, opaque indices first.
 */
using System.Runtime.InteropServices;

namespace Vadu.Engine.World;

/// <summary>Gathers triangles into a mesh. A triangle shows the side from which its corners run clockwise.</summary>
public sealed class MeshBuilder
{
    private readonly Dictionary<Vertex, int> _places = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _opaque = [];
    private readonly List<int> _translucent = [];

    public MeshBuilder Triangle(Vertex a, Vertex b, Vertex c)
    {
        var indices = a.IsOpaque && b.IsOpaque && c.IsOpaque ? _opaque : _translucent;
        indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        return this;
    }

    /// <summary>Adds a flat, convex face.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        // The first three corners set the normal of the whole face, so they must not lie on one
        // line.
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var first = new Vertex(corners[0], normal, paint);
        // A fan around the first corner: four corners give 0-1-2 and 0-2-3.
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, new Vertex(corners[i - 1], normal, paint), new Vertex(corners[i], normal, paint));
        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _opaque, .. _translucent], _opaque.Count);

    private int IndexOf(Vertex vertex)
    {
        // The reference points into the dictionary, which must not change before the new index is
        // written.
        ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(_places, vertex, out var known);
        if (!known)
        {
            place = _vertices.Count;
            _vertices.Add(vertex);
        }

        return place;
    }
}
