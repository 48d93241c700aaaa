/*
 * Checks how UIService opens, reuses, hides and replaces popups and HUDs. Start registers the
 * templates and makes the service, and Push opens a Shop and waits until it has settled. Shop's
 * Payments is the shared measure: it grows by one for a click on Pay and by the amount of an int
 * raised on the config's bus, so it shows both clicks that got through and how often the view is
 * listening. Hud takes its address from its config, so one class can stand for two different HUDs.
 */
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Tests.Foundation.UI;

public class UIServiceTests
{
    [Fact]
    public void A_popup_lives_in_order_on_real_time_and_is_reused()
    {
        using var app = new EngineDriver();
        var ui = Start(app);
        List<string> steps = [];
        ui.OnPopupCountUpdate += count => steps.Add($"count {count}");
        // Game time stands still from here, so showing and hiding can finish only if they run on
        // real time.
        Time.Scale = 0;

        var popup = Push(app, ui, new Shop.Config
        {
            OnShowStarted = () => steps.Add("showing"),
            OnShowEnded = () => steps.Add("shown"),
            OnHideStarted = () => steps.Add("hiding"),
            OnHideEnded = () => steps.Add("hidden"),
        });
        popup.Hide();
        // The second call comes while the popup is already hiding and must add no step.
        popup.Hide();
        app.Run(1);

        Assert.Equal(["count 1", "showing", "shown", "hiding", "count 0", "hidden"], steps);
        Assert.True(popup is { IsLive: true, IsVisible: false });
        Assert.Same(popup, Push(app, ui, new Shop.Config()));
    }

    [Fact]
    public void A_double_click_pays_once_and_a_disabled_button_never()
    {
        using var app = new EngineDriver();
        var behindClicks = 0;
        // Lies on a layer below the popup and counts clicks that fall through.
        app.Add(new Canvas(-1, Ui.Clickable(new Box(Color.Clear), () => behindClicks++)));
        var popup = Push(app, Start(app), new Shop.Config());

        popup.Pay.Enabled = false;
        app.Click(popup.Pay);
        popup.Pay.Enabled = true;
        app.DoubleClick(popup.Pay);

        // The second click falls on the popup while it hides: it neither pays nor reaches what lies behind.
        Assert.Equal((1, 0), (popup.Payments, behindClicks));
    }

    [Fact]
    public void Repeated_pushes_list_a_view_once_and_leak_none()
    {
        using var app = new EngineDriver();
        var ui = Start(app);
        // Not awaited, so the next push arrives while this one is still under way.
        ui.PushPopup(new Shop.Config());
        Push(app, ui, new Shop.Config());
        SceneLoader.FindAll<Shop>().ForEach(popup => popup.Hide());
        app.Run(1);
        var kept = Assert.Single(SceneLoader.FindAll<Shop>());

        Push(app, ui, new Shop.Config());
        // Hide is not waited for, so the push that follows catches the view on its way out and has
        // to bring it back, listed once and clickable.
        Push(app, ui, new Shop.Config()).Hide();
        Push(app, ui, new Shop.Config());

        Assert.Equal([kept], ui.Popups);
        Assert.True(app.CanClick(kept.Pay));
    }

    [Fact]
    public void A_push_during_the_first_load_or_while_it_is_open_shows_the_same_view()
    {
        using var app = new EngineDriver();
        var ui = Start(app);

        // Left running, so the second push meets a load that has not finished.
        ui.PushPopup(new Shop.Config());
        var popup = Push(app, ui, new Shop.Config());
        Assert.Same(popup, Push(app, ui, new Shop.Config()));

        Assert.Equal([popup], SceneLoader.FindAll<Shop>());
        Assert.Equal([popup], ui.Popups);
    }

    [Fact]
    public void A_view_that_reopens_within_a_dispatch_goes_on_listening_and_a_hidden_one_does_not()
    {
        using var app = new EngineDriver();
        var ui = Start(app);
        var bus = new EventDispatcher();
        var popup = Push(app, ui, new Shop.Config { Bus = bus });
        popup.Hide();
        app.Run(1);
        Push(app, ui, new Shop.Config { Bus = bus });
        // Raising a string pushes the open popup again, so its own listener is renewed in the
        // middle of a dispatch.
        bus.AddListener<string>(_ => ui.PushPopup(new Shop.Config { Bus = bus }));

        bus.Raise("reopen");
        bus.Raise(5);
        popup.Hide();
        bus.Raise(7);

        // Only the 5 counts, and once. A doubled listener would give 10, a lost one 0, and one
        // that outlived Hide would add the 7, with no frame run in between.
        Assert.Equal(5, popup.Payments);
    }

    [Fact]
    public void A_new_hud_waits_for_the_old_one_to_go_and_the_same_one_stays()
    {
        using var app = new EngineDriver();
        var ui = Start(app);
        var first = app.Await(ui.SetHudAsync<Hud>(new Hud.Config("First")));
        Assert.Same(first, app.Await(ui.SetHudAsync<Hud>(new Hud.Config("First"))));

        var setting = ui.SetHudAsync<Hud>(new Hud.Config("Second"));
        app.Step(3);
        // The old HUD no longer counts as current and the new one is not in place yet.
        Assert.Null(ui.CurrentHud());

        Assert.Same(app.Await(setting), ui.CurrentHud());
        Assert.True(first?.IsDestroyed);
    }

    [Theory]
    [InlineData(true, "accepted")]
    [InlineData(false, "cancelled")]
    public void The_message_popup_answers_once_it_has_gone(bool accept, string expected)
    {
        using var app = new EngineDriver();
        var ui = Start(app);
        List<(string, int)> answers = [];
        ui.PushPopup(new GenericPopupView.Config
        {
            OkButtonText = "OK",
            CloseButton = true,
            OnAccept = () => answers.Add(("accepted", ui.PopupCount)),
            OnCancel = () => answers.Add(("cancelled", ui.PopupCount)),
        });
        app.Run(1);

        app.Click(accept ? app.Find<ButtonView>(button => button.Text == "OK") : app.Find<Panel>().CloseButton);
        app.Run(1);

        Assert.Equal([(expected, 0)], answers);
    }

    [Fact]
    public void An_unknown_address_is_logged_and_lists_nothing()
    {
        using var app = new EngineDriver();
        var ui = Start(app);

        // Start registers no template called "Nowhere", so the load fails and the callback must
        // not run.
        ui.PushPopup<Hud>(new Hud.Config("Nowhere"), _ => Assert.Fail("It called back."));
        app.Step(3);

        Assert.StartsWith("Nowhere failed: Valid Result? False", app.Errors[0].Message);
        Assert.Equal(0, ui.PopupCount);
    }

    /// <summary>
    /// Templates have to be registered before a view is pushed. The HUD ones are factories, so each
    /// load builds a new Hud.
    /// </summary>
    private static UIService Start(EngineDriver app)
    {
        Assets.RegisterTemplate<Shop>();
        Assets.RegisterTemplate("First", () => new Hud());
        Assets.RegisterTemplate("Second", () => new Hud());
        var ui = new UIService();
        ui.Init();
        app.Step();
        return ui;
    }

    private static Shop Push(EngineDriver app, UIService ui, Shop.Config config)
    {
        var popup = Assert.IsType<Shop>(app.Await(ui.PushPopupAsync<Shop>(config)));
        // One second lets the show animation end, so callers get a popup that can be clicked or
        // hidden.
        app.Run(1);
        return popup;
    }

    private sealed class Shop : DefaultAnimatedPopupView<Shop.Config>
    {
        public Shop()
        {
            Pay = Ui.Button("", () => Payments++);
            // Paying and hiding hang on the same click, so the second half of a double click meets
            // a popup that is already closing.
            Pay.OnClick += Hide;
            Add(Ui.Dialog("", Hide, Pay));
        }

        public ButtonView Pay { get; }

        public int Payments { get; private set; }

        protected override void Initialize() => ListenWhileShown<int>(config.Bus, amount => Payments += amount);

        public sealed class Config : ViewConfig<Shop>
        {
            /// <summary>
            /// A config without a bus gets one of its own, so nothing raised elsewhere reaches it.
            /// </summary>
            public EventDispatcher Bus { get; init; } = new();
        }
    }

    private sealed class Hud : DefaultAnimatedHudView<Hud.Config>
    {
        public sealed class Config(string address) : AAssetConfig
        {
            public override string PrefabAddress => address;

            /// <summary>
            /// Makes the service destroy the HUD once it is replaced, where a Shop is kept for the
            /// next push.
            /// </summary>
            public override bool IsReusable => false;
        }
    }
}
