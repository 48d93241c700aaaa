/*
 * Tests the renderer without the game: nine buildings on a sample land, seen at three camera
 * sizes, then again with effects. The buildings keep their order in a list, so an effect is given
 * by index. AddMarks lays a painted field, a line, a ring and two particle systems around the
 * grid, and must run before the last picture.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using Vadu.Testing;
using Vadu.Tools.Gallery.Samples;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Light and shadow at three zooms, and everything that a material, a line or a particle can do.</summary>
internal sealed class RendererPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new EngineDriver());
        var land = app.Add(new SampleLand());
        var models = SampleModels.Buildings;
        // Three by three, 100 apart, with the models mixed by remainders: the nine picks are 0, 3,
        // 2, 2, 1, 1, 0, 0, 3. For i = 5, 15 % 7 = 1 picks model 1, placed at (100, 0). ToList
        // makes the placing happen now and once; left lazy, it would wait for a reader and repeat
        // for another.
        var buildings = Enumerable.Range(0, 9)
            .Select(i => land.Place(models[i * 3 % 7 % 4].Mesh, (i % 3 - 1) * 100, (i / 3 - 1) * 100))
            .ToList();

        // A smaller size brings the view closer. The last one, 170, also stays for the effects.
        foreach (var (name, size) in new[] { ("far", 380), ("near", 70), ("light", 170) })
        {
            land.Camera.OrthographicSize = size;
            studio.Shoot(app, name);
        }

        buildings[0].Material = Material.Hologram(Palette.Glass.WithAlpha(0.7f));
        buildings[1].Material = new Material { Fill = 0.5f, Edge = Palette.Glass };
        buildings[2].Material = new Material { Dissolve = 0.4f, Edge = Palette.Energy };
        // An overlay is drawn with the building's own material still there, where the three above
        // have theirs replaced.
        buildings[3].Overlay = Material.Hologram(Palette.Alarm.WithAlpha(0.6f));
        buildings[6].Position += Vector3.UnitY * 40;
        AddMarks(land);
        studio.Shoot(app, "effects", after: 2);
    }

    private static void AddMarks(SampleLand land)
    {
        var lawn = new Picture(256, 256);
        lawn.Stamp(new Vector2(0.4f), 0.3f, Palette.Grass);
        lawn.Stamp(new Vector2(0.7f), 0.15f, Palette.Water);
        // Centred at -215, the plate reaches from -270 to -160, clear of the buildings' column at
        // -100. It is lifted half a unit off the ground.
        var field = land.Place(Kit.Plate(110, 110, Palette.Sand).Up(0.5f).ToMesh(), -215, 20);
        (field.Material, field.CastsShadow) = (new Material { Picture = lawn }, false);

        land.Add(new LineNode { Width = 4, DashPeriod = 18 })
            .SetPoints(new(-180, 1, -60), new(-180, 1, -180), new(120, 1, -180));
        land.Add(new SpriteNode(Flats.Ring, new Vector2(50)) { Position = new(40, 1, -215), FacesCamera = false });

        // At 9 a second for 2 seconds, some 18 puffs are in the air at once, and the picture's
        // wait of 2 seconds lets them build up. They swell, then shrink to nothing at the end of
        // their life.
        var steam = new ParticleEffect(Kit.Sphere(0.5f, Color.White, sides: 10).ToMesh())
        {
            Rate = 9,
            Lifetime = 2,
            Speed = (20, 30),
            Size = (12, 18),
            SizeOverLife = [0.3f, 1, 0.9f, 0],
        };
        // Unlike the steam, the sparks are pulled down by a force, and they spin either way.
        var sparks = new ParticleEffect(Flats.Spark)
        {
            Rate = 30,
            Speed = (60, 90),
            Force = new Vector3(0, -90, 0),
            Size = (8, 16),
            Spin = (-200, 200),
            Colors = [Palette.Energy, Color.White],
        };
        land.Add(new ParticleSystem(steam) { Position = new Vector3(200, 0, 0) });
        land.Add(new ParticleSystem(sparks) { Position = new Vector3(150, 0, -200) });
    }
}
