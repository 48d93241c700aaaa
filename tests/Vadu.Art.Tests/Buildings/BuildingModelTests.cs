/*
 * Checks the building models against the game data, a drawing budget and the camera's geometry.
 * Most theories take their kinds from BuildingModels.Addresses, so a newly listed address is
 * tested without a change here. Tracks are set to level 0 or to their full count to compare a bare
 * building with a complete one. The two helpers at the end measure the meshes themselves, which
 * gives the tests a result independent of the heights that the model reports.
 */
using Vadu.Art.Buildings;
using Vadu.Art.Colonists;
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Game.Colony.Definitions;

namespace Vadu.Art.Tests.Buildings;

public class BuildingModelTests
{
    public static TheoryData<string> Kinds => [.. BuildingModels.Addresses];

    [Fact]
    public void Every_kind_of_the_game_data_has_a_picture_and_a_model_of_its_size_with_a_part_for_each_level()
    {
        using var game = new GameDriver(Stage.Start);

        Assert.All(game.Table<BuildingsConfig>().buildings, kind =>
        {
            var model = BuildingModels.Create(kind.buildingAsset);
            Assert.Equal(new Footprint(kind.Width, kind.Height), model.Footprint);
            // Compares in order: tracks with 3 and 5 upgrade levels need model tracks with 3 and 5
            // levels, in that sequence.
            Assert.Equal(
                kind.buildingUpgrades.Select(track => track.upgradelevels.Count),
                model.Tracks.Select(track => track.LevelCount));
            // Holds both ways: a hangar must have a parking part, and any other building must have
            // none.
            Assert.Equal(kind.IsRoverHangar || kind.IsDroneHangar, model.Part(BuildingPart.Parking) is not null);
            Assert.True(Assets.Exists<Sprite>(kind.spriteImageAddress));
            // Two addresses must yield one and the same sprite object, not two equal pictures.
            Assert.Same(Assets.Get<Sprite>(model.Name + "Colony"), Assets.Get<Sprite>(model.Name + "BuildingMenu"));
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_fully_upgraded_building_is_cheap_to_draw_and_keeps_off_the_walkway(string kind)
    {
        const float leeway = 1;
        using var app = new EngineDriver();
        var model = app.Add(BuildingModels.Create(kind));
        foreach (var track in model.Tracks)
            track.SetLevel(track.LevelCount);

        var nodes = model.GetAllBelow<MeshNode>();
        Assert.InRange(nodes.Sum(node => node.Mesh.TriangleCount), 0, 2000);
        Assert.InRange(nodes.Count, 0, 14);

        // Half the yard to each side of the middle, plus the leeway. A yard 20 wide thus allows
        // corners up to 11 from the centre.
        var reach = model.Footprint.Yard / 2 + new Vector3(leeway);
        // Parts may move, so the corners are measured afresh at sixteen moments.
        for (var second = 0; second < 16; second++)
        {
            var strays = CornersOf(model.Structure)
                .Select(corner => corner - model.Footprint.Center)
                .Where(at => at.Y < ColonistModel.Height && (MathF.Abs(at.X) > reach.X || MathF.Abs(at.Z) > reach.Z));
            Assert.Empty(strays);
            app.Run(1);
        }
    }

    [Fact]
    public void A_level_adds_its_part_and_leaves_the_earlier_ones_where_they_were()
    {
        using var app = new EngineDriver();
        var track = BuildingModels.Create("BatteryBank").Tracks[0];

        track.SetLevel(2);
        var before = CornersOf(track);
        // SetLevel returns the node that it added, whose vertices must account for the whole
        // growth of the track.
        var added = Assert.IsType<MeshNode>(track.SetLevel(3));
        var after = CornersOf(track);

        Assert.Equal(before.Count + added.Mesh.Vertices.Length, after.Count);
        // Matches by position and not by index, so the order of nodes may change but no earlier
        // corner may move by 0.01 or more.
        Assert.All(before, corner => Assert.Contains(after, other => Vector3.Distance(corner, other) < 0.01f));
        Assert.Null(track.SetLevel(0));
        Assert.Empty(CornersOf(track));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Its_height_over_the_middle_is_never_under_the_roof_there_nor_over_the_top(string kind)
    {
        using var app = new EngineDriver();
        var model = app.Add(BuildingModels.Create(kind));
        for (var shown = 0; shown < 2; shown++)
        {
            // The first pass gives level 0 on every track, the second the full level count.
            foreach (var track in model.Tracks)
                track.SetLevel(shown * track.LevelCount);
            // Where no triangle lies over the centre the helper returns negative infinity, and the
            // walkway's height becomes the lower bound.
            var roof = Math.Max(Footprint.WalkwayHeight, TopOnTheLineThrough(model, model.Footprint.Center));
            Assert.InRange(model.MiddleHeight, roof, model.Height);
        }
    }

    [Theory]
    [InlineData("CraftingBuilding1", false)] // Chimneys at the side of a low floor
    [InlineData("Drone3Hangar", false)] // A mast beside the pad
    [InlineData("Vehicle2Hangar", false)] // A crane's jib at the side
    [InlineData("Lander", true)] // The rocket on the pad's middle
    [InlineData("VerticalFarm", true)] // A tower over the whole footprint
    public void Only_what_stands_over_the_middle_lifts_it(string kind, bool isTallestThere)
    {
        var model = BuildingModels.Create(kind);
        Assert.Equal(isTallestThere, model.MiddleHeight >= model.Height);
        // The gap must be clear: a model 10 high may reach less than 6 over its middle.
        Assert.True(
            isTallestThere || model.MiddleHeight < model.Height * 0.6f,
            $"{model.MiddleHeight} of {model.Height}");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_it_sees_over_the_middle_is_on_the_cameras_line_to_the_building(string kind)
    {
        using var app = new EngineDriver();
        var model = app.Add(BuildingModels.Create(kind));
        // The direction in which the camera looks: the Z axis turned by its diagonal rotation.
        var forward = Vector3.Transform(Vector3.UnitZ, Viewpoint.Diagonal);
        for (var shown = 0; shown < 2; shown++)
        {
            foreach (var track in model.Tracks)
                track.SetLevel(shown * track.LevelCount);
            // The limits asked for are a fixed height, the model's own middle height, and one well
            // above everything.
            foreach (var height in new[] { 28f, model.MiddleHeight, 2 * model.Height })
            {
                var seen = model.SeenOverMiddle(height);
                // Lies just under the reported height, so the ray passes through the model's
                // surface and does not graze its top edge.
                var point = model.WorldPosition + model.Footprint.Center with { Y = seen - 0.01f };
                var ray = new Ray(point - forward * Viewpoint.Reach, forward);
                Assert.InRange(seen, Footprint.WalkwayHeight, height);
                Assert.Contains(
                    model.GetAllBelow<MeshNode>(),
                    node => ray.Within(node)?.DistanceTo(node.Mesh) is not null);
            }
        }
    }

    // The highest point where the upright line through a point of the ground meets the model.
    private static float TopOnTheLineThrough(BuildingModel model, Vector3 point)
    {
        // Stays at negative infinity when no triangle crosses the line.
        var top = float.NegativeInfinity;
        foreach (var node in model.GetAllBelow<MeshNode>())
        {
            var (vertices, indices) = (node.Mesh.Vertices.ToArray(), node.Mesh.Indices.ToArray());
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (At(indices[i]), At(indices[i + 1]), At(indices[i + 2]));
                // Twice the triangle's signed area as seen from above. Upright triangles have
                // almost none, and are skipped because the next step divides by it.
                var area = Cross(b - a, c - a);
                if (MathF.Abs(area) < 1e-6f)
                    continue;
                // The weights of b and c at the point. With a, b and c at (0, 0), (4, 0) and (0,
                // 4) on the ground, the area is 16 and the point (1, 1) gets u = v = 0.25. The
                // sign cancels out, so the winding does not matter.
                var (u, v) = (Cross(point - a, c - a) / area, Cross(b - a, point - a) / area);
                if (u >= 0 && v >= 0 && u + v <= 1)
                    top = MathF.Max(top, a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y));
            }

            // Relative to the model's position, to match the footprint's centre that callers pass
            // in.
            Vector3 At(int index) => node.ToWorld(vertices[index].Position) - model.WorldPosition;
        }

        return top;

        static float Cross(Vector3 p, Vector3 q) => p.X * q.Z - p.Z * q.X;
    }

    private static List<Vector3> CornersOf(Node root) =>
    [
        .. root.GetAllBelow<MeshNode>()
            .SelectMany(node => node.Mesh.Vertices.ToArray().Select(vertex => node.ToWorld(vertex.Position))),
    ];
}
