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

    public Bounds WorldBounds => Box.Transformed(Node.WorldMatrix);

    internal float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal) ? ray.Transformed(toLocal).DistanceTo(Box) : null;

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
