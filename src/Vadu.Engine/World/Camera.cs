using Vadu.Engine.Scenes;

namespace Vadu.Engine.World;

/// <summary>
/// The eye through which the world is drawn. It is orthographic, so it stands on the point that it looks at. While
/// any <see cref="VirtualCamera"/> is live, those steer it.
/// </summary>
public sealed class Camera : Node
{
    private static readonly ProcessLocal<List<Camera>> Live = new(() => []);

    private readonly CameraBlend _blend = new();

    public Camera() => Rotation = Viewpoint.Diagonal;

    /// <summary>The camera that came to life last, if any is live.</summary>
    public static Camera? Main => Live.Value is [.., var camera] ? camera : null;

    /// <summary>Half of the height that is seen, in world units.</summary>
    public float OrthographicSize { get; set; } = 200;

    /// <summary>What is drawn. With <see cref="Layers.None"/> the world costs nothing.</summary>
    public Layers CullingMask { get; set; } = Layers.All;

    /// <summary>Off, the widgets that float in the world are neither drawn nor hit.</summary>
    public bool ShowsWorldCanvases { get; set; } = true;

    public Color Background { get; set; } = Color.Hex(0x232842);

    public Sun Sun { get; set; } = Sun.Day;

    public Viewpoint View
    {
        get => new(WorldPosition, WorldRotation, OrthographicSize);
        set => (WorldPosition, WorldRotation, OrthographicSize) = value;
    }

    /// <summary>How many canvas units one world unit covers on the screen.</summary>
    public float CanvasUnitsPerWorldUnit => Screen.Height / 2 / OrthographicSize;

    public bool IsBlending => _blend.IsRunning;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - WorldPosition, Quaternion.Conjugate(WorldRotation));
        return Screen.Size / 2 + new Vector2(seen.X, seen.Y) * CanvasUnitsPerWorldUnit;
    }

    /// <summary>The point under a screen position that is as deep as the camera's focus.</summary>
    public Vector3 ScreenToWorld(Vector2 position)
    {
        var seen = (position - Screen.Size / 2) / CanvasUnitsPerWorldUnit;
        return WorldPosition + Vector3.Transform(new Vector3(seen, 0), WorldRotation);
    }

    public Ray ScreenToRay(Vector2 position)
    {
        var forward = View.Forward;
        return new Ray(ScreenToWorld(position) - forward * Viewpoint.Reach, forward);
    }

    internal bool IsSteeredBy(VirtualCamera camera) => _blend.Involves(camera);

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Main == this && _blend.Advance(View) is { } view)
            View = view;
    }
}
