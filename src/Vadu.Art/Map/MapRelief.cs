/*
 * Answers how high, how green and what colour the map is at a point. MapLand builds its meshes
 * from HeightAt and ColorAt, and its scattering asks the same functions, so they must depend on
 * nothing but their arguments. Lushness changes the colours and the sea level but not the heights.
 */
using Vadu.Art.Modelling;

namespace Vadu.Art.Map;

/// <summary>The lie and the colours of the map: a wide plain among ranges, and basins that become seas.</summary>
internal static class MapRelief
{
    private static readonly Color Clay = Color.Hex(0xC26C4B);
    private static readonly Color Dust = Color.Hex(0xF0B583);
    private static readonly Color Beach = Color.Hex(0xF3D9A0);
    private static readonly Color Crag = Color.Hex(0xA98572);

    /// <summary>
    /// Gives 0 inside the area, where clamping returns the point itself, and 60 at (900, 0), as the
    /// edge is at 840.
    /// </summary>
    public static float DistanceBeyond(Vector2 point)
    {
        var place = new Vector3(point.X, 0, point.Y);
        return Vector3.Distance(place, MapLayout.Area.Clamp(place));
    }

    /// <summary>The plain never rises above 0, so that whatever drives over it stays in sight.</summary>
    public static float HeightAt(Vector2 point)
    {
        var beyond = Maths.InverseLerp(20, 240, DistanceBeyond(point));
        var behind = Maths.InverseLerp(-900, 900, point.X + point.Y);
        // The bar falls from 0.72 to 0.3 towards +x and +z, the way the camera looks, so basins
        // are likelier in front and ranges behind.
        var lie = Noise.Smooth(point / 430, seed: 41) - float.Lerp(0.72f, 0.3f, behind);
        var crest = 1 - MathF.Abs(Noise.Smooth(point / 190, seed: 42) * 2 - 1);
        // Both cases give crest * 8 where lie is 0, so basin and range join without a step. Ranges
        // get their full height from a lie of a third upwards.
        var relief = lie < 0 ? lie * 110 + crest * 8 : MathF.Min(lie * 3, 1) * crest * crest * 190 + crest * 8;
        return beyond * relief - Noise.Smooth(point / 45, seed: 43) * 2.2f;
    }

    /// <summary>Null while the basins are dry.</summary>
    public static float? SeaLevel(int lushness) => lushness < 2 ? null : -6 - (MapLand.Lushest - lushness) * 9;

    /// <summary>
    /// The bar is 0 at step 1, 0.5 at step 3 and 1 at step 5. The noise does not depend on
    /// lushness, so ground once green stays green at higher steps.
    /// </summary>
    public static bool IsGreen(Vector2 point, int lushness) =>
        Noise.Smooth(point / 310, seed: 44) * 0.7f + Noise.Smooth(point / 90, seed: 45) * 0.3f
        < (lushness - 1f) / (MapLand.Lushest - 1);

    public static Color ColorAt(Vector3 place, int lushness)
    {
        var point = new Vector2(place.X, place.Z);
        // Covers the shore and the sea bed alike. With no sea the comparison is false and no beach
        // appears.
        if (place.Y < SeaLevel(lushness) + 2.5f)
            return Beach;
        return IsGreen(point, lushness) ? Verdant(point, place.Y) : Barren(point, place.Y);
    }

    private static Color Barren(Vector2 point, float height)
    {
        var drift = Noise.Smooth(new Vector2(point.X + point.Y * 0.4f, point.Y * 0.6f) / 150, seed: 5);
        var color = Color.Lerp(Palette.Ground, Palette.Sand, Maths.InverseLerp(0.45f, 0.95f, drift) * 0.9f);
        color = Color.Lerp(color, Clay, Maths.InverseLerp(0.55f, 0.95f, Noise.Smooth(point / 210, seed: 11)) * 0.7f);
        color = Color.Lerp(color, Dust, Maths.InverseLerp(-8, -40, height) * 0.8f);
        // Laid on last, so that stone covers the other tints on high ground: at height 52 it takes
        // about 0.43 of the colour.
        return Color.Lerp(color, Palette.Stone, Maths.InverseLerp(14, 90, height) * 0.85f);
    }

    private static Color Verdant(Vector2 point, float height) => height switch
    {
        > 118 => Flora.Snow,
        > 62 => Crag,
        _ => Color.Lerp(Flora.Meadow, Flora.Moss, Noise.Smooth(point / 130, seed: 46) * 0.6f + height / 120),
    };
}
