/*
 * Stacks the road surface, the rows, the rank cards and the rover, all placed by heights from one
 * RoadLayout. ShowStretch follows the window, building rows on demand and switching far ones off.
 * ShowProgress sets a phase at once, while TravelTo animates from the height last reached to the
 * new one. Rows stay in _rows once built, so switching one back on costs no rebuild.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Configuration;
using Vadu.Services.Foundation;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The scrolled length of the road. A row is built when it first comes near the window.</summary>
public sealed class RoadTrack : Widget
{
    private const float Lookahead = 120;

    private readonly Dictionary<RoadStop, ColonyRoadTierView> _rows = [];
    private readonly List<ColonyRoadLevelCard> _cards = [];
    private readonly Widget _rowLayer = new();
    private readonly TrophiesIndicatorView _indicator = new();
    private readonly RoadSurface _surface;

    public RoadTrack()
    {
        _surface = new RoadSurface(Layout.Stops);
        // Rows come later than the cards and the rover, so they go into a layer of their own added
        // here, which keeps their place in the stack.
        this.Tall(Layout.Length).AddRange(_surface, _rowLayer);
        foreach (var gate in Layout.Gates)
            _cards.Add(Add(new ColonyRoadLevelCard(gate)));
        Add(_indicator);
    }

    public RoadLayout Layout { get; } =
        new(ServiceLocator.Require<GameConfigService>(), ServiceLocator.Require<BuildingsManager>());

    /// <summary>Keeps live only the rows between two heights.</summary>
    public void ShowStretch(float from, float to)
    {
        _surface.Stretch = (from, to);
        for (var i = 0; i < Layout.Stops.Count; i++)
        {
            var stop = Layout.Stops[i];
            // For a room of 500 at height 1000, reach is 250 + 120 = 370, so the row is live while
            // the window overlaps 630 to 1370.
            var reach = RoadLayout.RoomOf(stop) / 2 + Lookahead;
            var isNear = stop.Height + reach > from && stop.Height - reach < to;
            if (isNear)
                RowOf(stop).Active = true;
            else if (_rows.TryGetValue(stop, out var row) && !row.IsUnlocking)
                row.Active = false;
        }
    }

    public void ShowProgress(int phase)
    {
        MoveMarker(Layout.HeightOf(phase), phase);
        // A card whose level equals the phase is lit here, whereas TravelTo leaves it dark for its
        // own effect.
        _cards.ForEach(card => card.ShowLit(phase >= card.Gate.OpensAt));
    }

    /// <summary>Drives on to a phase, and opens the row that lies there if there is one.</summary>
    public void TravelTo(int phase, float seconds, Action onFinished)
    {
        var stop = Layout.StopAt(phase);
        var drive = this.Animate(_surface.Reached, Layout.HeightOf(phase), seconds, at => MoveMarker(at, phase));
        _cards.ForEach(card => card.ShowLit(phase > card.Gate.OpensAt));
        var newRank = _cards.Find(card => card.Gate.OpensAt == phase);
        newRank?.ShowUnlockRankFX();
        // StopAt gives the highest row at or below the phase, which may lie short of it. Only one
        // branch takes onFinished: the row's routine if there is a row to open, otherwise the end
        // of the drive.
        if (stop.Level == phase)
            RowOf(stop).ShowUnlockTierFX(rankUnlocks: stop.Rank.tier == phase, onFinished);
        else
            drive.Then(onFinished);
    }

    public ColonyRoadTierView RowAt(int level) => RowOf(Layout.StopAt(level));

    /// <summary>Gives up whatever <see cref="TravelTo"/> is still playing.</summary>
    public void Interrupt()
    {
        this.KillTweens();
        // Unlock routines run on the rows themselves, so killing this widget's tweens does not
        // reach them.
        foreach (var row in _rows.Values)
            row.StopUnlockTierFX();
    }

    private ColonyRoadTierView RowOf(RoadStop stop)
    {
        if (!_rows.TryGetValue(stop, out var row))
            _rows[stop] = row = _rowLayer.Add(new ColonyRoadTierView(stop));
        return row;
    }

    private void MoveMarker(float height, int phase)
    {
        // During a drive the height changes step by step, but the label already names the phase
        // being driven to.
        _surface.Reached = height;
        _indicator.Initialize(height, phase);
    }
}
