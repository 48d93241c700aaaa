using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Buildings.Recipes;

/// <summary>
/// The meshes of an upgrade track, each built when a building first reaches its level. Any thread may build them.
/// </summary>
/// <param name="origin">Where the parts' origin is, from the deck's middle.</param>
/// <param name="middle">Half the width and depth of the yard's middle, as <see cref="Mould.MiddleHeight"/> has it.
/// </param>
internal sealed class TrackMould(Shape[] parts, Vector3 origin, Vector2 middle)
{
    private readonly Mesh?[] _alone = new Mesh?[parts.Length];
    private readonly Mesh?[] _together = new Mesh?[parts.Length];
    private readonly Bounds[] _bounds = Array.ConvertAll(parts, part => part.Bounds);

    public int LevelCount => parts.Length;

    /// <summary>The part that the level adds, moved so that its foot is at the origin.</summary>
    public Mesh PartOf(int level) => Volatile.Read(ref _alone[level - 1])
        ?? Keep(ref _alone[level - 1], parts[level - 1].At(-FootOf(level)).ToMesh());

    public Vector3 FootOf(int level) => _bounds[level - 1].Center with { Y = _bounds[level - 1].Min.Y };

    /// <summary>The parts of this level and all before it.</summary>
    public Mesh UpTo(int level) => Volatile.Read(ref _together[level - 1])
        ?? Keep(ref _together[level - 1], Shape.Group(parts[..level]).ToMesh());

    /// <summary>Builds what a track shows at this level, as <see cref="TrackModel.SetLevel"/> asks for it.</summary>
    public void Prepare(int level)
    {
        level = Math.Clamp(level, 0, LevelCount);
        if (level > 1)
            UpTo(level - 1);
        if (level > 0)
            PartOf(level);
    }

    public float HeightAt(int level) => level > 0 ? origin.Y + _bounds.Take(level).Max(box => box.Max.Y) : 0;

    /// <summary>How high the parts shown at this level stand over the yard's middle, or 0 where none stands there.
    /// </summary>
    public float MiddleHeightAt(int level) => _bounds.Take(level)
        .Where(box => Mould.IsOver(middle, box.Min + origin, box.Max + origin))
        .Aggregate(0f, (top, box) => MathF.Max(top, origin.Y + box.Max.Y));

    // Two threads may build the same mesh; both then use the first, so that copies share it on the GPU.
    private static Mesh Keep(ref Mesh? slot, Mesh built) => Interlocked.CompareExchange(ref slot, built, null) ?? built;
}
