using Vadu.Engine.Scenes;

namespace Vadu.Engine.World;

/// <summary>Gives its node a body that rays hit and boxes overlap; see <see cref="Physics"/>.</summary>
public sealed class BoxCollider(Bounds box, Layers layer = Layers.Default) : Behaviour
{
    public BoxCollider(Vector3 center, Vector3 size, Layers layer = Layers.Default)
        : this(Bounds.Around(center, size), layer)
    {
    }

    /// <summary>In the node's own space.</summary>
    public Bounds Box { get; set; } = box;

    public Layers Layer { get; set; } = layer;

    /// <summary>The meshes that the box stands for. A ray that misses them all hits it only as a last resort.</summary>
    public Node? Silhouette { get; init; }

    public Bounds WorldBounds => Box.Transformed(Node.WorldMatrix);

    /// <summary>How far along the ray the first of its meshes is hit; null when it misses them, or has none.</summary>
    public float? DistanceToSilhouette(Ray ray) =>
        Silhouette?.GetAllBelow<MeshNode>().Min(part => ray.Within(part)?.DistanceTo(part.Mesh));

    internal float? DistanceAlong(Ray ray)
    {
        var toBox = ray.Within(Node)?.DistanceTo(Box);
        if (toBox is null || Silhouette is null)
            return toBox;

        return DistanceToSilhouette(ray) ?? toBox + Viewpoint.Reach * 2;
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
