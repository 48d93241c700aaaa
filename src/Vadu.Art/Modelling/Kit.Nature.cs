using Vadu.Engine.World;

namespace Vadu.Art.Modelling;

public static partial class Kit
{
    /// <summary>A faceted boulder, a little sunk into the ground. Each seed gives another.</summary>
    public static Shape Rock(float radius, float height, Paint paint, int seed = 0)
    {
        const int sides = 6;
        var random = new Random(seed);
        Vector3[][] rings = [Ring(0.95f, -0.1f, 0), Ring(1, 0.42f, 0.5f), Ring(0.58f, 0.88f, 1)];
        var peak = new Vector3(Jitter(0.2f) * radius, height, Jitter(0.2f) * radius);

        List<Face> faces = [];
        for (int i = 0, last = sides - 1; i < sides; last = i++)
        {
            foreach (var (below, above) in rings.Zip(rings[1..]))
            {
                faces.Add(Face.Flat(paint, below[last], below[i], above[last]));
                faces.Add(Face.Flat(paint, below[i], above[i], above[last]));
            }

            faces.Add(Face.Flat(paint, rings[^1][last], rings[^1][i], peak));
        }

        return new Shape(faces).Mottled(0.05f, seed).Turn(random.Next(360));

        float Jitter(float amount) => (random.NextSingle() * 2 - 1) * amount;

        Vector3[] Ring(float width, float level, float twist) =>
        [
            .. Enumerable.Range(0, sides).Select(i =>
            {
                var (sin, cos) = MathF.SinCos((i + twist + Jitter(0.2f)) * MathF.Tau / sides);
                var reach = radius * width * (1 + Jitter(0.18f));
                return new Vector3(sin * reach, height * (level + Jitter(0.08f)), cos * reach);
            }),
        ];
    }

    /// <summary>Ground of irregular facets. Patches with the same cell size and heights join seamlessly.</summary>
    /// <param name="firstCell">The cell, along x and z, at the patch's corner.</param>
    /// <param name="height">The height at a point (x, z).</param>
    /// <param name="paint">The paint of the facet that has this centre.</param>
    public static Shape Terrain(
        (int X, int Z) firstCell, int cells, float cellSize, Func<Vector2, float> height, Func<Vector3, Paint> paint)
    {
        List<Face> faces = [];
        for (var z = firstCell.Z; z < firstCell.Z + cells; z++)
        {
            for (var x = firstCell.X; x < firstCell.X + cells; x++)
            {
                Vector3[] corners = [Point(x, z), Point(x, z + 1), Point(x + 1, z + 1), Point(x + 1, z)];
                var first = Noise.Hash(x, z, seed: 3) < 0.5f ? 0 : 1;
                AddFacet(corners[first], corners[first + 1], corners[first + 2]);
                AddFacet(corners[first + 2], corners[(first + 3) % 4], corners[first]);
            }
        }

        return new Shape(faces);

        void AddFacet(Vector3 a, Vector3 b, Vector3 c) => faces.Add(Face.Flat(paint((a + b + c) / 3), a, b, c));

        Vector3 Point(int x, int z)
        {
            var jitter = new Vector2(Noise.Hash(x, z, seed: 1), Noise.Hash(x, z, seed: 2)) - new Vector2(0.5f);
            var point = (new Vector2(x, z) + jitter * 0.48f) * cellSize;
            return new Vector3(point.X, height(point), point.Y);
        }
    }
}
