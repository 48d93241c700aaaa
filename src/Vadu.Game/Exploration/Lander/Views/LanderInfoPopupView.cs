/*
 * Compares the colony before the last landing, as it stands and after the next landing, and offers
 * a way on to the colony road. The constructor builds the dialog with empty slots, and Initialize
 * fills them and the cash note from the current game state. A slot that finds no mission row hides
 * itself, so the column may be shorter.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>What the lander's flights do for the colony: the last one, and the next.</summary>
public sealed class LanderInfoPopupView : GamePopupView<LanderInfoPopupView.Config>
{
    private readonly InfoPopulationSlot _previousPopulation = new("LANDER_BEFORE");
    private readonly InfoPopulationSlot _currentPopulation = new("LANDER_NOW", isPresent: true);
    private readonly Label _cashLimit = Ui.Note().Centered();
    private readonly InfoPopulationSlot _nextPopulation = new("LANDER_NEXT");

    public LanderInfoPopupView()
        : base("lander_info")
    {
        var road = Ui.Button("TO_COLONY_ROAD", OpenColonyRoad, Theme.Blue, "road");
        Add(Ui.Dialog("LANDER_INFO_TITLE", onClose: Hide,
            new Showcase(Theme.CardRadius).Show("Lander", Theme.Blue).Tall(400).Pad(Theme.Gap),
            Ui.Body("LANDER_INFO_TEXT").Centered(),
            Ui.Column(InfoPopulationSlot.Header(), _previousPopulation, _currentPopulation, _nextPopulation),
            _cashLimit,
            road).WithIcon("rocket"));
    }

    protected override string ContextBehind => "lander_menu";

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        // The offset counts flights from now. With 12 colonists, a last crew of 4 and a next crew
        // of 6, the slots read 8, 12 and 18.
        _previousPopulation.ShowFlight(-1);
        _currentPopulation.ShowFlight(0);
        _nextPopulation.ShowFlight(1);
        InfoPopulationSlot.WriteCashLimit(_cashLimit);
    }

    private void OpenColonyRoad()
    {
        // Hidden first, so that the road does not open on top of this popup.
        Hide();
        uiService.PushPopup(new ColonyRoadPopupView.Config());
    }

    public sealed class Config : ViewConfig<LanderInfoPopupView>;
}
