namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>How the map writes distances: a drone's reach reads like the sectors it is measured against.</summary>
public static class Distances
{
    /// <summary>A sector's distance or a drone's reach, in whole kilometres: 40KM.</summary>
    public static string Sector(float km) => $"{(long)km}KM";

    /// <summary>A site's distance from the colony, as the rover's screens have it: 115 Km.</summary>
    public static string Site(int km) => $"{km} Km";
}
