/*
 * Drives the in-game inspector as a staff member would: opening it, clicking rows, typing values
 * and calling methods, then checking the sample object behind the rows. StaffDriver supplies the
 * app and its Sample, an InspectorSample shown under the name Probe; the private classes at the
 * end add nodes and an asset for cases the sample lacks. Control finds an input by its member's
 * name, with an index where a row has several. Parse failures and exceptions from called methods
 * are read from app.Errors, so tests that expect none check that it is empty.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.DevTools.Chrome;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.DevTools.Inspector;
using Vadu.Services.Foundation.UI;

namespace Vadu.Services.Tests.DevTools;

public class InspectorTests
{
    [Fact]
    public void A_players_device_gets_nothing()
    {
        // Uses the plain EngineDriver, not the staff one, and calls the start hook and Show
        // directly. Inactive widgets are counted too, so tools that were built but hidden would
        // also fail the test.
        using var app = new EngineDriver();
        InGameEditor.OnGameStartStatic();
        InGameEditor.Instance.Show();
        app.Step();

        Assert.Empty(SceneLoader.FindAll<Widget>(includeInactive: true));
    }

    [Fact]
    public void Each_instance_has_its_rows_and_static_members_have_one()
    {
        using var app = new StaffDriver();
        // Inactive on purpose: the node must still get its own fold and rows.
        app.Add(new InspectorSample("Spare") { Active = false });
        ExposedAsset.Load<Commands>();
        app.OpenInspector();

        Assert.Equal(["Commands", "Probe", "STATIC", "Spare"], FoldsIn(app, nameof(InspectorSample)));
        // Drive belongs to an instance, so Probe and Spare have a row each. Ping is static and has
        // one row under STATIC however many instances there are.
        Assert.Equal(2, app.FindAll<MethodCell>(row => row.Name == "Drive").Count);
        Assert.Single(app.FindAll<MethodCell>(row => row.Name == "Ping"));
        Assert.False(app.Shows("Misdeclared()"));
        Assert.Contains(app.Logged, entry => entry.Message.StartsWith("Method 'Misdeclared' has not enough args"));

        // Forced is declared with ForceFavorite, so a click that would normally remove a favourite
        // must leave it in place.
        app.Click(app.InspectorRow("Forced").FavoriteButton);
        Assert.True(app.Shows("[Commands] Forced()"));
        // The method returns a task that has already failed, so the error is seen only if the
        // inspector observes the returned task, not just the call.
        app.CallMethod("Forced");
        Assert.Contains("too late", Assert.Single(app.Errors).Message);
    }

    [Fact]
    public void Folds_can_be_opened_by_name_and_by_instance()
    {
        using var app = new StaffDriver();
        app.Add(new Hangar());
        var crane = app.Add(new Crane());
        app.OpenTools("Parameters");
        var tree = app.Tools.Members.Tree;
        // Without a group name the lookup must settle on Bay, the first group in the tree that
        // holds the crane, and not on Yard, where its first field stands.
        Assert.Same(tree.GetInstance(crane, "Bay"), tree.GetInstance(crane));

        // A name that matches no group must be ignored without an exception.
        tree.ToggleGroupVisibility("Unheard of");
        // Opening the group shows its instance folds but leaves them closed, so the sample has to
        // be opened separately before Drive shows. Ping stays hidden in the closed STATIC fold.
        tree.ToggleGroupVisibility(nameof(InspectorSample));
        tree.SetInstanceVisibility(app.Sample, visible: true);
        Assert.Equal((true, false), (app.Shows("Drive()"), app.Shows("Ping()")));

        // Flips each fold by itself and does not bring them to one common state: the open Probe
        // closes and the closed STATIC opens.
        tree.ToggleAllInstancesVisibility();
        Assert.Equal((false, true), (app.Shows("Drive()"), app.Shows("Ping()")));
    }

    [Fact]
    public void Every_kind_of_value_can_be_edited()
    {
        using var app = new StaffDriver();
        var sample = app.Sample;
        // Set before the inspector opens, so the text row has to be built from null.
        sample.callSign = null;
        app.OpenInspector();

        app.Click(app.Control<Toggle>("isLanded"));
        app.Type(app.Control<TextInput>("callSign"), "Ünï");
        app.Choose(app.Control<Dropdown>("launchDay"), "Monday");
        app.Type(app.Control<TextInput>("cell", 1), "-1.5");
        // Text that is no number leaves the component as it was, hence the 1 in the expected
        // heading. The index picks the component, so 2 changes only the last one.
        app.Type(app.Control<TextInput>("heading", 0), "abc");
        app.Type(app.Control<TextInput>("heading", 2), "9");
        app.Type(app.Control<TextInput>("budget"), "0.10");
        var slider = app.Control<Slider>("thrust");
        app.Click(slider);
        app.Drag(slider.ScreenRect.Center, slider.ScreenRect.Min);

        Assert.Equal((false, "Ünï", DayOfWeek.Monday), (sample.isLanded, sample.callSign, sample.launchDay));
        Assert.Equal((new Vector2(3, -1.5f), new Vector3(1, 0.5f, 9)), (sample.cell, sample.heading));
        Assert.Equal((0.10m, 0.1), (sample.budget, sample.thrust));
        Assert.False(app.Control<TextInput>("serial").AcceptsPointer);
        Assert.Equal(DevTheme.Field, app.Control<TextInput>("serial").Style);
        Assert.False(app.Control<TextInput>("Odometer").AcceptsPointer);
        Assert.Empty(app.Errors);

        // Changed from code, not through the row: a read-only row must pick up the new value
        // within a few frames.
        sample.Odometer = 5;
        app.Step(3);
        Assert.Equal("5", app.Control<TextInput>("Odometer").Text);
    }

    /// <summary>
    /// An empty text counts as 0, and unfinished input such as "-" or "3." keeps the former 12
    /// quietly, since the user may still be typing. A complete but unfit "3.5" also keeps 12 but is
    /// reported. Numbers too large for the type stop at its limits, and crew stays within its own
    /// range of 0 to 10.
    /// </summary>
    [Theory]
    [InlineData("samples", "", 0, false)]
    [InlineData("samples", "-", 12, false)]
    [InlineData("samples", "3.", 12, false)]
    [InlineData("samples", "3.5", 12, true)]
    [InlineData("samples", "99999999999", int.MaxValue, false)]
    [InlineData("samples", "-99999999999", int.MinValue, false)]
    [InlineData("crew", "15", 10, false)]
    [InlineData("crew", "-4", 0, false)]
    public void Typed_numbers_are_checked_and_bounded(string member, string typed, int expected, bool isError)
    {
        using var app = new StaffDriver();
        app.OpenInspector();

        app.Type(app.Control<TextInput>(member), typed);

        Assert.Equal(expected, ((ValueCell)app.InspectorRow(member)).Value);
        Assert.Equal(isError, app.Errors.Count > 0);
    }

    [Fact]
    public void Step_buttons_stop_at_the_bounds_and_never_wrap()
    {
        using var app = new StaffDriver();
        app.OpenInspector();

        app.Click(app.Control<ButtonView>("crew", 2));
        // One step up ends at the bound of 10, and one step down then gives 5, so the step is 5.
        // Two steps down on spares must end at 0 and not wrap round to a large number.
        Assert.Equal(10, app.Sample.crew);
        app.Click(app.Control<ButtonView>("crew", 1));
        app.DoubleClick(app.Control<ButtonView>("spares", 1));

        Assert.Equal((5, 0), (app.Sample.crew, (int)app.Sample.spares));
    }

    /// <summary>
    /// The step of 0.5 is parsed as the field's own type, int, which fails. Both buttons must
    /// report this and leave gear at 3, without rounding the step.
    /// </summary>
    [Fact]
    public void A_fractional_step_of_a_whole_number_is_refused_both_ways()
    {
        using var app = new StaffDriver();
        var gearbox = app.Add(new Gearbox());
        app.OpenInspector();

        app.Click(app.Control<ButtonView>("gear", 1));
        app.Click(app.Control<ButtonView>("gear", 2));

        Assert.Equal(3, gearbox.gear);
        Assert.Equal(
            ["Couldn't parse '0.5' to System.Int32", "Couldn't parse '-0.5' to System.Int32"],
            app.Errors.Select(entry => entry.Message));
    }

    [Fact]
    public void Methods_take_their_arguments_and_remember_them()
    {
        using var app = new StaffDriver();
        app.OpenInspector();

        // An exception in the method is logged as an error and must not be followed by the notice
        // of a successful call.
        app.CallMethod("Crash");
        Assert.IsType<InvalidOperationException>(Assert.Single(app.Errors).Exception);
        Assert.False(app.Shows("Method called"));

        app.CallMethod("Drive");
        Assert.True(app.Shows("Method called"));
        app.Click("Close all");
        Assert.False(app.Shows("Method called"));
        app.Click("Open all");
        // Entered without the enter key, so the call itself must take up the text that is still in
        // the field.
        app.Type(app.Control<TextInput>("Drive"), "7.5", enter: false);
        app.CallMethod("Drive");
        // Launch closes the tools by itself, while Drive did not. After the toggle below, Drive
        // closes them as well.
        app.CallMethod("Launch");
        Assert.False(app.Tools.IsOpen);

        app.OpenInspector();
        app.Click(app.Control<Toggle>("closeAfterInvokingMethod"));
        app.CallMethod("Drive");
        Assert.False(app.Tools.IsOpen);
        // The last entry repeats 7.5 although the tools were closed and reopened in between, so
        // arguments are remembered. The first Drive ran with its default of 2, and Launch got
        // Sunday, the zero value of DayOfWeek.
        Assert.Equal(["2 north", "7.5 north", "Sunday", "7.5 north"], app.Sample.Calls);
    }

    [Fact]
    public void Favourites_and_the_page_outlast_the_process()
    {
        using var app = new StaffDriver();
        app.OpenInspector();
        foreach (var member in new[] { "Drive", "Ping", "crew", "cell" })
            app.Click(app.InspectorRow(member).FavoriteButton);
        // The key joins the type's full name and the member with the instance and its group.
        // Changing this form would lose the favourites that players' devices have already stored.
        Assert.Equal(1, Preferences.GetInt("favorite-Vadu.Testing.InspectorSample.crew_Probe.InspectorSample"));

        app.NewProcess();
        app.Click(app.Find<OpenButton>());
        app.Run(0.3);
        var favorites = app.Find<FavoritesView>();
        Assert.True(app.Shows("[Static] Ping()"));
        // The test never clicked distance, so this favourite does not come from the loop above.
        Assert.True(app.Shows("[Probe] distance"));
        Assert.Equal((6, 5 * DevTheme.RowHeight), (favorites.GetFavoriteCount(), favorites.List.Size.Y));

        app.Click(app.Find<InGameEditorCell>(row => row.Name == "Drive").FavoriteButton);
        // Removing Drive alone takes the count from 6 to 3, so GetFavoriteCount does not count one
        // for each member. Nor does it equal the number of row heights, which was 5 above.
        Assert.Equal(3, favorites.GetFavoriteCount());
    }

    [Fact]
    public void An_assets_favourite_holds_its_run_time_id()
    {
        using var app = new StaffDriver();
        var commands = ExposedAsset.Load<Commands>();
        app.OpenInspector();

        app.Click(app.InspectorRow("Refuel").FavoriteButton);

        // The key of an asset ends in its InstanceId, unlike that of a node, which has only names.
        var key = $"favorite-{typeof(Commands).FullName}.Refuel_Commands.Commands.{commands.InstanceId}";
        Assert.Equal(1, Preferences.GetInt(key));
        Assert.True(app.Shows("[Commands] Refuel()"));
    }

    [Fact]
    public void An_invisible_button_still_opens_the_tools()
    {
        using var app = new StaffDriver();
        var button = app.Find<OpenButton>();
        app.OpenInspector();
        app.Click(app.Control<Toggle>("showConsole"));
        app.Click(app.Control<Toggle>("showFPS"));
        // The toggles change the settings only; this call puts them into effect.
        app.CallMethod("Apply");
        app.Tools.Hide();
        Assert.False(button.IsVisible);
        Assert.Empty(app.FindAll<FPSCounter>());

        // Clicks a position and not the widget, because the button is no longer visible but its
        // area must still respond.
        app.Click(button.ScreenRect.Center);
        Assert.True(app.Tools.IsOpen);
    }

    /// <summary>
    /// Sorted, so the tests compare which folds exist under a group and not their order on screen.
    /// </summary>
    private static IEnumerable<string> FoldsIn(StaffDriver app, string group) =>
        app.Find<FoldCell>(fold => fold.Name == group).Rows.GetAllBelow<FoldCell>().Select(fold => fold.Name).Order();

    [ExposeClass]
    private sealed class Commands : ExposedAsset
    {
        [ExposeMethod(GroupName = nameof(InspectorSample), ForceFavorite = true)]
        public Task Forced() => Task.FromException(new TimeoutException("too late"));

        /// <summary>
        /// Two argument values for a single parameter: the mismatch must be logged and the method
        /// left without a row, while its neighbours still get theirs.
        /// </summary>
        [ExposeMethod(Args = [1, 2])]
        public int Misdeclared(int only) => only;

        [ExposeMethod]
        public void Refuel()
        {
        }
    }

    [ExposeClass]
    private sealed class Gearbox() : Node(nameof(Gearbox))
    {
        [ExposeField(Shifter = true, ShifterValue = 0.5f)] public int gear = 3;
    }

    // A hangar's group comes first, though the crane's first row stands in a group of its own.
    [ExposeClass]
    private sealed class Hangar() : Node(nameof(Hangar))
    {
        [ExposeField(GroupName = "Bay")] public int doors = 2;
    }

    [ExposeClass]
    private sealed class Crane() : Node(nameof(Crane))
    {
        [ExposeField(GroupName = "Yard")] public int arms = 1;
        [ExposeField(GroupName = "Bay")] public int hooks = 3;
    }
}
