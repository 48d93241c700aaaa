/*
 * Carries out the commands that arrive on analysisEventDispatcher and writes their results to the
 * terraforming, inventory, road and wallet state. Completing an analysis spends its materials,
 * adds its stars, moves its slot on and starts the cooldown; when the stars bring a new phase, the
 * phase is announced and the colony road follows. UI updates go out on the same analysis bus,
 * while progress news goes to the general dispatcher. Initialize must run before commands are
 * raised, because it adds their listeners.
 */
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>Runs the analysis slots: their cooldowns, their stars and the phases that these complete.</summary>
/// <remarks>It trusts its commands; <see cref="AnalysisRules"/> checks what the player can afford.</remarks>
public sealed class AnalysisController(
    GameProgressionService progression, GameConfigService config, EventDispatcher events) : IDisposable
{
    /// <summary>
    /// Slots are numbered by difficulty from 1 to this value, not from 0.
    /// </summary>
    public const int SlotCount = 4;

    private readonly TerraformingProgression _record = progression.GetProgression<TerraformingProgression>();
    private readonly TokenInventoryProgression _inventory = progression.GetProgression<TokenInventoryProgression>();
    private readonly MaterialsProgression _registry = progression.GetProgression<MaterialsProgression>();
    private readonly TiersProgression _road = progression.GetProgression<TiersProgression>();
    private readonly AnalysisConfig _analyses = config.GetConfig<AnalysisConfig>();
    private readonly TerraformerLevelsConfig _levels = config.GetConfig<TerraformerLevelsConfig>();
    private readonly TiersConfig _tiers = config.GetConfig<TiersConfig>();
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();

    public EventDispatcher analysisEventDispatcher { get; } = new();

    /// <summary>
    /// Read from the record on each call, so its value can change halfway through a completion,
    /// once the stars are added.
    /// </summary>
    public int CurrentPhase => _record.phase;

    public void Initialize()
    {
        analysisEventDispatcher.AddListener<CompleteAnalysisEvent>(OnCompleteAnalysis);
        analysisEventDispatcher.AddListener<SpeedUpAnalysisCooldownEvent>(OnSpeedUpAnalysisCooldownEvent);
        // Called for its side effect: slots that are ready at startup get their materials
        // registered. The list is not needed here.
        GetActiveAnalysis();

        // The road only moves with a new phase, and there may be none left to bring a lost tier back.
        if (progression.UnreadableRecords.Contains(_road.SaveName))
            _road.UpdateMainRoadTier(GetTierOfPhase());
    }

    public void Dispose() => analysisEventDispatcher.Dispose();

    /// <summary>The analysis of each unlocked slot. Looking at a ready one reveals the materials it needs.</summary>
    public List<AnalysisInfo> GetActiveAnalysis()
    {
        List<AnalysisInfo> active = [];
        for (var difficulty = 1; difficulty <= SlotCount; difficulty++)
        {
            // A slot whose saved analysis is missing from the table falls back to the first one
            // the record names for the current phase. If that is missing too, the slot is left
            // out, so the list can be shorter than SlotCount.
            var analysis = _analyses.GetAnalysisById(_record.GetCurrentAnalysisByDifficulty(difficulty))
                ?? _analyses.GetAnalysisById(_record.GetCurrentPhaseFirstAnalysis(difficulty));
            if (analysis is null)
                continue;

            active.Add(analysis);
            // A slot still cooling down is listed, but its materials stay unregistered until a
            // call finds it ready.
            if (GetRemainingCooldownSeconds(analysis.id) <= 0)
                analysis.requirements.ForEach(requirement => _registry.RegisterMaterial(requirement.type));
        }

        return active;
    }

    /// <summary>When the cooldown of the analysis's slot ends.</summary>
    public long GetAnalysisTotalTimeStamp(string analysisId) =>
        _analyses.GetAnalysisById(analysisId) is { } analysis
            ? _record.GetTimestampByDifficulty(analysis.difficulty)
            : 0;

    /// <summary>Zero or less when the slot is ready.</summary>
    public long GetRemainingCooldownSeconds(string analysisId) =>
        GetAnalysisTotalTimeStamp(analysisId) - _clock.TimestampSeconds;

    /// <summary>
    /// The wallet prices minutes, so 90 seconds left are passed as 1.5. A cooldown already over
    /// counts as 0 rather than as negative time.
    /// </summary>
    public int GetSpeedUpCost(string analysisId) =>
        _wallet.GetNumGemsNeededToSpeedUp(Math.Max(0, GetRemainingCooldownSeconds(analysisId)) / 60f);

    public int GetPhaseThatUnlocksDifficulty(int difficultyToUnlock) =>
        _analyses.GetDifficultyPhase(difficultyToUnlock);

    /// <summary>Cycles a slot through its analyses of the current phase.</summary>
    public void SetNextAnalysis(int difficulty)
    {
        // CurrentPhase has to be up to date here, which is why a completion adds its stars before
        // it moves the slot on.
        var cycle = _analyses.GetAnalysisByDifficulty(difficulty, CurrentPhase);
        if (cycle.Count == 0)
        {
            _record.ClearAnalysis(difficulty);
            return;
        }

        var current = _record.GetCurrentAnalysisByDifficulty(difficulty);
        // With three analyses, index 2 wraps to (2 + 1) % 3 = 0. When the current one is not in
        // this phase's cycle, FindIndex gives -1 and the slot starts at index 0.
        _record.SaveNewAnalysis(cycle[(cycle.FindIndex(analysis => analysis.id == current) + 1) % cycle.Count]);
    }

    /// <summary>
    /// Keeps the surplus when a phase fills up. If phase 1 needs 3 stars and phase 2 needs 5, a
    /// total of 4 leads to phase 2 with 4 - 3 = 1 star in it, stored as 1 / 5 = 0.2.
    /// </summary>
    public void AddStarsToCurrentPhase(int starsToAdd)
    {
        var total = _record.GetCurrentStars() + starsToAdd;
        if (starsToAdd >= _record.GetCurrentPhaseMissingStars())
            _record.SaveNewPhase(_levels.GetPhaseByStarsAmount(total));

        // CurrentPhase is read again after the possible phase change, so the stars are measured
        // against the phase the player is in now.
        var inPhase = total - _levels.GetTotalStarsToReachPhase(CurrentPhase);
        _record.starsPercentage = (float)inPhase / _levels.GetStarsNeededInPhase(CurrentPhase);
        _record.Save();
    }

    private void OnCompleteAnalysis(CompleteAnalysisEvent e)
    {
        var analysis = e.analysis;
        // Kept for comparison after the stars are added, as that step may replace the phase.
        var phaseBefore = CurrentPhase;
        SpendAnalysisRequirements(analysis);
        if (e.gemsSpent > 0)
            _wallet.UpdateResource(EResourceType.hardcurrency, -e.gemsSpent, "AnalysisWithGems");

        AddStarsToCurrentPhase(analysis.stars);
        SetNextAnalysis(analysis.difficulty);
        _record.SetTimerPerAnalysis(analysis, _clock.TimestampSeconds);
        analysisEventDispatcher.Raise<UpdateAnalysisEvent>();

        var playtime = PlayTime.TotalSeconds;
        // Read before AdvanceRoad, so the events below report the tier at which the analysis was
        // completed.
        var tier = _road.GetTierForMainRoad();
        events.Raise(new AnalysisCompletedEvent(
            analysis.id, analysis.phase, tier, e.gemsSpent > 0, playtime - _record.PhaseUnlockedPlaytimeSeconds));
        if (CurrentPhase == phaseBefore)
            return;

        // Overwritten only after the completion event has used the old value to tell how long the
        // phase had been open.
        _record.PhaseUnlockedPlaytimeSeconds = playtime;
        AnnounceNewPhase(tier);
        AdvanceRoad(tier);
    }

    private void SpendAnalysisRequirements(AnalysisInfo analysis)
    {
        foreach (var requirement in analysis.requirements)
        {
            _inventory.RemoveToken(requirement.type, requirement.amount);
            // The change is reported as a negative amount, together with the count left after the
            // removal.
            events.Raise(new MaterialsUpdatedEvent(
                -requirement.amount, _inventory.GetTokenCount(requirement.type), requirement.type, "Analysis"));
        }
    }

    /// <summary>
    /// Expects the new phase to be in the record already: the analyses listed are those of the new
    /// phase, and CurrentLevel is the number before it. The colony level passed in is still the one
    /// from before the road moves.
    /// </summary>
    private void AnnounceNewPhase(int colonyLevel)
    {
        var phase = CurrentPhase;
        var entries = _analyses.GetAnalysisByPhase(phase).ConvertAll(analysis => new AnalysisUnlockedEvent.Entry(
            analysis.id,
            phase,
            analysis.requirements.ConvertAll(cost => new AnalysisUnlockedEvent.MaterialsCost(cost.type, cost.amount))));
        events.Raise(new AnalysisUnlockedEvent(entries, colonyLevel));
        events.Raise(new TierUpEvent("Terraformer", LevelId: phase, LevelReached: phase, CurrentLevel: phase - 1));
    }

    /// <summary>
    /// Takes the highest tier id whose required level the phase has reached, whatever the row
    /// order, or 0 when no row qualifies. With tiers 1 and 2 requiring levels 2 and 4, phase 3
    /// gives tier 1.
    /// </summary>
    private int GetTierOfPhase() => _tiers.tiers.Where(row => row.requiredTerraformerLevel <= CurrentPhase)
        .Aggregate(0, (highest, row) => Math.Max(highest, row.id));

    private void AdvanceRoad(int tierBefore)
    {
        var tier = GetTierOfPhase();
        _road.UpdateMainRoadTier(tier);
        // A new phase need not bring a new tier, so the event is raised only when the tier
        // differs.
        if (tier != tierBefore)
            events.Raise(new TierUpEvent("ColonyRoad", LevelId: tier, LevelReached: tier, CurrentLevel: tierBefore));
    }

    private void OnSpeedUpAnalysisCooldownEvent(SpeedUpAnalysisCooldownEvent e)
    {
        if (_analyses.GetAnalysisById(e.analysisId) is not { } analysis)
            return;

        // The cost follows from the time left, so it must be charged before the next line rewrites
        // the timer.
        _wallet.UpdateResource(EResourceType.hardcurrency, -GetSpeedUpCost(analysis.id), "AnalysisSpeedUp");
        _record.SetTimerPerAnalysis(analysis, timestamp: -1);
        analysisEventDispatcher.Raise<UpdateAnalysisData>();
    }
}
