using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>Shows a mesh.</summary>
public class MeshNode(Mesh mesh, string? name = null) : Visual(name)
{
    private const int FirstRest = 240;
    private const int LongestRest = 60 * 60 * 10;

    private int? _drawnVersion;
    private long _stillFromFrame;
    private int _rest = FirstRest;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Null shows the mesh as it was painted.</summary>
    public Material? Material { get; set; }

    /// <summary>A see-through material that is drawn over the mesh, as a highlight.</summary>
    public Material? Overlay { get; set; }

    /// <summary>Switch it off for the ground, which only receives shadows.</summary>
    public bool CastsShadow { get; set; } = true;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(WorldMatrix);

    internal override void Draw(WorldFrame frame)
    {
        var transform = WorldMatrix;
        frame.Add(Mesh, Material ?? Material.Lit, transform, Tint, CastsShadow ? JudgeShadow() : Shadow.None);
        if (Overlay is not null)
            frame.AddVeil(Mesh, Overlay, transform, Color.White);
    }

    // Each move of a still thing redraws all still shadows, so a node must rest ever longer to count as still again.
    private Shadow JudgeShadow()
    {
        var now = Time.Frame;
        if ((_drawnVersion ?? TransformVersion) != TransformVersion)
        {
            if (_stillFromFrame > 0 && now >= _stillFromFrame)
                _rest = Math.Min(_rest * 4, LongestRest);
            _stillFromFrame = now + _rest;
        }

        _drawnVersion = TransformVersion;
        return now >= _stillFromFrame ? Shadow.Still : Shadow.Moving;
    }
}
