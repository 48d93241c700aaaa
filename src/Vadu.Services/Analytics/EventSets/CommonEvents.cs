/*
 * Reports menus as they open and close, with the time spent in each. OpenMenu and CloseMenu share
 * one state, which holds the open menu and the play time at its opening, so only one menu is
 * tracked at a time. Init must run before either, or they log an error and send nothing.
 */
using Vadu.Services.Analytics.Center;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Sessions;

namespace Vadu.Services.Analytics.EventSets;

/// <summary>Ready-made events for menus. Every event after an opening carries that menu's name.</summary>
public static class CommonEvents
{
    private static readonly ProcessLocal<State?> Local = new(() => null);

    public static void Init(SessionUtilities sessionUtilities) => Local.Value ??= new State(sessionUtilities);

    public static void Reset() => Local.Value = null;

    public static void OpenMenu(string menu)
    {
        if (StateOrError() is not { } state)
            return;

        // The previous menu is closed before OpenedAt is overwritten, since its duration is
        // measured from there. A menu opened at 100 and replaced at 130 reports 30, and the new
        // one counts from 130.
        if (state.OpenMenu is { } previous)
            CloseMenu(previous);
        AnalyticsCenter.Context.LastOpenedMenuName = state.OpenMenu = menu;
        state.OpenedAt = state.Session.GetTotalPlayTime();
        AnalyticsCenter.SendEventInternal("open menu", 1, new Dictionary<string, object?> { ["custom_menu"] = menu });
    }

    public static void CloseMenu(string menu)
    {
        if (StateOrError() is not { } state)
            return;

        state.OpenMenu = null;
        var seconds = state.Session.GetTotalPlayTime() - state.OpenedAt;
        // The duration is sent twice, as the event's value and as its "time" parameter.
        AnalyticsCenter.SendEventInternal(
            "close menu", seconds, new Dictionary<string, object?> { ["time"] = seconds, ["custom_menu"] = menu });
    }

    private static State? StateOrError()
    {
        if (Local.Value is null)
            QorLog.Error(nameof(CommonEvents), "Menu events cannot be sent before the analytics center has started.");
        return Local.Value;
    }

    private sealed class State(SessionUtilities session)
    {
        public readonly SessionUtilities Session = session;
        public string? OpenMenu;
        public int OpenedAt;
    }
}
