namespace Vadu.Art.Modelling;

/// <summary>Closed figures in a plane, for <see cref="Kit.Prism"/> and <see cref="Kit.Extrude"/>.</summary>
public static class Outline
{
    /// <summary>A centred rectangle whose corners are cut, in one step, or rounded, in several.</summary>
    public static Vector2[] Rectangle(float width, float height, float corner = 0, int steps = 3)
    {
        corner = MathF.Min(corner, MathF.Min(width, height) / 2);
        var inner = new Vector2(width / 2 - corner, height / 2 - corner);
        Vector2[] quadrants = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        return
        [
            .. quadrants
                .SelectMany((quadrant, turn) => Enumerable.Range(0, steps + 1)
                    .Select(step => quadrant * inner + Spoke((turn + (float)step / steps) / 4) * corner))
                .Distinct(),
        ];
    }

    /// <summary>A star, or with many points and a wide waist, a cog.</summary>
    public static Vector2[] Star(int points, float radius, float waist) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Spoke(i / (points * 2f)) * (i % 2 == 0 ? radius : waist))];

    /// <summary>From the left foot over the top to the right one. A low arch is all curve.</summary>
    public static Vector2[] Arch(float width, float height, int sides)
    {
        var radii = new Vector2(width / 2, MathF.Min(width / 2, height));
        var spring = new Vector2(0, height - radii.Y);
        var curve = Enumerable.Range(0, sides + 1).Select(i => spring + Spoke(i / (sides * 2f) - 0.25f) * radii);
        return [.. curve.Prepend(new Vector2(-radii.X, 0)).Append(new Vector2(radii.X, 0)).Distinct()];
    }

    internal static Vector2[] Clockwise(Vector2[] points) =>
        points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() > 0
            ? [.. Enumerable.Reverse(points)]
            : points;

    /// <summary>Moves the edges of a clockwise figure inwards.</summary>
    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = Inwards(point - points[(i + points.Length - 1) % points.Length]);
            var after = Inwards(points[(i + 1) % points.Length] - point);
            return point + (before + after) * distance / (1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Cuts a clockwise figure into triangles, by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) =>
            Vector2.Cross(points[to] - points[from], points[point] - points[from]);

        bool IsEar((int A, int B, int C) ear) =>
            Side(ear.A, ear.B, ear.C) < 0 && !left.Except([ear.A, ear.B, ear.C]).Any(other =>
                Side(ear.A, ear.B, other) <= 0 && Side(ear.B, ear.C, other) <= 0 && Side(ear.C, ear.A, other) <= 0);
    }

    private static Vector2 Inwards(Vector2 edge) => Vector2.Normalize(new Vector2(edge.Y, -edge.X));

    private static Vector2 Spoke(float turns) => new(float.SinPi(turns * 2), float.CosPi(turns * 2));
}
