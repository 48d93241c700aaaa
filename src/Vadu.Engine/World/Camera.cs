using Vadu.Engine.Scenes;

namespace Vadu.Engine.World;

/// <summary>
/// The eye through which the world is drawn. It is orthographic, so it stands on the point that it looks at. While
/// any <see cref="VirtualCamera"/> is live, those steer it.
/// </summary>
public sealed class Camera : Node
{
    private static readonly ProcessLocal<List<Camera>> Live = new(() => []);

    // A view that comes to rest was still moving for the player who aimed at it a moment before.
    private const double SettleSeconds = 0.2;

    // Less than this on the screen, in canvas units, is no move that the eye follows.
    private const float StillBy = 0.5f;

    private readonly CameraBlend _blend = new();
    private Viewpoint _drawn;
    private long _movedByHandIn = -1;
    private double _glidedAt = double.NegativeInfinity;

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

    /// <summary>
    /// Whether the view drawn on the screen is moving, or came to rest only a moment ago, by itself: by a shot, a
    /// blend or a glide that the game made, not by the player's own hand (<see cref="MovedByHand"/>).
    /// </summary>
    public bool IsGliding => Time.Steady < _glidedAt + SettleSeconds;

    /// <summary>Draws the winning virtual camera's shot from now on, ending a blend to it where it is.</summary>
    public void EndBlend() => _blend.End();

    /// <summary>The player moves the view in this frame, by a drag or the wheel: its move is no glide.</summary>
    public void MovedByHand() => _movedByHandIn = Time.Frame;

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

    protected override void OnEnable()
    {
        Live.Value.Add(this);
        _drawn = View;
    }

    protected override void OnDisable() => Live.Value.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Main == this && _blend.Advance(View) is { } view)
            View = view;

        // What the player's hand moved may reach the screen a frame later, as the view follows its shot.
        var (drawn, now) = (_drawn, View);
        _drawn = now;
        var units = CanvasUnitsPerWorldUnit;
        var isStill = drawn.Rotation == now.Rotation && Vector3.Distance(drawn.Focus, now.Focus) * units < StillBy &&
            MathF.Abs(drawn.OrthographicSize - now.OrthographicSize) * units < StillBy;
        if (!isStill && Time.Frame > _movedByHandIn + 1)
            _glidedAt = Time.Steady;
    }
}
