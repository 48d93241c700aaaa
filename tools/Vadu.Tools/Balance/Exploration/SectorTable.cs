using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Sectors;

namespace Vadu.Tools.Balance.Exploration;

/// <summary>The map's sectors, numbered outwards from the colony.</summary>
internal static class SectorTable
{
    private const int SectorWidth = 100;
    private const int SparrowScanSpeed = 10;

    /// <summary>Nearest first, and round the compass among equals.</summary>
    public static readonly Sector[] All =
    [
        .. Enumerable.Range(0, SectorsConfig.GridSize * SectorsConfig.GridSize)
            .OrderBy(id => Offset(id).LengthSquared())
            .ThenBy(id => Math.Atan2(Offset(id).Y, Offset(id).X))
            .Select((id, rank) => new Sector(id, rank, Round.Whole(Offset(id).Length() * SectorWidth))),
    ];

    public static void Fill(GameConfigService data) =>
        data.GetConfig<SectorsConfig>().sectors = [.. All.OrderBy(sector => sector.Id).Select(ToRow)];

    private static SectorConfig ToRow(Sector sector) => new()
    {
        id = sector.Id,
        order = sector.Rank + 1,
        distance = sector.Distance,
        searchSeconds = Round.Seconds(Curves.ScanSeconds[sector.Phase]) * SparrowScanSpeed,
        cost =
        [
            CostItemConfig.Of(EResourceType.cash, Round.Amount(Curves.Cash[sector.Phase] * .25)),
            CostItemConfig.Of(EResourceType.energy, Round.Amount(Curves.Supplies[sector.Phase] * .6)),
        ],
    };

    private static Vector2 Offset(int id) =>
        new Vector2(id % SectorsConfig.GridSize, id / SectorsConfig.GridSize) - new Vector2(SectorsConfig.GridSize / 2);
}

/// <summary>A sector and its place in the order of exploration.</summary>
internal sealed record Sector(int Id, int Rank, int Distance)
{
    /// <summary>The phase that it is meant for: always a little before its sites turn green.</summary>
    public int Phase => Rank == 0 ? 1 : 3 + (int)((Rank - 1) * 1.72);
}
