using System.Runtime.InteropServices;

namespace Vadu.Engine.World.Drawing;

/// <summary>One placing of a mesh, as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 Transform, Vector4 Tint);

/// <summary>Which triangles of a mesh a batch draws.</summary>
public enum Faces
{
    Opaque,
    Translucent,

    /// <summary>All of a solid that is seen through; only its nearest surface shows.</summary>
    Ghost,
    All,
}

/// <summary>A run of instances that one call draws.</summary>
public readonly record struct Batch(Mesh Mesh, Material Material, Faces Faces, int First, int Count);

/// <summary>Sorts the meshes of one pass and joins neighbours that look alike into batches.</summary>
public sealed class DrawQueue
{
    private readonly List<(Mesh Mesh, Material Material, Faces Faces, Instance Instance)> _items = [];
    private readonly List<(long Key, int Item)> _order = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _batches = [];

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _items.Clear();
        _order.Clear();
        _instances.Clear();
        _batches.Clear();
    }

    /// <param name="rank">Lower ranks are drawn first.</param>
    internal void Add(int rank, Mesh mesh, Material material, Faces faces, in Instance instance)
    {
        _order.Add(((long)rank << 32 | (uint)(material.Id << 18 | mesh.Id & 0x3FFFF), _items.Count));
        _items.Add((mesh, material, faces, instance));
    }

    internal void Sort()
    {
        _order.Sort();
        var items = CollectionsMarshal.AsSpan(_items);
        foreach (var (_, index) in _order)
        {
            ref var item = ref items[index];
            if (_batches is [.., var last]
                && last.Mesh == item.Mesh && last.Material == item.Material && last.Faces == item.Faces)
                _batches[^1] = last with { Count = last.Count + 1 };
            else
                _batches.Add(new Batch(item.Mesh, item.Material, item.Faces, _instances.Count, 1));
            _instances.Add(item.Instance);
        }
    }
}
