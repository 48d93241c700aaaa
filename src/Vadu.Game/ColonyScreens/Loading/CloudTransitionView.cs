/*
 * Switches scenes behind closed clouds. Showing the popup rolls the clouds in, and only once they
 * have closed does LoadScene ask for the scene named in the config. The loaded event then hides
 * the popup, which parts the clouds, and runs the config's callback. _awaited joins the two
 * halves: it is set before the switch and cleared on arrival.
 */
using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Startup;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Loading;

/// <summary>Clouds that cover the screen while the scene is switched, and part once the new one is ready.</summary>
public sealed class CloudTransitionView : APopupView<CloudTransitionView.Config>
{
    private const float Seconds = 0.55f;

    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly CloudBanks _clouds = new();
    /// <summary>
    /// The switch under way, or null. It tells OnSceneLoaded whether a loaded event belongs to this
    /// view, since the listener also hears of scenes that others load.
    /// </summary>
    private Config? _awaited;

    public CloudTransitionView()
    {
        (SortOrder, OnAppearSound, OnHideSound) = (UiLayers.Loading, default, default);
        Add(_clouds);
        this.Listen<GameSceneLoadedEvent>(_events, _ => OnSceneLoaded());
    }

    /// <summary>Runs the action in the colony scene, going there first if need be.</summary>
    public static void InColony(Action action)
    {
        // In the colony already, the action runs before this method returns; otherwise it runs
        // only after the clouds have closed and the scene has loaded, so a caller cannot count on
        // its effects straight away.
        if (SceneLoader.Active.Name == SceneNames.Colony)
            action();
        else
            ServicesManager.Require<UIService>().PushPopup(new Config(SceneNames.Colony, action));
    }

    protected override void Initialize() => _events.Raise(new TransitionCameraEvent());

    /// <summary>
    /// Joined delegates run in order, so the popup's own onFinish comes before the scene starts to
    /// change.
    /// </summary>
    protected override void DoShowAnimation(Action onFinish) => _clouds.CoverTo(1, Seconds).Then(onFinish + LoadScene);

    protected override void DoHideAnimation(Action onFinish) => _clouds.CoverTo(0, Seconds).Then(onFinish);

    private void LoadScene()
    {
        // Set before the transition is requested, so that the loaded event finds it however soon
        // it comes.
        _awaited = config;
        _events.Raise(new ChangeToMainCameraEvent());
        // Paired with the unlock in OnSceneLoaded, which is reached only if the loaded event
        // arrives.
        _events.Raise(new LockRestartEvent());
        if (!ServiceLocator.Require<GameTutorialService>().IsTutorialActive())
            _events.Raise(new HideAllMenusEvent());
        ServiceLocator.Require<SceneManagementService>().TransitionToScene(config.sceneName);
    }

    private void OnSceneLoaded()
    {
        if (_awaited is not { } arrival)
            return;

        // Cleared first, so that a further loaded event neither hides the view nor runs the
        // callback again.
        _awaited = null;
        Hide();
        _events.Raise(new UnlockRestartEvent());
        arrival.callback?.Invoke();
    }

    /// <summary>The scene to switch to, and what to do once it is ready.</summary>
    public sealed class Config(string sceneName, Action? callback = null) : ViewConfig<CloudTransitionView>
    {
        public string sceneName { get; } = sceneName;

        public Action? callback { get; } = callback;
    }
}
