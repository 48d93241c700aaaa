/*
 * Draws a glowing square over a sector: a fixed grid, a plate that fills from one side, and a bar
 * that sweeps to and fro. The bar runs by itself from construction, while the plate waits for the
 * caller to set Fill.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;

namespace Vadu.Art.Map;

/// <summary>The grid of light that a drone draws over a sector's clouds.</summary>
public sealed class ScanField : Node
{
    /// <summary>
    /// Leaves a margin of 22 to each border of the sector.
    /// </summary>
    private const float Side = MapLayout.SectorSize - 44;
    private const int Lines = 7;

    private static readonly Color Light = Color.Hex(0x22B8F5);

    /// <summary>
    /// Made anew for each field, so that sectors can fill independently.
    /// </summary>
    private readonly Material _filled = new() { Glow = 1, FillAxis = Vector3.UnitX, Fill = 0, Edge = Color.White };

    public ScanField()
    {
        Position = new Vector3(0, 42, 0);
        Add(new SpriteNode(Meshes.Of(Grid), Vector2.One) { FacesCamera = false });
        Add(new MeshNode(Meshes.Of(() => Plate(Side, Side, Light.WithAlpha(0.42f))))
        {
            Material = _filled,
            CastsShadow = false,
        });
        var sweep = Add(new SpriteNode(Flats.Square, new Vector2(Side, 5))
        {
            FacesCamera = false,
            Tint = Light,
            Position = new Vector3(0, 0.5f, -Side / 2),
        });
        // Starts at one edge and moves by the whole side, so it turns back exactly at the other.
        sweep.MoveBy(new Vector3(0, 0, Side), 2.2f, Ease.InOutSine).Loop(yoyo: true);
    }

    public float Fill
    {
        get => _filled.Fill;
        set => _filled.Fill = Maths.Clamp01(value);
    }

    private static Shape Grid()
    {
        // Seven lines have six gaps, hence the division by one less. The wider edge strips are 3
        // longer than the side, to close the corners once the turned copy is added.
        var lines = Plate(Side, 1, Light.WithAlpha(0.55f)).Row(Lines, z: Side / (Lines - 1))
            + Plate(Side + 3, 3, Light.WithAlpha(0.95f)).At(0, 0, Side / 2).MirrorZ();
        return lines + lines.Turn(90);
    }
}
