using Vadu.Engine.UI;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>The short way to show a toast.</summary>
public static class Toast
{
    /// <summary>Beside what it speaks of, at its foot.</summary>
    /// <param name="onClick">Where a click on it leads, if it takes one.</param>
    public static void Show(string text, Vector2 screenPosition, Action? onClick = null) =>
        ServiceLocator.Require<EventDispatcher>()
            .Raise(new ShowToasterEvent(text, screenPosition, Color.White, isSentence: true, onClick: onClick));

    /// <summary>
    /// In the middle of the screen, where it speaks of nothing there: of what came of something that has gone, as an
    /// ad; beside, not over, the panel of the popup in front.
    /// </summary>
    public static void ShowInMiddle(string text) =>
        ServiceLocator.Require<EventDispatcher>().Raise(
            new ShowToasterEvent(text, Screen.Bounds.Center, Color.White, isSentence: true, isAtFreePoint: true));

    /// <summary>Just clear of the widget, which stays in sight.</summary>
    public static void ShowAbove(Widget widget, string text) =>
        Show(text, new Vector2(widget.ScreenRect.Center.X, widget.ScreenRect.Top + Theme.Gap));
}
