using Vadu.Engine.Serialization;

namespace Vadu.Game.Core.Wallet;

/// <summary>The saved amount of one resource.</summary>
public sealed class CurrencyProgressionItem
{
    public int amount;

    /// <summary>Always 0: caps are worked out, not saved.</summary>
    public int cap;

    [Stored] private int id;

    public EResourceType resourceType
    {
        get => (EResourceType)id;
        set => id = (int)value;
    }
}
