/*
 * Makes two sheets of the same models, one with all tracks at level 0 and one at their last level.
 */
using Vadu.Art.Buildings;
using Vadu.Engine.Scenes;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Every kind of building at its first level and at its last.</summary>
internal sealed class BuildingsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new EngineDriver());
        foreach (var (name, level) in new[] { ("first", 0), ("last", int.MaxValue) })
        {
            // Hands over functions rather than models, so each is built only when called.
            var models = BuildingModels.Addresses.Select(kind => (kind, new Func<Node>(() => At(kind, level))));
            studio.ShootModels(app, name, models, columns: 4);
        }
    }

    private static BuildingModel At(string address, int level)
    {
        var model = BuildingModels.Create(address);
        // Passing int.MaxValue relies on SetLevel taking a number beyond the last level.
        foreach (var track in model.Tracks)
            track.SetLevel(level);
        return model;
    }
}
