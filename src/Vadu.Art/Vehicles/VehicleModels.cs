using System.Collections.Concurrent;
using Vadu.Art.Vehicles.Kinds;
using Vadu.Engine.Loading;
using Vadu.Engine.World;

namespace Vadu.Art.Vehicles;

/// <summary>Makes the model of a rover or a drone by its address.</summary>
public static class VehicleModels
{
    private static readonly Dictionary<string, Func<Chassis>> Recipes = new()
    {
        ["Rover1"] = Beetle.Draw,
        ["Rover2"] = Mule.Draw,
        ["Rover3"] = Badger.Draw,
        ["Rover4"] = Mammoth.Draw,
        ["Drone1"] = Sparrow.Draw,
        ["Drone2"] = Kestrel.Draw,
        ["Drone3"] = Albatross.Draw,
    };

    private static readonly ConcurrentDictionary<Func<Chassis>, VehicleMould> Moulds = new();

    public static IEnumerable<string> Addresses => Recipes.Keys;

    /// <summary>A kind that newer game data knows and we have no recipe for looks like the first rover.</summary>
    public static VehicleModel Create(string address) =>
        new(address, MouldOf(Recipes.GetValueOrDefault(address, Beetle.Draw)));

    /// <summary>Makes the meshes of every kind ahead of their first use. It may run on any thread.</summary>
    public static void Prepare()
    {
        foreach (var recipe in Recipes.Values)
            MouldOf(recipe);
    }

    /// <summary>Registers each kind's template, and its picture under the address followed by "Icon".</summary>
    public static void Register()
    {
        foreach (var address in Addresses)
        {
            Assets.RegisterTemplate(address, () => Create(address));
            Assets.Register(address + "Icon", () => ModelPictures.Of(() => Posed(address), aspect: 1.3f));
        }
    }

    private static VehicleMould MouldOf(Func<Chassis> recipe) =>
        Moulds.GetOrAdd(recipe, draw => new VehicleMould(draw()));

    // Turned a little towards the camera, so that no rotor hides a face.
    private static VehicleModel Posed(string address)
    {
        var model = Create(address);
        model.Angles = new Vector3(0, 15, 0);
        return model;
    }
}
