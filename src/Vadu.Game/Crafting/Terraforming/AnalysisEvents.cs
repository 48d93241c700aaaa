namespace Vadu.Game.Crafting.Terraforming;

/// <summary>Command on the analysis bus: complete an analysis. The gems cover the missing materials.</summary>
public sealed record CompleteAnalysisEvent(
    AnalysisInfo analysis, Vector3 analysisButtonPosition = default, int gemsSpent = 0);

/// <summary>Command on the analysis bus: end a slot's cooldown for gems.</summary>
public sealed record SpeedUpAnalysisCooldownEvent(string analysisId);

/// <summary>On the analysis bus: an analysis was completed.</summary>
public sealed record UpdateAnalysisEvent;

/// <summary>On the analysis bus: the slots should read their state again.</summary>
public sealed record UpdateAnalysisData;
