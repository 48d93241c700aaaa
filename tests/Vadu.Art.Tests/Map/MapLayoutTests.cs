/*
 * Checks where MapLayout lets a rover start its drive from the colony. Buildings and rover are
 * reduced to flat boxes on the ground, so that an overlap depends only on their place and never on
 * their height.
 */
using Vadu.Art.Buildings;
using Vadu.Art.Map;
using Vadu.Engine.World;

namespace Vadu.Art.Tests.Map;

public sealed class MapLayoutTests
{
    // Half the length of the largest rover as the map draws it.
    private const float RoverReach = 13;

    [Fact]
    public void A_rover_sets_out_clear_of_every_building_of_the_colony_whichever_way_it_goes()
    {
        var buildings = new MapColony().GetAllBelow<BuildingModel>().ConvertAll(FlatBounds);
        // Tries 120 directions, each towards a site 300 away.
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            var start = MapLayout.LeavingColony(MapLayout.Towards(degrees) * 300);
            // A square of 26 by 26, large enough for the rover's length along either axis.
            var body = Bounds.Around(start, new Vector3(RoverReach * 2, 0, RoverReach * 2));
            Assert.DoesNotContain(buildings, building => building.Intersects(body));
        }
    }

    [Fact]
    public void A_site_nearer_than_the_edge_of_the_pad_is_driven_to_from_where_it_lies()
    {
        var near = new Vector3(30, 0, 0);
        Assert.Equal(near, MapLayout.LeavingColony(near));
    }

    private static Bounds FlatBounds(BuildingModel model)
    {
        // The model needs at least one mesh, since the first one's bounds seed the minimum and
        // maximum.
        var parts = model.GetAllBelow<MeshNode>().ConvertAll(part => part.WorldBounds);
        var (min, max) = (parts[0].Min, parts[0].Max);
        foreach (var part in parts)
            (min, max) = (Vector3.Min(min, part.Min), Vector3.Max(max, part.Max));
        return new Bounds(min with { Y = 0 }, max with { Y = 0 });
    }
}
