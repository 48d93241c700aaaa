using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Map.Sites;

/// <summary>One variant of a type of site: its landmark before and after terraforming, and what grows on it.</summary>
internal sealed class SitePlan(Shape barren, Shape green)
{
    private readonly Lazy<Mesh> _barren = new(() => barren.ToMesh());
    private readonly Lazy<Mesh> _green = new(() => green.ToMesh());

    public Mesh Barren => _barren.Value;

    public Mesh Green => _green.Value;

    public required Plant[] Plants { get; init; }

    public (ParticleEffect Effect, Vector3 Place)? Plume { get; init; }
}

/// <summary>Something that sprouts when its site evolves.</summary>
internal sealed record Plant(Func<int, Shape> Recipe, float X, float Y, float Z, float Size = 1);
