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

    public Ray Transformed(in Matrix4x4 transform) =>
        new(Vector3.Transform(Origin, transform), Vector3.TransformNormal(Direction, transform));
}
