namespace Vadu.Engine.World;

/// <summary>Asks the live colliders what lies along a ray or within a box.</summary>
public static class Physics
{
    private static readonly ProcessLocal<List<BoxCollider>> Live = new(() => []);

    internal static List<BoxCollider> Colliders => Live.Value;

    /// <summary>
    /// The nearest <typeparamref name="T"/> along a ray that is, or is attached to, a node with a collider. Colliders
    /// without one hide nothing; of two that are equally near, the older wins.
    /// </summary>
    public static T? Pick<T>(Ray ray, Layers layers = Layers.All)
        where T : class
    {
        T? picked = null;
        var nearest = float.MaxValue;
        foreach (var collider in Colliders)
        {
            if ((collider.Layer & layers) != 0
                && collider.Node.Get<T>() is { } candidate
                && collider.DistanceAlong(ray) is { } distance
                && distance < nearest)
            {
                (picked, nearest) = (candidate, distance);
            }
        }

        return picked;
    }

    /// <summary>Replaces the list's content with the colliders whose bounds touch the box.</summary>
    public static void Overlap(Bounds box, List<BoxCollider> found, Layers layers = Layers.All)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if ((collider.Layer & layers) != 0 && collider.WorldBounds.Intersects(box))
                found.Add(collider);
        }
    }
}
