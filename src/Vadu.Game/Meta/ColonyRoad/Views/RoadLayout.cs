using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Meta.ColonyRoad.Views.Slots;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>Where the rows and the rank cards lie on the track, known without building any of them.</summary>
public sealed class RoadLayout
{
    private const float InitialOffset = 32;
    private const float RowGap = 96;
    private const float RankSeparation = 360;
    private const float Summit = 280;

    private readonly List<RoadStop> _stops = [];
    private readonly List<RankGate> _gates = [];

    public RoadLayout(GameConfigService tables, BuildingsManager buildings)
    {
        var tiers = tables.GetConfig<TiersConfig>();
        var ranks = tables.GetConfig<ColonyRoadRanksConfig>().ranks;
        Length = InitialOffset;
        foreach (var tier in tiers.GetTiersForMainRoad())
        {
            var stop = new RoadStop(tier, tables, buildings);
            stop.Height = Take(RoomOf(stop));
            _stops.Add(stop);
            foreach (var (ending, next) in ranks.Zip(ranks.Skip(1)))
            {
                if (tiers.GetClosestMinorTier(ending.tier) == tier)
                    _gates.Add(new RankGate(next, ending.tier, Take(RankSeparation)));
            }
        }

        Length += Summit;
    }

    public IReadOnlyList<RoadStop> Stops => _stops;

    public IReadOnlyList<RankGate> Gates => _gates;

    public float Length { get; private set; }

    public static float RoomOf(RoadStop stop) => stop.Lines * (ARewardSlotView.SlotHeight + Theme.Gap) + RowGap;

    /// <summary>The highest row that a phase has opened.</summary>
    public RoadStop StopAt(int phase) => _stops[IndexAt(phase)];

    /// <summary>How far a phase has come. Between two rows, it has its share of the gap.</summary>
    public float HeightOf(int phase)
    {
        var index = IndexAt(phase);
        var (stop, next) = (_stops[index], _stops.ElementAtOrDefault(index + 1));
        return next is null || phase <= stop.Level
            ? stop.Height
            : float.Lerp(stop.Height, next.Height, (float)(phase - stop.Level) / (next.Level - stop.Level));
    }

    /// <summary>The level of the first row at or above a height.</summary>
    public int LevelAt(float height)
    {
        foreach (var stop in _stops)
        {
            if (stop.Height >= height - 1)
                return stop.Level;
        }

        return _stops[^1].Level;
    }

    private int IndexAt(int phase)
    {
        var index = _stops.Count - 1;
        while (index > 0 && _stops[index].Level > phase)
            index--;
        return index;
    }

    /// <returns>The middle of the room taken.</returns>
    private float Take(float room)
    {
        Length += room;
        return Length - room / 2;
    }
}

/// <summary>The card that heads a rank's band. It lights up with the last level of the band below.</summary>
public sealed record RankGate(ColonyRoadRankConfig Rank, int OpensAt, float Height);
