using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Recipes;

internal static partial class Props
{
    // Light shines through leaves, which keeps their shaded side from going black.
    private const float Sheen = 0.25f;

    /// <summary>A faceted tuft of leaves.</summary>
    public static Shape Bush(float radius, Color color, int seed = 0) =>
        Lathe(color.Glowing(Sheen), 5, (0.6f, 0), (1, 0.7f), (0.65f, 1.4f), (0, 1.65f)).Scale(radius)
            .Mottled(0.07f, seed).Turn(seed * 47);

    /// <summary>A fruit or a flower, of only a few faces. Centred on the origin.</summary>
    public static Shape Berry(float radius, Color color) =>
        Lathe(color.Glowing(0.55f), 4, (0, -radius), (radius, 0), (0, radius)).Smoothed(90);

    public static Shape Tree(float height, Color leaves, int seed = 0) => Group(
        Cone(height * 0.07f, height * 0.5f, Soil, topRadius: height * 0.045f, sides: 5),
        Crown(height * 0.32f, leaves, seed).Up(height * 0.68f),
        Bush(height * 0.19f, leaves.Lighten(0.15f), seed).At(height * 0.22f, height * 0.36f, 0).Turn(100 + seed * 70));

    /// <summary>A faceted ball of leaves or blossom, centred on the origin.</summary>
    public static Shape Crown(float radius, Color color, int seed = 0) =>
        Sphere(radius, color.Glowing(Sheen), sides: 7).Mottled(0.06f, seed).Tilt(12).Turn(seed * 53);

    public static Shape Pine(float height) =>
        Post(height * 0.3f, Soil, height * 0.06f)
        + Repeat(3, i => Cone(height * (0.28f - i * 0.06f), height * 0.4f, Leaf.Darken(0.16f - i * 0.08f), sides: 6)
            .Up(height * (0.18f + i * 0.21f)));

    /// <summary>A trough of flowers along x.</summary>
    public static Shape Planter(int plants, Color bloom) => Group(
        Box(plants * 3.2f + 0.6f, 2, 3.2f, Wood).Topped(Soil),
        Repeat(plants, i => (Bush(1.7f, Leaf, i) + Berry(1.1f, bloom).At(-0.3f, 2.8f, -0.3f))
            .At((i - (plants - 1) / 2f) * 3.2f, 1.6f, 0)));

    /// <summary>Whoever sits on it looks to the front.</summary>
    public static Shape Bench(Color color, float width = 10) => Group(
        Box(width - 2, 2, 2.4f, Trim),
        Box(width, 0.8f, 3.6f, color).Up(2),
        Box(width, 3, 0.8f, color).At(0, 2.8f, 1.6f));

    /// <summary>A string that sags between two points, with something hung on it at each bend.</summary>
    public static Shape Garland(Vector3 from, Vector3 to, int count, Func<int, Shape> hanging)
    {
        var points = Enumerable.Range(0, count + 2)
            .Select(i => i / (count + 1f))
            .Select(share => Vector3.Lerp(from, to, share) - Vector3.UnitY * 12 * share * (1 - share))
            .ToArray();
        var yaw = float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X));
        return Tube(0.25f, Trim, points, sides: 3) + Repeat(count, i => hanging(i).Turn(yaw).At(points[i + 1]));
    }
}
