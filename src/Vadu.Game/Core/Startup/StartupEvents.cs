namespace Vadu.Game.Core.Startup;

/// <summary>The colony or the exploration map has created its objects.</summary>
public sealed record GameSceneLoadedEvent;

/// <summary>The app was resumed.</summary>
public sealed record ApplicationBackFromPauseEvent(bool Reload = false);

/// <summary>A scene switch, tutorial, purchase or ad has begun that a restart must not interrupt.</summary>
public sealed record LockRestartEvent;

/// <summary>The end of what a <see cref="LockRestartEvent"/> announced.</summary>
public sealed record UnlockRestartEvent;

/// <summary>A step of the start-up has ended; its duration is in milliseconds.</summary>
public sealed record LoadingStepCompletedEvent(int stepId, string stepName, float stepDuration);

/// <summary>The player took the compensation for a save that had to be reset.</summary>
public sealed record ProgressionRewardsCollectedEvent;
