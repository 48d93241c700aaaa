using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Exploration.Sectors;

/// <summary>The sectors of the map, numbered row by row.</summary>
public sealed class SectorsConfig : AConfig
{
    public const int GridSize = 7;
    public const int CentreSectorId = 24;

    public List<SectorConfig> sectors = [];

    public override string Name => "SectorsConfig";

    public SectorConfig? GetById(int id) => sectors.Find(id, sector => sector.id);
}
