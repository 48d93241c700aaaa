using Vadu.Engine.Scenes;

namespace Vadu.Engine.World.Drawing;

/// <summary>All that a renderer needs for one picture of the world: culled, sorted and batched.</summary>
public sealed class WorldFrame
{
    private static readonly Bounds Seen = new(-Vector3.One, Vector3.One);

    private Matrix4x4 _sunProjection;
    private Layers _layers;

    public Viewpoint View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public Sun Sun { get; private set; } = Sun.Day;

    public Color Background { get; private set; }

    public ShadowArea ShadowArea { get; private set; }

    public DrawQueue Opaque { get; } = new();

    public DrawQueue Translucent { get; } = new();

    public DrawQueue MovingCasters { get; } = new();

    /// <summary>Changes whenever the shadows of still things do.</summary>
    public long StillCastersStamp { get; private set; }

    public bool IsEmpty => Opaque.Batches.IsEmpty && Translucent.Batches.IsEmpty;

    private DrawQueue StillCasters { get; } = new();

    /// <summary>Gathers what the main camera sees.</summary>
    public void CaptureScenes(float aspect)
    {
        if (Camera.Main is not { } camera)
        {
            Begin(new Viewpoint(default, Viewpoint.Diagonal, 1), aspect, Sun.Day, Color.Black, Layers.None);
            return;
        }

        Begin(camera.View, aspect, camera.Sun, camera.Background, camera.CullingMask);
        if (_layers != Layers.None)
        {
            AddTree(SceneLoader.Persistent);
            for (var i = 0; i < SceneLoader.Loaded.Count; i++)
                AddTree(SceneLoader.Loaded[i]);
        }

        End();
    }

    /// <summary>Gathers one tree, which need not be in a scene, against a clear background.</summary>
    public void CaptureTree(Node root, Viewpoint view, float aspect)
    {
        Begin(view, aspect, Sun.Day, Color.Clear, Layers.All);
        AddTree(root);
        End();
    }

    /// <summary>The still things that cast shadows. Sorted only now, as most frames do not need them.</summary>
    public DrawQueue SortStillCasters()
    {
        if (StillCasters.Batches.IsEmpty)
            StillCasters.Sort();
        return StillCasters;
    }

    /// <summary>Adds a body.</summary>
    internal void Add(Mesh mesh, Material material, in Matrix4x4 transform, Color tint, Shadow shadow)
    {
        var instance = Place(material, transform, tint);
        if (instance.Tint.W <= 0 || material.Fill <= 0 || material.Dissolve >= 1)
            return;

        var bounds = mesh.Bounds.Transformed(transform);
        var isGhost = instance.Tint.W < 1 || material.IsAdditive;
        var isSeen = bounds.Transformed(Projection).Intersects(Seen);
        if (Sun.CastsShadows && !isGhost && material is { Fill: >= 1, Dissolve: <= 0 })
            AddCaster(mesh, instance, bounds, shadow);
        if (!isSeen)
            return;

        var rank = material.Order << 24;
        if (isGhost)
        {
            var isSolid = !material.IsAdditive && mesh.OpaqueIndexCount > 0 && mesh.Bounds.Size.Y > 0;
            Translucent.Add(rank + 1, mesh, material, isSolid ? Faces.Ghost : Faces.All, instance);
            return;
        }

        // The ground casts no shadow. It goes last, so that what is hidden of it is never shaded.
        if (mesh.OpaqueIndexCount > 0)
            Opaque.Add(shadow == Shadow.None ? 1 : 0, mesh, material, Faces.Opaque, instance);
        if (mesh.OpaqueIndexCount < mesh.Indices.Length)
            Translucent.Add(rank, mesh, material, Faces.Translucent, instance);
    }

    /// <summary>Adds something that hides nothing and casts no shadow, drawn from back to front.</summary>
    internal void AddVeil(Mesh mesh, Material material, in Matrix4x4 transform, Color tint)
    {
        var instance = Place(material, transform, tint);
        var seen = mesh.Bounds.Transformed(transform * Projection);
        if (instance.Tint.W <= 0 || !seen.Intersects(Seen))
            return;

        // Light adds up in any order, which lets it be batched.
        var nearness = material.IsAdditive ? 0 : (int)((1 - Math.Clamp(seen.Center.Z, -1, 1)) * (1 << 20));
        Translucent.Add((material.Order << 24) + 2 + nearness, mesh, material, Faces.All, instance);
    }

    /// <summary>Turns a shape that lies on the ground to face the camera, its +z upwards.</summary>
    internal Matrix4x4 Billboard(Vector3 position) =>
        Matrix4x4.CreateRotationX(-MathF.PI / 2)
        * Matrix4x4.CreateFromQuaternion(View.Rotation)
        * Matrix4x4.CreateTranslation(position);

    private static Instance Place(Material material, in Matrix4x4 transform, Color tint)
    {
        var (red, green, blue, alpha) = material.Color * tint;
        return new Instance(transform, new Vector4(red, green, blue, alpha));
    }

    private void Begin(Viewpoint view, float aspect, Sun sun, Color background, Layers layers)
    {
        (View, Sun, Background, _layers) = (view, sun, background, layers);
        Projection = view.Projection(aspect);
        ShadowArea = ShadowArea.Following(view, aspect);
        _sunProjection = ShadowArea.Projection(sun.Direction);
        StillCastersStamp = _sunProjection.GetHashCode();
        Opaque.Clear();
        Translucent.Clear();
        StillCasters.Clear();
        MovingCasters.Clear();
    }

    private void End()
    {
        Opaque.Sort();
        Translucent.Sort();
        MovingCasters.Sort();
    }

    private void AddTree(Node node)
    {
        if (!node.Active)
            return;

        if (node is Visual visual && (visual.Layer & _layers) != 0)
            visual.Draw(this);
        foreach (var child in node.Children)
            AddTree(child);
    }

    private void AddCaster(Mesh mesh, in Instance instance, Bounds bounds, Shadow shadow)
    {
        if (shadow == Shadow.Still && bounds.Transformed(_sunProjection).Intersects(Seen))
        {
            StillCasters.Add(0, mesh, Material.Lit, Faces.Opaque, instance);
            StillCastersStamp += HashCode.Combine(mesh.Id, instance.Transform);
        }
        else if (shadow == Shadow.Moving && WithShadow(bounds).Transformed(Projection).Intersects(Seen))
        {
            MovingCasters.Add(0, mesh, Material.Lit, Faces.Opaque, instance);
        }
    }

    private Bounds WithShadow(Bounds bounds)
    {
        var fall = Sun.Direction * (MathF.Max(bounds.Max.Y, 0) / MathF.Max(Sun.Direction.Y, 0.2f));
        return bounds.Including(new Bounds(bounds.Min - fall, bounds.Max - fall));
    }
}
