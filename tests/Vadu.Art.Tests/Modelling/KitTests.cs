/*
 * Tests the shapes from which models are built, and the meshes made of them. Volumes are computed
 * from the triangles and compared with those in the Solids table, which reveals holes and wrongly
 * turned faces. The other tests cover the order of glass, the omission of undersides and the reuse
 * of built meshes.
 */
using Vadu.Art.Modelling;
using Vadu.Engine.World;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Tests.Modelling;

public class KitTests
{
    /// <summary>
    /// A 20 by 20 square without one 10 by 10 corner: area 300, so a prism 10 deep holds 3000.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(20, 0), new(20, 10), new(10, 10), new(10, 20), new(0, 20)];

    /// <summary>
    /// Expected volumes are rounded, as the check allows 1%. The pyramid is a third of its box, 10
    /// * 30 * 10 / 3 = 1000. The mirrored cone counts four times, because each mirroring doubles
    /// the shape: 4 * 3140 is about 12550.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(10, 20, 30, Hull), 6000),
        ["pyramid"] = (Box(10, 30, 10, Hull, taper: 0), 1000),
        ["bevelled box"] = (Box(10, 20, 30, Hull, bevel: 0.5f), 5980),
        ["round box"] = (RoundBox(20, 10, 20, radius: 10, Hull), 3000),
        ["concave prism"] = (Prism(Ell, 10, Hull), 3000),
        ["reversed prism"] = (Prism([.. Enumerable.Reverse(Ell)], 10, Hull), 3000),
        ["wedge"] = (Wedge(10, 10, 20, Hull), 1000),
        ["arch"] = (Arch(20, 20, 10, Hull), 3530),
        ["cylinder"] = (Cylinder(10, 10, Hull, sides: 64), 3140),
        ["sphere"] = (Sphere(10, Hull, sides: 64), 4180),
        ["capsule without a middle"] = (Capsule(10, 20, Hull, sides: 64), 4180),
        ["torus"] = (Torus(10, 2, Hull, sides: 64), 652),
        ["bent tube"] = (Tube(1, Hull, [default, new(0, 10, 0), new(10, 10, 0), new(10, 10, 10)], sides: 4), 60),
        ["mirrored"] = (Cone(10, 30, Hull, sides: 64).Roll(30).At(40, 0, 0).MirrorX().MirrorZ(), 12550),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A missing face or one that is inside out changes the volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = Solids[name];
        // Undersides must be kept here, or the solid would be open and its volume wrong.
        var mesh = shape.At(50, 60, 70).ToMesh(keepUndersides: true);

        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var first = triangle[0].Position;
            var area = Vector3.Cross(triangle[1].Position - first, triangle[2].Position - first);
            // The signed volume of the tetrahedron between the triangle and the origin. Over a
            // closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(first, area) / 6;
            Assert.All(triangle, corner => Assert.InRange(corner.Normal.Length(), 0.98f, 1.02f));
            // A corner's normal may lean for smooth shading, but not to the back of its triangle.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, area) >= 0));
        }

        Assert.Equal(expected, volume, expected * 0.01f);
    }

    [Fact]
    public void GlassComesLastAndHiddenUndersidesAreLeftOut()
    {
        var mesh = (Plate(5, 5, Pane) + Box(10, 10, 10, Hull)).ToMesh();

        // The box keeps five faces, so 10 triangles or 30 opaque indices; the pane adds the other
        // 2 triangles. It is first in the sum, yet must come last in the mesh.
        Assert.Equal((12, 30), (mesh.TriangleCount, mesh.OpaqueIndexCount));
        Assert.False(mesh.Vertices[mesh.Indices[^1]].IsOpaque);
    }

    [Fact]
    public void ARecipeIsBuiltOnceForEachVariant()
    {
        Assert.Same(Meshes.Of(Tower, 2), Meshes.Of(Tower, 2));
        Assert.Equal(new Bounds(new(-1, 0, -1), new(1, 3, 1)), Meshes.Of(Tower, 3).Bounds);

        static Shape Tower(int height) => Box(2, height, 2, Hull);
    }
}
