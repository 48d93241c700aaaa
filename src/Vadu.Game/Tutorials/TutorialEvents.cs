namespace Vadu.Game.Tutorials;

/// <summary>The intro has ended.</summary>
public sealed record StartIntroFinishedEvent;

/// <summary>The first guided play has ended.</summary>
public sealed record InitialTutorialFinishedEvent;

/// <summary>The rover tutorial has ended.</summary>
public sealed record RoverTutorialEndEvent;

/// <summary>A row of a tutorial is done.</summary>
public sealed record TutorialStepCompletedEvent(string tutorialId, int tutorialStep);

/// <summary>The player skipped the intro.</summary>
public sealed record SkipIntroEvent(float introSecondsViewed);

/// <summary>A cinematic has ended: its HUD goes, and the world takes clicks again.</summary>
public sealed record HideCinematicHud;
