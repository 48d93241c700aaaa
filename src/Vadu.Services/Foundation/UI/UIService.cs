using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.Loading;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI.Loaders;

namespace Vadu.Services.Foundation.UI;

/// <summary>Opens and closes every screen: the one HUD, and the popups over it.</summary>
public sealed class UIService : IServiceAsync
{
    public const string UI_ROOT_ADDRESS = "UIRoot";

    private readonly List<AUIView> _currentPopups = [];
    private UIRoot? _uiRoot;
    private AInstantiator? _instantiator;
    private AUIView? _currentHud;
    private ServiceStatus _status = ServiceStatus.NOT_STARTED;

    public event Action<int>? OnPopupCountUpdate;

    /// <summary>A popup has come in front of the others, with the frame in which it was asked for.</summary>
    public event Action<long>? OnPopupOpened;

    /// <summary>
    /// A click beside a docked popup, which closed it, went on into the world: the player is working in the view as
    /// it stands. True where no marker lay under it, so that the world clicks what lies there, as another building.
    /// </summary>
    public event Action<bool>? OnClickedInWorldBeside;

    public event Action<IService, ServiceStatus>? OnInitialized;

    public int PopupCount => _currentPopups.Count;

    /// <summary>In opening order. A popup stays listed until its hide has ended.</summary>
    public IReadOnlyList<AUIView> Popups => _currentPopups;

    private AInstantiator Instantiator =>
        _instantiator ?? throw new InvalidOperationException("The UI service has not started.");

    public ServiceStatus Init()
    {
        Assets.RegisterTemplate<UIRoot>();
        WorldCanvas.GivesWayBelowLayer = UiLayers.Effects;
        Assets.RegisterTemplate(GenericPopupView.Address, () => new GenericPopupView());
        _status = ServiceStatus.IN_PROGRESS;
        InitAsync().HandleBackgroundException();
        return _status;
    }

    public void ResetService()
    {
        _uiRoot?.Active = false;
        _uiRoot?.Destroy();
        (_uiRoot, _instantiator, _currentHud, _status) = (null, null, null, ServiceStatus.NOT_STARTED);
        _currentPopups.Clear();
    }

    public AUIView? CurrentHud() => _currentHud;

    public void PushPopup(AAssetConfig config) => PushPopup<AUIView>(config);

    public void PushPopup<T>(AAssetConfig config, Action<T>? onPopupLoaded = null)
        where T : AUIView => Notify(PushPopupAsync<T>(config), onPopupLoaded).HandleBackgroundException();

    public async Task<T?> PushPopupAsync<T>(AAssetConfig config)
        where T : AUIView
    {
        var askedAt = Time.Frame;
        var popup = await Instantiator.InstantiatePopup(config) ?? throw NotLoaded(config);
        popup.InternalInitialize(config, this);
        _currentPopups.Remove(popup);
        _currentPopups.Add(popup);
        OnPopupCountUpdate?.Invoke(PopupCount);
        OnPopupOpened?.Invoke(askedAt);
        popup.Show();
        return popup as T;
    }

    public void SetHud<T>(AAssetConfig config, Action<T>? onLoaded = null)
        where T : AUIView => Notify(SetHudAsync<T>(config), onLoaded).HandleBackgroundException();

    /// <summary>Loads the new HUD, lets the old one finish hiding, and only then shows the new one.</summary>
    public async Task<T?> SetHudAsync<T>(AAssetConfig config)
        where T : AUIView
    {
        if (_currentHud?.baseConfig.PrefabAddress == config.PrefabAddress)
            return _currentHud as T;

        var hud = await Instantiator.InstantiateHud(config);
        await HideHudAsync();
        _currentHud = hud ?? throw NotLoaded(config);
        hud.InternalInitialize(config, this);
        hud.Show();
        return hud as T;
    }

    public void HideHud(Action? onDone = null)
    {
        HideThenNotify().HandleBackgroundException();

        async Task HideThenNotify()
        {
            await HideHudAsync();
            onDone?.Invoke();
        }
    }

    public Task<bool> HideHudAsync()
    {
        if (_currentHud is not { } hud)
            return Task.FromResult(true);

        _currentHud = null;
        var hidden = new TaskCompletionSource<bool>();
        hud.OnHidden = view =>
        {
            _instantiator?.Unload(view);
            hidden.TrySetResult(true);
        };
        hud.Hide();
        return hidden.Task;
    }

    internal void ClickedInWorldBeside(bool clicksTheWorld) => OnClickedInWorldBeside?.Invoke(clicksTheWorld);

    internal void PopPopup(AUIView popup)
    {
        _currentPopups.Remove(popup);
        _instantiator?.Unload(popup);
        OnPopupCountUpdate?.Invoke(PopupCount);
    }

    private static async Task Notify<T>(Task<T?> opening, Action<T>? onOpened)
    {
        if (await opening is { } view)
            onOpened?.Invoke(view);
    }

    private static InvalidOperationException NotLoaded(AAssetConfig config) =>
        new($"The view \"{config.PrefabAddress}\" could not be loaded.");

    private async Task InitAsync()
    {
        _uiRoot = SceneLoader.Find<UIRoot>()
            ?? await AssetAddressUtility.InstantiateAssetAsync<UIRoot>(UI_ROOT_ADDRESS, SceneLoader.Persistent)
            ?? throw new InvalidOperationException("The UI root could not be loaded.");
        _instantiator = new AddressInstantiator(_uiRoot);
        _status = ServiceStatus.SUCCESS;
        OnInitialized?.Invoke(this, _status);
    }
}
