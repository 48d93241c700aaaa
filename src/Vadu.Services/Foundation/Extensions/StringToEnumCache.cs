namespace Vadu.Services.Foundation.Extensions;

/// <summary>Finds an enumeration's members by their exact name; numbers and lists are not accepted.</summary>
public sealed class StringToEnumCache<T> where T : struct, Enum
{
    private readonly Dictionary<string, T> _members = Enum.GetValues<T>().ToDictionary(value => value.ToString());

    public bool TryGet(string? stringValue, out T enumValue) => _members.TryGetValue(stringValue ?? "", out enumValue);
}
