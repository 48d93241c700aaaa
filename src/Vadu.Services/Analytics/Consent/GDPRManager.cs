/*
 * Opens the consent popup, at start-up if the player has not answered yet and later whenever
 * ShowPopUp is called. Init returns a final status at once if there is nothing to ask; otherwise
 * it returns IN_PROGRESS, and OnInitialized tells when the wait is over. Both ways lead to Ask,
 * which stores the answers, sends them and raises the events. ConsentStorage has to be registered
 * before that.
 */
using Vadu.Engine.Storage;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Analytics.Consent.Popup;
using Vadu.Services.Data.Context;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Consent;

/// <summary>Asks for the player's consent. At a first launch the whole start-up waits for the answer.</summary>
public sealed class GDPRManager : IServiceAsync, IServiceTimeoutOverride
{
    private Task? _showing;

    public event Action<IService, ServiceStatus>? OnInitialized;

    /// <summary>Raised when the answers of the first launch have been stored.</summary>
    public event Action? OnUserConsentChanged;

    public int InitTimeoutDelay => -1;

    /// <summary>
    /// Without an IdfaManager the value is true.
    /// </summary>
    public bool IsLat => ServicesManager.Find<IdfaManager>()?.IsUserLat() ?? true;

    public GdprConfig? GdprConfig => Settings.Load<GdprConfig>(GdprConfig.ResourcePath);

    private static ConsentStorage Storage => ServicesManager.Find<ConsentStorage>(skipInitializedCheck: true)
        ?? throw new InvalidOperationException($"The service {nameof(ConsentStorage)} is not registered.");

    public ServiceStatus Init()
    {
        if (GdprConfig is null)
        {
            Log.Error("[GDPRManager] GdprConfig is not present. Please go to Tarvex > Config > Show GDPR Config");
            return Report(ServiceStatus.FAILURE);
        }

        if (!Storage.NeedsStartPopup())
            return Report(ServiceStatus.SUCCESS);

        AskThenReport().HandleBackgroundException();
        return ServiceStatus.IN_PROGRESS;
    }

    public void ResetService()
    {
    }

    /// <summary>Ends when the popup has closed. While one is open, no other opens.</summary>
    public Task ShowPopUp(string location) => ShowPopUp(location, firstOpen: false);

    /// <summary>
    /// A caller who comes while a popup is open gets the task of that one, and its own location is
    /// not used. A task that has failed counts as completed, so the next call opens a new popup.
    /// </summary>
    private Task ShowPopUp(string location, bool firstOpen) =>
        _showing is { IsCompleted: false } ? _showing : _showing = Ask(location, firstOpen);

    /// <summary>A popup that fails must not hold the start-up for ever; the next launch asks again.</summary>
    private async Task AskThenReport()
    {
        try
        {
            await ShowPopUp("first_open", firstOpen: true);
        }
        finally
        {
            // The registry listens only once Init has returned.
            await Delay.NextFrame();
            Report(ServiceStatus.SUCCESS);
        }
    }

    private async Task Ask(string location, bool firstOpen)
    {
        if (GdprConfig is not { } config)
            return;

        // Read once, so that the opening and the closing event report the same value even if it
        // changes in between.
        var lat = IsLat;
        GdprAnalytics.DisplayPopup(location, firstOpen, lat);
        // Without answers nothing is stored and the first display is not marked, so the next
        // launch asks again.
        if (await GdprPopupBehaviour.Ask(config, Storage, lat) is not { } answers)
            return;

        var language = config.GetLanguageLocalisation()?.isoCode ?? "N/A";
        if (firstOpen)
            Storage.SetFirstDisplay();
        // Merged before the sending and the closing event, since both take the complete set from
        // the storage and not just what the popup returned.
        Storage.FromDictionary(answers);
        SendUserConsent(config, language);
        if (firstOpen)
            Log.Guard(OnUserConsentChanged);
        GdprAnalytics.ClosePopup(location, firstOpen, lat, language, Storage.Answers);
    }

    private void SendUserConsent(GdprConfig config, string language)
    {
        if (new GdprConsentClient(config.consentServiceUrl) is { HasServer: true } client)
        {
            // Not awaited, so a slow or failing server holds up neither the popup's end nor the
            // start-up; the answers are already stored on the device.
            client.SendData(Storage.GetJson(), GdprManagerVersion.Version, IsLat, language).HandleBackgroundException(
                sending => Log.Warning($"[GDPRManager] {sending.Exception?.InnerException?.Message}"));
        }
    }

    /// <summary>
    /// Raises the event and also returns the status, so that Init can report and return in one
    /// step.
    /// </summary>
    private ServiceStatus Report(ServiceStatus status)
    {
        OnInitialized?.Invoke(this, status);
        return status;
    }
}
