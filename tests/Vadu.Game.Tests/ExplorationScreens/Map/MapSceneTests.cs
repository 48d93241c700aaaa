/*
 * Drives the exploration map through a running game and checks what a player sees and can do
 * there: signs, docks, clicks, drags, Escape, and what trips to and from the colony leave behind.
 * A test builds its own GameDriver, sets up vehicles or upgrades where it needs them, brings the
 * map up with GoToMap and lets game time pass before it measures. The tests of the missions panel
 * share one path: decide which vehicles are ready, note the camera's position, open the panel,
 * compare the signs with the dock's rectangle on screen, then close it and expect that very
 * position again. The last tests repeat trips, frames and random clicks to find leaks, allocations
 * and errors.
 */
using Vadu.Art.Map;
using Vadu.Engine.Input;
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.ExplorationScreens.Map;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Game.ExplorationScreens.Map.Sites;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ExplorationScreens.Map;

public sealed class MapSceneTests
{
    /// <summary>
    /// Three states are told apart. An explored sector has no cover, no scan pin and live sites; an
    /// unexplored one that is not locked is covered and has a scan pin; a locked unexplored one is
    /// covered and has no pin.
    /// </summary>
    [Fact]
    public void The_map_shows_what_is_explored_and_invites_scans_only_next_to_it()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();

        var record = game.Record<SectorsProgression>();
        // The count comes first because Assert.All passes on an empty list, so a map that built no
        // sectors would otherwise go unnoticed.
        Assert.Equal(49, game.Get<SectorsViewListSO>().Sectors.Count);
        Assert.All(game.Get<SectorsViewListSO>().Sectors, sector =>
        {
            var isExplored = record.IsSectorExplored(sector.SectorId);
            Assert.Equal(!isExplored, sector.IsCovered);
            Assert.Equal(!isExplored && !record.IsSectorLocked(sector.SectorId), sector.ScanPin.Active);
            Assert.All(sector.SitesOfInterest, site => Assert.Equal(isExplored, site.IsLive));
        });
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Nothing moves the camera here, so the signs are judged from the view the map opens with.
    /// CanClick is asked rather than visibility, since a sign under a HUD button can be visible and
    /// still be out of reach.
    /// </summary>
    [Fact]
    public void The_opening_view_shows_the_sign_of_every_explored_site_clear_of_the_hud()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        game.Run(1);

        var explored = game.Get<SectorsViewListSO>().Sectors.Where(sector => !sector.IsCovered)
            .SelectMany(sector => sector.SitesOfInterest).ToList();
        Assert.NotEmpty(explored);
        Assert.All(explored, site =>
        {
            // A site is represented by its site pin while that is active and by its mining pin
            // otherwise, so the one to test is picked per site.
            var sign = site.Tooltip.SitePin.Active ? site.Tooltip.SitePin : site.Tooltip.MiningPin;
            Assert.True(game.CanClick(sign), $"{site.ConfigId} cannot be clicked at {sign.ScreenRect}");
        });
    }

    // The list says how the vehicle that is ready is sent, by a click on a site for a rover and on a cloudy sector's
    // sign for a drone: the signs it came over slide out from under it, and the view goes back once it closes.
    [Theory]
    [InlineData("rover")]
    [InlineData("drone")]
    public void The_missions_panel_brings_out_from_under_it_the_signs_it_asks_to_click(string waiting)
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        var drone = game.Drones[0];
        // Decides which kind of vehicle is left to wait. For "rover" the drone is sent off to a
        // sector it can reach, with the cost made affordable first; for "drone" all the rovers go
        // to Crater1. It has to happen before the map and the panel open, as the panel asks for
        // signs according to who is ready.
        if (waiting == "rover")
        {
            var sector = new ExplorationRules().SectorsToScan.First(drone.CanReach);
            game.Afford(sector.cost);
            Assert.True(new ExplorationRules().TrySend(drone, sector).IsDone);
        }
        else
        {
            game.Rovers.ForEach(rover => game.SendRover(rover, "Crater1"));
        }

        game.GoToMap();
        game.Run(1);
        var sectors = game.Get<SectorsViewListSO>().Sectors;
        var reached = new ExplorationRules().SectorsToScan.Where(drone.CanReach).Select(sector => sector.id).ToList();
        // The signs the panel is expected to bring out: for a rover the active pin of each site in
        // an uncovered sector, for a drone the scan pins of the sectors within its reach.
        List<Widget> signs = waiting == "rover"
            ?
            [
                .. sectors.Where(sector => !sector.IsCovered).SelectMany(sector => sector.SitesOfInterest)
                    .Select(site => site.Tooltip.SitePin.Active ? site.Tooltip.SitePin : site.Tooltip.MiningPin),
            ]
            : [.. sectors.Where(sector => reached.Contains(sector.SectorId)).Select(sector => sector.ScanPin)];
        if (waiting == "drone")
        {
            // The map dragged so that the nearest sector to scan lies under the left of where the panel comes.
            var nearest = game.Sector(reached.MinBy(id => game.Table<SectorsConfig>().GetById(id)!.distance));
            var camera = Camera.Main!;
            // The point of the ground seen at a place on the screen. The camera has to look down
            // enough for the ray to meet the ground, or the forced value throws.
            Vector3 Ground(Vector2 point) => camera.ScreenToRay(point).OnGround()!.Value;
            var place = Screen.Size * new Vector2(0.65f, 0.5f);
            // Looking straight at the sector would put it in the middle of the screen. Adding the
            // ground distance from the wanted place to the middle shifts it there: on a screen
            // 1000 wide it lands at x = 650 instead of 500.
            game.LookAt(nearest.WorldPosition + Ground(Screen.Size / 2) - Ground(place));
        }

        // Read after the drag and before the panel opens, because this is the view that closing
        // the panel has to restore.
        var home = CameraView.MainCamera!.Position;

        game.Click(game.Find<ButtonView>(button => button.Text == "Missions"));
        game.Run(0.25);
        var dock = game.Find<ExplorationTasksPopupView>().GetAllBelow<Panel>().First().Frame;
        // Reads the rectangles anew at each call, so the same function can measure before and
        // after the slide, while both the dock and the signs may be moving.
        int Covered() => signs.Count(sign => sign.ScreenRect.Overlaps(dock.ScreenRect));
        // Taken a quarter of a second after the click, when the slide has had little time, and
        // again two seconds later. The first count must be above zero, or a panel that never
        // covered anything would pass.
        var covered = Covered();
        game.Run(2);
        var left = Covered();

        Assert.True(covered > 0, "the panel covers no sign to begin with");
        Assert.True(left < covered, $"{left} of {signs.Count} signs still under the panel, {covered} at first");
        game.ClosePanel();
        game.Run(2);
        // Compared exactly and not within a tolerance, so a small drift with each opening of the
        // panel would fail here.
        Assert.Equal(home, CameraView.MainCamera!.Position);
        Assert.Empty(game.Errors);
    }

    // A rover that is claimed while the list is open joins its "Ready to go" rows, and asks for a site again.
    [Fact]
    public void A_rover_claimed_with_the_missions_panel_open_brings_its_sites_out_from_under_it()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        var drone = game.Drones[0];
        var sector = new ExplorationRules().SectorsToScan.First(drone.CanReach);
        game.Afford(sector.cost);
        Assert.True(new ExplorationRules().TrySend(drone, sector).IsDone);
        game.Rovers.Skip(1).ToList().ForEach(rover => game.SendRover(rover, "Crater1"));
        // Rover 0 is brought back but not claimed, the others are at Crater1 and the drone is
        // scanning. That leaves no ready vehicle among them to ask for a sign when the panel
        // opens.
        game.ReturnRover(game.Rovers[0], []);

        game.GoToMap();
        game.Run(1);
        var signs = game.Get<SectorsViewListSO>().Sectors.Where(sector => !sector.IsCovered)
            .SelectMany(sector => sector.SitesOfInterest)
            .Select(site => site.Tooltip.SitePin.Active ? site.Tooltip.SitePin : site.Tooltip.MiningPin).ToList();
        var home = CameraView.MainCamera!.Position;
        game.Click(game.Find<ButtonView>(button => button.Text == "Missions"));
        game.Run(2);
        var dock = game.Find<ExplorationTasksPopupView>().GetAllBelow<Panel>().First().Frame;
        int Covered() => signs.Count(sign => sign.ScreenRect.Overlaps(dock.ScreenRect));
        var covered = Covered();
        Assert.True(covered > 0, "the panel covers no site to begin with");
        // The view has not moved although sites are covered, which shows that the later slide is
        // caused by the claim and not by the opening.
        Assert.Equal(home, CameraView.MainCamera!.Position);

        // As a claim ends: the rover is in its garage again.
        game.Rovers[0].localEventDispatcher.Raise<SetToReadyToSend>();
        game.Run(2);
        Assert.True(game.Rovers[0].IsReadyToSend);
        var left = Covered();
        // Fewer covered signs are enough; not every site has to come clear of the panel.
        Assert.True(left < covered, $"{left} of {signs.Count} sites still under the panel, {covered} at first");

        game.ClosePanel();
        game.Run(2);
        Assert.Equal(home, CameraView.MainCamera!.Position);
        Assert.Empty(game.Errors);
    }

    // The sector that the waiting drone can reach lies deep under where the panel comes, farther than the slide that
    // keeps the rest of the map in sight: it comes out from under the panel all the same, into the window.
    [Fact]
    public void A_sign_deep_under_the_missions_panel_comes_out_from_under_it()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        game.Rovers.ForEach(rover => game.SendRover(rover, "Crater1"));
        game.GoToMap();
        game.Run(1);
        var drone = game.Drones[0];
        var reached = new ExplorationRules().SectorsToScan.Where(drone.CanReach).ToList();
        var nearest = game.Sector(reached.MinBy(sector => sector.distance)!.id);
        var camera = Camera.Main!;
        Vector3 Ground(Vector2 point) => camera.ScreenToRay(point).OnGround()!.Value;

        // Close up, so that the other sectors within its reach lie out of the window.
        game.LookAt(nearest.WorldPosition, game.Rig.Zoom.Limits.Min);
        // The closest zoom is set by the call before, because the ground distance between two
        // screen points depends on it. With that zoom the sector is placed at 92% of the width,
        // close to the right edge where the panel comes.
        game.LookAt(nearest.WorldPosition + Ground(Screen.Size / 2) - Ground(Screen.Size * new Vector2(0.92f, 0.5f)));
        game.Run(1);
        var home = CameraView.MainCamera!.Position;

        game.Click(game.Find<ButtonView>(button => button.Text == "Missions"));
        game.Run(2.5);
        var dock = game.Find<ExplorationTasksPopupView>().GetAllBelow<Panel>().First().Frame.ScreenRect;
        var pin = nearest.ScanPin.ScreenRect;
        var window = new Rect(Vector2.Zero, Screen.Size);
        // Both corners inside the window mean that the whole pin is, so a slide that carries it
        // past the far edge fails just as one that stops under the dock does.
        Assert.True(window.Contains(pin.Min) && window.Contains(pin.Max) && !pin.Overlaps(dock), $"{pin} by {dock}");

        game.ClosePanel();
        game.Run(2);
        Assert.Equal(home, CameraView.MainCamera!.Position);
        Assert.Empty(game.Errors);
    }

    // The drone's sign deep under the panel comes out beside it as it opens; a rover then claimed from its row asks
    // for sites, and the slide that brings those out keeps the drone's sign in sight.
    [Fact]
    public void A_claim_with_the_missions_panel_open_keeps_the_signs_it_brought_out_in_sight()
    {
        using var game = new GameDriver(Stage.Early);
        game.RecallVehicles();
        game.Rovers.Skip(1).ToList().ForEach(rover => game.SendRover(rover, "Crater1"));
        // The drone is left at home and ready, so the panel slides for its signs at once. Rover 0
        // is back with nothing and unclaimed, which gives the panel a "Claim" button for the
        // second slide.
        game.ReturnRover(game.Rovers[0], []);
        game.GoToMap();
        game.Run(1);
        var drone = game.Drones[0];
        var pins = new ExplorationRules().SectorsToScan.Where(drone.CanReach)
            .Select(sector => game.Sector(sector.id).ScanPin).ToList();
        var window = new Rect(Vector2.Zero, Screen.Size);

        game.Click(game.Find<ButtonView>(button => button.Text == "Missions"));
        game.Run(2.5);
        var popup = game.Find<ExplorationTasksPopupView>();
        var dock = popup.GetAllBelow<Panel>().First().Frame;
        // In sight means wholly within the window and clear of the dock. The dock's rectangle is
        // read at each call, so the check holds for the layout after the claim too.
        bool InSight(Widget pin) => window.Contains(pin.ScreenRect.Min) && window.Contains(pin.ScreenRect.Max)
            && !pin.ScreenRect.Overlaps(dock.ScreenRect);
        // Only the pins that the first slide really brought out are held to the second one; others
        // within the drone's reach may lie outside the window from the start. An empty list would
        // make the last check meaningless, hence the assertion.
        var brought = pins.Where(InSight).ToList();
        Assert.NotEmpty(brought);

        game.Click(popup.GetAllBelow<ButtonView>().First(button => button.Text == "Claim"));
        game.Run(3);
        Assert.True(game.Rovers[0].IsReadyToSend);
        Assert.All(brought, pin => Assert.True(InSight(pin), $"{pin.ScreenRect} by {dock.ScreenRect}"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The dish stands on the colony, so a click on it could be taken for one on the colony. The
    /// dish is clicked first because the click on the colony ends the visit to the map.
    /// </summary>
    [Fact]
    public void A_click_on_the_colony_leads_home_but_one_on_its_dish_does_not()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        game.LookAt(Vector3.Zero, zoom: 100);
        var dish = Assert.Single(SceneLoader.FindAll<ExplorationClickableFancyButton>());

        // Aims 8 units above the dish's base, and the later click 1 unit above the origin, where
        // the colony stands on the map.
        game.Click(game.Rig.Camera.WorldToScreen(dish.WorldPosition + 8 * Vector3.UnitY));
        game.Run(0.3);
        Assert.Equal(0, game.Screens.PopupCount);

        game.Click(game.Rig.Camera.WorldToScreen(Vector3.UnitY));
        game.AwaitScene(SceneNames.Colony);
        Assert.Empty(game.Errors);
    }

    // Escape closes what stands over the map first, and then leads back to the colony.
    [Fact]
    public void Escape_on_the_map_closes_its_popup_and_then_leads_home()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        game.Click(game.Find<HudButton>(button => button.Text == "Search"));
        game.Run(1);
        Assert.Equal(1, game.Screens.PopupCount);

        game.Press(Key.Escape);
        game.Run(1.5);
        // Scene and popup count are compared together: the first Escape must close the popup and
        // must not also start the way home.
        Assert.Equal((SceneNames.Map, 0), (SceneLoader.Active.Name, game.Screens.PopupCount));

        game.Press(Key.Escape);
        game.AwaitScene(SceneNames.Colony);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_two_sites_overlap_or_stand_in_the_colony()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();

        // The colony stands at the origin, so adding that point to the sites lets one check cover
        // both site against site and site against colony.
        var places = game.Get<SiteOfInterestViewListSO>().Sites.Select(site => site.WorldPosition)
            .Append(Vector3.Zero).ToList();
        // Each place is measured against those before it, so a pair is counted once and no place
        // is compared with itself. Four places give 0 + 1 + 2 + 3 = 6 gaps.
        var gaps = places.SelectMany((a, i) => places.Take(i).Select(b => Vector3.Distance(a, b)));
        // Two circles of equal radius stay apart when their centres are at least two radii apart;
        // with a radius of 10 the smallest gap allowed is 20.
        Assert.True(gaps.Min() >= MapLayout.SiteRadius * 2, $"Two are {gaps.Min()} apart.");
    }

    [Fact]
    public void A_dock_hides_neither_its_sector_nor_half_of_a_button()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        var sector = game.FindAll<SectorView>().First(sector => sector.ScanPin.Active);
        // Looks 150 units to the left of the sector, which puts the sector on the right of the
        // screen where the dock opens. The view then has to make room for the pin.
        game.LookAt(sector.WorldPosition - game.Rig.Camera.View.Right * 150);
        var pin = sector.ScanPin;
        var tasks = game.Find<HudButton>(button => button.Text == "Missions");

        game.Click(pin);
        game.Run(1);
        Assert.True(pin.ScreenRect.Right < game.Find<Panel>().Frame.ScreenRect.X);
        // The button has to go away entirely while the dock is open, rather than stick out half
        // covered, and must be clickable again once the dock has closed.
        Assert.False(tasks.IsVisible);

        game.ClosePanel();
        game.Run(1);
        Assert.True(game.CanClick(tasks));
    }

    /// <summary>
    /// Both ends of the zoom range are tried, as the text is at its smallest or largest on screen
    /// at one of them if the pin scales with the zoom at all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scan_pin_says_what_it_does_in_words_that_can_be_read_at_any_zoom(bool farthest)
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        var sector = game.FindAll<SectorView>().First(sector => sector.ScanPin.Active);
        var limits = game.Rig.Zoom.Limits;
        game.LookAt(sector.WorldPosition, farthest ? limits.Max : limits.Min);
        game.Run(0.2);

        var caption = Assert.Single(sector.ScanPin.GetAllBelow<Label>());
        // The caption's height on screen divided by its own height is the scale it is drawn at,
        // and the font size times that is the text's size on screen. A size of 20 in a box 30 high
        // that is drawn 60 high gives 40, which is within the range.
        var textOnScreen = caption.Style.Size * caption.ScreenRect.Height / caption.Size.Y;
        Assert.InRange(textOnScreen, 34, 80);
    }

    [Fact]
    public void A_double_click_on_the_way_home_makes_one_trip()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        var transitions = game.Listen<TransitionCameraEvent>();

        var home = game.Find<HudButton>(button => button.Text == "Colony");
        // The first press and release are queued and the second click follows with no run of the
        // game asked for in between, so the button gets both before the trip has taken the player
        // away.
        Pointer.QueuePress(home.ScreenRect.Center);
        Pointer.QueueRelease(home.ScreenRect.Center);
        game.Click(home.ScreenRect.Center);
        game.AwaitScene(SceneNames.Colony);

        Assert.Single(transitions);
        Assert.IsType<MapHudView>(game.Screens.CurrentHud());
        // The list of sector views can still be reached from the colony, so it must have been
        // emptied when the map went.
        Assert.Empty(game.Get<SectorsViewListSO>().Sectors);
    }

    /// <summary>
    /// A press on a pin may become a click or a drag. Once the pointer has moved this far it has to
    /// count as a drag, so the camera moves and the pin's click handler is not called.
    /// </summary>
    [Fact]
    public void A_drag_that_starts_on_a_sign_moves_the_map_and_opens_nothing()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        var (pin, before) = (game.Site("Crater1").Tooltip.SitePin, game.Rig.mainVirtualCamera.Position);
        var clicks = 0;
        pin.OnClick += () => clicks++;

        game.Drag(pin.ScreenRect.Center, pin.ScreenRect.Center + new Vector2(300, 100));

        Assert.NotEqual(before, game.Rig.mainVirtualCamera.Position);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_hundred_trips_leave_nothing_behind()
    {
        using var game = new GameDriver(Stage.Early);
        // Weak references let the list name what was visited without keeping it alive. The meshes
        // are held in an ordinary set instead, as only their number matters: it grows when a trip
        // builds a mesh anew rather than reusing one.
        List<WeakReference> visited = [];
        HashSet<Mesh> meshes = [];

        // A hangar's upgrade that ended during the trips would fit its rover with a new part: end them all first.
        foreach (var building in game.Buildings.instantiatedBuildings)
        {
            // Copied to a list first, because finishing an upgrade changes the very state the
            // filter reads while it is being walked.
            foreach (var track in building.Instance.upgradesInfo.Where(track => track.IsUnderWay).ToList())
                building.buildingEventDispatcher.Raise(new FinishUpgradeEvent(track.upgradeId));
        }

        Trip(game, visited, meshes, linger: 3);
        Trip(game, visited, meshes);
        // The baseline is taken after two trips, so that what is loaded once and kept, such as
        // shared assets and meshes, is not mistaken for a leak. The first trip lingers so that
        // things which appear late are included.
        var before = Census();

        for (var i = 0; i < 100; i++)
            Trip(game, visited, meshes);

        // The pointer remembers what it pressed last.
        game.Drag(Screen.Size / 2, Screen.Size / 3);

        // A listener, a tween or a routine that outlived its scene would keep one of these alive.
        game.Run(5, secondsEach: 0.5);
        GC.Collect();
        // A collected object has a null target and drops out. Whatever remains is listed by its
        // text without repeats, so a failure says what was kept alive.
        Assert.Empty(visited.Select(reference => reference.Target?.ToString()).OfType<string>().Distinct());
        Assert.Equal(before, Census());
        Assert.Empty(game.Errors);

        (int Nodes, int Handles, int Meshes) Census() =>
            (SceneLoader.Persistent.GetAllBelow<Node>(includeInactive: true).Count, Assets.OpenHandles, meshes.Count);
    }

    [Fact]
    public void A_quiet_frame_on_the_map_allocates_nothing()
    {
        using var game = new GameDriver(Stage.Mid);
        game.GoToMap();
        game.Run(6);

        var allocated = new long[61];
        for (var frame = 0; frame < allocated.Length; frame++)
        {
            // The clock is moved before the first reading of the counter, so that only what
            // RunFrame allocates on this thread is counted.
            game.Clock.Advance(TimeSpan.FromSeconds(EngineDriver.FrameSeconds));
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.App.RunFrame();
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Timers and the economy do their work in a few of them.
        Assert.Equal(0, allocated.Order().ElementAt(allocated.Length / 2));
    }

    /// <summary>
    /// The seeds are fixed, so a failing run can be repeated with the same choices.
    /// </summary>
    [Theory]
    [InlineData(Stage.Early, 1)]
    [InlineData(Stage.Mid, 2)]
    public void Random_clicks_on_the_map_and_its_ways_out_raise_no_error(Stage stage, int seed)
    {
        using var game = new GameDriver(stage);
        game.GoToMap();
        var (random, scenes) = (new Random(seed), game.Listen<SceneLoadedEvent>());

        for (var i = 0; i < 600; i++)
        {
            var buttons = game.FindAll<ButtonView>(game.CanClick);
            // Three clicks of four go to a button that can be clicked now; the fourth, or any
            // click when there is no such button, goes to a random point of the screen.
            game.Click(buttons.Count > 0 && i % 4 > 0
                ? buttons[random.Next(buttons.Count)].ScreenRect.Center
                : Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
            // Zero to five steps of 0.15 seconds, so at most 0.75 seconds pass and many clicks
            // fall in the middle of an animation or a change of scene.
            game.Step(random.Next(6), secondsEach: 0.15);
            if (SceneLoader.Active.Name != SceneNames.Colony)
                continue;

            // A click has led home. The arrival is awaited before the way back is started through
            // the cloud transition, so that the remaining clicks are spent on the map again.
            game.AwaitScene(SceneNames.Colony);
            game.Screens.PushPopup(new CloudTransitionView.Config(SceneNames.Map));
            game.AwaitScene(SceneNames.Map);
        }

        // A purchase that the player cancels is logged as an error.
        Assert.All(game.Errors, error => Assert.Contains("UserCancelled", error.ToString()));
        // Makes sure that the clicks did find a way out at least once; otherwise the return above
        // would not have been tried.
        Assert.Contains(scenes, loaded => loaded.SceneName == SceneNames.Colony);
    }

    /// <summary>
    /// One round trip that notes what it saw. Parts are remembered once in the scene it starts from
    /// and once on the map, before each is left, since they can't be listed afterwards.
    /// </summary>
    private static void Trip(GameDriver game, List<WeakReference> visited, HashSet<Mesh> meshes, double linger = 0)
    {
        Remember();
        game.GoToMap();
        game.Run(linger);
        Remember();
        meshes.UnionWith(SceneLoader.Active.GetAllBelow<MeshNode>().Select(node => node.Mesh));
        game.GoToColony();

        // The HUD's parts are added to those of the active scene, and no HUD counts as an empty
        // list. Mesh nodes are left out here; the caller follows their meshes by number instead.
        void Remember() => visited.AddRange(
            SceneLoader.Active.GetAllBelow<SceneObject>(includeInactive: true)
                .Concat(game.Screens.CurrentHud()?.GetAllBelow<SceneObject>(includeInactive: true) ?? [])
                .Where(part => part is not MeshNode)
                .Select(part => new WeakReference(part)));
    }
}
