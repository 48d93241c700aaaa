using Vadu.Engine.World;

namespace Vadu.Art.Modelling;

/// <summary>A point of a profile: <c>(radius, y)</c>, or <c>(radius, y, paint)</c> to go on in a new paint.</summary>
public readonly record struct Rim(float Radius, float Y, Paint? Paint = null)
{
    public static implicit operator Rim((float Radius, float Y) rim) => new(rim.Radius, rim.Y);

    public static implicit operator Rim((float Radius, float Y, Paint Paint) rim) => new(rim.Radius, rim.Y, rim.Paint);

    public static implicit operator Rim((float Radius, float Y, Color Color) rim) => new(rim.Radius, rim.Y, rim.Color);
}

// Unless told, these choose their number of sides by their size and are shaded round.
public static partial class Kit
{
    private const float CreaseCosine = 0.76f;

    /// <summary>Turns a profile about the upright axis. Going up it makes an outside, going inwards a top.</summary>
    /// <param name="sides">0 chooses by size. Up to 8 give facets, one of which faces the front.</param>
    public static Shape Lathe(Paint paint, int sides, params Rim[] profile)
    {
        var count = sides > 0 ? sides : SidesFor(profile.Max(rim => rim.Radius));
        var slopes = profile
            .Zip(profile[1..], (low, high) => Vector2.Normalize(new Vector2(high.Y - low.Y, low.Radius - high.Radius)))
            .ToList();
        List<Face> faces = [];
        for (var band = 0; band < slopes.Count; band++)
        {
            paint = profile[band].Paint ?? paint;
            var (low, high) = (profile[band], profile[band + 1]);
            var (lowNormal, highNormal) = (Blend(band, band - 1), Blend(band, band + 1));
            for (var side = 0; side < count; side++)
            {
                List<Corner> corners = [Spin(low, lowNormal, side)];
                if (low.Radius > 0)
                    corners.Add(Spin(low, lowNormal, side + 1));
                corners.Add(Spin(high, highNormal, side + 1));
                if (high.Radius > 0)
                    corners.Add(Spin(high, highNormal, side));
                faces.Add(new Face(paint, [.. corners]));
            }
        }

        return sides is > 0 and <= 8 ? new Shape(faces).Faceted() : new Shape(faces);

        Vector2 Blend(int band, int neighbour) =>
            Vector2.Dot(slopes[band], slopes.ElementAtOrDefault(neighbour)) > CreaseCosine
                ? Vector2.Normalize(slopes[band] + slopes[neighbour])
                : slopes[band];

        Corner Spin(Rim rim, Vector2 normal, int side)
        {
            var (sin, cos) = MathF.SinCos((side % count + 0.5f) * MathF.Tau / count + MathF.PI);
            if (rim.Radius <= 0 && MathF.Abs(normal.Y) > 0.9f)
                normal = new Vector2(0, MathF.Sign(normal.Y));
            return new Corner(
                new Vector3(sin * rim.Radius, rim.Y, cos * rim.Radius),
                new Vector3(sin * normal.X, normal.Y, cos * normal.X));
        }
    }

    /// <param name="bevel">Cuts the edge of the top.</param>
    public static Shape Cylinder(float radius, float height, Paint paint, float bevel = 0, int sides = 0) =>
        Lathe(paint, sides, (0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height));

    public static Shape Cone(float radius, float height, Paint paint, float topRadius = 0, int sides = 0) =>
        Lathe(paint, sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>The outside of a cylinder alone: a stripe around a tank. Make it 0.2 or more wider than that.</summary>
    public static Shape Band(float radius, float height, Paint paint, int sides = 0) =>
        Lathe(paint, sides, (radius, 0), (radius, height));

    /// <summary>A level circle without thickness, or a ring when it has a hole.</summary>
    public static Shape Disc(float radius, Paint paint, float hole = 0, int sides = 0) =>
        Lathe(paint, sides, (radius, 0), (hole, 0));

    /// <summary>Half a ball, open below, and as high as its radius unless told.</summary>
    public static Shape Dome(float radius, Paint paint, float? height = null, int sides = 0) =>
        Lathe(paint, sides, Curve(radius, height ?? radius, 0, 90, StepsFor(radius, sides)));

    /// <summary>Centred on the origin.</summary>
    public static Shape Sphere(float radius, Paint paint, int sides = 0) =>
        Lathe(paint, sides, Curve(radius, radius, -90, 90, StepsFor(radius, sides) * 2));

    /// <summary>A cylinder with round ends, the ends included in its height.</summary>
    public static Shape Capsule(float radius, float height, Paint paint, int sides = 0)
    {
        var steps = StepsFor(radius, sides);
        return Lathe(paint, sides,
            [.. Curve(radius, radius, -90, 0, steps, radius), .. Curve(radius, radius, 0, 90, steps, height - radius)]);
    }

    /// <summary>A level ring of round section, centred on the origin.</summary>
    public static Shape Torus(float radius, float thickness, Paint paint, int sides = 0)
    {
        var section = Curve(thickness, thickness, -90, 270, steps: 6);
        return Lathe(paint, sides, [.. section.Select(rim => rim with { Radius = rim.Radius + radius })]).Smoothed(75);
    }

    /// <summary>Part of an ellipse, for a lathe's profile; the angles run from -90 below to 90 on top.</summary>
    public static Rim[] Curve(float radius, float height, float from, float to, int steps, float y = 0) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(angle => new Rim(angle.CosPi * radius, y + angle.SinPi * height)),
    ];

    private static int SidesFor(float radius) => radius switch
    {
        < 1.5f => 6,
        < 4 => 8,
        < 10 => 12,
        < 22 => 16,
        < 45 => 20,
        _ => 28,
    };

    private static int StepsFor(float radius, int sides) => Math.Max(2, (sides > 0 ? sides : SidesFor(radius)) / 4);
}
