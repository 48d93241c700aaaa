using System.Reflection;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Buildings;

namespace Vadu.Testing;

/// <summary>
/// Which building the camera sees at a point of the screen: the nearest one that the ray through the point meets,
/// as the player sees it, not any one behind. It takes the buildings' triangles as they stand when it is made, so
/// make a new one after a building is built, moved or raised a level.
/// </summary>
public sealed class BuildingSight
{
    private static readonly PropertyInfo VisibilityOfCanvas = typeof(Canvas).GetProperty(
        "Visibility", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private const int RunLength = 16;

    private readonly List<Seen> _buildings = [];

    public BuildingSight(IEnumerable<BuildingView> buildings)
    {
        foreach (var building in buildings)
        {
            List<Vector3> triangles = [];
            foreach (var node in building.Model.GetAllBelow<MeshNode>())
            {
                var vertices = node.Mesh.Vertices;
                var indices = node.Mesh.Indices;
                foreach (var index in indices)
                    triangles.Add(Vector3.Transform(vertices[index].Position, node.WorldMatrix));
            }

            if (triangles.Count == 0)
                continue;

            // In runs of a few triangles, each in its own box: a mesh's triangles lie part by part, so most runs are
            // small, and a ray passes by most of them at the cost of a box.
            List<Run> runs = [];
            for (var start = 0; start < triangles.Count; start += RunLength * 3)
            {
                var end = Math.Min(start + RunLength * 3, triangles.Count);
                var (low, high) = Box(triangles, start, end);
                runs.Add(new Run(low, high, start, end));
            }

            var (min, max) = Box(triangles, 0, triangles.Count);
            _buildings.Add(new Seen(building, min, max, [.. triangles], [.. runs]));
        }
    }

    /// <summary>
    /// How much a marker shows, from 0 while it has faded under the screen UI or for want of room, to 1: what the
    /// player sees of it, whatever its content would show.
    /// </summary>
    public static float Visibility(WorldCanvas marker) => (float)VisibilityOfCanvas.GetValue(marker.Root)!;

    /// <summary>The building that the camera sees at a point of the screen, and how far along the ray.</summary>
    public (BuildingView Building, float Distance)? At(Camera camera, Vector2 point)
    {
        var ray = camera.ScreenToRay(point);
        (BuildingView, float)? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var seen in _buildings)
        {
            if (!Meets(ray, seen.Min, seen.Max, best))
                continue;

            var triangles = seen.Triangles;
            foreach (var run in seen.Runs)
            {
                if (!Meets(ray, run.Min, run.Max, best))
                    continue;

                for (var i = run.Start; i + 2 < run.End; i += 3)
                {
                    if (Distance(ray, triangles[i], triangles[i + 1], triangles[i + 2]) is { } distance &&
                        distance < best)
                    {
                        (best, nearest) = (distance, (seen.Building, distance));
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>Where a building lies on the screen: round every corner of its triangles.</summary>
    public Rect? OnScreen(Camera camera, BuildingView building)
    {
        foreach (var seen in _buildings)
        {
            if (seen.Building != building)
                continue;

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in seen.Triangles)
            {
                var point = camera.WorldToScreen(corner);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }

        return null;
    }

    /// <summary>
    /// Round where a building lies on the screen, more cheaply: round the corners of the box it fills in the world.
    /// </summary>
    public Rect? Around(Camera camera, BuildingView building)
    {
        foreach (var seen in _buildings)
        {
            if (seen.Building != building)
                continue;

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var point = camera.WorldToScreen(new Vector3(
                    (corner & 1) == 0 ? seen.Min.X : seen.Max.X,
                    (corner & 2) == 0 ? seen.Min.Y : seen.Max.Y,
                    (corner & 4) == 0 ? seen.Min.Z : seen.Max.Z));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }

        return null;
    }

    // Whether the ray meets the box nearer than a distance: the slabs of its three axes overlap along it.
    private static bool Meets(Ray ray, Vector3 min, Vector3 max, float within)
    {
        var (near, far) = (0f, within);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            if (MathF.Abs(direction) < 1e-9f)
            {
                if (origin < min[axis] || origin > max[axis])
                    return false;
                continue;
            }

            var (a, b) = ((min[axis] - origin) / direction, (max[axis] - origin) / direction);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
                return false;
        }

        return true;
    }

    // How far along the ray it meets a triangle, from either side; null where it passes by.
    private static float? Distance(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(ray.Direction, ac);
        var det = Vector3.Dot(ab, across);
        if (MathF.Abs(det) < 1e-6f)
            return null;

        var from = ray.Origin - a;
        var u = Vector3.Dot(from, across) / det;
        var back = Vector3.Cross(from, ab);
        var v = Vector3.Dot(ray.Direction, back) / det;
        if (u < 0 || v < 0 || u + v > 1)
            return null;

        var distance = Vector3.Dot(ac, back) / det;
        return distance >= 0 ? distance : null;
    }

    private static (Vector3 Min, Vector3 Max) Box(List<Vector3> corners, int start, int end)
    {
        var (min, max) = (corners[start], corners[start]);
        for (var i = start + 1; i < end; i++)
            (min, max) = (Vector3.Min(min, corners[i]), Vector3.Max(max, corners[i]));
        return (min, max);
    }

    private sealed record Seen(BuildingView Building, Vector3 Min, Vector3 Max, Vector3[] Triangles, Run[] Runs);

    private readonly record struct Run(Vector3 Min, Vector3 Max, int Start, int End);
}
