/*
 * Reports on one returned rover at a time, the one named by config.roverUniqueId.
 * InitializePanelInfo fills the dialog and offers either the claim buttons or, for a failed
 * mission, repeat and onward. A claim goes through RoverClaim and returns to OnClaimed, which
 * ticks off the cargo and swaps the buttons. Both ways on release the rover and lead to
 * TryToShowNextCompletedMission, which refills the same dialog for the next waiting rover or
 * closes it.
 */
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Report;

/// <summary>The report of a rover that is back: claim what it found, then send it again or go on to the next.</summary>
public sealed class MissionCompletedDetailsMenuView : MissionPopupView<MissionCompletedDetailsMenuView.Config>
{
    private const float DialogWidth = 2080;
    private const float ButtonWidth = 560;

    private readonly DirectorsController _directors = ServiceLocator.Require<DirectorsController>();
    private readonly MissionSummary _summary = new();
    private readonly MissionFailureView _failure = new();
    private readonly MissionCompleteMaterialContainer _drops = new("REPORT_CARGO", isExtra: false);
    private readonly MissionCompleteMaterialContainer _extraDrops = new("REPORT_BONUS", isExtra: true);
    private readonly Label _returned = Ui.Text(Theme.Tag);
    private readonly Box _returnedPlate;
    private readonly ButtonView _claimButton;
    private readonly ClaimAllButton _claimAllButton;
    private readonly ButtonView _repeatButton;
    private readonly ButtonView _onwardButton;
    private readonly Row _claimButtons;
    private readonly Row _repeatAndCloseButtons;
    private readonly Widget _buttons;
    private readonly Panel _panel;
    /// <summary>
    /// Set while the camera is on a hangar that the report chose, so that closing resets the camera
    /// in that case alone.
    /// </summary>
    private bool _showsAHangar;

    public MissionCompletedDetailsMenuView()
    {
        _claimButton = Ui.Button("REPORT_CLAIM", () => TryToCollectDrops(extra: false)).Tagged("report_claim");
        _claimAllButton = new ClaimAllButton("REPORT_CLAIM_ALL", () => TryToCollectDrops(extra: true));
        _repeatButton = Ui.Button("REPORT_REPEAT", RepeatMission, icon: "refresh").Tagged("report_repeat");
        _onwardButton = Ui.Button("REPORT_DONE", SetRoverAsReadyAndGoToNextMission, Theme.Blue).Tagged("report_done");
        _claimButtons = ButtonRow(_claimButton, _claimAllButton);
        _repeatAndCloseButtons = ButtonRow(_repeatButton, _onwardButton);
        // Both rows share one place, and ShowButtons makes sure that one of them is active at a
        // time.
        _buttons = Ui.Stack(_claimButtons, _repeatAndCloseButtons);

        _panel = Add(Ui.Dialog("", onClose: Hide,
            _summary,
            Ui.Row(_drops.Grow(1.6f), _extraDrops.Grow(), _failure.Grow()).Spaced(Theme.WideGap)
                .With(row => row.Stretches = true),
            _buttons).WithIcon("gift").WithWidth(DialogWidth));
        _returnedPlate = _panel.HeaderItems.Add(Ui.Pill(Theme.Orange, Ui.Icon("rover", Theme.SmallIcon), _returned));
        _panel.CloseButton.Tagged("report_close");
    }

    /// <summary>
    /// Looked up at every use, so it follows config.roverUniqueId as soon as that changes. An id
    /// without a rover throws.
    /// </summary>
    private ExplorationRoverController Rover => Exploration.GetVehicleControllerById(config.roverUniqueId)
        ?? throw new InvalidOperationException($"There is no rover {config.roverUniqueId}.");

    /// <summary>
    /// Asked anew each time, so a claim goes by whether the director is hired at the moment of the
    /// press.
    /// </summary>
    private bool HasCargoManager => _directors.IsDirectorHiredForRole(EDirectorRole.CARGO_MANAGER);

    /// <summary>
    /// Runs when the popup opens and again for every further rover, so it must set everything that
    /// the last report could have changed.
    /// </summary>
    protected override void InitializePanelInfo()
    {
        var drops = Rover.RoverProgression.GetDrops();
        // An empty cargo is what marks a mission as failed: the failure view then takes the place
        // of the tiles, and there is nothing to claim.
        var success = drops.Count > 0;
        _panel.Title.Text = MissionWording.DestinationOf(Rover);
        ShowReturned();
        // A mission can be repeated only while the rover still has its site.
        _repeatButton.Active = Rover.PointOfItnterestData is not null;

        _summary.Show(Rover, success);
        _failure.Show(Rover);
        _drops.PrepareToCollectMaterials(drops);
        // A failed mission gets an empty list, which makes the container inactive. The claim-all
        // button copies that state below, so it is missing whenever there are no extras; this call
        // must come first.
        _extraDrops.PrepareToCollectMaterials(success ? Rover.RoverProgression.GetExtraDrops() : []);
        // With a cargo manager the extras are free, so the button neither shows the ad icon nor
        // waits for an ad.
        _claimAllButton.Prepare(needsAd: !HasCargoManager);
        (_failure.Active, _claimAllButton.Active) = (!success, _extraDrops.Active);
        ShowButtons(canClaim: success);
    }

    // The hangars it showed were its own shots: however it closes, the view goes back to where the player had it.
    protected override void OnHideStarted()
    {
        if (_showsAHangar)
            Events.Raise(new ChangeToMainCameraEvent());
        // Cleared so that the next time the popup closes it does not move a camera it never
        // touched.
        _showsAHangar = false;
        base.OnHideStarted();
    }

    private void ShowReturned()
    {
        // Counted again after each claim, as the number of waiting rovers may have changed. The
        // plate appears from two upwards.
        var waiting = Exploration.RoversReadyToBeClaimed();
        _returned.SetTerm("REPORT_RETURNED", ("NUMBER", waiting));
        _returnedPlate.Active = waiting > 1;
    }

    private static Row ButtonRow(ButtonView first, ButtonView second) =>
        Ui.Row(first.Wide(ButtonWidth), second.Wide(ButtonWidth)).Centered().Spaced(Theme.WideGap).TextsAsOne();

    private void ShowButtons(bool canClaim)
    {
        // Leaves out the rover on show, so the button says "next" only when another one waits.
        var othersWait = Exploration.roversControllers.Exists(other => other != Rover && other.IsReadyToClaim);
        _onwardButton.Caption?.SetTerm(othersWait ? "REPORT_NEXT" : "REPORT_DONE");
        (_claimButtons.Active, _repeatAndCloseButtons.Active) = (canClaim, !canClaim);
        // The two rows swap under the player's finger. A double click on a claim would otherwise
        // also press the button that takes its place.
        _buttons.IgnoreSecondClick();
    }

    /// <summary>
    /// Builds a new claim for each press, bound to the rover on show. The claim reports back
    /// through one of two callbacks, and both end in OnClaimed.
    /// </summary>
    private void TryToCollectDrops(bool extra) => new RoverClaim(Rover, "transform_extra_materials")
    {
        AreExtrasFree = HasCargoManager,
        OnCollected = OnCollected,
        OnTransformed = OnClaimed,
    }.TryToCollectDrops(extra);

    private void OnCollected(RoverClaim.Claimed claimed)
    {
        // The director's feedback appears at the button that was pressed, so its position is taken
        // before OnClaimed hides the row.
        var pressed = claimed.WithExtras ? _claimAllButton : _claimButton;
        if (HasCargoManager)
            Events.Raise(new ShowDirectorFeedbackEvent("cargomanager1", pressed.ScreenPosition));
        OnClaimed(claimed);
    }

    private void OnClaimed(RoverClaim.Claimed claimed)
    {
        // Gained decides whether the tick is celebrated. Extras that were not claimed shrink away
        // instead of being ticked.
        _drops.CollectMaterials(claimed.Gained);
        if (claimed.WithExtras)
            _extraDrops.CollectMaterials(claimed.Gained);
        else
            _extraDrops.DeactivateMaterialContainer();
        config.onCollect?.Invoke();
        ShowReturned();
        // From here on the player can repeat or go on, but not claim the same cargo again.
        ShowButtons(canClaim: false);
    }

    private void SetRoverAsReadyAndGoToNextMission()
    {
        // Must come before the report moves on, because Rover would then mean the next one.
        Rover.localEventDispatcher.Raise<SetToReadyToSend>();
        TryToShowNextCompletedMission();
    }

    private void RepeatMission()
    {
        // The button is already hidden without a site; this check also gives the popup a site that
        // is not null.
        if (Rover.PointOfItnterestData is not { } site)
            return;

        Rover.localEventDispatcher.Raise<SetToReadyToSend>();
        // The report stays open beneath the new popup and hands it the step to the next rover as a
        // callback, so it does not move on by itself here.
        uiService.PushPopup(
            new NewMissionPopupView.Config(site, Rover, config.explorationScene, TryToShowNextCompletedMission));
        Track("repeat_mission");
    }

    private void TryToShowNextCompletedMission()
    {
        config.onCollect?.Invoke();
        // When no rover is waiting, the report closes. Track comes before Hide and still names the
        // last rover shown.
        if (Exploration.CheckIfRoverIsReadyToClaim() is not { } next)
        {
            Track("close");
            Hide();
            return;
        }

        // The id must change before the refill, which reads everything through Rover.
        config.roverUniqueId = next.id;
        InitializePanelInfo();
        // A rover whose hangar has no view still gets its report, and the camera stays where it
        // is.
        if (ServiceLocator.Require<BuildingViewsListSO>().GetBuildingById(next.buildingId) is { } hangar)
        {
            Events.Raise(new ChangeToBuildingCameraEvent(hangar.Center.WorldPosition));
            _showsAHangar = true;
        }
    }

    /// <summary>
    /// Takes the site's id from the current Rover, so call it before the report changes to another
    /// one.
    /// </summary>
    private void Track(string button) => Events.Raise(new ButtonClickTrackingEvent(
        button, config.explorationScene ? "map" : "colony", Rover.RoverProgression.interestPointId));

    public sealed class Config(int roverUniqueId, Action? onCollect, bool explorationScene)
        : ViewConfig<MissionCompletedDetailsMenuView>
    {
        /// <summary>The report changes it as it goes on to the next rover.</summary>
        public int roverUniqueId { get; set; } = roverUniqueId;

        /// <summary>Called after a claim, and whenever the report moves on.</summary>
        public Action? onCollect { get; } = onCollect;

        /// <summary>
        /// Whether the report was opened from the map. It sets the place named in tracking and is
        /// passed on to the popup for a repeated mission.
        /// </summary>
        public bool explorationScene { get; } = explorationScene;
    }
}
