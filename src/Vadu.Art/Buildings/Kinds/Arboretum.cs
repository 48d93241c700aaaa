/*
 * Describes a two-by-two building whose dome stands 3 off the deck's middle in x and z, which
 * leaves room for a fan, posts and tanks along the -x and -z sides. Draw puts the dome and its
 * planting in one group and moves them together. Frame works out a seventh of the dome and repeats
 * it, and the small helpers shape what the upgrade tracks add.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>Real trees under an open geodesic dome, with a big fan at its foot.</summary>
internal static class Arboretum
{
    private const float Radius = 35;

    private static readonly Paint Glazing = Glass.WithAlpha(0.5f).Glowing(0.8f);

    /// <summary>
    /// What belongs to the dome turns around its middle first and takes the (3, 0, 3) shift last,
    /// as the saplings do. The fan's yaw goes to Wheel because BuildingModel overwrites a moving
    /// node's angles with those of the pose. The first four tanks stand at x 4, 15, 26 and 37; a
    /// fifth at 48 would pass the yard's edge at 42, so it turns the corner instead.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Air)
    {
        Body =
        [
            Group(
                Lathe(Oxygen, 16,
                    (Radius + 1.5f, 0), (Radius + 1.5f, 2, Hull), (Radius + 1, 5),
                    (Radius - 2, 5, Grass.Glowing(0.45f)), (0, 6)),
                Frame().Up(5),
                Tree(41, Food, 1).At(3, 5, 4),
                Tree(28, Orange.Lighten(0.15f), 2).At(-16, 5, 9),
                Pine(31).At(12, 5, -16),
                Disc(8, Water.Glowing(0.4f), sides: 9).At(-9, 6.1f, -13),
                Bush(4, Leaf).At(-20, 5, -5)).At(3, 0, 3),
            Cowl(10, 7, Enamel).Tilt(-90).At(0, 10, -34).Turn(45),
            Box(16, 3, 9, Oxygen).At(0, 0, -37).Turn(45),
        ],
        Pieces = [new(Blades(8, Oxygen, count: 5).Tilt(-90), new(-28.8f, 10, -28.8f), Wheel(1.6f, yaw: 45))],
        Plumes = [(Plumes.Bubbles(Oxygen, 9), new(3, 44, 3))],
        Tracks =
        [
            Levels(5, i => Sapling(i).At(0, 5, -26).Turn(-40 + i * 42).At(3, 0, 3)),
            Levels(5, i => BreezeFan(11 + i * 2).At(-37.5f, 0, i * 13 - 18)),
            Levels(5, i => Tank(4, 10 + i * 1.5f, Oxygen, sides: 8).At(i < 4 ? 4 + i * 11 : 37, 0, i < 4 ? -38 : -28)),
        ],
    };

    private static Shape Frame()
    {
        const int sides = 7;
        static Vector3 Joint(float radius, float y, float step) =>
            new(radius * float.SinPi(2 * step / sides), y, radius * float.CosPi(2 * step / sides));
        static Shape Strut(Vector3 from, Vector3 to) => Rod(from, to, 0.7f, Hull.Glowing(0.25f), sides: 3);

        // Each ring is half a step round from the one below, so the struts between them form
        // triangles. The second joint of a pair is where the neighbouring copy has its first.
        var (foot, nextFoot) = (Joint(Radius, 0, 0), Joint(Radius, 0, 1));
        var (waist, nextWaist) = (Joint(31, 22, 0.5f), Joint(31, 22, 1.5f));
        var (crown, nextCrown) = (Joint(15, 39, 1), Joint(15, 39, 2));
        // Where and TwoSided apply to the panes alone, not to the struts. The test keeps glass on
        // the +x, +z half and leaves the side with the fan open.
        return Group(
            Strut(foot, waist), Strut(waist, nextFoot), Strut(waist, nextWaist),
            Strut(waist, crown), Strut(crown, nextWaist), Strut(crown, nextCrown)).Around(sides)
            + (Polygon(Glazing, waist, nextWaist, crown) + Polygon(Glazing, foot, nextFoot, waist)).Around(sides)
            .Where(at => at.X + at.Z > 0).TwoSided();
    }

    private static Shape Sapling(int seed) =>
        Post(5, Soil, 0.8f) + Bush(4.6f, seed % 2 == 0 ? Energy.Darken(0.08f) : Happiness, seed).Up(4);

    private static Shape BreezeFan(float height) =>
        Post(height, Hull, 0.8f) + Blades(4.6f, Hull.Glowing(0.4f), count: 3).Tilt(-90).Turn(60).At(-1, height, -0.6f);
}
