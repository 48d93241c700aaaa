using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.Events;

namespace Vadu.Services.Foundation.UI;

/// <summary>A screen that the <see cref="UIService"/> opens. It is as large as the window.</summary>
public abstract class AUIView : Widget
{
    private UIService? _uiService;
    private AAssetConfig? _baseConfig;

    /// <summary>A single notice, for when the hide animation has ended.</summary>
    public Action<AUIView>? OnHidden { get; set; }

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool isShown { get; private protected set; }

    /// <summary>The config of the latest opening.</summary>
    public AAssetConfig baseConfig => _baseConfig ?? throw NotOpened();

    protected UIService uiService => _uiService ?? throw NotOpened();

    public abstract void Show();

    public abstract void Hide();

    internal virtual void InternalInitialize(AAssetConfig assetConfig, UIService service) =>
        (_baseConfig, _uiService) = (assetConfig, service);

    internal void ClickedInWorldBeside(bool clicksTheWorld) => _uiService?.ClickedInWorldBeside(clicksTheWorld);

    private InvalidOperationException NotOpened() => new($"{Name} has not been opened yet.");
}

/// <summary>A view that builds its tree in its constructor and fills it from a config at each opening.</summary>
public abstract class AUIView<TConfig> : AUIView
    where TConfig : AAssetConfig
{
    // The longest that the two clicks of a double click lie apart.
    private const float DoubleClickSeconds = 0.3f;

    private readonly Subscriptions _whileShown = new();
    private int _openings;
    private bool _waitsToGo;

    protected AUIView()
    {
        (Opacity, HitTestable, Interactable) = (0, false, false);
        Destroyed += _whileShown.Clear;
    }

    protected TConfig config => (TConfig)baseConfig;

    public override void Show()
    {
        // One that is done and only waits to go, opened anew meanwhile, is shown for the new opening and answers again.
        if (isShown)
        {
            if (_waitsToGo)
                Activate();
            return;
        }

        isShown = true;
        Activate();
        baseConfig.OnShowStarted?.Invoke();
        DoShowAnimation(OnShowEnded);
    }

    public override void Hide()
    {
        if (!isShown)
            return;

        // A closing view is on its way out: what the player clicks now is meant for what lies under it, unless the view
        // went by itself from under a click aimed at it.
        isShown = false;
        if (Interactable && HitTestable)
        {
            UiSystem.GoesByItself(this);
            CloseControls.GoesByItself(this);
        }

        LetPointerThrough();
        _whileShown.Clear();
        OnHideStarted();
        DoHideAnimation(OnHideEnded);
    }

    internal override void InternalInitialize(AAssetConfig assetConfig, UIService service)
    {
        base.InternalInitialize(assetConfig, service);
        _whileShown.Clear();
        Initialize();
    }

    /// <summary>Fills the view from <see cref="config"/>. Runs at every opening, also of a cached view.</summary>
    protected virtual void Initialize() { }

    /// <summary>Listens until the view starts to hide or is opened anew. Call it in <see cref="Initialize"/>.</summary>
    protected void ListenWhileShown<T>(EventDispatcher bus, Action<T> handler) => _whileShown.Add(bus, handler);

    protected virtual void OnShowEnded() => baseConfig.OnShowEnded?.Invoke();

    /// <summary>Runs once for each hide, however often <see cref="Hide"/> is called.</summary>
    protected virtual void OnHideStarted() => baseConfig.OnHideStarted?.Invoke();

    protected virtual void OnHideEnded()
    {
        var closed = baseConfig;
        OnHidden?.Invoke(this);

        // Whoever heard of the hide may have opened this very view again.
        if (!isShown)
            Deactivate();
        closed.OnHideEnded?.Invoke();
    }

    /// <summary>
    /// For a view that is done and only waits to go. It answers no more presses, and once the second click of a
    /// double click on its last button has come, it lets the pointer through to what lies under it. A view that goes
    /// by itself while the player is not clicking has no second click to wait for, and lets the pointer through at
    /// once: while it fades, the player sees what lies under it and may press it.
    /// </summary>
    protected void LetPointerThrough()
    {
        (Interactable, _waitsToGo) = (false, true);
        if (!UiSystem.WasInputWithin(DoubleClickSeconds))
        {
            HitTestable = false;
            return;
        }

        var opening = _openings;
        After(Wait.RealSeconds(DoubleClickSeconds), () =>
        {
            if (opening == _openings)
                HitTestable = false;
        });
    }

    protected abstract void DoShowAnimation(Action onFinish);

    protected abstract void DoHideAnimation(Action onFinish);

    protected virtual void Activate()
    {
        (_openings, _waitsToGo) = (_openings + 1, false);
        (Opacity, HitTestable, Interactable) = (1, true, true);
    }

    /// <summary>A hidden view stays live, but is neither drawn nor hit.</summary>
    protected virtual void Deactivate() => (Opacity, HitTestable, Interactable) = (0, false, false);
}
