/*
 * Builds a cone with a crater and a side vent, and a stream from the crater to a pool at the foot.
 * Draw makes cone and vent once; its local Spill and Stream take the paints, so lava and water
 * follow one course. The barren form adds two shorter streams.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Map.Sites.Stonework;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map.Sites;

/// <summary>A dark cone that spills lava. Terraformed, it is a jungle hill with hot springs.</summary>
internal static class Volcano
{
    private static readonly Paint Lava = Color.Hex(0xFF6A2B).Glowing();
    private static readonly Paint Ember = Color.Hex(0xFFC83D).Glowing();

    public static SitePlan Draw(int seed)
    {
        var rock = Pick(seed, Color.Hex(0x5E4B5C), Color.Hex(0x6B4A48), Color.Hex(0x545068));
        var height = 35 + seed % 3 * 5f;
        // Runs from the rim down. The cone reads it backwards, since Lathe makes an outside going
        // up, and Stream reads it forwards, so flows follow any change to the slope.
        Vector2[] slope = [new(11.5f, height), new(17, height * 0.62f), new(26, height * 0.26f), new(40, -3)];
        var cone = Lathe(
            rock.Lighten(0.14f),
            11,
            (slope[3].X, slope[3].Y), (slope[2].X, slope[2].Y, rock), (slope[1].X, slope[1].Y, rock.Darken(0.15f)),
            (slope[0].X + 1, height), (9, height, Color.Hex(0x9C3B2B)), (6, height - 6)).Weathered(1.2f, seed)
            + Rubble(7, 37, rock, seed);
        var vent = Lathe(rock, 7, (13, -3), (8, 7), (4.6f, 14), (3.2f, 14, Lava), (0, 12.5f))
            .Weathered(0.7f, seed).At(MapLayout.Towards(seed % 2 == 0 ? 130 : 320) * 30);
        // Multiplies first: seed 2 gives 74 % 45 = 29, so 234.
        var bearing = 205 + seed * 37 % 45;

        return new SitePlan(
            cone + vent + Spill(Lava, Ember) + Stream(3, Lava).Turn(bearing + 55) + Stream(2, Lava).Turn(bearing - 50),
            (cone + vent).Mossy(0.35f, below: height * 0.66f) + Spill(Flora.Shallows.Glowing(0.4f), Flora.Pond))
        {
            Plume = (MapEffects.Smoke(Color.Hex(0xE4DAE0), 13), new Vector3(0, height, 0)),
            Plants =
            [
                new(Flora.Palm, -31, 3, 6, 1.3f), new(Flora.Palm, 4, 3, -31, 1.2f), new(Flora.Palm, -38, 0, -4),
                new(Flora.Tree, 17, 9, -17, 0.8f), new(Flora.Tree, -16, 10, 17, 0.9f), new(Flora.Flowers, -3, 0, -40),
            ],
        };

        // The cone has no crater floor; the upper disc of radius 9 closes it, as the opening there
        // is about 7.9. The pool's discs lie below 2, where Weathered leaves heights alone, so the
        // heart stays on top.
        Shape Spill(Paint flow, Paint heart) => Group(
            Disc(9, flow, sides: 9).Up(height - 2.2f),
            Disc(5, heart, sides: 7).Up(height - 2),
            (Stream(4, flow) + (Disc(9, flow, sides: 8).Up(1.1f) + Disc(5, heart, sides: 7).Up(1.3f))
                .Weathered(1.2f, seed).At(0, 0, 38)).Turn(bearing));

        // The number of joints sets how far down it runs: 4 reaches the ground, 2 and 3 end on the
        // flank.
        Shape Stream(int joints, Paint paint) => Tube(
            2.1f,
            paint,
            [
                new(0, height - 1.4f, 8),
                .. slope[..joints].Select((at, i) => new Vector3(i % 2 * 3 - 1, MathF.Max(at.Y - 0.4f, 0), at.X)),
            ],
            sides: 5).Faceted();
    }
}
