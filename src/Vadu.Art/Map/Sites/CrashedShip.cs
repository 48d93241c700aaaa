/*
 * Assembles a broken ship and its surroundings as a SitePlan with a bare and an overgrown shape, a
 * smoke plume and plants. Draw picks colour, pose and heading from the seed, and poses the pieces
 * that Hull, Tail, Fin and Crate build around origins of their own. Whatever belongs to the wreck
 * must follow the one heading.
 */
using Vadu.Art.Modelling;
using static Vadu.Art.Map.Sites.Stonework;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map.Sites;

/// <summary>A freighter, nose down and broken in two. Terraformed, trees grow through it.</summary>
internal static class CrashedShip
{
    private static readonly Color Scorch = Color.Hex(0x7A4638);

    public static SitePlan Draw(int seed)
    {
        var livery = Pick(seed, Palette.Solar, Palette.Alarm, Color.Hex(0x22B5A5), Palette.Cash, Palette.Gems);
        var heading = seed % 2 == 0 ? 118 : -30;
        // Each piece is posed by itself before the group is turned as a whole. The hull's first
        // turn is made while it stands upright, so it rolls the ship about its own length.
        var wreck = Group(
            Hull(livery).Turn(seed * 9 - 18).Tilt(-106 - seed % 3 * 5).At(0, 19 + seed % 3 * 3, 12),
            Tail(livery).Turn(20).Tilt(72).Turn(28).At(7, 6, 20),
            Fin(livery).Roll(-25).Turn(60).At(-24, 1, 2),
            Crate(livery).Turn(20).At(22, 0, -8),
            Crate(Palette.Orange).Roll(18).Turn(60).At(-19, 0, 21)).Turn(heading);
        var mound = Lathe(Palette.Stone.Lighten(0.1f), 8, (20, -3), (13, 5, Palette.Sand), (9, 6), (0, 4))
            .Weathered(2, seed).At(0, 0, -24).Turn(heading);
        // Stretched before it is turned, so the long side follows the heading.
        var furrow = Lathe(Palette.Stone, 11, (33, -2.5f), (29, 1.6f, Scorch), (23, 0.5f), (0, 0.5f))
            .Weathered(2.4f, seed).Scale(0.8f, 1, 1.25f).Turn(heading);
        // Moss takes only faces that look upwards, and the noise leaves gaps in it. Painting comes
        // after the posing because it reads the final normals.
        var overgrown = wreck.Painted((centre, normal) =>
            normal.Y > 0.6f && Noise.Smooth(new Vector2(centre.X, centre.Z) / 9, seed) > 0.45f ? Flora.Moss : null);
        // The plume and plants are not part of the turned group, so their place is worked out from
        // the heading: 118 degrees gives about (14.1, 0, -7.5).
        var breach = MapLayout.Towards(heading) * 16;

        // The scorched furrow and the rubble are only in the bare shape.
        return new SitePlan(wreck + mound + furrow + Rubble(5, 35, Palette.Steel, seed), overgrown + mound.Mossy())
        {
            Plume = (MapEffects.Smoke(Color.Hex(0x8B8496), 8), breach + Vector3.UnitY * 24),
            Plants =
            [
                new(Flora.Blossom, breach.X, 10, breach.Z, 1.8f), new(Flora.Tree, 18, 0, 20, 1.5f),
                new(Flora.Flowers, -17, 0, -14, 1.2f), new(Flora.Flowers, -4, 0, -24),
                new(Flora.Tree, -29, 0, -9, 0.8f),
            ],
        };
    }

    /// <summary>Upright, with its torn end on the ground.</summary>
    private static Shape Hull(Color livery) => Group(
        Lathe(
            Palette.Trim,
            12,
            (0, 5), (10, 4), (10.4f, 0, Palette.Steel), (11.4f, 0), (11.4f, 3, Palette.Hull), (12, 9, livery),
            (12, 14, Palette.Hull), (11.4f, 26, Palette.Metal), (11, 28, Palette.Hull), (9, 35, livery), (5, 43),
            (0, 47)),
        Box(1.3f, 7, 1.3f, Palette.Trim).At(0, -6, 10.3f).Around(7),
        Sphere(5.4f, Palette.Window, sides: 10).Scale(1, 1.5f, 0.8f).At(0, 31, 8),
        (Cylinder(2.5f, 1, Palette.Trim) + Disc(1.8f, Palette.Window).Up(1.1f))
            .Roll(90).At(-11.2f, 20, 0).Row(2, y: 6).Turn(20).MirrorX(),
        Extrude([new(10, 4), new(27, -1), new(27, 6), new(10, 20)], 2, livery).MirrorX());

    /// <summary>
    /// The fins start at 7 from the axis, within the radius of 9.6, so their roots are buried in
    /// the body.
    /// </summary>
    private static Shape Tail(Color livery) => Lathe(
            Palette.Trim,
            12,
            (0, 2), (9, 0, Palette.Hull), (9.6f, 0), (9.6f, 4, livery), (9, 8, Palette.Hull), (7, 13, Palette.Steel),
            (4, 14), (7, 21, Palette.Trim), (6, 21), (0, 15))
        + Fin(livery).At(7, 2, 0).Around(3);

    private static Shape Fin(Color livery) =>
        Extrude([new(0, 0), new(9, 8), new(10, 17), new(0, 10)], 1.6f, livery);

    /// <summary>
    /// The band is slightly wider than the box, so their faces do not coincide.
    /// </summary>
    private static Shape Crate(Color color) =>
        Box(6, 7, 6, color, bevel: 0.7f).Up(-2) + Box(6.3f, 1.2f, 6.3f, Palette.Hull).Up(2);
}
