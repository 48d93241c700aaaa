/*
 * Shows a site as a landmark mesh with plants and perhaps a plume, and makes its menu picture. The
 * constructor turns type and number into a plan through Recipes and keeps it in the static Plans,
 * so sites of one type and variant share landmark meshes. Evolving swaps the landmark's mesh and
 * activates the plants, which exist from the start. PictureOf renders a separate SiteModel
 * standing on a plot.
 */
using System.Collections.Concurrent;
using Vadu.Art.Modelling;
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;

namespace Vadu.Art.Map.Sites;

/// <summary>A site of interest, barren or evolved. Its number makes it unlike the others of its type.</summary>
public sealed class SiteModel : Node
{
    private const int Variants = 5;

    private static readonly Dictionary<string, Func<int, SitePlan>> Recipes = new()
    {
        ["Crater"] = Crater.Draw,
        ["Arch"] = Arches.Draw,
        ["Mountain"] = Mountain.Draw,
        ["Rift"] = Rift.Draw,
        ["Crashed Ship"] = CrashedShip.Draw,
        ["Volcano"] = Volcano.Draw,
        ["Ruins"] = Ruins.Draw,
    };

    private static readonly ConcurrentDictionary<(string Type, int Variant), SitePlan> Plans = new();

    private readonly SitePlan _plan;
    private readonly MeshNode _landmark;
    private readonly Node _plants = new("Plants");

    /// <param name="type">One that has no recipe is shown as ruins.</param>
    public SiteModel(string type, int number, bool isEvolved = false)
    {
        // The variant is the seed that the recipe receives: numbers 7 and 12 both give 2 and so
        // share a plan.
        _plan = Plans.GetOrAdd(
            (type, number % Variants), key => Recipes.GetValueOrDefault(key.Type, Ruins.Draw)(key.Variant));
        // Uses the full number, not the variant, so that sites sharing a plan can face different
        // ways, from -18 to 18.
        Angles = Vector3.UnitY * (Noise.Hash(number, type.Length) - 0.5f) * 36;
        _landmark = Add(new MeshNode(isEvolved ? _plan.Green : _plan.Barren));
        foreach (var (index, plant) in _plan.Plants.Index())
        {
            _plants.Add(new MeshNode(Meshes.Of(plant.Recipe, (number + index) % 3))
            {
                Position = new Vector3(plant.X, plant.Y, plant.Z),
                Scale = new Vector3(plant.Size),
            });
        }

        Add(_plants).Active = isEvolved;
        // The plume isn't under _plants, so it shows in both states.
        if (_plan.Plume is var (effect, place))
            Add(new ParticleSystem(effect) { Position = place });
    }

    public static IEnumerable<string> Types => Recipes.Keys;

    /// <summary>
    /// Measures the mesh now shown, so it can change when the site evolves; plants don't count.
    /// </summary>
    public float Height => _landmark.Mesh.Bounds.Max.Y;

    public bool IsEvolved
    {
        get => _plants.Active;
        set => (_plants.Active, _landmark.Mesh) = (value, value ? _plan.Green : _plan.Barren);
    }

    /// <summary>The number that ends a site's id, as in "Crater12".</summary>
    public static int NumberOf(string siteId) =>
        int.TryParse(string.Concat(siteId.Where(char.IsAsciiDigit)), out var number) ? number : 0;

    /// <summary>A picture for menus, rendered once and from then on kept under the site's id.</summary>
    public static Sprite PictureOf(string type, string siteId, bool isEvolved)
    {
        // The type isn't part of the address, so an id must stay with one type. The state is,
        // which keeps barren and green pictures apart.
        var address = $"site_{siteId}_{isEvolved}";
        if (!Assets.Exists<Sprite>(address))
            Assets.Register(address, () => ModelPictures.Of(() => Portrait(type, NumberOf(siteId), isEvolved), 1.25f));
        return Assets.Get<Sprite>(address);
    }

    /// <summary>Turns green, and lets the plants spring up one after another.</summary>
    public void Evolve()
    {
        IsEvolved = true;
        _landmark.PunchScale(0.14f, 0.8f);
        foreach (var plant in _plants.Children)
        {
            // The current scale is read as the target before the next line zeroes it; the other
            // way round, the plants would grow to nothing.
            plant.ScaleTo(plant.Scale, 1.5f, Ease.OutElastic).WithDelay(Rng.Range(0f, 0.5f));
            plant.Scale = Vector3.Zero;
        }
    }

    private static Node Portrait(string type, int number, bool isEvolved)
    {
        var plot = new MeshNode(Meshes.Of(Plot, isEvolved));
        plot.Add(new SiteModel(type, number, isEvolved));
        return plot;
    }

    private static Shape Plot(bool isEvolved) => Kit.Lathe(
        Palette.Stone, 12, (48, -8), (52, -3, isEvolved ? Palette.Grass : Palette.Ground), (51, -0.5f), (0, -0.5f))
        .Faceted().Mottled(0.02f);
}
