/*
 * Moves a vehicle's model between home and destination to match its mission. Derived classes
 * report each change through ShowLeg, which sets the route, motion and timing or removes the
 * vehicle when no leg is left to show; OnUpdate then advances it between those calls. A click
 * turns on the camera and the sound of the current phase, and both the popup's closing and the
 * vehicle's destruction silence it through SetAudible.
 */
using Vadu.Art.Vehicles;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Input;
using Vadu.Game.Core.Clock;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Map.Vehicles;

/// <summary>What rovers and drones share on the map: they follow their mission's legs along a straight route.</summary>
public abstract class AVehicleView : Node, IClickableObject
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly TravelLineView _travelLine;
    private readonly VirtualCamera _camera;
    private readonly Vector3 _home;
    private (Vector3 From, Vector3 To) _leg;
    private (float Elapsed, float Length) _legSeconds;
    /// <summary>
    /// Remembers whether the vehicle is being listened to, so that a new leg can carry on with its
    /// own sound.
    /// </summary>
    private bool _soundActivated;
    private int _sound = SfxPlayer.NoSound;

    private protected AVehicleView(string assetAddress, Vector3 home, Vector3 destination, Color route)
    {
        (_home, Destination, Position) = (home, destination, home);
        Model = Add(VehicleModels.Create(assetAddress));

        // The colony on the map is a miniature, and a rover at its full size would dwarf it: the largest is
        // drawn about a third as long as the colony's pad, and none comes near the terraformer in its middle.
        Model.Scale = new Vector3(0.45f);
        _travelLine = Add(new TravelLineView(route));
        _camera = new VirtualCamera { Follow = Model, OrthographicSize = 100, ScreenOffset = CameraView.BesideDock };
        Add(_camera).Active = false;
        Attach(new BoxCollider(new Vector3(0, 8, 0), new Vector3(30, 20, 30)));
    }

    public VehicleModel Model { get; }

    private protected Vector3 Destination { get; }

    private protected EMissionPhase Phase { get; private set; }

    private protected bool IsTravelling => Phase is EMissionPhase.Going or EMissionPhase.ComingBack;

    /// <summary>Opens the mission's popup; until it closes, the vehicle is followed and heard.</summary>
    public void OnClicked()
    {
        SetAudible(true);
        ServicesManager.Require<UIService>().PushPopup(PopupConfig(() => SetAudible(false)));
        _camera.Active = true;
        _events.Raise(new ChangeCameraEvent(_camera));
    }

    protected override void OnUpdate()
    {
        // A working vehicle stands still at its destination, where ShowLeg has put it.
        if (!IsTravelling)
            return;

        _legSeconds.Elapsed += Time.Delta;
        PlaceOnLeg();
    }

    protected override void OnDestroy() => SetAudible(false);

    private protected abstract AAssetConfig PopupConfig(Action onClose);

    private protected abstract string SoundOfPhase();

    private protected void ShowLeg(EMissionPhase phase, long initialTimeStamp, long targetTimeStamp)
    {
        Phase = phase;
        if (phase is EMissionPhase.ReadyToSend or EMissionPhase.ReadyToClaim)
        {
            // The camera is a child of this vehicle, so the view goes back to the main camera
            // before both are destroyed.
            if (CameraView.Current?.currentCamera == _camera)
                _events.Raise(new ChangeToMainCameraEvent());
            Destroy();
            return;
        }

        // The working phase also takes the outward leg, which keeps the model facing the way it
        // arrived.
        _leg = phase == EMissionPhase.ComingBack ? (Destination, _home) : (_home, Destination);
        // Starts from the clock so that a leg already under way is joined in the middle: begun at
        // 1000 and due at 1120, it gives 30 of 120 seconds at 1030, a quarter of the route. From
        // then on OnUpdate adds frame time.
        _legSeconds = (_clock.TimestampSeconds - initialTimeStamp, targetTimeStamp - initialTimeStamp);
        _travelLine.Initialize(_leg.From + Vector3.UnitY, _leg.To + Vector3.UnitY);
        Model.Motion = IsTravelling ? EVehicleMotion.Travelling : EVehicleMotion.Working;
        Model.Face(_leg.To - _leg.From);
        PlaceOnLeg();
        // Restarts the sound for the new phase if the vehicle was audible, and otherwise leaves it
        // silent.
        SetAudible(_soundActivated);
    }

    /// <summary>
    /// The share is clamped, so a vehicle whose time is up waits at the end of its leg until the
    /// next ShowLeg.
    /// </summary>
    private void PlaceOnLeg() => Position = IsTravelling
        ? Vector3.Lerp(_leg.From, _leg.To, Maths.Clamp01(_legSeconds.Elapsed / _legSeconds.Length))
        : Destination;

    private void SetAudible(bool isAudible)
    {
        // The old sound stops first, so that at most one plays per vehicle. A condemned vehicle
        // starts none, even when asked to.
        _audio.StopPlayingSfx(_sound);
        _soundActivated = isAudible && !IsCondemned;
        _sound = _soundActivated ? _audio.PlaySfx(SoundOfPhase()) : SfxPlayer.NoSound;
    }
}
