using Vadu.Engine.Serialization;
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>Every analysis of every phase. A slot offers its analyses in table order.</summary>
public sealed class AnalysisConfig : AConfig
{
    [Stored] private List<AnalysisInfo> analysisList = [];

    public override string Name => "AnalysisConfig";

    public IReadOnlyList<AnalysisInfo> GetAnalysisList => analysisList;

    /// <summary>Completing this phase takes the planet to 100%.</summary>
    public int LastPhase => analysisList is [.., var last] ? last.phase : 1;

    public AnalysisInfo? GetAnalysisById(string id) => analysisList.Find(id, analysis => analysis.id);

    public List<AnalysisInfo> GetAnalysisByPhase(int phase) =>
        analysisList.FindAll(analysis => analysis.phase == phase);

    public List<AnalysisInfo> GetAnalysisByDifficulty(int difficulty, int phase) =>
        analysisList.FindAll(analysis => analysis.phase == phase && analysis.difficulty == difficulty);

    /// <summary>The phase that unlocks a slot, or 0 when none does.</summary>
    public int GetDifficultyPhase(int difficulty) =>
        analysisList.Find(difficulty, analysis => analysis.difficulty)?.phase ?? 0;

    public int GetTerraformerPercentageWithPhase(int phase) => (int)MathF.Round((phase - 1f) / LastPhase * 100f);

    public void UpdateTerraformerMissions(IEnumerable<AnalysisInfo> list) => analysisList = [.. list];
}
