namespace Vadu.Engine.World;

/// <summary>An orthographic view: the point in its middle, the way it faces and half of its height.</summary>
public readonly record struct Viewpoint(Vector3 Focus, Quaternion Rotation, float OrthographicSize)
{
    /// <summary>How far the view reaches before and behind its focus.</summary>
    public const float Reach = 3000;

    /// <summary>Down by 37 degrees and turned by 45: +x runs up to the right, +z up to the left.</summary>
    public static Quaternion Diagonal { get; } =
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(45), float.DegreesToRadians(37), 0);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public static Viewpoint Lerp(Viewpoint from, Viewpoint to, float t) => new(
        Vector3.Lerp(from.Focus, to.Focus, t),
        from.Rotation == to.Rotation ? to.Rotation : Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.OrthographicSize, to.OrthographicSize, t));

    /// <summary>The view from that angle into which the points just fit.</summary>
    public static Viewpoint Framing(IEnumerable<Vector3> points, Quaternion rotation, float aspect)
    {
        var inverse = Quaternion.Conjugate(rotation);
        var seen = points.Select(point => Vector3.Transform(point, inverse)).DefaultIfEmpty().ToList();
        var box = seen.Aggregate(new Bounds(seen[0], seen[0]), (bounds, point) => bounds.Including(point));
        var size = MathF.Max(box.Extents.Y, box.Extents.X / aspect);
        return new Viewpoint(Vector3.Transform(box.Center, rotation), rotation, MathF.Max(size, 0.01f));
    }

    /// <summary>Takes the world to a cube from -1 to 1 that holds all that is seen.</summary>
    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreateTranslation(-Focus)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreateScale(1 / (OrthographicSize * aspect), 1 / OrthographicSize, 1 / Reach);
}
