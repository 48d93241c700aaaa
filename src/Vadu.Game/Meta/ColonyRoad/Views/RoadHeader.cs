/*
 * Lays out the strip once, then fills it in from a phase each time Show is called. Show finds the
 * rank that holds the phase and the one after it in the configured list, whose order therefore
 * decides what counts as next. The bar measures progress through the current rank's band only, not
 * along the whole road.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The strip over the road: the player's rank, the way to the next one, and the close button.</summary>
public sealed class RoadHeader : Box
{
    private const float MedalSize = 144;

    private readonly ColonyRoadRanksConfig _ranks =
        ServiceLocator.Require<GameConfigService>().GetConfig<ColonyRoadRanksConfig>();

    private readonly Image _medal = Ui.Icon(size: MedalSize);
    private readonly Image _nextMedal = Ui.Icon(size: MedalSize * 0.75f);
    private readonly Label _rank = Ui.Title().Tinted(Theme.Gold);
    private readonly ProgressBar _toNext = new ProgressBar(Theme.Green, withText: true).Wide(640);

    public RoadHeader(Action onClose)
        : base(Theme.Ink)
    {
        this.Tall(Theme.TopBarHeight).Pad(Theme.Pad, 0).AddRange(
            Ui.Row(Ui.Icon("road", 112), Ui.Title("ROAD_TITLE").Tinted(Color.White)).Spaced(24),
            Ui.Row(_medal, _rank, _toNext.Inset(left: Theme.Gap), _nextMedal).Centered(),
            Ui.IconButton("close", onClose, Theme.Red).AsCloseControl().Align(Anchor.Right)
                .Tagged("close_colony_road"));
    }

    public void Show(int phase)
    {
        var index = _ranks.GetRankIndexByPopulation(phase);
        var rank = _ranks.ranks[index];
        var next = _ranks.ranks.ElementAtOrDefault(index + 1);
        _medal.Show(rank.Look().iconStar);
        _rank.SetTerm(rank.Term());
        // Set before the early return, so that the bar and second medal go away at the top rank
        // and come back if a lower phase is shown later.
        _toNext.Active = _nextMedal.Active = next is not null;
        if (next is null)
            return;

        // A band starts one past the previous rank's last tier. If that is 10 and this rank ends
        // at 20, first is 11 and the span is 10: phase 11 gives 0, 16 gives 0.5 and 20 gives 0.9.
        var first = index > 0 ? _ranks.ranks[index - 1].tier + 1 : 1;
        _toNext.Fill = (float)(phase - first) / (rank.tier + 1 - first);
        var percent = TerraformedPercent.AtTier(rank.tier);
        _toNext.Label.SetTerm("ROAD_NEXT_RANK", ("RANK", Texts.Get(next.Term())), ("PERCENT", percent));
        _nextMedal.Show(next.Look().iconStar);
    }
}
