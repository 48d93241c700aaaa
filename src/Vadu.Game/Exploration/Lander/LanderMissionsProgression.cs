/*
 * Holds the index of the next mission and when it started; finishing a mission moves the index on
 * by one, clears the start timestamp and saves, while a reset returns to mission 0.
 */
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Exploration.Lander;

/// <summary>The lander's current flight, and when it left.</summary>
public sealed class LanderMissionsProgression : APlayerProgression
{
    public int nextMissionId;
    public long missionStartTimestamp;
    public int missionStartedPlaytime;

    public override string SaveName => "LanderMissionsProgression";

    public int GetCurrentEarthMission() => nextMissionId;

    public void FinishCurrentMission()
    {
        nextMissionId++;
        missionStartTimestamp = 0;
        Save();
    }

    public override void ResetData()
    {
        nextMissionId = 0;
        missionStartTimestamp = 0;
    }
}
