using Vadu.Engine.UI;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The colony held against a mission: what the flight needs, and what it will bring.</summary>
public sealed class MissionFigures : Column
{
    private readonly StatTile _population = new("colonist", "LANDER_COLONISTS");
    private readonly StatTile _housing = new("capacity", "LANDER_BEDS");
    private readonly StatTile _terraforming = new("terraform", "LANDER_TERRAFORMING");
    private readonly Label _bedsShort = Ui.Note().Tinted(Theme.Bad);
    private readonly Label _newcomers = Ui.Title().Tinted(Theme.Good);
    private readonly Label _currentCashCap = Ui.Heading().Tinted(Theme.Muted);
    private readonly Label _nextCashCap = Ui.Title().Tinted(Theme.Good);

    public MissionFigures()
    {
        Gap = Theme.WideGap;
        var cashCap = Ui.Row(_currentCashCap, Ui.Icon("next", 40).With(arrow => arrow.Tint = Theme.Grey), _nextCashCap);
        AddRange(
            Ui.Row(_population, _housing.Grow(1.5f), _terraforming),
            _bedsShort,
            Ui.Card(Ui.Row(
                Reward("Colonist1", "LANDER_BRINGS", _newcomers).Grow(2),
                Reward("upgrade_cash", "LANDER_CASH_CAP", cashCap).Grow(3))));
    }

    public void Show(LanderMissionInfoData mission, LanderRules rules)
    {
        var people = ServiceLocator.Require<PeopleManager>().GetPeopleAmount();
        var missions = ServiceLocator.Require<GameConfigService>().GetConfig<LanderMissionInfo>();
        _population.Value.Text = Numbers.Pretty(people);
        // Beds first, then what the colony will need once the crew is down: the caption names both in that order.
        ShowNeed(_housing, $"{people + rules.FreeBeds}/{people + mission.numAstronauts}", rules.HasBedsForArrivals);
        // A red bed count holds nothing back until the crew is in orbit, where its own panel says why it waits.
        _bedsShort.Active = rules.BedsShort > 0 && !rules.IsCrewInOrbit;
        _bedsShort.SetTerm("LANDER_BEDS_SHORT", ("NUM", rules.BedsShort));
        ShowNeed(_terraforming, LanderTexts.TerraformedShare(mission) + "%", rules.IsPhaseReached);
        _terraforming.Active = mission.terraformPhaseNeeded > 0;
        _newcomers.Text = Numbers.Gain(mission.numAstronauts);

        // The whole limit, as the top bar shows it: the lander raises only its own share, beside the storage's.
        var cashCap = ServiceLocator.Require<CurrencyManager>().GetCap(EResourceType.cash);
        var raise = (missions.GetMissionById(mission.id + 1) ?? mission).cashCap - mission.cashCap;
        _currentCashCap.Text = Numbers.Pretty(cashCap);
        _nextCashCap.Text = Numbers.Pretty(cashCap + raise);
    }

    private static void ShowNeed(StatTile tile, string text, bool isMet) =>
        (tile.Value.Text, tile.Value.Color) = (text, isMet ? Theme.Good : Theme.Bad);

    private static Row Reward(string icon, string term, Widget figure) =>
        Ui.Row(Ui.Tile(new Image(Sprite.At(icon)), 136), Ui.Lines(Ui.Caption(term), figure).Grow()).Spaced(24);
}
