using Vadu.Game.Colony.People;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;

namespace Vadu.Testing;

public partial class GameDriver
{
    /// <summary>Puts the lander on its pad, with the supplies, the phase and the beds for its mission.</summary>
    public LanderMissionInfoData ReadyLander()
    {
        var mission = Get<LanderMissionsController>().config ?? throw new InvalidOperationException("All are flown.");
        if (Get<LanderMissionsController>().GetMissionState() != MissionState.NoStarted)
        {
            Record<LanderMissionsProgression>().missionStartTimestamp = 0;
            Record<LanderMissionsProgression>().Save();
            NewProcess();
        }

        var rules = new LanderRules();
        if (!rules.IsPhaseReached)
            EnterPhase(mission.terraformPhaseNeeded + 1);

        var people = Record<PeopleProgression>().people;
        while (!rules.HasBedsForArrivals)
            people.RemoveAt(people.Count - 1);

        foreach (var cost in mission.GetCost())
            SetAmount(cost.resourceType, 2 * cost.amount);
        return mission;
    }

    /// <summary>Jumps to a terraforming phase, with a share of its stars earned and every open slot ready.</summary>
    public void EnterPhase(int phase, float starShare = 0.3f)
    {
        var record = Record<TerraformingProgression>();
        record.ResetData();
        (record.phase, record.starsPercentage) = (phase, starShare);
    }

    /// <summary>Gives exactly the materials that the analysis in a slot needs.</summary>
    public AnalysisInfo Supply(int slot)
    {
        var analysis = Get<TerraformerService>().GetActiveAnalysis()[slot];
        analysis.requirements.ForEach(need => SetCount(need.type, need.amount));
        return analysis;
    }
}
