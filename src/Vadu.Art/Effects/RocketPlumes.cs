using Vadu.Engine.World;
using static Vadu.Art.Effects.Particles;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Effects;

/// <summary>The smoke, steam and sparks of the lander's engine.</summary>
internal static class RocketPlumes
{
    private static readonly Color[] Smoke = [Color.White, Hull, Deck];

    /// <summary>The trail that it leaves in the air.</summary>
    public static readonly ParticleEffect[] Exhaust =
    [
        Puffs(0, 3, Smoke) with
        {
            Rate = 34, Lifetime = (0.9f, 1.5f), Speed = (14, 34), Angle = (90, 160), Drag = 1.5f, Size = (11, 19),
            Force = Vector3.Zero, ColorOverLife = [Orange, Lamplight, Color.White, Color.White, Color.White],
        },
        Sparkles(0, 6, Energy, Lamplight) with
        {
            Rate = 26, Lifetime = (0.3f, 0.6f), Speed = (70, 150), Angle = (120, 170), Size = (5, 9),
        },
    ];

    /// <summary>The clouds that roll away over the pad while the flame touches it.</summary>
    public static readonly ParticleEffect[] Billows =
    [
        Puffs(0, 14, [.. Smoke, Sand.Lighten(0.6f)]) with
        {
            Rate = 56, Lifetime = (0.8f, 1.3f), Speed = (100, 180), Angle = (82, 90), Drag = 2.4f, Size = (14, 26),
        },
    ];

    /// <summary>A short hiss of steam from the hull.</summary>
    public static readonly ParticleEffect[] Vapour =
    [
        Puffs(0, 16, Color.White) with { Rate = 30, Duration = 0.7f, Angle = (55, 85), Size = (5, 10) },
    ];

    /// <summary>The shock of ignition, and of touching down.</summary>
    public static readonly ParticleEffect[] Blast =
    [
        Puffs(26, 22, Smoke) with { Speed = (130, 190), Angle = (84, 90), Size = (13, 22), Drag = 3.2f },
        Wave(340, Lamplight) with { Lifetime = 0.8f },
        Flash(240, Lamplight.WithAlpha(0.7f)),
    ];
}
