namespace Vadu.Game.Exploration.Drones;

/// <summary>One kind of drone, its hangar and its stats before upgrades.</summary>
public sealed class DroneConfig
{
    public string id = "";
    public string name = "";
    public string buildingId = "";
    public string assetAddress = "";
    public string iconAddress = "";
    public float reach;
    public float travelSpeed;
    public float scanSpeed;
}
