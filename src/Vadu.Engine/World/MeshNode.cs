using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>
/// Shows a mesh. One that stays as it is costs next to nothing in a frame, so keep what moves or blinks in small
/// nodes of its own.
/// </summary>
public class MeshNode(Mesh mesh, string? name = null) : Visual(name)
{
    private Stillness _stillness = new();
    private (int Version, Color Tint, int Hash) _pose = (-1, default, 0);

    public Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    } = mesh;

    /// <summary>Null shows the mesh as it was painted.</summary>
    public Material? Material
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A see-through material that is drawn over the mesh, as a highlight.</summary>
    public Material? Overlay
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Switch it off for the ground, which only receives shadows.</summary>
    public bool CastsShadow
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>For what never rests for long: it stays out of the kept picture of the still things.</summary>
    public bool IsRestless { get; init; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(WorldMatrix);

    /// <summary>Where the body is kept among the still ones of a frame, if it is.</summary>
    internal (StillBodies? In, int Place) Kept { get; set; } = (null, -1);

    internal override void Draw(WorldFrame frame)
    {
        var body = new Body(Mesh, Material ?? Material.Lit, WorldMatrix, Tint, CastsShadow);

        // A body that settled was not drawn in the captures since, and was not switched off either.
        if (Kept.In == frame.Still)
            _stillness.Resume(frame.Captures);

        if (frame.IsPortrait)
            frame.Add(body);
        else if (!IsRestless && _stillness.Judge(State(), frame.Captures) && Overlay is null)
            frame.AddStill(body, this);
        else
            frame.AddMoving(body, this);

        if (Overlay is not null)
            frame.AddVeil(Mesh, Overlay, body.Transform, Color.White);
    }

    private protected override void Forget() => Kept.In?.Remove(this);

    private int State() => HashCode.Combine(Mesh.Id, HashOfPose(), Material?.Id, Material?.State, CastsShadow);

    // Thousands of nodes are asked in every frame, and hardly any has moved.
    private int HashOfPose()
    {
        if (_pose.Version != TransformVersion || _pose.Tint != Tint)
            _pose = (TransformVersion, Tint, HashCode.Combine(WorldMatrix, Tint));
        return _pose.Hash;
    }
}
