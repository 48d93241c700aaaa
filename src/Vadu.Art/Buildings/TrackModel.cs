using Vadu.Art.Buildings.Recipes;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Buildings;

/// <summary>
/// The parts that one upgrade track adds to a building. The newest is a node of its own, for a view to highlight;
/// all older ones share a second.
/// </summary>
public sealed class TrackModel : Node
{
    private readonly TrackMould _mould;
    private MeshNode? _older;
    private MeshNode? _newest;

    internal TrackModel(TrackMould mould) => _mould = mould;

    public int LevelCount => _mould.LevelCount;

    public int Level { get; private set; }

    /// <summary>The top of the parts that are shown, above the deck.</summary>
    internal float Height => _mould.HeightAt(Level);

    internal float MiddleHeight => _mould.MiddleHeightAt(Level);

    /// <summary>
    /// Shows the parts of every level up to this one. To preview a level, show it and give the returned node a
    /// hologram's material; that node is the same for all levels, and keeps what it was given.
    /// </summary>
    /// <returns>The part that this level adds, with its origin at its foot; null at level 0.</returns>
    public MeshNode? SetLevel(int level)
    {
        Level = Math.Clamp(level, 0, LevelCount);
        Show(ref _older, Level > 1 ? _mould.UpTo(Level - 1) : null);
        Show(ref _newest, Level > 0 ? _mould.PartOf(Level) : null);
        if (Level == 0)
            return null;

        _newest?.Position = _mould.FootOf(Level);
        return _newest;
    }

    private void Show(ref MeshNode? node, Mesh? mesh)
    {
        if (mesh is not null)
            (node ??= Add(new MeshNode(mesh))).Mesh = mesh;
        node?.Active = mesh is not null;
    }
}
