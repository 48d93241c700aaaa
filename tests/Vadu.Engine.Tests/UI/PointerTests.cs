using System.Runtime.CompilerServices;
using Vadu.Engine.Input;
using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Engine.World;

namespace Vadu.Engine.Tests.UI;

public class PointerTests
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void Twenty_clicks_within_one_frame_count_twenty()
    {
        using var app = new EngineDriver();
        var target = new Target();
        app.Add(new Canvas(0, target));
        app.Step();

        for (var i = 0; i < 20; i++)
        {
            Pointer.QueuePress(Middle);
            Pointer.QueueRelease(Middle);
        }

        app.Run(1);
        Assert.Equal(20, target.Clicks);
    }

    [Fact]
    public void A_drag_handler_that_throws_lets_go_of_the_pointer()
    {
        using var app = new EngineDriver();
        var slider = new Slider(Color.White, Color.Black);
        slider.Changed += _ => throw new InvalidOperationException();
        app.Add(new Canvas(0, slider));
        app.Step();
        Pointer.QueuePress(Middle);
        Pointer.QueueMove(Middle * 1.1f);
        app.Step(2);
        Pointer.QueueRelease(Middle * 1.2f);
        app.Step();
        var left = slider.Value;

        var cover = new Target();
        app.Add(new Canvas(1, cover));
        app.Step();
        app.Click(Middle);

        Assert.Equal((1, left), (cover.Clicks, slider.Value));
    }

    // A screen that opens over a press takes nothing of it, and what it now hides is not clicked through it: the
    // player pressed on something they can no longer see. The next press is the new screen's.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_that_opens_during_a_press_does_not_take_it_nor_pass_it_under(bool opensAButton)
    {
        using var app = new EngineDriver();
        var target = new Target();
        app.Add(new Canvas(0, target));
        app.Step();
        Pointer.QueuePress(Middle);
        app.Step();

        var cover = new Target();
        app.Add(new Canvas(1, opensAButton ? cover : new Box(Color.Clear)));
        app.Step();
        Pointer.QueueRelease(Middle);
        app.Step();
        Assert.Equal((0, 0), (target.Clicks, cover.Clicks));

        app.Click(Middle);
        Assert.Equal((0, opensAButton ? 1 : 0), (target.Clicks, cover.Clicks));
    }

    // A screen that goes while pressed takes its click with it: nothing is sent to its destroyed button, and what lay
    // under it is not clicked by a press that began on that button.
    [Fact]
    public void A_screen_that_goes_during_a_press_clicks_nothing()
    {
        using var app = new EngineDriver();
        var under = new Target();
        app.Add(new Canvas(0, under));
        var pressed = new Target();
        var popup = app.Add(new Canvas(1, pressed));
        app.Step();
        Pointer.QueuePress(Middle);
        app.Step();

        popup.Destroy();
        app.Step();
        Pointer.QueueRelease(Middle);
        app.Step();
        Assert.Equal((0, 0), (under.Clicks, pressed.Clicks));
        Assert.Empty(app.Errors);
    }

    // A button that goes by itself from under the resting pointer takes the click aimed at it with it, for a moment,
    // wherever it lay: over the screen or the world. A press beside where it was is aimed at something else, and what
    // filled the window, as a reward's stage, was no target: the player who saw it go clicks what it uncovered.
    [Theory]
    [InlineData(200, 0.2, 0, 0)]
    [InlineData(200, 2, 0, 1)]
    [InlineData(200, 0.2, 150, 1)]
    [InlineData(0, 0.2, 0, 1)]
    public void A_button_that_goes_from_under_the_resting_pointer_passes_no_click_under_it(
        float side, double after, float beside, int clicks)
    {
        using var app = new EngineDriver();
        var under = new Target();
        app.Add(new Canvas(0, under));
        var going = new Target();
        var screen = app.Add(new Canvas(1, side > 0 ? going.Sized(side).PinCenter(Anchor.Center) : going));
        app.MovePointer(Middle);
        app.Run(1);

        UiSystem.GoesByItself(screen);
        screen.HitTestable = false;
        app.Run(after);
        app.Click(Middle + new Vector2(beside, 0));

        Assert.Equal((clicks, 0), (under.Clicks, going.Clicks));
    }

    // A note that ignored a click, as one that leads only once it has settled, then goes by itself: that click was
    // aimed at it and did not make it go, so the next one there, past a double click, falls on nothing behind it,
    // whether the first was released before the note began to fade or is still held. One whose latest press was
    // elsewhere, a hand at work on what lies under it, is taken to have gone because of that press, and the hand goes
    // on clicking there.
    [Theory]
    [InlineData("clicked on it", 0)]
    [InlineData("held down on it", 0)]
    [InlineData("clicked under it", 2)]
    public void A_click_after_one_that_a_note_ignored_falls_on_nothing_as_the_note_goes_by_itself(
        string before, int underClicks)
    {
        using var app = new EngineDriver();
        var under = new Target();
        app.Add(new Canvas(0, under));
        var note = new Target();
        var screen = app.Add(new Canvas(1, note.Sized(200).PinCenter(Anchor.Center)));
        app.MovePointer(Middle);
        app.Run(1);

        var isHeld = before == "held down on it";
        if (isHeld)
            Pointer.QueuePress(Middle);
        else
            app.Click(before == "clicked on it" ? Middle : new Vector2(100, 100));
        app.MovePointer(Middle);
        app.Run(0.2);

        UiSystem.GoesByItself(screen);
        screen.HitTestable = false;
        if (isHeld)
            Pointer.QueueRelease(Middle);
        app.Run(0.45);
        app.Click(Middle);

        Assert.Equal(underClicks, under.Clicks);
    }

    // A hand on its way to a button of a screen that goes by itself lands a moment after the player saw the screen go:
    // that press falls on nothing, rather than on what lay behind the button. Later, or on a screen that has opened
    // there since, as the next of cards that follow one another or this one opened anew, it is a press as any other.
    [Theory]
    [InlineData("just after it has gone", 0.6, 0, 0)]
    [InlineData("just after it and a veil under it have gone", 0.6, 0, 0)]
    [InlineData("well after it has gone", 1, 1, 0)]
    [InlineData("on the next card, opened as it went", 0.1, 0, 1)]
    [InlineData("on the next card, opened while it fades", 0.1, 0, 1)]
    [InlineData("on it, opened anew", 0.1, 0, 1)]
    public void A_click_on_its_way_to_a_screen_that_goes_by_itself_falls_on_nothing_behind_it(
        string when, double after, int underClicks, int nextClicks)
    {
        using var app = new EngineDriver();
        var under = new Target();
        app.Add(new Canvas(0, under));
        var veil = app.Add(new Canvas(1, new Box(Color.Clear)));
        veil.Active = when.Contains("veil", StringComparison.Ordinal);
        var going = new Target();
        var screen = app.Add(new Canvas(2, going.Sized(200).PinCenter(Anchor.Center)));
        app.MovePointer(new Vector2(100, 100));
        app.Run(1);

        UiSystem.GoesByItself(screen);
        screen.HitTestable = false;
        var next = new Target();
        app.Run(0.2);
        switch (when)
        {
            case "on the next card, opened while it fades":
                app.Add(new Canvas(3, next.Sized(200).PinCenter(Anchor.Center)));
                break;
            case "on it, opened anew":
                (next, screen.HitTestable) = (going, true);
                break;
            default:
                screen.Destroy();
                veil.Destroy();
                if (when.StartsWith("on the next", StringComparison.Ordinal))
                    app.Add(new Canvas(3, next.Sized(200).PinCenter(Anchor.Center)));
                break;
        }

        app.Run(after);
        app.Click(Middle + new Vector2(60, 0));

        Assert.Equal((underClicks, nextClicks), (under.Clicks, next.Clicks));
    }

    // The second press of a double click on a button that closes its screen falls on nothing that the closing
    // uncovered, on the screen or in the world, nor do the presses that a quick hand goes on making there, until the
    // player has had time to see the screen go. A screen that has opened there since takes it, and a press later, or
    // aside, is a press as any other.
    [Theory]
    [InlineData("closes", 0.15, 2, 0, 1, 0)]
    [InlineData("closes", 0.45, 2, 0, 1, 0)]
    [InlineData("closes", 0.25, 5, 0, 1, 0)]
    [InlineData("closes", 0.45, 5, 1, 1, 0)]
    [InlineData("closes", 0.6, 2, 1, 1, 0)]
    [InlineData("closes, and the press comes aside", 0.15, 2, 1, 1, 0)]
    [InlineData("fades out and then goes", 0.3, 2, 0, 1, 0)]
    [InlineData("closes over the world", 0.15, 2, 0, 1, 0)]
    [InlineData("opens the next card in its place", 0.15, 2, 0, 1, 1)]
    [InlineData("closes, and its screen opens anew", 0.15, 2, 0, 2, 0)]
    [InlineData("keeps its screen", 0.15, 2, 0, 2, 0)]
    public void The_second_press_of_a_double_click_on_a_button_that_closes_its_screen_falls_on_nothing_behind(
        string button, double apart, int presses, int underClicks, int buttonClicks, int nextClicks)
    {
        using var app = new EngineDriver();
        var under = new Target().Sized(400);
        if (button.EndsWith("world", StringComparison.Ordinal))
        {
            var camera = app.Add(new Camera());
            app.Add(new WorldCanvas(under) { Position = camera.ScreenToWorld(Middle), Hinge = Anchor.Center });
        }
        else
        {
            app.Add(new Canvas(0, under.PinCenter(Anchor.Center)));
        }

        var next = new Target().Sized(200);
        var pressed = new Target().Sized(200);
        var screen = app.Add(new Canvas(1, pressed.PinCenter(Anchor.Center)));
        pressed.Clicked = () =>
        {
            switch (button)
            {
                case "keeps its screen":
                    break;
                case "fades out and then goes":
                    screen.Interactable = false;
                    screen.After(Wait.RealSeconds(0.12), () => screen.Active = false);
                    break;
                case "closes, and its screen opens anew":
                    screen.Interactable = false;
                    screen.After(Wait.RealSeconds(0.05), () => screen.Interactable = true);
                    break;
                case "opens the next card in its place":
                    screen.Destroy();
                    app.Add(new Canvas(2, next.PinCenter(Anchor.Center)));
                    break;
                default:
                    screen.Destroy();
                    break;
            }
        };
        app.Run(0.5);

        app.Click(Middle);
        var aside = button.EndsWith("aside", StringComparison.Ordinal) ? new Vector2(150, 0) : Vector2.Zero;
        for (var press = 1; press < presses; press++)
        {
            app.Run(apart - 2 * EngineDriver.FrameSeconds);
            app.Click(Middle + aside);
        }

        Assert.Equal((underClicks, buttonClicks, nextClicks), (under.Clicks, pressed.Clicks, next.Clicks));
    }

    // A screen that hid the whole window, as an ad, was all the player could aim at: a hand hammering its close
    // button goes on pressing there after the screen has gone, by that press or by itself, and those presses fall on
    // nothing that it uncovered, however far apart a loaded display delivers them, until the hand pauses. A screen that
    // its going opens there takes a press, and the run goes on past that one too. A pointer that rested beside the
    // button, on what only filled the window, aimed at nothing: its press is for what the screen uncovered.
    [Theory]
    [InlineData("closed by a press", 0.65, 6, 0)]
    [InlineData("closed by a press", 0.25, 12, 0)]
    [InlineData("closed by a press, in slow frames", 0.8, 6, 0)]
    [InlineData("closed by a press, and pressed again after a pause", 0.25, 6, 1)]
    [InlineData("going by itself", 0.65, 6, 0)]
    [InlineData("going by itself", 0.25, 12, 0)]
    [InlineData("going by itself as a press comes", 0.25, 12, 0)]
    [InlineData("going by itself, and hammered from a moment later", 0.25, 12, 0)]
    [InlineData("going by itself, with the pointer resting beside its button", 0.25, 1, 1)]
    [InlineData("closed by a press, opening a stage", 0.25, 12, 0)]
    [InlineData("going by itself, opening a stage", 0.65, 6, 0)]
    public void Presses_hammered_at_a_screen_that_hid_the_window_fall_on_nothing_until_the_hand_pauses(
        string how, double apart, int presses, int underClicks)
    {
        using var app = new EngineDriver();
        var under = new Target().Sized(200);
        var hud = app.Add(new Canvas(0, under.PinCenter(Anchor.Center)));
        var close = new Target().Sized(200);
        var aside = how.EndsWith("beside its button", StringComparison.Ordinal) ? 600 : 0;
        var cover = app.Add(new Cover(new Box(Color.Black), close.PinCenter(Anchor.Center, x: aside)));
        var stage = new Stage();
        var stageCanvas = new Canvas(2, stage);
        stage.Clicked = stageCanvas.Destroy;
        void Gone()
        {
            if (how.EndsWith("stage", StringComparison.Ordinal))
                hud.After(Wait.RealSeconds(0.4), () => app.Add(stageCanvas));
        }

        close.Clicked = () =>
        {
            cover.Destroy();
            Gone();
        };
        app.MovePointer(Middle);
        app.Run(0.5);

        var frame = how.EndsWith("slow frames", StringComparison.Ordinal) ? 0.2 : EngineDriver.FrameSeconds;
        void Press()
        {
            Pointer.QueuePress(Middle);
            app.Step(1, frame);
            Pointer.QueueRelease(Middle);
            app.Step(1, frame);
        }

        void GoByItself()
        {
            UiSystem.GoesByItself(cover);
            cover.HitTestable = false;
            cover.After(Wait.RealSeconds(0.5), () =>
            {
                cover.Destroy();
                Gone();
            });
        }

        if (how.StartsWith("going by itself as a press comes", StringComparison.Ordinal))
        {
            // Pressed in the frame that it goes: the release comes when it has gone, and clicks nothing.
            Pointer.QueuePress(Middle);
            app.Step();
            GoByItself();
            Pointer.QueueRelease(Middle);
            app.Step();
            presses--;
        }
        else if (how.StartsWith("going by itself", StringComparison.Ordinal))
        {
            GoByItself();
            app.Run(how.EndsWith("later", StringComparison.Ordinal) ? 0.9 : 0.1);
        }

        for (var press = 0; press < presses; press++)
        {
            if (press > 0)
                app.Step((int)Math.Round(apart / frame) - 2, frame);
            Press();
        }

        if (how.EndsWith("after a pause", StringComparison.Ordinal))
        {
            app.Run(0.8);
            Press();
        }

        var stageClicks = how.EndsWith("stage", StringComparison.Ordinal) ? 1 : 0;
        var closeClicks = how.StartsWith("closed", StringComparison.Ordinal) ? 1 : 0;
        Assert.Equal((underClicks, closeClicks, stageClicks), (under.Clicks, close.Clicks, stage.Clicks));
    }

    // A stage that fills the window within the screen it came from, as a chest over its panel, is all the player aims
    // at while it stands: a hand hammering its button goes on pressing there after the stage has gone, and those
    // presses fall on nothing of the panel that it uncovered, however long the hand keeps at it, until it pauses.
    [Theory]
    [InlineData(12, false, 0)]
    [InlineData(3, true, 1)]
    public void Presses_hammered_at_a_stage_within_a_screen_fall_on_nothing_it_uncovered_until_the_hand_pauses(
        int presses, bool pauses, int underClicks)
    {
        using var app = new EngineDriver();
        var under = new Target().Sized(200);
        var claim = new Target().Sized(200);
        var stage = new Stage();
        stage.Add(claim.PinCenter(Anchor.Center));
        var screen = app.Add(new Canvas(0, new Widget(under.PinCenter(Anchor.Center), stage)));
        claim.Clicked = () =>
        {
            stage.Interactable = false;
            screen.After(Wait.RealSeconds(0.25), () => stage.Active = false);
        };
        app.MovePointer(Middle);
        app.Run(0.5);

        for (var press = 0; press < presses; press++)
        {
            app.Click(Middle);
            app.Run(0.25 - 2 * EngineDriver.FrameSeconds);
        }

        if (pauses)
        {
            app.Run(1);
            app.Click(Middle);
        }

        Assert.Equal((1, underClicks), (claim.Clicks, under.Clicks));
    }

    // A press that a held place swallows, the last moment that a reward's stage going by itself holds the window as
    // it fades, or where the hand rests once it has gone, or a button's place, is the first of its double click, as
    // much as one that closed a screen: the second falls on nothing behind either, though the place is held no more.
    // A press after a pause is the player's.
    [Theory]
    [InlineData("a reward's stage", 0.25, 0.2, 0)]
    [InlineData("a reward's stage", 0.25, 1, 1)]
    [InlineData("a reward's stage", 0.95, 0.2, 0)]
    [InlineData("a reward's stage", 0.95, 0.6, 1)]
    [InlineData("a button", 1.4, 0.2, 0)]
    public void The_second_press_of_a_double_click_whose_first_a_held_place_swallowed_falls_on_nothing_behind(
        string going, double firstAt, double apart, int underClicks)
    {
        using var app = new EngineDriver();
        var under = new Target().Sized(400);
        app.Add(new Canvas(0, under.PinCenter(Anchor.Center)));
        Target target = going == "a button" ? new Target().Sized(200).PinCenter(Anchor.Center) : new Stage();
        var screen = app.Add(new Canvas(1, target));
        app.MovePointer(Middle);
        app.Run(0.5);

        UiSystem.GoesByItself(screen);
        screen.HitTestable = false;
        under.After(Wait.RealSeconds(0.3), () => screen.Active = false);
        app.Run(firstAt - 2 * EngineDriver.FrameSeconds);
        app.Click(Middle);
        app.Run(apart - 2 * EngineDriver.FrameSeconds);
        app.Click(Middle);

        Assert.Equal((underClicks, 0), (under.Clicks, target.Clicks));
    }

    // Screens that go by themselves one after another, as fast as a player opens and closes them, leave nothing of
    // themselves held once they have gone.
    [Fact]
    public void A_screen_that_went_by_itself_is_let_go_once_another_goes()
    {
        using var app = new EngineDriver();
        app.MovePointer(Middle);
        var gone = GoByItself(app);
        app.Step();
        GoByItself(app);
        app.Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Canvas> GoByItself(EngineDriver app)
    {
        var screen = app.Add(new Canvas(1, new Target().Sized(200).PinCenter(Anchor.Center)));
        app.Run(0.5);
        UiSystem.GoesByItself(screen);
        screen.HitTestable = false;
        app.Step();
        screen.Destroy();
        return new WeakReference<Canvas>(screen);
    }

    [Fact]
    public void A_sort_order_lifts_one_widget_over_a_blocker_and_groups_still_count()
    {
        using var app = new EngineDriver();
        var target = new Target();
        var group = app.Add(new Canvas(0, target));
        app.Add(new Canvas(1, new Box(Color.Clear)));
        app.Step();
        app.Click(Middle);
        Assert.Equal(0, target.Clicks);

        target.SortOrder = 2;
        app.Click(Middle);
        Assert.Equal(1, target.Clicks);

        group.Interactable = false;
        app.Click(Middle);
        Assert.Equal((1, target), (target.Clicks, UiSystem.HitTest(Middle)));

        group.HitTestable = false;
        Assert.IsType<Box>(UiSystem.HitTest(Middle));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_its_rows_and_clips_them()
    {
        using var app = new EngineDriver();
        var row = new Target().Tall(3000);
        var list = new ScrollView(new Column(row)).Sized(600, 1000);
        app.Add(new Canvas(0, list));
        app.Step();

        app.Drag(Middle, Middle + new Vector2(0, 300));
        Assert.Equal(300, list.Distance, 80.0);
        Assert.Equal(0, row.Clicks);
        Assert.Null(UiSystem.HitTest(Middle with { Y = 100 }));

        app.Wheel(Middle, -50);
        app.Run(2);
        Assert.Equal(1, list.Progress);
    }

    [Theory]
    [InlineData(720, 96, 9.5, false)]
    [InlineData(1440, 96, 11, true)]
    [InlineData(1440, 192, 11, false)]
    [InlineData(1440, 192, 15, true)]
    public void A_list_is_dragged_as_far_in_pixels_and_inches_as_the_world_is(
        int windowHeight, float dpi, float pixels, bool isDrag)
    {
        using var app = new EngineDriver();
        Screen.Resize(windowHeight * 16 / 9, windowHeight);
        Screen.SetDpi(dpi);
        var row = new Target().Tall(3000);
        var list = new ScrollView(new Column(row)).Sized(600, 1000);
        app.Add(new Canvas(0, list));
        app.Step();

        var travel = new Vector2(0, pixels / Screen.PixelsPerUnit);
        app.Drag(Middle, Middle + travel);

        Assert.Equal(isDrag, Pointer.IsDrag(travel));
        Assert.Equal((isDrag, isDrag ? 0 : 1), (list.Distance > 0, row.Clicks));
    }

    [Theory]
    [InlineData(false, 900)]
    [InlineData(true, 1200)]
    public void A_widget_is_brought_to_the_middle_or_to_the_top(bool toStart, float distance)
    {
        using var app = new EngineDriver();
        var rows = Enumerable.Range(0, 6).Select(_ => new Box(Color.White).Tall(400)).ToArray();
        var list = new ScrollView(new Column(rows)).Sized(600, 1000);
        app.Add(new Canvas(0, list));
        app.Step();

        list.ScrollTo(rows[3], toStart: toStart);

        Assert.Equal(distance, list.Distance, 1.0);
    }

    [Fact]
    public void Controls_tell_of_the_players_changes_but_not_of_the_codes()
    {
        using var app = new EngineDriver();
        var (slider, toggle) = (new Slider(Color.White, Color.Black), new Toggle(Color.White, Color.Black));
        List<object> heard = [];
        slider.Changed += value => heard.Add(value);
        toggle.Changed += value => heard.Add(value);
        app.Add(new Canvas(0, new Column(slider, toggle).Wide(1000)));
        app.Step();

        (slider.Value, toggle.IsOn) = (float.NaN, true);
        app.Click(slider.ScreenRect.Center with { X = slider.ScreenRect.Right - 1 });
        app.Click(toggle);

        Assert.Equal([1f, false], heard);
    }

    [Fact]
    public void A_button_in_the_world_follows_the_camera_and_lies_under_the_screen()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var target = new Target().Sized(100);
        app.Add(new WorldCanvas(target) { Position = new Vector3(50, 0, 0), Hinge = Anchor.Center });
        app.Step();

        app.Click(camera.WorldToScreen(new Vector3(50, 0, 0)));
        Assert.Equal(1, target.Clicks);
        Assert.True(UiSystem.UnderPress?.Canvas?.IsInWorld);

        app.Add(new Canvas(0, new Box(Color.White)));
        app.Step();
        Assert.False(app.CanClick(target));
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(-40, false)]
    [InlineData(200, true)]
    public void A_button_in_the_world_makes_way_where_its_point_meets_the_screen_ui(float gap, bool isShown)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var target = new Target().Sized(100);
        var marker = app.Add(new WorldCanvas(target) { Hinge = Anchor.Center, ZoomInfluence = 0 });

        // A bar along the screen's top, and the button just below it, its point in view but its top under the bar,
        // where it comes out from under the bar; its point under the bar, where it hides; or well clear of it.
        var bar = new Box(Color.White).Sized(400, 100);
        app.Add(new Canvas(0, new Widget(bar).Align(Anchor.Top)));
        app.Step();
        marker.Position = camera.ScreenToWorld(new Vector2(bar.ScreenRect.Center.X, bar.ScreenRect.Y - gap));
        app.Run(0.5);

        // Its lowest edge lies clear of the bar in every case.
        var uncovered = target.ScreenRect.Center with { Y = target.ScreenRect.Y + 2 };
        Assert.Equal(isShown, UiSystem.HitTest(uncovered) == target);
        if (isShown)
            Assert.False(target.ScreenRect.Overlaps(bar.ScreenRect), $"{target.ScreenRect} under {bar.ScreenRect}");
    }

    // A building's marker whose point the player sees, but which reaches past the window's top in a gap between the
    // top bar's pills, or under a button beside it, hanging from the top or standing along the bottom, comes out the
    // shortest way: down into the window, or aside off the button, where coming down or up would take it farther
    // than its own height and the room from its building.
    [Theory]
    [InlineData("in a gap in the top bar, past the window's top", 0, -40)]
    [InlineData("beside a button hanging from the top", 20, 0)]
    [InlineData("beside a button along the bottom", 20, 0)]
    public void A_marker_whose_point_is_in_view_comes_out_from_under_the_screen_ui_the_shortest_way(
        string where, float right, float up)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (top, ui) = (Screen.Size.Y, new Widget());
        Widget[] buttons = where switch
        {
            "in a gap in the top bar, past the window's top" =>
                [new Box(Color.White).Sized(300, 100).PinCenter(Anchor.Top, x: -230, y: -50),
                    new Box(Color.White).Sized(300, 100).PinCenter(Anchor.Top, x: 230, y: -50)],
            "beside a button hanging from the top" => [new Box(Color.White).Sized(100, 300).Pin(Anchor.Top, x: -200)],
            _ => [new Box(Color.White).Sized(200, 200).Pin(Anchor.Bottom)],
        };
        foreach (var button in buttons)
            ui.Add(button);
        app.Add(new Canvas(0, ui));

        // The point lies in the gap, level with the pills, or just beside the button, 20 units short of clearing it.
        var point = where switch
        {
            "in a gap in the top bar, past the window's top" => new Vector2(Middle.X, top - 60),
            "beside a button hanging from the top" => new Vector2(Middle.X - 150 + 30, top - 250),
            _ => new Vector2(Middle.X + 100 + 30, 60),
        };
        var target = new Target().Sized(100);
        app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(point), ZoomInfluence = 0 });

        for (var frame = 0; frame < 3; frame++)
        {
            app.Run(0.25);
            Assert.True(app.CanClick(target), $"{where}: hidden at {target.ScreenRect}");
            Assert.Equal(point.X - 50 + right, target.ScreenRect.X, 0.5f);
            Assert.Equal(point.Y + up, target.ScreenRect.Y, 0.5f);
            Assert.All(buttons, button => Assert.False(button.ScreenRect.Overlaps(target.ScreenRect)));
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            app.App.RunFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A building's marker whose point lies under the top bar, seen from near or afar, while its building shows below
    // the bar: it rides down its building to just under the bar, down to where its tip meets the ground under its
    // point. Where less of the building shows below the bar than the marker is tall, or that ground lies under the bar
    // too, the marker would stand before the building, over the one in front, and it hides.
    [Theory]
    [InlineData("its top under the bar", 1, 20, -150, true)]
    [InlineData("its top under the bar, from near", 2, 40, -250, true)]
    [InlineData("its top under the bar, from afar", 0.5f, 10, -60, true)]
    [InlineData("less of it below the bar than the marker is tall", 2, 40, -60, false)]
    [InlineData("the ground under its point just under the bar", 1, 20, 5, false)]
    [InlineData("wholly under the bar", 1, 60, 10, false)]
    public void A_buildings_marker_under_the_top_bar_rides_down_its_building_while_it_shows(
        string where, float magnification, float pointUnderBar, float groundUnderBar, bool isShown)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var bar = new Box(Color.White).Sized(800, 100);
        app.Add(new Canvas(0, new Widget(bar).Align(Anchor.Top)));
        app.Step();

        var foot = bar.ScreenRect.Y;
        var point = Above(camera, new Vector2(Middle.X, foot + groundUnderBar), foot + pointUnderBar);
        var target = new Target().Sized(100);
        var zoom = camera.OrthographicSize * magnification;
        var top = point.Y + 20 * magnification / Rise(camera, point);
        app.Add(new WorldCanvas(target) { Position = point, NaturalZoom = zoom, ZoomInfluence = 1, Top = top });

        for (var frame = 0; frame < 3; frame++)
        {
            app.Run(0.25);
            Assert.True(isShown == app.CanClick(target), $"{where}: shown {!isShown} at {target.ScreenRect}");
            if (!isShown)
                continue;

            Assert.Equal(foot, target.ScreenRect.Top, 0.5f);
            Assert.Equal(Middle.X, target.ScreenRect.Center.X, 0.5f);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            app.App.RunFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A colonist's gift just under the top bar, beside the lander's bubble on its rocket's nose: its way down out
    // from under the bar ends on the rocket's hull, where it would read as the lander's, so it comes out there and
    // steps off the hull, as it would anywhere, rather than hide.
    [Fact]
    public void A_colonists_gift_under_the_top_bar_comes_out_beside_a_rocket_rather_than_onto_it()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var top = Screen.Size.Y;
        var bar = new Box(Color.White).Sized(Screen.Size.X, 100);
        app.Add(new Canvas(0, new Widget(bar).Align(Anchor.Top)));
        var (bubble, gift) = (new Target().Sized(100), new Target().Sized(100));
        var nose = Above(camera, ground: new Vector2(Middle.X, 300), screenY: top - 220);
        var rocket = app.Add(new WorldCanvas(bubble) { Position = nose, ZoomInfluence = 0 });
        rocket.Body = (200 / camera.CanvasUnitsPerWorldUnit, 500 / Rise(camera, nose));
        var walker = camera.ScreenToWorld(new Vector2(Middle.X - 180, top - 140));
        app.Add(new WorldCanvas(gift) { Position = walker, ZoomInfluence = 0, Moves = true });

        for (var frame = 0; frame < 3; frame++)
        {
            app.Run(0.25);
            Assert.True(app.CanClick(gift), $"hidden at {gift.ScreenRect}");
            Assert.False(gift.ScreenRect.Overlaps(bar.ScreenRect), $"{gift.ScreenRect} under the bar");
            var hull = new Rect(Middle.X - 100, bubble.ScreenRect.Y - 500, 200, 500);
            Assert.False(gift.ScreenRect.Overlaps(hull), $"{gift.ScreenRect} on the hull {hull}");
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            app.App.RunFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A building's marker whose point lies just within the window's side, most of its building past the edge: it
    // comes in aside only so far that its tip stays over its building as the camera sees it there, from the building's
    // own side or from under a button all down the window's side; where it would have to come farther, its tip would
    // stand over the building in front, and it hides.
    [Theory]
    [InlineData("at the window's right edge", 120, false, true)]
    [InlineData("at the window's right edge, its building narrow", 20, false, false)]
    [InlineData("under a button down the right edge", 120, true, true)]
    [InlineData("under a button down the right edge, its building narrow", 20, true, false)]
    public void A_buildings_marker_comes_in_at_the_windows_side_only_as_far_as_its_building_shows(
        string where, float seenLeft, bool button, bool isShown)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var width = Screen.Size.X;
        var ui = new Widget();
        if (button)
            ui.Add(new Box(Color.White).Sized(120, Screen.Size.Y).Pin(Anchor.TopRight));
        app.Add(new Canvas(0, ui));

        // Its point lies 10 units within the edge, or short of the button, so that it comes in by 40 units.
        var edge = button ? width - 120 : width;
        var point = camera.ScreenToWorld(new Vector2(edge - 10, Screen.Size.Y - 300));
        var target = new Target().Sized(100);
        var across = seenLeft / camera.CanvasUnitsPerWorldUnit;
        app.Add(new WorldCanvas(target)
        {
            Position = point,
            ZoomInfluence = 0,
            Top = point.Y + 20 / Rise(camera, point),
            Across = (across, across),
        });

        for (var frame = 0; frame < 3; frame++)
        {
            app.Run(0.25);
            Assert.True(isShown == app.CanClick(target), $"{where}: shown {!isShown} at {target.ScreenRect}");
            if (isShown)
                Assert.Equal(edge, target.ScreenRect.Right, 0.5f);
        }
    }

    // A building's marker whose point lies just under a pill of the top bar, with another pill under that one in
    // its way down: stepping aside off the upper pill would take it past its own point, over the building beside, so
    // it rides down its own building past both instead, where that shows below them; where it does not, it hides.
    [Theory]
    [InlineData(400, true)]
    [InlineData(20, false)]
    public void A_buildings_marker_never_steps_past_its_point_to_come_out_from_under_the_screen_ui(
        float aboveGround, bool isShown)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var top = Screen.Size.Y;
        var upper = new Box(Color.White).Sized(300, 100).PinCenter(Anchor.Top, x: -200, y: -50);
        var lower = new Box(Color.White).Sized(200, 60).PinCenter(Anchor.Top, x: -140, y: -160);
        app.Add(new Canvas(0, new Widget(upper, lower)));

        // Its point lies in view, 20 units under the upper pill and 20 inside its right end, so that the marker
        // reaches 70 units, more than half its width, over the pill; 10 units over the lower pill.
        var at = new Vector2(Middle.X - 70, top - 120);
        var point = Above(camera, at with { Y = at.Y - aboveGround }, at.Y);
        var target = new Target().Sized(100);
        var roof = point.Y + 20 / Rise(camera, point);
        app.Add(new WorldCanvas(target) { Position = point, ZoomInfluence = 0, Top = roof });

        app.Run(0.5);
        Assert.Equal(isShown, app.CanClick(target));
        if (isShown)
        {
            Assert.Equal(at.X, target.ScreenRect.Center.X, 0.5f);
            Assert.Equal(lower.ScreenRect.Y, target.ScreenRect.Top, 0.5f);
        }
    }

    // A building's marker whose point lies past the window's top rides its building down into a gap between two
    // pills of the top bar, where a nearer one stands just under the pill beside the gap: it reaches into the room
    // round that one, but not over it, and has no place beside it, so it comes out there rather than hide.
    [Fact]
    public void A_buildings_marker_riding_down_into_a_gap_of_the_top_bar_comes_out_in_the_room_of_a_nearer_one()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var top = Screen.Size.Y;
        var left = new Box(Color.White).Sized(300, 100).PinCenter(Anchor.Top, x: -215, y: -50);
        var right = new Box(Color.White).Sized(300, 100).PinCenter(Anchor.Top, x: 215, y: -50);
        app.Add(new Canvas(0, new Widget(left, right)));

        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        var nearPoint = camera.ScreenToWorld(new Vector2(Middle.X + 90, top - 180));
        app.Add(new WorldCanvas(near) { Position = nearPoint, ZoomInfluence = 0, Top = nearPoint.Y });
        var farPoint = Above(camera, new Vector2(Middle.X, top - 250), top + 150);
        var roof = farPoint.Y + 20 / Rise(camera, farPoint);
        app.Add(new WorldCanvas(far) { Position = farPoint, ZoomInfluence = 0, Top = roof });

        app.Run(0.5);
        Assert.True(app.CanClick(near) && app.CanClick(far), $"near {near.ScreenRect}, far {far.ScreenRect}");
        Assert.Equal(right.ScreenRect.Y, near.ScreenRect.Top, 0.5f);
        Assert.Equal(Middle.X, far.ScreenRect.Center.X, 0.5f);
        Assert.Equal(top, far.ScreenRect.Top, 0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            app.App.RunFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_button_in_the_world_makes_way_for_a_badge_pinned_past_the_edge_of_the_screen_ui()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var target = new Target().Sized(100);
        var marker = app.Add(new WorldCanvas(target) { Hinge = Anchor.Center, ZoomInfluence = 0 });

        // A bar along the screen's top with a badge on its lower edge, half of it below the bar.
        var bar = new Box(Color.White).Sized(400, 100);
        var badge = new Box(Color.Black).Sized(80);
        bar.Add(badge.PinCenter(Anchor.Bottom));
        app.Add(new Canvas(0, new Widget(bar).Align(Anchor.Top)));
        app.Step();
        marker.Position = camera.ScreenToWorld(new Vector2(bar.ScreenRect.Center.X, bar.ScreenRect.Y - 70));
        app.Run(0.5);

        // It comes out from under the badge too, as from under the bar, and is shown whole.
        Assert.Equal(badge.ScreenRect.Y, target.ScreenRect.Top, 0.5f);
        Assert.Equal(target, UiSystem.HitTest(target.ScreenRect.Center));
    }

    // A note that lets the pointer through and is faded out between its showings: its held place hides a button
    // under it while it shows, and between its showings leaves the button where it stands, shown.
    [Theory]
    [InlineData(true, 1f, false)]
    [InlineData(true, 0f, true)]
    [InlineData(false, 1f, true)]
    public void A_button_in_the_world_makes_way_for_a_place_held_in_the_screen_ui_only_while_its_note_shows(
        bool holdsPlace, float opacity, bool isShown)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var target = new Target().Sized(100);

        var note = new Box(Color.White) { HitTestable = false, Opacity = opacity }.Sized(300, 100);
        app.Add(new Canvas(0, new Widget(note) { HoldsPlace = holdsPlace }.Sized(300, 100).Align(Anchor.Center)));
        app.Step();
        var place = camera.ScreenToWorld(note.ScreenRect.Center);
        app.Add(new WorldCanvas(target) { Position = place, Hinge = Anchor.Center, ZoomInfluence = 0 });
        app.Run(0.5);

        Assert.Equal(isShown, UiSystem.HitTest(target.ScreenRect.Center) == target);
    }

    // A note that slides out of the HUD now and then lets the pointer through itself; its held place takes the
    // pointer while it shows, so that a press on it never reaches what lies behind, and lets it through between its
    // showings. A place that lets the pointer through itself does so always.
    [Theory]
    [InlineData(1f, true, true)]
    [InlineData(0.5f, true, true)]
    [InlineData(0f, true, false)]
    [InlineData(1f, false, false)]
    public void A_place_held_in_the_screen_ui_takes_the_pointer_while_its_note_shows(
        float opacity, bool placeIsHitTestable, bool takes)
    {
        using var app = new EngineDriver();
        var behind = app.Add(new Canvas(0, new Target().Sized(600, 300).Align(Anchor.Center)));
        var note = new Box(Color.White) { HitTestable = false, Opacity = opacity }.Sized(300, 100);
        var place = new Widget(note) { HoldsPlace = true, HitTestable = placeIsHitTestable }.Sized(300, 100);
        app.Add(new Canvas(1, place.Align(Anchor.Center)));
        app.Step();

        var hit = UiSystem.HitTest(note.ScreenRect.Center);
        Assert.Equal(takes, hit == place);
        Assert.Equal(!takes, hit is not null && hit.IsWithin(behind));
    }

    [Fact]
    public void A_button_in_the_world_stays_in_sight_where_a_list_has_scrolled_its_cards_out_of_its_window()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var cards = new[] { new Box(Color.White).Sized(400, 100), new Box(Color.White).Sized(400, 100) };
        cards[0].Add(new Box(Color.Black).Sized(80).PinCenter(Anchor.Center));
        var list = new ScrollView(new Row(cards), horizontal: true).Sized(400, 100);
        app.Add(new Canvas(0, new Widget(list).Align(Anchor.Top)));
        app.Step();
        list.Distance = 400;
        app.Step();

        // The first card and the badge pinned on it now lie left of the list's window, where nothing of it is drawn.
        var hidden = cards[0].ScreenRect;
        Assert.False(hidden.Overlaps(list.ScreenRect));
        var target = new Target().Sized(60);
        var place = camera.ScreenToWorld(hidden.Center);
        app.Add(new WorldCanvas(target) { Position = place, Hinge = Anchor.Center, ZoomInfluence = 0 });
        app.Run(0.5);

        Assert.Equal(target, UiSystem.HitTest(target.ScreenRect.Center));
    }

    [Fact]
    public void A_button_in_the_world_that_comes_into_sight_under_the_screen_ui_is_never_shown()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var bar = new Box(Color.White).Sized(400, 100);
        app.Add(new Canvas(0, new Widget(bar).Align(Anchor.Top)));
        app.Step();

        var target = new Target().Sized(100);
        var under = camera.ScreenToWorld(bar.ScreenRect.Center with { Y = bar.ScreenRect.Y + 10 });
        var marker = app.Add(new WorldCanvas(target) { Position = under, Hinge = Anchor.Center, ZoomInfluence = 0 });
        var uncovered = () => target.ScreenRect.Center with { Y = target.ScreenRect.Y + 2 };
        app.Step();
        Assert.NotEqual(target, UiSystem.HitTest(uncovered()));

        // Put away for a while and brought back under the bar, it stays out of sight from its first frame too.
        marker.Active = false;
        app.Run(0.5);
        marker.Active = true;
        app.Step();
        Assert.NotEqual(target, UiSystem.HitTest(uncovered()));
    }

    // Wholly clear, it takes no room among the markers and the player sees nothing there: a press is not its own.
    [Theory]
    [InlineData("marker")]
    [InlineData("button")]
    public void A_button_in_the_world_that_is_wholly_clear_takes_no_click(string clear)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var target = new Target().Sized(100);
        var place = camera.ScreenToWorld(new Vector2(800, 900));
        var marker = app.Add(new WorldCanvas(target) { Position = place, ZoomInfluence = 0 });
        app.Step();
        Widget faded = clear == "marker" ? marker.Root : target;

        faded.Opacity = 0;
        app.Step();
        Assert.Null(UiSystem.HitTest(target.ScreenRect.Center));
        app.Click(target.ScreenRect.Center);
        Assert.Equal(0, target.Clicks);

        faded.Opacity = 1;
        app.Step();
        app.Click(target.ScreenRect.Center);
        Assert.Equal(1, target.Clicks);
    }

    [Fact]
    public void Buttons_in_the_world_that_meet_stack_the_farther_above_the_nearer_and_both_take_clicks()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (near, far, alone) = (new Target().Sized(100), new Target().Sized(100), new Target().Sized(100));
        var places = new[] { new Vector2(800, 900), new Vector2(830, 960), new Vector2(1600, 960) };
        foreach (var (target, place) in new[] { near, far, alone }.Zip(places))
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        for (var frame = 0; frame < 3; frame++)
        {
            app.Step();
            Assert.False(near.ScreenRect.Overlaps(far.ScreenRect));
            Assert.Equal(places[0].Y, near.ScreenRect.Y, 0.5f);
            Assert.Equal(near.ScreenRect.Top + UiSystem.MarkerSpacing, far.ScreenRect.Y, 0.5f);
            Assert.Equal(places[2].Y, alone.ScreenRect.Y, 0.5f);
        }

        app.Click(near);
        app.Click(far);
        Assert.Equal((1, 1), (near.Clicks, far.Clicks));
    }

    [Fact]
    public void A_marker_that_rises_clears_the_caption_pinned_above_the_nearer_one()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        var caption = near.Add(new Box(Color.White).Sized(60, 40).Pin(Anchor.Top, y: 30));
        var places = new[] { new Vector2(800, 900), new Vector2(800, 960) };
        foreach (var (target, place) in new[] { near, far }.Zip(places))
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        app.Step();
        Assert.Equal(caption.ScreenRect.Top + UiSystem.MarkerSpacing, far.ScreenRect.Y, 0.5f);
    }

    [Fact]
    public void A_marker_just_above_a_nearer_one_rises_to_leave_room_between_them()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        var places = new[] { new Vector2(800, 900), new Vector2(800, 1004) };
        foreach (var (target, place) in new[] { near, far }.Zip(places))
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        app.Step();
        Assert.Equal(near.ScreenRect.Top + UiSystem.MarkerSpacing, far.ScreenRect.Y, 0.5f);
    }

    // The room between two markers shrinks and grows with them: shrunk in a view from afar, a larger one would lift
    // a marker stacked over a pile of others ever higher over the ground, onto the buildings behind.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void A_marker_that_rises_over_a_nearer_one_keeps_room_as_large_as_they_are(float magnification)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        var zoom = camera.OrthographicSize * magnification;
        foreach (var (target, place) in new[] { near, far }.Zip([new Vector2(800, 700), new Vector2(800, 720)]))
        {
            var position = camera.ScreenToWorld(place);
            app.Add(new WorldCanvas(target) { Position = position, NaturalZoom = zoom, ZoomInfluence = 1 });
        }

        app.Step(2);
        Assert.Equal(100 * magnification, near.ScreenRect.Width, 0.5f);
        Assert.Equal(near.ScreenRect.Top + UiSystem.MarkerSpacing * magnification, far.ScreenRect.Y, 0.5f);
    }

    [Theory]
    [InlineData("hops", 0, 8, 1, false)]
    [InlineData("swells", 0, 8, 1, false)]
    [InlineData("swells", 108, -40, 1, false)]
    [InlineData("hops", 0, 8, 2, false)]
    [InlineData("swells", 108, -40, 2, false)]
    [InlineData("swells", 120, -100, 1, true)]
    [InlineData("swells", 120, -90, 2, true)]
    public void A_marker_keeps_clear_of_what_a_nearer_one_does_in_place(
        string motion, float across, float above, float magnification, bool bothMove)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());

        // The farther one stands just clear of the nearer one's rectangle, above it or beside it, both magnified as
        // markers are when the camera comes close. Side by side, both may swell at once, as a claim and a gift do.
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        var at = new Vector2(700, 700);
        var places = new[] { at, at + new Vector2(across, 100 + above) * magnification };
        var zoom = camera.OrthographicSize * magnification;
        foreach (var (target, place) in new[] { near, far }.Zip(places))
        {
            var position = camera.ScreenToWorld(place);
            app.Add(new WorldCanvas(target) { Position = position, NaturalZoom = zoom, ZoomInfluence = 1 });
        }

        app.Step();
        Assert.Equal(100 * magnification, near.ScreenRect.Width, 0.5f);

        // A bubble hops or swells to beckon past the rectangle that it is laid out in, as its marker stays put.
        foreach (var moving in bothMove ? [near, far] : new[] { near })
        {
            moving.Pivot = Anchor.Bottom;
            if (motion == "hops")
                moving.Position = new Vector3(0, 24, 0);
            else
                moving.Scale = new Vector3(1.2f);
        }

        app.Step(2);

        Assert.False(near.ScreenRect.Overlaps(far.ScreenRect), $"{near.ScreenRect} meets {far.ScreenRect}");
        app.Click(far);
        Assert.Equal(1, far.Clicks);
    }

    [Fact]
    public void A_tall_buildings_marker_keeps_its_place_and_a_low_one_behind_it_rises_clear()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());

        // The tall one stands nearer on the ground, its marker high up; the low one's, behind it, comes out just
        // below it on the screen. The one behind gives way, so that neither marker stands on the other's building.
        var (tall, low) = (new Target().Sized(100), new Target().Sized(100));
        var tallPoint = Above(camera, ground: new Vector2(800, 300), screenY: 600);
        var lowPoint = Above(camera, ground: new Vector2(810, 500), screenY: 560);
        app.Add(new WorldCanvas(tall) { Position = tallPoint, ZoomInfluence = 0 });
        app.Add(new WorldCanvas(low) { Position = lowPoint, ZoomInfluence = 0 });
        app.Step(2);

        Assert.Equal(600, tall.ScreenRect.Y, 0.5f);
        Assert.True(low.ScreenRect.Y >= tall.ScreenRect.Top, $"{low.ScreenRect} is not above {tall.ScreenRect}");
        app.Click(tall);
        app.Click(low);
        Assert.Equal((1, 1), (tall.Clicks, low.Clicks));
    }

    // Two markers on buildings meet, the farther one's point a little over its roof: on one garage, one just
    // behind the other, or over the top of a taller one in front, magnified or shrunk with the world. Risen over
    // the nearer one, the farther would stand over the building behind its own, so it stands beside it instead.
    [Theory]
    [InlineData("on one building", 0, 0, 160, 1)]
    [InlineData("on one building from afar", 0, 0, 160, 0.5f)]
    [InlineData("just behind", 10, 40, 100, 1)]
    [InlineData("over the middle of a taller one", 0, 60, 180, 2)]
    public void A_marker_making_way_stays_on_its_own_building(
        string where, float across, float above, float nearHeight, float magnification)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var zoom = camera.OrthographicSize * magnification;
        var (near, far) = (new Target().Sized(100, nearHeight), new Target().Sized(100));
        var ground = new Vector2(900, 500);
        var nearPoint = Above(camera, ground, screenY: 700);
        var farPoint = Above(camera, ground + new Vector2(across, above == 0 ? 0 : 1), 700 + above * magnification);
        var headroom = 20 * magnification;
        foreach (var (target, point) in new[] { (near, nearPoint), (far, farPoint) })
        {
            var top = point.Y + headroom / Rise(camera, point);
            app.Add(new WorldCanvas(target) { Position = point, NaturalZoom = zoom, ZoomInfluence = 1, Top = top });
        }

        app.Step(2);
        var place = camera.WorldToScreen(farPoint);
        Assert.Equal(700, near.ScreenRect.Y, 0.5f);
        Assert.False(near.ScreenRect.Overlaps(far.ScreenRect), $"{where}: {near.ScreenRect} meets {far.ScreenRect}");
        Assert.InRange(far.ScreenRect.Y - place.Y, -1, headroom + UiSystem.MarkerSpacing / 2 * magnification + 1);
        Assert.InRange(MathF.Abs(far.ScreenRect.Center.X - place.X), 0, (100 + UiSystem.MarkerSpacing) * magnification);
        app.Click(near);
        app.Click(far);
        Assert.Equal((1, 1), (near.Clicks, far.Clicks));
    }

    // Two markers at one point on a building, the nearer one too tall to rise over: they stand side by side centred
    // over it, both points over its outline. On a narrow one they keep less room, on one as wide as both none, and on
    // one narrower still they overlap, the farther one behind, rather than one stand over the building beside.
    [Theory]
    [InlineData(400, 1)]
    [InlineData(210, 0.5f)]
    [InlineData(104, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 2)]
    public void Two_markers_on_one_building_stand_side_by_side_over_it(float width, float magnification)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var zoom = camera.OrthographicSize * magnification;
        var (near, far) = (new Target().Sized(100, 160), new Target().Sized(100));
        var point = Above(camera, new Vector2(900, 500), screenY: 700);
        var top = point.Y + 20 * magnification / Rise(camera, point);
        var across = width * magnification / camera.CanvasUnitsPerWorldUnit;
        foreach (var target in new[] { near, far })
        {
            app.Add(new WorldCanvas(target)
            {
                Position = point,
                NaturalZoom = zoom,
                ZoomInfluence = 1,
                Top = top,
                Across = (across / 2, across / 2),
            });
        }

        app.Step(2);
        var middle = camera.WorldToScreen(point).X;
        var half = width * magnification / 2;
        var (a, b) = (near.ScreenRect, far.ScreenRect);
        Assert.Equal(width < 100, a.Overlaps(b));
        foreach (var tip in new[] { a.Center.X, b.Center.X })
            Assert.InRange(tip, middle - half - 0.5f, middle + half + 0.5f);
        Assert.Equal(middle, (Math.Min(a.X, b.X) + Math.Max(a.Right, b.Right)) / 2, 1);
        Assert.Same(far, UiSystem.HitTest(b.Center));
        app.Click(near);
        app.Click(far);
        Assert.Equal((1, 1), (near.Clicks, far.Clicks));
    }

    // A marker that holds its place, as an arrow at a part of a building, stands where it is, and one that would count
    // as nearer makes way for it instead, rather than hide it.
    [Fact]
    public void A_marker_makes_way_for_one_that_holds_its_place()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (bubble, arrow) = (new Target().Sized(100), new Target().Sized(40, 60));
        var point = Above(camera, new Vector2(900, 500), screenY: 700);
        app.Add(new WorldCanvas(bubble) { Position = point });
        app.Add(new WorldCanvas(arrow) { Position = point, Stays = true });

        app.Step(2);
        var at = camera.WorldToScreen(point);
        Assert.Equal((at.X, at.Y), (arrow.ScreenRect.Center.X, arrow.ScreenRect.Y));
        Assert.False(bubble.ScreenRect.Overlaps(arrow.ScreenRect), $"{bubble.ScreenRect} over {arrow.ScreenRect}");
    }

    // An arrow that holds its place, sized as the world and so large close up, keeps only a marker's room round it: a
    // bubble beside it, clear of that room, stays where it stands rather than being driven off its building.
    [Fact]
    public void A_marker_beside_one_that_holds_its_place_keeps_to_its_own_point()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var bubble = new Target().Sized(100);
        app.Add(new WorldCanvas(bubble) { Position = Above(camera, new Vector2(1070, 500), screenY: 700) });
        app.Step(2);
        var alone = bubble.ScreenRect;

        var arrow = new Target().Sized(20, 30);
        app.Add(new WorldCanvas(arrow)
        {
            Position = Above(camera, new Vector2(900, 500), screenY: 700),
            Stays = true,
            NaturalZoom = camera.OrthographicSize * 6,
            ZoomInfluence = 1,
        });
        app.Step(2);

        Assert.True(arrow.ScreenRect.Right + UiSystem.MarkerSpacing < alone.X, $"{arrow.ScreenRect} against {alone}");
        Assert.Equal(alone, bubble.ScreenRect);
    }

    // The point over the ground under a screen position that comes out at a height on the screen.
    private static Vector3 Above(Camera camera, Vector2 ground, float screenY)
    {
        var (focus, forward) = (camera.ScreenToWorld(ground), camera.View.Forward);
        var onGround = focus - forward * (focus.Y / forward.Y);
        var rise = camera.WorldToScreen(onGround + Vector3.UnitY).Y - camera.WorldToScreen(onGround).Y;
        return onGround + Vector3.UnitY * ((screenY - camera.WorldToScreen(onGround).Y) / rise);
    }

    // How far up the screen a world unit upright at a point reaches.
    private static float Rise(Camera camera, Vector3 at) =>
        camera.WorldToScreen(at).Y - camera.WorldToScreen(at - Vector3.UnitY).Y;

    [Fact]
    public void A_marker_that_only_shows_what_is_pinned_to_it_makes_way_and_takes_room()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());

        // A ring hangs from the point of a marker that shows nothing else, over a nearer marker and under a farther.
        var ring = new Box(Color.White).Sized(60).PinCenter(Anchor.Bottom, y: -40);
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        var places = new[] { new Vector2(810, 820), new Vector2(800, 900), new Vector2(790, 960) };
        app.Add(new WorldCanvas(near) { Position = camera.ScreenToWorld(places[0]), ZoomInfluence = 0 });
        app.Add(new WorldCanvas(ring) { Position = camera.ScreenToWorld(places[1]), ZoomInfluence = 0 });
        app.Add(new WorldCanvas(far) { Position = camera.ScreenToWorld(places[2]), ZoomInfluence = 0 });
        app.Step(2);

        Assert.Equal(near.ScreenRect.Top + UiSystem.MarkerSpacing, ring.ScreenRect.Y, 0.5f);
        Assert.Equal(ring.ScreenRect.Top + UiSystem.MarkerSpacing, far.ScreenRect.Y, 0.5f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_marker_that_would_rise_under_the_screen_ui_or_out_of_the_window_steps_aside_or_sinks(
        bool underBar, bool hemmedIn)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());

        // Rising clear of the nearer one would take the farther one under a bar along the top, or past the window's
        // top edge where there is none. Panels may stand on either side of the two, where it would step aside.
        var top = Screen.Size.Y - (underBar ? 100 : 0);
        app.Add(new Canvas(0, HemmedIn(top, underBar, hemmedIn)));
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        // Where it may step aside, it stands far enough to the side to keep its own point within reach as it does.
        var across = hemmedIn ? 30 : 60;
        var places = new[] { new Vector2(Middle.X, top - 200), new Vector2(Middle.X + across, top - 160) };
        foreach (var (target, place) in new[] { near, far }.Zip(places))
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        for (var frame = 0; frame < 3; frame++)
        {
            app.Run(0.25);
            Assert.Equal(places[0].Y, near.ScreenRect.Y, 0.5f);
            if (hemmedIn)
            {
                Assert.Equal(near.ScreenRect.Y - UiSystem.MarkerSpacing, far.ScreenRect.Top, 0.5f);
            }
            else
            {
                // The nearer side, at its own height.
                Assert.Equal(near.ScreenRect.Right + UiSystem.MarkerSpacing, far.ScreenRect.X, 0.5f);
                Assert.Equal(places[1].Y, far.ScreenRect.Y, 0.5f);
            }

            Assert.True(app.CanClick(near) && app.CanClick(far));
        }

        // Every frame does it again, as cheaply as it stacks them.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            app.App.RunFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // The lander's bubble on its rocket's nose, just under the bar along the top, and the marker of the building
    // behind the pad over it: under the bar where it stands, with the bubble just below its way out, or in the
    // bubble's room, where rising would take it under the bar and sinking onto the rocket's hull. It stands beside
    // the bubble, shown whole and taking its own clicks, rather than hide or read as the rocket's.
    [Theory]
    [InlineData("under the bar", 300, 160, 0)]
    [InlineData("in the bubble's room", 250, 180, 0)]
    [InlineData("by a pill's icon hanging under the bar", 300, 160, 8)]
    public void A_marker_hemmed_in_by_a_nearer_one_under_the_screen_ui_stands_beside_it(
        string crowd, float nearBelowTop, float farBelowTop, float iconBelowBar)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var top = Screen.Size.Y;
        var ui = HemmedIn(top, bar: true, sides: false);

        // Where it would stand on its own side, a round icon hangs a little under the bar: it stands that much
        // lower, rather than take the other side, which lies as near.
        var aside = 50 + UiSystem.MarkerSpacing + 50;
        if (iconBelowBar > 0)
        {
            var icon = new Box(Color.White).Sized(40, 40 + iconBelowBar);
            ui.Add(icon.PinCenter(Anchor.Top, -aside, -80 - iconBelowBar / 2));
        }
        app.Add(new Canvas(0, ui));
        var (bubble, far) = (new Target().Sized(100), new Target().Sized(100));
        var nose = Above(camera, ground: new Vector2(Middle.X, 900), screenY: top - nearBelowTop);
        var rise = camera.WorldToScreen(nose).Y - camera.WorldToScreen(nose - Vector3.UnitY).Y;
        var rocket = app.Add(new WorldCanvas(bubble) { Position = nose, ZoomInfluence = 0 });
        rocket.Body = (120 / camera.CanvasUnitsPerWorldUnit, 300 / rise);
        app.Add(new WorldCanvas(far)
        {
            Position = camera.ScreenToWorld(new Vector2(Middle.X, top - farBelowTop)),
            ZoomInfluence = 0,
        });

        for (var frame = 0; frame < 3; frame++)
        {
            app.Run(0.25);
            Assert.True(app.CanClick(far), $"{crowd}: hidden at {far.ScreenRect}");
            Assert.Equal(top - nearBelowTop, bubble.ScreenRect.Y, 0.5f);

            // Level with the bubble's side, just under the bar, clear of the hull and the room round the bubble.
            Assert.Equal(bubble.ScreenRect.X - UiSystem.MarkerSpacing, far.ScreenRect.Right, 0.5f);
            Assert.Equal(top - 100 - iconBelowBar, far.ScreenRect.Top, 0.5f);
        }

        app.Click(far);
        app.Click(bubble);
        Assert.Equal((1, 1), (far.Clicks, bubble.Clicks));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            app.App.RunFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A building's marker just under the bar along the top, over a tall bubble nearer the player: where it stands
    // over the bubble's top, it sinks past it, as it must to show; where its foot only reaches into the room round
    // the bubble, sinking past the whole bubble would land it on the front of the bubble's building, so it stands
    // beside the bubble, just under the bar, over its own building.
    [Theory]
    [InlineData("over the bubble", -10, false)]
    [InlineData("in the bubble's room", 16, true)]
    public void A_marker_only_in_the_room_of_a_tall_nearer_one_stands_beside_it_rather_than_sink_past_it(
        string crowd, float gap, bool beside)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var bar = Screen.Size.Y - 100;
        app.Add(new Canvas(0, HemmedIn(Screen.Size.Y, bar: true, sides: false)));

        // The farther one reaches 30 units under the bar and may rise no more than 70 units past its point.
        var (bubble, far) = (new Target().Sized(100, 330), new Target().Sized(100));
        var foot = new Vector2(Middle.X, bar - 70);
        var point = camera.ScreenToWorld(foot);
        app.Add(new WorldCanvas(far) { Position = point, ZoomInfluence = 0, Top = point.Y + 70 / Rise(camera, point) });
        var nose = Above(camera, ground: new Vector2(Middle.X, 200), screenY: foot.Y - gap - 330);
        app.Add(new WorldCanvas(bubble) { Position = nose, ZoomInfluence = 0 });

        app.Run(0.5);
        Assert.True(app.CanClick(far) && app.CanClick(bubble), $"{crowd}: {far.ScreenRect} {bubble.ScreenRect}");
        if (beside)
        {
            Assert.Equal(bar, far.ScreenRect.Top, 0.5f);
            Assert.Equal(bubble.ScreenRect.X - UiSystem.MarkerSpacing, far.ScreenRect.Right, 0.5f);
        }
        else
        {
            Assert.Equal(bubble.ScreenRect.Y - UiSystem.MarkerSpacing, far.ScreenRect.Top, 0.5f);
        }
    }

    [Fact]
    public void A_marker_that_would_sink_past_two_nearer_ones_stays_by_its_own_place()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var top = Screen.Size.Y - 100;
        app.Add(new Canvas(0, HemmedIn(top, bar: true, sides: true)));

        // Below the nearer one stands another, just where the farther one would sink to: farther down still it would
        // sit by a third building, so it stays where it rose, hidden under the bar as the nearer ones hide it.
        var (nearest, near, far) = (new Target().Sized(100), new Target().Sized(100), new Target().Sized(100));
        var places = new[]
        {
            new Vector2(Middle.X, top - 330), new Vector2(Middle.X, top - 200), new Vector2(Middle.X + 30, top - 160),
        };
        foreach (var (target, place) in new[] { nearest, near, far }.Zip(places))
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        app.Run(0.5);
        Assert.True(far.ScreenRect.Y > near.ScreenRect.Top, "The farther one sank past the nearer ones.");
        Assert.False(app.CanClick(far));
        Assert.True(app.CanClick(nearest) && app.CanClick(near));
    }

    // Markers crowd round a building: piled up over it, or one below another at the window's top edge, where it can
    // neither rise nor sink. One that meets them takes the shortest way clear and stays by its own place, neither
    // flung far nor hidden.
    [Theory]
    [InlineData("a pile")]
    [InlineData("at the edge")]
    public void A_marker_that_meets_a_crowd_stands_clear_of_it_by_its_own_place(string crowd)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var edge = Screen.Size.Y - 200;
        Vector2[] nearer = crowd == "a pile"
            ? [new(Middle.X, Middle.Y - 60), new(Middle.X, Middle.Y - 30)]
            : [new(Middle.X, edge - 10), new(Middle.X, edge - 150)];
        var place = crowd == "a pile" ? Middle + new Vector2(70, 0) : new Vector2(Middle.X + 110, edge);
        var crowded = nearer.Select(at =>
        {
            var target = new Target().Sized(100);
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(at), ZoomInfluence = 0 });
            return target;
        }).ToList();
        var wide = new Target().Sized(140, 100);
        app.Add(new WorldCanvas(wide) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        for (var frame = 0; frame < 3; frame++)
        {
            app.Run(0.25);
            Assert.All(crowded, target => Assert.False(target.ScreenRect.Overlaps(wide.ScreenRect)));
            Assert.All(crowded, target => Assert.True(app.CanClick(target)));
            Assert.True(app.CanClick(wide));

            // It stands within its own width and the room of its place.
            var shift = wide.ScreenRect.Center - (place + new Vector2(0, 50));
            Assert.InRange(shift.Length(), 0, 140 + UiSystem.MarkerSpacing);
        }
    }

    // A row of sites side by side, at the window's top edge where none can rise, or close together where rising
    // would climb a pile. Each keeps clear of the others and stays by its own point, none stepping aside so far that
    // it stands over the next one's site.
    [Theory]
    [InlineData(80, 110)]
    [InlineData(60, 600)]
    public void Markers_in_a_row_stand_clear_of_each_other_each_by_its_own_point(float apart, float belowTop)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var points = Enumerable.Range(0, 6)
            .Select(i => new Vector2(Middle.X - 200 + i * apart, Screen.Size.Y - belowTop)).ToList();
        var row = points.Select(point =>
        {
            var target = new Target().Sized(100);
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(point), ZoomInfluence = 0 });
            return target;
        }).ToList();

        app.Run(0.5);
        AssertClearOfEachOther(app, row);
        foreach (var (target, point) in row.Zip(points))
        {
            Assert.True(app.CanClick(target));
            var rect = target.ScreenRect;
            Assert.InRange(point.X, rect.X - UiSystem.MarkerSpacing, rect.Right + UiSystem.MarkerSpacing);
        }
    }

    // A bar of parts set apart takes a press between them that would reach the world, while a marker that stands in
    // such a gap is not hidden by the bar and takes its own click.
    [Fact]
    public void A_bar_that_takes_its_gaps_leaves_them_to_a_marker_shown_there()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var bar = new Widget(
            new Box(Color.White).Sized(300, 100).PinCenter(Anchor.Left, x: 150),
            new Box(Color.White).Sized(300, 100).PinCenter(Anchor.Right, x: -150))
        {
            TakesGaps = true,
        };
        app.Add(new Canvas(0, bar.Sized(1000, 100).PinCenter(Anchor.Top, y: -50)));
        var marker = new Target().Sized(100);
        var row = Screen.Size.Y - 50;
        app.Add(new WorldCanvas(marker) { Position = camera.ScreenToWorld(new(Middle.X, row)), ZoomInfluence = 0 });

        app.Run(0.5);
        Assert.True(app.CanClick(marker));
        Assert.Same(bar, UiSystem.HitTest(new Vector2(Middle.X + 150, row)));
        app.Click(marker);
        Assert.Equal(1, marker.Clicks);
    }

    // One sinks below the nearer one, over another lower still: it keeps the room from that one too, or hides.
    [Fact]
    public void A_marker_that_sinks_keeps_room_from_the_one_below()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var top = Screen.Size.Y - 100;
        app.Add(new Canvas(0, HemmedIn(top, bar: true, sides: true)));
        var markers = new[] { new Target().Sized(100), new Target().Sized(100), new Target().Sized(100) };
        var places = new[]
        {
            new Vector2(Middle.X, top - 450), new Vector2(Middle.X, top - 200), new Vector2(Middle.X + 30, top - 160),
        };
        foreach (var (target, place) in markers.Zip(places))
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        app.Run(0.5);
        AssertClearOfEachOther(app, markers);
        Assert.True(app.CanClick(markers[0]) && app.CanClick(markers[1]));
    }

    // Beside a nearer one, within its room but clear of it, in the window's corner over a panel: it can neither rise,
    // sink nor step aside, and stays shown where it stands, as it would with no room round markers.
    [Fact]
    public void A_marker_in_the_room_of_another_with_no_way_clear_stays_shown_at_its_place()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (width, top) = (Screen.Size.X, Screen.Size.Y);
        app.Add(new Canvas(0, new Box(Color.White).Sized(400, 200).PinCenter(Anchor.TopRight, x: -200, y: -214)));
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        var places = new[] { new Vector2(width - 175, top - 112), new Vector2(width - 55, top - 110) };
        foreach (var (target, place) in new[] { near, far }.Zip(places))
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        app.Run(0.5);
        Assert.True(app.CanClick(near) && app.CanClick(far));
        Assert.Equal(places[1].X - 50, far.ScreenRect.X, 0.5f);
        Assert.Equal(places[1].Y, far.ScreenRect.Y, 0.5f);
    }

    // A bubble faded out in a view of the whole colony shows nothing, and the marker behind it keeps its place.
    [Fact]
    public void A_marker_makes_no_way_for_one_that_is_wholly_clear()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (faded, far) = (new Widget(new Target().Sized(100)) { Opacity = 0 }, new Target().Sized(100));
        var places = new[] { new Vector2(800, 900), new Vector2(830, 960) };
        app.Add(new WorldCanvas(faded) { Position = camera.ScreenToWorld(places[0]), ZoomInfluence = 0 });
        app.Add(new WorldCanvas(far) { Position = camera.ScreenToWorld(places[1]), ZoomInfluence = 0 });

        app.Step(2);
        Assert.Equal(places[1].Y, far.ScreenRect.Y, 0.5f);

        faded.Opacity = 1;
        app.Step(2);
        Assert.True(far.ScreenRect.Y > faded.ScreenRect.Top, "It made no way for one shown again.");
    }

    // A building's marker over the side of a nearer card steps aside off it only where its tip stays on its own
    // building as the camera sees it: past that, as over a narrow building in a view of many, it stands on the one
    // beside and reads as that one's, so it rises over the card instead, still on its own building.
    [Theory]
    [InlineData("a wide building", 200, true)]
    [InlineData("a narrow building", 20, false)]
    public void A_buildings_marker_steps_aside_only_as_far_as_keeps_its_tip_on_its_building(
        string building, float across, bool stepsAside)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (card, far) = (new Target().Sized(300, 160), new Target().Sized(100));
        app.Add(new WorldCanvas(card) { Position = camera.ScreenToWorld(new Vector2(800, 900)), ZoomInfluence = 0 });
        var point = camera.ScreenToWorld(new Vector2(990, 960));
        var half = across / 2 / camera.CanvasUnitsPerWorldUnit;
        app.Add(new WorldCanvas(far)
        {
            Position = point,
            ZoomInfluence = 0,
            Top = point.Y + 400 / Rise(camera, point),
            Across = (half, half),
        });

        app.Step(2);
        Assert.True(app.CanClick(far) && app.CanClick(card), $"{building}: {far.ScreenRect}");
        if (stepsAside)
        {
            Assert.Equal(960, far.ScreenRect.Y, 0.5f);
            Assert.Equal(card.ScreenRect.Right + UiSystem.MarkerSpacing, far.ScreenRect.X, 0.5f);
        }
        else
        {
            Assert.Equal(990, far.ScreenRect.Center.X, 0.5f);
            Assert.Equal(card.ScreenRect.Top + UiSystem.MarkerSpacing, far.ScreenRect.Y, 0.5f);
        }
    }

    // Each stays by what it belongs to, where a marker's way clear of another would otherwise carry it over the
    // other's whole height, over a pile, or clear of room that one growing in does not yet take.
    [Theory]
    [InlineData("just under the foot of a tall building's marker")]
    [InlineData("over the side of a site's tall card")]
    [InlineData("a colonist's gift by a building's marker")]
    [InlineData("a pile at the window's foot")]
    [InlineData("an arrow that grows in from nothing")]
    [InlineData("a colonist's gift hemmed in by buildings' markers")]
    [InlineData("two colonists' gifts hemmed in by buildings' markers")]
    [InlineData("a colonist's gift whose caption reaches over a building's marker")]
    [InlineData("a colonist's gift with a building's marker over its caption and another touching its side")]
    [InlineData("a colonist's gift beside the body under a building's marker")]
    [InlineData("a colonist's gift beside a body, by another building's marker")]
    [InlineData("a colonist's gift in front of the middle of a wide body")]
    public void A_marker_that_makes_way_stays_by_its_own_place(string crowd)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        WorldCanvas Add(Target target, Vector3 position) =>
            app.Add(new WorldCanvas(target) { Position = position, ZoomInfluence = 0 });
        Vector3 At(float x, float y) => camera.ScreenToWorld(new Vector2(x, y));

        switch (crowd)
        {
            case "just under the foot of a tall building's marker":
                // The tall one's marker stands high, the one behind it only reaches into the room below its foot:
                // a short step down clears it, where rising would take it up past the tall one's whole height.
                Add(near, Above(camera, ground: new Vector2(800, 300), screenY: 900));
                Add(far, Above(camera, ground: new Vector2(800, 500), screenY: 780));
                app.Step(2);
                Assert.Equal(near.ScreenRect.Y - UiSystem.MarkerSpacing, far.ScreenRect.Top, 0.5f);
                break;
            case "over the side of a site's tall card":
                // It stands over the card's edge, its middle past it: a short step aside clears it, where rising would
                // take it up past the card's whole height, over the building behind.
                var card = new Target().Sized(300, 160);
                near = card;
                Add(card, At(800, 900));
                Add(far, At(990, 960));
                app.Step(2);
                Assert.Equal(960, far.ScreenRect.Y, 0.5f);
                Assert.Equal(card.ScreenRect.Right + UiSystem.MarkerSpacing, far.ScreenRect.X, 0.5f);
                break;
            case "a colonist's gift by a building's marker":
                // The gift walks in front of the building: it is the one to make way, and the building's keeps over it.
                Add(far, At(800, 900));
                app.Add(new WorldCanvas(near) { Position = At(810, 880), ZoomInfluence = 0, Moves = true });
                app.Step(2);
                Assert.Equal(900, far.ScreenRect.Y, 0.5f);
                Assert.Equal(far.ScreenRect.Top + UiSystem.MarkerSpacing, near.ScreenRect.Y, 0.5f);
                break;
            case "a pile at the window's foot":
                // It can neither sink nor step aside, and rising over both, the upper one a tall building's, would
                // fling it past its own height: it stops as high as it may rise, in the upper one's room, clear of it.
                var upper = new Target().Sized(100);
                Add(near, At(800, 40));
                Add(upper, Above(camera, ground: new Vector2(800, 10), screenY: 296));
                Add(far, At(830, 60));
                app.Step(2);
                Assert.Equal(60 + 100 + UiSystem.MarkerSpacing, far.ScreenRect.Y, 0.5f);
                Assert.True(app.CanClick(upper));
                break;
            case "a colonist's gift hemmed in by buildings' markers":
                // Over both, it would stand far over another building; below, past the window's foot; aside, by
                // another: it keeps to its colonist under the buildings' markers, and takes clicks where it shows.
                var behind = new Target().Sized(100);
                Add(near, At(800, 40));
                Add(behind, At(800, 160));
                app.Add(new WorldCanvas(far) { Position = At(830, 80), ZoomInfluence = 0, Moves = true });
                app.Step(2);
                Assert.Equal(80, far.ScreenRect.Y, 0.5f);
                Assert.True(app.CanClick(near) && app.CanClick(behind));
                app.Click(new Vector2(far.ScreenRect.Right - 10, far.ScreenRect.Center.Y));
                app.Click(near);
                Assert.Equal((1, 1), (near.Clicks, far.Clicks));
                return;
            case "two colonists' gifts hemmed in by buildings' markers":
                // Both keep to their colonists under the buildings' markers, but the farther one still keeps clear of
                // the nearer one, where rising within its reach clears it.
                var (first, second) = (new Target().Sized(100), new Target().Sized(100));
                Add(near, At(800, 40));
                Add(new Target().Sized(100), At(800, 160));
                app.Add(new WorldCanvas(first) { Position = At(830, 80), ZoomInfluence = 0, Moves = true });
                app.Add(new WorldCanvas(second) { Position = At(860, 110), ZoomInfluence = 0, Moves = true });
                app.Step(2);
                Assert.Equal(80, first.ScreenRect.Y, 0.5f);
                Assert.Equal(first.ScreenRect.Top + UiSystem.MarkerSpacing, second.ScreenRect.Y, 0.5f);
                app.Click(new Vector2(first.ScreenRect.Right - 10, first.ScreenRect.Center.Y));
                app.Click(new Vector2(second.ScreenRect.Right - 10, second.ScreenRect.Top - 10));
                Assert.Equal((1, 1), (first.Clicks, second.Clicks));
                return;
            case "a colonist's gift whose caption reaches over a building's marker":
                // Its caption's top reaches over the foot of a building's marker, another stands just beside it and
                // a third below: no way within its reach keeps the room round them all, but a short sink clears the
                // markers themselves, so that its caption reads whole and a click on its first letter is its own.
                var gift = new Target().Sized(100, 100);
                var caption = new Target().Sized(100, 40).PinCenter(Anchor.Top);
                Add(near, At(800, 900));
                Add(new Target().Sized(100), At(940, 780));
                Add(new Target().Sized(100), At(860, 560));
                app.Add(new WorldCanvas(new Widget(gift, caption).Sized(100, 100))
                {
                    Position = At(810, 790),
                    ZoomInfluence = 0,
                    Moves = true,
                });
                app.Step(2);
                Assert.Equal(near.ScreenRect.Y, caption.ScreenRect.Top, 0.5f);
                Assert.InRange(gift.ScreenRect.Y, 770, 790);
                app.Click(new Vector2(caption.ScreenRect.X + 10, caption.ScreenRect.Top - 5));
                app.Click(near);
                Assert.Equal((1, 1), (near.Clicks, caption.Clicks));
                return;
            case "a colonist's gift with a building's marker over its caption and another touching its side":
                // A tall building's marker reaches over its caption and another's body over a sliver of its side:
                // rising over the first would take it past its reach, sinking clear of it meets the second and a third
                // below, sinking past those is too far, and no straight step aside within its room clears them. A step
                // aside and a short sink together clear all three, so that its caption reads whole and clicks are its
                // own.
                var leaf = new Target().Sized(80, 100);
                var (side, below) = (new Target().Sized(100), new Target().Sized(100));
                var (body, words) = (new Target().Sized(100, 100), new Target().Sized(100, 40).PinCenter(Anchor.Top));
                Add(leaf, Above(camera, ground: new Vector2(960, 300), screenY: 600));
                Add(side, At(1097, 522));
                Add(below, At(1060, 390));
                app.Add(new WorldCanvas(new Widget(body, words).Sized(100, 100))
                {
                    Position = At(1000, 500),
                    ZoomInfluence = 0,
                    Moves = true,
                });
                app.Step(2);
                Assert.Equal(leaf.ScreenRect.Y, words.ScreenRect.Top, 0.5f);
                Assert.Equal(below.ScreenRect.X, body.ScreenRect.Right, 0.5f);
                app.Click(new Vector2(words.ScreenRect.X + 5, words.ScreenRect.Top - 5));
                app.Click(new Vector2(body.ScreenRect.Right - 5, body.ScreenRect.Y + 5));
                foreach (var other in new[] { leaf, side, below })
                    app.Click(other);
                Assert.Equal((1, 1, 1, 1, 1), (words.Clicks, body.Clicks, leaf.Clicks, side.Clicks, below.Clicks));
                return;
            case "a colonist's gift beside the body under a building's marker":
                // A bubble on a rocket's nose, the hull under it 120 units wide and 300 high; a gift over a colonist
                // by its side reaches over the hull, where it would read as the rocket's. The gift steps aside clear
                // of the hull and the room round it, as it would of a marker, while the marker of a building behind
                // that comes out over the hull keeps its place; with the rocket gone, the gift stands where it did.
                var top = Above(camera, ground: new Vector2(800, 300), screenY: 700);
                var rise = camera.WorldToScreen(top).Y - camera.WorldToScreen(top - Vector3.UnitY).Y;
                var nose = Add(near, top);
                nose.Body = (120 / camera.CanvasUnitsPerWorldUnit, 300 / rise);
                var still = new Target().Sized(100);
                Add(still, Above(camera, ground: new Vector2(880, 450), screenY: 500));
                app.Add(new WorldCanvas(far) { Position = At(700, 520), ZoomInfluence = 0, Moves = true });
                app.Step(2);
                Assert.Equal(740 - UiSystem.MarkerSpacing, far.ScreenRect.Right, 0.5f);
                Assert.Equal(520, far.ScreenRect.Y, 0.5f);
                Assert.Equal(830, still.ScreenRect.X, 0.5f);
                Assert.Equal(500, still.ScreenRect.Y, 0.5f);
                Assert.Equal(700, near.ScreenRect.Y, 0.5f);
                app.Click(still);
                Assert.Equal(1, still.Clicks);
                nose.Body = default;
                app.Step(2);
                Assert.Equal(650, far.ScreenRect.X, 0.5f);
                break;
            case "a colonist's gift beside a body, by another building's marker":
                // Beside the same hull, a building's leaf marker stands up to the left, 3 units over the gift's top
                // where the gift steps off the hull: standing there, just under it, the two would read as one stack.
                // The gift steps off the hull and sinks clear of the room round the leaf too.
                var greenhouse = new Target().Sized(100);
                Add(greenhouse, At(560, 623));
                var hull = Add(near, Above(camera, ground: new Vector2(800, 300), screenY: 700));
                hull.Body = (120 / camera.CanvasUnitsPerWorldUnit, 300 / Rise(camera, hull.Position));
                app.Add(new WorldCanvas(far) { Position = At(700, 520), ZoomInfluence = 0, Moves = true });
                app.Step(2);
                Assert.Equal(740 - UiSystem.MarkerSpacing, far.ScreenRect.Right, 0.5f);
                Assert.Equal(greenhouse.ScreenRect.Y - UiSystem.MarkerSpacing, far.ScreenRect.Top, 0.5f);
                Assert.Equal(623, greenhouse.ScreenRect.Y, 0.5f);
                app.Click(greenhouse);
                Assert.Equal(1, greenhouse.Clicks);
                break;
            case "a colonist's gift in front of the middle of a wide body":
                // Close up, the hull is 300 units wide, and the gift stands over a colonist on the ramp in front of
                // its middle: it steps aside as far as it takes to clear the hull and the room round it.
                var wide = Add(near, Above(camera, ground: new Vector2(800, 300), screenY: 700));
                wide.Body = (300 / camera.CanvasUnitsPerWorldUnit, 300 / Rise(camera, wide.Position));
                app.Add(new WorldCanvas(far) { Position = At(800, 520), ZoomInfluence = 0, Moves = true });
                app.Step(2);
                Assert.Equal(520, far.ScreenRect.Y, 0.5f);
                Assert.True(
                    Math.Abs(far.ScreenRect.Right - (650 - UiSystem.MarkerSpacing)) < 0.5f ||
                    Math.Abs(far.ScreenRect.X - (950 + UiSystem.MarkerSpacing)) < 0.5f,
                    $"The gift stands at {far.ScreenRect}, on the hull.");
                break;
            default:
                // What grows in from nothing takes room as it shows.
                var arrow = new Box(Color.White).Sized(100);
                arrow.Scale = Vector3.Zero;
                app.Add(new WorldCanvas(arrow) { Position = At(800, 900), ZoomInfluence = 0 });
                Add(far, At(800, 960));
                app.Step(2);
                Assert.Equal(960, far.ScreenRect.Y, 0.5f);
                arrow.Scale = Vector3.One;
                app.Step(2);
                Assert.Equal(900 + 100 + UiSystem.MarkerSpacing, far.ScreenRect.Y, 0.5f);
                app.Click(far);
                Assert.Equal(1, far.Clicks);
                return;
        }

        Assert.True(app.CanClick(near) && app.CanClick(far));
        app.Click(near);
        app.Click(far);
        Assert.Equal((1, 1), (near.Clicks, far.Clicks));
    }

    // No two markers that take clicks stand within the room round either.
    private static void AssertClearOfEachOther(EngineDriver app, IReadOnlyList<Widget> markers)
    {
        var shown = markers.Where(app.CanClick).Select(marker => marker.ScreenRect).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                Assert.False(
                    shown[i].Inflate(UiSystem.MarkerSpacing - 0.5f).Overlaps(shown[j]), $"{shown[i]} by {shown[j]}");
            }
        }
    }

    // A bar along the top of the window, and panels beside the place where markers stand below it.
    private static Widget HemmedIn(float top, bool bar, bool sides)
    {
        var below = Screen.Size.Y - top;
        var panels = new Widget(
            new Box(Color.White).Sized(400, 100).PinCenter(Anchor.Top, y: -50),
            new Box(Color.White).Sized(100, 300).PinCenter(Anchor.Top, x: -140, y: -below - 150),
            new Box(Color.White).Sized(100, 300).PinCenter(Anchor.Top, x: 140, y: -below - 150));
        panels.Children[0].Active = bar;
        panels.Children[1].Active = panels.Children[2].Active = sides;
        return panels;
    }

    [Fact]
    public void A_marker_hidden_under_the_screen_ui_takes_no_room_from_a_farther_one_beside_it()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var button = new Box(Color.White).Sized(60);
        app.Add(new Canvas(0, new Widget(button).Align(Anchor.Center)));

        // The nearer one stands on a point under a button; the farther one meets it beside the button, clear of it.
        var (near, far) = (new Target().Sized(100), new Target().Sized(100));
        var places = new[] { Middle + new Vector2(0, -20), Middle + new Vector2(-85, 0) };
        foreach (var (target, place) in new[] { near, far }.Zip(places))
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(place), ZoomInfluence = 0 });

        app.Run(0.5);
        Assert.Equal(places[1].Y, far.ScreenRect.Y, 0.5f);
        Assert.True(near.ScreenRect.Overlaps(far.ScreenRect));
        Assert.True(app.CanClick(far));
        Assert.False(app.CanClick(near));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(0, -1, false)]
    [InlineData(0, 1, false)]
    public void A_button_in_the_world_cut_by_the_window_edge_is_not_shown(int acrossX, int acrossY, bool isShown)
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var target = new Target().Sized(100);

        // In the middle, or with its centre on one of the window's edges, so that half of it lies outside.
        var half = Screen.Size / 2;
        var place = half + new Vector2(acrossX * half.X, acrossY * half.Y);
        var world = camera.ScreenToWorld(place);
        app.Add(new WorldCanvas(target) { Position = world, Hinge = Anchor.Center, ZoomInfluence = 0 });
        app.Run(0.5);

        var inside = Vector2.Clamp(target.ScreenRect.Center, new Vector2(5), Screen.Size - new Vector2(5));
        Assert.Equal(isShown, UiSystem.HitTest(inside) == target);
    }

    [Fact]
    public void Buttons_in_the_world_at_one_point_keep_their_places_from_frame_to_frame_and_both_take_clicks()
    {
        using var app = new EngineDriver();
        var camera = app.Add(new Camera());
        var (first, second) = (new Target().Sized(100), new Target().Sized(100));
        var markers = new[] { first, second }.Select(target =>
            app.Add(new WorldCanvas(target) { Position = camera.ScreenToWorld(Middle), ZoomInfluence = 0 })).ToList();

        app.Step();
        var stacked = (first.ScreenRect.Y, second.ScreenRect.Y);

        // One that is hidden and shown again comes back to its place in the stack.
        markers[0].Active = false;
        app.Step();
        markers[0].Active = true;
        for (var frame = 0; frame < 3; frame++)
        {
            app.Step();
            Assert.False(first.ScreenRect.Overlaps(second.ScreenRect));
            Assert.Equal(stacked, (first.ScreenRect.Y, second.ScreenRect.Y));
        }

        app.Click(first);
        app.Click(second);
        Assert.Equal((1, 1), (first.Clicks, second.Clicks));
    }

    // A press released beyond the drag threshold is a drag whether or not anything takes it, as in the world, however
    // few frames the hand's path came in: neither a wide button it stayed on nor a clear cover that passes its clicks
    // to what lies under it, as a dock's does, is clicked by a quick swipe.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    public void A_swipe_that_nothing_drags_clicks_nothing_however_few_frames_it_took(bool isCover, int frames)
    {
        using var app = new EngineDriver();
        var (left, right) = (new Target().Sized(400, 400), new Target().Sized(400, 400));
        var wide = new Target().Sized(1200, 400);
        var cover = new Target().Sized(Screen.Size.X, Screen.Size.Y);
        cover.Clicked = () => UiSystem.PassClickUnder(cover, Pointer.Position);
        app.Add(new Canvas(0, isCover ? new Row(left, right) { Gap = 200 } : wide));
        if (isCover)
            app.Add(new Canvas(1, cover));
        app.Step();

        var (from, to) = isCover
            ? (right.ScreenRect.Center, left.ScreenRect.Center)
            : (wide.ScreenRect.Center + new Vector2(300, 0), wide.ScreenRect.Center - new Vector2(300, 0));
        Pointer.QueuePress(from);
        app.Step();
        Pointer.QueueMove(to);
        if (frames == 2)
            app.Step();
        Pointer.QueueRelease(to);
        app.Step(2);

        Assert.Equal((0, 0, 0, 0), (cover.Clicks, left.Clicks, right.Clicks, wide.Clicks));
        app.Click(to);
        Assert.Equal(isCover ? (1, 1) : (0, 1), (cover.Clicks, left.Clicks + wide.Clicks));
    }

    // A screen that hides the whole window while it stands, as an ad.
    private sealed class Cover(params ReadOnlySpan<Widget> children) : Canvas(1, children), IHidesWindow;

    // What fills the window and is itself the target, as a reward's stage that a press ends.
    private sealed class Stage : Target, IWindowTarget;

    private class Target : Widget, IClickHandler
    {
        public int Clicks { get; private set; }

        public Action? Clicked { get; set; }

        public void OnClick()
        {
            Clicks++;
            Clicked?.Invoke();
        }
    }
}
