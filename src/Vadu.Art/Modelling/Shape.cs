using Vadu.Engine.World;

namespace Vadu.Art.Modelling;

/// <summary>
/// A piece of a model, from the <see cref="Kit"/>. It never changes: every operation gives a new shape, and
/// <c>+</c> joins two.
/// </summary>
public sealed partial class Shape
{
    private const float Sliver = 1e-10f;

    private readonly Face[] _faces;

    internal Shape(IEnumerable<Face> faces) => _faces = [.. faces.Where(face => face.Area.LengthSquared() > Sliver)];

    private Shape(Face[] faces) => _faces = faces;

    /// <summary>No shape, for a part that only some variants have.</summary>
    public static Shape None { get; } = new([]);

    /// <summary>The box around the shape, which must have a face.</summary>
    public Bounds Bounds => _faces.SelectMany(face => face.Corners)
        .Aggregate(Bounds.Around(_faces[0].Center, default), (box, corner) => box.Including(corner.Position));

    public static Shape operator +(Shape a, Shape b) => Group(a, b);

    public static Shape Group(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(s => s._faces).ToArray());

    public Shape Painted(Paint paint) => Map(face => face with { Paint = paint });

    /// <summary>Paints each face by its centre and the way it faces. Null leaves a face as it is.</summary>
    public Shape Painted(Func<Vector3, Vector3, Paint?> choose) =>
        Map(face => face with { Paint = choose(face.Center, face.Normal) ?? face.Paint });

    /// <summary>Paints the faces that look upwards.</summary>
    public Shape Topped(Paint paint) => Painted((_, normal) => normal.Y > 0.95f ? paint : null);

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public Shape Mottled(float amount = 0.04f, int seed = 0)
    {
        var random = new Random(seed);
        return Map(face =>
        {
            var factor = 1 + (random.NextSingle() * 2 - 1) * amount;
            var color = face.Paint.Color * new Color(factor, factor, factor);
            return face with { Paint = face.Paint with { Color = color } };
        });
    }

    /// <summary>Shades every face flat, so that a round shape shows its facets.</summary>
    public Shape Faceted() => Map(face => face.Flattened());

    /// <summary>Shades smoothly across the edges at which faces meet at less than the angle.</summary>
    public Shape Smoothed(float degrees = 50)
    {
        var limit = MathF.Cos(float.DegreesToRadians(degrees));
        var areas = _faces
            .SelectMany(face => face.Corners.Select(corner => (Place: Place(corner), face.Area)))
            .ToLookup(touch => touch.Place, touch => touch.Area);
        return Map(face =>
        {
            var normal = face.Normal;
            return face.Map(corner => corner with
            {
                Normal = Vector3.Normalize(areas[Place(corner)]
                    .Where(area => Vector3.Dot(Vector3.Normalize(area), normal) >= limit)
                    .Aggregate(Vector3.Add)),
            });
        });

        static Vector3 Place(Corner corner) => Vector3.Round(corner.Position * 256);
    }

    /// <summary>Adds the back of every face, for a sail, a leaf or the inside of a bowl.</summary>
    public Shape TwoSided() =>
        this + Map(face => face.Reversed().Map(corner => corner with { Normal = -corner.Normal }));

    /// <summary>Keeps the faces whose centre passes the test, to open a dome or halve a ring.</summary>
    public Shape Where(Func<Vector3, bool> keep) => new(Array.FindAll(_faces, face => keep(face.Center)));

    /// <summary>Builds a mesh of its own. <see cref="Meshes"/> builds one that is shared.</summary>
    /// <param name="keepUndersides">
    /// Level faces that look down from the ground or above it are never seen, unless the model is tipped over.
    /// </param>
    public Mesh ToMesh(bool keepUndersides = false)
    {
        var mesh = new MeshBuilder();
        foreach (var face in _faces)
        {
            if (!keepUndersides && face.Normal.Y < -0.999f && face.Corners[0].Position.Y > -0.001f)
                continue;

            var corners = Array.ConvertAll(face.Corners, at => new Vertex(at.Position, at.Normal, face.Paint));
            for (var i = 2; i < corners.Length; i++)
                mesh.Triangle(corners[0], corners[i - 1], corners[i]);
        }

        return mesh.Build();
    }

    private Shape Map(Converter<Face, Face> change) => new(Array.ConvertAll(_faces, change));
}
