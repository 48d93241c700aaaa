namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>Shows or hides both bars of the HUD. A screen raises it with true when it closes.</summary>
public sealed record ShowMainMenuButtonsEvent(bool showMenus);

/// <summary>Hides the HUD's buttons and keeps its counters.</summary>
public sealed record HideBottomMenuEvent;

/// <summary>Hides the HUD's counters.</summary>
public sealed record HideTopMenuEvent;

/// <summary>Brings the HUD's counters back without its buttons.</summary>
public sealed record ShowTopMenuEvent;

/// <summary>Every open menu closes itself.</summary>
public sealed record HideAllMenusEvent;

/// <summary>Lifts the resource bar over the popups; <see cref="ResourcesMenu.RestingPriority"/> lowers it.</summary>
public sealed record ResourceCanvasPriorityEvent(int sortingPriority);
