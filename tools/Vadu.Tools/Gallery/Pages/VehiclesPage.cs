/*
 * Shoots the vehicles twice, with all four upgrades at level 0 and then at level 5. AtLevel
 * returns builders and not nodes, because ShootModels builds a model to count its triangles and
 * passes the builder on for the picture; each call makes a fresh model.
 */
using Vadu.Art.Vehicles;
using Vadu.Engine.Scenes;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Every rover and drone, new and with all its upgrades.</summary>
internal sealed class VehiclesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new EngineDriver());
        studio.ShootModels(app, "new", AtLevel(0), columns: 4);
        studio.ShootModels(app, "upgraded", AtLevel(5), columns: 4);
    }

    private static IEnumerable<(string, Func<Node>)> AtLevel(int level) =>
        VehicleModels.Addresses.Select(address => (address, new Func<Node>(() =>
        {
            var model = VehicleModels.Create(address);
            model.ShowUpgrades(level, level, level, level);
            return model;
        })));
}
