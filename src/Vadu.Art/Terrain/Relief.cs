using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Terrain;

/// <summary>The lie and the colours of the land: a level plain in a ring of dunes, with ridges behind them.</summary>
public static class Relief
{
    private static readonly Color Clay = Color.Hex(0xC46F4C);
    private static readonly Color Dust = Color.Hex(0xF0B583);

    /// <summary>The level ground on which one builds.</summary>
    public static Bounds Plain { get; } = new(new Vector3(-600, 0, -600), new Vector3(650, 0, 650));

    /// <summary>How far outside the plain a point (x, z) lies; 0 within it.</summary>
    public static float DistanceBeyond(Vector2 point)
    {
        var place = new Vector3(point.X, 0, point.Y);
        return Vector3.Distance(place, Plain.Clamp(place));
    }

    public static float HeightAt(Vector2 point)
    {
        // The margin is wider than a facet, so that no slope reaches in under a building.
        var beyond = DistanceBeyond(point) - 70 - Noise.Smooth(point / 260, seed: 4) * 90;
        var dunes = Crest(Noise.Smooth(new Vector2(point.X + point.Y * 0.5f, point.Y * 0.45f) / 150, seed: 7));
        var ridges = Crest(Noise.Smooth(point / 380, seed: 9));

        // Towards the camera the land stays low, where it would otherwise hide the colony.
        var loftiness = float.Lerp(0.45f, 1, Maths.InverseLerp(-700, 500, point.X + point.Y));
        return Maths.InverseLerp(0, 140, beyond) * dunes * 34
            + Maths.InverseLerp(90, 420, beyond) * ridges * ridges * 170 * loftiness;
    }

    public static Color ColorAt(Vector3 place)
    {
        var point = new Vector2(place.X, place.Z);
        var drift = Noise.Smooth(new Vector2(point.X + point.Y * 0.4f, point.Y * 0.6f) / 170, seed: 5);
        var color = Color.Lerp(Palette.Ground, Palette.Sand, Maths.InverseLerp(0.45f, 0.95f, drift) * 0.85f);
        color = Color.Lerp(color, Clay, Maths.InverseLerp(0.55f, 0.95f, Noise.Smooth(point / 240, seed: 11)) * 0.7f);
        color = Color.Lerp(color, Palette.Sand, Maths.InverseLerp(260, 60, point.Length()) * 0.4f);
        color = Color.Lerp(color, Dust, Maths.InverseLerp(6, 34, place.Y) * 0.6f);
        return Color.Lerp(color, Palette.Stone, Maths.InverseLerp(42, 100, place.Y) * 0.85f);
    }

    private static float Crest(float noise) => 1 - MathF.Abs(noise * 2 - 1);
}
