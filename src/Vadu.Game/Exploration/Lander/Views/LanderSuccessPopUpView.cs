/*
 * Greets a crew after its landing with portraits of the newcomers and the population and cash cap
 * before and after. Initialize reads the state as it is once the mission has been counted as
 * flown, so the last flight is the one before the current mission id. When the popup starts to
 * hide, it raises the events that follow a landing and makes the cash counters refresh.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>Welcomes the astronauts who have just landed, and shows how the colony has grown.</summary>
public sealed class LanderSuccessPopUpView : GamePopupView<LanderSuccessPopUpView.Config>
{
    private const int MostPortraits = 4;

    private readonly Row _newcomers = Ui.Row().Centered();
    private readonly InfoPopulationSlot _previousPopulation = new("LANDER_BEFORE");
    private readonly InfoPopulationSlot _currentPopulation = new("LANDER_NOW", isPresent: true);
    private readonly Label _cashLimit = Ui.Note().Centered();
    private readonly NightSky _stage;

    public LanderSuccessPopUpView()
        : base("terraform_levelup_info_menu")
    {
        _stage = new NightSky(new Rays(Theme.Gold, 1100).PinCenter(Anchor.Center), _newcomers) { Clips = true };
        // With no close handler on the dialog, the player leaves by the acknowledgement button;
        // HideAllMenusEvent also hides the popup.
        Add(Ui.Dialog("LANDER_SUCCESS_TITLE", onClose: null,
            _stage.Tall(480),
            Ui.Body("LANDER_SUCCESS_TEXT").Centered(),
            Ui.Column(InfoPopulationSlot.Header(), _previousPopulation, _currentPopulation),
            _cashLimit,
            Ui.Acknowledgement("LANDER_SUCCESS_OK", Hide).Tagged("lander_success_ok")).WithIcon("colonist"));
    }

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        _previousPopulation.ShowFlight(-1);
        _currentPopulation.ShowFlight(0);
        InfoPopulationSlot.WriteCashLimit(_cashLimit);
        ShowNewcomers();

        // Kept in the picture's own layer, so the night sky holds it and the figures below stay clear.
        _stage.Add(new Sparks(Sparks.Festive, 60, 640, seconds: 1.4f) { SortOrder = null });
    }

    protected override void OnHideStarted()
    {
        // Tied to the start of hiding and not to the button, so these steps also follow when
        // HideAllMenusEvent closes the popup.
        base.OnHideStarted();
        Events.Raise<SpaceshipMenuViewCloseEvent>();
        Events.Raise<NewForYouOfferEvent>();

        // A change of nothing makes every counter read the new cap.
        ServiceLocator.Require<CurrencyManager>().UpdateResource(EResourceType.cash, 0, "Increase_Cash_Cap");
    }

    private void ShowNewcomers()
    {
        // The current id has already moved on, so the crew that landed belongs to the id before
        // it.
        var flown = ServiceLocator.Require<GameConfigService>().GetConfig<LanderMissionInfo>()
            .GetMissionById(ServiceLocator.Require<LanderMissionsController>().GetCurrentMissionId() - 1);
        var people = ServiceLocator.Require<GameProgressionService>().GetProgression<PeopleProgression>().people;

        // Emptied first, so that filling the row again does not add to earlier portraits.
        _newcomers.DestroyChildren();
        // The newcomers are taken from the end of the list, at most four of them: a crew of 6
        // shows 4, a crew of 3 shows 3, and a missing mission row shows 1.
        foreach (var (place, person) in people.TakeLast(Math.Min(flown?.numAstronauts ?? 1, MostPortraits)).Index())
        {
            var portrait = new Image(Sprite.At(person.config?.Asset)) { Fit = ImageFit.Cover }.Sized(232, 380);
            // The second figure grows with the place, 0.45, 0.51, 0.57 and 0.63, so the portraits
            // do not bob in step.
            _newcomers.Add(portrait.Bobbing(20, 0.45f + 0.06f * place));
        }
    }

    public sealed class Config : ViewConfig<LanderSuccessPopUpView>;
}
