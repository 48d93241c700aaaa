/*
 * Wraps a HUD button with a lock that is re-evaluated on resource updates. The lock icon's Active
 * flag is itself the state, which IsLocked, the click handler and the styling read.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>A HUD button that is locked until the cash cap can hold the price of the first rover's garage.</summary>
public sealed class MapHudButtonView : HudButton
{
    private readonly Image _lock = Ui.Icon("lock", 104).PinCenter(Anchor.TopRight, -28, -28);

    /// <summary>
    /// The base gets no action, so a click reaches the caller's action only through the lock check
    /// below.
    /// </summary>
    public MapHudButtonView(string term, string icon, Action onClick)
        : base(term, icon, Theme.Blue, onClick: null)
    {
        Add(_lock);
        OnClick += () =>
        {
            if (IsLocked)
                Toast.ShowAbove(this, Texts.Get("HUD_TERRAFORMER_TOAST_PART1"));
            else
                onClick();
        };
        this.Listen<ResourceUpdatedEvent>(ServiceLocator.Require<EventDispatcher>(), _ => UpdateButtonState());
        // Sets the state at once, as no resource event may have come yet.
        UpdateButtonState();
    }

    public bool IsLocked => _lock.Active;

    private void UpdateButtonState()
    {
        // Must come first, since IsLocked below reads this flag. The badge is hidden by opacity,
        // leaving its Active flag to whoever lights it.
        _lock.Active = !FirstRover.FitsCashCap;
        (Color, Badge.Opacity) = IsLocked ? (Theme.Shade(Theme.Grey), 0) : (Theme.Blue, 1);
        Image?.Opacity = IsLocked ? 0.45f : 1;
    }
}
