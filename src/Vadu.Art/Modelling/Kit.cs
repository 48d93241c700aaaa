using Vadu.Engine.World;

namespace Vadu.Art.Modelling;

/// <summary>
/// The shapes that models are made of; import it with <c>using static</c>. A shape stands on y 0, centred on the
/// upright axis, unless it says otherwise. The camera sees a model's front (-z, on the right of the screen) and its
/// left side (-x), on which the sun shines.
/// </summary>
public static partial class Kit
{
    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Group(shapes);

    public static Shape Repeat(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <param name="bevel">Cuts the upright edges and those of the top.</param>
    /// <param name="taper">The size of the top as a share of the foot.</param>
    public static Shape Box(float width, float height, float depth, Paint paint, float bevel = 0, float taper = 1) =>
        Prism(Outline.Rectangle(width, depth, bevel, steps: 1), height, paint, bevel, taper);

    /// <summary>A box with round upright edges.</summary>
    public static Shape RoundBox(float width, float height, float depth, float radius, Paint paint, float bevel = 0) =>
        Prism(Outline.Rectangle(width, depth, radius, steps: 3), height, paint, bevel).Smoothed(33);

    /// <summary>Raises a ground plan of (x, z) points, which may run either way and be concave.</summary>
    public static Shape Prism(Vector2[] plan, float height, Paint paint, float bevel = 0, float taper = 1)
    {
        plan = Outline.Clockwise(plan);
        bevel = MathF.Min(bevel, height);
        var top = Array.ConvertAll(plan, point => point * taper);
        var cap = bevel > 0 ? Outline.Inset(top, bevel) : top;
        Vector3[][] rings = [Level(plan, 0), Level(top, height - bevel), Level(cap, height)];

        List<Face> faces = [];
        for (var ring = 1; ring < rings.Length; ring++)
        {
            var (below, above) = (rings[ring - 1], rings[ring]);
            for (int i = 0, last = plan.Length - 1; i < plan.Length; last = i++)
                faces.Add(Face.Flat(paint, below[last], below[i], above[i], above[last]));
        }

        foreach (var (a, b, c) in Outline.Triangles(plan))
        {
            faces.Add(Face.Flat(paint, rings[^1][a], rings[^1][b], rings[^1][c]));
            faces.Add(Face.Flat(paint, rings[0][c], rings[0][b], rings[0][a]));
        }

        return new Shape(faces);

        static Vector3[] Level(Vector2[] points, float y) => Array.ConvertAll(points, at => new Vector3(at.X, y, at.Y));
    }

    /// <summary>Gives depth, along z, to a silhouette of (x, y) points as seen from the front.</summary>
    /// <param name="bevel">Cuts the edges of the front.</param>
    public static Shape Extrude(Vector2[] silhouette, float depth, Paint paint, float bevel = 0) =>
        Prism(silhouette, depth, paint, bevel).Up(-depth / 2).Tilt(-90);

    /// <summary>A ramp that rises towards the back.</summary>
    public static Shape Wedge(float width, float height, float depth, Paint paint) =>
        Extrude([new(-depth / 2, 0), new(depth / 2, 0), new(depth / 2, height)], width, paint).Turn(-90);

    /// <summary>A solid with upright sides and a round top, running along z: a hangar, a corridor, a door.</summary>
    public static Shape Arch(float width, float height, float depth, Paint paint, float bevel = 0, int sides = 8) =>
        Extrude(Outline.Arch(width, height, sides), depth, paint, bevel).Smoothed(33);

    /// <summary>One convex face, seen from the side where its corners run clockwise.</summary>
    public static Shape Polygon(Paint paint, params Vector3[] corners) =>
        new(new List<Face> { Face.Flat(paint, corners) });

    /// <summary>A level rectangle without thickness: a marking on a deck or a roof. Lift it by 0.1 or more.</summary>
    public static Shape Plate(float width, float depth, Paint paint)
    {
        var (x, z) = (width / 2, depth / 2);
        return Polygon(paint, new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
    }

    /// <summary>An upright rectangle without thickness that faces the front: a window or a sign on a wall.</summary>
    public static Shape Panel(float width, float height, Paint paint) =>
        Plate(width, height, paint).Tilt(-90).Up(height / 2);
}
