/*
 * Keeps one saved amount per resource kind, beside the wallet's timestamps. Loading an empty list
 * resets the record to the config's initial amounts, while a filled list keeps its amounts and
 * only gains the kinds it lacks, so a row added to the config reaches older saves too.
 */
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Core.Wallet;

/// <summary>The wallet's save record.</summary>
public sealed class CurrencyProgression(ResourcesConfig resourcesConfig) : APlayerProgression
{
    public List<CurrencyProgressionItem> items = [];
    public long lastCashGeneratedTimestamp;
    public long lastResourcesDepletedTimestamp;

    /// <summary>When the last welcome-back report was made.</summary>
    public long lastResourcesDepletedTimestampOffline;

    public override string SaveName => "CurrencyProgression";

    public CurrencyProgressionItem? GetItem(EResourceType kind) => items.Find(kind, static item => item.resourceType);

    public override void LoadData(string data)
    {
        base.LoadData(data);
        if (items.Count == 0)
            ResetData();
        else
            AddMissingKinds();
    }

    public override void ResetData()
    {
        lastCashGeneratedTimestamp = 0;
        lastResourcesDepletedTimestamp = 0;
        items = [];
        AddMissingKinds();
        Save();
    }

    private void AddMissingKinds()
    {
        // The filter runs lazily, so GetItem sees what this loop has already added, and a kind
        // listed twice in the config gets one item, from its first row.
        foreach (var row in resourcesConfig.allResources.Where(row => GetItem(row.id) is null))
        {
            items.Add(new CurrencyProgressionItem { resourceType = row.id, amount = row.initialAmount });
            Save();
        }
    }
}
