using Vadu.Engine.Scenes;

namespace Vadu.Engine.World.Drawing;

/// <summary>All that a renderer needs for one picture of the world: culled, sorted and batched.</summary>
public sealed class WorldFrame
{
    /// <summary>What a projection shows.</summary>
    public static readonly Bounds Seen = new(-Vector3.One, Vector3.One);

    private Layers _layers;
    private LiveVisuals? _visuals;
    private bool _isPortrait;

    public Viewpoint View { get; private set; }

    public PixelGrid Grid { get; private set; }

    /// <summary>The pixel of the grid that is in the middle of the view.</summary>
    public Vector2 Pixel { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public Sun Sun { get; private set; } = Sun.Day;

    public Color Background { get; private set; }

    public ShadowArea ShadowArea { get; private set; }

    public StillBodies Still { get; } = new();

    /// <summary>The opaque things in sight that are not still.</summary>
    public DrawQueue Moving { get; } = new();

    public DrawQueue MovingCasters { get; } = new();

    public DrawQueue Translucent { get; } = new();

    public bool IsEmpty => Still.Count == 0 && Moving.Batches.IsEmpty && Translucent.Batches.IsEmpty;

    /// <summary>Whether it gathers a single tree, all of which is still, rather than the scenes.</summary>
    internal bool IsPortrait => _isPortrait;

    internal long Captures { get; private set; }

    /// <summary>Gathers what the main camera sees.</summary>
    public void CaptureScenes(int width, int height)
    {
        Clear();
        if (Camera.Main is not { } camera)
        {
            Still.Clear();
            return;
        }

        // The still bodies are kept from the last frame, unless that one gathered something else.
        var visuals = LiveVisuals.Current;
        if (_isPortrait || camera.CullingMask != _layers || visuals != _visuals)
            Still.Clear();
        _visuals = visuals;
        (Sun, Background, _layers, _isPortrait) = (camera.Sun, camera.Background, camera.CullingMask, false);
        if (_layers == Layers.None)
            return;

        Begin(camera.View, width, height);
        Still.Open();
        visuals.Close();
        for (var i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is { } visual && visual.SettledIn != Still && (visual.Layer & _layers) != 0)
                visual.Draw(this);
        }

        End();
    }

    /// <summary>Gathers one tree, in a scene or not, against a clear background. All of it is still.</summary>
    internal void CapturePortrait(Node root, Viewpoint view, int width, int height)
    {
        Clear();
        Still.Clear();
        (Sun, Background, _layers, _isPortrait) = (Sun.Day, Color.Clear, Layers.All, true);
        Begin(view, width, height);
        AddTree(root);
        End();
    }

    /// <summary>Adds what is drawn anew in every frame, or, in a portrait, once.</summary>
    internal void Add(in Body body)
    {
        if (_isPortrait)
        {
            if (AddTranslucent(body))
                Still.Add(body, owner: null, Captures);
        }
        else if (AddTranslucent(body))
        {
            AddOpaque(body);
        }
    }

    /// <summary>Keeps the node's body among the still ones, unless it is kept already just as it is.</summary>
    internal void AddStill(in Body body, MeshNode node)
    {
        if (Still.Keeps(node, body, Captures))
        {
            if (body.Mesh.OpaqueIndexCount < body.Mesh.Indices.Length)
                AddTranslucent(body);
            return;
        }

        Still.Remove(node);
        if (AddTranslucent(body))
            Still.Add(body, node, Captures);
    }

    /// <summary>Adds the body of a node that has stirred, or is not yet known to be still.</summary>
    internal void AddMoving(in Body body, MeshNode node)
    {
        Still.Remove(node);
        Add(body);
    }

    /// <summary>Adds something that hides nothing and casts no shadow, drawn from back to front.</summary>
    internal void AddVeil(Mesh mesh, Material material, in Matrix4x4 transform, Color tint)
    {
        var body = new Body(mesh, material, transform, tint, CastsShadow: false);
        var seen = mesh.Bounds.Transformed(transform * Projection);
        if (body.IsInvisible || !seen.Intersects(Seen))
            return;

        // Light adds up in any order, which lets it be batched.
        var nearness = material.IsAdditive ? 0 : (int)((1 - Math.Clamp(seen.Center.Z, -1, 1)) * (1 << 20));
        Translucent.Add(Rank(material, 2 + nearness), mesh, material, Faces.All, body.Instance);
    }

    /// <summary>Turns a shape that lies on the ground to face the camera, its +z upwards.</summary>
    internal Matrix4x4 Billboard(Vector3 position) =>
        Matrix4x4.CreateRotationX(-MathF.PI / 2)
        * Matrix4x4.CreateFromQuaternion(View.Rotation)
        * Matrix4x4.CreateTranslation(position);

    private static int Rank(Material material, int place) => (material.Order << 24) + place;

    /// <summary>Empties all but the still bodies.</summary>
    private void Clear()
    {
        Background = Color.Black;
        Moving.Clear();
        MovingCasters.Clear();
        Translucent.Clear();
    }

    private void Begin(Viewpoint view, int width, int height)
    {
        var aspect = (float)width / height;
        (Grid, Pixel) = PixelGrid.Of(view, width, height);
        View = Grid.ViewAt(Pixel);
        Projection = View.Projection(aspect);
        ShadowArea = ShadowArea.Following(view, aspect);
        Captures++;
    }

    private void End()
    {
        Still.Close(Captures);
        Moving.Sort();
        MovingCasters.Sort();
        Translucent.Sort();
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

    /// <returns>Whether the body has opaque faces as well.</returns>
    private bool AddTranslucent(in Body body)
    {
        var (mesh, material) = (body.Mesh, body.Material);
        if (body.IsInvisible)
            return false;

        var isGhost = body.IsGhost;
        if (isGhost && IsSeen(body.Bounds))
        {
            var isSolid = !material.IsAdditive && mesh.OpaqueIndexCount > 0 && mesh.Bounds.Size.Y > 0;
            Translucent.Add(Rank(material, 1), mesh, material, isSolid ? Faces.Ghost : Faces.All, body.Instance);
        }
        else if (mesh.OpaqueIndexCount < mesh.Indices.Length && IsSeen(body.Bounds))
        {
            Translucent.Add(Rank(material, 0), mesh, material, Faces.Translucent, body.Instance);
        }

        return !isGhost && mesh.OpaqueIndexCount > 0;
    }

    private void AddOpaque(in Body body)
    {
        var (bounds, instance) = (body.Bounds, body.Instance);
        if (IsSeen(bounds))
            Moving.Add(body.OpaqueRank, body.Mesh, body.Material, Faces.Opaque, instance);
        if (!Sun.CastsShadows || !body.BlocksSun)
            return;

        var fall = Sun.Fall(bounds.Max.Y);
        if (IsSeen(bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall))))
            MovingCasters.Add(0, body.Mesh, Material.Lit, Faces.Opaque, instance);
    }

    private bool IsSeen(Bounds bounds) => bounds.Transformed(Projection).Intersects(Seen);
}
