/*
 * Shows the rank that belongs to the main road's saved tier, and a badge with the number of
 * unclaimed free rewards up to that tier. Refresh works everything out anew from the configs,
 * TiersProgression and TiersController; it runs once in the constructor and then on each event
 * listened for, so the view keeps no count of its own.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The HUD's way to the road: the player's rank, and a count of the free gems that wait there.</summary>
public sealed class ColonyRoadButtonView : Widget
{
    // The badge stands over the top right corner, reaching 46 units in; the words keep clear of it in every language.
    private const float BadgeRoom = 56;

    private readonly GameConfigService _tables = ServiceLocator.Require<GameConfigService>();
    private readonly Image _tierImage = Ui.Icon(size: 160).Pin(Anchor.Left, -72);
    private readonly Label _rank = Ui.Text(Theme.OnButton with { Size = 42 });
    private readonly BadgeView _badgeView = new();

    public ColonyRoadButtonView(Action onClick)
    {
        var face = Ui.Lines(Ui.Text(Theme.Tag, "ROAD_TITLE").Tinted(Theme.Sky).Tall(42), _rank.Tall(54)).Centered();
        var button = Ui.Button(face.Pad(new Insets(96, BadgeRoom)), onClick, Theme.Blue);
        _tierImage.BlocksPointer = true;
        button.Tall(132).Inset(left: 60).Tagged("hud_colony_road").AddRange(_tierImage, _badgeView);
        this.Wide(464).Add(button);

        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<TierProgressionUpdatedEvent>(events, _ => Refresh());
        // Claiming free gems saves but raises no event of its own, so the badge catches up when
        // the popup closes.
        this.Listen<ColonyRoadPopupViewCloseEvent>(events, _ => Refresh());
        this.Listen<VipGemsTierClaimedEvent>(events, _ => Refresh());
        Refresh();
    }

    private void Refresh()
    {
        var tiers = ServiceLocator.Require<TiersController>();
        var reached = ServiceLocator.Require<GameProgressionService>().GetProgression<TiersProgression>()
            .GetTierForMainRoad();
        // The saved tier is a row id, while ranks are looked up by terraforming level, so the row
        // translates one into the other. An id without a row counts as level 1.
        var level = _tables.GetConfig<TiersConfig>().GetTierById(reached)?.requiredTerraformerLevel ?? 1;
        // GetRankByPopulation indexes into the list and would throw on an empty one; without ranks
        // the picture and name stay as they were.
        if (_tables.GetConfig<ColonyRoadRanksConfig>() is { ranks.Count: > 0 } ranks)
        {
            var rank = ranks.GetRankByPopulation(level);
            _tierImage.Show(rank.Look().iconStar);
            _rank.SetTerm(rank.Term());
        }

        // Relies on row ids running from 0 without gaps. With tier 3 reached the ids are 0 to 3;
        // if all four have gems and 0 and 2 are claimed, the badge shows 2.
        var waiting = Enumerable.Range(0, reached + 1)
            .Count(id => tiers.TierHasFreeGemsReward(id) && !tiers.IsFreeTierClaimed(id));
        _badgeView.ToggleBadge(waiting > 0, waiting);
    }
}
