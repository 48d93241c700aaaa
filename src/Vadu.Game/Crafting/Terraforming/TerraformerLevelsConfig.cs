/*
 * Turns star counts into phases and holds each phase's star need and cooldowns. Running totals
 * count rows by position while single lookups match terraformingPhase, so the rows must stay
 * sorted from phase 1 without gaps.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>The terraforming phases, in order from 1. Stars never lead into the phase of the last row.</summary>
public sealed class TerraformerLevelsConfig : AConfig
{
    public List<TerraformingLevelData> Levels = [];

    public override string Name => "TerraformerLevelsConfig";

    public TerraformingLevelData? GetByPhase(int phase) => Levels.Find(phase, level => level.terraformingPhase);

    public int GetStarsNeededInPhase(int phase) => Require(phase).starsNeeded;

    /// <summary>
    /// Difficulties start at 1 and the cooldown array at 0, so each phase needs an entry for every
    /// difficulty asked for.
    /// </summary>
    public int GetTimerForPhase(int phase, int difficulty) => Require(phase).cooldownSeconds[difficulty - 1];

    public int GetTotalStarsToReachPhase(int phase) => Levels.Take(phase - 1).Sum(level => level.starsNeeded);

    public int GetPhaseByStarsAmount(int stars)
    {
        // With needs of 3, 5, 4 and 6, 4 stars fall short of the 8 that phase 3 takes, giving
        // phase 2; 8 or more give phase 3.
        for (var phase = 1; phase < Levels.Count; phase++)
        {
            if (stars < GetTotalStarsToReachPhase(phase))
                return phase - 1;
        }

        return Math.Max(1, Levels.Count - 1);
    }

    private TerraformingLevelData Require(int phase) =>
        GetByPhase(phase) ?? throw new InvalidDataException($"The game data has no terraforming phase {phase}.");
}
