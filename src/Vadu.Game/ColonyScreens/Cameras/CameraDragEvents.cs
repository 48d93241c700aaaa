namespace Vadu.Game.ColonyScreens.Cameras;

/// <summary>The player may no longer drag the camera.</summary>
public sealed record LockCameraDragEvent;

/// <summary>The player may drag the camera again.</summary>
public sealed record UnlockCameraDragEvent;
