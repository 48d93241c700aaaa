/*
 * Builds a map sector hidden by clouds and takes it through scanning and readiness to the
 * uncovering of its sites. The constructor lays out the clouds, the inactive sites and two hidden
 * signs; OnCreate lists the sector in the registry, and OnStart reads the progression to restore
 * the stage already reached. Clicks lead either to OnClick, which opens a drone menu, or to
 * Reveal, which records the sector as explored and then plays the uncovering. The signs mirror the
 * progression, so UpdateLockedState has to run after that has changed.
 */
using Vadu.Art.Map;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Map.Sites;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Map.Sectors;

/// <summary>One sector of the map: its clouds, the signs that invite a scan or a reveal, and its sites.</summary>
public sealed class SectorView : Node, IClickableObject
{
    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    private readonly SectorsViewListSO _registry = ServiceLocator.Require<SectorsViewListSO>();
    private readonly SectorsProgression _sectors =
        ServiceLocator.Require<GameProgressionService>().GetProgression<SectorsProgression>();

    private readonly ExplorationRules _rules = new();
    private readonly TutorialTag _tag;
    private readonly BoxCollider _collider = new(new Vector3(0, 12, 0), new Vector3(210, 24, 210));
    private readonly VirtualCamera _revealCamera = new("Reveal") { Priority = 200, Active = false };
    /// <summary>
    /// Null once the sector has been revealed, which is also what IsCovered reports.
    /// </summary>
    private CloudCover? _clouds;
    private ScanField? _scanField;
    private int _sound = SfxPlayer.NoSound;

    public SectorView(int sectorId, List<SiteOfInterestConfig> sites)
    {
        (SectorId, Position) = (sectorId, MapLayout.CentreOf(sectorId));
        _tag = Attach(new TutorialTag($"poi_sector_{sectorId}"));
        _clouds = Add(new CloudCover(sectorId));
        Attach(_collider);
        SitesOfInterest =
        [
            .. sites.Select((site, index) => Add(new SiteOfInterestView(site)
            {
                Position = MapLayout.SiteOffset(sectorId, index, sites.Count),
                Active = false,
            })),
        ];

        ScanPin = new MapPin("drone", Theme.Blue, OnClick, size: 156).Captioned("MAP_SCAN").Hidden();
        ReadyPin = new MapPin("sparkle", Theme.Gold, Reveal, size: 180).Captioned("TASKS_REVEAL")
            .Bobbing(20, 0.6f).Hidden();
        Add(MapPin.Holder(ScanPin, ReadyPin)).Position = new Vector3(0, 36, 0);
        Add(_revealCamera);
    }

    public int SectorId { get; }

    public IReadOnlyList<SiteOfInterestView> SitesOfInterest { get; }

    public MapPin ScanPin { get; }

    public MapPin ReadyPin { get; }

    public bool IsCovered => _clouds is not null;

    public void SetRevealed(bool animated)
    {
        // The field is emptied on the first reveal, so a second call stops here and cannot replay
        // it.
        if (_clouds is not { } clouds)
            return;

        (_clouds, _collider.Enabled) = (null, false);
        EndScan();
        if (animated)
        {
            // The clouds travel as an argument because the field is already null by now, while the
            // routine still has to animate them.
            StartRoutine(PlayReveal(clouds));
            return;
        }

        clouds.Active = false;
        clouds.Destroy();
        UpdateLockedState();
        foreach (var site in SitesOfInterest)
            site.Active = true;
    }

    public void SetReadyToReveal()
    {
        // The handle is kept so that PlayReveal, or OnDestroy if the map closes first, can stop
        // this sound.
        _sound = _audio.PlaySfx("SectorReady");
        _clouds?.PlayPending();
        EndScan();
        UpdateLockedState();
    }

    public void UpdateLockedState()
    {
        ScanPin.Active = _sectors.IsSectorExplorable(SectorId);
        ReadyPin.Active = _sectors.IsSectorPendingToClaim(SectorId);
        _clouds?.IsDistant = _sectors.IsSectorLocked(SectorId);
    }

    public void SetScanInProgress(float initialSecs, float totalScanningSeconds)
    {
        // Drops an earlier field first, so that repeated calls leave one scan on show.
        EndScan();
        var scan = _scanField = Add(new ScanField());

        // The drone hovers where the sign stood.
        ScanPin.Position = new Vector3(0, -230, 0);
        ScanPin.Captioned("MISSION_SCANNING");
        // The callback holds the local scan, not the field, which EndScan may have emptied or a
        // later scan replaced.
        scan.StartRoutine(
            ScanProgress.Run(initialSecs, totalScanningSeconds, share => ScanPin.Rim.Fill = scan.Fill = share));
    }

    public void OnClick()
    {
        _tag.TagPressed();
        ServiceLocator.Require<EventDispatcher>().Raise(
            new KeepInViewEvent(WorldPosition, radius: 110, ExplorationRoverMissionMenuView.DockWidth));
        // A drone already bound for this sector gets its own status menu; without one, the menu
        // for scanning the sector opens.
        ServicesManager.Require<UIService>().PushPopup(_rules.GetDroneBoundFor(SectorId) is { } drone
            ? new ExplorationScanDroneMenuView.Config(drone.droneProgression.id)
            : new ExplorationScanSectorMenuView.Config(SectorId));
    }

    public void Reveal()
    {
        // OnClicked comes here whenever the scan sign is off, so clicks on a sector that is not
        // yet claimable must end without effect.
        if (!_sectors.IsSectorPendingToClaim(SectorId))
            return;

        // The progression changes first, since the registry then makes the listed sectors read it
        // again, and exploring this one may alter what the others show.
        _sectors.ExploreSector(SectorId);
        SetRevealed(animated: true);
        _registry.UpdateSectorsLockedState();
        _tag.TagPressed();
    }

    void IClickableObject.OnClicked()
    {
        if (ScanPin.Active)
            OnClick();
        else
            Reveal();
    }

    protected override void OnCreate() => _registry.AddSector(this);

    protected override void OnStart()
    {
        // An explored sector needs neither signs nor glow, so it drops its clouds at once and
        // skips the rest.
        if (_sectors.IsSectorExplored(SectorId))
        {
            SetRevealed(animated: false);
            return;
        }

        UpdateLockedState();
        // The sites are still inactive here, but their glow hangs on the sector and sits above the
        // clouds. Each site's own OnStart removes it.
        foreach (var site in SitesOfInterest)
            site.ToggleTerraformGlowFx(site.HasEvolved);

        // Readiness is tested before the drone, so a claimable sector shows no scan even if a
        // drone still counts as scanning.
        if (_sectors.IsSectorPendingToClaim(SectorId))
            SetReadyToReveal();
        else if (_rules.GetDroneBoundFor(SectorId) is
        { droneProgression.missionState: DroneProgression.EMissionState.Scanning } drone)
            SetScanInProgress(drone.GetMissionRemainingScanningSeconds(), drone.GetScanningSeconds());
    }

    protected override void OnDestroy() => _audio.StopPlayingSfx(_sound);

    private void EndScan()
    {
        _scanField?.Destroy();
        _scanField = null;
    }

    private IEnumerator<Wait> PlayReveal(CloudCover clouds)
    {
        (_revealCamera.OrthographicSize, _revealCamera.Active) = (125, true);
        // Gives the reveal camera a moment to take over before the clouds part.
        yield return Wait.Seconds(0.2);

        _audio.StopPlayingSfx(_sound);
        _audio.PlaySfx("SectorReveal");
        clouds.PlayReveal();
        UpdateLockedState();
        yield return Wait.Seconds(1.5);

        _revealCamera.Animate(125, 150, 1.2f, size => _revealCamera.OrthographicSize = size, Ease.InOutSine);
        // RevealAnimation counts from 1, so the first site also waits a tenth of a second.
        foreach (var (index, site) in SitesOfInterest.Index())
            site.RevealAnimation(index + 1);
        // Grows with the number of sites: with 3 it lasts 1.65 seconds, while the last tooltip is
        // fully visible after 1.0, which leaves 0.65 seconds to look before the camera lets go.
        yield return Wait.Seconds(1.35 + SitesOfInterest.Count * 0.1);

        _revealCamera.Active = false;
    }
}
