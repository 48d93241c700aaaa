using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Effects;

/// <summary>The kinds of particle that effects are mixed from. Vary one with <c>with</c>.</summary>
public static class Particles
{
    public static readonly Color[] FadeOut = [Color.White, Color.White, Color.White.WithAlpha(0)];
    public static readonly Color[] FadeInAndOut = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)];

    /// <summary>Round clouds that roll outwards along the ground.</summary>
    public static ParticleEffect Puffs(int count, float radius, params Color[] colors) =>
        new(Meshes.Of(() => Kit.Sphere(0.5f, Color.White.Glowing(0.45f), 8).Smoothed(70)))
        {
            Burst = count,
            Lifetime = (0.5f, 0.9f),
            Radius = (radius * 0.85f, radius),
            Speed = (35, 70),
            Angle = (70, 90),
            Drag = 4,
            Force = new Vector3(0, 30, 0),
            Size = (7, 13),
            SizeOverLife = [0.4f, 1, 0.85f, 0.5f, 0],
            Colors = colors,
        };

    /// <summary>Twinkles that float upwards.</summary>
    public static ParticleEffect Sparkles(int count, float radius, params Color[] colors) => new(Flats.Spark)
    {
        Burst = count,
        Lifetime = (0.7f, 1.3f),
        Radius = (0, radius),
        Speed = (30, 85),
        Angle = (0, 45),
        Drag = 2,
        Spin = (-120, 120),
        Size = (6, 12),
        SizeOverLife = [0, 1, 0.6f, 0.9f, 0],
        Colors = colors,
    };

    /// <summary>Scraps of every resource's colour, thrown high.</summary>
    public static ParticleEffect Confetti(int count) =>
        new(Meshes.Of(() => Kit.Box(1, 0.15f, 0.6f, Color.White.Glowing(0.6f)).Up(-0.1f)))
        {
            Burst = count,
            Lifetime = (1.4f, 2.2f),
            Radius = (0, 10),
            Speed = (110, 230),
            Angle = (0, 42),
            Drag = 2.6f,
            Force = new Vector3(0, -110, 0),
            Spin = (-600, 600),
            Size = (3.5f, 5.5f),
            SizeOverLife = [1, 1, 1, 1, 0],
            Colors = [Palette.Energy, Palette.Food, Palette.Oxygen, Palette.Water, Palette.Happiness, Palette.Hull],
        };

    /// <summary>One ring that spreads over the ground.</summary>
    public static ParticleEffect Wave(float diameter, Color color) => new(Flats.Ring)
    {
        Burst = 1,
        Lifetime = 0.6f,
        Size = diameter,
        SizeOverLife = [0.3f, 0.7f, 0.9f, 1],
        Colors = [color],
        ColorOverLife = FadeOut,
        LiesFlat = true,
    };

    /// <summary>One short flare of light.</summary>
    public static ParticleEffect Flash(float diameter, Color color) => new(Flats.Glow)
    {
        Burst = 1,
        Lifetime = 0.4f,
        Size = diameter,
        SizeOverLife = [0.4f, 1, 1],
        Colors = [color],
        ColorOverLife = FadeOut,
        IsAdditive = true,
    };

    /// <summary>The material of a sprite that adds to what is behind it.</summary>
    public static Material Light() => new() { IsAdditive = true, Glow = 1 };

    /// <summary>One effect of several kinds of particle, which plays and stops as a whole.</summary>
    public static ParticleSystem Mix(ParticleEffect first, params ReadOnlySpan<ParticleEffect> others)
    {
        var system = new ParticleSystem(first);
        foreach (var effect in others)
            system.Add(new ParticleSystem(effect));
        return system;
    }
}
