using Vadu.Art.Buildings;
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using static Vadu.Art.Effects.Particles;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Effects;

/// <summary>The effects around buildings, by address. Each stands upright on its origin and plays by itself.</summary>
public static class ColonyEffects
{
    public const string BuildStarted = "BuildBuilding";
    public const string BuildFinished = "placeBuilding";
    public const string Celebration = "BuildingFxCanvas";
    public const string LanderConfetti = "LanderConfetti";
    public const string LevelUp = "UpgradeFx";
    public const string Smoke = "SmokePlainExplosionWhite";

    /// <summary>Goes on until it is destroyed.</summary>
    public const string SiteGlow = "GlowGreen";

    /// <summary>Lies on the ground under a lifted building, until it is destroyed.</summary>
    public const string Levitation = "BuildingLevitateFX";

    private static readonly Color[] Dust = [Sand, Sand.Lighten(0.35f), Sand.Lighten(0.6f)];
    private static readonly Color[] Golds = [Cash, Lamplight, Color.White];

    /// <summary>The address of the dust that a building of this many cells raises when it is put down.</summary>
    public static string Drop(int width, int depth) => $"DropBuildingFx{width}-{depth}";

    public static void Register()
    {
        Add(BuildStarted, () => Mix(Puffs(22, 24, Dust), Wave(130, Color.White)));
        Add(BuildFinished, () => Mix(Puffs(24, 24, Hull, Color.White), Wave(170, Lamplight)));
        Add(Celebration, () => Mix(Confetti(60), Sparkles(16, 26, Golds), Flash(130, Cash.WithAlpha(0.6f))));
        Add(LanderConfetti, () => Mix(
            Confetti(110) with { Radius = (24, 40), Speed = (170, 330), Rate = 40, Duration = 1.2f, Lifetime = (2, 3) },
            Sparkles(24, 44, Golds) with { Rate = 16, Duration = 2 }));
        // Reaches past the building, which the new level's part alone may not: a garage's spares are small.
        Add(LevelUp, () => Mix(
            Sparkles(30, 30, Golds) with { Lifetime = (1, 1.8f), Speed = (50, 120) },
            Wave(150, Lamplight) with { Lifetime = 0.9f },
            Flash(100, Cash.WithAlpha(0.6f)) with { Lifetime = 0.6f }));
        Add(Smoke, () => Mix(Puffs(10, 6, Color.White) with { Angle = (30, 90), Size = (5, 9), Speed = (25, 55) }));
        Add(SiteGlow, () => Mix(Motes(Food.Lighten(0.5f)), Ripples(Food.Lighten(0.3f), 1.6f)));
        Add(Levitation, () => Mix(Motes(Glass) with { Rate = 16 }, Ripples(Glass, 0.7f)));
        foreach (var (width, depth) in new[] { (1, 1), (1, 2), (2, 1), (2, 2) })
            Add(Drop(width, depth), () => DustAround(width, depth));

        static void Add(string address, Func<Node> build) => Assets.RegisterTemplate(address, build);
    }

    /// <summary>Plays an effect once at a point of the scene, and clears it away.</summary>
    public static void Play(string address, Vector3 position, float seconds = 3)
    {
        var effect = Assets.Instantiate(address);
        effect.WorldPosition = position;
        effect.Destroy(afterSeconds: seconds);
    }

    private static ParticleEffect Motes(Color color) =>
        Sparkles(0, 22, color, Color.White) with { Rate = 6, Speed = (20, 35), Angle = 0, Drag = 0, Size = (4, 7) };

    private static ParticleEffect Ripples(Color color, float seconds) =>
        Wave(80, color.WithAlpha(0.7f)) with { Rate = 1 / seconds, Lifetime = seconds, ColorOverLife = FadeInAndOut };

    private static Node DustAround(int width, int depth)
    {
        var size = new Vector3(width, 0, depth) * Footprint.Cell;
        var dust = new Node();
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var edge = size - size * Vector3.Abs(side);
            var puffs = Puffs((int)(edge.Length() / 7), 0, Dust) with { Area = edge, Speed = 15, Force = side * 120 };
            dust.Add(new ParticleSystem(puffs) { Position = size * side / 2 });
        }

        return dust;
    }
}
