using Vadu.Engine.Serialization;
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>The terraforming phase, which is the colony's level, with its stars and analysis slots.</summary>
public sealed class TerraformingProgression(
    AnalysisConfig analysisConfig,
    TerraformerLevelsConfig terraformerConfig,
    TerraformerMissionInfo terraformerMissionInfo) : APlayerProgression
{
    // Stars are stored as a fraction, and 13f / 22 * 22 falls just short of 13.
    private const float StarRoundingSlack = 0.001f;

    public int phase = 1;
    public float starsPercentage;
    public SerializableDictionary<int, DifficultyInfo> activeAnalysisInfo = [];
    public int PhaseUnlockedPlaytimeSeconds;

    public override string SaveName => "TerraformingProgression";

    public int GetCurrentPhase() => phase;

    public void SaveNewPhase(int newPhase)
    {
        phase = newPhase;
        Save();
    }

    /// <summary>The id of the slot's analysis, or the empty string when the phase has none for it.</summary>
    public string GetCurrentAnalysisByDifficulty(int difficulty) =>
        Slot(difficulty)?.activeAnalysis ?? GetCurrentPhaseFirstAnalysis(difficulty);

    /// <summary>Restarts the slot, without a cooldown, at its first analysis of this phase.</summary>
    public string GetCurrentPhaseFirstAnalysis(int difficulty)
    {
        if (analysisConfig.GetAnalysisByDifficulty(difficulty, phase) is not [var first, ..])
            return "";

        activeAnalysisInfo[difficulty] = new DifficultyInfo { activeAnalysis = first.id, analysisTimestamp = -1 };
        Save();
        return first.id;
    }

    public void SaveNewAnalysis(AnalysisInfo analysis)
    {
        if (Slot(analysis.difficulty) is not { } slot)
            return;

        slot.activeAnalysis = analysis.id;
        Save();
    }

    public void ClearAnalysis(int difficulty)
    {
        if (activeAnalysisInfo.Remove(difficulty))
            Save();
    }

    /// <summary>When the slot's cooldown ends.</summary>
    public long GetTimestampByDifficulty(int difficulty) => Slot(difficulty)?.analysisTimestamp ?? 0;

    /// <summary>Starts the slot's cooldown, whose length comes from the analysis's own phase.</summary>
    public void SetTimerPerAnalysis(AnalysisInfo analysisInfo, long timestamp)
    {
        if (Slot(analysisInfo.difficulty) is not { } slot)
            return;

        var cooldown = terraformerConfig.GetTimerForPhase(analysisInfo.phase, analysisInfo.difficulty);
        slot.analysisTimestamp = timestamp + cooldown;
        Save();
    }

    public int GetStarsInCurrentPhase() =>
        (int)MathF.Floor(starsPercentage * terraformerConfig.GetStarsNeededInPhase(phase) + StarRoundingSlack);

    /// <summary>
    /// The stars of the phase as every screen shows them: a planet that is wholly green has earned all of its last
    /// phase's, whatever is left over in the record.
    /// </summary>
    public int GetStarsShownInCurrentPhase() => phase > analysisConfig.LastPhase
        ? terraformerConfig.GetStarsNeededInPhase(phase)
        : GetStarsInCurrentPhase();

    public int GetCurrentStars() => terraformerConfig.GetTotalStarsToReachPhase(phase) + GetStarsInCurrentPhase();

    public int GetCurrentPhaseMissingStars() =>
        terraformerConfig.GetStarsNeededInPhase(phase) - GetStarsInCurrentPhase();

    public int GetPhaseByStars(int stars) => terraformerConfig.GetPhaseByStarsAmount(stars);

    public override void ResetData()
    {
        activeAnalysisInfo.Clear();
        phase = 1;
        starsPercentage = 0;
    }

    public override void Migrate(string data)
    {
        if (activeAnalysisInfo.Count > 0 || data.Length == 0)
            return;

        var old = new TerraformingProgression_v2_0();
        Json.Fill(data, old);
        if (old.completedAnalysis.Count == 0)
            return;

        phase = old.GetCurrentPhase(terraformerMissionInfo);
        var stars = terraformerMissionInfo.GetTotalStarAmountInPhase(phase);
        var earned = stars - old.GetCurrentPhaseMissingStars(terraformerMissionInfo);
        starsPercentage = stars > 0 ? (float)earned / stars : 0;
        Save();
    }

    private DifficultyInfo? Slot(int difficulty) =>
        activeAnalysisInfo.TryGetValue(difficulty, out var slot) ? slot : null;

    /// <summary>One slot: the analysis it shows and the end of its cooldown.</summary>
    public sealed class DifficultyInfo
    {
        public string activeAnalysis = "";
        public long analysisTimestamp;
    }
}
