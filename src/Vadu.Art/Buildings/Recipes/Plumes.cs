/*
 * Holds the particle effects that blueprints list in their Plumes, such as the petals of the
 * garden. Most derive from Steam by copying it and changing a few values, so a change to Steam
 * reaches all that keep the value. Static initialisers run from top to bottom, so Ball, Steam and
 * Wisp must stay above whatever uses them.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>The steam, bubbles and sparks that buildings give off. Each keeps only a few particles alive.</summary>
internal static class Plumes
{
    private static readonly Mesh Ball = Kit.Sphere(0.5f, Color.White.Glowing(0.45f), sides: 7).Smoothed(80)
        .ToMesh();

    public static ParticleEffect Steam { get; } = new(Ball)
    {
        Rate = 2,
        Lifetime = 2.4f,
        Speed = (8, 11),
        Angle = (0, 12),
        Force = new Vector3(1.5f, 0, 0),
        Size = (9, 13),
        SizeOverLife = [0.4f, 1, 0.8f, 0],
    };

    public static ParticleEffect Wisp { get; } = Steam with { Rate = 1.2f, Speed = (3, 4), Size = (3, 4.5f) };

    public static ParticleEffect Smoke { get; } = Steam with { Size = (6, 9), Colors = [Palette.Deck] };

    /// <summary>
    /// Lifetime and size over life come from Steam by way of Wisp, speed and size from Wisp. The
    /// zero force cancels Steam's sideways drift.
    /// </summary>
    public static ParticleEffect Mist { get; } = Wisp with
    {
        Rate = 2,
        Radius = (3, 8),
        Angle = (75, 88),
        Force = Vector3.Zero,
        Colors = [Color.White, Palette.Glass.Lighten(0.6f)],
    };

    public static ParticleEffect Sparks { get; } = new(Flats.Spark)
    {
        Rate = 7,
        Lifetime = 0.6f,
        Speed = (12, 20),
        Angle = (10, 70),
        Force = new Vector3(0, -45, 0),
        Size = (2, 4),
        SizeOverLife = [1, 0],
        Colors = [Palette.Energy, Color.White],
    };

    public static ParticleEffect Spray { get; } = new(Ball)
    {
        Rate = 12,
        Lifetime = 1.1f,
        Speed = (16, 18),
        Angle = (24, 34),
        Force = new Vector3(0, -45, 0),
        Size = (1.4f, 2.2f),
        Colors = [Palette.Glass, Color.White],
    };

    /// <summary>
    /// The petals tumble, so the mesh keeps its undersides. Their size starts and ends at 0, which
    /// lets them grow in and shrink away instead of popping.
    /// </summary>
    public static ParticleEffect Petals { get; } = new(Kit.Box(1, 0.15f, 0.7f, Color.White.Glowing(0.6f)).ToMesh(true))
    {
        Rate = 2,
        Lifetime = 5,
        Radius = (12, 24),
        Force = new Vector3(-1.5f, -6, -1.5f),
        Drag = 0.8f,
        Spin = (60, 200),
        Size = (1.6f, 2.4f),
        SizeOverLife = [0, 1, 1, 1, 1, 0],
        Colors = [Palette.Happiness.Lighten(0.4f), Color.White],
    };

    /// <summary>
    /// Makes a new effect at each call, because colour and radius differ from one building to
    /// another.
    /// </summary>
    public static ParticleEffect Bubbles(Color color, float radius) => Wisp with
    {
        Rate = 2,
        Radius = (0, radius),
        Size = (1.4f, 2.6f),
        Colors = [color.Lighten(0.45f)],
    };
}
