namespace Vadu.Game.Exploration.Lander;

/// <summary>Command: pay for the current flight and launch.</summary>
public sealed record StartLanderMissionEvent;

/// <summary>Command: bring the lander home now, for gems.</summary>
public sealed record SpeedUpLanderMissionEvent;

/// <summary>Command: receive the astronauts of a finished flight.</summary>
public sealed record FinishLanderMissionEvent;

/// <summary>The lander has launched.</summary>
public sealed record LanderMissionStartedEvent;

/// <summary>The lander's astronauts have joined the colony.</summary>
public sealed record LanderMissionFinishedEvent(int newAstronauts, int totalAstronauts);

/// <summary>The lander is back and waits to be received.</summary>
public sealed record LanderMissionCompleteEvent;

/// <summary>The lander's menu was opened.</summary>
public sealed record SpaceshipButtonClickedEvent;

/// <summary>The lander's side alert was pressed.</summary>
public sealed record SpaceshipAlertClicked;

/// <summary>The popup that welcomes new astronauts was closed.</summary>
public sealed record SpaceshipMenuViewCloseEvent;
