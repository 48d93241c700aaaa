using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map.Sites;

/// <summary>What wind and moss do to the shapes that sites are made of.</summary>
internal static class Stonework
{
    extension(Shape shape)
    {
        /// <summary>Moves every corner by chance. Corners that met still meet, and the foot stays level.</summary>
        public Shape Weathered(float amount, int seed) => shape.Warped(point =>
        {
            var cell = Vector3.Round(point * 4);
            var (x, z) = ((int)cell.X + (int)cell.Y * 977, (int)cell.Z);
            var shift = new Vector3(Noise.Hash(x, z, seed), Noise.Hash(x, z, seed + 50), Noise.Hash(x, z, seed + 90));
            return point + (shift * 2 - Vector3.One) * new Vector3(amount, point.Y > 2 ? amount * 0.6f : 0, amount);
        }).Mottled(0.035f, seed);

        /// <summary>Turns green the faces that are level enough, below a height.</summary>
        public Shape Mossy(float level = 0.6f, float below = float.MaxValue) => shape.Painted((centre, normal) =>
            normal.Y > level && centre.Y < below
                ? Color.Lerp(Flora.Meadow, Flora.Moss, Noise.Hash((int)centre.X, (int)centre.Z) * 0.7f + 0.2f)
                : null);
    }

    /// <summary>Loose rocks in a ring.</summary>
    public static Shape Rubble(int count, float radius, Color color, int seed) => Repeat(count, i =>
    {
        var size = 2 + Noise.Hash(i, seed, 1) * 2.6f;
        return Lathe(color, 5, (size * 1.1f, -2.5f), (size, size * 0.4f), (size * 0.5f, size), (0, size * 1.1f))
            .Mottled(0.06f, i).Turn(i * 31)
            .At(MapLayout.Towards((i + Noise.Hash(i, seed, 2)) * 360 / count) * (radius + Noise.Hash(i, seed, 3) * 6));
    });

    /// <summary>A pool with a pale shore.</summary>
    public static Shape Pool(float radius, int seed) => Lathe(
        Color.Hex(0xF3D9A0),
        9,
        (radius + 4, -2.5f), (radius + 2.5f, 0.9f), (radius + 0.5f, 0.9f, Flora.Shallows),
        (radius - 2, 0.9f, Flora.Pond), (0, 0.9f))
        .Weathered(radius * 0.08f, seed);

    /// <summary>A strand of leaves that hangs from the origin.</summary>
    public static Shape Vine(float length) =>
        Lathe(Palette.Leaf, 4, (0, -length), (1.2f, -length * 0.4f), (1.6f, 0), (0, 1));

    public static T Pick<T>(int seed, params T[] choices) => choices[seed % choices.Length];
}
