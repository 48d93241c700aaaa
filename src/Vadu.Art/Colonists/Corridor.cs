using Vadu.Art.Buildings;
using Vadu.Art.Modelling;
using Vadu.Engine.Routines;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Colonists;

/// <summary>A gateway over the gap between two decks. It runs along z, with its origin on the ground.</summary>
public sealed class Corridor : MeshNode
{
    private const float Width = 12.5f;
    private const float Height = 16;
    private const float Length = 2 * Footprint.DeckInset;
    private const float OpenSeconds = 0.5f;

    private readonly MeshNode _lamp;

    public Corridor()
        : base(Meshes.Of(Gateway))
    {
        _lamp = Add(new MeshNode(Meshes.Of(Beacon)) { CastsShadow = false, Active = false });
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

    private static Shape Gateway() =>
        Box(Width + 1.5f, Footprint.WalkwayHeight + 0.15f, Length + 1.4f, Steel).Topped(Energy)
        + Group(
                Hoop(Width, Height, 0.95f, Hull, bends: 5).At(0, 0, Length / 2 - 0.5f).MirrorZ(),
                Box(3.6f, 1.5f, Length + 0.8f, Orange).Up(Height - 0.6f),
                Box(2, 4, Length + 0.8f, Orange).At(Width / 2, 0, 0).MirrorX())
            .Up(Footprint.WalkwayHeight);

    private static Shape Beacon() =>
        Box(4.2f, 2.1f, Length + 1.4f, Food.Lighten(0.4f).Glowing()).Up(Footprint.WalkwayHeight + Height - 0.8f);
}
