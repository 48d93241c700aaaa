using Vadu.Art.Buildings;
using Vadu.Art.Modelling;
using Vadu.Engine.Routines;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Colonists;

/// <summary>A short passage over the gap between two decks. It runs along z, with its origin on the ground.</summary>
public sealed class Corridor : MeshNode
{
    private const float Width = 13;
    private const float Floor = Footprint.WalkwayHeight + 0.1f;
    private const float WallHeight = 3.5f;
    private const float Length = 2 * Footprint.DeckInset;
    private const float OpenSeconds = 0.7f;

    private readonly MeshNode _lamp;

    public Corridor()
        : base(Meshes.Of(Bridge))
    {
        _lamp = Add(new MeshNode(Meshes.Of(Lights)) { CastsShadow = false, IsRestless = true, Active = false });
    }

    /// <summary>Lights up for a colonist who passes through.</summary>
    public void Open()
    {
        if (_lamp.Active || !IsLive)
            return;

        _lamp.Active = true;
        After(Wait.Seconds(OpenSeconds), () => _lamp.Active = false);
    }

    protected override void OnDisable() => _lamp.Active = false;

    // Open to the sky: a roof on every edge of every deck would hide the colonists.
    private static Shape Bridge() =>
        Box(Width, Floor, Length + 3, Steel).Topped(Deck)
        + Plate(Width - 5, Length + 3, Glass).Up(Floor + 0.1f)
        + Box(1.8f, Floor + WallHeight, Length + 1.5f, Hull, bevel: 0.4f).Topped(Water).At(Width / 2, 0, 0).MirrorX();

    private static Shape Lights() =>
        Box(2.2f, 1, Length + 1.9f, Lamp).At(Width / 2, Floor + WallHeight - 0.6f, 0).MirrorX()
        + Plate(Width - 5, Length + 3, Lamp).Up(Floor + 0.2f);
}
