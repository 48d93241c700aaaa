using Vadu.Engine.Input;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tutorials.Cinematics;

/// <summary>
/// Letterboxes a scripted scene: no menus, bubbles or input until <see cref="HideCinematicHud"/>. A scene that the
/// player has seen before may be cut short by a press, as a reward's stage ends on one.
/// </summary>
public sealed class CinematicHud : GamePopupView<CinematicHud.Config>
{
    private const float BarHeight = 200;

    private readonly Label _title = Ui.Text(Theme.Banner).Centered();
    private readonly Cover _cover = new();

    public CinematicHud()
    {
        (OnAppearSound, OnHideSound) = (default, default);
        animationInfo.HideTweener = animationInfo.HideTweener with { Duration = 0.3f };
        AddRange(new Bar(edge: 1), new Bar(edge: 0, _title), _cover);
    }

    protected override void Initialize()
    {
        _cover.EndsOnPress(config);
        ListenWhileShown<HideCinematicHud>(Events, _ => Hide());

        // A menu that was opened at the last moment would outlast the scene and the HUD that it works with.
        Events.Raise<HideAllMenusEvent>();
        Events.Raise(new ShowMainMenuButtonsEvent(false));
        _title.Active = config.cinematicTextId.Length > 0;
        _title.SetTerm(config.cinematicTextId).FadeTo(1, 0.6f).From(0);
    }

    // In every frame, because a cinematic can run on into another scene, with another camera.
    protected override void OnUpdate()
    {
        if (isShown)
            Camera.Main?.ShowsWorldCanvases = false;
    }

    protected override void OnHideStarted()
    {
        HitTestable = false;
        Camera.Main?.ShowsWorldCanvases = true;
        base.OnHideStarted();
    }

    protected override void OnHideEnded()
    {
        base.OnHideEnded();
        Events.Raise(new ShowMainMenuButtonsEvent(true));
    }

    /// <param name="cinematicTextId">The term of its title, if it has one.</param>
    /// <param name="onPress">Cuts the scene short; none where the scene must play whole.</param>
    public sealed class Config(string cinematicTextId = "", Action? onPress = null)
        : ViewConfig<CinematicHud>(isReusable: false)
    {
        public string cinematicTextId { get; } = cinematicTextId;

        public Action? onPress { get; } = onPress;

        // Asked for in the frame of what brought the scene up, which the letterbox may take a frame or two to follow:
        // whether it was the player's click or key, and the latest press, which was theirs.
        public bool isPlayers { get; } = UiSystem.WasInputWithin(0);

        public double pressedAt { get; } = Pointer.PressedSteady;

        public Vector2 pressedWhere { get; } = Pointer.PressPosition;
    }

    /// <summary>
    /// Takes every press, over the bars as between them. It holds the whole window as a reward's stage does: a press as
    /// the letterbox lifts by itself was meant for the scene, to cut it short, and lands on nothing of the colony that
    /// comes back under it, for as long as it fades and a moment after. A scene that the player's own click or key
    /// started is cut by their next press, but for the second click of a double click on what started it. One that
    /// came up by itself, as a launch once a refill has landed, comes under a hand already on its way to what stood
    /// there: only a press that began once the letterbox had shown for a player's reaction cuts it, counted in steady
    /// time, since its first frames are the slowest and a loaded display delivers that press late.
    /// </summary>
    private sealed class Cover() : Box(Color.Clear), IWindowTarget
    {
        // Seeing the letterbox come and deciding to press.
        private const double ReactionSeconds = 0.75;

        private Action? _end;
        private Config? _config;
        private double _shownAt;

        public void EndsOnPress(Config config) => (_end, _config, _shownAt) = (config.onPress, config, Time.Steady);

        // By when the press began, not when its release came.
        void IClickHandler.OnClick()
        {
            if (_end is not { } end || _config is not { } config || !Cuts(config))
                return;

            _end = null;
            end();
        }

        private bool Cuts(Config config)
        {
            if (!config.isPlayers)
                return Pointer.PressedSteady >= _shownAt + ReactionSeconds;

            var after = Pointer.PressedSteady - config.pressedAt;
            var isAside = Pointer.IsDrag(Pointer.PressPosition - config.pressedWhere);
            return after > 0 && (after >= Pointer.DoubleClickSeconds || isAside);
        }
    }

    private sealed class Bar : Box, IViewTransition
    {
        private readonly Vector3 _offScreen;

        public Bar(float edge, params ReadOnlySpan<Widget> content)
            : base(Theme.Night, default, content)
        {
            _offScreen = Vector3.UnitY * float.Lerp(-BarHeight, BarHeight, edge);
            this.Tall(BarHeight).AlignY(edge);
        }

        void IViewTransition.Enter(float seconds) => this.MoveTo(Vector3.Zero, 0.5f, Ease.OutCubic).From(_offScreen);

        void IViewTransition.Leave(float seconds)
        {
            this.KillTweens();
            this.MoveTo(_offScreen, seconds, Ease.InQuad).RealTime();
        }
    }
}
