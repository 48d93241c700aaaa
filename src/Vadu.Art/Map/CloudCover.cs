/*
 * Covers a map sector with a bank of puffs and blows it away on reveal. At rest the bank is a
 * single mesh in one of a few variants. PlayPending turns it golden and adds glitter, and
 * PlayReveal swaps it for separate puffs at the same places, animates them and destroys the node.
 */
using Vadu.Art.Effects;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;

namespace Vadu.Art.Map;

/// <summary>The bank of cloud over one unexplored sector.</summary>
public sealed class CloudCover : Node
{
    /// <summary>
    /// Number of different banks; covers whose seeds leave the same remainder look alike.
    /// </summary>
    private const int Variants = 5;
    private const int PuffsAcross = 6;

    private static readonly Color Distant = Color.Hex(0xD3D2EC);
    private static readonly Color Golden = new(1.1f, 1.06f, 0.98f);

    private readonly int _variant;
    private readonly MeshNode _bank;
    /// <summary>
    /// Also marks the cover as pending: once it is set, IsDistant keeps the golden tint.
    /// </summary>
    private Node? _glitter;

    public CloudCover(int seed)
    {
        _variant = seed % Variants;
        _bank = Add(new MeshNode(Meshes.Of(Bank, _variant)));
    }

    /// <summary>Clouds that no drone can reach yet are duller than those at the frontier.</summary>
    public bool IsDistant
    {
        set => _bank.Tint = _glitter is not null ? Golden : value ? Distant : Color.White;
    }

    /// <summary>Glitters until it is revealed.</summary>
    public void PlayPending()
    {
        _bank.Tint = Golden;
        // Calling this again adds no second glitter.
        _glitter ??= Add(new ParticleSystem(MapEffects.Glitter) { Position = new Vector3(0, 42, 0) });
    }

    /// <summary>Blows the puffs away, from the middle outwards, and then destroys itself.</summary>
    public void PlayReveal()
    {
        _bank.Active = false;
        _glitter?.Destroy();
        // The same variant gives the same places and sizes as the bank just hidden, so the swap
        // doesn't show.
        foreach (var (place, size) in Puffs(_variant))
        {
            var puff = Add(new MeshNode(Meshes.Of(Puff)) { Position = place, Scale = size, Tint = _bank.Tint });
            // Farther puffs leave later. A corner puff, about 125 units out, waits almost 0.5
            // seconds and is gone by about 1.4.
            var delay = place.Length() / 260;
            puff.MoveTo(place * 1.5f + Vector3.UnitY * 30, 0.9f, Ease.InOutSine).WithDelay(delay);
            puff.ScaleTo(0, 0.9f, Ease.InSine).WithDelay(delay);
        }

        Add(new ParticleSystem(Particles.Wave(MapLayout.SectorSize * 1.5f, Color.White) with { Lifetime = 1.2f }))
            .Position = Vector3.UnitY;
        // Must outlast the last puff and the ring's 1.2 seconds, or they would be cut off.
        Destroy(afterSeconds: 1.6f);
    }

    /// <summary>
    /// Merges all the puffs into one mesh, so that a resting cover needs only one node to draw it.
    /// </summary>
    private static Shape Bank(int variant)
    {
        var puff = Puff();
        return Kit.Group(Puffs(variant).Select(at => puff.Scale(at.Size.X, at.Size.Y, at.Size.Z).At(at.Place)));
    }

    private static Shape Puff() => Kit.Lathe(Color.White.Glowing(0.3f), 14, Kit.Curve(1, 1, -25, 90, steps: 5));

    /// <summary>Low at the rim, where it would otherwise hide the sector behind.</summary>
    private static IEnumerable<(Vector3 Place, Vector3 Size)> Puffs(int variant)
    {
        for (var i = 0; i < PuffsAcross * PuffsAcross; i++)
        {
            // Column and row are mapped to -1..1. For i = 8 they are 2 and 1, which gives (-0.2,
            // -0.6).
            var cell = new Vector2(i % PuffsAcross, i / PuffsAcross) / (PuffsAcross - 1) * 2 - Vector2.One;
            // Zero on the rim and 0.8 for the four middle cells. It raises, widens and scatters
            // the puffs towards the middle.
            var inwards = 1 - MathF.Max(MathF.Abs(cell.X), MathF.Abs(cell.Y));
            var jitter = new Vector2(Noise.Hash(i, variant, 1), Noise.Hash(i, variant, 2)) - new Vector2(0.5f);
            // The squared length pulls the corners in, from 95 to 87 along each axis, which rounds
            // the square a little.
            var point = cell * (95 - cell.LengthSquared() * 4) + jitter * (12 + inwards * 30);
            var radius = 22 + Noise.Hash(i, variant, 3) * 10 + inwards * 18;
            yield return (new Vector3(point.X, 8 + inwards * 7, point.Y), new Vector3(radius, radius * 0.62f, radius));
        }
    }
}
