/*
 * Holds one reported item and recycles it through a pool. The factory methods Event, UserProperty
 * and Transaction take an item from the pool, fill it and, for events and purchases, stamp it with
 * the time and a copy of the parameters. AnalyticsCenter queues the item and returns it after
 * delivery, and Clear then empties it and gives its parameter map back to a second pool. No
 * reference to an item or its map may be used after that return.
 */
using System.Globalization;
using Vadu.Services.Foundation.Clocks;
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Foundation.Pooling;

namespace Vadu.Services.Analytics.Center;

/// <summary>The kinds of thing that are reported.</summary>
public enum AnalyticsItemType
{
    UNDEFINED,
    EVENT,
    USER_PROPERTY,
    TRANSACTION,
}

/// <summary>An event, a user property or a purchase. Whoever handles it last gives it back to the pool.</summary>
public sealed class AnalyticsObject
{
    public static readonly GenericPool<AnalyticsObject> POOL = new(item => item.Clear(), 16);

    /// <summary>
    /// Null until a map is needed, so a user property takes none from the pool unless someone reads
    /// Parameters.
    /// </summary>
    private Dictionary<string, object?>? _parameters;

    public AnalyticsItemType Type { get; private set; }

    /// <summary>The names of the providers that the item is addressed to.</summary>
    public IReadOnlyCollection<string> Providers { get; private set; } = [];

    /// <summary>The event's or the property's name; empty for a purchase.</summary>
    public string Key { get; set; } = "";

    public string DateTimeString { get; private set; } = "";

    /// <summary>Unix milliseconds.</summary>
    public long ClientTimestamp { get; private set; }

    public float EventValue { get; private set; }
    public object? PropertyValue { get; private set; }
    /// <summary>
    /// Even a read can change the item: if it has no map, one is taken from the pool and stays
    /// attached until Clear returns it.
    /// </summary>
    public Dictionary<string, object?> Parameters => _parameters ??= AnalyticsCenter.ParamDictPool.GetOne();

    public static AnalyticsObject Event(
        string name, float value, IReadOnlyCollection<string> providers,
        IReadOnlyDictionary<string, object?>? parameters)
    {
        var item = Take(AnalyticsItemType.EVENT, name, providers).Stamp(parameters);
        item.EventValue = value;
        return item;
    }

    /// <summary>
    /// Not stamped, so DateTimeString stays empty and ClientTimestamp stays 0.
    /// </summary>
    public static AnalyticsObject UserProperty(string name, object? value, IReadOnlyCollection<string> providers)
    {
        var item = Take(AnalyticsItemType.USER_PROPERTY, name, providers);
        item.PropertyValue = value;
        return item;
    }

    /// <summary>
    /// Leaves EventValue at 0 and the key empty; what describes the purchase is in the parameters.
    /// </summary>
    public static AnalyticsObject Transaction(
        IReadOnlyDictionary<string, object?> parameters, IReadOnlyCollection<string> providers) =>
        Take(AnalyticsItemType.TRANSACTION, "", providers).Stamp(parameters);

    /// <summary>
    /// Keeps the time of the first item instead of stamping a new one. The copy has its own map, so
    /// each item can go back to the pool separately, but the parameter values and the provider list
    /// are shared.
    /// </summary>
    public AnalyticsObject Clone()
    {
        var copy = Take(Type, Key, Providers);
        copy.DateTimeString = DateTimeString;
        copy.ClientTimestamp = ClientTimestamp;
        copy.EventValue = EventValue;
        copy.PropertyValue = PropertyValue;
        copy.Parameters.Add(Parameters);
        return copy;
    }

    public string ToShortString()
    {
        var parameters = Parameters.Select(pair => $"{{{pair.Key}:{pair.Value.ToStringInvariantCulture()}}}");
        return $"AnalyticsObject used as event with eventName \"{Key}\", value \"{EventValue}\", "
            + $"date \"{DateTimeString}\" and parameters [{string.Join(", ", parameters)}].";
    }

    /// <summary>
    /// Sets only three fields and relies on Clear for the rest; a field that Clear forgot would
    /// leak from one item into the next.
    /// </summary>
    private static AnalyticsObject Take(AnalyticsItemType type, string key, IReadOnlyCollection<string> providers)
    {
        var item = POOL.GetOne();
        (item.Type, item.Key, item.Providers) = (type, key, providers);
        return item;
    }

    private AnalyticsObject Stamp(IReadOnlyDictionary<string, object?>? parameters)
    {
        // Read once, so that the text and the number describe the same moment.
        var now = DateUtilities.GetTodayUtc();
        // Four decimals and no zone mark, though the time is UTC: 250 ms after 09:05:07 ends in
        // "T09:05:07.2500". The invariant culture keeps the format the same under each device
        // language.
        DateTimeString = now.ToString("yyyy-MM-dd'T'HH:mm:ss.ffff", CultureInfo.InvariantCulture);
        ClientTimestamp = DateUtilities.GetTimestampMillisecondsForDateUtc(now);
        // The copy lets callers reuse their map at once and lets later steps rename and add keys
        // without touching it.
        _parameters = AnalyticsCenter.ParamDictPool.GetCopyOf(parameters);
        return this;
    }

    private AnalyticsObject Clear()
    {
        if (_parameters is not null)
            AnalyticsCenter.ParamDictPool.ReturnOne(_parameters);
        // Dropping the reference stops a second Clear from returning the same map again, which
        // could give one map to two items.
        _parameters = null;
        (Type, Key, Providers) = (AnalyticsItemType.UNDEFINED, "", []);
        (DateTimeString, ClientTimestamp, EventValue, PropertyValue) = ("", 0, 0, null);
        return this;
    }
}
