using System.Collections.Concurrent;
using Vadu.Art.Buildings.Kinds;
using Vadu.Art.Buildings.Recipes;
using Vadu.Engine.Loading;
using Vadu.Engine.World;

namespace Vadu.Art.Buildings;

/// <summary>Makes the model of a kind of building by its address. Copies of a kind share their meshes.</summary>
public static class BuildingModels
{
    private static readonly ConcurrentDictionary<Func<Blueprint>, Mould> Moulds = new();

    public static IEnumerable<string> Addresses => Catalogue.Recipes.Keys;

    public static bool Exists(string address) => Catalogue.Recipes.ContainsKey(address);

    public static BuildingModel Create(string address) => new(address, MouldOf(Catalogue.Recipes[address]));

    /// <summary>Makes the meshes of every kind ahead of their first use. It may run on any thread.</summary>
    public static void Prepare()
    {
        foreach (var recipe in Catalogue.Recipes.Values)
            MouldOf(recipe);
    }

    /// <summary>
    /// Makes the meshes that one upgrade track of a kind shows at a level, ahead of their first use. It may run on any
    /// thread, and passes over a kind or a track that has no recipe.
    /// </summary>
    public static void PrepareTrack(string address, int track, int level)
    {
        if (Catalogue.Recipes.TryGetValue(address, out var recipe) && MouldOf(recipe).Tracks is var tracks
            && track >= 0 && track < tracks.Length)
            tracks[track].Prepare(level);
    }

    /// <summary>A kind that newer game data knows and we have no recipe for still gets a deck to click.</summary>
    public static BuildingModel Create(string address, Footprint footprint) => Exists(address)
        ? Create(address)
        : new(address, new Mould(new Blueprint(footprint.Width, footprint.Depth, Floors.Slate)));

    /// <summary>Registers each kind's template, and its picture under the three addresses that menus use.</summary>
    public static void Register()
    {
        foreach (var address in Addresses)
        {
            Assets.RegisterTemplate(address, () => Create(address));
            var picture = address + "BuildingMenu";
            Assets.Register(picture, () => ModelPictures.Of(() => Create(address)));
            Assets.Alias<Sprite>(address + "Colony", picture);

            // Addresses ignore case, and a drawn icon of the same name, such as the lander's, keeps its own.
            if (!Assets.Exists<Sprite>(address))
                Assets.Alias<Sprite>(address, picture);
        }
    }

    private static Mould MouldOf(Func<Blueprint> recipe) => Moulds.GetOrAdd(recipe, draw => new Mould(draw()));
}
