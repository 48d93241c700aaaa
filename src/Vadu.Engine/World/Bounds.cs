namespace Vadu.Engine.World;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Clamp(point) == point;

    /// <summary>The point of the box that is nearest to the given one.</summary>
    public Vector3 Clamp(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 transform)
    {
        var center = Vector3.Transform(Center, transform);
        var half = Extents;
        var reach = Vector4.Abs(transform.X) * half.X
            + Vector4.Abs(transform.Y) * half.Y
            + Vector4.Abs(transform.Z) * half.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
