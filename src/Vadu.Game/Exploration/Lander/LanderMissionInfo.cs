using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Exploration.Lander;

/// <summary>The lander's flights, flown in the order of their ids.</summary>
public sealed class LanderMissionInfo : AConfig
{
    public List<LanderMissionInfoData> landerMissions = [];

    public override string Name => "LanderMissionInfo";

    public LanderMissionInfoData? GetMissionById(int id) => landerMissions.Find(id, mission => mission.id);

    /// <summary>The row that sets the economy: once every flight is flown, the last one stays in force.</summary>
    public LanderMissionInfoData? GetMissionOrLast(int id) => GetMissionById(id) ?? landerMissions.LastOrDefault();
}
