using Vadu.Engine.Serialization;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>A purchase's extra analytics parameters. Their values may be anything, so they are stored empty.</summary>
public sealed class PurchaseParameters
{
    [Stored] private readonly string[] m_keys = [];
    [Stored] private readonly string[] m_values = [];

    public Dictionary<string, object?> Entries { get; init; } = [];

    public object? this[string key]
    {
        get => Entries[key];
        set => Entries[key] = value;
    }
}
