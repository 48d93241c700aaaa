using Vadu.Engine.Serialization;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Exploration;

/// <summary>One line of a mission's price.</summary>
public sealed class CostItemConfig : ISerializationHooks
{
    public string type = "";
    public int amount;

    public EResourceType resourceType => Enum.Parse<EResourceType>(type);

    public static CostItemConfig Of(EResourceType resource, int amount) =>
        new() { type = resource.ToString(), amount = amount };

    /// <summary>Refuses game data that names no resource, before a mission trips over it.</summary>
    void ISerializationHooks.OnAfterDeserialize()
    {
        if (!Enum.IsDefined(typeof(EResourceType), type))
            throw new InvalidDataException($"A mission costs '{type}', which is not a resource.");
    }
}
