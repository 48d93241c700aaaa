/*
 * Describes a two-by-two hangar as a Blueprint: a still shell, three turning pieces and the
 * upgrade parts that RoverSpares returns. Turntable and WarningLight shape their pieces around
 * their own origins, so Spin turns them on the spot, and Draw gives each its place. The parking
 * node is a child of the turntable, so it turns with the disc. Mould then makes meshes of it all.
 */
using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using static Vadu.Art.Buildings.Recipes.Movements;
using static Vadu.Art.Buildings.Recipes.Props;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>An armoured bunker with a turntable and warning lights.</summary>
internal static class Vehicle3Hangar
{
    private static readonly Color Armour = Color.Hex(0x8C97B4);

    /// <summary>
    /// The ring around the turntable is painted by angle. Atan2Pi times 8 counts steps of 22.5
    /// degrees: at 11.25 degrees the sum is 0.5 + 0.5 = 1, odd, which gives null, and at 33.75
    /// degrees it is 2, even, which gives Trim. The ring's inner radius of 22 and its centre match
    /// the turntable's, so change them together.
    /// </summary>
    public static Blueprint Draw() => new(2, 2, Floors.Slate.Darken(0.12f))
    {
        Body =
        [
            Group(
                Extrude([new(-37, 0), new(-27, 24), new(27, 24), new(37, 0)], 27, Hull, bevel: 1.5f),
                Extrude([new(-39, 0), new(-28, 26), new(28, 26), new(39, 0)], 4, Armour).Row(2, z: 13).At(0, 0, 2),
                Extrude([new(-23, 0), new(-18, 21), new(18, 21), new(23, 0)], 4, Trim).At(0, 0, -14),
                Panel(15, 15, Energy.Glowing(0.3f)).Row(2, x: 17).At(0, 1, -16.1f),
                Polygon(Trim, new(-1.6f, 1, 0), new(1, 5, 0), new(3.6f, 5, 0), new(1, 1, 0))
                    .Row(6, x: 5).At(-1, 0, -16.2f),
                Casement(8, 2.6f).Row(2, x: 17).At(0, 10, -16.1f),
                Lathe(Armour, 8, (10, 24), (9, 29, Window), (8.6f, 32, Armour), (9.4f, 32), (6, 35), (0, 35))
                    .At(-8, 0, 2),
                Aerial(16).At(14, 24, 2),
                Cylinder(3, 2, Trim).Row(2, x: 46).At(0, 24, -9.6f)).At(0, 0, 27),
            Lathe(Energy, 16, (25.6f, 0), (25, 1), (22, 1)).Faceted()
                .Painted((at, _) => (int)MathF.Round(float.Atan2Pi(at.X, at.Z) * 8 + 0.5f) % 2 == 0 ? Trim : null)
                .At(0, 0, -15),
            Barrel(3, 8, Alarm).At(-30, 0, 7),
        ],
        Pieces =
        [
            new(Turntable(), new(0, 0, -15), Spin(40)) { Children = [Piece.Parking(0, 1.8f, 0)] },
            new(WarningLight(), new(-23, 26, 17.4f), Spin(1.2f)),
            new(WarningLight(), new(23, 26, 17.4f), Spin(-1.2f)),
        ],
        Tracks = RoverSpares(1.4f,
            (new(34, 0, 4), new(0, 3.1f, 0)),
            (new(-37.6f, 0, 6), new(0, 0, -6.4f)),
            (new(37, 0, -7), new(0, 0, -7.4f)),
            (new(-38, 0, -27), new(3.6f, 0, -2.9f))),
    };

    /// <summary>
    /// The plates lie at 1.9, just over the disc's top at 1.8, because surfaces in one plane would
    /// flicker. The parking node uses 1.8 too.
    /// </summary>
    private static Shape Turntable() =>
        Lathe(Metal, 16, (22, 0), (22, 1.8f), (19, 1.8f, Trim), (0, 1.8f))
        + Plate(4, 32, Steel).Row(2, x: 16).Up(1.9f);

    /// <summary>
    /// Roll, At and MirrorX act on the cone alone, as calls bind tighter than the plus.
    /// </summary>
    private static Shape WarningLight() =>
        Capsule(2.4f, 6, Alarm.Glowing(), sides: 6).Up(-1)
        + Cone(2.4f, 7, Orange.WithAlpha(0.5f).Glowing(), topRadius: 0.6f, sides: 4).Roll(90).At(8, 2, 0).MirrorX();
}
