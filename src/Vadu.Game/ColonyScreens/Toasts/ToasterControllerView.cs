using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>
/// Shows toasts and director badges over the popups. The eleventh toast takes over the first, and a sentence that is
/// still on screen is said again in its own place rather than by a second copy. A sentence said where another still
/// stands takes its place, so that no two are drawn over each other. A popup that opens goes in front of the toasts
/// already shown, which end there, and only what is said from then on shows over it, though one said at a free point
/// stands beside the popup's panel, which the player is reading, where the window has room for it. A sentence takes
/// a click on its capsule, whether or not it leads somewhere; the rising figures let the pointer through.
/// </summary>
public sealed class ToasterControllerView : Widget
{
    private const int PoolSize = 10;

    // From the toast shown longest ago to the latest.
    private readonly List<ToasterView> _toasters = [];
    private readonly UIService _screens = ServicesManager.Require<UIService>();

    public ToasterControllerView()
    {
        SortOrder = UiLayers.Effects;
        for (var i = 0; i < PoolSize; i++)
            _toasters.Add(Add(new ToasterView()));
        var director = Add(new DirectorFeedbackView().PassThrough());

        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<ShowToasterEvent>(events, ShowToaster);
        this.Listen<ShowDirectorFeedbackEvent>(events, e => director.Show(e.directorId, e.position));

        _screens.OnPopupOpened += EndToastsShownBefore;
        Destroyed += () => _screens.OnPopupOpened -= EndToastsShownBefore;
    }

    // What is said as the popup is asked for, in the same frame, stays over it.
    private void EndToastsShownBefore(long frame)
    {
        foreach (var toaster in _toasters)
        {
            if (toaster.Active && toaster.ShownAt < frame)
                toaster.Hide();
        }
    }

    private void ShowToaster(ShowToasterEvent e)
    {
        var toaster = e.isSentence ? _toasters.Find(shown => shown.Says(e.text)) ?? _toasters[0] : _toasters[0];
        _toasters.Remove(toaster);
        _toasters.Add(toaster);
        var labels = e.keepsClear is null ? null : GetAbove<IResourceHud>()?.SideLabels();
        var panel = e.isAtFreePoint ? PanelInFront() : null;
        toaster.Show(e.text, e.position, e.color, e.fontSize, e.isSentence, e.keepsClear, e.onClick, labels, panel);
        if (!e.isSentence)
            return;

        foreach (var shown in _toasters)
        {
            if (shown != toaster && shown.SaysASentence && shown.Course.Overlaps(toaster.Course))
                shown.Hide();
        }
    }

    // The panel of the frontmost popup that is open, and not on its way out: what the player is reading now.
    private Rect? PanelInFront()
    {
        var popups = _screens.Popups;
        for (var i = popups.Count - 1; i >= 0; i--)
        {
            if (popups[i].isShown && Panel.In(popups[i]) is { } panel)
                return panel.Frame.ScreenRect;
        }

        return null;
    }
}
