/*
 * Creates the providers through the factories of the configurations, keeps them by name and passes
 * consent, start and items on to them. The constructor only registers; Init then starts the
 * providers one after another in that order. An item handed over before its provider has started
 * is not lost, since it waits in that provider's locked queue.
 */
using Vadu.Services.Foundation.Logging;

namespace Vadu.Services.Analytics.Center;

/// <summary>The providers that the settings name, and the hand-over of items to them.</summary>
internal sealed class ProviderSet
{
    private const int PauseBetweenInitsMs = 100;

    /// <summary>
    /// Keys are compared with regard to case, so "Abc" and "abc" are two providers and an item must
    /// name its provider exactly. The search for a configuration in Init ignores case.
    /// </summary>
    private readonly OrderedDictionary<string, AnalyticsProvider> _byName = [];
    private readonly List<AnalyticsConfigTemplate> _configurations;

    public ProviderSet(List<AnalyticsConfigTemplate>? configurations)
    {
        if (configurations is null)
        {
            Error("Failed to instantiate providers because no provider configs could be found. "
                + "Either AnalyticsProviderConfig or its configurations field is null");
        }

        _configurations = configurations ?? [];
        // Each factory runs inside a guard of its own, so one that throws costs only its own
        // provider.
        foreach (var create in _configurations.SelectMany(configuration => configuration.ProviderFactories))
            Log.Guard(() => Register(create()));
    }

    public IReadOnlyCollection<string> Names => _byName.Keys;

    /// <summary>Spread over several frames, because an outside library may be slow to start.</summary>
    public async Task Init(Func<bool> hasConsent, CancellationToken cancellation)
    {
        foreach (var provider in _byName.Values)
        {
            // One provider that throws must not keep the others from ever getting an item.
            Log.Guard(() =>
            {
                // Consent is set before Init so that a provider's setup can already go by it. It
                // is asked for anew each time, since the answer may change during the pauses.
                provider.SetUserConsent(hasConsent());
                // A provider without a configuration of its name gets null; its Init then logs an
                // error and returns before Setup.
                provider.Init(_configurations.Find(
                    each => string.Equals(each.name, provider.Name, StringComparison.OrdinalIgnoreCase)));
            });
            // The last provider is followed by a pause too, so three of them take at least 300 ms.
            // The dictionary can be enumerated across the pauses because only the constructor adds
            // to it.
            await Delay.Milliseconds(PauseBetweenInitsMs, cancellation);
        }
    }

    public void SetUserConsent(bool consent)
    {
        foreach (var provider in _byName.Values)
            Log.Guard(provider.SetUserConsent, consent);
    }

    public void Reset()
    {
        foreach (var provider in _byName.Values)
            provider.Reset();
    }

    public void HandOver(AnalyticsObject item)
    {
        foreach (var name in item.Providers)
        {
            if (_byName.TryGetValue(name, out var provider))
            {
                // The provider queues a clone, so the same item can go to several of them.
                if (provider.CanRunOnPlatform && Takes(provider, item.Type))
                    provider.SendAnalyticsMessage(item);
            }
            else if (item.Type == AnalyticsItemType.EVENT)
            {
                Error($"Failed to send {item.ToShortString()} to non-existing provider {name}.");
            }
        }
    }

    private static bool Takes(AnalyticsProvider provider, AnalyticsItemType type) => type switch
    {
        AnalyticsItemType.EVENT => provider.CanSendEvent,
        AnalyticsItemType.USER_PROPERTY => provider.CanSendProperty,
        AnalyticsItemType.TRANSACTION => provider.CanSendTransaction,
        _ => false,
    };

    private static void Error(string message) => QorLog.Error(nameof(AnalyticsCenter), message);

    private void Register(AnalyticsProvider? provider)
    {
        if (provider is null)
        {
            Error("Found a null provider, its instantiation has failed! Provider will be ignored.");
        }
        else if (string.IsNullOrEmpty(provider.Name))
        {
            Error("Found a provider with no name! Provider will be ignored. "
                + $"Provider class name: {provider.GetType().Name}");
        }
        else if (!_byName.TryAdd(provider.Name, provider))
        {
            Error("Found a provider with a duplicated name! This second provider will be ignored. Provider class "
                + $"name: {provider.GetType().Name}, already registered for {_byName[provider.Name].GetType().Name}");
        }
    }
}
