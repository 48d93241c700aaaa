using System.Collections.Frozen;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Core.Wallet;

/// <summary>The table of the resources that the wallet holds.</summary>
public sealed class ResourcesConfig : AConfig
{
    private static readonly FrozenDictionary<string, EResourceType> ByName =
        Enum.GetValues<EResourceType>().ToFrozenDictionary(kind => kind.ToString(), StringComparer.OrdinalIgnoreCase);

    public List<ResourceDescription> allResources = [];

    public override string Name => "ResourcesConfig";

    /// <summary>The kind that a text id names, in any letter case, or <see cref="EResourceType.None"/>.</summary>
    public static EResourceType StringToResource(string? text) =>
        ByName.GetValueOrDefault(text ?? "", EResourceType.None);

    public ResourceDescription? GetResource(EResourceType id) => allResources.Find(id, static row => row.id);

    public string GetResourceNameById(EResourceType id) => GetResource(id)?.name ?? "";

    public float GetResourceConsumptionPerMinute(EResourceType resourceType)
    {
        if (GetResource(resourceType) is { } row)
            return row.consumptionPerMinute;

        Log.Error("Couldn't get resource consumption per minute :(");
        return 0;
    }
}
