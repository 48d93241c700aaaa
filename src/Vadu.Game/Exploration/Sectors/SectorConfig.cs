namespace Vadu.Game.Exploration.Sectors;

/// <summary>One sector of the map: how far it is, how long it takes to scan and what sending a drone costs.</summary>
public sealed class SectorConfig
{
    public int id;
    public int order;
    public int distance;
    public int searchSeconds;
    public List<CostItemConfig> cost = [];
}
