using Vadu.Engine.Serialization;
using Vadu.Game.Exploration.Vehicles;

namespace Vadu.Game.Exploration.Drones;

/// <summary>One drone that the player owns, and its current or last scan.</summary>
public sealed class DroneProgression
{
    public int id;
    public string configId = "";
    public int buildingId;
    public int sectorId;
    public long startedTimestamp;
    public int lastReadyToSendPlaytime;
    public int lastMissionStartedPlaytime;
    public int prevDuplicates;
    public int missionUid;

    /// <summary>One way and the scan, as the flight was sent; both 0 in saves from before they were kept.</summary>
    public int lastTravelingSeconds;

    public int lastScanningSeconds;

    [Stored] private string _missionState = nameof(EMissionState.ReadyToSend);

    /// <summary>Where a drone's mission stands. The names are stored.</summary>
    public enum EMissionState
    {
        ReadyToSend,
        Going,
        Scanning,
        ComingBack,
    }

    public EMissionState missionState
    {
        get => MissionStateName.Parse<EMissionState>(_missionState);
        set => _missionState = value.ToString();
    }

    public void UpdateMissionState(EMissionState state)
    {
        missionState = state;
        if (state == EMissionState.ReadyToSend)
            startedTimestamp = 0;
    }

    public void SetTimestamp(long timestamp, int playtime)
    {
        startedTimestamp = timestamp;
        lastMissionStartedPlaytime = playtime;
    }
}
