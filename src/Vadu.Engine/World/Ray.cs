using Vadu.Engine.Scenes;

namespace Vadu.Engine.World;

/// <summary>A half-line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-6f;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at that height; null when it never does.</summary>
    public Vector3? OnGround(float height = 0) =>
        DistanceTo(new Plane(Vector3.UnitY, -height)) is { } distance ? PointAt(distance) with { Y = height } : null;

    public float? DistanceTo(Plane plane)
    {
        var slope = Plane.DotNormal(plane, Direction);
        var distance = -Plane.DotCoordinate(plane, Origin) / slope;
        return MathF.Abs(slope) > Parallel && distance >= 0 ? distance : null;
    }

    /// <summary>How far the ray goes until it enters the box: 0 from inside, null when it misses.</summary>
    public float? DistanceTo(Bounds box)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (MathF.Abs(Direction[axis]) < Parallel)
            {
                if (toMin > 0 || toMax < 0)
                    return null;
                continue;
            }

            var (first, second) = (toMin / Direction[axis], toMax / Direction[axis]);
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }

        return enter <= leave ? enter : null;
    }

    /// <summary>How far the ray goes to the nearest triangle, from either side; null when it misses.</summary>
    public float? DistanceTo(Mesh mesh)
    {
        // A ray that misses the box around the triangles misses them all, and most rays miss most meshes.
        if (DistanceTo(mesh.Bounds) is null)
            return null;

        float? nearest = null;
        var corners = mesh.Vertices;
        for (var left = mesh.Indices; left is [var a, var b, var c, ..]; left = left[3..])
        {
            var distance = DistanceTo(corners[a].Position, corners[b].Position, corners[c].Position);
            if (nearest is null || distance < nearest)
                nearest = distance;
        }

        return nearest;
    }

    /// <summary>The ray in a node's own space; null when the node is scaled to nothing.</summary>
    public Ray? Within(Node node) => Matrix4x4.Invert(node.WorldMatrix, out var toLocal) ? Transformed(toLocal) : null;

    public Ray Transformed(in Matrix4x4 transform) =>
        new(Vector3.Transform(Origin, transform), Vector3.TransformNormal(Direction, transform));

    private float? DistanceTo(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (DistanceTo(new Plane(normal, -Vector3.Dot(normal, a))) is not { } distance)
            return null;

        var point = PointAt(distance);
        return IsInside(a, b) && IsInside(b, c) && IsInside(c, a) ? distance : null;

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }
}
