/*
 * Draws a labelled sheet of sample shapes, so that a change to the modelling kit can be checked by
 * eye. The functions and colours come in by the two static usings. To show another shape, add an
 * entry to the table; nothing else needs to know of it.
 */
using Vadu.Art.Modelling;
using Vadu.Testing;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The shapes of the modelling kit.</summary>
internal sealed class KitPage : IGalleryPage
{
    /// <summary>
    /// Each label names the function, and after a comma the option or modifier shown with it.
    /// Shapes are joined with +, as in the band round the cylinder, which is a little wider than it
    /// (12.2 against 12) so that it stands out from the surface.
    /// </summary>
    public void Shoot(Studio studio)
    {
        (string Label, Shape Shape)[] shapes =
        [
            ("Box", Box(30, 20, 24, Hull, bevel: 2)),
            ("Box, tapered", Box(30, 20, 24, Hull, bevel: 1, taper: 0.6f).Topped(Orange)),
            ("RoundBox", RoundBox(30, 16, 24, 7, Hull, bevel: 1.5f)),
            ("Prism", Prism(Outline.Star(5, 20, 10), 6, Cash, bevel: 1)),
            ("Extrude", Extrude([new(-12, 0), new(12, 0), new(12, 14), new(0, 24), new(-12, 14)], 30, Hull, 1)),
            ("Wedge", Wedge(20, 12, 30, Metal)),
            ("Arch", Arch(24, 22, 30, Hull, bevel: 1.5f)),
            ("Lathe", Lathe(Hull, 0, (12, 0), (14, 10, Orange), (14, 15, Hull), (11, 26), (5, 32, Trim), (0, 32))),
            ("Cylinder, Band", Cylinder(12, 24, Hull, bevel: 2) + Band(12.2f, 4, Water).Up(12)),
            ("Cylinder, 6 sides", Cylinder(16, 10, Metal, bevel: 1.5f, sides: 6)),
            ("Cone", Cone(12, 26, Orange)),
            ("Dome", Dome(20, Glass.Glossy())),
            ("Dome, Faceted", Dome(20, Window).Faceted()),
            ("Sphere", Sphere(14, Happiness.Glossy())),
            ("Capsule", Capsule(9, 36, Oxygen.Glossy()).Roll(90)),
            ("Torus", Torus(16, 4, Energy.Glossy())),
            ("Tube", Tube(2, Water, [new(-14, 0, 0), new(-14, 16, 0), new(10, 16, 0), new(10, 16, -14)])),
            ("Hoop, Row", Hoop(24, 22, 1.2f, Hull).Row(3, z: 10)),
            ("Rod, Around", Rod(new(0, 0, -14), new(0, 26, -3), 1.2f, Steel).Around(5)),
            ("Rock", Rock(14, 16, Stone, seed: 4)),
            ("Disc, Plate, Panel", Disc(16, Energy, hole: 12) + Plate(12, 12, Hull) + Panel(12, 10, Lamp).At(0, 0, 6)),
        ];

        using var app = studio.Open(new EngineDriver());
        // The meshes are made as the sheet asks for them. The 21 shapes fill three rows of seven.
        studio.ShootMeshes(app, "shapes", shapes.Select(entry => (entry.Label, entry.Shape.ToMesh())), columns: 7);
    }
}
