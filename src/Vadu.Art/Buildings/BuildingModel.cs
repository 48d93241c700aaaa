using Vadu.Art.Buildings.Recipes;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Buildings;

/// <summary>A building on its deck, with the origin at the footprint's corner.</summary>
public sealed class BuildingModel : Node
{
    private readonly Mould _mould;
    private readonly Dictionary<BuildingPart, Node> _parts = [];
    private readonly List<(Node Node, Vector3 Home, Movement Movement)> _moving = [];
    private readonly List<ParticleSystem> _plumes = [];
    private float _clock;

    internal BuildingModel(string address, Mould mould)
        : base(address)
    {
        _mould = mould;
        Deck = Add(new MeshNode(Meshes.Of(Decks.Of, Footprint), "Deck"));
        Structure = Add(new MeshNode(mould.Body, "Structure") { Position = Footprint.Center });
        Tracks = [.. mould.Tracks.Select(track => Structure.Add(new TrackModel(track)))];
        foreach (var piece in mould.Pieces)
            Assemble(piece, Structure, isCarried: false);
        foreach (var (effect, position) in mould.Plumes)
            _plumes.Add(Structure.Add(new ParticleSystem(effect) { Position = position }));
        Animate();
    }

    public Footprint Footprint => _mould.Footprint;

    /// <summary>From the ground to the top, with the upgrades that are shown.</summary>
    public float Height =>
        Footprint.WalkwayHeight + Tracks.Aggregate(_mould.Height, (top, track) => MathF.Max(top, track.Height));

    /// <summary>
    /// From the ground to the top of what stands over the middle of the footprint, with the upgrades that are shown:
    /// where a marker over the building stands on its roof. A chimney or a mast at the side does not count.
    /// </summary>
    public float MiddleHeight => Footprint.WalkwayHeight
        + Tracks.Aggregate(_mould.MiddleHeight, (top, track) => MathF.Max(top, track.MiddleHeight));

    /// <summary>
    /// How far across the screen, left and right of the middle, the building is seen at a height over the middle, with
    /// the upgrades that are shown: a marker's tip within that is seen against this building, where one past it is
    /// seen against the ground or the building beside. It is the stretch of that row of the screen that the building
    /// covers without a gap, from the middle out; none where the row misses it there.
    /// </summary>
    public (float Left, float Right) SeenAcross(float height)
    {
        var (right, up) = (Vector3.Transform(Vector3.UnitX, Viewpoint.Diagonal),
            Vector3.Transform(Vector3.UnitY, Viewpoint.Diagonal));
        var middle = Footprint.Center with { Y = 0 };
        var rise = Vector3.Dot(Vector3.UnitY, up);
        Matrix4x4.Invert(WorldMatrix, out var toModel);
        var spans = new List<(float From, float To)>();
        foreach (var node in GetAllBelow<MeshNode>())
        {
            var toView = node.WorldMatrix * toModel;
            var vertices = node.Mesh.Vertices;
            var indices = node.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
                var (a, b, c) = (Seen(vertices[indices[i]].Position), Seen(vertices[indices[i + 1]].Position),
                    Seen(vertices[indices[i + 2]].Position));
                foreach (var (p, q) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
                {
                    if (p.Y > height == q.Y > height)
                        continue;

                    var x = float.Lerp(p.X, q.X, (p.Y - height) / (p.Y - q.Y));
                    (from, to) = (MathF.Min(from, x), MathF.Max(to, x));
                }

                if (from <= to)
                    spans.Add((from, to));
            }

            Vector2 Seen(Vector3 position)
            {
                var point = Vector3.Transform(position, toView) - middle;
                return new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up) / rise);
            }
        }

        // Out from the middle, over every stretch that meets what is covered so far: a seam between two walls is
        // no gap.
        const float seam = 0.5f;
        var (left, rightmost) = (0f, 0f);
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var (from, to) in spans)
            {
                if (from > rightmost + seam || to < -left - seam || (from >= -left && to <= rightmost))
                    continue;

                (left, rightmost, grew) = (MathF.Max(left, -from), MathF.Max(rightmost, to), true);
            }
        }

        return (left, rightmost);
    }

    /// <summary>
    /// The highest point over the middle of the footprint, no higher than a height, from which the colony's camera
    /// looks along its line of sight onto the building itself, with the upgrades that are shown: a marker's tip there
    /// is seen against this building, where one above it is seen in the air before the building behind.
    /// </summary>
    public float SeenOverMiddle(float height)
    {
        // Seen from the camera, the upright line through the middle is a line straight up the screen; each triangle
        // that it crosses covers a stretch of it.
        var (right, up) = (Vector3.Transform(Vector3.UnitX, Viewpoint.Diagonal),
            Vector3.Transform(Vector3.UnitY, Viewpoint.Diagonal));
        var middle = Footprint.Center with { Y = 0 };
        var rise = Vector3.Dot(Vector3.UnitY, up);
        Matrix4x4.Invert(WorldMatrix, out var toModel);
        var seen = 0f;
        foreach (var node in GetAllBelow<MeshNode>())
        {
            var toView = node.WorldMatrix * toModel;
            var vertices = node.Mesh.Vertices;
            var indices = node.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var a = Seen(vertices[indices[i]].Position);
                var b = Seen(vertices[indices[i + 1]].Position);
                var c = Seen(vertices[indices[i + 2]].Position);
                if (Crossing(a, b, c) is { } span && span.Low <= height)
                    seen = MathF.Max(seen, MathF.Min(span.High, height));
            }

            // Across the screen from the middle's line, and up it as a height over the ground.
            Vector2 Seen(Vector3 position)
            {
                var point = Vector3.Transform(position, toView) - middle;
                return new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up) / rise);
            }
        }

        return seen;

        // Where a triangle, seen from the camera, crosses the line through the middle, in heights over the ground. One
        // that only grazes it, as the edge of a wall seen end on, is not seen there.
        static (float Low, float High)? Crossing(Vector2 a, Vector2 b, Vector2 c)
        {
            const float grazing = 0.05f;
            if (MathF.Min(a.X, MathF.Min(b.X, c.X)) > -grazing || MathF.Max(a.X, MathF.Max(b.X, c.X)) < grazing)
                return null;

            var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(a, b), (b, c), (c, a)])
            {
                if (from.X > 0 == to.X > 0)
                    continue;

                var y = float.Lerp(from.Y, to.Y, from.X / (from.X - to.X));
                (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
            }

            return low <= high ? (low, high) : null;
        }
    }

    public MeshNode Deck { get; }

    /// <summary>All that stands on the deck is this node or below it. Its origin is the deck's middle.</summary>
    public MeshNode Structure { get; }

    /// <summary>In the order of the kind's upgrade tracks. Each starts at level 0, with nothing to show.</summary>
    public IReadOnlyList<TrackModel> Tracks { get; }

    /// <summary>
    /// The levels shown of its tracks, as one number that changes whenever they do: what is kept of its shape, as how
    /// wide it is seen, holds while this stays the same.
    /// </summary>
    public int Shape
    {
        get
        {
            var shape = 17;
            for (var i = 0; i < Tracks.Count; i++)
                shape = unchecked((shape * 31) + Tracks[i].Level);
            return shape;
        }
    }

    public IReadOnlyList<ActionSpot> Spots => _mould.Spots;

    /// <summary>How fast the idle motion runs. At 0 it rests, and so do steam and sparks.</summary>
    public float IdleSpeed
    {
        get;
        set
        {
            field = value;
            foreach (var plume in _plumes)
                plume.Active = value > 0;
        }
    } = 1;

    /// <summary>Null when this kind has no such part. The idle motion leaves these nodes alone.</summary>
    public Node? Part(BuildingPart part) => _parts.GetValueOrDefault(part);

    // Neighbours of one kind should not move in step.
    protected override void OnStart() => _clock = Noise.Hash((int)WorldPosition.X, (int)WorldPosition.Z) * 60;

    protected override void OnUpdate()
    {
        if (IdleSpeed <= 0)
            return;

        _clock += Time.Delta * IdleSpeed;
        Animate();
    }

    private void Animate()
    {
        foreach (var (node, home, movement) in _moving)
        {
            var pose = movement(_clock);
            (node.Position, node.Angles, node.Scale) = (home + pose.Shift, pose.Angles, Vector3.One + pose.Swell);
        }
    }

    private void Assemble(Mould.Casting casting, Node parent, bool isCarried)
    {
        var piece = casting.Piece;

        // A lift that pauses must not pass for still: the whole colony would be drawn anew when it sets off.
        var moves = isCarried || piece.Movement is not null;
        var node = parent.Add(casting.Mesh is { } mesh
            ? new MeshNode(mesh) { CastsShadow = piece.CastsShadow, IsRestless = moves }
            : new Node());
        (node.Position, node.Angles) = (piece.Position, new Vector3(0, piece.Yaw, 0));

        if (piece.Name is { } name)
            _parts[name] = node;
        if (piece.Movement is { } movement)
            _moving.Add((node, piece.Position, movement));
        if (piece.Track is { } track)
            node.Add(Tracks[track]);
        foreach (var child in casting.Children)
            Assemble(child, node, moves);
    }
}
