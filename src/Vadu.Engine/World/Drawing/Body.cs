namespace Vadu.Engine.World.Drawing;

/// <summary>A mesh with all that decides where and how it is drawn.</summary>
internal readonly record struct Body(Mesh Mesh, Material Material, Matrix4x4 Transform, Color Tint, bool CastsShadow)
{
    public Color Color => Material.Color * Tint;

    public Instance Instance => new(Transform, new Vector4(Color.R, Color.G, Color.B, Color.A));

    public Bounds Bounds => Mesh.Bounds.Transformed(Transform);

    public bool IsInvisible => Color.A <= 0 || Material.Fill <= 0 || Material.Dissolve >= 1;

    public bool IsGhost => Color.A < 1 || Material.IsAdditive;

    public bool BlocksSun => CastsShadow && !IsGhost && Material is { Fill: >= 1, Dissolve: <= 0 };

    /// <summary>The ground casts no shadow. It goes last, so that what is hidden of it is never shaded.</summary>
    public int OpaqueRank => CastsShadow ? 0 : 1;
}
