namespace Vadu.Game.Exploration.Rovers;

/// <summary>One kind of rover, its hangar and its stats before upgrades.</summary>
public sealed class RoverConfig
{
    public string id = "";
    public string name = "";
    public string buildingId = "";
    public string assetAddress = "";
    public string iconAddress = "";
    public float travelSpeed;
    public float battery;
    public float durability;
    public float accuracy;
}
