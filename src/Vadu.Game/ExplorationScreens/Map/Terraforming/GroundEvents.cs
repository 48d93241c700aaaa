namespace Vadu.Game.ExplorationScreens.Map.Terraforming;

/// <summary>A site has evolved, and the ground around it should turn green.</summary>
public sealed record TerraformGroundEvent(Vector3 pointOfInterestPos, bool animated);

/// <summary>The green around a site has grown, and should be kept.</summary>
public sealed record SaveGroundEvent(string pointOfInterestId);

/// <summary>The map has followed the planet's scene, and should show what the new phase changed.</summary>
public sealed record CinematicMapSceneLoadedEvent;
