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

    public MeshNode Deck { get; }

    /// <summary>All that stands on the deck is this node or below it. Its origin is the deck's middle.</summary>
    public MeshNode Structure { get; }

    /// <summary>In the order of the kind's upgrade tracks. Each starts at level 0, with nothing to show.</summary>
    public IReadOnlyList<TrackModel> Tracks { get; }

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
