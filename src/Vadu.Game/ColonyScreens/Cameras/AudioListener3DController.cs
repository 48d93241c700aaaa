/*
 * Lets a thin trigger box on the camera's node choose which building is heard: entering a
 * building's collider starts the loop of its kind, and leaving stops it. The box is enabled only
 * while the view is close, and crossing that limit either way silences the loop. One loop id is
 * held at a time.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;

namespace Vadu.Game.ColonyScreens.Cameras;

/// <summary>On the camera: plays the hum of the building in the middle of the view, when the view is close.</summary>
public sealed class AudioListener3DController : Behaviour
{
    private const float EarshotZoom = 150;

    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    private readonly TriggerBox _ear = new(new Vector3(2, 400, 2)) { Enabled = false };
    private int _loop = SfxPlayer.NoSound;

    /// <summary>The id of a kind's loop; null for the quiet kinds.</summary>
    public static string? LoopOf(BuildingConfig kind) => kind.buildingName switch
    {
        "BUILDING_MENU_ROOM_NAME" or "BUILDING_MENU_HOUSE_NAME" or "BUILDING_MENU_CONTROL_ROOM_NAME"
            or "BUILDING_MENU_MANSION_NAME" => "LOOP_HOUSE",
        "BUILDING_MENU_VEHICLE1_DOCK_NAME" or "BUILDING_MENU_VEHICLE2_DOCK_NAME" or "BUILDING_MENU_VEHICLE3_DOCK_NAME"
            or "BUILDING_MENU_VEHICLE4_DOCK_NAME" or "BUILDING_MENU_DRONE1_HANGAR_NAME"
            or "BUILDING_MENU_DRONE2_HANGAR_NAME" or "BUILDING_MENU_DRONE3_HANGAR_NAME" or "BUILDING_MENU_LANDER_NAME"
            or "BUILDING_MENU_CRAFTING1_NAME" or "BUILDING_MENU_CRAFTING2_NAME" or "BUILDING_MENU_CRAFTING3_NAME"
            or "BUILDING_MENU_SPECIAL_SPORTZONE_NAME" or "BUILDING_MENU_SPECIAL_ZEN_PARK_NAME" => null,
        var name => "LOOP_" + name,
    };

    protected override void OnStart()
    {
        _ear.Entered += Hear;
        _ear.Exited += _ => Hush();
        Node.Attach(_ear);
    }

    protected override void OnUpdate()
    {
        // A size of exactly 150 is not close, nor is a node that is no camera.
        var isClose = Node is Camera { OrthographicSize: < EarshotZoom };
        // Zooming from 160 to 140 passes this once; later frames at 140 return here, so a playing
        // loop is not cut.
        if (isClose == _ear.Enabled)
            return;

        _ear.Enabled = isClose;
        Hush();
    }

    protected override void OnDisable() => Hush();

    private void Hear(BoxCollider collider)
    {
        if (collider.Node is not BuildingView view)
            return;

        // The old loop must stop before its id is overwritten, or nothing here could stop it
        // later.
        Hush();
        _loop = _audio.PlaySfx(LoopOf(view.BuildingConfig));
    }

    private void Hush()
    {
        _audio.StopPlayingSfx(_loop);
        _loop = SfxPlayer.NoSound;
    }
}
