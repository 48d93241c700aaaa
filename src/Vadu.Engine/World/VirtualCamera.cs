using Vadu.Engine.Scenes;

namespace Vadu.Engine.World;

/// <summary>
/// A shot that the <see cref="Camera"/> can take. The one with the highest priority steers it; among equals, the one
/// that was switched on or given its priority last. Like the camera, it stands on the point that it looks at.
/// </summary>
public sealed class VirtualCamera : Node
{
    private static readonly ProcessLocal<List<VirtualCamera>> Candidates = new(() => []);

    public VirtualCamera(string? name = null)
        : base(name)
    {
    }

    public int Priority
    {
        get;
        set
        {
            field = value;
            if (Candidates.Value.Remove(this))
                Candidates.Value.Add(this);
        }
    }

    /// <summary>The node that it keeps in the middle. Without one it stays where it is put.</summary>
    public Node? Follow { get; set; }

    /// <summary>About how many seconds it trails behind <see cref="Follow"/>.</summary>
    public float Damping { get; set; }

    public float OrthographicSize { get; set; } = 200;

    /// <summary>The way it faces, however the nodes above it are turned.</summary>
    public Quaternion Facing { get; set; } = Viewpoint.Diagonal;

    /// <summary>Where its subject appears, in canvas units from the screen's middle: room for a docked menu.</summary>
    public Vector2 ScreenOffset { get; set; }

    /// <summary>How long the camera takes to come over to this shot.</summary>
    public float BlendSeconds { get; set; } = 0.6f;

    /// <summary>Whether it steers the camera, alone or as one end of a blend.</summary>
    public bool IsOnAir => Camera.Main?.IsSteeredBy(this) ?? false;

    internal static VirtualCamera? Winner
    {
        get
        {
            VirtualCamera? winner = null;
            foreach (var candidate in Candidates.Value)
            {
                if (winner is null || candidate.Priority >= winner.Priority)
                    winner = candidate;
            }

            return winner;
        }
    }

    /// <param name="snap">Whether to catch up with the followed node at once.</param>
    internal Viewpoint Aim(bool snap)
    {
        if (Follow is { IsDestroyed: false } subject)
        {
            var share = snap || Damping <= 0 ? 1 : Maths.Damping(1 / Damping, Time.Delta);
            var (here, there) = (WorldPosition, subject.WorldPosition);
            WorldPosition = Vector3.DistanceSquared(here, there) < 1e-4f ? there : Vector3.Lerp(here, there, share);
        }

        var shift = new Vector3(ScreenOffset * (OrthographicSize * 2 / Screen.Height), 0);
        return new Viewpoint(WorldPosition - Vector3.Transform(shift, Facing), Facing, OrthographicSize);
    }

    protected override void OnEnable() => Candidates.Value.Add(this);

    protected override void OnDisable() => Candidates.Value.Remove(this);
}
