/*
 * Clicks, holds and builds in a running colony to check how buildings answer the pointer, which
 * racks the warehouse's robot visits, and how MaterialSwapper undoes its swaps. Each test makes
 * its own game from Stage.Start and disposes it, so no state passes between them. Where the
 * outcome takes time, the test runs or steps the game before it reads the scene.
 */
using Vadu.Art.Buildings;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ColonyScreens.Buildings;

public sealed class BuildingViewTests
{
    [Fact]
    public void An_interactor_takes_the_click_unless_clicks_are_blocked()
    {
        using var game = new GameDriver(Stage.Start);
        var room = game.ViewOf("Room");
        var doorbell = room.Attach(new Doorbell());
        var knocks = 0;

        game.ClickBuilding(room);
        // From here the callback takes the click in place of the doorbell, so the second click
        // raises knocks and leaves Rings at 1.
        room.BlockClick(() => knocks++, block: true);
        game.ClickBuilding(room);
        game.ClickBuilding("CryoStation");
        game.Run(0.5);

        Assert.Equal((1, 1, 0), (doorbell.Rings, knocks, game.Screens.PopupCount));
    }

    [Fact]
    public void A_building_stays_in_view_beside_its_menu()
    {
        using var game = new GameDriver(Stage.Start);
        var solar = game.ViewOf("SolarPanel");
        game.Rig.mainVirtualCamera.Position = solar.Center.WorldPosition + new Vector3(-120, 0, 120);
        game.Step();

        game.ClickBuilding(solar);
        game.Run(1);

        var seenAt = game.Rig.Camera.WorldToScreen(solar.Center.WorldPosition);
        // The building must stand 200 clear of the screen's left edge and 200 clear of the panel,
        // not merely be uncovered.
        Assert.InRange(seenAt.X, 200, game.Find<Panel>().Frame.ScreenRect.Min.X - 200);
    }

    [Fact]
    public void A_click_beside_a_tall_building_reaches_the_one_behind_it()
    {
        using var game = new GameDriver(Stage.Start);
        var (lander, greenhouse) = (game.ViewOf("Lander"), game.ViewOf("Greenhouse"));
        var ray = game.Rig.Camera.ScreenToRay(game.Rig.Camera.WorldToScreen(greenhouse.Center.WorldPosition));

        // The ray does cross the lander's bounds; without this the pick below would say nothing
        // about overlapping buildings.
        Assert.NotNull(ray.DistanceTo(lander.BuildingCollider.WorldBounds));
        Assert.Same(greenhouse, Physics.Pick<IClickableObject>(ray));
    }

    [Fact]
    public void A_hold_that_is_given_up_or_is_on_a_fixed_building_leaves_nothing_behind()
    {
        using var game = new GameDriver(Stage.Start);

        game.Hold(game.PointOn(game.ViewOf("Room")), 0.6);
        // The arrow proves that the first hold had begun, so the empty result below means it was
        // cleared away.
        Assert.Single(game.FindAll<LongTapArrowView>());
        game.HoldBuilding(game.ViewOf("Lander"));

        Assert.Empty(game.FindAll<LongTapArrowView>());
        Assert.False(game.Get<EditModeManager>().EditMode);
    }

    /// <summary>
    /// The lowest level decides: 0 gives one stop, 2 gives two, 3 gives three, and the rare rack's
    /// 5 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 1)]
    [InlineData(3, 3, 2, 2)]
    [InlineData(3, 5, 3, 3)]
    public void The_warehouses_weakest_rack_limits_its_robots_round(int common, int rare, int extraordinary, int stops)
    {
        using var game = new GameDriver(Stage.Start);
        var warehouse = game.Build("Warehouse", 0, -1);
        var tracks = warehouse.controller.Instance.upgradesInfo;
        (tracks[0].upgradeLevel, tracks[1].upgradeLevel, tracks[2].upgradeLevel) = (common, rare, extraordinary);
        BuildingPart[] drawers = [BuildingPart.CommonDrawer, BuildingPart.RareDrawer, BuildingPart.ExtraordinaryDrawer];
        HashSet<BuildingPart> opened = [];

        for (var i = 0; i < 400; i++)
        {
            game.Step(1, 0.4);
            // A drawer may be open at one sample and shut at the next, so each step adds to the
            // set; a missing part compares as false.
            opened.UnionWith(drawers.Where(drawer => warehouse.Model.Part(drawer)?.Position.Z < -1));
        }

        // Order sorts by enum value, so the parts must be declared common, rare, extraordinary for
        // this to match.
        Assert.Equal(drawers[..stops], opened.Order());
    }

    [Fact]
    public void Swapped_materials_come_back_by_id_or_all_at_once()
    {
        using var game = new GameDriver(Stage.Start);
        using var swapper = new MaterialSwapper();
        Material own = new(), overlay = new();
        MeshNode first = new(Flats.Square) { Material = own }, second = new(Flats.Square);

        swapper.Apply(new MaterialSwapperInfo(overlay, "beds"), first);
        // A second swap under the same id must not take the overlay for the node's own material.
        swapper.Apply(new MaterialSwapperInfo(new Material(), "beds"), first);
        swapper.Apply(new MaterialSwapperInfo(overlay, "loft"), second);
        game.Step(5);
        Assert.InRange(overlay.Color.A, 0.46f, 0.8f);

        // The id is matched whatever its case, and the swap under "loft" stays.
        swapper.RestoreById("Beds");
        Assert.Equal((own, overlay), (first.Material, second.Material));
        swapper.Restore();
        Assert.Null(second.Material);
    }

    private sealed class Doorbell : Behaviour, IBuildingInteractor
    {
        public int Rings { get; private set; }

        public void ViewInteraction() => Rings++;
    }
}
