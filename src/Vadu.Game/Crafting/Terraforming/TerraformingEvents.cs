namespace Vadu.Game.Crafting.Terraforming;

/// <summary>An analysis was completed, so many seconds of play after its phase began.</summary>
public sealed record AnalysisCompletedEvent(
    string analysisId, int phase, int colonyLevel, bool isSpeedUp, int sessionTimeFromUnlock);

/// <summary>A new terraforming phase opened these analyses.</summary>
public sealed record AnalysisUnlockedEvent(List<AnalysisUnlockedEvent.Entry> analysis, int colonyLevel)
{
    /// <summary>One analysis of the new phase.</summary>
    public sealed record Entry(string id, int tier, List<MaterialsCost> cost);

    /// <summary>One material that it consumes.</summary>
    public sealed record MaterialsCost(string id, int amount);
}

/// <summary>The player rose on a track: the terraformer, the colony road or the lander.</summary>
public sealed record TierUpEvent(string Track, int LevelId, int LevelReached, int CurrentLevel);

/// <summary>The terraformer's menu is opening.</summary>
public sealed record TerraformerOpenedEvent;

/// <summary>The last star of a phase has landed, and the terraformer fires.</summary>
public sealed record TerraformingSequenceActivatedEvent;
