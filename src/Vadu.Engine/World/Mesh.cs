namespace Vadu.Engine.World;

/// <summary>Painted triangles that never change. Nodes that share a mesh and a material are drawn in one go.</summary>
public sealed class Mesh
{
    private static int _lastId;

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(Vertex[] vertices, int[] indices, int opaqueIndexCount)
    {
        _vertices = vertices;
        _indices = indices;
        OpaqueIndexCount = opaqueIndexCount;

        var first = vertices.FirstOrDefault().Position;
        Bounds = vertices.Aggregate(new Bounds(first, first), (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three to a triangle: first the opaque triangles, then those that can be seen through.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int OpaqueIndexCount { get; }

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }

    internal int Id { get; } = Interlocked.Increment(ref _lastId);
}
