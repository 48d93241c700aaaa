/*
 * Draws one building's upgrade parts from its tracks whenever its bus reports a new level or a
 * change of preview, and drives the marker and drone that go with them. All of this meets in
 * UpdateBuildingUpgradesStatus, which shows each track's parts and refills _running with the
 * levels in progress, soonest first. OnUpdate then watches only the first of them and scans again
 * once it has finished. ShowParts reads _previewed, so a preview has to be set before parts are
 * shown, which Preview sees to.
 */
using Vadu.Art.Buildings;
using Vadu.Art.Effects;
using Vadu.Art.Modelling;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.World;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Construction;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ColonyScreens.Upgrades;

/// <summary>
/// Keeps a building's upgrade parts in line with its levels. A part that is being built or previewed glows green.
/// </summary>
public sealed class BuildingUpgradesView : Behaviour
{
    private const string ClaimSound = "UpgradeComplete";

    private readonly Material _green = Material.Hologram(PartPointer.Green);
    private readonly BuildingView _building;
    private readonly UpgradeRules _rules;
    private readonly List<UpgradeStatus> _running = [];
    private UpgradeStatusView? _marker;
    private DroneView? _drone;
    private PartPointer? _pointer;
    private string? _previewed;
    private bool _isMenuOpen;

    public BuildingUpgradesView(BuildingView building)
    {
        (_building, _rules) = (building, new UpgradeRules(building.controller));
        var bus = building.buildingEventDispatcher;
        this.Listen<UpgradeDataChangedEvent>(bus, e => OnLevelChanged(e.UpgradeProgression));
        this.Listen<ToggleUpgradePreviewEvent>(bus, OnTogglePreview);
        this.Listen<ResetUpgradePreviewEvent>(bus, _ => Preview(null));
        this.Listen<UpgradesMenuOpenedEvent>(bus, e => OnMenuToggled(e.isOpen));
        UpdateBuildingUpgradesStatus();
    }

    private List<UpgradeProgression> Tracks => _building.controller.Instance.upgradesInfo;

    /// <summary>Claims every level whose time is over.</summary>
    public void OnFinishUpgradesClick()
    {
        foreach (var track in _building.BuildingConfig.buildingUpgrades)
        {
            if (_rules.Claim(track.upgradeNameId).IsDone)
                ServiceLocator.Require<AudioService>().PlaySfx(ClaimSound);
        }
    }

    protected override void OnUpdate()
    {
        if (_running.Count == 0 && _previewed is null)
            return;

        // The alpha swings between 0.4 and 0.8, and parts that share this material pulse together.
        _green.Color = _green.Color.WithAlpha(0.6f + 0.2f * (float)Math.Sin(3 * Time.Elapsed));
        if (_running is not [var soonest, ..])
            return;

        // With 30 of 120 seconds left the ring stands at 0.75.
        _marker?.Progress = 1 - (float)soonest.remainingSeconds / soonest.secondsDuration;
        // The scan keeps only levels in progress, so this is reached when the kept status object
        // itself moves on to FINISHED.
        if (soonest.status != EUpgradeStatus.FINISHED)
            return;

        if (_isMenuOpen)
            OnFinishUpgradesClick();
        UpdateBuildingUpgradesStatus();
    }

    private void UpdateBuildingUpgradesStatus()
    {
        List<Node> beingBuilt = [];
        var best = EUpgradeStatus.NOT_STARTED;
        _running.Clear();
        foreach (var track in Tracks)
        {
            var status = _building.controller.GetUpgradeStatus(track.upgradeId);
            var part = ShowParts(track);
            // The highest enum value wins, so the order in which EUpgradeStatus is declared
            // decides what the marker shows when tracks differ.
            best = status.status > best ? status.status : best;
            if (status.status != EUpgradeStatus.IN_PROGRESS)
                continue;

            _running.Add(status);
            if (part is not null)
                beingBuilt.Add(part);
        }

        _running.Sort((a, b) => a.remainingSeconds.CompareTo(b.remainingSeconds));

        // Most buildings never need a marker or a drone during a visit.
        if (best != EUpgradeStatus.NOT_STARTED)
        {
            _marker ??= _building.Center.Add(new UpgradeStatusView(_building, OnFinishUpgradesClick));
            _drone ??= _building.Center.Add(new DroneView(Palette.Energy, flyingHeight: 26, flyingRadius: 22));
        }

        // Once made, both stay: with nothing started the marker hides its two faces and the drone
        // gets an empty list.
        _marker?.ShowBuildingStatus(best);
        _drone?.SetTargets(beingBuilt);
    }

    /// <returns>The newest part that is shown, if the track has any.</returns>
    private MeshNode? ShowParts(UpgradeProgression track)
    {
        var isRunning = _building.controller.GetUpgradeStatus(track.upgradeId).status == EUpgradeStatus.IN_PROGRESS;
        // Only a track that is not running and still has a cost can show its next level: previewed
        // at level 2 it draws level 3, while a running one draws its own level in green.
        var showsNext = track.upgradeId == _previewed && !isRunning && _rules.GetCost(track.upgradeId) is not null;
        var part = ModelOf(track)?.SetLevel(track.upgradeLevel + (showsNext ? 1 : 0));
        part?.Overlay = isRunning || showsNext ? _green : null;
        return part;
    }

    /// <summary>
    /// The model's tracks are matched to the config's by position, so both must keep the same
    /// order. An unknown id gives index -1, for which ElementAtOrDefault returns null.
    /// </summary>
    private TrackModel? ModelOf(UpgradeProgression track) => _building.Model.Tracks.ElementAtOrDefault(
        _building.BuildingConfig.buildingUpgrades.FindIndex(known => known.upgradeNameId == track.upgradeId));

    private void OnLevelChanged(UpgradeProgression track)
    {
        // Ends the preview first, or ShowParts could return the part of the level after the one
        // just reached.
        Preview(null);

        // The whole building celebrates, and the part that the level adds, if any, with it.
        var part = ShowParts(track);
        var body = _building.Model.Structure;
        ColonyEffects.Play(ColonyEffects.LevelUp, (part ?? body).WorldBounds.Center);
        ColonyEffects.Play(ColonyEffects.Smoke, (part ?? body).WorldPosition);
        Punch(body, 0.1f, 0.45f);
        if (part is not null)
            Punch(part, 0.25f, 0.5f);
    }

    private void OnTogglePreview(ToggleUpgradePreviewEvent e)
    {
        var track = e.UpgradeProgression;
        if (!e.isFocusingUpgrade)
        {
            // If focus on B is reported before A loses it, A's late event must not end B's
            // preview.
            if (track.upgradeId == _previewed)
                Preview(null);
            return;
        }

        Preview(track.upgradeId);
        if (ShowParts(track) is not { } part)
            return;

        ServiceLocator.Require<EventDispatcher>().Raise(new ChangeToUpgradeCameraEvent(part));
        // Without an overlay there is no next level to point at, though the camera has moved. A
        // running level is green too, hence the second test.
        if (part.Overlay is null || track.IsUnderWay)
            return;

        _pointer = _building.Add(new PartPointer());
        _pointer.WorldPosition = part.WorldBounds.Center with { Y = part.WorldBounds.Max.Y };
        Punch(part, 0.2f, 0.4f);
    }

    private void OnMenuToggled(bool isOpen)
    {
        _isMenuOpen = isOpen;
        if (isOpen)
            OnFinishUpgradesClick();
        else
            Preview(null);
    }

    /// <summary>
    /// The new scan also puts the part previewed before back to its own level and clears its green.
    /// </summary>
    private void Preview(string? upgradeId)
    {
        _pointer?.Destroy();
        (_previewed, _pointer) = (upgradeId, null);
        UpdateBuildingUpgradesStatus();
    }

    private static void Punch(Node node, float amount, float seconds)
    {
        // Finishes a punch still under way, so that the next does not start from a half-swollen
        // scale.
        node.KillTweens(complete: true);
        node.PunchScale(amount, seconds);
    }
}
