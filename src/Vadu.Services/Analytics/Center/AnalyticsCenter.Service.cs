/*
 * Starts and stops analytics as a shared service. Init looks up its dependencies, starts the
 * providers in the background, connects the event sets and the consent handler, and queues two
 * user properties. InitProvidersThenUnlockQueue releases the waiting items when the providers are
 * done. ResetService locks the queue again and undoes these steps; the providers, queue and
 * context live in static state, not in this instance.
 */
using System.Diagnostics.CodeAnalysis;
using Vadu.Services.Analytics.Consent;
using Vadu.Services.Analytics.EventSets;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Logging;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Sessions;

namespace Vadu.Services.Analytics.Center;

// The center's life as a shared service: starting its providers, and following the player's consent.
public sealed partial class AnalyticsCenter : IService, IServiceWithDependencies, ILogEmitter
{
    private ConsentStorage? _consent;
    private CancellationTokenSource? _providerInit;

    public string LogEmitterId => nameof(AnalyticsCenter);

    public IReadOnlyList<Type> GetDependencyClasses() =>
        [typeof(IdentityManager), typeof(DataCacheLocal), typeof(SessionUtilities), typeof(ConsentStorage)];

    public ServiceStatus Init()
    {
        // The chain stops at the first missing service, so only that one is logged, and nothing
        // has been started or subscribed yet.
        if (!TryGet<DataCacheLocal>(out var cache)
            || !TryGet<SessionUtilities>(out var session)
            || !TryGet(out _consent)
            || !TryGet<IdentityManager>(out var identity))
        {
            QorLog.Error(LogEmitterId, "Initialization failed, see previous logged errors!");
            return ServiceStatus.FAILURE;
        }

        // Signals an earlier start that may still be running to stop, since it would work on the
        // same provider set.
        _providerInit?.Cancel();
        _providerInit = new CancellationTokenSource();
        // Not awaited, so Init can report SUCCESS while providers are still starting; what is sent
        // in the meantime waits in the queue.
        InitProvidersThenUnlockQueue(_providerInit.Token).HandleBackgroundException();

        CommonEvents.Init(session);
        ArcadeGameEvents.Init(cache, session);
        _consent.OnUserConsentChanged += SetGdprConsent;
        SetUserProperty(EventParametersKeys.IS_TARVEXER, TarvexerChecker.IsTarvexer());
        SetUserProperty(EventParametersKeys.DEVICE_ID, identity.DeviceIdentifier);
        return ServiceStatus.SUCCESS;
    }

    public void ResetService()
    {
        _consent?.OnUserConsentChanged -= SetGdprConsent;
        // Locked before the reset event is sent, so that the event waits for the next start
        // instead of going to providers that are about to be reset.
        Local.Value.Queue.ReLockQueue();
        SendEvent("services manager reset");
        CommonEvents.Reset();
        ArcadeGameEvents.Reset();
        _providerInit?.Cancel();
        Local.Value.Providers.Reset();
        // Comes after SendEvent, so that the reset event still carries the context of the run that
        // is ending.
        Context.Reset();
    }

    private async Task InitProvidersThenUnlockQueue(CancellationToken cancellation)
    {
        // Passes HasConsent as a function, so the answer can be read when it is needed rather than
        // fixed here. If this await throws, the queue stays locked.
        await Local.Value.Providers.Init(HasConsent, cancellation);
        Local.Value.Queue.TryUnlockQueue();
    }

    /// <summary>
    /// Missing consent storage counts as a refusal.
    /// </summary>
    private bool HasConsent() => _consent?.GetConsent(ConsentStorage.ConsentKeys.ThirdPartyAnalytics) ?? false;

    private void SetGdprConsent() => Local.Value.Providers.SetUserConsent(HasConsent());

    private bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class
    {
        service = ServicesManager.Find<T>();
        if (service is null)
            QorLog.Error(LogEmitterId, $"Service init failed. {typeof(T).Name} service is null");
        return service is not null;
    }
}
