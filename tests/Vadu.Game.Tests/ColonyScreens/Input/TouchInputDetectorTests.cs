using Vadu.Engine.Input;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tests.ColonyScreens.Input;

public sealed class TouchInputDetectorTests
{
    private static readonly Vector2 Nudge = new(60, 0);

    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(0.1, "click")]
    [InlineData(0.6, "fill release")]
    [InlineData(2, "fill held release")]
    public void The_length_of_a_press_decides_what_it_is(double seconds, string expected)
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);

        game.Hold(Middle, seconds);

        Assert.Equal(expected, probe.Story);
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer_within_the_plain_and_clicks_nothing()
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);
        var ground = game.Rig.Camera.ScreenToRay(Middle).OnGround() ?? default;
        var end = Middle + new Vector2(500, -300);

        game.Drag(Middle, end);
        Assert.InRange(Vector2.Distance(end, game.Rig.Camera.WorldToScreen(ground)), 0, 1);

        for (var i = 0; i < 30; i++)
            game.Drag(Middle, end, frames: 2);
        Assert.True(game.Rig.touchInputDetector.Boundaries.Contains(game.Rig.mainVirtualCamera.Position));
        Assert.Equal("", probe.Story);
    }

    // The same wobble in pixels is the same gesture in any window; a denser display needs a longer one.
    [Theory]
    [InlineData(1280, 720, 96, 9, "click")]
    [InlineData(1280, 720, 96, 10, "")]
    [InlineData(1920, 1080, 96, 9, "click")]
    [InlineData(1920, 1080, 96, 10, "")]
    [InlineData(1920, 1080, 192, 13, "click")]
    [InlineData(1920, 1080, 192, 14, "")]
    public void A_press_becomes_a_drag_by_its_distance_in_pixels_against_the_display_s_dpi(
        int width, int height, float dpi, int pixels, string expected)
    {
        using var game = new GameDriver(Stage.Start);
        Screen.Resize(width, height);
        Screen.SetDpi(dpi);
        game.Step();
        var probe = new Probe(game);

        game.Drag(Middle, Middle + new Vector2(pixels / Screen.PixelsPerUnit, 0), frames: 3);

        Assert.Equal(expected, probe.Story);
    }

    [Fact]
    public void A_drag_whose_moves_and_release_come_in_one_frame_moves_the_view_and_clicks_nothing()
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);
        var ground = game.Rig.Camera.ScreenToRay(Middle).OnGround() ?? default;
        var end = Middle + new Vector2(300, -200);

        Pointer.QueuePress(Middle);
        Pointer.QueueMove(Vector2.Lerp(Middle, end, 0.5f));
        Pointer.QueueMove(end);
        Pointer.QueueRelease(end);
        game.Step(3);

        Assert.Equal("", probe.Story);
        Assert.InRange(Vector2.Distance(end, game.Rig.Camera.WorldToScreen(ground)), 0, 1);
    }

    [Fact]
    public void While_dragging_is_locked_a_slip_of_the_hand_is_still_a_click()
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);
        var view = game.Rig.Camera.View;

        game.Events.Raise<LockCameraDragEvent>();
        game.Drag(Middle, Middle + Nudge, frames: 3);

        Assert.Equal((view, "click"), (game.Rig.Camera.View, probe.Story));
    }

    [Fact]
    public void A_bubble_takes_the_click_but_one_can_drag_from_it()
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);
        var view = game.Rig.Camera.View;
        probe.Add(new WorldCanvas(Ui.IconButton("check", null, Theme.Green)) { Hinge = Anchor.Center });
        game.Step();

        game.Click(Middle);
        game.Drag(Middle, Middle + Nudge);

        Assert.Equal("", probe.Story);
        Assert.NotEqual(view, game.Rig.Camera.View);
    }

    // The view may glide on between a press and its release, late on a loaded display, as it goes back after a panel
    // has closed: the click is for what the press went down on, a building or a marker over it, though the pointer
    // that has not moved no longer lies over it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_lands_on_what_the_press_went_down_on_while_the_view_glides(bool onAMarker)
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);
        var marks = 0;
        if (onAMarker)
            probe.Add(new WorldCanvas(Ui.IconButton("check", () => marks++, Theme.Green)) { Hinge = Anchor.Center });
        game.Step();

        Pointer.QueuePress(Middle);
        game.Step();
        game.Rig.mainVirtualCamera.Position += new Vector3(200, 0, 0);
        game.Step(3);
        Assert.True(Vector2.Distance(Middle, game.Rig.Camera.WorldToScreen(probe.Position)) > 100);
        Pointer.QueueRelease(Middle);
        game.Step();

        Assert.Equal(onAMarker ? ("", 1) : ("click", 0), (probe.Story, marks));
    }

    // A glide that the game makes carries the world on under the hand that aimed at what it saw: the press stops the
    // view there and clicks nothing, a building or a marker over it, and the next click is on what the player sees.
    // Where the player may not drag the view, as in a tutorial, the press clicks nothing and the glide goes on.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_press_while_the_view_glides_by_itself_clicks_nothing_and_stops_it(bool onAMarker, bool isLocked)
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);
        var marks = 0;
        if (onAMarker)
            probe.Add(new WorldCanvas(Ui.IconButton("check", () => marks++, Theme.Green)) { Hinge = Anchor.Center });
        game.Rig.touchInputDetector.isDragLocked = isLocked;
        game.Step();
        var goal = probe.Position + new Vector3(80, 0, 0);

        game.Rig.GlideTo(goal);
        game.Step(8);
        Pointer.QueuePress(Middle);
        game.Step();
        var stopped = game.Rig.Camera.View.Focus;
        Pointer.QueueRelease(Middle);
        game.Run(1);

        Assert.Equal(("", 0), (probe.Story, marks));
        var reached = Vector3.Distance(goal, game.Rig.Camera.View.Focus) < 1;
        Assert.Equal(isLocked, reached);
        if (!isLocked)
            Assert.InRange(Vector3.Distance(stopped, game.Rig.Camera.View.Focus), 0, 1);
        game.Click(game.Rig.Camera.WorldToScreen(probe.Position));
        Assert.Equal(onAMarker ? ("", 1) : ("click", 0), (probe.Story, marks));
    }

    // The player's own wheel and drag move the view under the pointer as they mean to: the click just after is theirs.
    [Fact]
    public void A_click_just_after_the_player_moved_the_view_lands()
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);

        Pointer.QueueWheel(2);
        Pointer.QueueMove(Middle);
        game.Step();
        Pointer.QueuePress(Middle);
        game.Step();
        Pointer.QueueRelease(Middle);
        game.Step();
        Assert.Equal("click", probe.Story);

        game.Drag(Middle, Middle + new Vector2(0, 40));
        var there = game.Rig.Camera.WorldToScreen(probe.Position);
        Pointer.QueuePress(there);
        game.Step();
        Pointer.QueueRelease(there);
        game.Step();
        Assert.Equal("click click", probe.Story);
    }

    [Fact]
    public void A_click_on_the_building_in_hand_is_not_a_click_on_what_it_stands_over()
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);
        var inHand = new InHand();
        game.Rig.touchInputDetector.Carrier = inHand;

        game.Click(Middle);
        Assert.Equal(("", 1), (probe.Story, inHand.Releases));

        game.Rig.touchInputDetector.Carrier = null;
        game.Click(Middle);
        Assert.Equal("click", probe.Story);
    }

    [Fact]
    public void The_world_is_deaf_from_a_landing_until_its_cinematic_ends()
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);

        game.Events.Raise<LanderMissionStartedEvent>();
        game.Click(Middle);
        Assert.Equal("", probe.Story);

        game.Events.Raise<HideCinematicHud>();
        AwaitTheViewBack(game);
        game.Click(Middle);
        Assert.Equal("click", probe.Story);
    }

    // The press that starts a launch goes up after the world has gone deaf, and the press that cuts the scene short
    // goes down before the world hears again: neither is a click on the world, whatever lies under them.
    [Fact]
    public void A_press_that_a_cinematic_took_over_half_way_clicks_nothing()
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);

        Pointer.QueuePress(Middle);
        game.Step();
        game.Events.Raise<LanderMissionStartedEvent>();
        Pointer.QueueRelease(Middle);
        game.Step();

        Pointer.QueuePress(Middle);
        game.Step();
        game.Events.Raise<HideCinematicHud>();
        Pointer.QueueRelease(Middle);
        game.Step();
        Assert.Equal("", probe.Story);

        AwaitTheViewBack(game);
        game.Click(Middle);
        Assert.Equal("click", probe.Story);
    }

    // The counters along the top read as one bar: a click that falls between two of them, by the water and the cash,
    // opens nothing hidden under the bar, nor does a drag from there move the view; just under the bar is the world.
    [Theory]
    [InlineData(0, "", false)]
    [InlineData(-100, "click", true)]
    public void A_press_in_a_gap_of_the_top_bar_is_the_bar_s(float below, string expected, bool moves)
    {
        using var game = new GameDriver(Stage.Start);
        var probe = new Probe(game);
        var bar = game.Find<MapHudView>().GetResourceBar();
        var (water, cash) = (bar.GetResourceSlot(EResourceType.water)!, bar.GetCurrencySlot(EResourceType.cash)!);
        var gap = new Vector2((water.ScreenRect.Right + cash.ScreenRect.X) / 2, bar.ScreenRect.Center.Y + below);
        Assert.True(cash.ScreenRect.X - water.ScreenRect.Right > 20, "The counters stand together.");
        var camera = game.Rig.mainVirtualCamera;
        camera.Position += probe.Position - (game.Rig.Camera.ScreenToRay(gap).OnGround() ?? default);
        game.Rig.Camera.MovedByHand();
        game.Step();
        Assert.InRange(Vector2.Distance(gap, game.Rig.Camera.WorldToScreen(probe.Position)), 0, 10);
        var view = game.Rig.Camera.View;

        game.Click(gap);
        game.Drag(gap, gap + new Vector2(0, -300));

        Assert.Equal((expected, moves), (probe.Story, game.Rig.Camera.View != view));
    }

    // The flight's own shot glides with the lander, and a press meanwhile would only stop the view.
    private static void AwaitTheViewBack(GameDriver game) => game.RunUntil(
        () => game.Rig.currentCamera == game.Rig.mainVirtualCamera && !game.Rig.Camera.IsGliding,
        description: "the player's view back at rest");

    /// <summary>A building in hand drawn over the whole view, so that every press takes hold of it.</summary>
    private sealed class InHand : ICarriedByDrag
    {
        public int Releases { get; private set; }

        public bool TryGrab(Ray pointer) => true;

        public void DragTo(Vector3 ground)
        {
        }

        public void Release(Ray pointer) => Releases++;
    }

    /// <summary>A box on open ground in the middle of the view, which notes what is done to it.</summary>
    private sealed class Probe : Node, IClickableObject, IHoldableObject
    {
        private readonly List<string> _heard = [];

        public Probe(GameDriver game)
        {
            Position = game.Rig.mainVirtualCamera.Position = new Vector3(-300, 0, -300);
            Attach(new BoxCollider(Vector3.Zero, new Vector3(60)));
            SceneLoader.Active.Add(this);
            game.RunUntil(() => !game.Rig.Camera.IsGliding, description: "the view at rest");
        }

        public string Story => string.Join(' ', _heard);

        public void OnClicked() => _heard.Add("click");

        public void OnHeld() => _heard.Add("held");

        public void HoldRelease() => _heard.Add("release");

        public void HoldIncrement(float percentage)
        {
            if (_heard is not [.., "fill"])
                _heard.Add("fill");
        }
    }
}
