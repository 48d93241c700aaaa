/*
 * Completes one analysis per call, trying those with more stars first and moving on to the next
 * when the rules refuse one.
 */
using Vadu.Game.Crafting.Terraforming;
using Vadu.Testing;

namespace Vadu.Tools.Autoplay.Chores;

/// <summary>Completes analyses, the richest first.</summary>
internal sealed class Research(GameDriver game) : IChore
{
    private readonly AnalysisRules _rules = new();

    public bool TryAct() => game.Get<TerraformerService>().GetActiveAnalysis()
        .OrderByDescending(analysis => analysis.stars)
        .Any(analysis => _rules.TryComplete(analysis).IsDone);
}
