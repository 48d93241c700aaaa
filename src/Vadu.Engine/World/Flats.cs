namespace Vadu.Engine.World;

/// <summary>White shapes one unit across that lie on the ground, for sprites, lines, particles and markers.</summary>
public static class Flats
{
    public static Mesh Square { get; } = Rectangle(Color.White);

    public static Mesh Disc { get; } = Round(20, (0, 1), (0.5f, 1));

    /// <summary>A spot of light or smoke that fades towards its rim.</summary>
    public static Mesh Glow { get; } = Round(16, (0, 1), (0.12f, 0.8f), (0.26f, 0.34f), (0.38f, 0.09f), (0.5f, 0));

    /// <summary>A ring with a sharp outside and a fading inside, like a shock wave.</summary>
    public static Mesh Ring { get; } = Round(40, (0.3f, 0), (0.44f, 0.45f), (0.46f, 1), (0.5f, 1));

    /// <summary>A twinkle with four points.</summary>
    public static Mesh Spark { get; } = Star(points: 4, waist: 0.13f);

    /// <summary>A square that shows nothing but its material's picture.</summary>
    internal static Mesh Frame { get; } = Rectangle(Color.White.WithAlpha(0));

    private static Mesh Rectangle(Color color) => new MeshBuilder()
        .Face(color, new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f))
        .Build();

    private static Mesh Round(int sides, params (float Radius, float Alpha)[] rings)
    {
        var mesh = new MeshBuilder();
        for (var ring = 1; ring < rings.Length; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                mesh.Triangle(Corner(ring - 1, side), Corner(ring, side), Corner(ring, side + 1));
                if (rings[ring - 1].Radius > 0)
                    mesh.Triangle(Corner(ring - 1, side), Corner(ring, side + 1), Corner(ring - 1, side + 1));
            }
        }

        return mesh.Build();

        Vertex Corner(int ring, int side) =>
            new(Spoke(side, sides) * rings[ring].Radius, Vector3.UnitY, Color.White.WithAlpha(rings[ring].Alpha));
    }

    private static Mesh Star(int points, float waist)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < points * 2; i++)
            mesh.Face(Color.White, Vector3.Zero, Corner(i), Corner(i + 1));
        return mesh.Build();

        Vector3 Corner(int i) => Spoke(i, points * 2) * (i % 2 == 0 ? 0.5f : waist);
    }

    private static Vector3 Spoke(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(index % count * MathF.Tau / count);
        return new Vector3(sin, 0, cos);
    }
}
