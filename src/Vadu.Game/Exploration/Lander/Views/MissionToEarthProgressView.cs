/*
 * Runs the lander menu's panel for a mission in flight. InitializePanel shows it and starts
 * Follow, which redraws the bar, the menu's flight chart, the countdown and the skip price until
 * the controller reports another state, then hands control back to the menu to pick the next
 * panel. The menu stops the routine as it starts to hide.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The flight under way: the time that is left, and the price of skipping it.</summary>
public sealed class MissionToEarthProgressView : Column
{
    private const float RefreshSeconds = 0.5f;

    private readonly LanderMissionsController _lander = ServiceLocator.Require<LanderMissionsController>();
    private readonly SpaceshipMenuView _menu;
    private readonly Label _astronauts = Ui.Heading();
    private readonly ProgressBar _bar = new(Theme.Blue, withText: true);
    private readonly SpeedUpButton _speedUp;

    public MissionToEarthProgressView(SpaceshipMenuView menu, LanderRules rules)
    {
        (_menu, Gap) = (menu, Theme.WideGap);
        _speedUp = new SpeedUpButton(
            () => Payment.Try("missing_speedup_lander", rules.TrySpeedUp, menu.ShowMissionState), "LANDER_SPEED_UP");
        _speedUp.ClickSound = "UISpeedUp";
        AddRange(
            Ui.Well(_astronauts.Centered(), _bar.Tall(72)),
            _speedUp.Tall(SpaceshipMenuView.MainButton).Tagged("lander_speed_up"));
    }

    public void InitializePanel(FlightChart chart)
    {
        Active = true;
        _astronauts.SetTerm("LANDER_IN_FLIGHT", ("NUM", _lander.MissionAstronauts()));
        StartRoutine(Follow(chart));
    }

    /// <summary>
    /// The state is tested before each refresh, so a flight that is already over goes straight on
    /// to the menu without a redraw.
    /// </summary>
    private IEnumerator<Wait> Follow(FlightChart chart)
    {
        while (_lander.GetMissionState() == MissionState.MissionInProgress)
        {
            _bar.Fill = _lander.GetProgress();
            // Takes the value from the bar instead of asking the controller again, so both show
            // the same moment.
            chart.ShowProgress(_bar.Fill);
            _bar.Label.SetTerm("LANDER_TIME_LEFT", ("TIMER", LanderTexts.Countdown(_lander.GetRemainingSeconds())));
            _speedUp.ShowPrice(_lander.GetSpeedUpCost());
            yield return _lander.WhileInFlight(RefreshSeconds);
        }

        _menu.ShowMissionState();
    }
}
