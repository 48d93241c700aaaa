using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>What the player may do with an analysis slot, checked before the command is given.</summary>
public sealed class AnalysisRules
{
    private readonly TerraformerService _terraformer = ServiceLocator.Require<TerraformerService>();
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();

    private AnalysisController Controller => _terraformer.analysisController;

    /// <summary>True while the analysis is in its slot and off cooldown.</summary>
    public bool IsOffered(AnalysisInfo analysis) =>
        _terraformer.GetActiveAnalysis().Contains(analysis) && _terraformer.CheckIfAnalysisIsAvailable(analysis.id);

    public bool CanComplete(AnalysisInfo analysis) => IsOffered(analysis) && Ingredients.Of(analysis).AreOwned;

    public Attempt TryComplete(AnalysisInfo analysis, Vector3 position = default) =>
        CanComplete(analysis) ? TryCompleteWithGems(analysis, position) : Attempt.Refused;

    /// <summary>Completes the analysis, paying gems for whatever is missing.</summary>
    public Attempt TryCompleteWithGems(AnalysisInfo analysis, Vector3 position = default)
    {
        if (!IsOffered(analysis))
            return Attempt.Refused;

        var gems = Ingredients.Of(analysis).MissingGemsCost;
        return Attempt.WithGems(_wallet, gems,
            () => Controller.analysisEventDispatcher.Raise(new CompleteAnalysisEvent(analysis, position, gems)));
    }

    public Attempt TrySpeedUp(AnalysisInfo analysis) =>
        Attempt.WithGems(_wallet, Controller.GetSpeedUpCost(analysis.id),
            () => Controller.analysisEventDispatcher.Raise(new SpeedUpAnalysisCooldownEvent(analysis.id)));
}
