using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core;

namespace Vadu.Game.Colony.Buildings;

/// <summary>The saved state of one building that the player owns, placed or not.</summary>
public sealed class BuildingProgression
{
    /// <summary>The tile of a building that is owned but not on the grid.</summary>
    public const int Unplaced = -1;

    /// <summary>The construction stamp before construction has begun.</summary>
    public const long NotStarted = int.MaxValue;

    /// <summary>The construction stamp after a gem speed-up: so long ago that only the claim is left.</summary>
    public const long SpedUp = 1;

    /// <summary>The instance's position in the record; paths, vehicles and crafts refer to it.</summary>
    public int buildingId;

    public string buildingNameId = "";

    /// <summary>The footprint's corner with the smallest x and y.</summary>
    public int tileId;

    /// <summary>When construction began; 0 once the building is built.</summary>
    public long buildingStartTime;

    public long lastCollectedTime;
    public int startedPlaytime;
    public List<UpgradeProgression> upgradesInfo = [];

    /// <summary>Granted by a purchase or reward: placed for free and built at once.</summary>
    public bool shopPurchased;

    public bool IsBuilt => buildingStartTime <= 0;

    /// <summary>Started and not yet claimed, even if the time is over.</summary>
    public bool IsUnderConstruction => !IsBuilt && buildingStartTime != NotStarted;

    public bool IsPlaced => tileId != Unplaced;

    public UpgradeProgression? GetUpgradeById(string upgradeId) =>
        upgradesInfo.Find(upgradeId, static track => track.upgradeId);
}
