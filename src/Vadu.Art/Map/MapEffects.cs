using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using static Vadu.Art.Effects.Particles;

namespace Vadu.Art.Map;

/// <summary>The sparkles and bursts of the map.</summary>
public static class MapEffects
{
    internal static readonly Color Life = Color.Hex(0x8CF25E);

    internal static ParticleEffect Glitter { get; } = Sparkles(0, 100, Palette.Cash, Palette.Cash, Palette.Orange) with
    {
        Rate = 26,
        Speed = (15, 35),
        Size = (14, 28),
    };

    /// <summary>Something has come out from under the clouds.</summary>
    public static Node Unlock() =>
        Mix(Sparkles(14, 26, Palette.Cash, Color.White), Puffs(14, 32, Palette.Sand.Lighten(0.4f), Color.White));

    /// <summary>Life takes hold of a site.</summary>
    public static Node Terraform() => Mix(
        Wave(260, Life) with { Lifetime = 1.3f },
        Wave(180, Color.White) with { Lifetime = 1, Delay = 0.25f },
        Flash(200, Life.WithAlpha(0.7f)) with { Lifetime = 0.8f, LiesFlat = true },
        Sparkles(40, 50, Life, Color.White, Palette.Energy) with { Lifetime = (1.2f, 2.2f) },
        Confetti(50) with { Colors = [Flora.Meadow, Flora.Moss, Color.Hex(0xFF9CC8)], Size = (2, 4) });

    /// <summary>Green light that shows through the clouds, until it is destroyed.</summary>
    public static Node TerraformGlow()
    {
        var glow = new SpriteNode(Flats.Glow, new Vector2(110)) { Tint = Life.WithAlpha(0.75f) };
        glow.Add(new ParticleSystem(Sparkles(0, 18, Flora.Moss, Color.White) with { Rate = 3, Speed = (10, 30) }));
        return glow;
    }

    /// <summary>Rings that go out from an aerial, each time it is played.</summary>
    public static ParticleSystem Signal() =>
        new(Wave(70, Palette.Glass) with { Rate = 5, Duration = 0.5f, Lifetime = 0.9f }) { PlaysOnEnable = false };

    /// <summary>A thin column that rises for ever.</summary>
    internal static ParticleEffect Smoke(Color color, float size) => Puffs(0, 1, color, color.Lighten(0.2f)) with
    {
        Rate = 1.8f,
        Lifetime = (2.2f, 2.8f),
        Speed = (8, 11),
        Angle = (0, 14),
        Drag = 0,
        Force = new Vector3(2, 0, -2),
        Size = (size * 0.7f, size),
    };
}
