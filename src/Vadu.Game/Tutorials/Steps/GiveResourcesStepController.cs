/*
 * Looks up a gift by step id among the records read from the tutorial's configuration and credits
 * it to the wallet.
 */
using System.Text.Json.Nodes;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials.Steps;

/// <summary>Adds a gift to the wallet, whatever its cap, and ends at once.</summary>
public sealed class GiveResourcesStepController : IStepController
{
    /// <summary>
    /// Empty until SetInfo has run; a step started before that finds no gift.
    /// </summary>
    private List<GiveResourcesStepData> _gifts = [];

    public void SetInfo(JsonObject configData, IViewLoader viewLoader, string viewId) =>
        _gifts = StepRecords.Read<GiveResourcesStepData>(configData, "giveResourcesSteps");

    public void StartStep(int stepId, Action onStepCompleted)
    {
        // With duplicate ids, the first record counts.
        if (_gifts.Find(candidate => candidate.id == stepId) is { } gift)
        {
            ServiceLocator.Require<CurrencyManager>().UpdateResource(
                ResourcesConfig.StringToResource(gift.resourceName), gift.amount, "Tutorial", exceedLimit: true);
        }
        else
        {
            Log.Error($"\"giveResourcesSteps\" has no step {stepId}.");
        }

        // Reached for an unknown id too, so that a missing record is logged but does not hold up
        // the tutorial.
        onStepCompleted();
    }

    public void HideStep()
    {
    }

    public void Dispose()
    {
    }
}
