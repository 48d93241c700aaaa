using Vadu.Engine.UI;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The colony's population and cash cap at one moment.</summary>
public sealed class InfoPopulationSlot : Box
{
    private readonly Amount _population = new("colonist", Theme.Title);
    private readonly Amount _maxCash = new("upgrade_cash", Theme.Title) { Format = LanderTexts.ParseCash };

    public InfoPopulationSlot(string term, bool isPresent = false)
        : base(isPresent ? Theme.Card : Theme.Well, Theme.CardRadius)
    {
        Border = (Theme.Blue, isPresent ? 6 : 0);
        var name = Ui.Heading(term).Tinted(isPresent ? Theme.Blue : Theme.Muted);
        this.Pad(40, 24).Add(Ui.Row(name.Grow(), _population.Wide(256), _maxCash.Wide(384)));
    }

    /// <summary>
    /// Names the two figures over a column of slots: the cash figure is the lander's own share of the cash limit, which
    /// the storage's share adds to in the top bar.
    /// </summary>
    public static Row Header() => Ui.Row(
        new Widget().Grow(),
        Ui.Caption("LANDER_COLONISTS").Centered().Wide(256),
        Ui.Caption("LANDER_FLIGHTS_CASH_CAP").Centered().Wide(384)).Pad(40, 0);

    /// <summary>
    /// Tells the flights' share of the cash limit, written in the slots, from the limit in the top bar: what the
    /// buildings add, if anything, and the sum, in the top bar's form.
    /// </summary>
    public static Label WriteCashLimit(Label note)
    {
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var total = wallet.GetCap(EResourceType.cash);
        var built = total - wallet.GetCurrentCashCap();
        return built > 0
            ? note.SetTerm("LANDER_CASH_CAP_TOTAL", ("BUILT", Numbers.Pretty(built)), ("TOTAL", Numbers.Pretty(total)))
            : note.SetTerm("LANDER_CASH_CAP_TOP_BAR", ("TOTAL", Numbers.Pretty(total)));
    }

    public void SetData(int population, int cash) => (_population.Value, _maxCash.Value) = (population, cash);

    /// <summary>Shows the colony as it is (0), before the last arrival (-1) or after the next (1), if any.</summary>
    public void ShowFlight(int offset)
    {
        var missions = ServiceLocator.Require<GameConfigService>().GetConfig<LanderMissionInfo>();
        var lander = ServiceLocator.Require<LanderMissionsController>();
        var row = offset == 0 ? lander.Economy : missions.GetMissionById(lander.GetCurrentMissionId() + offset);
        Active = row is not null;
        if (row is null)
            return;

        var astronauts = offset < 0 ? row.numAstronauts : lander.MissionAstronauts();
        SetData(ServiceLocator.Require<PeopleManager>().GetPeopleAmount() + offset * astronauts, row.cashCap);
    }
}
