namespace Vadu.Game.Tutorials;

/// <summary>The game's tutorials.</summary>
public enum EGameTutorials { InitialTutorial, RoverTutorial, DroneTutorial, CraftingTutorial, NONE }
